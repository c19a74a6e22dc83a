using ZembraNufo.Engine;
using ZembraNufo.Game.rooms.DnevnaSoba;
using ZembraNufo.Game.rooms.Kuhinja;
using ZembraNufo.Game.rooms.Kupatilo;
using ZembraNufo.Game.rooms.Spavaca;

namespace ZembraNufo.Game.rooms.Decor;

/// <summary>
/// One of the screen flow's decor controllers ("DnevnaDecorKontrola" and its three siblings): the
/// flow switches them on when the house starts, and each puts its room's stored finishes on the room
/// before the player sees it, then switches itself off.
/// </summary>
public sealed class DecorPocetak : Behaviour
{
    public static readonly string[] Imena = { "DnevnaDecorKontrola", "KuhinjaDecorKontrola", "KupatiloDecorKontrola", "SpavacaDecorKontrola" };
    private static readonly Action[] Postavi =
        { DnevnaSobaFinisi.PostaviIzabrane, KuhinjaFinisi.PostaviIzabrane, KupatiloFinisi.PostaviIzabrane, SpavacaFinisi.PostaviIzabrane };

    private int soba;

    /// <summary>The controller of main room <paramref name="soba"/> (0-3), switched off until the flow starts.</summary>
    public static GameObject Napravi(Transform roditelj, int soba)
    {
        var go = new GameObject(Imena[soba], roditelj);
        go.SetActive(false);
        go.AddComponent<DecorPocetak>().soba = soba;
        return go;
    }

    protected override void OnEnable()
    {
        Postavi[soba]();
        GameObject.SetActive(false);
    }
}
