/*
 * Draws walls, floors, rugs, tablecloths, tiles, doors and bedding as pixels, one method per kind
 * of surface. A method takes an item number, picks its case, lays a ground colour and paints
 * motifs over it, so within a case later calls cover earlier ones. Several methods end with a
 * shared grain or shag step after the switch, which a case that returns early skips. The case
 * numbers are the item numbers, so renumbering them changes which picture an item gets. The
 * methods keep nothing between calls and share only fixed colours and sizes.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.art;

/// <summary>Every finish of every folder, item by item. Item 0 of each is the look its room has
/// from the start.</summary>
public static partial class TextureArt
{
    /// <summary>
    /// Changing either one recolours several finishes at once. Bela is also the starting ground of
    /// Stolnjak and Plocice, so it shows wherever their cases leave pixels unpainted.
    /// </summary>
    private static readonly Color Krem = C(255, 246, 228), Bela = Color.White;

    // ---- living room -------------------------------------------------------------------------

    private static Pixels ZidDnevna(int n)
    {
        // n is not range-checked: 0 to 8 have a case of their own, and any other value, such as 9,
        // 25 or -1, gives the brick wall.
        Pixels px;
        switch (n)
        {
            case 0: // soft pink stripes on cream
                px = Nova(C(255, 236, 210));
                // The stripe is pink moved 55 percent of the way towards the ground, which keeps
                // the contrast soft. The ground colour is written out in both lines and has to be
                // changed in both.
                Pruge(px, 32, 16, Color.Lerp(Palette.Pink, C(255, 236, 210), 0.55f), pomak: 16);
                break;
            case 1: // powder blue with white polka dots
                px = Nova(C(200, 226, 252));
                Mreza(px, 4, 4, true, (at, _) => Tufna(px, at, 7, Color.White.WithAlpha(0.85f)));
                break;
            case 2: // mint with leafy sprigs
                px = Nova(C(214, 242, 222));
                Mreza(px, 2, 2, true, (at, i) =>
                {
                    var lisce = C(120, 190, 130);
                    // The stem comes first so the leaves lie over it. It runs 18 pixels either way
                    // from the centre, plus a half-width of 1.2, so a reach of 22 holds all of it.
                    px.Shape(p => Kapsula(p, new Vector2(0, 18), new Vector2(0, -18), 1.2f), C(110, 160, 110), at, 22);
                    for (int k = 0; k < 3; k++)
                    {
                        // The three left leaves sit at y 10, -2 and -14, the right ones 6 pixels
                        // further up at 4, -8 and -20, so the two sides alternate along the stem.
                        // The angles 0.5 and pi - 0.5 mirror each other.
                        Listic(px, at + new Vector2(-7, 10 - k * 12), 8, -0.5f + MathF.PI, lisce);
                        Listic(px, at + new Vector2(7, 4 - k * 12), 8, 0.5f, lisce);
                    }
                });
                break;
            case 3: // lemon with a white trellis
                px = Nova(C(255, 240, 180));
                // Two passes in the same deeper yellow, slanting opposite ways (1 and -1), cross
                // into the trellis. Period and width must match in both or the diamonds come out
                // uneven.
                KosePruge(px, 32, 3, C(250, 214, 120), 1);
                KosePruge(px, 32, 3, C(250, 214, 120), -1);
                Mreza(px, 4, 4, false, (at, _) => Tufna(px, at + new Vector2(16, 0), 3.5f, C(255, 190, 90)));
                break;
            case 4: // lavender dusk with moons and stars
                px = Nova(C(206, 190, 244));
                Mreza(px, 2, 2, true, (at, i) => Mesec(px, at, 12, C(255, 244, 200)));
                // Only odd indices get a star, so half of the 16 grid cells stay empty. The shift
                // of (6, 4) is added to the cell's centre.
                Mreza(px, 4, 4, true, (at, i) => { if (i % 2 == 1) ZvezdaM(px, at + new Vector2(6, 4), 9, Color.White.WithAlpha(0.85f)); });
                break;
            case 5: // peach fish scales
                px = Nova(C(255, 214, 190));
                Krljusti(px, 4, 8, new[] { C(255, 200, 170), C(255, 222, 196), C(255, 190, 170) }, C(240, 160, 140));
                break;
            case 6: // sage pinstripes with tiny flowers
                px = Nova(C(222, 236, 210));
                Pruge(px, 32, 2, C(170, 200, 160));
                Mreza(px, 4, 4, true, (at, _) => Cvet(px, at, 5, Color.White, Palette.Sunny));
                break;
            case 7: // rose harlequin
                px = Nova(C(255, 206, 222));
                // Halving p.Y before the distance test makes the diamond twice as tall as it is
                // wide: 16 to the side, 32 up and down. The reach of 34 must cover the taller
                // half, or the tips would be cut off.
                Mreza(px, 4, 2, true, (at, _) => px.Shape(p => Romb(new Vector2(p.X, p.Y * 0.5f), 16) , C(255, 176, 204), at, 34));
                // The shift of 32 down equals the half-height of the diamonds, so the dots land on
                // their lower tips.
                Mreza(px, 4, 2, true, (at, _) => Tufna(px, at + new Vector2(0, 32), 2.5f, Color.White));
                break;
            case 8: // sky with clouds
                px = Nova(C(178, 222, 255));
                // Cloud size alternates with the index: 14 for even cells, 18 for odd ones.
                Mreza(px, 2, 3, true, (at, i) => Oblak(px, at, 14 + (i % 2) * 4, Color.White.WithAlpha(0.92f)));
                break;
            default: // brick
                px = Nova(C(200, 110, 90));
                Cigle(px, 32, 16, C(236, 220, 206), new[] { C(196, 100, 80), C(214, 120, 94), C(180, 92, 76), C(206, 130, 100) }, 9, 0.06f);
                // Brick brings its own, stronger grain (0.1 instead of 0.04) and returns, so the
                // shared Fuzz below is not added on top.
                Fuzz(px, 91, 0.1f, 32);
                return px;
        }
        // The number handed to Fuzz changes with n, 40 for item 0 and 48 for item 8, so the
        // finishes do not share one value.
        Fuzz(px, 40 + n, 0.04f);
        return px;
    }

    private static Pixels PodDnevna(int n)
    {
        // Starts from a wood ground that the cases paint over; those that need another base call
        // Fill first. There is no shared grain step after this switch, and only case 7 calls Fuzz
        // itself. Any n outside 0 to 8 gives the default herringbone.
        var px = Nova(Palette.Wood);
        switch (n)
        {
            case 0: Daske(px, 32, new[] { Color.Lerp(Palette.Wood, Palette.WoodLight, 0.5f) }, 0); break;
            case 1: Daske(px, 16, new[] { C(122, 76, 52), C(132, 84, 56), C(112, 70, 48) }, 1, 0.35f, 2); break;
            case 2: Riblja(px, 32, 16, new[] { C(226, 172, 110), C(214, 160, 100), C(236, 186, 124) }, 2); break;
            case 3: Daske(px, 32, new[] { C(236, 226, 214), C(226, 214, 200), C(244, 236, 226) }, 3, 0.18f, 1); break;
            case 4: Parket(px, 32, 8, C(214, 156, 100), C(190, 130, 84), 4); break;
            case 5:
                px.Fill(C(236, 200, 170));
                // The callback gets a tile's index and uses a hash of it to choose a shade between
                // two clays. The same index gives the same shade, so the floor does not change
                // from one drawing to the next.
                Plocaste(px, Saće(4, 6, Size, Size), C(236, 220, 200), i => Color.Lerp(C(206, 110, 76), C(222, 134, 92), Hash01(i, 0, 5)), 2f);
                break;
            case 6: Daske(px, 32, new[] { C(190, 230, 210), C(250, 206, 214), C(250, 236, 190), C(206, 216, 246) }, 6, 0.12f, 1); break;
            case 7:
                Plocaste(px, Rasuto(9, 7), C(120, 110, 120), i => Color.Lerp(C(150, 150, 166), C(186, 180, 192), Hash01(i, 1, 7)), 2.2f, 0.08f);
                Fuzz(px, 77, 0.12f, 32);
                break;
            case 8:
                px.Fill(C(250, 236, 214));
                Sahovnica(px, 4, C(170, 120, 96));
                // Comes after the chequers so the veins run across both colours; drawn earlier,
                // they would be hidden under the painted squares.
                Mermer(px, Color.White, 8, 0.3f);
                break;
            default: Riblja(px, 16, 16, new[] { C(170, 80, 60), C(186, 96, 70), C(156, 72, 56) }, 9); break;
        }
        return px;
    }

    private static Pixels TepihDnevna(int n)
    {
        // Cases 2 and 8 finish with Cupavo and return; the other cases, default included, go on to
        // the shared Fuzz below. Any n outside 0 to 8 gives the starry night.
        Pixels px;
        switch (n)
        {
            case 0:
                px = Nova(Color.Lerp(Palette.Coral, Color.White, 0.35f));
                // Taking the absolute distance to a circle and subtracting 3 turns the disc into a
                // ring: radius 16, 3 pixels to either side, so 13 to 19. The reach of 20 just
                // clears the outer edge.
                Mreza(px, 2, 2, false, (at, _) => px.Shape(p => MathF.Abs(Circle(p, 16)) - 3, Palette.Shade(Palette.Leaf, 0.3f), at, 20));
                break;
            case 1: // a navy rug with a cream medallion and corner stars
                px = Nova(C(70, 90, 150));
                Mreza(px, 1, 1, false, (at, _) =>
                {
                    // Built from the back forwards: a filled diamond of 44, a thin outline at 38
                    // inside it, then the medallion. Another order would bury the smaller shapes
                    // under the red diamond.
                    px.Shape(p => Romb(p, 44), C(200, 70, 80), at, 46);
                    px.Shape(p => MathF.Abs(Romb(p, 38)) - 1.5f, C(255, 230, 190), at, 46);
                    Medaljon(px, at, 26, C(255, 230, 190));
                });
                // The grid has a single cell, and the star is moved 64 pixels both ways from its
                // centre. That puts it on the corner of a 128-pixel tile, where the pieces of
                // repeated tiles meet to form one whole star.
                Mreza(px, 1, 1, false, (at, _) => ZvezdaM(px, at + new Vector2(64, 64), 14, C(255, 210, 110)));
                break;
            case 2: // lilac shag
                px = Nova(C(196, 168, 240));
                // The shag is this rug's only texture; returning here keeps the shared Fuzz from
                // roughening it a second time.
                Cupavo(px, 22, 0.3f);
                return px;
            case 3: // rainbow stripes
                px = Nova(Bela);
                Duga(px, new[] { C(255, 140, 140), C(255, 190, 120), C(255, 226, 130), Krem, C(150, 220, 150), C(140, 196, 250), C(190, 160, 240), C(255, 170, 210) });
                break;
            case 4: // natural woven jute
                px = Nova(C(220, 190, 140));
                Tkanje(px, 8, C(222, 192, 140), C(200, 166, 116));
                break;
            case 5: // teal and mustard kilim zigzag
                px = Nova(Bela);
                CikCak(px, new[] { C(60, 170, 170), Krem, C(240, 190, 70), Krem, C(220, 100, 80), Krem }, 4, 14);
                break;
            case 6: // a garden of flowers on green
                px = Nova(C(130, 200, 130));
                Mreza(px, 3, 3, true, (at, i) => Cvet(px, at, 9, Palette.Pick(new[] { Palette.Pink, Color.White, Palette.Sunny, Palette.Lavender }, i), Palette.Orange, 5, i));
                Mreza(px, 3, 3, true, (at, i) => Listic(px, at + new Vector2(21, 10), 7, 0.7f, C(90, 160, 90)));
                break;
            case 7: // pastel tartan
                px = Nova(Bela);
                // Each pair is a colour and a band width. The widths add up to the last argument,
                // 20 + 6 + 12 + 6 + 8 + 4 + 8 = 64, so keep the sum when changing a band.
                Skotski(px, new[] { (C(250, 180, 200), 20), (Krem, 6), (C(170, 200, 240), 12), (Krem, 6), (C(250, 180, 200), 8), (C(255, 230, 160), 4), (Krem, 8) }, 64);
                break;
            case 8: // a cream wool rug with a charcoal diamond trellis
                px = Nova(C(246, 240, 228));
                KosePruge(px, 64, 2.6f, C(80, 74, 80), 1);
                KosePruge(px, 64, 2.6f, C(80, 74, 80), -1);
                // The small diamonds are shifted by 32, half the trellis period of 64. They are
                // drawn after both stripe passes so they lie on top of the lines.
                Mreza(px, 2, 2, true, (at, _) => RombM(px, at + new Vector2(0, 32), 4, C(230, 120, 110)));
                Cupavo(px, 88, 0.16f);
                return px;
            default: // starry night
                px = Nova(C(50, 56, 120));
                // Select pairs each scattered point with its index, which then sets the star's
                // look: sizes cycle through 4, 7, 10 and 13, every third star is sunny, and each
                // is turned 0.4 radians further than the last.
                foreach (var (at, k) in Rasuto(16, 99).Select((p, i) => (p, i)))
                    ZvezdaM(px, at, 4 + (k % 4) * 3, k % 3 == 0 ? Palette.Sunny : C(220, 226, 255), k * 0.4f);
                // The moon has a fixed place and is painted last, so a star scattered there ends
                // up behind it.
                Mesec(px, new Vector2(40, 40), 14, C(255, 240, 190));
                break;
        }
        Fuzz(px, 70 + n, 0.12f, 32);
        return px;
    }

    // ---- kitchen, bathroom and bedroom walls ---------------------------------------------------

    private static Pixels Zid(int n)
    {
        // Serves 0 to 18 plus a default that catches any other n. Case 9 returns early; the other
        // cases end in the light shared grain.
        Pixels px;
        switch (n)
        {
            case 0: // warm peach with soft sunny stripes (the kitchen's own)
                px = Nova(Palette.Shade(Palette.Peach, 0.18f));
                // The stripe is only 16 percent of the way from the ground to the sunny yellow.
                // The ground's Shade expression appears twice and must stay the same in both
                // places, or the stripes stop blending in.
                Pruge(px, 32, 14, Color.Lerp(Palette.Shade(Palette.Peach, 0.18f), Palette.Sunny, 0.16f), pomak: 8);
                break;
            case 1:
                px = Nova(C(190, 236, 214));
                Mreza(px, 4, 4, true, (at, _) => Tufna(px, at, 6, Color.White));
                break;
            case 2: // cherries on cream
                px = Nova(C(255, 244, 230));
                Mreza(px, 2, 2, true, (at, _) => Tresnje(px, at + new Vector2(0, 6), 12, C(226, 60, 76), C(120, 150, 80)));
                break;
            case 3: // lemon slices on butter
                px = Nova(C(255, 248, 200));
                Mreza(px, 2, 2, true, (at, i) => Limun(px, at, 15, C(250, 210, 60), C(255, 226, 90)));
                Mreza(px, 2, 2, true, (at, i) => Listic(px, at + new Vector2(32, 0), 9, 0.6f, C(120, 190, 100), C(90, 160, 80)));
                break;
            case 4: // blue and white painted tiles
                px = Nova(C(245, 248, 255));
                // The four centres are those of a 2 by 2 division of a 128-pixel tile. Tile and
                // flower centre share the colour 245, 248, 255, so the middle of the flower looks
                // like bare glaze.
                Plocaste(px, new[] { new Vector2(32, 32), new Vector2(96, 32), new Vector2(32, 96), new Vector2(96, 96) }, C(190, 206, 230), _ => C(245, 248, 255), 1.5f);
                Mreza(px, 2, 2, false, (at, _) =>
                {
                    Cvet(px, at, 14, C(70, 110, 190), C(245, 248, 255), 4, MathF.PI / 4);
                    // Puts four dots 24 pixels from the centre, a quarter turn apart: right, then
                    // on round at 90, 180 and 270 degrees. The flower's petals start at 45
                    // degrees.
                    for (int k = 0; k < 4; k++) Tufna(px, at + Okreni(new Vector2(24, 0), k * MathF.PI / 2), 3, C(70, 110, 190));
                });
                break;
            case 5:
                px = Nova(C(255, 220, 230));
                Mreza(px, 3, 3, true, (at, i) => SrceM(px, at, 7, i % 2 == 0 ? C(255, 150, 180) : Color.White));
                break;
            case 6: // sage with a climbing vine
                px = Nova(C(226, 238, 214));
                // Two vines, at x 32 and 96, each drawn as a chain of small dots on every second
                // row.
                for (int k = 0; k < 2; k++)
                {
                    float x0 = 32 + k * 64;
                    for (int y = 0; y < Size; y += 2)
                    {
                        // The sine makes two full waves over Size rows, so it is back at its start
                        // where the tile repeats and the vine joins up with itself. A number of
                        // waves that is not whole would leave a step at the seam.
                        float x = x0 + MathF.Sin(y * MathF.Tau / Size * 2) * 8;
                        px.Shape(p => Circle(p, 1.3f), C(120, 160, 110), new Vector2(x, y), 3);
                    }
                    for (int j = 0; j < 4; j++)
                    {
                        float y = j * 32 + 8;
                        // Must use the same formula as the stem above, or the leaves come away
                        // from it. The four leaves sit at y 8, 40, 72 and 104.
                        float x = x0 + MathF.Sin(y * MathF.Tau / Size * 2) * 8;
                        // Even leaves go 8 pixels to the right, odd ones 8 to the left with the
                        // angle mirrored, so they alternate along the vine.
                        Listic(px, new Vector2(x + (j % 2 == 0 ? 8 : -8), y), 8, j % 2 == 0 ? 0.4f : MathF.PI - 0.4f, C(140, 190, 120), C(110, 160, 100));
                    }
                }
                break;
            case 7:
                px = Nova(C(224, 214, 250));
                Mreza(px, 3, 3, true, (at, i) => ZvezdaM(px, at, 13, i % 3 == 0 ? Palette.Sunny : Color.White, i * 0.3f));
                break;
            case 8: // teal triangles
                px = Nova(C(210, 240, 240));
                // Negating p gives the triangle a half turn on odd cells, while colour follows i %
                // 3. Together they repeat after six cells: 0 is upright and dark, 1 turned and
                // light, 3 turned and dark.
                Mreza(px, 4, 4, true, (at, i) => px.Shape(p => Trougao(i % 2 == 0 ? p : -p, 10), i % 3 == 0 ? C(70, 180, 180) : C(140, 214, 210), at, 14));
                break;
            case 9: // white subway tiles
                px = Nova(Bela);
                // The tiles stay glossy because this case returns before the shared Fuzz.
                Cigle(px, 32, 16, C(200, 210, 220), new[] { C(250, 252, 255), C(244, 248, 252) }, 19, 0.3f, 1.5f);
                return px;
            case 10:
                px = Nova(C(255, 226, 232));
                Mreza(px, 2, 3, true, (at, i) => Jagoda(px, at, 10, C(240, 80, 100)));
                break;
            case 11: // sky with little rainbows and clouds
                px = Nova(C(214, 236, 255));
                Mreza(px, 2, 2, true, (at, i) =>
                {
                    Color[] duga = { C(255, 150, 150), C(255, 210, 120), C(170, 220, 150), C(150, 190, 250) };
                    for (int k = 0; k < duga.Length; k++)
                    {
                        float r = 18 - k * 4;
                        // Taking the larger of the ring distance and p.Y keeps only the half of
                        // the ring where p.Y is not positive, an arch. With radii 18, 14, 10 and 6
                        // and 2 pixels to each side, the bands touch without gaps: 20 to 16, 16 to
                        // 12, and so on.
                        px.Shape(p => MathF.Max(MathF.Abs(Circle(p, r)) - 2, p.Y), duga[k], at, 20);
                    }
                    // The clouds come after the bands because they cover the arch's two feet, 16
                    // pixels to either side.
                    Oblak(px, at + new Vector2(-16, 2), 7, Color.White);
                    Oblak(px, at + new Vector2(16, 2), 7, Color.White);
                });
                break;
            case 12: // big coral dots
                px = Nova(C(255, 242, 226));
                Mreza(px, 2, 2, true, (at, _) => Tufna(px, at, 14, C(255, 150, 130)));
                Mreza(px, 2, 2, true, (at, _) => Tufna(px, at + new Vector2(32, 0), 4, C(255, 200, 160)));
                break;
            case 13: // seventies circles in mustard and olive
                px = Nova(C(250, 232, 190));
                Mreza(px, 2, 2, false, (at, i) =>
                {
                    Color[] k = { C(220, 150, 60), C(250, 232, 190), C(150, 160, 70), C(250, 232, 190) };
                    // Discs of 30, 23, 16 and 9 are stacked from large to small. Every second one
                    // has the ground's colour, which leaves a mustard ring around an olive one.
                    // Painted the other way round, only the largest would show.
                    for (int j = 0; j < k.Length; j++) Tufna(px, at, 30 - j * 7, k[j]);
                });
                break;
            case 14: // navy and white sailor stripes
                px = Nova(Bela);
                Pruge(px, 16, 6, C(60, 80, 140), uspravno: false);
                break;
            case 15: // rose damask, large
                px = Nova(C(250, 214, 220));
                Mreza(px, 2, 2, true, (at, _) => Medaljon(px, at, 22, C(236, 170, 184)));
                break;
            case 16: // big harlequin diamonds, sun and orange
                px = Nova(C(255, 214, 120));
                // As with the smaller harlequin, halving p.Y doubles the height: 32 to each side,
                // 64 up and down. The reach of 66 covers the tall half.
                Mreza(px, 2, 1, false, (at, _) => px.Shape(p => Romb(new Vector2(p.X, p.Y * 0.5f), 32), C(255, 176, 90), at, 66));
                Mreza(px, 2, 2, true, (at, _) => Tufna(px, at, 3, Color.White));
                break;
            case 17: // aqua bubbles
                px = Nova(C(190, 234, 240));
                // Bubble sizes cycle through 5, 8, 11 and 14 with the index.
                foreach (var (at, k) in Rasuto(12, 17).Select((p, i) => (p, i))) Mehur(px, at, 5 + (k % 4) * 3, Color.White.WithAlpha(0.9f));
                break;
            case 18: // mint chevrons
                px = Nova(Bela);
                CikCak(px, new[] { C(170, 226, 200), Bela, C(170, 226, 200), Bela }, 4, 12);
                break;
            default: // gold stars on midnight
                px = Nova(C(40, 46, 96));
                Mreza(px, 3, 3, true, (at, i) => ZvezdaM(px, at, 13, C(250, 204, 90), i * 0.2f));
                Mreza(px, 3, 3, true, (at, i) => Tufna(px, at + new Vector2(21, 0), 1.5f, C(250, 230, 170)));
                break;
        }
        Fuzz(px, 140 + n, 0.04f);
        return px;
    }

    // ---- tablecloths --------------------------------------------------------------------------

    private static Pixels Stolnjak(int n)
    {
        // The cloth starts out white, so cases that never call Fill, such as the checks and the
        // cherries, keep a white base. Any n outside 0 to 18 gives the gold damask.
        Pixels px = Nova(Bela);
        switch (n)
        {
            case 0: Karo(px, 32, Palette.Coral, 0.35f); break;
            case 1: Karo(px, 32, Palette.Blue, 0.35f); break;
            case 2: Karo(px, 32, Palette.Leaf, 0.35f); break;
            case 3: Mreza(px, 4, 4, true, (at, _) => Tufna(px, at, 6, C(226, 60, 70))); break;
            case 4:
                px.Fill(C(255, 236, 140));
                Mreza(px, 3, 3, true, (at, i) => Cvet(px, at, 9, Color.White, C(250, 170, 50), 8, i));
                break;
            case 5: // white lace over a linen underlay
                px.Fill(C(226, 204, 176));
                Mreza(px, 2, 2, true, (at, _) =>
                {
                    px.Shape(p => MathF.Abs(Circle(p, 22)) - 1.2f, Color.White, at, 25);
                    // Twelve small rings stand 30 degrees apart, 17 pixels from the centre. Their
                    // outer edge reaches 17 + 3.2 + 0.9 = 21.1, just past the inner edge of the
                    // big ring at 20.8, so the lace hangs together.
                    for (int k = 0; k < 12; k++) px.Shape(p => MathF.Abs(Circle(p, 3.2f)) - 0.9f, Color.White, at + Okreni(new Vector2(17, 0), k * MathF.Tau / 12), 5);
                    // The flower's centre uses the linen's own colour, so it reads as a hole in
                    // the lace. Change it together with the Fill above.
                    Cvet(px, at, 9, Color.White, C(226, 204, 176), 6);
                });
                break;
            case 6: // French linen stripes
                px.Fill(C(248, 246, 240));
                Pruge(px, 32, 8, C(80, 120, 190));
                // The narrow red stripe has the same period as the blue one and is shifted by half
                // of it, 16. With different periods the two would drift into each other.
                Pruge(px, 32, 2, C(200, 70, 70), pomak: 16);
                break;
            case 7: Mreza(px, 2, 2, true, (at, _) => Tresnje(px, at + new Vector2(0, 6), 11, C(226, 60, 76), C(120, 150, 80))); break;
            // The band widths add up to the period given last: 16 + 4 + 4 + 8 = 32.
            case 8: Skotski(px, new[] { (C(180, 150, 230), 16), (Bela, 4), (C(140, 110, 200), 4), (Bela, 8) }, 32); break;
            case 9:
                px.Fill(C(255, 214, 224));
                Mreza(px, 3, 3, true, (at, _) => Jagoda(px, at, 8, C(236, 70, 90)));
                break;
            case 10: // sunflowers on blue
                px.Fill(C(110, 160, 230));
                Mreza(px, 2, 2, true, (at, i) =>
                {
                    Cvet(px, at, 16, C(255, 206, 60), C(150, 96, 50), 10, i * 0.3f);
                    // A dark disc over the middle of the finished flower gives the seed head two
                    // tones; drawn before Cvet it would be covered.
                    Tufna(px, at, 6, C(120, 76, 40));
                });
                break;
            case 11:
                px.Fill(C(240, 255, 230));
                Mreza(px, 3, 3, true, (at, _) => Limun(px, at, 10, C(250, 210, 60), C(255, 230, 100)));
                break;
            case 12: Karo(px, 64, C(200, 40, 50), 0.45f); break;
            case 13:
                px.Fill(C(200, 240, 220));
                Mreza(px, 3, 3, true, (at, i) => SrceM(px, at, 8, i % 2 == 0 ? Color.White : C(255, 170, 190)));
                break;
            case 14: // party confetti
                px.Fill(C(255, 250, 240));
                foreach (var (at, k) in Rasuto(26, 14).Select((p, i) => (p, i)))
                {
                    // k runs to 25 while there are six colours, so this relies on Pick accepting
                    // an index beyond the end of the array.
                    var b = Palette.Pick(new[] { Palette.Coral, Palette.Sunny, Palette.Sky, Palette.Mint, Palette.Lavender, Palette.Pink }, k);
                    // Every third piece is a star and the rest are small rounded bars, 8 by 3.2
                    // pixels, each turned by 0.7 radians per index so that neighbours do not line
                    // up.
                    if (k % 3 == 0) ZvezdaM(px, at, 5, b, k);
                    else px.Shape(p => Box(Okreni(p, k * 0.7f), new Vector2(4, 1.6f), 1), b, at, 6);
                }
                break;
            case 15: // big roses, the cloth's largest pattern
                px.Fill(C(255, 240, 240));
                Mreza(px, 2, 2, true, (at, i) =>
                {
                    // Both leaves are drawn first so that the rose covers their inner ends.
                    Listic(px, at + new Vector2(-18, 12), 12, 2.6f, C(120, 180, 110));
                    Listic(px, at + new Vector2(18, 12), 12, 0.5f, C(120, 180, 110));
                    // Three rings with radii 16, 11 and 6 are shifted by -2, 0 and 2 pixels
                    // sideways. Being off centre, they look like folded petals and not like a
                    // target.
                    for (int k = 0; k < 3; k++) px.Shape(p => MathF.Abs(Circle(p - new Vector2(k - 1, 0) * 2, 16 - k * 5)) - 2.4f, C(226, 90, 120), at, 20);
                    // A see-through disc over the rings tints the whole bloom and fills the gaps
                    // between them; at full strength it would hide them.
                    Tufna(px, at, 16, C(240, 130, 150).WithAlpha(0.35f));
                });
                break;
            case 16: Duga(px, new[] { C(255, 150, 150), C(255, 200, 130), C(255, 236, 140), C(170, 226, 160), C(150, 200, 250), C(200, 170, 240), C(255, 255, 255), C(255, 190, 220) }, uspravno: true); break;
            case 17:
                px.Fill(C(220, 246, 214));
                Mreza(px, 2, 3, true, (at, _) => Lubenica(px, at - new Vector2(0, 6), 14));
                break;
            case 18:
                // Multiplying by 3 mixes the order of the five colours: taken modulo 5 the index
                // runs 0, 3, 1, 4, 2, so all five still turn up.
                Mreza(px, 4, 4, true, (at, i) => Tufna(px, at, 7, Palette.Pick(new[] { Palette.Pink, Palette.Sky, Palette.Sunny, Palette.Mint, Palette.Lavender }, i * 3)));
                break;
            default: // gold damask on cream
                px.Fill(C(255, 248, 230));
                Mreza(px, 2, 2, true, (at, _) => Medaljon(px, at, 22, C(214, 170, 80)));
                break;
        }
        Fuzz(px, 200 + n, 0.05f, 32);
        return px;
    }

    // ---- bathroom -----------------------------------------------------------------------------

    private static Pixels Plocice(int n)
    {
        // No shared grain step follows this switch, so the tiles stay smooth unless a case asks
        // for more. Any n outside 0 to 18 gives the black and gold fans.
        var px = Nova(Bela);
        var grid4 = new[] { new Vector2(32, 32), new Vector2(96, 32), new Vector2(32, 96), new Vector2(96, 96) };
        Vector2[] Kvadrati(int k)
        {
            var c = new Vector2[k * k];
            // Gives the centres of a k by k grid, row by row: i % k is the column and the
            // whole-number division i / k the row. The half step moves each point to the middle of
            // its cell. The colour callbacks below count on this order.
            for (int i = 0; i < c.Length; i++) c[i] = new Vector2((i % k + 0.5f) * Size / k, (i / k + 0.5f) * Size / k);
            return c;
        }
        switch (n)
        {
            case 0: // white and pale sky checks
                // i / 2 is the row, and adding it shifts the pattern by one on the second row.
                // Tiles 0 to 3 give 0, 1, 3 and 4, so 0 and 3 share a colour across the diagonal;
                // without it the checks would be stripes.
                Plocaste(px, Kvadrati(2), C(214, 236, 246), i => (i + i / 2) % 2 == 0 ? Bela : Palette.SkyPale, 0.8f, 0.06f);
                break;
            case 1: Plocaste(px, Saće(4, 6, Size, Size), Bela, i => Color.Lerp(C(150, 226, 200), C(180, 240, 216), Hash01(i, 1, 1)), 1.6f); break;
            case 2: // pool mosaic
                // The hash is scaled to 8 with four colours to choose from, so Pick gets indices
                // beyond the array and has to cope with them.
                Plocaste(px, Kvadrati(8), C(230, 244, 250), i => Palette.Pick(new[] { C(80, 170, 230), C(120, 200, 240), C(60, 140, 210), C(160, 220, 250) }, (int)(Hash01(i, 0, 2) * 8)), 1.0f, 0.1f);
                break;
            case 3: // pink and white diamonds
                // The two diagonal stripe patterns are combined with exclusive or, which gives
                // diamonds: equal answers are white, different ones pink. x - y can be negative,
                // where a plain % keeps the sign: -10 % 64 is -10 and would count as below 32,
                // while wrapped it is 54.
                px.Each((x, y, c) => (Wrap(x + y, 64) < 32) ^ (Wrap(x - y, 64) < 32) ? C(255, 196, 210) : Bela);
                break;
            case 4: Plocaste(px, Saće(4, 6, Size, Size), C(240, 226, 210), i => Color.Lerp(C(210, 116, 80), C(226, 140, 96), Hash01(i, 2, 4)), 1.8f); break;
            case 5: // mint penny rounds
                px.Fill(C(236, 246, 242));
                Mreza(px, 8, 8, true, (at, i) => Tufna(px, at, 6.2f, Color.Lerp(C(140, 220, 190), C(170, 236, 210), Hash01(i, 5, 5))));
                break;
            case 6: // white marble
                Plocaste(px, grid4, C(220, 220, 226), _ => C(248, 248, 250), 0.8f, 0);
                // Veining after the tiles lets the veins run on across the joints, like one slab
                // that was cut up.
                Mermer(px, C(150, 150, 176), 6, 0.8f);
                break;
            case 7: Krljusti(px, 4, 8, new[] { C(120, 210, 210), C(150, 226, 220), C(100, 190, 200) }, Bela); break;
            case 8: Plocaste(px, Kvadrati(4), Bela, i => Color.Lerp(C(255, 226, 110), C(255, 236, 150), Hash01(i, 8, 8)), 1.6f); break;
            case 9:
                Riblja(px, 16, 8, new[] { C(250, 250, 252), C(240, 244, 248) }, 9);
                // Runs over the finished picture, so tiles and joints are shifted by the same
                // small amount.
                px.Each((x, y, c) => Palette.Shade(c, -0.04f));
                break;
            case 10: // lavender octagons with little white squares
                px.Fill(C(255, 255, 255));
                // The larger of two distances keeps only what lies in both shapes, a square of
                // half-width 15 whose corners the diamond cuts away. The white squares are never
                // drawn: they are the ground left where four cut corners meet.
                Mreza(px, 4, 4, false, (at, i) => px.Shape(p => MathF.Max(Box(p, new Vector2(15), 0), Romb(p, 21)), C(196, 176, 240), at, 17));
                break;
            case 11: // blue Moorish quatrefoils
                px.Fill(C(230, 240, 255));
                Mreza(px, 2, 2, false, (at, _) => { Cetvorolist(px, at, 26, C(60, 100, 190), 2.4f); Tufna(px, at, 5, C(240, 180, 60)); });
                // Shifting by (32, 32), half a step of this 2 by 2 grid, puts the diamonds midway
                // between the quatrefoils.
                Mreza(px, 2, 2, false, (at, _) => RombM(px, at + new Vector2(32, 32), 8, C(60, 100, 190)));
                break;
            case 12: // terrazzo
                px.Fill(C(244, 240, 236));
                Terazzo(px, new[] { C(240, 150, 140), C(120, 180, 200), C(250, 210, 120), C(160, 160, 170) }, 40, 12, 3.2f);
                break;
            case 13: // river pebbles
                px.Fill(C(200, 196, 190));
                foreach (var (at, k) in Rasuto(30, 13).Select((p, i) => (p, i)))
                {
                    // Pebble radii cycle through 7, 9.5 and 12. Each is flattened to 70 percent
                    // and turned by k radians, and its reach grows with the radius so the larger
                    // ones are not clipped.
                    float r = 7 + (k % 3) * 2.5f;
                    px.Shape(p => Elipsa(Okreni(p, k), r, r * 0.7f), Color.Lerp(C(160, 156, 150), C(230, 226, 216), Hash01(k, 1, 13)), at, r + 1);
                }
                break;
            case 14: // blue checks with starfish
                Plocaste(px, Kvadrati(2), Bela, i => (i + i / 2) % 2 == 0 ? C(130, 190, 240) : C(230, 244, 255), 1.2f);
                // Of the four cells only 0 and 3 pass i % 3 == 0. Those are the same two indices
                // that the check rule above paints in the deeper blue.
                Mreza(px, 2, 2, false, (at, i) => { if (i % 3 == 0) ZvezdaM(px, at, 22, C(255, 150, 110), 0.3f); });
                break;
            case 15: Plocaste(px, Saće(4, 6, Size, Size), Bela, i => Color.Lerp(C(255, 160, 150), C(255, 190, 180), Hash01(i, 3, 15)), 1.6f); break;
            case 16: // teak slats
                Daske(px, 16, new[] { C(170, 110, 60), C(186, 124, 70), C(160, 100, 56) }, 16, 0.3f, 1);
                // Darkens the first three rows of every 16 over the finished planks. The 16
                // matches the plank height given to Daske, and the two must change together.
                px.Each((x, y, c) => y % 16 < 3 ? C(60, 50, 50) : c);
                break;
            case 17: // green stars and white crosses
                px.Fill(C(250, 250, 246));
                // The smaller of the two distances joins the shapes: a square and the same square
                // turned by 45 degrees make an eight-pointed star. Its points reach 17 times the
                // root of 2, about 24, hence the reach of 25.
                Mreza(px, 2, 2, false, (at, _) => px.Shape(p => MathF.Min(Box(p, new Vector2(17), 0), Box(Okreni(p, MathF.PI / 4), new Vector2(17), 0)), C(80, 170, 120), at, 25));
                Mreza(px, 2, 2, false, (at, _) => Tufna(px, at, 4, C(250, 250, 246)));
                break;
            // i / 4 is the row, so rows begin at 0, 5, 10 and 15, which modulo 6 is 0, 5, 4 and 3.
            // Each row is therefore shifted by one tile and the colours run in diagonals.
            case 18: Plocaste(px, Kvadrati(4), Bela, i => Palette.Pick(new[] { C(255, 160, 160), C(255, 206, 130), C(255, 236, 140), C(170, 226, 160), C(150, 200, 250), C(200, 170, 240) }, i + i / 4), 1.6f); break;
            default: // black and gold fans
                px.Fill(C(40, 40, 50));
                // Fans stand 32 pixels apart, and odd rows are shifted sideways by 16, half a fan,
                // so that they overlap like scales. For j from 0 to 3 the rows lie at y 30, 62, 94
                // and 126.
                for (int j = 0; j < 5; j++)
                for (int i = 0; i < 4; i++)
                    Lepeza(px, new Vector2((i + (j % 2) * 0.5f) * 32 + 16, j * 32 - (j == 4 ? 160 : 0) + 30), 16, C(40, 40, 50), C(230, 190, 90));
                break;
        }
        return px;
    }

    private static Pixels TepihKupatilo(int n)
    {
        // Cases that break get the shag after the switch; the pebbles and the bamboo return first
        // and stay hard. Any n outside 0 to 18 gives the gold stars.
        Pixels px;
        switch (n)
        {
            case 0: px = Nova(Palette.Shade(Palette.Pink, 0.3f)); break;
            case 1:
                px = Nova(C(130, 190, 240));
                // Three of the four wave colours equal the ground, so only one white wave shows in
                // every four.
                Talasi(px, new[] { C(130, 190, 240), C(130, 190, 240), Bela, C(130, 190, 240) }, 2, 5);
                break;
            case 2:
                px = Nova(C(170, 236, 210));
                foreach (var (at, k) in Rasuto(10, 2).Select((p, i) => (p, i))) Mehur(px, at, 5 + (k % 3) * 3, Color.White.WithAlpha(0.9f));
                break;
            case 3:
                px = Nova(C(190, 230, 250));
                Mreza(px, 2, 2, true, (at, _) => Patka(px, at, 14, Palette.Sunny));
                break;
            case 4:
                px = Nova(Bela);
                Pruge(px, 32, 12, C(110, 200, 210), uspravno: false);
                // The thin line has the wide stripe's period of 32 and is shifted by half of it,
                // so it keeps its place between two wide stripes.
                Pruge(px, 32, 2, C(110, 200, 210), uspravno: false, pomak: 16);
                break;
            case 5:
                px = Nova(C(196, 176, 240));
                Mreza(px, 3, 3, true, (at, i) => ZvezdaM(px, at, 12, Color.White, i));
                break;
            case 6:
                px = Nova(C(255, 150, 130));
                Mreza(px, 4, 4, true, (at, _) => Tufna(px, at, 5, Color.White));
                break;
            case 7: // monstera leaves
                px = Nova(C(200, 236, 200));
                // Each leaf is turned by one more radian than the one before, starting at 0.6.
                Mreza(px, 2, 2, true, (at, i) => Listic(px, at, 22, 0.6f + i, C(80, 170, 100), C(200, 236, 200)));
                break;
            case 8:
                px = Nova(Bela);
                Duga(px, new[] { C(255, 150, 150), C(255, 200, 130), C(255, 236, 140), C(170, 226, 160), C(150, 200, 250), C(200, 170, 240) });
                break;
            case 9:
                px = Nova(C(150, 206, 250));
                Mreza(px, 2, 2, true, (at, i) => Oblak(px, at, 15, Color.White));
                break;
            case 10: // pebble stones
                px = Nova(C(150, 150, 150));
                foreach (var (at, k) in Rasuto(18, 10).Select((p, i) => (p, i)))
                {
                    float r = 10 + (k % 3) * 2;
                    px.Shape(p => Elipsa(Okreni(p, k), r, r * 0.72f), Color.Lerp(C(120, 120, 124), C(210, 206, 200), Hash01(k, 2, 10)), at, r + 1);
                }
                return px;
            case 11:
                px = Nova(C(150, 214, 240));
                Mreza(px, 2, 3, true, (at, i) => Riba(px, at, 10, i % 2 == 0 ? Palette.Orange : Palette.Sunny, Palette.Outline));
                break;
            case 12:
                px = Nova(C(230, 70, 90));
                Mreza(px, 3, 3, true, (at, _) => SrceM(px, at, 7, Color.White));
                break;
            case 13:
                px = Nova(Bela);
                Talasi(px, new[] { C(60, 170, 180), C(100, 200, 200), C(160, 226, 224), C(100, 200, 200) }, 2, 6);
                break;
            case 14:
                px = Nova(C(255, 214, 230));
                Mreza(px, 3, 3, true, (at, i) => Cvet(px, at, 9, Color.White, Palette.Sunny, 5, i));
                break;
            case 15:
                px = Nova(Bela);
                Sahovnica(px, 4, C(190, 226, 250));
                // x / 32 and y / 32 are the column and row of a square. A sum of 1 or 5 turns
                // pink, so in a 4 by 4 board only some of the odd squares change and three colours
                // remain.
                px.Each((x, y, c) => ((x / 32 + y / 32) % 4 == 1) ? C(255, 210, 226) : c);
                break;
            case 16:
                px = Nova(Bela);
                CikCak(px, new[] { C(200, 180, 240), Bela, C(170, 150, 226), Bela }, 4, 12);
                break;
            case 17: // bamboo slats
                px = Nova(C(210, 190, 120));
                Daske(px, 16, new[] { C(214, 196, 120), C(200, 180, 110), C(224, 206, 134) }, 17, 0.25f, 1);
                // Marks a joint two columns wide every 32 pixels by shading what is already there,
                // so each slat keeps its own tone. Set before Daske, it would be painted over.
                px.Each((x, y, c) => (x % 32 < 2) ? Palette.Shade(c, -0.2f) : c);
                return px;
            case 18:
                px = Nova(C(210, 246, 210));
                Mreza(px, 2, 3, true, (at, _) => Lubenica(px, at - new Vector2(0, 6), 13));
                break;
            default: // gold stars on deep blue
                px = Nova(C(50, 60, 130));
                Mreza(px, 3, 3, true, (at, i) => ZvezdaM(px, at, 13, C(250, 204, 90), i * 0.5f));
                break;
        }
        // The second argument differs with n, 300 for item 0 and 318 for item 18. This is also the
        // only texture the plain rug of case 0 gets.
        Cupavo(px, 300 + n, 0.14f);
        return px;
    }

    // ---- doors (one picture each, not repeated) ----------------------------------------------

    public const int VrataSirina = 192, VrataVisina = 144;

    private static Pixels Vrata(int n)
    {
        // A door is a single picture of 192 by 144, so its main shapes pass wrap: false; otherwise
        // one that crosses an edge could come back in on the far side. Any n outside 0 to 18 gives
        // the art deco door.
        var px = new Pixels(VrataSirina, VrataVisina);
        var sredina = new Vector2(VrataSirina / 2f, VrataVisina / 2f);
        // Half the door less one pixel, (95, 71), which leaves a one-pixel margin around the
        // frame. Insets below are subtracted from this.
        var pola = new Vector2(VrataSirina / 2f - 1, VrataVisina / 2f - 1);
        void Okvir(Color ram, float r = 10)
        {
            // Fills the whole door and not just its rim, so it has to come first; the pane or
            // panels painted after it leave the rim standing.
            px.Shape(p => Box(p, pola, r), ram, sredina, pola.X + 2, wrap: false);
        }
        void Polje(Vector2 c, Vector2 h, float r, Func<int, int, Color> boja)
            => px.Shape(p => Box(p, h, r), boja, c, MathF.Max(h.X, h.Y) + 2, wrap: false);
        // y is the row in the whole picture, so the blend spans the full door and not just the
        // field it fills. A pane from row 15 to 129 runs from about 10 to 90 percent. The cast
        // matters: whole-number division would give 0 on every row.
        Func<int, int, Color> Gradijent(Color gore, Color dole) => (x, y) => Color.Lerp(gore, dole, y / (float)VrataVisina);
        void Staklo(Color gore, Color dole, float inset = 14)
        {
            Polje(sredina, pola - new Vector2(inset), 7, Gradijent(gore, dole));
            // A slanted, half-clear streak over the pane that reads as a reflection. Motifs
            // painted after Staklo lie over it.
            px.Shape(p => Kapsula(p, new Vector2(-60, 40), new Vector2(-20, -40), 4), Color.White.WithAlpha(0.45f), sredina, 90, wrap: false);
        }
        // Sits at x 170, and with an inset of 14 the pane reaches to x 177, so the handle overlaps
        // the glass. It must be drawn after Staklo or the glass would cover it.
        void Rucka(Color c) => px.Shape(p => Box(p, new Vector2(5, 14), 5), c, new Vector2(VrataSirina - 22, sredina.Y + 10), 16, wrap: false);

        switch (n)
        {
            case 0: // pastel purple frame, frosted glass, a pink heart
                Okvir(Palette.Shade(Palette.Purple, 0.35f));
                Staklo(Palette.Shade(Palette.SkyPale, 0.5f), Palette.Shade(Palette.Sky, 0.3f));
                SrceM(px, sredina + new Vector2(26, -12), 14, Palette.Pink);
                Rucka(Palette.Sunny);
                break;
            case 1: // wooden with three raised panels
                Okvir(Palette.Wood);
                for (int i = 0; i < 3; i++)
                {
                    // Panel centres are at x 36, 92 and 148. Each is a dark field of half-size 22
                    // by 52 with a lighter one of 19 by 49 on top, and the 3 pixels left over form
                    // the shadow line that makes it look raised.
                    var c = new Vector2(36 + i * 56, sredina.Y);
                    Polje(c, new Vector2(22, 52), 6, (_, _) => Palette.WoodDark);
                    Polje(c, new Vector2(19, 49), 5, Gradijent(Palette.WoodLight, Palette.Wood));
                }
                Rucka(Palette.Sunny);
                break;
            case 2: // mint with a porthole
                Okvir(C(150, 226, 200));
                px.Shape(p => Circle(p, 42), C(200, 210, 225), sredina, 44, wrap: false);
                px.Shape(p => Circle(p, 36), Gradijent(C(220, 244, 255), C(130, 200, 240)), sredina, 38, wrap: false);
                // Eight rivets, 45 degrees apart, at radius 39: the middle of the metal ring
                // between the glass at 36 and its outer edge at 42.
                for (int i = 0; i < 8; i++) Tufna(px, sredina + Okreni(new Vector2(39, 0), i * MathF.Tau / 8), 2, C(120, 130, 150));
                Rucka(Color.White);
                break;
            case 3: // pink with bubbles in the glass
                Okvir(C(255, 170, 200));
                Staklo(C(255, 236, 244), C(255, 200, 220));
                // The points are scattered over a field 40 pixels smaller than the door each way
                // and then moved by 20, which keeps the bubbles' centres clear of the edges on all
                // four sides.
                foreach (var (at, k) in Rasuto(9, 3, VrataSirina - 40, VrataVisina - 40).Select((p, i) => (p, i))) Mehur(px, at + new Vector2(20), 5 + k % 3 * 3, Color.White);
                Rucka(Palette.Sunny);
                break;
            case 4: // blue with waves
                Okvir(C(90, 150, 230));
                Staklo(C(220, 240, 255), C(170, 214, 250));
                // Draws three waves as chains of dots around rows 80, 96 and 112, swinging 5
                // pixels, so the lowest stays above the pane's end at row 129. Adding k to the
                // sine shifts each wave by one radian.
                for (int k = 0; k < 3; k++)
                    for (int x = 16; x < VrataSirina - 16; x += 2)
                        px.Shape(p => Circle(p, 2), Color.White, new Vector2(x, 80 + k * 16 + MathF.Sin(x / 10f + k) * 5), 3, wrap: false);
                Rucka(Color.White);
                break;
            case 5: // white louvres
                Okvir(C(240, 240, 236));
                // Slats are 6 pixels high and 10 apart, so 4 pixels of frame colour show between
                // them. The gradient follows the door's rows, which makes lower slats a little
                // darker.
                for (int y = 16; y < VrataVisina - 16; y += 10)
                    Polje(new Vector2(sredina.X, y + 4), new Vector2(pola.X - 16, 3), 2, Gradijent(C(250, 250, 246), C(210, 210, 206)));
                Rucka(C(200, 170, 110));
                break;
            case 6: // sunny yellow with a sunflower
                Okvir(C(255, 210, 90));
                Staklo(C(255, 250, 226), C(255, 236, 170));
                Cvet(px, sredina, 26, C(255, 180, 40), C(150, 96, 50), 10);
                Tufna(px, sredina, 9, C(120, 76, 40));
                Rucka(C(200, 120, 40));
                break;
            case 7: // stained glass
                Okvir(C(90, 70, 100));
                Celije(px, Rasuto(16, 77, VrataSirina, VrataVisina), (i, d, c) =>
                {
                    // Pixels that are clear, like the corners outside the frame, are handed back
                    // untouched; without this the glass would fill them.
                    if (c.A < 0.5f) return c;
                    var b = Palette.Pick(new[] { Palette.Coral, Palette.Sunny, Palette.Sky, Palette.Leaf, Palette.Lavender, Palette.Orange }, i);
                    // d is compared as a distance from the cell's border: closer than 1.6 pixels
                    // gives the dark lead, anything else the pane's colour.
                    return d < 1.6f ? C(60, 50, 70) : Palette.Shade(b, 0.25f);
                });
                // The cells also run across the frame that was painted first, so it has to be
                // drawn again here.
                Okvir2(px, sredina, pola, C(90, 70, 100));
                break;
            case 8: // barn door: planks and a Z brace
                Okvir(C(170, 100, 60));
                for (int i = 0; i < 6; i++)
                    Polje(new Vector2(22 + i * 30, sredina.Y), new Vector2(14, pola.Y - 8), 2, Gradijent(C(200, 130, 80), C(176, 110, 66)));
                // The brace runs from the top left to the bottom right. From the centre to its tip
                // is about 84 pixels plus 6 of thickness, so the reach of 90 is only just enough;
                // lengthen both together.
                px.Shape(p => Kapsula(p, new Vector2(-70, -46), new Vector2(70, 46), 6), C(150, 90, 56), sredina, 90, wrap: false);
                // i takes the values -1 and 1, giving one bar near the top and one near the
                // bottom. They come after the brace so that they cover its ends.
                for (int i = -1; i <= 1; i += 2) Polje(sredina + new Vector2(0, i * 50), new Vector2(pola.X - 10, 6), 2, (_, _) => C(150, 90, 56));
                break;
            case 9: // coral with fish in the glass
                Okvir(C(255, 140, 120));
                Staklo(C(220, 246, 255), C(140, 210, 240));
                Riba(px, sredina + new Vector2(-30, -10), 14, Palette.Orange, Palette.Outline);
                Riba(px, sredina + new Vector2(30, 20), 10, Palette.Sunny, Palette.Outline);
                Rucka(Color.White);
                break;
            case 10: // lavender night with a moon
                Okvir(C(170, 140, 230));
                Staklo(C(80, 80, 160), C(140, 110, 200));
                Mesec(px, sredina + new Vector2(-20, -8), 20, C(255, 240, 190));
                // The column repeats after three stars while the row keeps falling by 14, so the
                // fourth starts again at the left, lower down.
                for (int i = 0; i < 5; i++) ZvezdaM(px, sredina + new Vector2(20 + (i % 3) * 18, -30 + i * 14), 4, Color.White);
                Rucka(Palette.Sunny);
                break;
            case 11: // a ship's door: navy, portholes and rivets
                Okvir(C(60, 80, 130));
                for (int i = -1; i <= 1; i += 2)
                {
                    px.Shape(p => Circle(p, 26), C(220, 190, 110), sredina + new Vector2(i * 44, 0), 28, wrap: false);
                    px.Shape(p => Circle(p, 21), Gradijent(C(200, 230, 255), C(110, 170, 230)), sredina + new Vector2(i * 44, 0), 22, wrap: false);
                }
                for (int i = 0; i < 14; i++) Tufna(px, new Vector2(12 + i * 13, 10), 2.2f, C(200, 206, 220));
                for (int i = 0; i < 14; i++) Tufna(px, new Vector2(12 + i * 13, VrataVisina - 10), 2.2f, C(200, 206, 220));
                break;
            case 12: // green with leaves
                Okvir(C(110, 190, 120));
                Staklo(C(236, 250, 230), C(190, 230, 190));
                // The leaves stand 25 pixels apart and step between 10 above and 10 below the
                // middle, each turned 0.9 radians further.
                for (int i = 0; i < 5; i++) Listic(px, sredina + new Vector2(-50 + i * 25, (i % 2) * 20 - 10), 16, 0.8f + i * 0.9f, C(90, 170, 100), C(200, 236, 200));
                Rucka(Palette.Sunny);
                break;
            case 13: // rainbow frame
                Okvir(Bela);
                Color[] duga = { C(255, 140, 140), C(255, 190, 110), C(255, 230, 120), C(150, 220, 150), C(140, 190, 250), C(190, 160, 240) };
                // Six full fields are laid on each other, each 4 pixels smaller all round, so only
                // a 4-pixel rim of each stays visible. The lambda reads k when it is called, so
                // this depends on Polje painting before it returns; run later, k would be 6, past
                // the end of the array.
                for (int k = 0; k < duga.Length; k++) Polje(sredina, pola - new Vector2(k * 4), 10, (_, _) => duga[k]);
                // An inset of 24 follows on from the last colour's 20, so that rim is 4 pixels
                // wide like the others.
                Polje(sredina, pola - new Vector2(24), 6, Gradijent(Bela, C(236, 244, 255)));
                Rucka(Palette.Sunny);
                break;
            case 14: // frosted glass with a duck
                Okvir(C(255, 220, 110));
                Staklo(C(240, 248, 255), C(200, 226, 246));
                Patka(px, sredina + new Vector2(0, 6), 26, Palette.Sunny);
                Rucka(C(255, 160, 60));
                break;
            case 15: // candy stripes
                Okvir(C(255, 110, 130));
                Polje(sredina, pola - new Vector2(12), 6, (x, y) => Wrap(x + y, 28) < 14 ? C(255, 150, 170) : Bela);
                Rucka(Bela);
                break;
            case 16: // paper screen in a dark frame
                Okvir(C(120, 80, 60), 4);
                // Bars 3 pixels wide stand every 32 columns and every 36 rows. They share the
                // frame's colour, which is written out again here, so a new frame colour has to go
                // in both places.
                Polje(sredina, pola - new Vector2(10), 2, (x, y) => (x % 32 < 3 || y % 36 < 3) ? C(120, 80, 60) : C(250, 244, 226));
                break;
            case 17: // aqua with a shell
                Okvir(C(120, 210, 210));
                Staklo(C(230, 250, 250), C(170, 230, 230));
                Skoljka(px, sredina + new Vector2(0, 4), 30, C(255, 200, 190), C(240, 150, 140));
                Rucka(Bela);
                break;
            case 18: // cherry red with white hearts
                Okvir(C(210, 50, 70));
                Polje(sredina, pola - new Vector2(12), 6, (_, _) => C(236, 80, 96));
                // The hearts spread over the whole door, frame included. The Okvir2 call that
                // follows paints the rim again and cuts off what spilled past it.
                Mreza(px, 6, 4, true, (at, _) => SrceM(px, at, 6, Color.White));
                Okvir2(px, sredina, pola, C(210, 50, 70));
                break;
            default: // gold art deco
                Okvir(C(40, 40, 50));
                Polje(sredina, pola - new Vector2(8), 6, (_, _) => C(230, 190, 90));
                // Lying 6 pixels inside the gold field, this dark one leaves a gold line of that
                // width running around the door.
                Polje(sredina, pola - new Vector2(14), 4, (_, _) => C(40, 40, 50));
                for (int i = 0; i < 3; i++) Lepeza(px, new Vector2(56 + i * 40, VrataVisina - 22), 22, C(40, 40, 50), C(230, 190, 90));
                for (int i = 0; i < 5; i++) px.Shape(p => Kapsula(p, new Vector2(0, -40), new Vector2(0, 28), 1.2f), C(230, 190, 90), new Vector2(56 + i * 20, sredina.Y - 8), 44, wrap: false);
                break;
        }
        return px;
    }

    /// <summary>Paints a door's frame again over what spilled onto it (and leaves its corners clear).</summary>
    private static void Okvir2(Pixels px, Vector2 sredina, Vector2 pola, Color ram)
    {
        // Taking the larger of the outer distance and the negated inner one cuts the inner box out
        // of the outer one, leaving a rim 12 pixels wide. What was painted inside it stays
        // untouched.
        px.Shape(p => MathF.Max(Box(p, pola, 10), -Box(p, pola - new Vector2(12), 6)), ram, sredina, pola.X + 2, wrap: false);
        // Clear the rounded corners again.
        px.Each((x, y, c) => Box(new Vector2(x + 0.5f, y + 0.5f) - sredina, pola, 10) > 0.5f ? Color.Clear : c);
    }

    // ---- bedding ------------------------------------------------------------------------------

    private static Pixels Posteljina(int n)
    {
        // Cases that break get the shared grain below; the patchwork and the quilting return
        // before it. Any n outside 0 to 18 gives the quilting.
        Pixels px;
        switch (n)
        {
            case 0: // night blue with little yellow stars (the bedroom's own)
                px = Nova(Palette.Shade(Palette.Blue, 0.25f));
                Mreza(px, 2, 2, true, (at, i) => ZvezdaM(px, at, 15, Palette.Sunny.WithAlpha(0.95f), i * 0.4f));
                break;
            case 1:
                px = Nova(C(255, 200, 216));
                Mreza(px, 3, 3, true, (at, _) => SrceM(px, at, 7, Color.White));
                break;
            case 2:
                px = Nova(C(190, 236, 216));
                Mreza(px, 2, 2, true, (at, _) => Oblak(px, at, 14, Color.White));
                break;
            case 3:
                px = Nova(C(196, 176, 236));
                Mreza(px, 2, 2, true, (at, i) => { Mesec(px, at, 12, C(255, 240, 190)); ZvezdaM(px, at + new Vector2(30, 24), 5, Color.White); });
                break;
            case 4:
                px = Nova(C(255, 236, 150));
                Mreza(px, 4, 4, true, (at, _) => Tufna(px, at, 5, Color.White));
                break;
            case 5: // ticking stripes
                px = Nova(Bela);
                Pruge(px, 32, 10, C(150, 200, 240));
                Pruge(px, 32, 3, C(255, 190, 200), pomak: 16);
                break;
            case 6: // patchwork
                px = Nova(Bela);
                for (int i = 0; i < 16; i++)
                {
                    // i % 4 is the column and i / 4 the row, so the 16 patches of 32 pixels cover
                    // a square of 128 by 128.
                    int x0 = (i % 4) * 32, y0 = (i / 4) * 32;
                    // The index climbs to 78 with only six colours, so Pick must accept values
                    // beyond the array. Modulo 6 the first row gives 0, 5, 4, 3 and the second 3,
                    // 2, 1, 0, so no patch matches the one below it there.
                    var b = Palette.Pick(new[] { C(255, 190, 200), C(190, 226, 250), C(255, 230, 150), C(190, 236, 200), C(214, 196, 250), C(255, 210, 170) }, i * 5 + i / 4);
                    // Cycles through the three kinds of patch: 0 is plain, 1 has upright stripes 4
                    // pixels wide, and 2 has rings around the patch's centre.
                    int vrsta = (i * 7) % 3;
                    for (int y = y0; y < y0 + 32; y++)
                    for (int x = x0; x < x0 + 32; x++)
                    {
                        // && binds before ||, so each test belongs to its own kind. The rings come
                        // from the squared distance: below 40 is a disc of about 6 pixels, 100 to
                        // 139 a ring from 10 to nearly 12, and further rings grow thinner
                        // outwards.
                        bool s = vrsta == 1 && (x / 4) % 2 == 0 || vrsta == 2 && ((x - x0 - 16) * (x - x0 - 16) + (y - y0 - 16) * (y - y0 - 16)) % 100 < 40;
                        var c = s ? Palette.Shade(b, 0.35f) : b;
                        // The seam lies one pixel in from the patch's left and top edges. Dividing
                        // x + y by 3 and testing for even breaks it into stitches 3 pixels long
                        // with gaps as long.
                        bool sav = (x - x0 == 1 || y - y0 == 1) && ((x + y) / 3) % 2 == 0;
                        px.Blend(x, y, sav ? Color.White : c, 1);
                    }
                }
                return px;
            case 7:
                px = Nova(C(200, 236, 190));
                Mreza(px, 3, 3, true, (at, i) => Listic(px, at, 10, i * 0.8f, C(110, 180, 110), C(200, 236, 190)));
                break;
            case 8:
                px = Nova(C(255, 176, 160));
                Mreza(px, 2, 2, true, (at, i) => Cvet(px, at, 13, Color.White, Palette.Sunny, 6, i));
                break;
            case 9: // little rainbows on sky
                px = Nova(C(200, 230, 255));
                Mreza(px, 2, 2, true, (at, _) =>
                {
                    Color[] duga = { C(255, 150, 150), C(255, 220, 120), C(150, 220, 160) };
                    // Cuts each ring in half with p.Y, as on the rainbow wallpaper. The radii 14,
                    // 10 and 6 are 4 apart and each band is 4 wide, so the colours touch.
                    for (int k = 0; k < duga.Length; k++) px.Shape(p => MathF.Max(MathF.Abs(Circle(p, 14 - k * 4)) - 2, p.Y), duga[k], at, 18);
                });
                break;
            case 10: // navy with planets
                px = Nova(C(50, 60, 120));
                Mreza(px, 2, 2, true, (at, i) => Planeta(px, at, 9, i % 2 == 0 ? Palette.Coral : Palette.Mint, Palette.Sunny));
                Mreza(px, 4, 4, true, (at, i) => Tufna(px, at + new Vector2(8, 8), 1.5f, Color.White));
                break;
            case 11: // red tartan
                px = Nova(C(200, 50, 60));
                // The band widths add up to the period, 20 + 8 + 2 + 2 + 8 + 24 = 64. The first
                // and last bands share the ground's red and join into one wide band where the
                // pattern repeats.
                Skotski(px, new[] { (C(200, 50, 60), 20), (C(40, 60, 90), 8), (C(200, 50, 60), 2), (C(250, 220, 120), 2), (C(40, 60, 90), 8), (C(200, 50, 60), 24) }, 64);
                break;
            case 12:
                px = Nova(C(255, 226, 200));
                Mreza(px, 2, 2, true, (at, _) => Zeka(px, at + new Vector2(0, 6), 14, Color.White, Palette.Pink));
                break;
            case 13:
                px = Nova(C(120, 210, 210));
                Mreza(px, 2, 3, true, (at, i) => Riba(px, at, 9, i % 2 == 0 ? Palette.Sunny : Color.White, Palette.Outline));
                break;
            case 14:
                px = Nova(Bela);
                Karo(px, 32, C(180, 150, 230), 0.35f);
                break;
            case 15: // big flowers
                px = Nova(C(255, 246, 236));
                Mreza(px, 2, 2, true, (at, i) => { Cvet(px, at, 24, i % 2 == 0 ? C(255, 170, 190) : C(190, 200, 255), Palette.Sunny, 6, i); Listic(px, at + new Vector2(24, 22), 10, 0.6f, C(130, 200, 130)); });
                break;
            case 16:
                px = Nova(C(226, 214, 196));
                Mreza(px, 3, 3, true, (at, i) => Sapa(px, at, 9, C(150, 110, 90)));
                break;
            case 17:
                px = Nova(C(255, 240, 244));
                Mreza(px, 3, 3, true, (at, _) => Jagoda(px, at, 8, C(240, 80, 100)));
                break;
            case 18: // constellations
                px = Nova(C(30, 36, 80));
                var zvezde = Rasuto(10, 18);
                for (int i = 0; i < zvezde.Length - 1; i++)
                    if (i % 3 != 2 && Vector2.Distance(zvezde[i], zvezde[i + 1]) < 60)
                    {
                        var a = zvezde[i]; var b = zvezde[i + 1];
                        // The line is drawn relative to star a, so its far end is b - a. The reach
                        // of 62 covers it only because longer links were turned away above; raise
                        // both limits together.
                        px.Shape(p => Kapsula(p, Vector2.Zero, b - a, 0.5f), C(150, 160, 220), a, 62);
                    }
                // The stars come after the lines so that they cover the line ends.
                foreach (var z in zvezde) ZvezdaM(px, z, 6, Color.White);
                break;
            default: // cream and gold quilting
                px = Nova(C(255, 242, 214));
                Prosiveno(px, 32, C(220, 176, 90));
                return px;
        }
        // As in the other methods, the number given to Fuzz follows n, here from 400 up.
        Fuzz(px, 400 + n, 0.05f, 32);
        return px;
    }
}
