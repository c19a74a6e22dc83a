/*
 * Paints the pictures of the food drop game straight onto a canvas, as static methods that keep no
 * state between calls. Movement comes from the time passed in as t, so the same t gives the same
 * pose; only the pet's head also reads the engine's clock. Apart from the kitchen, the miss mark
 * and the card, each picture is drawn around the origin, and the caller places it. Ljubimac and
 * Usta are two layers of one pet in the same coordinates, and KartaUputstva reuses Pokvarena for
 * its warning. Within a method later shapes cover earlier ones, so the order of calls is part of
 * the picture.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.minigames.FoodDrop;

/// <summary>How food drop looks: the kitchen, the kitchen's foods tumbling down (spoiled ones
/// mouldy, with flies and a smell), spinning coins, the pet with its basket and its mouth, the
/// how-to card.</summary>
public static class FoodDropIzgled
{
    /// <summary>
    /// The mould colour, shared by the film over the food, its darker spots and the smell, so all
    /// three change together.
    /// </summary>
    private static readonly Color Budj = Color.Rgb(120, 150, 70);

    public static void Kuhinja(ICanvas c, float t, Color tint)
    {
        // Fills the whole backdrop first; the rest of the kitchen is layered over it.
        c.FillGradientRect(new RectF(-5, -8.5f, 10, 17), Color.Rgb(255, 236, 214) * tint, Color.Rgb(255, 214, 190) * tint);
        // tiles
        for (int y = 0; y < 9; y++)
            for (int x = 0; x < 6; x++)
                if ((x + y) % 2 == 0) c.FillRect(new RectF(-4.5f + x * 1.5f, -3.5f + y * 1.3f, 1.5f, 1.3f), Color.White.WithAlpha(0.18f) * tint);
        // a window with the sky
        var prozor = new RectF(-2.2f, 1.6f, 4.4f, 3.6f);
        // The frame is just a panel 0.25 larger than the window on each side; the sky painted next
        // leaves only its rim visible.
        Kit.Panel(c, Kit.Grow(prozor, 0.25f), 0.3f, Palette.WoodLight * tint, shadow: false);
        c.FillGradientRect(prozor, Palette.Sky * tint, Palette.SkyPale * tint);
        float o = t * 0.15f % 6f;
        c.FillEllipse(new Vector2(-1.8f + o, 4.2f), new Vector2(0.7f, 0.25f), Color.White.WithAlpha(0.9f) * tint);
        // The bars come after the cloud, so it seems to pass behind them.
        c.FillRect(new RectF(-0.06f, prozor.Y, 0.12f, prozor.Height), Palette.WoodLight * tint);
        c.FillRect(new RectF(prozor.X, 3.35f, prozor.Width, 0.12f), Palette.WoodLight * tint);
        // shelves with jars
        foreach (float s in new[] { -1f, 1f })
        {
            // The sign puts one shelf on each side, centred at -3.6 and 3.6. Its top is at 2.1 +
            // 0.16 = 2.26, which is where the jars start; move one and the other must follow.
            c.FillRoundedRect(new RectF(s * 3.6f - 0.9f, 2.1f, 1.8f, 0.16f), 0.05f, Palette.WoodDark * tint);
            // Two jars to a shelf. The right shelf starts two colours further on, so the four jars
            // show four different colours.
            for (int i = 0; i < 2; i++)
            {
                var tegla = new RectF(s * 3.6f - 0.7f + i * 0.8f, 2.26f, 0.55f, 0.7f);
                Kit.Panel(c, tegla, 0.12f, Palette.Pick(new[] { Palette.Pink, Palette.Mint, Palette.Sunny, Palette.Lavender }, i + (s > 0 ? 2 : 0)) * tint, shadow: false);
            }
        }
        // the counter at the bottom
        c.FillRect(new RectF(-5, -8.5f, 10, 2.4f), Palette.Wood * tint);
        // A pale edge from -6.25 to -6, laid across the counter's top at -6.1 to hide the join
        // with the wall.
        c.FillRect(new RectF(-5, -6.25f, 10, 0.25f), Palette.WoodLight * tint);
        // Doors 1.9 wide at steps of 2.3 leave 0.4 of bare wood between them.
        for (int i = 0; i < 4; i++)
            c.FillRoundedRect(new RectF(-4.2f + i * 2.3f, -8.1f, 1.9f, 1.5f), 0.15f, Palette.Shade(Palette.Wood, -0.08f) * tint);
    }

    /// <summary>A good food of the kitchen, tumbling.</summary>
    public static void Dobra(ICanvas c, FoodArt.Kind vrsta, float t)
    {
        // The food rocks by up to 0.35 radians, about 20 degrees each way, and never turns right
        // over. The shadow is drawn inside the same transform, so it tilts along.
        c.PushTransform(Matrix3x2.CreateRotation(0.35f * MathF.Sin(t * 2.2f)));
        Kit.GroundShadow(c, new Vector2(0, -0.55f), 0.9f);
        FoodArt.Draw(c, vrsta, Vector2.Zero, 1.05f);
        c.PopTransform();
    }

    /// <summary>A spoiled food: mouldy, with a green smell rising and a fly going round it.</summary>
    public static void Pokvarena(ICanvas c, FoodArt.Kind vrsta, float t)
    {
        // Only the food and its mould rock. The transform is popped before the smell and the fly,
        // so those stay upright.
        c.PushTransform(Matrix3x2.CreateRotation(0.25f * MathF.Sin(t * 1.7f)));
        FoodArt.Draw(c, vrsta, Vector2.Zero, 1.05f);
        c.FillEllipse(Vector2.Zero, new Vector2(0.46f, 0.44f), Budj.WithAlpha(0.45f));
        for (int i = 0; i < 4; i++)
        {
            // Steps of 1.7 radians spread the four spots around the food, at 0.4, 2.1, 3.8 and
            // 5.5, unevenly enough to look natural.
            float a = i * 1.7f + 0.4f;
            c.FillEllipse(new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.24f, new Vector2(0.09f + 0.03f * (i % 2)), Palette.Shade(Budj, -0.2f));
        }
        c.PopTransform();
        // One buffer serves both wisps, as each is stroked before the next overwrites it.
        Span<Vector2> dim = stackalloc Vector2[6];
        for (int s = -1; s <= 1; s += 2)
        {
            for (int i = 0; i < dim.Length; i++)
            {
                float y = 0.45f + i * 0.12f;
                // Time is subtracted from the height inside the sine, so the wave travels upwards,
                // at 6 / 12 = 0.5 units a second. A plus sign would make the smell sink.
                dim[i] = new Vector2(s * 0.22f + 0.07f * MathF.Sin(y * 12 - t * 6), y);
            }
            c.StrokePolyline(dim, 0.06f, Budj.WithAlpha(0.8f), false);
        }
        // The different rates, 5 across and 7 up and down, make the fly weave instead of circling;
        // its path repeats after about 6.3 s.
        var muva = new Vector2(MathF.Cos(t * 5) * 0.6f, 0.2f + MathF.Sin(t * 7) * 0.35f);
        c.FillEllipse(muva + new Vector2(-0.05f, 0.07f), new Vector2(0.07f, 0.05f), Color.White.WithAlpha(0.8f));
        c.FillEllipse(muva + new Vector2(0.05f, 0.07f), new Vector2(0.07f, 0.05f), Color.White.WithAlpha(0.8f));
        c.FillEllipse(muva, new Vector2(0.07f), Palette.Outline);
    }

    /// <summary>A coin turning about its upright axis, with a glint.</summary>
    public static void Novcic(ICanvas c, float t)
    {
        // The absolute value makes front and back look alike, so the coin seems to turn over about
        // once a second.
        float s = MathF.Abs(MathF.Cos(t * 3f));
        // The width goes from 1 down to 0.25 and no further, so the coin doesn't vanish when seen
        // edge-on.
        c.PushTransform(Matrix3x2.CreateScale(0.25f + 0.75f * s, 1));
        Kit.Coin(c, Vector2.Zero, 0.42f);
        c.PopTransform();
        // Drawn after the pop, so the glint keeps its shape and place while the coin narrows.
        Kit.Star(c, new Vector2(0.3f, 0.3f), 0.1f + 0.06f * MathF.Sin(t * 8), Color.White);
    }

    /// <summary>The pet holding its basket up to catch with; its mouth is drawn by <see cref="Usta"/>.</summary>
    public static void Ljubimac(ICanvas c, float t, Color tint)
    {
        // Breathing changes only the body's vertical radius, between 0.82 and 0.88.
        float disanje = 0.03f * MathF.Sin(t * 3);
        Kit.GroundShadow(c, new Vector2(0, -2.45f), 2.2f);
        Kit.Blob(c, new Vector2(0, -1.55f), new Vector2(0.95f, 0.85f + disanje), NufoCrtez.Krzno * tint, gloss: false);
        c.FillEllipse(new Vector2(0, -1.65f), new Vector2(0.55f, 0.5f), NufoCrtez.KrznoSvetlo * tint);
        foreach (float s in new[] { -1f, 1f })
            Kit.Blob(c, new Vector2(s * 0.5f, -2.35f), new Vector2(0.32f, 0.16f), NufoCrtez.Krzno * tint, gloss: false);
        // The head gets the engine's clock and not t, so a caller that freezes t doesn't freeze
        // what the head does with its time.
        NufoCrtez.Glava(c, new Vector2(0, -0.35f), 0.95f, NufoCrtez.Krzno, NufoCrtez.Raspolozenje.Iznenadjen, Time.TimeSinceStart);
        // the basket, held up in front
        var korpa = new RectF(-1.05f, -1.75f, 2.1f, 0.8f);
        // The basket is wider at the rim (1.15 each way) than at the bottom (0.85). It is painted
        // after the body and so hides part of it.
        Span<Vector2> k = stackalloc Vector2[] { new(-1.15f, -0.95f), new(1.15f, -0.95f), new(0.85f, -1.85f), new(-0.85f, -1.85f) };
        c.FillPolygon(k, Palette.WoodLight * tint);
        c.StrokePolyline(k, 0.07f, Palette.Outline * tint, true);
        // The slats lean inwards with the basket's sides: the outer ones run from 0.75 at the top
        // to 0.6 at the bottom.
        for (int i = 0; i < 4; i++) c.StrokeLine(new Vector2(-0.75f + i * 0.5f, -1.0f), new Vector2(-0.6f + i * 0.4f, -1.8f), 0.05f, Palette.WoodDark * tint);
        c.StrokeLine(new Vector2(korpa.X, -1.3f), new Vector2(korpa.XMax, -1.3f), 0.05f, Palette.WoodDark * tint);
        // The paws come last, over the basket's sides, so the pet seems to grip it.
        foreach (float s in new[] { -1f, 1f })
            Kit.Blob(c, new Vector2(s * 1.05f, -1.1f), new Vector2(0.22f, 0.2f), NufoCrtez.Krzno * tint, gloss: false);
    }

    /// <summary>The pet's mouth: shut and smiling, or wide open for a bite.</summary>
    public static void Usta(ICanvas c, bool otvorena, Color tint)
    {
        // The mouth's place is tied to the head that Ljubimac draws at -0.35; if the head moves or
        // changes size, this has to move too.
        var o = new Vector2(0, -0.68f);
        if (otvorena)
        {
            c.FillEllipse(o, new Vector2(0.32f, 0.26f), Palette.Outline * tint);
            c.FillEllipse(o + new Vector2(0, -0.08f), new Vector2(0.2f, 0.12f), Palette.Coral * tint);
            return;
        }
        // A light patch of fur goes under the shut mouth, then two strokes meet at the lowest
        // point in the middle to form the smile.
        c.FillEllipse(o + new Vector2(0, 0.04f), new Vector2(0.26f, 0.14f), NufoCrtez.KrznoSvetlo * tint);
        c.StrokeLine(o + new Vector2(-0.16f, 0.06f), o + new Vector2(0, -0.04f), 0.06f, Palette.Outline * tint);
        c.StrokeLine(o + new Vector2(0, -0.04f), o + new Vector2(0.16f, 0.06f), 0.06f, Palette.Outline * tint);
    }

    /// <summary>The misses' mark on the HUD: a food with a cross.</summary>
    public static void Promasaj(ICanvas c, Vector2 o, float r, Color tint)
    {
        // All sizes follow r, so the mark scales as a whole; the arms of the cross end about 0.85
        // r from the centre, near the circle's rim.
        c.FillEllipse(o, new Vector2(r), Palette.Coral.WithAlpha(0.25f) * tint);
        c.StrokeLine(o + new Vector2(-r * 0.6f, -r * 0.6f), o + new Vector2(r * 0.6f, r * 0.6f), r * 0.35f, Palette.Coral * tint);
        c.StrokeLine(o + new Vector2(-r * 0.6f, r * 0.6f), o + new Vector2(r * 0.6f, -r * 0.6f), r * 0.35f, Palette.Coral * tint);
    }

    /// <summary>The how-to card: good foods to catch, a spoiled one crossed out, a hand dragging.</summary>
    public static void KartaUputstva(ICanvas c, RectF okvir, float t, Color tint)
    {
        Kit.Panel(c, okvir, 0.6f, Palette.Cream.WithAlpha(0.96f) * tint);
        // The card shows the first three kinds in the order of their values, so reordering the
        // enum changes the card, and fewer than three would make the index fail.
        var vrste = Enum.GetValues<FoodArt.Kind>();
        for (int i = 0; i < 3; i++)
        {
            var p = new Vector2(-2.6f + i * 1.3f, 0.55f + 0.12f * MathF.Sin(t * 3 + i));
            FoodArt.Draw(c, vrste[i], p, 0.95f);
        }
        // The green ring spans -3.25 to 0.65 and so takes in the three foods at -2.6, -1.3 and 0.
        c.StrokeEllipse(new Vector2(-1.3f, 0.55f), new Vector2(1.95f, 0.75f), 0.08f, Palette.Leaf * tint);
        var losa = new Vector2(2.2f, 0.55f);
        // Pokvarena draws at the origin, so the translation puts it in place; its own rotation
        // nests inside and is popped there.
        c.PushTransform(Matrix3x2.CreateTranslation(losa));
        Pokvarena(c, FoodArt.Kind.Cupcake, t);
        c.PopTransform();
        c.StrokeEllipse(losa, new Vector2(0.72f), 0.12f, Palette.Coral * tint);
        // The bar runs 0.71 from the centre each way, so its ends meet the ring of radius 0.72.
        c.StrokeLine(losa + new Vector2(-0.5f, 0.5f), losa + new Vector2(0.5f, -0.5f), 0.12f, Palette.Coral * tint);
        // a finger sliding left and right
        float x = MathF.Sin(t * 2f) * 1.6f;
        // The finger swings 1.6 to each side, a little short of the track's ends at 1.8, once in
        // about 3.1 s.
        var prst = new Vector2(x, -0.75f);
        c.StrokeLine(new Vector2(-1.8f, -0.75f), new Vector2(1.8f, -0.75f), 0.06f, Palette.Sky.WithAlpha(0.6f) * tint);
        c.FillRoundedRect(new RectF(prst.X - 0.2f, prst.Y - 0.2f, 0.4f, 0.7f), 0.18f, Palette.Outline * tint);
        c.FillRoundedRect(new RectF(prst.X - 0.16f, prst.Y - 0.16f, 0.32f, 0.62f), 0.15f, Palette.Peach * tint);
    }
}
