namespace ZembraNufo.Game.frame.input;

/// <summary>
/// A shop with tab buttons that blink to draw attention (animator bool "treperiDugme"): a press on a
/// tab stops the blinking while it is drawn pressed, the release starts it again. Other buttons of
/// the screen follow the plain rule.
/// </summary>
public abstract class EkranSaTabovima : EkranSaKlikom
{
    public const string TreperiParametar = "treperiDugme";

    /// <summary>Names of the tab buttons.</summary>
    public readonly HashSet<string> Tabovi = new(StringComparer.Ordinal);

    protected virtual bool JeTab(string ime) => Tabovi.Contains(ime);

    public override void AnimacijaDugmeta(string ime, bool pusten)
    {
        if (!JeTab(pusten ? pom : ime))
        {
            base.AnimacijaDugmeta(ime, pusten);
            return;
        }
        if (!pusten) pom = ime;
        var a = NadjiAnimatorDugmeta(pom);
        if (a is null) return;
        if (!pusten)
        {
            a.SetBool(TreperiParametar, false);
            a.SetBool(PritisnutoParametar, true);
        }
        else
        {
            a.SetBool(PritisnutoParametar, false);
            a.SetBool(TreperiParametar, true);
        }
    }
}
