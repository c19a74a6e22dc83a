using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.minigames.shared;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.minigames.Smash;

/// <summary>
/// The smash scene "2smash": a garden at dusk with five lanes, 84 little monsters of six kinds in
/// their holder above the screen, the walls and the line below that they meet, the pools of splats
/// and stars, the HUD with the score, the coins, five hearts and the pause button, the start card
/// with its how-to, the pause card and the shared end screen.
/// </summary>
public static class SmashScena
{
    public const string Ime = "2smash";
    public const int BuildIndex = 2, Leaderboard = 0, BrojZombija = 84;
    public const string Obican = "ZombiObican", CikCak = "ZombiCikCak", Ubrzav = "ZombiUbrzav", DuploJ = "ZombiDuploJ", Propus = "ZombiPropus";
    public const string AnimacijaSrca = "srca";
    public const int CvorIgraj = 39;
    /// <summary>The play area: 10 units high (y −5 … 5), centred on the origin.</summary>
    public const float PolaVisineSveta = 5f, VisinaHoldera = 5.6f, BrzinaScene = -2.5f;

    public enum Vrsta { Obican, Brzi, CikCakLevo, CikCakDesno, Menja, Ubrzava, Duplo, Propusti }

    private static readonly Color Nebo = Color.Rgb(120, 92, 170);

    /// <summary>The kind of each monster of the holder: the windows of the spawner bring in the
    /// kinds one after another, and the last two mix them all with the forbidden one.</summary>
    public static Vrsta VrstaDeteta(int i)
    {
        if (i is 5 or 31 or 36 or 59 or 65 or 70 or 72 or 80) return Vrsta.Brzi;
        if (i is 16) return Vrsta.CikCakDesno;
        if (i is 44) return Vrsta.CikCakLevo;
        if (i < 10) return Vrsta.Obican;
        if (i < 15) return Vrsta.Brzi;
        if (i < 25) return (i % 4) switch { 0 => Vrsta.CikCakDesno, 1 => Vrsta.CikCakLevo, _ => Vrsta.Brzi };
        if (i < 40) return (i % 5) switch { 0 => Vrsta.Ubrzava, 1 => Vrsta.Brzi, 2 => Vrsta.CikCakLevo, 3 => Vrsta.Ubrzava, _ => Vrsta.CikCakDesno };
        if (i < 50) return (i % 4) switch { 0 => Vrsta.Duplo, 1 => Vrsta.Menja, 2 => Vrsta.Duplo, _ => Vrsta.Ubrzava };
        if (i is 52 or 57 or 63 or 68 or 75 or 79) return Vrsta.Propusti;
        return (i % 7) switch
        {
            0 => Vrsta.Brzi, 1 => Vrsta.CikCakLevo, 2 => Vrsta.Duplo, 3 => Vrsta.Ubrzava, 4 => Vrsta.Menja, 5 => Vrsta.CikCakDesno, _ => Vrsta.Duplo,
        };
    }

    public static string Prefiks(Vrsta v) => v switch
    {
        Vrsta.CikCakLevo or Vrsta.CikCakDesno or Vrsta.Menja => CikCak,
        Vrsta.Ubrzava => Ubrzav,
        Vrsta.Duplo => DuploJ,
        Vrsta.Propusti => Propus,
        _ => Obican,
    };

    public static void Build()
    {
        var osnova = ArkadaScena.Pocni(Nebo);
        var tekstovi = new SpisakTekstova();
        var kam = ArkadaScena.SvetKamera(new Vector3(0, 0, -10), PolaVisineSveta, Nebo);
        kam.GameObject.AddComponent<Tresenje>();
        Vrt();

        var kontrolaGo = new GameObject(glavnaKontrola.ImeObjekta);
        var k = kontrolaGo.AddComponent<glavnaKontrola>();
        k.HudCamera = osnova.HudKamera;
        k.SvetKamera = kam;
        k.KojaIgrica = Leaderboard;
        k.Loader = osnova.Loader;
        k.pustiZvuk = Zvuci(kontrolaGo.Transform);

        var efekti = Efekti();
        k.holderZombija = Holder(efekti);
        Zidovi();

        // the play screen: its HUD, and the spawner, which starts when play first starts
        var igra = Hud("GameplayEkran", osnova.Koren, new Vector3(0, 0, -0.5f));
        k.gameplayEkran = igra;
        var hud = Hud("HUD", igra.Transform, Vector3.Zero);
        var pauzaDugme = HudIgre(hud.Transform, k);
        efekti.CiljZvezda = UBrojuKoina(osnova.HudKamera, kam, new Vector3(0.35f, 7.1f, 0));
        var spawner = new GameObject("PustajZombije", igra.Transform).AddComponent<PustajZombije>();
        spawner.obicniHolder = k.holderZombija;
        spawner.Kamera = kam;

        (k.pocetniEkran, var igrajTekst) = PocetniEkran(osnova.Koren, tekstovi);
        k.pauzaEkran = PauzaEkran(osnova.Koren, tekstovi);
        k.pauzaEkran.AddComponent<GasiHUDSmash>().hudPauza = pauzaDugme;

        var kraj = ArkadaEkrani.EkranKraja<SmashKrajEkranDoubleCoins>(osnova, tekstovi, Leaderboard, "KrajMiniIgriceSmash");
        kraj.Objekat.AddComponent<GasiHUDSmash>().hudPauza = hud;
        k.krajEkran = kraj.Objekat;
        k.vrednostScoreTXT = kraj.Najbolji;
        k.trenutnavrednostScoreTXT = kraj.Skor;
        k.BrojSakupljenihNovcicaTXT = kraj.Koini;

        tekstovi.Dodaj(igrajTekst, CvorIgraj);
        tekstovi.Loader<xmlParserSmash>(new GameObject("xmlParserSmash"));
    }

    private static Vector3 UBrojuKoina(Camera hud, Camera svet, Vector3 hudTacka)
    {
        var s = hud.WorldToScreenPoint(hudTacka);
        var w = svet.ScreenToWorldPoint(new Vector3(s.X, s.Y, 10));
        return new Vector3(w.X, w.Y, 0);
    }

    // ---- sounds -------------------------------------------------------------------------------

    private static KontrolaZvuka Zvuci(Transform roditelj)
    {
        var go = new GameObject("KontrolaZvuka", roditelj);
        var z = go.AddComponent<KontrolaZvuka>();
        for (int i = 0; i < z.Zvuci.Length; i++)
        {
            var s = new GameObject("Zvuk" + i, go.Transform).AddComponent<AudioSource>();
            s.Clip = SmashZvuci.Klip(i);
            s.MixerGroup = i == KontrolaZvuka.Muzika ? "Muzika" : "Zvuci";
            s.Volume = i == KontrolaZvuka.Muzika ? 0.35f : 0.9f;
            s.Loop = i == KontrolaZvuka.Muzika;
            z.Zvuci[i] = s;
        }
        return z;
    }

    // ---- the play area ------------------------------------------------------------------------

    private static void Vrt()
    {
        var go = new GameObject("Vrt");
        go.Transform.Position = new Vector3(0, 0, 5);
        Crtez(go, ArkadaScena.SlojPozadina, 0, new RectF(-3.6f, -5.6f, 7.2f, 11.2f), (c, tint, t) => NacrtajVrt(c, tint, t));
    }

    private static void NacrtajVrt(ICanvas c, Color tint, float t)
    {
        c.FillGradientRect(new RectF(-3.6f, -5.6f, 7.2f, 11.2f), Color.Rgb(92, 70, 150) * tint, Color.Rgb(238, 150, 170) * tint);
        for (int i = 0; i < 14; i++)
        {
            var p = new Vector2(-2.7f + (i * 1.37f) % 5.4f, 1.2f + (i * 2.11f) % 3.6f);
            float s = 0.04f + 0.03f * MathF.Max(0, MathF.Sin(t * 2 + i));
            c.FillEllipse(p, new Vector2(s), Color.White.WithAlpha(0.8f) * tint);
        }
        var mesec = new Vector2(1.75f, 3.55f);
        c.FillEllipseGradient(mesec, new Vector2(1.3f), Color.Rgb(255, 240, 200).WithAlpha(0.35f) * tint, Color.Rgb(255, 240, 200).WithAlpha(0) * tint);
        c.FillEllipse(mesec, new Vector2(0.55f), Color.Rgb(255, 244, 210) * tint);
        c.FillEllipse(mesec + new Vector2(0.15f, 0.12f), new Vector2(0.1f), Color.Rgb(240, 222, 180) * tint);
        c.FillEllipse(mesec + new Vector2(-0.2f, -0.15f), new Vector2(0.07f), Color.Rgb(240, 222, 180) * tint);
        c.FillEllipse(new Vector2(-2.2f, -2.4f), new Vector2(3.2f, 1.5f), Color.Rgb(150, 110, 170) * tint);
        c.FillEllipse(new Vector2(2.4f, -2.8f), new Vector2(3f, 1.4f), Color.Rgb(130, 100, 165) * tint);
        // the five lanes, faint
        for (int i = 1; i < 5; i++)
        {
            float x = -2.8125f + i * 1.125f;
            for (int j = 0; j < 9; j++) c.FillRoundedRect(new RectF(x - 0.02f, 3.8f - j * 0.95f, 0.04f, 0.45f), 0.02f, Color.White.WithAlpha(0.12f) * tint);
        }
        // the lawn and the little fence at the bottom: past it a monster got away
        c.FillRect(new RectF(-3.6f, -5.6f, 7.2f, 1.25f), Palette.Shade(Palette.Leaf, -0.1f) * tint);
        c.FillRect(new RectF(-3.6f, -4.4f, 7.2f, 0.12f), Palette.Shade(Palette.Leaf, 0.2f) * tint);
        for (int i = 0; i < 13; i++)
        {
            float x = -3.1f + i * 0.5f;
            var kolac = new RectF(x - 0.11f, -4.85f, 0.22f, 0.6f);
            c.FillRoundedRect(Kit.Grow(kolac, 0.03f), 0.1f, Palette.Outline * tint);
            c.FillRoundedRect(kolac, 0.09f, Palette.Cream * tint);
        }
        c.FillRect(new RectF(-3.6f, -4.58f, 7.2f, 0.1f), Palette.WoodLight * tint);
        for (int i = 0; i < 7; i++)
        {
            var cvet = new Vector2(-2.7f + i * 0.9f, -5.15f);
            var boja = Palette.Pick(new[] { Palette.Pink, Palette.Sunny, Palette.Sky, Palette.Coral }, i);
            for (int l = 0; l < 5; l++)
            {
                float a = l * MathF.PI * 0.4f + t * 0.3f;
                c.FillEllipse(cvet + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.1f, new Vector2(0.08f), boja * tint);
            }
            c.FillEllipse(cvet, new Vector2(0.06f), Palette.Cream * tint);
        }
    }

    private static void Zidovi()
    {
        float polaSirine = PolaVisineSveta * Screen.DesignWidth / Screen.DesignHeight;
        Zid(kretanjeZombija.LevoKolajder, new Vector2(-polaSirine - 0.25f, 0), new Vector2(0.5f, 14));
        Zid(kretanjeZombija.DesnoKolajder, new Vector2(polaSirine + 0.25f, 0), new Vector2(0.5f, 14));
        Zid(kretanjeZombija.BlokadaDole, new Vector2(0, -PolaVisineSveta - 0.9f), new Vector2(12, 0.4f));
    }

    private static void Zid(string ime, Vector2 mesto, Vector2 velicina)
    {
        var go = new GameObject(ime);
        go.Transform.Position = new Vector3(mesto, 0);
        var col = go.AddComponent<BoxCollider2D>();
        col.IsTrigger = true;
        col.Size = velicina;
    }

    private static Transform Holder(SmashEfekti efekti)
    {
        var holder = new GameObject("HolderZombija").Transform;
        holder.Position = new Vector3(0, VisinaHoldera, 0);
        var kontroler = new AnimatorController("Zombi");
        kontroler.AddState("Hod", 0.6f, true);
        for (int i = 0; i < BrojZombija; i++)
        {
            var v = VrstaDeteta(i);
            var ime = Prefiks(v) + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var go = new GameObject(ime, holder);
            go.Transform.Position = kretanjeZombija.Parking;
            go.SetActive(false);
            var z = go.AddComponent<kretanjeZombija>();
            z.Efekti = efekti;
            z.cikCakLeviodZida = v == Vrsta.CikCakLevo;
            z.cikCakDesniodZida = v == Vrsta.CikCakDesno;
            z.MenjajuPravac = v == Vrsta.Menja;
            z.UbrazavaOdPola = v == Vrsta.Ubrzava;
            z.ObicniBrzi = v is Vrsta.Brzi or Vrsta.Ubrzava;
            z.DuploJaci = v == Vrsta.Duplo;
            z.Propusti = v == Vrsta.Propusti;
            z.Novcic = glavnaKontrola.Novcici.ContainsKey(ime);
            int koini = glavnaKontrola.Novcici.GetValueOrDefault(ime);
            var telo = go.AddComponent<Rigidbody2D>();
            telo.BodyType = RigidbodyType2D.Kinematic;
            telo.FreezeRotation = true;
            var col = go.AddComponent<BoxCollider2D>();
            col.IsTrigger = true;
            col.Size = new Vector2(0.8f, 0.8f);
            go.AddComponent<BoxCollider>().Size = new Vector3(1.05f, 1.1f, 0.2f); // a finger needs room

            // first child: the monster (with its walk); second: its glow
            var slika = new GameObject("Telo", go.Transform);
            var anim = slika.AddComponent<Animator>();
            anim.Controller = kontroler;
            float faza = i * 0.37f;
            Crtez(slika, ArkadaScena.SlojIgra, 2, new RectF(-0.9f, -0.9f, 1.8f, 1.9f), (c, tint, t) =>
                SmashIzgled.Zombi(c, v, koini, z.brojacDuploJaci, z.Pogodjen, z.UbrazavaOdPola && go.Transform.Position.Y < 0, t + faza, tint));
            var sjaj = new GameObject("Sjaj", go.Transform);
            Crtez(sjaj, ArkadaScena.SlojIgra, 1, new RectF(-0.9f, -0.9f, 1.8f, 1.8f), (c, tint, t) => SmashIzgled.Sjaj(c, v, koini > 0, t + faza, tint));
        }
        return holder;
    }

    private static SmashEfekti Efekti()
    {
        var go = new GameObject("Efekti");
        var e = go.AddComponent<SmashEfekti>();
        e.Fleke = new GameObject("Fleke", go.Transform).Transform;
        for (int i = 0; i < 16; i++)
        {
            var f = new GameObject("Fleka" + i, e.Fleke);
            f.SetActive(false);
            var ef = f.AddComponent<SmashEfekat>();
            Crtez(f, ArkadaScena.SlojIspred, 0, new RectF(-1.1f, -1.1f, 2.2f, 2.2f), (c, tint, t) => SmashIzgled.Fleka(c, ef.Vrsta, t / ef.vreme, tint), odPrikaza: true);
        }
        e.Zvezde = new GameObject("Zvezde", go.Transform).Transform;
        for (int i = 0; i < 12; i++)
        {
            var z = new GameObject("Zvezda" + i, e.Zvezde);
            z.SetActive(false);
            z.AddComponent<SmashEfekat>().vreme = KretanjeZvezdica.Zivot;
            z.AddComponent<Zvezdica>();
            Crtez(z, ArkadaScena.SlojIspred, 3, new RectF(-0.4f, -0.4f, 0.8f, 0.8f), (c, tint, t) =>
            {
                float s = 0.22f * (1 - 0.5f * t / KretanjeZvezdica.Zivot);
                c.PushTransform(Matrix3x2.CreateRotation(t * 6));
                Kit.Star(c, Vector2.Zero, s, Palette.Sunny * tint);
                c.PopTransform();
            }, odPrikaza: true);
        }
        return e;
    }

    // ---- the HUD ------------------------------------------------------------------------------

    /// <summary>The play HUD: score, coins, the five hearts and the pause button (returned).</summary>
    private static GameObject HudIgre(Transform igra, glavnaKontrola k)
    {
        var traka = Hud("HudTraka", igra, new Vector3(0, 0, 0.1f));
        Crtez(traka, SlojHud, 0, new RectF(-4.5f, 5.5f, 9, 2.6f), (c, tint) =>
        {
            Kit.Panel(c, new RectF(-4.2f, 6.55f, 2.9f, 1.1f), 0.5f, Palette.Cream.WithAlpha(0.95f) * tint);
            SmashIzgled.MalaFleka(c, new Vector2(-3.6f, 7.1f), 0.36f, Palette.Leaf * tint);
            Kit.Panel(c, new RectF(-0.95f, 6.55f, 2.9f, 1.1f), 0.5f, Palette.Cream.WithAlpha(0.95f) * tint);
            Kit.Coin(c, new Vector2(-0.35f, 7.1f), 0.36f);
            for (int i = 0; i < glavnaKontrola.Srca; i++)
                SmashIzgled.PraznoSrce(c, MestoSrca(i), tint);
        });
        k.brojUbistvaTXT = ArkadaEkrani.Natpis(traka.Transform, "BrojUbistva", new Vector3(-2.45f, 7.1f, -0.02f), 0.75f, Palette.Outline, 1.8f, "0");
        k.brojUbistvaTXT.SortingLayerName = SlojHud;
        k.brojCoinaTXT = ArkadaEkrani.Natpis(traka.Transform, "BrojCoina", new Vector3(0.8f, 7.1f, -0.02f), 0.75f, Palette.Orange, 1.8f, "0");
        k.brojCoinaTXT.SortingLayerName = SlojHud;
        k.brojCoinaTXT.OutlineColor = Palette.Outline.WithAlpha(0.6f);

        var srceKontroler = new AnimatorController("Srce");
        srceKontroler.AddState("Miruje", 1f, true);
        srceKontroler.AddState(AnimacijaSrca, 0.35f, false);
        for (int i = 0; i < glavnaKontrola.Srca; i++)
        {
            var s = Hud("Srce" + i, igra, new Vector3(MestoSrca(i), 0));
            var anim = s.AddComponent<Animator>();
            anim.Controller = srceKontroler;
            Crtez(s, SlojHud, 2, new RectF(-0.6f, -0.6f, 1.2f, 1.2f), (c, tint) =>
            {
                var st = anim.GetCurrentAnimatorStateInfo();
                float f = st.IsName(AnimacijaSrca) ? st.Phase : -1;
                SmashIzgled.Srce(c, f, tint);
            });
            k.srca[i] = s;
        }
        return ArkadaEkrani.PauzaDugme(igra, new Vector3(3.55f, 7.05f, 0));
    }

    private static Vector2 MestoSrca(int i) => new(-1.9f + i * 0.95f, 5.95f);

    // ---- the start card -----------------------------------------------------------------------

    /// <summary>The start card (hidden) and its start button's caption.</summary>
    private static (GameObject, TextRenderer) PocetniEkran(Transform koren, SpisakTekstova tekstovi)
    {
        var go = Hud("PocetniEkran", koren, new Vector3(0, 0, -1f));
        Pokrivac(go.Transform, "PocetniPokrivac", SlojPanel, 0, Palette.Outline.WithAlpha(0.3f));
        var karta = Hud("PocetnaKarta", go.Transform, new Vector3(0, 0, -0.05f));
        karta.AddComponent<Uletanje>();
        var okvir = new RectF(-3.9f, -5.2f, 7.8f, 10.8f);
        Crtez(karta, SlojPanel, 2, Kit.Grow(okvir, 1.6f), (c, tint, t) =>
        {
            Kit.Panel(c, okvir, 0.6f, Palette.Cream * tint);
            SmashIzgled.Naslov(c, new Vector2(0, okvir.YMax - 0.1f), t, tint);
            SmashIzgled.Zombi(c, Vrsta.Obican, 0, 0, false, false, t, tint, new Vector2(-2.75f, 2.85f), 0.85f);
            SmashIzgled.Prst(c, new Vector2(-2.35f, 2.55f), t, tint);
            SmashIzgled.Zombi(c, Vrsta.Duplo, 0, 0, false, false, t + 0.3f, tint, new Vector2(-3.0f, 0.45f), 0.72f);
            SmashIzgled.Zombi(c, Vrsta.Brzi, 2, 0, false, false, t + 0.6f, tint, new Vector2(-2.2f, 0.35f), 0.72f);
            SmashIzgled.Zombi(c, Vrsta.Propusti, 0, 0, false, false, t, tint, new Vector2(-2.7f, -1.95f), 0.85f);
            SmashIzgled.Zabrana(c, new Vector2(-2.7f, -1.95f), 0.62f, tint);
        });
        float[] y = { 2.75f, 0.45f, -1.95f };
        for (int i = 0; i < 3; i++)
        {
            var t = ArkadaEkrani.Natpis(karta.Transform, "Uputstvo" + i, new Vector3(0.75f, y[i], -0.02f), 0.42f, Palette.Outline, 4.4f);
            t.SortingLayerName = SlojPanel;
            t.SortingOrder = 6;
            tekstovi.Dodaj(t, 4 + i);
        }
        var start = Dugme(karta.Transform, glavnaKontrola.StartDugme, new Vector3(0, -4.0f, -0.03f), new Vector2(5.2f, 1.35f), Palette.Leaf, -1,
            ArkadaScena.SlojTekstMeni, 4, IkonaIgraj);
        go.SetActive(false);
        return (go, Natpis(start));
    }

    // ---- the pause card -----------------------------------------------------------------------

    private static GameObject PauzaEkran(Transform koren, SpisakTekstova tekstovi)
    {
        var go = Hud("PauzaEkran", koren, new Vector3(0, 0, -1.5f));
        Pokrivac(go.Transform, "PauzaPokrivac", SlojPanel, 0, Palette.Outline.WithAlpha(0.4f));
        var okvir = new RectF(-3.6f, -2.6f, 7.2f, 7.3f);
        var karta = ArkadaEkrani.Karta(go.Transform, "PauzaKarta", okvir, Palette.Purple, NufoCrtez.Raspolozenje.Pospan);
        ArkadaEkrani.NaslovKarte(karta.Transform, "PauzaNaslov", okvir.YMax - 0.05f, tekstovi, ArkadaEkrani.CvorPauza);
        var redovi = new (string Ime, int Cvor, Color Boja, Action<ICanvas> Ikona)[]
        {
            (glavnaKontrola.ResumeDugme, ArkadaEkrani.CvorNastavi, Palette.Leaf, IkonaIgraj),
            (glavnaKontrola.RestartDugme, ArkadaEkrani.CvorPonovo, Palette.Orange, IkonaPonovo),
            (glavnaKontrola.QuitDugme, ArkadaEkrani.CvorIzlaz, Palette.Coral, IkonaKuca),
        };
        for (int i = 0; i < redovi.Length; i++)
        {
            var r = redovi[i];
            var d = Dugme(karta.Transform, r.Ime, new Vector3(0, 2.7f - i * 1.55f, -0.03f), new Vector2(5.8f, 1.2f), r.Boja, -1, ArkadaScena.SlojTekstMeni, 4, r.Ikona);
            tekstovi.Dodaj(Natpis(d), r.Cvor);
        }
        go.SetActive(false);
        return go;
    }
}
