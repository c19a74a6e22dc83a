using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.frame.flow;

/// <summary>
/// What every builder of a room, panel or dialog gets while the house is built: the scene's shared
/// objects. They are filled in the order the house builds them: the cameras, the sound bank and
/// the screen flow first, the pet after the rooms' 3D views, the wallet, levels and need meters
/// with the rooms' common HUD.
/// </summary>
public sealed class GradnjaKuce
{
    public K Protok = null!;
    public ZvuciSve Zvuk = null!;
    /// <summary>The HUD camera and the root every HUD object hangs under.</summary>
    public Camera Hud = null!;
    public Transform HudKoren = null!;
    /// <summary>The parent of the rooms' 3D views and of the pet's model.</summary>
    public Transform Sve3D = null!;
    public Brumce Ljubimac = null!;
    public CoinsKontroler Novcanik = null!;
    public LevelKontroler Nivoi = null!;
    public EnergyKontroler Potrebe = null!;

    /// <summary>Room <paramref name="soba"/>'s 3D view (built for every room before any room's HUD).</summary>
    public GameObject Soba3D(int soba) => Protok.kontrola3D!.sobe3D[soba]!;

    /// <summary>Room <paramref name="soba"/>'s HUD set (built for every room before any room fills its own).</summary>
    public GameObject SobaHud(int soba) => Protok.kontrolaHUD!.sobe2D[soba]!;

    /// <summary>The frame controller of a room whose own controller comes later.</summary>
    public OkvirSobe Okvir(GameObject hud)
    {
        var okvir = hud.AddComponent<OkvirSobe>();
        okvir.HudCamera = Hud;
        okvir.kojiZvuk = Zvuk;
        return okvir;
    }

    /// <summary>A button's action: the message to the screen flow.</summary>
    public static Action Poruka(string poruka) => () => K.Posalji(poruka);
}

/// <summary>
/// One room of the house: its picture in the 3D view and its HUD set, at index <see cref="Indeks"/>
/// of the screen flow. The house makes the two objects (named after <see cref="KucaScena.ImenaSoba"/>)
/// and hands them to the room in two steps.
/// </summary>
public abstract class SobaKuce
{
    protected SobaKuce(int indeks) => Indeks = indeks;

    public int Indeks { get; }
    public string Ime => KucaScena.ImenaSoba[Indeks];

    /// <summary>The room's picture behind everything of its 3D view; <paramref name="t"/> is the
    /// time the room has been drawn.</summary>
    public abstract void Crtaj(ICanvas c, float t);

    /// <summary>Fills the room's 3D view (its props), before the pet comes into the house.</summary>
    public virtual void Napravi3D(GradnjaKuce kuca, GameObject soba3D) { }

    /// <summary>Fills the room's HUD set: its controller and buttons, after the rooms' common HUD.</summary>
    public abstract void NapraviHud(GradnjaKuce kuca, GameObject hud);
}

/// <summary>A full-screen panel or a dialog: its builder fills slot <see cref="Indeks"/> of the screen
/// flow's panels or dialogs with the object it returns (the house switches it off).</summary>
public sealed record EkranKuce(int Indeks, Func<GradnjaKuce, GameObject> Napravi);
