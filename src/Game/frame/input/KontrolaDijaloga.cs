using ZembraNufo.Game.pet;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.frame.input;

/// <summary>
/// The dialogs' switcher: the house scene's dialogs by index, at most one shown. Also the flag the
/// rooms read: a modal dialog is open, so the room's back key (store and quit) does nothing.
/// </summary>
public partial class KontrolaDijaloga : Behaviour
{
    public static bool upaljenDijalog;

    [OnProcessStart]
    internal static void ResetujUpaljenDijalog() => upaljenDijalog = false;

    /// <summary>The dialogs; entry i is dialog i (a null entry is an unused slot).</summary>
    public GameObject?[] dijaloziSvi = Array.Empty<GameObject?>();

    /// <summary>Shows dialog <paramref name="dijalog"/> and hides every other one. The dialog being
    /// left is hidden before the new one is shown, whatever their order, so the new dialog's shown
    /// step is the last word on <see cref="upaljenDijalog"/>. An index with no dialog hides them all.</summary>
    public void PrikaziDijalog(int dijalog)
    {
        GameObject.Find("KontrolaAnimacijaAvatara")?.SendMessage(nameof(KontrolaAnimacijaAvatara.UgasiSlushanje));
        Prekidac.Ukljuci(dijaloziSvi, dijalog);
    }

    public void UgasiDijaloge() => Prekidac.Ukljuci(dijaloziSvi, -1);

    /// <summary>The dialog shown now, or -1.</summary>
    public int Upaljen => Prekidac.Upaljen(dijaloziSvi);
}
