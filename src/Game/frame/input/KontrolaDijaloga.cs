using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.input;

/// <summary>The dialogs' controller. For now only the flag the rooms read: a modal dialog is open,
/// so the room's back key (store and quit) does nothing.</summary>
public partial class KontrolaDijaloga : Behaviour
{
    public static bool upaljenDijalog;

    [OnProcessStart]
    internal static void ResetujUpaljenDijalog() => upaljenDijalog = false;
}
