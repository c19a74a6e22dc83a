using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.needs;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.loaders;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.panels.LevelInfo;
using ZembraNufo.Game.panels.LevelUp;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.rooms.Tutorijal;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;
using T = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkraneTutorijal;

namespace ZembraNufo.Game.frame.flow;

/// <summary>
/// The first-run tutorial scene (build index 10): the house's cameras, sound bank and pet, the
/// tutorial's screen flow with its four switchers, the tutorial need meters on the four room
/// buttons, the need bubbles over the pet and the hands at the buttons, the skip button, the
/// naming dialog with the tutorial's reward after it, the loader into the house, and the list of
/// its four rooms, each the builder in rooms/Tutorijal.
/// </summary>
public static class TutorijalScena
{
    public const int BuildIndex = 10;
    public const string Ime = "Tutorijal";

    /// <summary>The rooms, entry i being room i.</summary>
    public static SobaTutorijala[] Sobe() => new SobaTutorijala[]
    {
        new DnevnaTutorijalGradnja(), new KuhinjaTutorijalGradnja(), new KupatiloTutorijalGradnja(), new SpavacaTutorijalGradnja(),
    };

    /// <summary>Where the need bubbles float: over the pet's head, their tails down to it.</summary>
    public static readonly Vector3 MestoBalona = new(0.4f, 4.55f, -0.2f);
    public const string ImeLodaera = "LoaderTutorijalKuca";

    public static void Build()
    {
        Tekstovi.Clear();
        SortingLayers.Define(SlojSoba, SlojLjubimac, SlojHud, SlojPanel, SlojDijalog);
        TextureArt.Register();
        // A run of the tutorial is under way until it leads into the house.
        Store.SetString(KoraciTutorijala.KljucUToku, "aa");
        var s = new GradnjaTutorijala();
        (s.Hud, s.HudKoren) = KucaScena.Kamere();
        s.Zvuk = ZvuciBanka.NapraviBanku();

        var protok = new GameObject(T.ImeObjekta).AddComponent<T>();
        s.Protok = protok;
        protok.kontrola3D = new GameObject("KontrolaEkrana3D").AddComponent<KontrolaEkrana3D>();
        protok.kontrolaHUD = new GameObject("KontrolaEkranaHUD").AddComponent<KontrolaEkranaHUD>();
        protok.kontrolaFullScreen = new GameObject("KontrolaFullScreenEkrana").AddComponent<KontrolaFullScreenEkrana>();
        protok.kontrolaDijaloga = new GameObject("KontrolaDijaloga").AddComponent<KontrolaDijaloga>();
        protok.kontrolaDijaloga.dijaloziSvi = new GameObject?[K.BrojDijaloga];
        protok.kontrolaFullScreen.ekraniFullScreen = new GameObject?[K.BrojPanela];

        var sobe = Sobe();
        Sobe3D(s, sobe);
        Zajednicko(s);
        var hudSobe = new GameObject?[sobe.Length];
        foreach (var soba in sobe) hudSobe[soba.Indeks] = Hud(soba.Ime + "HUD", s.HudKoren, Vector3.Zero);
        protok.kontrolaHUD.sobe2D = hudSobe;
        Kraj(s);
        foreach (var soba in sobe) soba.NapraviHud(s, hudSobe[soba.Indeks]!);

        var parser = new GameObject("xmlParserTutorial").AddComponent<xmlParserTutorial>();
        foreach (var (tekst, cvor) in KucaScena.Slotovi(parser))
        {
            // A second text of a node the loader already fills (two rooms saying the same) follows the first.
            int slot = Array.IndexOf(parser.brojkeZaTekstove, cvor);
            if (slot >= 0 && parser.Tekstovi[slot] is { } izvor) tekst.GameObject.AddComponent<PratiTekst>().izvor = izvor;
            else Debug.LogWarning($"Tutorijal: tekst {tekst.GameObject.Name} (cvor {cvor}) nema mesto u ucitavacu");
        }
        Tekstovi.Clear();

        protok.kontrola3D.PromeniSobu(K.SobaDnevna);
        protok.kontrolaHUD.UkljuciSobu(K.SobaDnevna);
    }

    private static void Sobe3D(GradnjaTutorijala s, SobaTutorijala[] sobe)
    {
        var sve = new GameObject("Sve3D");
        s.Sve3D = sve.Transform;
        var k3 = s.Protok.kontrola3D!;
        k3.sve3D = sve;
        k3.sobe3D = new GameObject?[sobe.Length];
        foreach (var soba in sobe) k3.sobe3D[soba.Indeks] = KucaSobe.Soba(sve.Transform, soba.Ime + "3D", soba.Crtaj);
        foreach (var soba in sobe) soba.Napravi3D(s, k3.sobe3D[soba.Indeks]!);
        s.Ljubimac = KucaSobe.Ljubimac(sve.Transform, k3.sobe3D[K.SobaDnevna]);
        k3.TriDModel = s.Ljubimac.Model;
    }

    /// <summary>What every tutorial room shares on the HUD: the four room buttons with the tutorial
    /// meters (each button its own set, shown step by step), the hands at the last three, the need
    /// bubbles, the skip button, and the loader into the house.</summary>
    private static void Zajednicko(GradnjaTutorijala s)
    {
        var p = s.Protok;
        var dugmad = PotrebeHud.Dugmad(s.HudKoren, s.Hud);
        s.Dugmad = dugmad.Select(d => d.GameObject).ToArray();
        for (int i = 0; i < 4; i++) p.zajednickoZaSobe[i] = dugmad[i].GameObject;
        for (int i = 0; i < 3; i++)
            p.ruke[i] = TutorijalKit.Ruka(dugmad[i + 1].Transform, "RukaDugme" + (i + 1), new Vector3(0, PotrebeHud.Poluprecnik + 0.05f, -0.3f), 180);

        var potrebe = new GameObject(EnergyKontrolerTutorijal.ImeObjekta).AddComponent<EnergyKontrolerTutorijal>();
        potrebe.dnevnaDugme = dugmad[0];
        potrebe.kuhinjaDugme = dugmad[1];
        potrebe.kupatiloDugme = dugmad[2];
        potrebe.spavacaDugme = dugmad[3];
        potrebe.strokaMat = s.Ljubimac.Prljavstina;
        potrebe.kontrolaAnimacije = s.Ljubimac.Kontrola;
        potrebe.otvoriSobu = p;
        s.Potrebe = potrebe;

        var baloniGo = Hud("Baloncici", s.HudKoren, Vector3.Zero);
        baloniGo.AddComponent<BaloniPoSobi>();
        var baloni = baloniGo.Transform;
        (int Cvor, string Tekst, Action<ICanvas, Color> Ikona)[] sadrzaj =
        {
            (TutorijalKit.CvorPozdrav, "Hi! Tap me to say hello!", PotrebeHud.IkonaLopta),
            (TutorijalKit.CvorGladan, "I'm hungry! Let's go to the kitchen.", PotrebeHud.IkonaHrana),
            (TutorijalKit.CvorHrana, "Drag the food to my mouth.", PotrebeHud.IkonaHrana),
            (TutorijalKit.CvorKupatilo, "Yummy! Now let's go to the bathroom.", PotrebeHud.IkonaKapljica),
            (TutorijalKit.CvorSapun, "Drag the soap onto me!", PotrebeHud.IkonaKapljica),
            (TutorijalKit.CvorSpavanje, "All clean! Let's go to bed.", PotrebeHud.IkonaMesec),
        };
        for (int i = 0; i < T.BrojBalona; i++)
            p.baloncici[i] = TutorijalKit.Baloncic(baloni, "Baloncic" + i, MestoBalona, sadrzaj[i].Cvor, sadrzaj[i].Tekst, sadrzaj[i].Ikona);

        s.Skip = TutorijalKit.Skip(s.HudKoren, new Vector3(2.95f, 7.1f, 0));
        s.Lodaer = Lodaer(s.HudKoren);
    }

    /// <summary>The end of the tutorial: the naming dialog the bedroom opens, and the reward after it.</summary>
    private static void Kraj(GradnjaTutorijala s)
    {
        var nagrada = Nagrada(s);
        s.ImeLjubimca = NameYourPatDijalog.Napravi(s.HudKoren, s.Hud, s.Zvuk, s.Ljubimac.Kontrola.GameObject, s.Lodaer, nagrada);
    }

    /// <summary>The tutorial's reward: a card with a heap of coins and "Great job! Here are 100
    /// coins!"; after a moment any tap leads into the house.</summary>
    private static GameObject Nagrada(GradnjaTutorijala s)
    {
        var go = Hud("LevelUpTutorijal", s.HudKoren, new Vector3(0, 0, -2.5f));
        var ekran = go.AddComponent<LevelUpEkranTut>();
        ekran.spavacaSoba = s.SobaHud(K.SobaSpavaca);
        ekran.zajednickoZaSobe = s.Dugmad[0].Transform.Parent?.GameObject;
        ekran.skipDugme = s.Skip;
        ekran.lodaer = s.Lodaer;
        ekran.kojiZvuk = s.Zvuk;
        var t = go.Transform;
        var pokrivac = Pokrivac(t, "LevelUpTutorijalPokrivac", SlojDijalog, 10, Palette.Outline.WithAlpha(0.6f));
        Crtez(pokrivac, SlojDijalog, 11, new RectF(-4.3f, -4.4f, 8.6f, 9.2f), (c, tint, vreme) =>
        {
            // Rays turning behind the card.
            Span<Vector2> zrak = stackalloc Vector2[3];
            for (int i = 0; i < 12; i++)
            {
                float a = i * MathF.Tau / 12 + vreme * 0.3f;
                zrak[0] = new(0, 1.2f);
                zrak[1] = new(MathF.Cos(a - 0.14f) * 3.4f, 1.2f + MathF.Sin(a - 0.14f) * 3.4f);
                zrak[2] = new(MathF.Cos(a + 0.14f) * 3.4f, 1.2f + MathF.Sin(a + 0.14f) * 3.4f);
                c.FillPolygon(zrak, Palette.Sunny.WithAlpha(0.25f) * tint);
            }
            Kartica(c, new RectF(-3.7f, -3.6f, 7.4f, 6.4f), Palette.Leaf, tint);
            for (int i = 0; i < 5; i++)
            {
                float poskok = 0.08f * MathF.Sin(vreme * 4 + i * 0.9f);
                Kit.Star(c, new Vector2(-1.6f + i * 0.8f, 2.75f + (i % 2 == 0 ? 0.05f : -0.05f) + poskok), i == 2 ? 0.32f : 0.24f, Palette.Sunny * tint);
            }
            for (int i = 0; i < 7; i++)
            {
                float x = -1.2f + (i % 4) * 0.8f + (i >= 4 ? 0.4f : 0);
                float y = 0.8f + (i >= 4 ? 0.55f : 0) + 0.1f * MathF.Sin(vreme * 3 + i);
                Kit.Coin(c, new Vector2(x, y), 0.42f);
            }
            float f = vreme * 0.8f % 1f;
            Kit.Star(c, new Vector2(-2.3f, 1.9f + f * 0.3f), 0.2f * (1 - f), Palette.White * tint);
            Kit.Star(c, new Vector2(2.4f, 1.4f + (f + 0.5f) % 1f * 0.3f), 0.16f, Palette.White.WithAlpha(0.8f) * tint);
        }, realno: true);
        Tekst(t, "LevelUpTutorijalTekst", new Vector3(0, -0.6f, -0.05f), 131, 0.5f, Palette.Outline, SlojDijalog, 13, 6.4f, "Great job! Here are 100 coins!");
        var ok = Hud("LevelUpTutorijalOk", t, new Vector3(0, -2.3f, -0.05f));
        Crtez(ok, SlojDijalog, 12, new RectF(-1.6f, -0.8f, 3.2f, 1.6f), (c, tint, vreme) =>
        {
            float s1 = 1 + 0.04f * MathF.Sin(vreme * 4);
            Kit.Button(c, new RectF(-1.3f * s1, -0.5f * s1, 2.6f * s1, 1f * s1), Palette.Leaf * tint);
        }, realno: true);
        Tekst(ok.Transform, "LevelUpTutorijalOkTekst", new Vector3(0, 0.02f, -0.01f), 84, 0.5f, Color.White, SlojDijalog, 13, 2.2f, "OK");
        go.SetActive(false);
        return go;
    }

    /// <summary>The loader into the house: a warm cover with the pet's name plate and a filling
    /// bar; switched on, it loads the house and ends the run of the tutorial.</summary>
    private static GameObject Lodaer(Transform hud)
    {
        var go = Hud(ImeLodaera, hud, new Vector3(0, 0, -4));
        go.SetActive(false);
        go.AddComponent<IzlazIzTutorijala>();
        var loader = go.AddComponent<LoaderGlavna>();
        var pokrivac = Pokrivac(go.Transform, "LoaderTutorijalPokrivac", SlojDijalog, 40, Palette.Peach);
        Crtez(pokrivac, SlojDijalog, 41, new RectF(-4.6f, -8.1f, 9.2f, 16.2f), (c, tint, t) =>
        {
            Pozadina(c, Palette.Shade(Palette.Peach, 0.2f), Palette.Shade(Palette.Coral, 0.3f), tint);
            for (int i = 0; i < 8; i++)
            {
                var p = new Vector2(-3.6f + i * 1.05f, -6f + (i * 2.3f + t * 0.8f) % 13f);
                Kit.Heart(c, p, 0.35f + 0.1f * (i % 3), Palette.White.WithAlpha(0.35f) * tint);
            }
            Kit.Panel(c, new RectF(-2.6f, -3.15f, 5.2f, 0.7f), 0.35f, Palette.Cream * tint);
        }, realno: true);
        var traka = Hud("LoaderTutorijalTraka", go.Transform, new Vector3(-2.4f, -2.8f, -0.01f));
        traka.Transform.LocalScale = new Vector3(0, 1, 1);
        Crtez(traka, SlojDijalog, 42, new RectF(0, -0.3f, 1.2f, 0.6f), (c, tint) =>
            c.FillRoundedRect(new RectF(0, -0.22f, 1.2f, 0.44f), 0.2f, Palette.Leaf * tint));
        loader.loader_bar = traka.Transform;
        return go;
    }

}

/// <summary>Keeps the need bubbles over the pet's head in each room: the kitchen shows the pet
/// bigger and higher, so its bubbles go up and aside there.</summary>
public sealed class BaloniPoSobi : Behaviour
{
    public static readonly Vector3[] Pomaci = { Vector3.Zero, new(-0.75f, 1.45f, 0), Vector3.Zero, Vector3.Zero };

    protected override void LateUpdate()
    {
        int soba = KontrolaProtokaKrozEkraneTutorijal.kojaSoba;
        var cilj = soba >= 0 && soba < Pomaci.Length ? Pomaci[soba] : Vector3.Zero;
        if (Transform.LocalPosition != cilj) Transform.LocalPosition = cilj;
    }
}

/// <summary>A text that shows what another text of the same node shows (its words, font and scale).</summary>
public sealed class PratiTekst : Behaviour
{
    public TextRenderer? izvor;
    private TextRenderer? tekst;

    protected override void LateUpdate()
    {
        if (izvor is null) return;
        tekst ??= GetComponent<TextRenderer>();
        if (tekst is null) return;
        if (tekst.Text != izvor.Text) tekst.Text = izvor.Text;
        if (tekst.FontFamily != izvor.FontFamily) tekst.FontFamily = izvor.FontFamily;
        if (Transform.LocalScale != izvor.Transform.LocalScale) Transform.LocalScale = izvor.Transform.LocalScale;
    }
}

/// <summary>On the loader into the house: the run of the tutorial is over.</summary>
public sealed class IzlazIzTutorijala : Behaviour
{
    protected override void OnEnable() => Store.DeleteKey(KoraciTutorijala.KljucUToku);
}

/// <summary>
/// What every builder of a tutorial room gets: the scene's shared objects, filled in the order the
/// scene builds them (the cameras, the sound bank and the screen flow first, the pet after the
/// rooms' 3D views, then the meters, the buttons, the bubbles, the skip button, the loader and the
/// naming dialog, all before the rooms' HUD).
/// </summary>
public sealed class GradnjaTutorijala
{
    public KontrolaProtokaKrozEkraneTutorijal Protok = null!;
    public ZvuciSve Zvuk = null!;
    public Camera Hud = null!;
    public Transform HudKoren = null!;
    public Transform Sve3D = null!;
    public Brumce Ljubimac = null!;
    public EnergyKontrolerTutorijal Potrebe = null!;
    /// <summary>The four room buttons with their meters ("DnevnaSobaDugme" .. "SpavacaSobaDugme").</summary>
    public GameObject[] Dugmad = Array.Empty<GameObject>();
    /// <summary>The skip button "SkipTut" every room answers.</summary>
    public GameObject Skip = null!;
    /// <summary>The loader into the house (the skip button and the end of the tutorial switch it on).</summary>
    public GameObject Lodaer = null!;
    /// <summary>The naming dialog that ends the tutorial (it leads to the reward and the loader).</summary>
    public NameYourPat ImeLjubimca = null!;

    public GameObject Soba3D(int soba) => Protok.kontrola3D!.sobe3D[soba]!;
    public GameObject SobaHud(int soba) => Protok.kontrolaHUD!.sobe2D[soba]!;
}

/// <summary>One room of the tutorial: its picture in the 3D view and its HUD set, at index
/// <see cref="Indeks"/> (0..3) of the tutorial's screen flow, under the house's room names.</summary>
public abstract class SobaTutorijala
{
    protected SobaTutorijala(int indeks) => Indeks = indeks;

    public int Indeks { get; }
    public string Ime => KucaScena.ImenaSoba[Indeks];

    public abstract void Crtaj(ICanvas c, float t);

    /// <summary>Fills the room's 3D view, before the pet comes into the scene.</summary>
    public virtual void Napravi3D(GradnjaTutorijala tut, GameObject soba3D) { }

    /// <summary>Fills the room's HUD set with its controller, after the shared HUD.</summary>
    public abstract void NapraviHud(GradnjaTutorijala tut, GameObject hud);
}
