/*
 * Renders a contact sheet into memory and, through Napisi, saves it as a PNG. Napravi first adds
 * up the height of the bands, then draws them from the top down: the finish categories, the
 * fridges, the lamps. The local vrh carries the top of the next band; Oznaka lowers it past a
 * heading and Napravi lowers it past the pictures. The height sum and these steps must change
 * together, or bands run off the canvas or leave a gap.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.art;

/// <summary>
/// One picture of every room finish of every folder (each repeating one shown two by two, so its
/// seams show), then the twelve fridges and the twelve lamps, each labelled with its index under
/// its category's name: for looking at them all at once.
/// </summary>
public static class KontaktListaFinisa
{
    /// <summary>
    /// Ten cells end at 20 + 9 * 124 + 116 = 1252, inside the width of 1280; a larger Celija or
    /// Kolona needs that sum checked again.
    /// </summary>
    private const int Sirina = 1280, Margina = 20, Kolona = 10, Celija = 116, Razmak = 6, Naslov = 34;
    private const int VisinaVrata = Celija * TextureArt.VrataVisina / TextureArt.VrataSirina, VisinaFrizidera = 300, VisinaLampe = 160;

    /// <summary>Writes the sheet as a PNG; false (and logged) when it cannot be written.</summary>
    public static bool Napisi(string putanja)
    {
        var slika = Napravi();
        return ScreenCapture.WritePng(putanja, slika.Width, slika.Height, slika.Pixels);
    }

    public static Texture Napravi()
    {
        int visina = Margina;
        // Uses the same row height as the drawing loop below: square cells for repeating finishes,
        // door-shaped ones for the rest.
        foreach (var k in TextureArt.Kategorije) visina += Naslov + Redova(k.Broj) * ((k.Ponavlja ? Celija : VisinaVrata) + Razmak);
        visina += 2 * Naslov + VisinaFrizidera + VisinaLampe + 2 * Razmak + Margina;

        var pozadina = Color.Rgb(255, 246, 232);
        using var c = new BitmapCanvas(Sirina, visina, new RectF(0, 0, Sirina, visina), pozadina);
        float vrh = visina - Margina; // y of the next band's top (y up)
        foreach (var k in TextureArt.Kategorije)
        {
            Oznaka(c, k.Ime + $"  ({k.Broj})", ref vrh);
            int h = k.Ponavlja ? Celija : VisinaVrata;
            for (int i = 0; i < k.Broj; i++)
            {
                var r = Mesto(i, vrh, Celija, h);
                c.FillRect(Kit.Grow(r, 2), Palette.Outline);
                // A finish that gives null leaves its cell solid plum, still numbered, so the gap
                // shows on the sheet.
                if (TextureArt.Finish(k.Folder + i) is { } tex)
                {
                    // Half the cell's width per tile gives two copies across, and two down when
                    // the texture is square.
                    if (k.Ponavlja) RoomArt.Tiled(c, r, tex, r.Width / 2, Color.White);
                    else c.DrawTexture(tex, r, Color.White);
                }
                Broj(c, i, r);
            }
            vrh -= Redova(k.Broj) * (h + Razmak);
        }

        Oznaka(c, $"Fridges  ({FrizideriArt.Broj})", ref vrh);
        float sirinaFrizidera = (Sirina - 2 * Margina) / (float)FrizideriArt.Broj;
        for (int i = 0; i < FrizideriArt.Broj; i++)
        {
            var r = new RectF(Margina + i * sirinaFrizidera, vrh - VisinaFrizidera, sirinaFrizidera - Razmak, VisinaFrizidera);
            c.FillRoundedRect(r, 8, Color.Rgb(255, 226, 200));
            FrizideriArt.Crtaj(c, i, new RectF(r.X + 8, r.Y + 10, r.Width - 16, r.Height - 30), 1.3f);
            Broj(c, i, r);
        }
        vrh -= VisinaFrizidera + Razmak;

        Oznaka(c, $"Bedside lamps  ({LampeArt.Broj}, lit and unlit)", ref vrh);
        for (int i = 0; i < LampeArt.Broj; i++)
        {
            // Lamps reuse the fridges' column width, so the row fits as long as there are no more
            // lamps than fridges.
            var r = new RectF(Margina + i * sirinaFrizidera, vrh - VisinaLampe, sirinaFrizidera - Razmak, VisinaLampe);
            c.FillRoundedRect(r, 8, Color.Rgb(120, 110, 190));
            float pola = (r.Width - 12) / 2;
            LampeArt.Crtaj(c, i, new RectF(r.X + 4, r.Y + 40, pola + 8, r.Height - 60), 0.7f, true, Color.White);
            LampeArt.Crtaj(c, i, new RectF(r.X + 2 + pola, r.Y + 8, pola + 8, (r.Height - 60) * 0.5f), 0.7f, false, Color.White);
            Broj(c, i, r);
        }
        return c.ToTexture("FinishesSheet");
    }

    /// <summary>
    /// Rounds up: 23 pictures give 32 / 10 = 3 rows, 20 give 2, and 0 gives none.
    /// </summary>
    private static int Redova(int broj) => (broj + Kolona - 1) / Kolona;

    /// <summary>
    /// Since y points up, row 0 has its bottom at vrh - h and its top exactly at vrh; each later
    /// row sits h + Razmak lower.
    /// </summary>
    private static RectF Mesto(int i, float vrh, int w, int h)
        => new(Margina + (i % Kolona) * (w + Razmak + 2), vrh - (i / Kolona + 1) * (h + Razmak) + Razmak, w, h);

    private static void Oznaka(ICanvas c, string tekst, ref float vrh)
    {
        c.DrawText(tekst, new Vector2(Margina, vrh - Naslov / 2f), 22, Palette.Outline, TextAlign.Left);
        vrh -= Naslov;
    }

    private static void Broj(ICanvas c, int i, RectF r)
    {
        var mesto = new RectF(r.X + 3, r.YMax - 25, i < 10 ? 22 : 30, 22);
        c.FillRoundedRect(mesto, 8, Color.White.WithAlpha(0.85f));
        c.DrawText(i.ToString(System.Globalization.CultureInfo.InvariantCulture), mesto.Center, 17, Palette.Outline);
    }
}
