using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.rooms.Kuhinja;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>
/// The tutorial kitchen's fridge: its children are the fridges in the kitchen shop's order, and the
/// one the shop chose ("SelektovanFriziderKuhinja", the first when none was chosen) is the one shown.
/// </summary>
public class BiranjeFrizideraTutorijal : Behaviour
{
    public const string Kljuc = "SelektovanFriziderKuhinja";

    protected override void Start() => IzborTutorijala.Pokazi(Transform, Store.GetInt(Kljuc, 0), Transform.ChildCount);

    /// <summary>The fridges in the shop's order at the kitchen's fridge place of a kitchen's view
    /// (drawn over its picture, which then leaves its own fridge out), with their mirror.</summary>
    public static GameObject Napravi(Transform soba3D)
    {
        var go = new GameObject("FrizideriTutorijal", soba3D);
        go.Transform.LocalPosition = new System.Numerics.Vector3(0, 0, -0.002f);
        for (int i = 0; i < FrizideriArt.Broj; i++)
        {
            int koji = i;
            var f = new GameObject("FrizideriTutorijal" + i, go.Transform);
            KucaIzgled.Crtez(f, KucaIzgled.SlojSoba, 1, Kit.Grow(KuhinjaIzgled.Frizider, 0.6f),
                (c, tint, t) => FrizideriArt.Crtaj(c, koji, KuhinjaIzgled.Frizider, t), realno: true);
        }
        go.AddComponent<BiranjeFrizideraTutorijal>();
        return go;
    }
}

/// <summary>Shows one of the first children of a mirror of a shop's choice.</summary>
internal static class IzborTutorijala
{
    /// <summary>Switches off children 0..<paramref name="koliko"/>-1 and on child <paramref name="izabran"/>;
    /// a choice that is no child's index (only a damaged store holds one) shows none.</summary>
    public static void Pokazi(Transform roditelj, int izabran, int koliko)
    {
        for (int i = 0; i < koliko && i < roditelj.ChildCount; i++) roditelj.GetChild(i).GameObject.SetActive(false);
        if (izabran >= 0 && izabran < roditelj.ChildCount) roditelj.GetChild(izabran).GameObject.SetActive(true);
        else Debug.LogWarning($"{roditelj.Name}: izbor {izabran} nije ni jedno dete, ne pokazujem nista");
    }
}
