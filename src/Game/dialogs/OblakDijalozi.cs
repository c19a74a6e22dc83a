using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.localization;
using static ZembraNufo.Game.dialogs.KartaDijaloga;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.dialogs;

/// <summary>Dialogs 14-16, the notices about saved games: a save that failed (also a saved game
/// that cannot be loaded), no network, a finished save. OK or the close button hides them.</summary>
public static class OblakDijalozi
{
    public const string Greska = "14ErrorSavingGame", NemaNeta = "15CheckInternetCoonection", Uspeh = "16SuccsesufulSave";
    public const int TekstGreskeCuvanja = 184, TekstGreskeUcitavanja = 181;

    public static GameObject GreskaClaud(GradnjaKuce kuca) => Obavestenje<ErrorSavingGame>(kuca, Greska, TekstGreskeCuvanja, Palette.Coral);
    public static GameObject NemaNetaDijalog(GradnjaKuce kuca) => Obavestenje<CheckInternetConncetion>(kuca, NemaNeta, 183, Palette.Sky);
    public static GameObject UspehClaud(GradnjaKuce kuca) => Obavestenje<SuccsefulSave>(kuca, Uspeh, 185, Palette.Leaf);

    private static GameObject Obavestenje<T>(GradnjaKuce kuca, string ime, int tekst, Color boja) where T : OkvirDijaloga, new()
    {
        var (d, karta) = Karta<T>(kuca, ime, boja, 85, tekst, 5.6f, IkonaOblak);
        d.Zatvara.UnionWith(new[] { "xDugme", "OKDugme" });
        Dugme(karta, "OKDugme", new Vector3(0, -1.9f, 0), new Vector2(3.4f, 1.1f), Palette.Leaf, 84, SlojDijalog, 10);
        return d.GameObject;
    }
}

/// <summary>A saved game could not be written (or read: <see cref="PrikaziGreskuUcitavanja"/>).</summary>
public sealed class ErrorSavingGame : OkvirDijaloga
{
    private int? cvor;

    /// <summary>Shown next with the words for a saved game that cannot be loaded.</summary>
    public void PrikaziGreskuUcitavanja() => cvor = OblakDijalozi.TekstGreskeUcitavanja;

    protected override void Prikazan()
    {
        base.Prikazan();
        Tekst(cvor ?? OblakDijalozi.TekstGreskeCuvanja);
    }

    protected override void Sakriven()
    {
        base.Sakriven();
        cvor = null;
    }

    private void Tekst(int n)
    {
        var t = GameObject.Transform.Find("Karta/TekstDijaloga")?.GameObject.GetComponent<TextRenderer>();
        var parser = GameObject.FindIncludingInactive("xmlParser")?.GetComponent<xmlParser>();
        if (t is not null && parser?.VratiMiTekst2(n) is { Length: > 0 } s) t.Text = s;
    }
}

/// <summary>No network for the cloud.</summary>
public sealed class CheckInternetConncetion : OkvirDijaloga;

/// <summary>A save went through.</summary>
public sealed class SuccsefulSave : OkvirDijaloga;
