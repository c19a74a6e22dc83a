using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.panels.ShopZaCoins;
using ZembraNufo.Game.services;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.MiniGames;

/// <summary>
/// Panel 5, the mini-games menu: a list of game cards scrolled by dragging. A quick tap on a card
/// starts its game (or opens the rock-paper-scissors room), unless the pet is too tired; the sibling
/// apps below the games open their store pages. The first opening ever asks for the game-service
/// sign-in.
/// </summary>
public class MiniGamesEkran : PanelSaSkrolom
{
    public const string ImeEkrana = "5MiniGames";
    public const string KljucPrijave = "LogujSeJednom";
    /// <summary>A release this long after the press (or later) is a drag, never a tap.</summary>
    public const float TapLimit = 0.14f;

    public ZvuciSve? kojiZvuk;
    public Komunikacija? kom;

    private bool prviPut = true;

    protected override float NajduziKlik => TapLimit;

    protected override void Awake()
    {
        granicaDole = 0;
        granicaGore = 10;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (prviPut)
        {
            prviPut = false;
            PrvoOtvaranje();
        }
        SakrijAkoJeUpaljen("MiniGamesBubble");
        SakrijAkoJeUpaljen("KasetifonBubble");
        kom = GameObject.Find("Komunikacija")?.GetComponent<Komunikacija>();
    }

    /// <summary>The first opening ever asks the player to sign in to the game service. Without a
    /// game service the key is not stored, so the question still comes once one is there.</summary>
    private static void PrvoOtvaranje()
    {
        if (Store.HasKey(KljucPrijave)) return;
        var gplay = SingleInstance.Live(GPlaySkripta.instance);
        if (gplay is null) return;
        Store.SetString(KljucPrijave, "sss");
        gplay.LogujSe(false);
    }

    internal static void SakrijAkoJeUpaljen(string ime) => GameObject.Find(ime)?.SetActive(false);

    protected override void NazadAkcija()
    {
        if (ShopZaCoinsEkran.upaljenShopEkran)
        {
            ShopZaCoinsEkran.upaljenShopEkran = false;
            K.Posalji(nameof(K.UpaliShopZaCoins));
        }
        else if (GameObject.Find("11GamesRewardDialog") is null && GameObject.Find("2ToTiredDialog") is null)
            K.Posalji(nameof(K.UpaliPrethodnuSobu));
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime.Length == 0) return;
        kojiZvuk?.PustiZvuk(0);
        if (ime.Contains("Igra", StringComparison.Ordinal)) UpaliIgru(ime);
        else if (ime.Contains("CoinsHolderDugme", StringComparison.Ordinal)) K.Posalji(nameof(K.UpaliShopZaCoins));
        else if (ime == "xMiniDugme")
        {
            if (ShopZaCoinsEkran.upaljenShopEkran)
            {
                ShopZaCoinsEkran.upaljenShopEkran = false;
                K.Posalji(nameof(K.UpaliShopZaCoins));
            }
            else K.Posalji(nameof(K.UpaliPrethodnuSobu));
        }
    }

    /// <summary>Starts the entry whose number follows the first four characters of <paramref name="igra"/>.</summary>
    public void UpaliIgru(string igra)
    {
        if (igra.Length <= 4 || !int.TryParse(igra.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return;
        Debug.Log("redni broj igre: " + n);
        if (n >= IgreMenija.PrvaSestrinska)
        {
            Debug.Log("upali externu igricu " + n);
            OtvoriSestrinsku(n);
            return;
        }
        if (EnergyKontroler.umoranJe)
        {
            K.Posalji(nameof(K.UpaliToTiredDijalog));
            return;
        }
        Debug.Log("upali mini igricu " + n);
        var igraMenija = IgreMenija.Nadji(n);
        if (igraMenija is null) return; // 5, 8 and unknown numbers start nothing

        GameObject.Find("Komunikacija")?.SendMessage(nameof(Komunikacija.UcitajReklameMiniIgrice), igraMenija.Kljuc);
        kom?.LogujFBDogadjaj(igraMenija.Dogadjaj);
        kom?.LogujFlurryDogadjaj(igraMenija.Dogadjaj);
        // The rock-paper-scissors room is inside the house: nothing to come back to, so the house's
        // next start must not reopen this menu.
        if (igraMenija.Scena is not null) K.izIgrica = true;
        if (igraMenija.Scena is not null) EnergyKontroler.poceoMiniIgricu = true;
        if (n == 3) Store.DeleteKey("tutzaeggs");
        if (igraMenija.Brojac is not null) GameObject.Find(AchCounter.ImeObjekta)?.SendMessage(igraMenija.Brojac);

        if (igraMenija.Scena is not null) SceneManager.LoadScene(igraMenija.Scena);
        else K.Posalji(nameof(K.UpaliPKMSobu));
    }

    /// <summary>A sibling app: started when installed, else its store page opens in the browser.</summary>
    private static void OtvoriSestrinsku(int n)
    {
        int i = n - IgreMenija.PrvaSestrinska;
        var sestre = IgreMenija.Sestrinske;
        if (i < 0 || i >= sestre.Length) return;
        var paket = sestre[i].Paket;
        var pomocnik = SingleInstance.Live(MiscellaneousHelper._instance);
        if (pomocnik is null) return;
        if (pomocnik.IsPackageInstalled(paket)) pomocnik.StartNewActivity(paket);
        else pomocnik.OpenUrl(IgreMenija.AdresaProdavnice + Uri.EscapeDataString(paket));
    }
}

/// <summary>The sibling apps' icons: each shows one picture while its app is missing and another
/// while it is installed, checked each time the icons are shown.</summary>
public class KontrolaInstaliranih : Behaviour
{
    public string[] packages = Array.Empty<string>();
    public GameObject?[] DecaIkonice = Array.Empty<GameObject?>();
    public GameObject?[] DecaIkoniceInstalirane = Array.Empty<GameObject?>();
    /// <summary>The other store's package ids and an arranging switch; nothing here reads them.</summary>
    public string[] packages_iOS = Array.Empty<string>();
    public bool srediIkonice;

    protected override void OnEnable()
    {
        var pomocnik = SingleInstance.Live(MiscellaneousHelper._instance);
        int n = Math.Min(DecaIkonice.Length, Math.Min(packages.Length, DecaIkoniceInstalirane.Length));
        for (int i = 0; i < n; i++)
        {
            bool instalirana = pomocnik?.IsPackageInstalled(packages[i]) ?? false;
            DecaIkonice[i]?.SetActive(!instalirana);
            DecaIkoniceInstalirane[i]?.SetActive(instalirana);
        }
    }

    /// <summary>The native side's answer; nothing to do with it.</summary>
    public void ProveriDobitak(string _) { }
}

/// <summary>A picture that slides left or right of the middle and back, eased each frame.</summary>
public class MenjanjeSlika : Behaviour
{
    public int stanje;
    public float brzina = 3;
    public System.Numerics.Vector3 pocetnapoz;

    protected override void Awake() => pocetnapoz = Transform.LocalPosition;

    protected override void Update()
    {
        float cilj;
        switch (stanje)
        {
            case 1: cilj = 92.5f; break;
            case 2: cilj = 107.5f; break;
            case 3 or 4: cilj = 100f; break;
            default: return;
        }
        float t = Math.Clamp(Time.DeltaTime * brzina, 0, 1);
        Transform.Position = System.Numerics.Vector3.Lerp(Transform.Position, new System.Numerics.Vector3(cilj, 0, 0), t);
    }

    public void IdleStanje() => stanje = 0;
    public void ODSredineNaLevo() => stanje = 1;
    public void ODSredineNaDesno() => stanje = 2;

    public void ODLevoNaSredinu()
    {
        Transform.Position = new System.Numerics.Vector3(92.5f, 0, 0);
        stanje = 3;
    }

    public void ODDesnoNaSredinu()
    {
        Transform.Position = new System.Numerics.Vector3(107.5f, 0, 0);
        stanje = 4;
    }

    protected override void OnDisable()
    {
        stanje = 0;
        Transform.LocalPosition = pocetnapoz;
    }
}
