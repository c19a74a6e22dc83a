/*
 * Builds the whole flappy scene in code and hands its pieces to Kontrola, which runs the game.
 * Build makes the world first (backdrops and ground hung on the camera, the pet, then the poles,
 * which need the pet's collider), then the HUD, the how-to card, the end screen and the pause
 * menu. The pictures are Shape callbacks that read live state when drawn: the seconds since the
 * last flap, the backdrop's offset or the camera's position. Contacts go the other way: Impact and
 * CollTrigger, attached here, look Kontrola up by its object name and send it a message. Paralaksa
 * and NajboljiNaKarti are the two small behaviours that feed the backdrops and the card.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.minigames.shared;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.minigames.Flappy;

/// <summary>
/// The flappy scene "4flappy": a sky of drifting clouds over hills that slide by slower than the
/// poles (parallax), ten green poles 3.5 apart with a gap and a sweet in each, the ground, the pet
/// with its wings, the score, the pause button, the how-to card, and the shared pause menu and end
/// screen.
/// </summary>
public static class FlappyScena
{
    public const string Ime = "4flappy";
    public const int Leaderboard = 2;
    /// <summary>
    /// Text numbers that the how-to card pairs with its title and its instructions through
    /// SpisakTekstova.Dodaj.
    /// </summary>
    public const int CvorDodirniZaPocetak = 14, CvorUputstvo = 55;
    /// <summary>
    /// RazmakBandera times the ten poles must equal Kontrola.PomakBandere (3.5 * 10 = 35). The
    /// poles start at 7, 10.5 and so on to 38.5, so the first one moved on lands at 42, again 3.5
    /// behind the last. Change the spacing or the count alone and the row gets uneven. PolaProlaza
    /// is half the gap, so the opening is 3.2 high.
    /// </summary>
    public const float RazmakBandera = 3.5f, PrvaBandera = 7f, PolaProlaza = 1.6f, SirinaBandere = 1.0f, VrhTla = -4.4f;
    /// <summary>
    /// VisinaKamere is used twice: as the camera's height and, in Tlo, to turn the ground's world
    /// height into one relative to the camera.
    /// </summary>
    public const float PolaVisineKamere = 6.2f, VisinaKamere = 1f;
    public static readonly Vector2 Start = new(0, 1.5f);

    private static readonly Color Nebo = Color.Rgb(140, 210, 255);

    /// <summary>
    /// Call order matters here: the camera must exist before the layers that hang on it, the pet
    /// before the poles, and the HUD before the pause menu that receives it.
    /// </summary>
    public static void Build()
    {
        var osnova = ArkadaScena.Pocni(Nebo);
        var tekstovi = new SpisakTekstova();
        // The camera starts 1.5 ahead of the pet, the same lead kameraPomeraj steers for, so the
        // view doesn't slide while the pet waits at the start.
        var kam = ArkadaScena.SvetKamera(new Vector3(Start.X + 1.5f, VisinaKamere, -10), PolaVisineKamere, Nebo);

        // The object must carry this exact name, because the poles, the ground and the gaps find
        // the controller with GameObject.Find.
        var kontrolaGo = new GameObject(Kontrola.ImeObjekta);
        var k = kontrolaGo.AddComponent<Kontrola>();
        // Taps are tested with the HUD's camera, not the world camera, since the pause button
        // hangs under the HUD.
        k.Kamera = osnova.HudKamera;
        k.KlikZvuk = ArkadaZvuci.Izvor(kontrolaGo.Transform, ArkadaZvuci.Zvuk.Mah, 0.8f);
        k.GameOverZvuk = ArkadaZvuci.Izvor(kontrolaGo.Transform, ArkadaZvuci.Zvuk.KrajIgre);
        k.BonusZvuk = ArkadaZvuci.Izvor(kontrolaGo.Transform, ArkadaZvuci.Zvuk.Poen, 0.8f);
        k.dugme = ArkadaZvuci.Izvor(kontrolaGo.Transform, ArkadaZvuci.Zvuk.Klik);

        // The share sets the apparent distance: the sky moves at 0.12 of the camera's travel, the
        // hills at 0.4, while the poles stand in the world and pass at full speed. Kontrola keeps
        // both animators so that Zaustavi can set their speed to 0 after the game ends.
        k.Pozadina = Pozadina(kam.Transform, "Pozadina", 0.12f, 0, NacrtajNebo);
        k.Pozadina2 = Pozadina(kam.Transform, "Pozadina2", 0.4f, 1, NacrtajBrda);
        Tlo(kam.Transform);

        var (ptica, slika, col) = Letac();
        k.Ptica = ptica;
        k.MajmunSlika = slika;
        k.MajmunCol = col;
        kam.GameObject.AddComponent<kameraPomeraj>().igrac = ptica.Transform;

        // Pole and sweet must share an index: PomeriBanderu moves Bandere[n] and switches
        // Bombone[n] back on. The count of 10 is also the length of those arrays and the point
        // where KojaBandera wraps from 9 to 0.
        for (int i = 0; i < 10; i++)
        {
            var (bandera, bombona) = Bandera(i, col);
            k.Bandere[i] = bandera;
            k.Bombone[i] = bombona;
        }

        var hud = Hud("HUD", osnova.Koren, new Vector3(0, 0, -0.5f));
        k.HUD = hud;
        // A soft shadow of the score: the same label, shifted 0.08 right and 0.1 down in a faint
        // outline colour. PovecajBroj writes both texts, so they stay equal.
        k.Broj2 = ArkadaEkrani.Natpis(hud.Transform, "Broj2", new Vector3(0.08f, 6.1f, 0.01f), 1.7f, Palette.Outline.WithAlpha(0.35f), 4, "0");
        k.Broj2.SortingLayerName = SlojHud;
        k.Broj = ArkadaEkrani.Natpis(hud.Transform, "Broj", new Vector3(0, 6.2f, 0), 1.7f, Color.White, 4, "0");
        k.Broj.SortingLayerName = SlojHud;
        k.Broj.OutlineColor = Palette.Outline;
        k.Broj.OutlineWidth = 0.12f;
        ArkadaEkrani.PauzaDugme(hud.Transform, new Vector3(3.55f, 7.05f, 0));

        k.Objashnjenje = Objashnjenje(osnova.Koren, tekstovi);

        var kraj = ArkadaEkrani.EkranKraja(osnova, tekstovi, Leaderboard, "MiniIgrice:KrajFlappy");
        // The end screen's labels are filled only in KrajIgre; the score and the coins won get the
        // same number, as each gap passed pays one coin.
        k.KrajEkran = kraj.Objekat;
        k.ScoreText = kraj.Skor;
        k.HighScoreText = kraj.Najbolji;
        k.coinsWon = kraj.Koini;
        k.PauzaMeni = ArkadaEkrani.Pauza(osnova, tekstovi, hud).GameObject;

        // Comes last, when the card has already added its labels to the list and the shared
        // screens have been given it.
        tekstovi.Loader<XMLMini>(new GameObject("XMLMini"));
    }

    // ---- the world ----------------------------------------------------------------------------

    private static (GameObject Ptica, GameObject Slika, Collider2D Col) Letac()
    {
        var ptica = new GameObject("Ptica");
        ptica.Transform.Position = new Vector3(Start, 0);
        var telo = ptica.AddComponent<Rigidbody2D>();
        // Kinematic keeps gravity off, so the pet hangs at its start until Kontrola.Pocni makes
        // the body dynamic on the first tap.
        telo.BodyType = RigidbodyType2D.Kinematic;
        // With a mass of 1 an impulse equals the change in speed: a flap of 13 turns a fall of -8
        // into a climb of 5. From rest it would give 13, which Kontrola.Update cuts to MaxSpeed,
        // 6. Another mass would change the feel of each jump.
        telo.Mass = 1;
        // Without drag nothing slows the sideways speed that Pocni sets once and no later step
        // renews.
        telo.Drag = 0;
        // The body stays upright; the visible tilt is made by KriviSe on the child picture alone.
        telo.FreezeRotation = true;
        var col = ptica.AddComponent<CircleCollider2D>();
        // In a gap 1.6 high on either side of its middle, this radius leaves the pet's centre 1.18
        // up or down before it touches a pipe.
        col.Radius = 0.42f;
        // The picture is a child of the body for two reasons: KriviSe reads the speed from its
        // parent's Rigidbody2D, and KrajIgre can hide the picture while the body itself lives on
        // until Zaustavi stops it.
        var slika = new GameObject("MajmunSlika", ptica.Transform);
        var krivi = slika.AddComponent<KriviSe>();
        var r = slika.AddComponent<ShapeRenderer>();
        r.SortingLayerName = ArkadaScena.SlojIspred;
        r.Bounds = new RectF(-1.2f, -1.2f, 2.4f, 2.4f);
        r.Shape = (c, tint) =>
        {
            // A flap sets this to 0, and for 0.3 s the wing value runs one full cosine: 1 at the
            // start, 0 at 0.15 s, 1 again at 0.3 s. Later it wavers between 0.10 and 0.60. The
            // field starts at 10, so the pet flutters before its first flap.
            float t = krivi.odZamaha;
            // a quick beat after each flap, a lazy flutter otherwise
            float mah = t < 0.3f ? 0.5f + 0.5f * MathF.Cos(t / 0.3f * MathF.PI * 2) : 0.35f + 0.25f * MathF.Sin(Time.TimeSinceStart * 9);
            NufoCrtez.Letac(c, new Vector2(0, 0.25f), 0.66f, mah, NufoCrtez.Raspolozenje.Srecan, Time.TimeSinceStart);
        };
        return (ptica, slika, col);
    }

    /// <summary>
    /// The parent's position is the middle of the gap, and the pipes, the trigger and the sweet are
    /// placed around it. Moving the parent therefore moves the whole pole, which is all
    /// PomeriBanderu has to do.
    /// </summary>
    private static (GameObject Bandera, GameObject Bombona) Bandera(int i, Collider2D letac)
    {
        var b = new GameObject("Bandera" + i);
        // The height of 1 only holds until Kontrola.Start draws a random one for each pole.
        b.Transform.Position = new Vector3(PrvaBandera + i * RazmakBandera, 1, 0);
        // Long enough at both ends of the height range: with the gap's middle at 3 the lower pipe
        // still reaches down to -12.6, far below the ground's top, and at -0.6 the upper one
        // reaches up to 15.
        const float duzina = 14f;
        // A box is centred on its object, so the centre lies half a length past the gap's edge:
        // -1.6 - 7 = -8.6, which covers -15.6 to -1.6. The upper part mirrors it.
        Deo(b.Transform, "BanderaDole", new Vector2(0, -PolaProlaza - duzina / 2), new Vector2(SirinaBandere, duzina));
        Deo(b.Transform, "BanderaGore", new Vector2(0, PolaProlaza + duzina / 2), new Vector2(SirinaBandere, duzina));
        var r = b.AddComponent<ShapeRenderer>();
        r.SortingLayerName = ArkadaScena.SlojIgra;
        // Two units wide rather than the pipe's one, to leave room for the lip and the outline.
        r.Bounds = new RectF(-1, -PolaProlaza - duzina, 2, 2 * (PolaProlaza + duzina));
        r.Shape = (c, tint) =>
        {
            Cev(c, -PolaProlaza, -1, duzina, tint);
            Cev(c, PolaProlaza, 1, duzina, tint);
        };

        // The trigger sits at the pole's middle and fills the whole height of the gap, so the pet
        // can't get through without crossing it. It is narrow, so the point comes near the middle
        // of the pole and not at its front edge.
        var prolaz = new GameObject("Prolaz" + i, b.Transform);
        var trig = prolaz.AddComponent<BoxCollider2D>();
        trig.IsTrigger = true;
        trig.Size = new Vector2(0.3f, PolaProlaza * 2);
        var ct = prolaz.AddComponent<CollTrigger>();
        // Passed in because CollTrigger ignores other colliders only when this is set; with null,
        // whatever enters would score.
        ct.Letac = letac;
        var bombona = new GameObject("Bombona" + i, b.Transform);
        var br = bombona.AddComponent<ShapeRenderer>();
        br.SortingLayerName = ArkadaScena.SlojIgra;
        br.SortingOrder = 2;
        br.Bounds = new RectF(-0.8f, -0.8f, 1.6f, 1.6f);
        // Shifts each sweet's clock by 0.9 s from its neighbour's, so the row doesn't bob in step.
        float faza = i * 0.9f;
        br.Shape = (c, tint) => Bombona(c, Time.TimeSinceStart + faza, Palette.Pick(new[] { Palette.Pink, Palette.Sky, Palette.Sunny, Palette.Mint }, i), tint);
        // CollTrigger hides the sweet when the gap scores; it comes back when its pole is moved
        // on.
        ct.Dete = bombona;
        return (b, bombona);
    }

    /// <summary>
    /// Adds only the touch area of one pipe; the picture is drawn by the parent. As a trigger it
    /// doesn't push the pet back, it just reports the contact through Impact.
    /// </summary>
    private static void Deo(Transform bandera, string ime, Vector2 mesto, Vector2 velicina)
    {
        var go = new GameObject(ime, bandera);
        go.Transform.LocalPosition = new Vector3(mesto, 0);
        var col = go.AddComponent<BoxCollider2D>();
        col.IsTrigger = true;
        col.Size = velicina;
        go.AddComponent<Impact>();
    }

    /// <summary>
    /// The ground hangs on the camera, so it stays under the pet however far the flight goes, and
    /// only its pattern is moved to make it look fixed to the world.
    /// </summary>
    private static void Tlo(Transform kamera)
    {
        var tlo = new GameObject("Tlo", kamera);
        // Gives -4.4 - 1 = -5.4 below the camera. This holds because kameraPomeraj changes only
        // the camera's X.
        float y = VrhTla - VisinaKamere;
        tlo.Transform.LocalPosition = new Vector3(0, y, 10);
        var col = tlo.AddComponent<BoxCollider2D>();
        col.IsTrigger = true;
        col.Size = new Vector2(30, 4);
        // Lowers the box by half its height, so its top edge lies exactly at the object's origin,
        // at VrhTla.
        col.Offset = new Vector2(0, -2);
        tlo.AddComponent<Impact>();
        var r = tlo.AddComponent<ShapeRenderer>();
        r.SortingLayerName = ArkadaScena.SlojIspred;
        r.SortingOrder = -1;
        r.Bounds = new RectF(-6, -4, 12, 4.5f);
        r.Shape = (c, tint) =>
        {
            float x0 = kamera.Position.X;
            c.FillRect(new RectF(-6, -4, 12, 4), Palette.Wood * tint);
            c.FillRect(new RectF(-6, -4, 12, 1.6f), Palette.WoodDark * tint);
            // Shifting by the remainder is enough, since the knots repeat every 1.2: with the
            // camera at 3.1 they move 0.7 left, and at 3.6 the shift is 0 again with no visible
            // jump. The divisor must match the spacing used in the loop.
            float pomak = x0 % 1.2f;
            for (int i = -6; i < 7; i++)
            {
                float x = i * 1.2f - pomak;
                c.FillEllipse(new Vector2(x, -1.5f), new Vector2(0.25f, 0.12f), Palette.WoodLight.WithAlpha(0.6f) * tint);
                c.FillEllipse(new Vector2(x + 0.6f, -2.8f), new Vector2(0.18f, 0.1f), Palette.WoodLight.WithAlpha(0.4f) * tint);
            }
            c.FillRect(new RectF(-6, -0.35f, 12, 0.5f), Palette.Leaf * tint);
            for (int i = -12; i < 13; i++)
            {
                // The grass tufts stand 0.5 apart, so they need a remainder of their own; the
                // knots' shift would make them jump.
                float x = i * 0.5f - (x0 % 0.5f);
                c.FillEllipse(new Vector2(x, 0.12f), new Vector2(0.3f, 0.2f), Palette.Shade(Palette.Leaf, 0.15f) * tint);
            }
            c.FillRect(new RectF(-6, 0.08f, 12, 0.07f), Palette.Outline.WithAlpha(0.6f) * tint);
        };
    }

    /// <summary>A backdrop layer that sits on the camera and slides by a share of its movement,
    /// plus a slow drift of its own that its animator's speed drives (speed 0 stops it).</summary>
    private static Animator Pozadina(Transform kamera, string ime, float udeo, int red, Action<ICanvas, float, Color> crtaj)
    {
        var go = new GameObject(ime, kamera);
        go.Transform.LocalPosition = new Vector3(0, 0, 20 - red);
        // Here the animator serves as a speed setting: Paralaksa finds it on this object and
        // multiplies its drift by Speed.
        var anim = go.AddComponent<Animator>();
        var paralaksa = go.AddComponent<Paralaksa>();
        paralaksa.udeo = udeo;
        paralaksa.kamera = kamera;
        var r = go.AddComponent<ShapeRenderer>();
        r.SortingLayerName = ArkadaScena.SlojPozadina;
        r.SortingOrder = red;
        r.Bounds = new RectF(-6, -7, 12, 14);
        // The object never slides itself. The painter gets the offset as it stands at drawing time
        // and wraps its own shapes, so the layer has no end.
        r.Shape = (c, tint) => crtaj(c, paralaksa.pomak, tint);
        return anim;
    }

    private static void NacrtajNebo(ICanvas c, float pomak, Color tint)
    {
        c.FillGradientRect(new RectF(-6, -7, 12, 14), Color.Rgb(120, 196, 255) * tint, Color.Rgb(255, 226, 200) * tint);
        // The sun ignores the offset and keeps its place on the screen, as something very far away
        // would.
        var sunce = new Vector2(-2.3f, 4.4f);
        c.FillEllipseGradient(sunce, new Vector2(1.8f), Palette.Sunny.WithAlpha(0.5f) * tint, Palette.Sunny.WithAlpha(0) * tint);
        c.FillEllipse(sunce, new Vector2(0.62f), Color.Rgb(255, 236, 150) * tint);
        c.FillEllipse(sunce, new Vector2(0.5f), Color.Rgb(255, 248, 210) * tint);
        for (int i = 0; i < 5; i++)
        {
            float w = 14f;
            // Wraps a cloud into -7 to 7. The remainder is taken twice because in C# it keeps the
            // sign: for i = 1 and an offset of 10, 3.1 - 7.5 = -4.4, plus 14 is 9.6, less 7 gives
            // 2.6. The factor of 0.6, 0.75 or 0.9 lets clouds pass one another.
            float x = ((i * 3.1f - pomak * (0.6f + 0.15f * (i % 3))) % w + w) % w - 7f;
            // Scatters the heights between 2.2 and 6 by a fixed rule, so a cloud keeps its height
            // from frame to frame.
            float y = 2.2f + (i * 1.37f) % 3.8f;
            Oblak(c, new Vector2(x, y), 0.55f + 0.15f * (i % 3), tint);
        }
    }

    /// <summary>
    /// Offsets and radii are both multiplied by s, so the cloud keeps its form at each size. The
    /// faint shadow goes first, under the white puffs.
    /// </summary>
    private static void Oblak(ICanvas c, Vector2 o, float s, Color tint)
    {
        var bela = Color.White.WithAlpha(0.92f) * tint;
        c.FillEllipse(o + new Vector2(0.05f, -0.12f) * s, new Vector2(1.9f, 0.65f) * s, Palette.Outline.WithAlpha(0.08f) * tint);
        c.FillEllipse(o, new Vector2(1.7f, 0.55f) * s, bela);
        c.FillEllipse(o + new Vector2(-0.55f, 0.35f) * s, new Vector2(0.75f, 0.6f) * s, bela);
        c.FillEllipse(o + new Vector2(0.45f, 0.45f) * s, new Vector2(0.85f, 0.75f) * s, bela);
    }

    private static void NacrtajBrda(ICanvas c, float pomak, Color tint)
    {
        const float w = 16f;
        // The pale far row is painted first, then the nearer one over it; the far row moves at
        // half the speed.
        for (int sloj = 0; sloj < 2; sloj++)
        {
            float brzina = sloj == 0 ? 0.5f : 1f;
            float y0 = sloj == 0 ? -2.6f : -3.6f;
            var boja = sloj == 0 ? Color.Rgb(170, 215, 170) : Color.Rgb(120, 196, 130);
            for (int i = -1; i < 3; i++)
            {
                // Hills repeat every 8 units, half of w, and the shift is wrapped into 0 to 8.
                // With an offset of 10 the near row stands at -10, -2, 6 and 14. Each hill reaches
                // 4.8 to either side, more than half the spacing, so the row has no holes.
                float x = i * (w / 2) - ((pomak * brzina) % (w / 2) + w / 2) % (w / 2);
                c.FillEllipse(new Vector2(x, y0), new Vector2(4.8f, 2.1f + sloj * 0.3f), boja * tint);
                if (sloj == 1)
                {
                    // House and tree are painted straight after their own hill. The next hill
                    // begins 3.2 right of this one's centre and the house ends at 1.92, so it
                    // isn't covered.
                    Kucica(c, new Vector2(x + 1.3f, y0 + 1.55f), i % 2 == 0 ? Palette.Coral : Palette.Lavender, tint);
                    Drvo(c, new Vector2(x - 1.8f, y0 + 1.6f), tint);
                }
            }
        }
    }

    private static void Kucica(ICanvas c, Vector2 dno, Color krov, Color tint)
    {
        Kit.Panel(c, new RectF(dno.X - 0.45f, dno.Y, 0.9f, 0.7f), 0.08f, Palette.Cream * tint, shadow: false);
        // The roof starts at 0.65, just under the wall's top at 0.7, which hides the seam. The
        // points live on the stack, so drawing houses each frame makes no garbage for them.
        Span<Vector2> k = stackalloc Vector2[] { dno + new Vector2(-0.62f, 0.65f), dno + new Vector2(0, 1.2f), dno + new Vector2(0.62f, 0.65f) };
        c.FillPolygon(k, krov * tint);
        c.FillRoundedRect(new RectF(dno.X - 0.12f, dno.Y, 0.24f, 0.36f), 0.06f, Palette.WoodDark * tint);
        c.FillRect(new RectF(dno.X + 0.18f, dno.Y + 0.38f, 0.18f, 0.16f), Palette.Sky * tint);
    }

    private static void Drvo(ICanvas c, Vector2 dno, Color tint)
    {
        // The trunk begins 0.1 below the given foot and ends inside the crown, so no gap shows at
        // either end.
        c.FillRoundedRect(new RectF(dno.X - 0.08f, dno.Y - 0.1f, 0.16f, 0.6f), 0.05f, Palette.WoodDark * tint);
        var list = Palette.Shade(Palette.Leaf, -0.05f) * tint;
        c.FillEllipse(dno + new Vector2(-0.28f, 0.7f), new Vector2(0.34f, 0.3f), list);
        c.FillEllipse(dno + new Vector2(0.28f, 0.72f), new Vector2(0.34f, 0.3f), list);
        c.FillEllipse(dno + new Vector2(0, 1.0f), new Vector2(0.38f, 0.34f), Palette.Shade(Palette.Leaf, 0.08f) * tint);
    }

    /// <summary>A green pipe from the gap's edge <paramref name="y"/> away in <paramref name="smer"/>, with its lip.</summary>
    private static void Cev(ICanvas c, float y, int smer, float duzina, Color tint)
    {
        float w = SirinaBandere, lw = Kit.Line(w);
        // The rectangle always grows away from the gap: for -1 it hangs below y, for 1 it stands
        // on y.
        var telo = smer < 0 ? new RectF(-w / 2, y - duzina, w, duzina) : new RectF(-w / 2, y, w, duzina);
        var zelena = Palette.Leaf * tint;
        // The outline is a larger dark rectangle with a smaller green one on top, which leaves a
        // border of width lw centred on the pipe's true edge.
        c.FillRect(Kit.Grow(telo, lw / 2), Palette.Outline * tint);
        c.FillRect(Kit.Grow(telo, -lw / 2), zelena);
        c.FillRect(new RectF(telo.X + w * 0.15f, telo.Y, w * 0.16f, telo.Height), Palette.Highlight.WithAlpha(0.4f) * tint);
        c.FillRect(new RectF(telo.X + w * 0.7f, telo.Y, w * 0.18f, telo.Height), Palette.Shade(Palette.Leaf, -0.2f) * tint);
        // The lip lies within the pipe's length, flush with the gap's edge, but sticks out 0.12 on
        // each side, beyond the touch area that Deo sets.
        var usta = new RectF(-w / 2 - 0.12f, smer < 0 ? y - 0.5f : y, w + 0.24f, 0.5f);
        Kit.Panel(c, usta, 0.12f, Palette.Shade(Palette.Leaf, 0.12f) * tint, shadow: false);
        c.FillRoundedRect(new RectF(usta.X + 0.15f, usta.Y + 0.32f, usta.Width - 0.3f, 0.1f), 0.05f, Palette.Highlight.WithAlpha(0.5f) * tint);
    }

    /// <summary>A wrapped sweet, bobbing and turning.</summary>
    private static void Bombona(ICanvas c, float t, Color boja, Color tint)
    {
        // The turn comes first and the shift second, so the sweet rocks about its own centre, by
        // up to about 20 degrees, while it bobs. The two rates differ, which keeps the motion from
        // looking mechanical.
        c.PushTransform(Matrix3x2.CreateRotation(0.35f * MathF.Sin(t * 2.4f)) * Matrix3x2.CreateTranslation(0, 0.12f * MathF.Sin(t * 3.1f)));
        // Both buffers are taken once before the loop, since stack memory taken inside it would
        // pile up until the method returns.
        Span<Vector2> krilce = stackalloc Vector2[3], obod = stackalloc Vector2[3];
        foreach (float s in new[] { -1f, 1f })
        {
            krilce[0] = new(s * 0.28f, 0); krilce[1] = new(s * 0.62f, 0.26f); krilce[2] = new(s * 0.62f, -0.26f);
            obod[0] = new(s * 0.24f, 0); obod[1] = new(s * 0.68f, 0.32f); obod[2] = new(s * 0.68f, -0.32f);
            c.FillPolygon(obod, Palette.Outline * tint);
            c.FillPolygon(krilce, Palette.Shade(boja, 0.15f) * tint);
        }
        // Painted after the wrapper's ends, so the body covers their inner points at 0.24 and
        // 0.28.
        Kit.Blob(c, Vector2.Zero, new Vector2(0.34f, 0.3f), boja * tint);
        c.StrokeLine(new Vector2(-0.12f, -0.24f), new Vector2(0.08f, 0.26f), 0.07f, Color.White.WithAlpha(0.7f) * tint);
        c.PopTransform();
    }

    // ---- the how-to card ----------------------------------------------------------------------

    private static GameObject Objashnjenje(Transform koren, SpisakTekstova tekstovi)
    {
        // Kontrola shows and hides this root; the card below it only carries the offset.
        var go = Hud("Objashnjenje", koren, new Vector3(0, 0, -0.6f));
        var karta = Hud("ObjashnjenjeKarta", go.Transform, new Vector3(0, -3.7f, 0));
        var okvir = new RectF(-3.6f, -2.1f, 7.2f, 4.2f);
        Crtez(karta, SlojHud, 2, Kit.Grow(okvir, 1.5f), (c, tint) =>
        {
            Kit.Panel(c, okvir, 0.6f, Palette.Cream.WithAlpha(0.95f) * tint);
            // Uses unscaled time, so the finger's tapping doesn't depend on Time.TimeScale.
            Prst(c, new Vector2(2.55f, -0.2f), Time.UnscaledTime, tint);
        });
        var naslov = ArkadaEkrani.Natpis(karta.Transform, "DodirniTekst", new Vector3(-0.35f, 1.2f, -0.02f), 0.78f, Palette.Orange, 5.6f);
        naslov.SortingLayerName = SlojHud;
        naslov.OutlineColor = Palette.Outline.WithAlpha(0.6f);
        tekstovi.Dodaj(naslov, CvorDodirniZaPocetak);
        var uputstvo = ArkadaEkrani.Natpis(karta.Transform, "UputstvoTekst", new Vector3(-0.6f, 0, -0.02f), 0.42f, Palette.Outline, 5f);
        uputstvo.SortingLayerName = SlojHud;
        tekstovi.Dodaj(uputstvo, CvorUputstvo);
        var najbolji = ArkadaEkrani.Natpis(karta.Transform, "NajboljiObjashnjenje", new Vector3(-1.3f, -1.25f, -0.02f), 0.42f, Palette.Purple, 3.5f);
        najbolji.SortingLayerName = SlojHud;
        tekstovi.Dodaj(najbolji, ArkadaEkrani.CvorNajbolji);
        // The number is a label apart from its caption: the caption belongs to the list of texts,
        // while the number is written by NajboljiNaKarti from the stored score.
        var broj = ArkadaEkrani.Natpis(karta.Transform, "NajboljiBroj", new Vector3(0.65f, -1.25f, -0.02f), 0.5f, Palette.Purple, 1.5f);
        broj.SortingLayerName = SlojHud;
        go.AddComponent<NajboljiNaKarti>().tekst = broj;
        return go;
    }

    /// <summary>A finger tapping, with the ripple of each tap.</summary>
    public static void Prst(ICanvas c, Vector2 vrh, float t, Color tint)
    {
        // One tap cycle, 0 to 1, lasts 0.625 s.
        float faza = t * 1.6f % 1f;
        // How far the finger is pressed: up to 1 in the first 0.2 of the cycle, back to 0 by 0.45,
        // then at rest. Both 0.1 and 0.325 give 0.5.
        float dole = faza < 0.2f ? faza / 0.2f : faza < 0.45f ? 1 - (faza - 0.2f) / 0.25f : 0;
        // The ripple waits for the touch at 0.2, then grows and fades over the rest of the cycle;
        // at 0.6 it is half grown and half faded.
        float talas = faza < 0.2f ? 0 : (faza - 0.2f) / 0.8f;
        c.StrokeEllipse(vrh, new Vector2(0.25f + 0.6f * talas, 0.12f + 0.28f * talas), 0.06f, Palette.Sky.WithAlpha(0.9f * (1 - talas)) * tint);
        // The tip hovers 0.18 above the touched point and comes down to 0.06 at full press.
        var o = vrh + new Vector2(0.05f, 0.18f - 0.12f * dole);
        var koza = Palette.Peach * tint;
        c.FillRoundedRect(new RectF(o.X - 0.18f - 0.04f, o.Y - 0.04f, 0.44f, 1.0f), 0.2f, Palette.Outline * tint);
        c.FillRoundedRect(new RectF(o.X - 0.18f, o.Y, 0.36f, 0.95f), 0.17f, koza);
        c.FillRoundedRect(new RectF(o.X - 0.1f, o.Y + 0.05f, 0.2f, 0.2f), 0.08f, Color.White.WithAlpha(0.7f) * tint);
        var dlan = new RectF(o.X - 0.25f, o.Y + 0.7f, 1.0f, 0.85f);
        c.FillRoundedRect(Kit.Grow(dlan, 0.04f), 0.35f, Palette.Outline * tint);
        c.FillRoundedRect(dlan, 0.33f, koza);
        for (int i = 0; i < 2; i++) c.FillEllipse(new Vector2(dlan.X + 0.42f + i * 0.3f, dlan.Y + 0.2f), new Vector2(0.13f, 0.16f), Palette.Shade(Palette.Peach, -0.08f) * tint);
    }
}

/// <summary>Shows the stored best score on the how-to card.</summary>
public sealed class NajboljiNaKarti : Behaviour
{
    public TextRenderer? tekst;
    protected override void OnEnable()
    {
        // Read anew each time the card is enabled, with 0 when no score is stored yet; without a
        // label nothing happens.
        if (tekst) tekst!.Text = ArkadaScena.Tekst(Store.GetInt(Kontrola.KljucNajbolji, 0));
    }
}

/// <summary>Slides a backdrop layer by a share of the camera's travel plus its own drift, which
/// its animator's speed drives.</summary>
public sealed class Paralaksa : Behaviour
{
    public float udeo;
    public Transform? kamera;
    public float pomak;
    /// <summary>
    /// Kept apart from pomak because the camera's part is worked out from its position each frame,
    /// while the drift has to add up over time.
    /// </summary>
    private float drift;
    private Animator? anim;

    protected override void Start() => anim = GetComponent<Animator>();

    protected override void Update()
    {
        // At speed 1 the drift is 0.15 units a second; a missing animator counts as speed 1.
        drift += Time.DeltaTime * 0.15f * (anim?.Speed ?? 1);
        // With the camera at 11.5, a share of 0.4 and a drift of 0.75, the offset is 4.6 + 0.75 =
        // 5.35. Without a camera only the drift remains.
        pomak = (kamera?.Position.X ?? 0) * udeo + drift;
    }
}
