/*
 * Builds the whole food drop scene in one call and wires its parts by reference, so an object is
 * created before the component that points at it. The how-to card runs first and, after its
 * countdown, switches on the control object, which moves random items from the two pools into the
 * two in-air holders. The pet and the miss line each carry an ImpactVocke that takes a fallen
 * item, scores it and puts it back in its pool. Small helpers make the items, kitchen, pet, HUD
 * and card, and a last behaviour scales the countdown bubble.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.minigames.shared;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.minigames.FoodDrop;

/// <summary>
/// The food drop scene "5foodDrop": the kitchen behind, the pet with its basket at the bottom, the
/// pools of the kitchen's foods, coins and spoiled foods, the line below that counts a miss, the
/// HUD (foods caught, coins, misses of eight, pause), the how-to card with its countdown, and the
/// shared pause menu and end screen.
/// </summary>
public static class FoodDropScena
{
    public const string Ime = "5foodDrop";
    public const int BuildIndex = 5, Leaderboard = 3;
    public const int CvorDodirni = 14, CvorUputstvo = 15;
    /// <summary>
    /// A food's height is 9 - 3.2t - 1.3t², so it passes the pet's height after about 2.3 s and the
    /// line after about 2.7 s. Its path lasts 3 s and ends at -12.3; a line placed below that would
    /// not be reached, and missed foods would not return to their pool.
    /// </summary>
    public const float VisinaMajmuna = -5.3f, LinijaPromasaja = -8.8f;
    public const int DobrihPoVrsti = 3, Novcica = 4, Pokvarenih = 10;

    private static readonly Color Zid = Color.Rgb(255, 226, 200);

    public static void Build()
    {
        var osnova = ArkadaScena.Pocni(Zid);
        // Gathers the labels whose text is loaded. The end screen, the pause menu and the card
        // receive it before the loader is made at the end of Build.
        var tekstovi = new SpisakTekstova();
        var kam = ArkadaScena.SvetKamera(new Vector3(0, 0, -10), PolaVisine, Zid);
        Kuhinja();

        var hud = Hud("HUD", osnova.Koren, new Vector3(0, 0, -0.5f));
        var (uhvaceno, koini, promasaji) = HudIgre(hud.Transform);

        // the foods: pools and the holders of those in the air
        var vocke = new GameObject("Vocke");
        var ok = new GameObject("OkVockeHolder", vocke.Transform).Transform;
        var pokvarene = new GameObject("PokvareneVockeHolder", vocke.Transform).Transform;
        // ImpactVocke tells good from spoiled by this holder's name alone, so the spoiled holder
        // must be named differently.
        var ok2 = new GameObject(ImpactVocke.UVazduhu, vocke.Transform).Transform;
        var pokvarene2 = new GameObject("PokvareneVocke2", vocke.Transform).Transform;
        var kontroler = new AnimatorController("Vocka");
        // The states hold no movement, only a 3 second clock that does not loop. VockaAktivirana
        // plays one by the same name and number and works out the position from its time.
        for (int p = 0; p < VockaAktivirana.PutanjaBroj; p++) kontroler.AddState(VockaAktivirana.Putanja + p, VockaAktivirana.Trajanje, false);
        // Runs on across the kinds, so names do not repeat: the first kind takes Vocka0 to Vocka2
        // and the second starts at Vocka3.
        int n = 0;
        foreach (var vrsta in Enum.GetValues<FoodArt.Kind>())
            for (int i = 0; i < DobrihPoVrsti; i++) Vocka(ok, "Vocka" + n++, kontroler, (c, t, tint) => FoodDropIzgled.Dobra(c, vrsta, t));
        // Coins lie in the good pool, so they are thrown, scored and missed like good foods. They
        // share one name because ImpactVocke recognises a coin by it.
        for (int i = 0; i < Novcica; i++) Vocka(ok, ImpactVocke.Novcic, kontroler, (c, t, tint) => FoodDropIzgled.Novcic(c, t));
        var vrste = Enum.GetValues<FoodArt.Kind>();
        for (int i = 0; i < Pokvarenih; i++)
        {
            // Takes the kinds in turn and starts over when they run out. The variable belongs to
            // this pass of the loop, so each drawing keeps its own kind.
            var vrsta = vrste[i % vrste.Length];
            Vocka(pokvarene, "Pokvarena" + i, kontroler, (c, t, tint) => FoodDropIzgled.Pokvarena(c, vrsta, t));
        }

        // the control object: the thrower and the drag, on once the countdown is over
        var kontrolaGo = new GameObject("KontrolaGame");
        // Off before the component is added, so that its Start waits for the countdown. Start
        // notes the time from which the pace is measured and sets the first throw one second
        // later.
        kontrolaGo.SetActive(false);
        var k = kontrolaGo.AddComponent<KontrolaVocke>();
        // Two cameras are needed: the HUD one finds the button under the pointer, the world one
        // turns the pointer into the pet's x.
        k.HudKamera = osnova.HudKamera;
        k.Kamera = kam;
        k.Hud = hud;
        k.OkVockeHolder = ok;
        k.PokvareneVockeHolder = pokvarene;
        k.OkVockeHolder2 = ok2;
        k.PokvareneVockeHolder2 = pokvarene2;
        k.dugme = ArkadaZvuci.Izvor(kontrolaGo.Transform, ArkadaZvuci.Zvuk.Klik);

        var (majmun, otvorena, zatvorena) = Majmun();
        k.Majmun = majmun.Transform;
        var linija = new GameObject("LinijaPromasaja");
        linija.Transform.Position = new Vector3(0, LinijaPromasaja, 0);
        var col = linija.AddComponent<BoxCollider2D>();
        col.IsTrigger = true;
        // Food centres stay within 3.85 of the middle (outer column 3.4 plus sway 0.45), so a
        // width of 14 catches every path.
        col.Size = new Vector2(14, 0.4f);

        var kraj = ArkadaEkrani.EkranKraja(osnova, tekstovi, Leaderboard, "MiniIgrice:KrajFoodDrop");
        k.KrajEkranGame = kraj.Objekat;
        k.PauseMeni = ArkadaEkrani.Pauza(osnova, tekstovi, hud).GameObject;

        var zvuk = new GameObject("ZvuciVocke");
        var jeo = FoodDropZvuci.Izvor(zvuk.Transform, 0);
        var novcic = FoodDropZvuci.Izvor(zvuk.Transform, 1);
        var umro = ArkadaZvuci.Izvor(zvuk.Transform, ArkadaZvuci.Zvuk.KrajIgre);
        // Both catchers get the same references, and score, coins and the ended flag are static,
        // so the game ends once whichever one ends it. The miss count belongs to the instance, and
        // only the line's copy grows.
        foreach (var (go, jeMajmun) in new[] { (majmun, true), (linija, false) })
        {
            var iv = go.AddComponent<ImpactVocke>();
            iv.Majmun = jeMajmun;
            iv.PojeoZvuk = jeo;
            iv.PojeoZvukNovcic = novcic;
            iv.UmroZvuk = umro;
            iv.HUD = hud;
            // The parent of pools and holders alike, so switching it off at the end hides
            // everything still falling.
            iv.Vocke = vocke;
            iv.Kontrola = kontrolaGo;
            iv.ZadnjiEkran = kraj.Objekat;
            // These are the home pools, not the in-air holders. A hit item is switched off and
            // moved back here; without that the pools would run empty and throws would stop.
            iv.OkVockeHolder = ok;
            iv.PokvareneVockeHolder = pokvarene;
            iv.Promasaji = promasaji;
            iv.Otvorena = otvorena;
            iv.Zatvorena = zatvorena;
            iv.ScoreText = kraj.Skor;
            iv.HighScoreText = kraj.Najbolji;
            iv.brojCoina = koini;
            iv.brojCoinaKraj = kraj.Koini;
            iv.UhvacenoText = uhvaceno;
        }

        Uputstvo(osnova.Koren, tekstovi, kontrolaGo);
        tekstovi.Loader<XMLFood>(new GameObject("XMLFood"));
    }

    private static void Vocka(Transform pul, string ime, AnimatorController kontroler, Action<ICanvas, float, Color> crtaj)
    {
        var go = new GameObject(ime, pul);
        go.Transform.Position = new Vector3(0, 12, 0);
        // Must come before VockaAktivirana is added: its OnEnable picks a path and starts the
        // fall, which should happen only when the item is thrown.
        go.SetActive(false);
        go.AddComponent<Animator>().Controller = kontroler;
        go.AddComponent<VockaAktivirana>();
        var telo = go.AddComponent<Rigidbody2D>();
        // VockaAktivirana writes the position every frame, so physics must not move the body as
        // well.
        telo.BodyType = RigidbodyType2D.Kinematic;
        telo.FreezeRotation = true;
        var col = go.AddComponent<CircleCollider2D>();
        col.IsTrigger = true;
        col.Radius = 0.42f;
        // The item is already a child of the pool, so the first gets 0.7 and the second 1.4. This
        // keeps their drawings out of step, and the value stays fixed when the item later changes
        // parent.
        float faza = pul.ChildCount * 0.7f;
        Crtez(go, ArkadaScena.SlojIgra, 2, new RectF(-0.9f, -0.9f, 1.8f, 1.8f), (c, tint, t) => crtaj(c, t + faza, tint));
    }

    private static void Kuhinja()
    {
        var go = new GameObject("Kuhinja");
        go.Transform.Position = new Vector3(0, 0, 5);
        Crtez(go, ArkadaScena.SlojPozadina, 0, new RectF(-5, -8.5f, 10, 17), (c, tint, t) => FoodDropIzgled.Kuhinja(c, t, tint));
    }

    /// <summary>The pet with its basket: the catcher "Majmun", with its open and closed mouth.</summary>
    private static (GameObject, GameObject, GameObject) Majmun()
    {
        var go = new GameObject("Majmun");
        go.Transform.Position = new Vector3(0, VisinaMajmuna, 0);
        var col = go.AddComponent<BoxCollider2D>();
        col.IsTrigger = true;
        // Smaller than the drawing: with the offset it spans heights -5.35 to -4.55 and 0.95 to
        // either side, so a food must come down close to the basket to count.
        col.Size = new Vector2(1.9f, 0.8f);
        col.Offset = new Vector2(0, 0.35f);
        Crtez(go, ArkadaScena.SlojIgra, 4, new RectF(-2f, -2.6f, 4f, 4.4f), (c, tint, t) => FoodDropIzgled.Ljubimac(c, t, tint));
        var zatvorena = new GameObject("Zatvorena", go.Transform);
        Crtez(zatvorena, ArkadaScena.SlojIgra, 5, new RectF(-1f, -1f, 2f, 2f), (c, tint) => FoodDropIzgled.Usta(c, false, tint));
        var otvorena = new GameObject("Otvorena", go.Transform);
        Crtez(otvorena, ArkadaScena.SlojIgra, 5, new RectF(-1f, -1f, 2f, 2f), (c, tint) => FoodDropIzgled.Usta(c, true, tint));
        // The two mouths overlap, so only one may show. ImpactVocke swaps them for 0.2 s at each
        // bite.
        otvorena.SetActive(false);
        // The open mouth comes before the closed one; all three share a type, so a swap here would
        // still compile.
        return (go, otvorena, zatvorena);
    }

    /// <summary>The HUD's pills (foods caught, coins, misses of eight) and the pause button.</summary>
    private static (TextRenderer, TextRenderer, TextRenderer) HudIgre(Transform hud)
    {
        var traka = Hud("HudTraka", hud, new Vector3(0, 0, 0.1f));
        Crtez(traka, SlojHud, 0, new RectF(-4.5f, 6f, 9, 2f), (c, tint) =>
        {
            // The step of 2.45 is a pill of 2.25 and a gap of 0.2. The last pill ends at 2.9,
            // which leaves room for the pause button at 3.75.
            for (int i = 0; i < 3; i++) Kit.Panel(c, new RectF(-4.25f + i * 2.45f, 6.55f, 2.25f, 1.05f), 0.5f, Palette.Cream.WithAlpha(0.95f) * tint);
            FoodArt.Draw(c, FoodArt.Kind.Apple, new Vector2(-3.7f, 7.08f), 0.7f);
            Kit.Coin(c, new Vector2(-1.25f, 7.08f), 0.34f);
            FoodDropIzgled.Promasaj(c, new Vector2(1.2f, 7.08f), 0.3f, tint);
        });
        TextRenderer Broj(string ime, float x, string pocetni, Color boja)
        {
            var t = ArkadaEkrani.Natpis(traka.Transform, ime, new Vector3(x, 7.08f, -0.02f), 0.62f, boja, 1.4f, pocetni);
            t.SortingLayerName = SlojHud;
            return t;
        }
        var uhvaceno = Broj("UhvacenoText", -2.75f, "0", Palette.Outline);
        var koini = Broj("brojCoina", -0.3f, "0", Palette.Orange);
        // Same form as the text ImpactVocke writes after a miss, here "0/8". The eighth miss
        // clears it instead of showing "8/8".
        var promasaji = Broj("PromasajiText", 2.2f, "0/" + ImpactVocke.Promasaja, Palette.Coral);
        ArkadaEkrani.PauzaDugme(hud, new Vector3(3.75f, 7.05f, 0));
        return (uhvaceno, koini, promasaji);
    }

    /// <summary>The how-to card and the countdown bubble.</summary>
    private static void Uputstvo(Transform koren, SpisakTekstova tekstovi, GameObject kontrolaGame)
    {
        var go = Hud("Uputstvo", koren, new Vector3(0, 0, -0.8f));
        var u = go.AddComponent<UputstvoDrop>();
        u.KontrolaGame = kontrolaGame;
        u.SecZvuk = FoodDropZvuci.Izvor(go.Transform, 2);

        var sve = Hud("ObjasnjenjeSve", go.Transform, Vector3.Zero);
        // A separate child, so the card can be hidden while its parent stays on to run the
        // countdown.
        u.ObjasnjenjeSve = sve;
        var karta = Hud("ObjasnjenjeKarta", sve.Transform, new Vector3(0, 1.2f, 0));
        var okvir = new RectF(-3.7f, -2.6f, 7.4f, 5.6f);
        Crtez(karta, SlojHud, 2, Kit.Grow(okvir, 1.5f), (c, tint, t) => FoodDropIzgled.KartaUputstva(c, okvir, t, tint), realno: true);
        var naslov = ArkadaEkrani.Natpis(karta.Transform, "DodirniTekst", new Vector3(0, 2.3f, -0.02f), 0.8f, Palette.Orange, 6.4f);
        naslov.SortingLayerName = SlojHud;
        naslov.OutlineColor = Palette.Outline.WithAlpha(0.6f);
        tekstovi.Dodaj(naslov, CvorDodirni);
        var objasnjenje = ArkadaEkrani.Natpis(karta.Transform, "UputstvoTekst", new Vector3(0, -1.75f, -0.02f), 0.44f, Palette.Outline, 6.4f);
        objasnjenje.SortingLayerName = SlojHud;
        tekstovi.Dodaj(objasnjenje, CvorUputstvo);

        // the countdown: the figure sits two levels under the bubble that scales ("ScaleCount")
        var balon = Hud("Odbrojavanje", go.Transform, new Vector3(0, 1.5f, -0.1f));
        balon.SetActive(false);
        var anim = balon.AddComponent<Animator>();
        var ak = new AnimatorController("Odbrojavanje");
        // One state lasts one figure. It is replayed for 3, 2, 1 and 0, so the countdown takes 4 ×
        // 0.7333, about 2.9 s.
        ak.AddState(UputstvoDrop.AnimacijaOdbrojavanja, UputstvoDrop.KorakOdbrojavanja, false);
        anim.Controller = ak;
        balon.AddComponent<SkalaOdbrojavanja>();
        Crtez(balon, SlojHud, 3, new RectF(-1.6f, -1.6f, 3.2f, 3.2f), (c, tint) =>
        {
            Kit.Blob(c, Vector2.Zero, new Vector2(1.25f), Palette.Sunny * tint);
            c.StrokeEllipse(Vector2.Zero, new Vector2(1.0f), 0.08f, Color.White.WithAlpha(0.7f) * tint);
        });
        // The countdown code climbs two parents from the figure to reach the bubble and its
        // animator. Adding or removing a level here would switch on the wrong object.
        var sredina = Hud("OdbrojavanjeSredina", balon.Transform, new Vector3(0, 0, -0.02f));
        var broj = ArkadaEkrani.Natpis(sredina.Transform, "OdbrojavanjeBroj", new Vector3(0, 0.05f, -0.02f), 1.6f, Color.White, 2.5f, "3");
        broj.SortingLayerName = SlojHud;
        broj.SortingOrder = 8;
        broj.OutlineColor = Palette.Shade(Palette.Orange, -0.3f);
        broj.OutlineWidth = 0.12f;
        u.Odbrojavanje = broj;
    }
}

/// <summary>Pops the countdown bubble at each step of its animation.</summary>
public sealed class SkalaOdbrojavanja : Behaviour
{
    protected override void Update()
    {
        var a = GetComponent<Animator>();
        if (a is null) return;
        var s = a.GetCurrentAnimatorStateInfo();
        // In any other state the step counts as finished, so the bubble rests at its end size. The
        // scale depends on this phase alone, so replaying the state repeats the pop.
        float f = s.IsName(UputstvoDrop.AnimacijaOdbrojavanja) ? s.Phase : 1;
        float k = 1 + 0.6f * (1 - Mathf.SmoothStep(0, 0.35f, f)) - 0.15f * Mathf.SmoothStep(0.8f, 1f, f);
        Transform.LocalScale = new Vector3(k, k, 1);
    }
}
