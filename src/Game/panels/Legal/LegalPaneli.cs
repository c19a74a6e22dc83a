using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.Legal;

/// <summary>Panels 16, 18 and 19: legal and support, leading to the privacy text and the credits.
/// Until their own screens come, titled frames with their ways back.</summary>
public static class LegalPaneli
{
    public static GameObject LegalSupport(GradnjaKuce kuca) => OkvirPanela.Napravi(kuca, "16LegalSupport", 16, Palette.Blue, OkvirPanela.Settings, new[]
    {
        new RedPanela("PrivacyDugme", -1, GradnjaKuce.Poruka(nameof(K.UpaliPrivacy)), IkonaZupcanik),
        new RedPanela("CreditsDugme", -1, GradnjaKuce.Poruka(nameof(K.UpaliCredits)), IkonaZvezda),
    });

    public static GameObject Privacy(GradnjaKuce kuca) => OkvirPanela.Napravi(kuca, "18Privacy", 16, Palette.Blue, OkvirPanela.Legal);

    public static GameObject Credits(GradnjaKuce kuca) => OkvirPanela.Napravi(kuca, "19Credits", 16, Palette.Purple, OkvirPanela.Legal);
}
