/*
 * Builds the seven fridge panels from one recipe. Panel returns a delegate that makes the root for
 * a fridge, attaches its controller, then fills it with background, item cards, locks, basket and
 * dots. One index k runs through all of it: it picks the name, colour, controller, item layout and
 * highlighted dot, so the per-fridge tables must keep the same order. The controller comes first
 * because its price list sizes the arrays that Stvar fills, and because the card drawings ask it
 * whether an item is unlocked. Kopija stands apart from the building and makes the copy of a
 * bought item.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.Frizideri;

/// <summary>
/// Panels 6-11 and 17: the six food fridges and the potions fridge, each an open fridge with its
/// items on glass shelves ("Hrana0".."Hrana7", a price tag on each), the locks over the upper
/// shelves, the arrows round the ring, the coin badge, the close button and the basket
/// "HolderKorpa" at the bottom that catches what is bought.
/// </summary>
public static class FrizideriPanel
{
    /// <summary>
    /// Indexed by k in step with Boje and the cases of Kontroler; moving an entry in one means
    /// moving it in all three.
    /// </summary>
    private static readonly string[] Imena = { "6FrizDrinks", "7FrizFastFood", "8FrizFruits", "9FrizMeals", "10FrizSweets", "11FrizVeggies", "17FrizPotions" };
    private static readonly Color[] Boje = { Palette.Sky, Palette.Coral, Palette.Leaf, Palette.Orange, Palette.Pink, Palette.Mint, Palette.Lavender };
    /// <summary>
    /// The titles use CvorNaslov + k, so seven fridges take 67 to 73 in the order of Imena, and 66
    /// stays free for the lock caption just below that run.
    /// </summary>
    private const int CvorNaslov = 67, CvorOtkljucava = 66;
    public const float VelicinaKopije = 0.9f;

    private static Frizider Kontroler(GameObject go, int k) => k switch
    {
        0 => go.AddComponent<Frizider1Drinks>(),
        1 => go.AddComponent<Frizider2FastFood>(),
        2 => go.AddComponent<Frizider3Fruits>(),
        3 => go.AddComponent<Frizider4Meals>(),
        4 => go.AddComponent<Frizider5Sweets>(),
        5 => go.AddComponent<Frizider6Veggies>(),
        _ => go.AddComponent<Frizider7Potions>(),
    };

    /// <summary>Where item i stands on the shelves (eight items in four rows, four potions in two).</summary>
    public static Vector3 Mesto(int k, int i) => k == Namirnice.Potions
        ? new Vector3(i % 2 == 0 ? -1.65f : 1.65f, 3.1f - (i / 2) * 3.0f, 0)
        : new Vector3(i % 2 == 0 ? -1.65f : 1.65f, 3.95f - (i / 2) * 2.0f, 0);

    /// <summary>
    /// Card size must stay under the row step in Mesto: 1.8 against 2.0 for food and 2.7 against
    /// 3.0 for potions, which leaves gaps of 0.2 and 0.3 between rows.
    /// </summary>
    private static Vector2 Kartica(int k) => k == Namirnice.Potions ? new Vector2(3.1f, 2.7f) : new Vector2(3.1f, 1.8f);

    /// <summary>Panel <paramref name="panel"/>'s builder (6-11 or <see cref="K.PanelPotions"/>).</summary>
    public static Func<GradnjaKuce, GameObject> Panel(int panel) => kuca =>
    {
        // Food fridges need consecutive panel numbers, since k is the distance from the first one:
        // the third food fridge gives 2, hence "8FrizFruits" and Palette.Leaf. Potions has its own
        // number outside that run and is matched separately.
        int k = panel == K.PanelPotions ? Namirnice.Potions : panel - K.PanelPrviFrizider;
        var go = Hud(Imena[k], kuca.HudKoren, new Vector3(0, 0, -1));
        // Switched off before the controller is attached, so the panel is put together while
        // inactive.
        go.SetActive(false);
        var f = Kontroler(go, k);
        f.HudCamera = kuca.Hud;
        f.kojiZvuk = kuca.Zvuk;
        f.KontrolerNovcica = kuca.Novcanik;
        var boja = Boje[k];

        var pozadina = Pokrivac(go.Transform, "FrizPozadina", SlojPanel, 0, Color.White.WithAlpha(0));
        MirniCrtez(pozadina, SlojPanel, 0, new RectF(-5, -8.5f, 10, 17), () => 0, (c, tint) => Unutrasnjost(c, k, boja, tint));

        KucaScena.Traka(go.Transform, CvorNaslov + k, 5.95f, SlojPanel, 32);
        Iks(go.Transform, "xDugme", new Vector3(-3.75f, 7.15f, -0.05f), SlojPanel, 34);
        var bedz = NovciHud.Build(go.Transform, new Vector3(1.05f, 7.15f, -0.05f), NovciHud.Sobni, SlojPanel, 34, "CoinsHolderDugme");
        // The wallet is given this panel's coin text along with its others; a badge without a text
        // is skipped.
        if (bedz.brojCoinaTxt is { } txt) kuca.Novcanik.DodajTekst(txt);
        Strelica(go.Transform, "StrelicaLevoDugme", -3.95f, -1);
        Strelica(go.Transform, "StrelicaDesnoDugme", 3.95f, 1);

        int n = f.Cene.Length;
        // Allocated before the loop because Stvar writes into all three arrays by item index.
        f.ceneProizvoda = new TextRenderer?[n];
        f.ceneProizvodaIza = new TextRenderer?[n];
        f.hraneZaPozicije = new Transform?[n];
        for (int i = 0; i < n; i++) Stvar(go.Transform, f, k, i);
        // Items 4 and 6 are the left ends of the third and fourth rows from the top, so the locks
        // land at y -0.05 and -2.05. Potions have only two rows, and no locks.
        if (k != Namirnice.Potions)
        {
            f.lock1 = Brava(go.Transform, "lock1", Mesto(k, 4).Y, f.Nivoi.Prvi);
            f.lock2 = Brava(go.Transform, "lock2", Mesto(k, 6).Y, f.Nivoi.Drugi);
        }

        Korpa(go.Transform, f);
        Tackice(go.Transform, k);
        return go;
    };

    private static void Strelica(Transform t, string ime, float x, int smer) =>
        Okruglo(t, ime, new Vector3(x, 0.9f, -0.05f), 0.45f, Palette.Sunny, c =>
        {
            // Multiplying x by smer mirrors the triangle: the tip is at 0.45 for the right arrow
            // and at -0.45 for the left.
            Span<Vector2> s = stackalloc Vector2[] { new(0.45f * smer, 0), new(-0.25f * smer, 0.45f), new(-0.25f * smer, -0.45f) };
            c.FillPolygon(s, Palette.White);
            c.StrokePolyline(s, 0.1f, Palette.Outline, true);
        }, SlojPanel, 34);

    /// <summary>The open fridge: its cold white inside, frosted walls, glass shelves and a soft light.</summary>
    private static void Unutrasnjost(ICanvas c, int k, Color boja, Color tint)
    {
        Pozadina(c, Palette.Shade(boja, 0.35f), Palette.Shade(boja, -0.05f), tint);
        var unutra = new RectF(-4.4f, -5.6f, 8.8f, 11.0f);
        Kit.Panel(c, unutra, 0.6f, Palette.White * tint, 0.1f);
        c.FillRoundedRectGradient(Kit.Grow(unutra, -0.25f), 0.45f, Palette.SkyPale * tint, Palette.White * tint);
        c.FillEllipseGradient(new Vector2(0, 5.0f), new Vector2(3.5f, 1.2f), Palette.Sunny.WithAlpha(0.25f) * tint, Palette.Sunny.WithAlpha(0));
        // Must agree with the rows Mesto lays out; r * 2 below is the left item of row r.
        int redova = k == Namirnice.Potions ? 2 : 4;
        for (int r = 0; r < redova; r++)
        {
            // Derived from the card layout so that shelves follow the cards. For the top food row:
            // 3.95 - 0.9 - 0.12 = 2.93, and with a thickness of 0.14 the glass ends at 3.07, just
            // behind the card's lower edge at 3.05.
            float y = Mesto(k, r * 2).Y - Kartica(k).Y / 2 - 0.12f;
            c.FillRoundedRect(new RectF(-4.1f, y, 8.2f, 0.14f), 0.07f, Palette.Sky.WithAlpha(0.55f) * tint);
            c.FillRect(new RectF(-4.0f, y + 0.1f, 8.0f, 0.03f), Palette.White.WithAlpha(0.9f) * tint);
        }
        // The remainders scatter the frost stars without random numbers, so every redraw puts them
        // in the same places.
        for (int i = 0; i < 6; i++)
            Kit.Star(c, new Vector2(-3.8f + (i * 1.9f) % 7.6f, 4.9f - (i * 1.7f) % 8f), 0.08f, Palette.White.WithAlpha(0.8f) * tint);
    }

    /// <summary>Item i on its shelf: a card with the food and its price; dimmed while its shelf is locked.</summary>
    private static void Stvar(Transform t, Frizider f, int k, int i)
    {
        var mesto = Mesto(k, i);
        var vel = Kartica(k);
        var go = Hud("Hrana" + i, t, mesto + new Vector3(0, 0, -0.1f));
        go.AddComponent<BoxCollider>().Size = new Vector3(vel.X, vel.Y, 0.2f);
        var anim = go.AddComponent<Animator>();
        var rect = new RectF(-vel.X / 2, -vel.Y / 2, vel.X, vel.Y);
        float velicina = k == Namirnice.Potions ? 1.9f : 1.35f;
        // The key packs what the drawing depends on into 0 to 3: 1 for pressed plus 2 for
        // unlocked, so a pressed, unlocked card gives 3. Anything new that changes the card's look
        // belongs in this key too.
        var slika = MirniCrtez(go, SlojPanel, 10, Kit.Grow(rect, 0.3f), () => (anim.GetBool(EkranSaKlikom.PritisnutoParametar) ? 1 : 0) + (f.Otkljucano(i) ? 2 : 0), (c, tint) =>
        {
            bool p = anim.GetBool(EkranSaKlikom.PritisnutoParametar);
            bool otvoreno = f.Otkljucano(i);
            // A pressed card sinks by 0.06; the offset goes into each shape below so that they
            // move as one.
            float pad = p ? -0.06f : 0;
            Kit.Panel(c, new RectF(rect.X, rect.Y + pad, rect.Width, rect.Height), 0.35f, (otvoreno ? Palette.Cream : Palette.Shade(Palette.Cream, -0.15f)) * tint, 0.05f);
            c.FillEllipse(new Vector2(-0.45f, rect.Y + 0.3f + pad), new Vector2(0.8f, 0.14f), Palette.Shadow * tint);
            HranaArt.Crtaj(c, k, i, new Vector2(-0.45f, pad + 0.05f), velicina);
            // The veil goes over the food but before the tag, so the price tag and coin of a
            // locked item keep their full colour.
            if (!otvoreno) c.FillRoundedRect(new RectF(rect.X, rect.Y + pad, rect.Width, rect.Height), 0.35f, Palette.White.WithAlpha(0.55f) * tint);
            var tag = new RectF(0.45f, -0.3f + pad, 1.0f, 0.6f);
            Kit.Panel(c, tag, 0.3f, Palette.Sunny * tint, 0.04f, shadow: false);
            Kit.Coin(c, new Vector2(0.5f, pad), 0.26f);
        });
        // Only items 4 to 7 stand on lockable shelves, so just their renderers are handed to the
        // controller, under the same condition as the locks.
        if (k != Namirnice.Potions)
            switch (i) { case 4: f.sp1 = slika; break; case 5: f.sp2 = slika; break; case 6: f.sp3 = slika; break; case 7: f.sp4 = slika; break; }
        // The shadow text lies 0.03 right and down, one layer under the price. Both start empty
        // and reach the controller through the arrays, so their strings have to be set together.
        var senka = Tekst(go.Transform, "CenaIza" + i, new Vector3(1.05f, -0.03f, -0.01f), -1, 0.36f, Palette.Outline.WithAlpha(0.45f), SlojPanel, 11, 0, "");
        var cena = Tekst(go.Transform, "Cena" + i, new Vector3(1.02f, 0, -0.02f), -1, 0.36f, Palette.Outline, SlojPanel, 12, 0, "");
        f.ceneProizvoda[i] = cena;
        f.ceneProizvodaIza[i] = senka;
        // An empty marker at the centre of the drawn food (-0.45, 0.05), not of the card, so the
        // controller can find where the food appears.
        f.hraneZaPozicije[i] = Hud("Polica" + i, go.Transform, new Vector3(-0.45f, 0.05f, 0)).Transform;
    }

    /// <summary>A lock over a locked shelf: a padlock, "Unlocks at level" and the level.</summary>
    private static GameObject Brava(Transform t, string ime, float y, int nivo)
    {
        // At x 0 the plate reaches into both columns; z -0.3 and layers 20 and 21 keep it in front
        // of the cards, which use 10 to 12.
        var go = Hud(ime, t, new Vector3(0, y, -0.3f));
        Crtez(go, SlojPanel, 20, new RectF(-2.2f, -1f, 4.4f, 2f), (c, tint) =>
        {
            Kit.Panel(c, new RectF(-1.9f, -0.5f, 3.8f, 1.0f), 0.5f, Palette.Outline.WithAlpha(0.75f) * tint, 0.04f, shadow: false);
            c.StrokeEllipse(new Vector2(-1.45f, 0.12f), new Vector2(0.2f, 0.24f), 0.08f, Palette.Sunny * tint);
            Kit.Panel(c, new RectF(-1.72f, -0.35f, 0.54f, 0.45f), 0.08f, Palette.Sunny * tint, 0.04f, shadow: false);
            c.FillEllipse(new Vector2(-1.45f, -0.14f), new Vector2(0.06f), Palette.Outline * tint);
        });
        Tekst(go.Transform, ime + "Tekst", new Vector3(0.05f, 0.12f, -0.01f), CvorOtkljucava, 0.3f, Color.White, SlojPanel, 21, 2.6f, "Unlocks at level");
        // Written once, when the panel is built; a later change to the level would not reach this
        // text.
        Tekst(go.Transform, ime + "Nivo", new Vector3(0.05f, -0.22f, -0.01f), -1, 0.36f, Palette.Sunny, SlojPanel, 21, 2.6f,
            nivo.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return go;
    }

    /// <summary>The wicker basket at the bottom: its back, the copies caught in it, its front rim.</summary>
    private static void Korpa(Transform t, Frizider f)
    {
        var korpa = Hud("Korpa", t, new Vector3(0, -4.75f, -0.2f));
        Crtez(korpa, SlojPanel, 35, new RectF(-2.4f, -1.4f, 4.8f, 2.4f), (c, tint) =>
        {
            c.StrokeEllipse(new Vector2(0, 0.55f), new Vector2(1.5f, 0.9f), 0.14f, Palette.Outline * tint);
            c.StrokeEllipse(new Vector2(0, 0.55f), new Vector2(1.5f, 0.9f), 0.08f, Palette.WoodLight * tint);
            c.FillEllipse(new Vector2(0, 0.55f), new Vector2(1.9f, 0.35f), Palette.Outline * tint);
            c.FillEllipse(new Vector2(0, 0.55f), new Vector2(1.83f, 0.29f), Palette.Shade(Palette.WoodDark, -0.2f) * tint);
        });
        // The basket is split in two so that copies fall between the halves: back on layer 35,
        // copies on 40, front on 45. Keep that order when changing any of them.
        var prednja = Hud("KorpaPrednja", t, new Vector3(0, -4.75f, -0.4f));
        Crtez(prednja, SlojPanel, 45, new RectF(-2.4f, -1.4f, 4.8f, 2.4f), (c, tint) =>
        {
            Span<Vector2> telo = stackalloc Vector2[] { new(-1.95f, 0.55f), new(1.95f, 0.55f), new(1.5f, -0.95f), new(-1.5f, -0.95f) };
            c.FillPolygon(telo, Palette.Wood * tint);
            for (int i = 0; i < 4; i++)
                c.StrokeLine(new Vector2(-1.85f + i * 0.06f, 0.35f - i * 0.38f), new Vector2(1.85f - i * 0.06f, 0.35f - i * 0.38f), 0.06f, Palette.WoodDark * tint);
            // The strips stand 0.4 apart at the top and 0.31 at the bottom, leaning inwards with
            // the basket's narrowing sides.
            for (int i = 0; i < 9; i++)
                c.StrokeLine(new Vector2(-1.6f + i * 0.4f, 0.5f), new Vector2(-1.25f + i * 0.31f, -0.9f), 0.05f, Palette.WoodLight * tint);
            // The outline and rim come after the weave to cover the ends of its lines.
            c.StrokePolyline(telo, 0.08f, Palette.Outline * tint, true);
            c.FillRoundedRect(new RectF(-2.0f, 0.42f, 4.0f, 0.26f), 0.13f, Palette.Outline * tint);
            c.FillRoundedRect(new RectF(-1.95f, 0.46f, 3.9f, 0.18f), 0.09f, Palette.WoodLight * tint);
        });
        // The holder stays at the panel's origin, not at the basket's -4.75, so the local position
        // of a copy in it reads as a panel position.
        var holder = Hud("HolderKorpa", t, Vector3.Zero);
        holder.AddComponent<HolderKorpa>();
        f.holderZaKupljenuHranu = holder.Transform;
    }

    /// <summary>Seven dots under the basket: which fridge of the ring this is.</summary>
    private static void Tackice(Transform t, int k)
    {
        var go = Hud("FrizideriTackice", t, new Vector3(0, -6.35f, -0.2f));
        MirniCrtez(go, SlojPanel, 30, new RectF(-2.2f, -0.5f, 4.4f, 1f), () => 0, (c, tint) =>
        {
            // Seven dots 0.6 apart run from -1.8 to 1.8, centred under the basket. The count must
            // match Boje, which colours the current dot. The key is constant because k never
            // changes for a built panel.
            for (int i = 0; i < 7; i++)
            {
                var p = new Vector2(-1.8f + i * 0.6f, 0);
                c.FillEllipse(p, new Vector2(i == k ? 0.2f : 0.13f), Palette.Outline * tint);
                c.FillEllipse(p, new Vector2(i == k ? 0.15f : 0.09f), (i == k ? Boje[i] : Palette.White) * tint);
            }
        });
    }

    /// <summary>A bought item's copy, made at its shelf and put into the basket (newest last), jumping in.</summary>
    public static GameObject Kopija(int k, int i, Transform korpa, Vector3 polica)
    {
        var go = Hud("Hrana" + i + "(Clone)", korpa, Vector3.Zero);
        // Set through Position rather than LocalPosition, so polica is a world position, whatever
        // the basket's own place.
        go.Transform.Position = polica;
        MirniCrtez(go, SlojPanel, 40, new RectF(-0.7f, -0.7f, 1.4f, 1.4f), () => 0, (c, tint) => HranaArt.Crtaj(c, k, i, Vector2.Zero, VelicinaKopije));
        // The falling component is added last, when the copy already stands at its shelf.
        if (k == Namirnice.Potions) go.AddComponent<PadajPotion>();
        else go.AddComponent<PadajHrano>();
        return go;
    }
}
