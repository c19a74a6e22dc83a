using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.services;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.ShopZaCoins;

/// <summary>A row of the coin shop: its button, the flag that hides it for good, the flag of a reward
/// waiting to be paid, the coins and the analytics event. Keys are flags: only presence counts.</summary>
public sealed record RedShopa(string Dugme, string? Gotovo, string? Ceka, int Nagrada, string? Dogadjaj, string? Dostupno);

/// <summary>
/// Panel 12, the coin shop: ways to earn coins without paying. A social row opens its page and
/// marks its reward as waiting; the reward is paid when the player comes back to the game, and the
/// row is gone for good. The video row plays a rewarded video. The list scrolls once it is long.
/// </summary>
public class ShopZaCoinsEkran : PanelSaSkrolom
{
    public const string ImeEkrana = "12ShopZaCoins";
    public const float TapLimit = 0.14f;
    /// <summary>Rows one below the other: the scroll bound grows by this for each row past six.</summary>
    public const float RazmakRedova = 1.2f;

    /// <summary>The shop is the open screen (the mini-games menu comes back here while it is set).</summary>
    public static bool upaljenShopEkran;

    [OnProcessStart]
    internal static void Resetuj() => upaljenShopEkran = false;

    /// <summary>The rows in layout order.</summary>
    public static readonly RedShopa[] Redovi =
    {
        new("item0Video", null, null, 0, null, null),
        new("item11Subscribe", "emailSubscribe", null, 0, null, null),
        new("item7FollowVK", "vk", "PoceoVKLike", 150, "SHOP:VKLike", "ImaVK"),
        new("item8YouTube", "youtube", "PoceoYoutube", 150, "SHOP:YouTubeSubscribe", "ImaYoutube"),
        new("item2LikeCompany", "LikeCompany", "PoceoCompanyLike", 200, "SHOP:CompanyLike", "ImaFacebookVisit"),
        new("item3LikeGame", "LikeGame", "PoceoObicanLike", 200, "SHOP:LikeGame", "ImaFacebookVisit"),
        new("item6Share", "Share", "PoceoObicanShare", 200, "SHOP:DefaultShare", null),
        new("item5FollowTwitter", "FollowOnTwitter", "PoceoFollowTwetter", 150, "SHOP:FollowTwitter", "ImaTwitter"),
        new("item4Tweet", "Tweet", "PoceoTweetShare", 200, "SHOP:TwitterShare", "ImaTwitter"),
        new("item9PlayGames", null, null, 0, "SHOP:MiniGames", null),
    };

    /// <summary>The order waiting rewards are paid in, one per return.</summary>
    private static readonly string[] RedIsplate =
        { "item2LikeCompany", "item3LikeGame", "item6Share", "item7FollowVK", "item8YouTube", "item4Tweet", "item5FollowTwitter" };

    /// <summary>The pages of the social rows; an empty address opens nothing (and so pays nothing).</summary>
    public static readonly Dictionary<string, string> Adrese = new()
    {
        ["item7FollowVK"] = "", ["item8YouTube"] = "", ["item2LikeCompany"] = "", ["item3LikeGame"] = "", ["item5FollowTwitter"] = "",
    };

    public Transform?[] Dugmici = Array.Empty<Transform?>();
    public Vector3[] PozicijeDugmica = Array.Empty<Vector3>();
    public bool blokirajSlide;
    public bool companylike, facelike, share, followonvk, youtube, twitshare, followTwitter;
    public bool aktivanBee7;
    public bool minigames;
    public TextRenderer? dobitakVideoTXT, brojacInvajtaTXT;
    public Transform? coin, coin2;
    public float pozX, pozY = -0.183f;
    public ZvuciSve? kojiZvuk;

    private bool pokrenut;

    protected override float NajduziKlik => TapLimit;
    protected override bool ZaustavljenSlide => blokirajSlide;

    protected override void Start()
    {
        aktivanBee7 = false;
        upaljenShopEkran = true;
        NaPocetak();
        PodesiDugmicePosleProvere();
        pokrenut = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Store.SetString("emailSubscribe", "ss");
        Komunikacija.dobitakVideo = LevelKontroler.NagradaZaVideo(LevelKontroler.level);
        if (dobitakVideoTXT is not null) dobitakVideoTXT.Text = "+" + Komunikacija.dobitakVideo;
        PodesiNovcice();
        NaPocetak();
        GameObject.Find("MiniGamesBubble")?.SetActive(false);
        GameObject.Find("KasetifonBubble")?.SetActive(false);
        if (brojacInvajtaTXT is not null) brojacInvajtaTXT.Text = Store.GetInt("brojacInvajtova", 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        upaljenShopEkran = true;
        if (pokrenut) PodesiDugmicePosleProvere();
    }

    protected override void OnDisable()
    {
        GameObject.Find(economy.coins.CoinsKontroler.ImeObjekta)?.SendMessage(nameof(economy.coins.CoinsKontroler.OsveziBrojKoina));
        NaPocetak();
    }

    private void NaPocetak()
    {
        if (sliderHolder is null) return;
        sliderHolder.LocalPosition = new Vector3(0, 0, sliderHolder.LocalPosition.Z);
    }

    /// <summary>The two coin pictures beside the title move with the language's longer or shorter words.</summary>
    private void PodesiNovcice()
    {
        switch (Store.GetString("jezik", "Engleski"))
        {
            case "Arapski": pozX = 0.1f; break;
            case "Danski" or "Hrvatski" or "Srpski": pozX = 0; break;
            case "Engleski" or "Holandski" or "Nemacki": pozX = 0.776f; break;
            case "Francuski": pozX = 0.165f; break;
            case "Italijanski": pozX = 0.58f; break;
            case "Indonezanski": (pozX, pozY) = (-0.11f, -0.077f); break;
            case "Malezijski": (pozX, pozY) = (0.7f, -0.194f); break;
            case "Poljski": (pozX, pozY) = (0, -0.134f); break;
            case "Portugalski": (pozX, pozY) = (0.23f, -0.117f); break;
            case "Ruski": (pozX, pozY) = (0.435f, -0.16f); break;
            case "Spanski": (pozX, pozY) = (0.152f, -0.137f); break;
            case "Tajlandski": (pozX, pozY) = (-0.17f, -0.182f); break;
            case "Turski": (pozX, pozY) = (0.54f, -0.129f); break;
            case "Vijetnamski": (pozX, pozY) = (-0.22f, -0.075f); break;
        }
        foreach (var c in new[] { coin, coin2 })
            if (c is not null) c.LocalPosition = new Vector3(pozX, pozY, c.LocalPosition.Z);
    }

    /// <summary>Whether the row of that button is shown now.</summary>
    public bool Prikazan(string dugme)
    {
        foreach (var r in Redovi)
            if (r.Dugme == dugme) return Prikazan(r);
        return false;
    }

    /// <summary>Whether a row is shown now.</summary>
    public bool Prikazan(RedShopa r) => r.Dugme switch
    {
        "item0Video" => Komunikacija.imaVideoReklame,
        "item9PlayGames" => !minigames,
        _ => (r.Dostupno is null || Store.HasKey(r.Dostupno)) && (r.Gotovo is null || !Store.HasKey(r.Gotovo)),
    };

    /// <summary>The layout: shown rows take the slots from the top; the scroll bound follows their number.</summary>
    public void PodesiDugmicePosleProvere()
    {
        int n = 0;
        for (int i = 0; i < Redovi.Length && i < Dugmici.Length; i++)
        {
            var d = Dugmici[i];
            if (d is null) continue;
            bool vidi = Prikazan(Redovi[i]);
            d.GameObject.SetActive(vidi);
            if (!vidi) continue;
            if (n < PozicijeDugmica.Length) d.Position = PozicijeDugmica[n];
            n++;
        }
        granicaDole = 0;
        granicaGore = RazmakRedova * (n - 6);
        blokirajSlide = n <= 7;
    }

    protected override void NazadAkcija()
    {
        upaljenShopEkran = false;
        if (aktivanBee7)
        {
            aktivanBee7 = false;
            upaljenShopEkran = true;
            GameObject.Find("Komunikacija")?.SendMessage(nameof(Komunikacija.SkloniBee7));
            return;
        }
        if (K.upaliPrethodniFrizider) K.Posalji(nameof(K.UpaliPrethodniFrizider));
        else if (K.upaljenaPKMSoba) K.Posalji(nameof(K.UpaliPKMSobu));
        else if (GameObject.Find("6RewardDialog") is null) K.Posalji(nameof(K.UpaliPrethodnuSobu));
    }

    protected override void NazadPodReklamom() => upaljenShopEkran = false;

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime.Length == 0) return;
        kojiZvuk?.PustiZvuk(0);
        var kom = SingleInstance.Live(Komunikacija.instance);
        switch (ime)
        {
            case "xDugme":
                upaljenShopEkran = false;
                if (K.upaliPrethodniFrizider) K.Posalji(nameof(K.UpaliPrethodniFrizider));
                else if (K.upaljenaPKMSoba) K.Posalji(nameof(K.UpaliPKMSobu));
                else K.Posalji(nameof(K.UpaliPrethodnuSobu));
                return;
            case "item0Video":
                if (!Komunikacija.imaVideoReklame) return;
                Debug.Log(" VideoReklame ");
                kom?.PustiVideoReklame(GameAds.RewardedVideo, "shop");
                return;
            case "item9PlayGames":
                kom?.LogujFBDogadjaj("SHOP:MiniGames");
                kom?.LogujFlurryDogadjaj("SHOP:MiniGames");
                K.Posalji(nameof(K.UpaliMiniGames));
                return;
            case "item10TryOtherGames":
                aktivanBee7 = true;
                kom?.LogujFBDogadjaj("SHOP:TryOtherGames");
                kom?.LogujFlurryDogadjaj("SHOP:TryOtherGames");
                kom?.RazneFunkcije("tryothergames");
                return;
        }
        var red = Array.Find(Redovi, r => r.Dugme == ime);
        if (red?.Ceka is null) return;
        if (!Komunikacija.ImaNet)
        {
            kom?.Toastuj("nemanet");
            return;
        }
        kom?.LogujFBDogadjaj(red.Dogadjaj!);
        kom?.LogujFlurryDogadjaj(red.Dogadjaj!);
        kom?.RazneFunkcije("");
        if (!Pokreni(kom, red)) return; // nothing opened: nothing to pay for
        PostaviCekanje(red.Dugme, true);
        Store.SetString(red.Gotovo!, "ss");
        Store.SetString(red.Ceka, "sss");
    }

    /// <summary>The row's action; false when nothing could be opened, so no reward waits for it.</summary>
    private static bool Pokreni(Komunikacija? kom, RedShopa red)
    {
        switch (red.Dugme)
        {
            case "item6Share": return kom?.DefaultShareShop() ?? false;
            case "item4Tweet": kom?.ShareOnTweeterShop(); return kom is not null;
            default:
                var adresa = Adrese.GetValueOrDefault(red.Dugme, "");
                var pomocnik = SingleInstance.Live(MiscellaneousHelper._instance);
                return adresa.Length > 0 && pomocnik is not null && pomocnik.OpenUrl(adresa);
        }
    }

    private void PostaviCekanje(string dugme, bool v)
    {
        switch (dugme)
        {
            case "item2LikeCompany": companylike = v; break;
            case "item3LikeGame": facelike = v; break;
            case "item6Share": share = v; break;
            case "item7FollowVK": followonvk = v; break;
            case "item8YouTube": youtube = v; break;
            case "item4Tweet": twitshare = v; break;
            case "item5FollowTwitter": followTwitter = v; break;
        }
    }

    private bool Ceka(string dugme) => dugme switch
    {
        "item2LikeCompany" => companylike,
        "item3LikeGame" => facelike,
        "item6Share" => share,
        "item7FollowVK" => followonvk,
        "item8YouTube" => youtube,
        "item4Tweet" => twitshare,
        "item5FollowTwitter" => followTwitter,
        _ => false,
    };

    /// <summary>The native side closed the try-other-games wall.</summary>
    public void ZatvorenBee7(string _) => aktivanBee7 = false;

    /// <summary>Pays a waiting reward and lays the list out again.</summary>
    public void OsveziShop() => StartCoroutine(PovratakUIgru());

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && IsActiveAndEnabled) StartCoroutine(PovratakUIgru());
    }

    private IEnumerator PovratakUIgru()
    {
        NaPocetak();
        yield return new WaitForSeconds(0.5f);
        foreach (var dugme in RedIsplate)
        {
            if (!Ceka(dugme)) continue;
            var red = Array.Find(Redovi, r => r.Dugme == dugme)!;
            PostaviCekanje(dugme, false);
            // The waiting key goes and the coins come in the same step: a kill can never pay it twice.
            Store.DeleteKey(red.Ceka!);
            frame.flow.Novcanik.Dodaj(red.Nagrada);
            Store.SetInt(frame.flow.Novcanik.Kljuc, frame.flow.Novcanik.Stanje());
            kojiZvuk?.PustiZvuk(47);
            break;
        }
        PodesiDugmicePosleProvere();
    }
}
