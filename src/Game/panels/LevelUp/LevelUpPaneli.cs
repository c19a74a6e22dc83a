using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.LevelUp;

/// <summary>Panels 3 and 20, the two level-up screens, built together (they share the level
/// controller's texts): the first slot's builder makes both, the second takes its screen.</summary>
public sealed class LevelUpPaneli
{
    private GameObject? novi;

    public GameObject LevelUp(GradnjaKuce kuca)
    {
        (var ekran, novi) = LevelUpEkrani.Build(kuca.HudKoren, kuca.Nivoi, kuca.Zvuk, kuca.SobaHud(K.SobaDnevna), kuca.Ljubimac.Kontrola);
        return ekran;
    }

    public GameObject LevelUpNovi(GradnjaKuce kuca) => novi ?? throw new InvalidOperationException("panel 3 builds both level-up screens; list it first");
}
