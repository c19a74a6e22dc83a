using ZembraNufo.Engine;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>
/// The tutorial kitchen's fridge: its children are the fridges in the kitchen shop's order, and the
/// one the shop chose ("SelektovanFriziderKuhinja", the first when none was chosen) is the one shown.
/// </summary>
public class BiranjeFrizideraTutorijal : Behaviour
{
    public const string Kljuc = "SelektovanFriziderKuhinja";

    protected override void Start() => IzborTutorijala.Pokazi(Transform, Store.GetInt(Kljuc, 0), Transform.ChildCount);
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
