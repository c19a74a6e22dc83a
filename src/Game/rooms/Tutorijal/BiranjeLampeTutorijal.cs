using ZembraNufo.Engine;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>
/// The tutorial bedroom's lamp: its children are the lamps in the bedroom shop's order followed by
/// two more (the lamp's light and its collider), which keep their state; of the lamps, the one the
/// shop chose ("SelektovanaLampa", the first when none was chosen) is the one shown.
/// </summary>
public class BiranjeLampeTutorijal : Behaviour
{
    public const string Kljuc = "SelektovanaLampa";

    protected override void Start() => IzborTutorijala.Pokazi(Transform, Store.GetInt(Kljuc, 0), Transform.ChildCount - 2);
}
