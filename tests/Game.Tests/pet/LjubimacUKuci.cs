using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.rooms.DnevnaSoba;
using ZembraNufo.Game.Tests.frame.flow;

namespace ZembraNufo.Game.Tests.pet;

/// <summary>
/// The pet in the real house: the house scene over a store with every meter comfortably high (so no
/// need steers its idles until a test lowers one), the level far from a level-up and the living
/// room's hints done with; the finger goes where the living room's own cast sees the pet's part.
/// </summary>
internal static class LjubimacUKuci
{
    public static HeadlessHost Start(Action<MemoryStore>? pripremi = null)
    {
        var h = Kuca.Otvori(s =>
        {
            s.SetInt("TrenutniLevel", 40);
            s.SetInt(EnergyKontroler.KljucDnevna, 60);
            s.SetInt(EnergyKontroler.KljucKuhinja, 60);
            s.SetInt(EnergyKontroler.KljucKupatilo, 60);
            s.SetInt(EnergyKontroler.KljucSpavaca, 85);
            s.SetString(DnevnaSoba.KljucMiniIgrice, "sss");
            s.SetString(DnevnaSoba.KljucKasetofon, "sss");
            pripremi?.Invoke(s);
        });
        h.RunSeconds(0.5);
        return h;
    }

    /// <summary>A new player's first start, into the tutorial's house.</summary>
    public static HeadlessHost UTutorijalu()
    {
        var h = ZembraNufo.Game.Tests.rooms.Tutorijal.NoviIgrac.Pocni();
        h.RunSeconds(0.5);
        return h;
    }

    /// <summary>Goes to the kitchen and back by the room buttons: the player comes into the living room again.</summary>
    public static void UdjiUDnevnu(HeadlessHost game)
    {
        game.Tap("KuhinjaSobaDugme");
        game.RunSeconds(0.3);
        game.Tap("DnevnaSobaDugme");
        game.Frame();
    }

    public static KontrolaAnimacijaAvatara Kontrola => GameObject.Find(KontrolaAnimacijaAvatara.ImeObjekta)!.GetComponent<KontrolaAnimacijaAvatara>()!;
    public static Animator AnimatorPeta => GameObject.Find("BrumceTelo")!.GetComponent<Animator>()!;
    /// <summary>The pose the pet's animator is told to show.</summary>
    public static int PozaSada => AnimatorPeta.GetInteger("BrojAnimacije");

    /// <summary>The poses of the next <paramref name="n"/> idles, each read inside its own time.</summary>
    public static List<int> SledeciIdle(HeadlessHost game, int n)
    {
        var niz = new List<int>();
        game.RunSeconds(0.2);
        for (int i = 0; i < n; i++)
        {
            int p = PozaSada;
            niz.Add(p);
            game.RunSeconds(Kontrola.niz_animacija[p].duzina_animacije);
        }
        return niz;
    }

    /// <summary>Records the pose every frame for a while.</summary>
    public static List<int> Snimi(HeadlessHost game, double sekunde)
    {
        var niz = new List<int>();
        int frames = (int)Math.Ceiling(sekunde / game.FrameSeconds);
        for (int i = 0; i < frames; i++) { game.Frame(); niz.Add(PozaSada); }
        return niz;
    }

    private static DnevnaSoba Dnevna => GameObject.Find(DnevnaSoba.ImeObjekta)!.GetComponent<DnevnaSoba>()!;

    /// <summary>A screen point on that collider which the living room's own cast sees as that
    /// collider (the nose and the ear sit on the head, so the head's centre may be the nose).</summary>
    public static Vector2 Na(HeadlessHost h, string ime)
    {
        var c = h.ScreenPointOf(ime);
        c = new Vector2(MathF.Round(c.X), MathF.Round(c.Y));
        for (int r = 0; r <= 60; r += 6)
            foreach (var d in new[] { new Vector2(0, r), new Vector2(0, -r), new Vector2(r, 0), new Vector2(-r, 0) })
                if (Dnevna.RaycastFunct3DCamera(c.X + d.X, c.Y + d.Y, 0) == ime) return c + d;
        throw new InvalidOperationException("no point sees " + ime);
    }

    /// <summary>A quick tap on the pet's part.</summary>
    public static void Tapni(HeadlessHost game, string ime) => game.TapAt(Na(game, ime));

    /// <summary>Presses on the pet's part and keeps the finger there.</summary>
    public static void Pritisni(HeadlessHost game, string ime) => game.PressAt(Na(game, ime));
}
