using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.dialogs;

/// <summary>
/// Too tired to play: a sleep potion wakes the pet, and with none left the potions fridge opens.
/// The pantry in the store is the one owner of the stock: the dialog reads it to show the count
/// and takes the drunk potion from the store itself, so nothing written meanwhile is overwritten
/// by a copy from when the dialog opened.
/// </summary>
public class ToTiredDijalog : Dijalog
{
    public const string KljucPotions = "kolicinaNamirnicaPotions";
    public const int BrojPotiona = 4;
    public const int ZvukPotion = 17;

    /// <summary>The stock as read when the dialog was shown (for the count it shows).</summary>
    public int[] kolicinaNamirnicaPotions = new int[BrojPotiona];
    public TextRenderer? brojPotionaText;
    /// <summary>The stars that play when a potion is drunk.</summary>
    public GameObject? zvezdice;

    protected override bool KlikZaSvaDugmad => false;

    protected override void Prikazan()
    {
        kolicinaNamirnicaPotions = StoreKeys.GetCountArray(KljucPotions, BrojPotiona);
        if (brojPotionaText is not null) brojPotionaText.Text = kolicinaNamirnicaPotions[0].ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void Dugme(string ime)
    {
        switch (ime)
        {
            case "xDugmeToTired":
                Zvuk(ZvukKlik);
                Zatvori();
                break;
            case "PotionDugme":
                PopijPotion();
                break;
        }
    }

    private void PopijPotion()
    {
        Debug.Log("popij potion");
        if (StoreKeys.GetIntArrayElement(KljucPotions, BrojPotiona, 0) > 0)
        {
            Zvuk(ZvukPotion);
            Debug.Log("popij");
            kolicinaNamirnicaPotions[0] = StoreKeys.AddToIntArrayElement(KljucPotions, BrojPotiona, 0, -1);
            GameObject.Find("EnergyKontroler")?.SendMessage(nameof(EnergyKontroler.PopioPotionEnergijaSpavanje));
            Zatvori();
            zvezdice?.SetActive(true);
        }
        else
        {
            Zvuk(ZvukKlik);
            Protok(nameof(KontrolaProtokaKrozEkrane.UpaliFrizider), 6);
            Zatvori();
        }
    }
}

/// <summary>
/// An item locked until a level, offered now for its price plus 500. The shop that asks for it
/// fills the screen flow's offer first (level, price, the item's key prefixes and index).
/// </summary>
public class LockedUntilDijalog : Dijalog
{
    public const int Doplata = 500;
    public const int ZvukKupovina = 6;
    public const string Kupljeno = "aaa";

    public TextRenderer? brojLevela;
    public TextRenderer? cena;
    public int novaCena;
    /// <summary>The house's wallet; the purchase is paid through the gate it sets up (<see cref="Novcanik.Kupi"/>).</summary>
    public economy.coins.CoinsKontroler? kontrolaNovcica;
    /// <summary>The four decor shops and the wardrobe; the first of them shown gets the purchase.</summary>
    public GameObject? DnevnaSoba, KuhinjaSoba, KupatiloSoba, SpavacaSoba, DressUpSobaO;

    /// <summary>Tells the wardrobe its styling changed (the wardrobe sets this when it starts).</summary>
    public static Action PromenioStajling = () => { };

    [OnProcessStart]
    internal static void Resetuj() => PromenioStajling = () => { };

    protected override bool KlikZaSvaDugmad => false;

    protected override void Prikazan()
    {
        Debug.Log("Selektovan " + KontrolaProtokaKrozEkrane.stajeselektovano + KontrolaProtokaKrozEkrane.kojipatern);
        if (brojLevela is not null) brojLevela.Text = Broj(KontrolaProtokaKrozEkrane.kojiLevel);
        novaCena = (int)Math.Min((long)KontrolaProtokaKrozEkrane.cena + Doplata, int.MaxValue);
        if (cena is not null) cena.Text = Broj(novaCena);
    }

    protected override void Dugme(string ime)
    {
        switch (ime)
        {
            case "xDugme":
                Zvuk(ZvukKlik);
                Zatvori();
                break;
            case "BuyNowDugme":
                KupiOdmah();
                break;
        }
    }

    private void KupiOdmah()
    {
        string kupljenKljuc = KontrolaProtokaKrozEkrane.stajeselektovano, vidjenKljuc = KontrolaProtokaKrozEkrane.stajeselektovano1;
        if (kupljenKljuc.Length == 0 || vidjenKljuc.Length == 0)
        {
            // No offer was filled in: there is nothing to sell, so nothing is charged.
            Debug.LogWarning("LockedUntilDijalog: no item offered; nothing bought");
            Zvuk(ZvukKlik);
            Zatvori();
            return;
        }
        string n = Broj(KontrolaProtokaKrozEkrane.kojipatern);
        // The price and the item's keys go to the store in one step: a kill never keeps one without the other.
        if (!Novcanik.Kupi(novaCena, () =>
            {
                Store.SetString(kupljenKljuc + n, Kupljeno);
                Store.SetString(vidjenKljuc + n, Kupljeno);
            }))
        {
            Zvuk(ZvukKlik);
            Debug.Log("NEMa PARA OTVARAM SHOP");
            Protok(nameof(KontrolaProtokaKrozEkrane.UpaliNotEnoughCoinsDijalog));
            return;
        }
        Zvuk(ZvukKupovina);
        Debug.Log("KUPI ZA VISE PARA");
        PromenioStajling();
        foreach (var prodavnica in new[] { DnevnaSoba, DressUpSobaO, KuhinjaSoba, KupatiloSoba, SpavacaSoba })
        {
            if (prodavnica is { ActiveInHierarchy: true })
            {
                prodavnica.SendMessage(nameof(OkvirSobe.PodesiPosleSkupljeKupovine));
                break;
            }
        }
        Zatvori();
    }

    private static string Broj(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>A reward panel that any lift of the finger closes (and the back key).</summary>
public class RewardGlavnaDijalog : Dijalog
{
    protected override bool Modalan => false;
    protected override bool KlikZaSvaDugmad => false;

    protected override void ObradiPokazivac()
    {
        if (SvojePustanje()) Zatvori();
    }

    protected override void Dugme(string ime) { }
}

/// <summary>
/// The tutorial's reward after the pet is named: 100 coins to the stored balance at every showing;
/// its buttons finish the tutorial (the step flag and its event once) and start the loader that
/// leaves the tutorial. It does not read the back key.
/// </summary>
public class RewardDijalogTut : Dijalog
{
    public const int Nagrada = 100;
    public const string KljucKoraka = "tutkorak11";

    public Komunikacija? kom;
    /// <summary>The loader object that leaves the tutorial.</summary>
    public GameObject? lodaer;
    /// <summary>Its sound bank (the common one under the name this dialog gives it).</summary>
    public frame.sound.ZvuciSve? zvuk { get => kojiZvuk; set => kojiZvuk = value; }

    public RewardDijalogTut() => NivoNazad = null;

    protected override bool Modalan => false;

    protected override void Prikazan()
    {
        long novo = (long)Store.GetInt(Novcanik.Kljuc, 0) + Nagrada;
        Store.SetInt(Novcanik.Kljuc, (int)Math.Min(novo, int.MaxValue));
        kom = GameObject.Find("Komunikacija")?.GetComponent<Komunikacija>();
    }

    protected override void Dugme(string ime)
    {
        if (ime is not ("xDugme" or "dialogGradientReward")) return;
        if (!Store.HasKey(KljucKoraka))
        {
            Store.SetString(KljucKoraka, "aa");
            if (kom is not null)
            {
                kom.LogujFBDogadjaj("Tutorijal:Korak11KrajTutorijala");
                kom.LogujFlurryDogadjaj("Tutorijal:Korak11KrajTutorijala");
            }
        }
        lodaer?.SetActive(true);
    }
}
