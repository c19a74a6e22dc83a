using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.services;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.Legal;

/// <summary>The pages the legal screens open in the browser: settings of the game.</summary>
public static class LegalAdrese
{
    public static string PolitikaPrivatnosti { get; set; } = "https://zembranufo.example/privacy";
    public static string Zasluge { get; set; } = "https://zembranufo.example/credits";

    /// <summary>Each partner's privacy page; an empty address opens nothing.</summary>
    public static readonly Dictionary<string, string> Partneri = new()
    {
        ["AdMob"] = "https://policies.google.com/privacy",
        ["Facebook"] = "https://www.facebook.com/privacy/policy",
        ["Chartboost"] = "https://www.chartboost.com/privacy",
        ["MoPub"] = "https://www.applovin.com/privacy",
        ["Flurry"] = "https://legal.yahoo.com/us/en/yahoo/privacy/index.html",
        ["MobileCore"] = "",
    };

    /// <summary>Opens a page in the player's browser, through the native helper's safe opener.</summary>
    public static void Otvori(string adresa)
    {
        if (adresa.Length == 0) return;
        SingleInstance.Live(MiscellaneousHelper._instance)?.OpenUrl(adresa);
    }
}

/// <summary>Panel 16, legal and support: the contact mail, the privacy policy, the partners' privacy
/// list, the credits and the questions page.</summary>
public class LegalAndSuppport : EkranSaKlikom
{
    public const string ImeEkrana = "16LegalSupport";
    public ZvuciSve? kojiZvuk;

    protected override void NazadAkcija() => K.Posalji(nameof(K.UpaliSettings));

    public override void KlikNa2DObjekat(string ime)
    {
        var kom = SingleInstance.Live(Komunikacija.instance);
        switch (ime)
        {
            case "xDugmeLegalAndSupport": Klik(); K.Posalji(nameof(K.UpaliSettings)); break;
            case "ContactDugme": Klik(); kom?.PosaljiMail(); break;
            case "PrivacyDugme": Klik(); LegalAdrese.Otvori(LegalAdrese.PolitikaPrivatnosti); break;
            // The partners' list has a way in here, so a player can always read it.
            case "PartneriDugme": Klik(); K.Posalji(nameof(K.UpaliPrivacy)); break;
            case "CreditsDugme": Klik(); K.Posalji(nameof(K.UpaliCredits)); break;
            case "FaqDugme": Klik(); kom?.OtvoriFAQ(); break;
        }
    }

    private void Klik() => kojiZvuk?.PustiZvuk(0);
}

/// <summary>Panel 18, the partners' privacy pages, a list that scrolls when it is longer than the screen.</summary>
public class PrivacyEkran : PanelSaSkrolom
{
    public const string ImeEkrana = "18Privacy";
    public ZvuciSve? kojiZvuk;

    protected override float NajduziKlik => 0.15f;

    protected override void NazadAkcija() => K.Posalji(nameof(K.UpaliLeagalandSupport));

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime == "xDugmePrivacy")
        {
            kojiZvuk?.PustiZvuk(0);
            K.Posalji(nameof(K.UpaliLeagalandSupport));
        }
        else if (ime == "MailUs") GameObject.Find("Komunikacija")?.SendMessage(nameof(Komunikacija.PosaljiMail));
        else if (LegalAdrese.Partneri.TryGetValue(ime, out var adresa)) LegalAdrese.Otvori(adresa);
    }
}

/// <summary>Panel 19, the credits, with the link to the full list.</summary>
public class CreditsEkran : EkranSaKlikom
{
    public const string ImeEkrana = "19Credits";
    public const string Link = "CreditsLinkDugme";
    public ZvuciSve? kojiZvuk;

    protected override void NazadAkcija() => K.Posalji(nameof(K.UpaliLeagalandSupport));

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime == "xDugmeCredits")
        {
            kojiZvuk?.PustiZvuk(0);
            K.Posalji(nameof(K.UpaliLeagalandSupport));
        }
        else if (ime == Link) LegalAdrese.Otvori(LegalAdrese.Zasluge);
    }
}
