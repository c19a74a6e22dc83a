/*
 * Builds the old grocery scene entirely in code. Build lays out the camera, kitchen, pet and
 * pantry strip, then calls Prodavnica for the shop and passes the shop and its category page to
 * the strip's component. The small helpers create objects, pictures, texts and buttons, while play
 * itself is left to Bot_interfejs_Kuhinja and Prodavnica_Hrane_I_Pica, whose fields are filled
 * here. The tables of counts, names and colours are shared by strip and shop, so both show a given
 * category and item with the same picture. PrikazStarihNovcica writes the stored coin count on the
 * shop's title bar.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.panels.MiniGames;

namespace ZembraNufo.Game.economy.legacy;

/// <summary>
/// The older pantry strip and grocery shop in a small kitchen scene of their own, kept beside the
/// game's current food; opened only with the app's --scene option.
/// </summary>
public static class StaraProdavnicaScena
{
    public const int BuildIndex = 14;
    public const string Ime = "StaraProdavnica";
    /// <summary>Items per food category (eight categories, 94 foods) and the drinks.</summary>
    public static readonly int[] BrojPoKategoriji = { 12, 12, 12, 12, 12, 12, 11, 11, 7 };
    /// <summary>
    /// Indexed by (item + category) % 4, the same number Slika casts to FoodArt.Kind, so a change
    /// of order or length here has to be matched there.
    /// </summary>
    private static readonly string[] ImenaHrane = { "Apple", "Cupcake", "Carrot", "Cookie" };
    /// <summary>
    /// One colour per category, with index 8 for drinks. Slika also picks the drink's own colour
    /// from this array, so a new order recolours the drinks too.
    /// </summary>
    private static readonly Color[] BojeKategorija =
        { Palette.Sky, Palette.Leaf, Palette.Coral, Palette.Pink, Palette.Orange, Palette.WoodDark, Palette.Sunny, Palette.Lavender, Palette.Blue };

    /// <summary>
    /// The position is local to the parent; with a null parent it is a place in the world.
    /// </summary>
    private static GameObject Objekat(string ime, Transform? roditelj, Vector3 mesto)
    {
        var go = new GameObject(ime, roditelj);
        go.Transform.LocalPosition = mesto;
        return go;
    }

    /// <summary>
    /// The drawing delegate is kept by the renderer and run later, so whatever a caller's lambda
    /// captures must still hold the right value at that time.
    /// </summary>
    private static ShapeRenderer Crtez(GameObject go, int red, RectF granice, Action<ICanvas, Color> crtaj)
    {
        var r = go.AddComponent<ShapeRenderer>();
        r.SortingOrder = red;
        r.Bounds = granice;
        r.Shape = crtaj;
        return r;
    }

    private static TextRenderer Tekst(Transform roditelj, string ime, Vector3 mesto, float velicina, Color boja, int red, string tekst)
    {
        var t = Objekat(ime, roditelj, mesto).AddComponent<TextRenderer>();
        (t.FontSize, t.Color, t.SortingOrder, t.Text) = (velicina, boja, red, tekst);
        return t;
    }

    /// <summary>
    /// The face is centred on the object and matches the collider's size, while the drawing bounds
    /// are 0.2 larger for what Kit.Button paints around it. No click handler is attached; the
    /// transform is returned for the caller to wire up.
    /// </summary>
    private static Transform Dugme(Transform roditelj, string ime, Vector3 mesto, Vector2 vel, Color boja, int red, string natpis)
    {
        var go = Objekat(ime, roditelj, mesto);
        go.AddComponent<BoxCollider>().Size = new Vector3(vel.X, vel.Y, 0.2f);
        var r = new RectF(-vel.X / 2, -vel.Y / 2, vel.X, vel.Y);
        Crtez(go, red, Kit.Grow(r, 0.2f), (c, tint) => Kit.Button(c, r, boja * tint));
        // The label sits one sorting step above the face. Its size follows the height up to a cap:
        // 0.8 high gives 0.36, and 1.5 high stops at 0.45.
        Tekst(go.Transform, "Natpis", new Vector3(0, 0, -0.01f), MathF.Min(0.45f, vel.Y * 0.45f), Color.White, red + 1, natpis);
        return go.Transform;
    }

    /// <summary>One food's picture: the kitchen's foods in the colours of their category; drinks in a cup.</summary>
    private static void Slika(ICanvas c, int kategorija, int item, float velicina)
    {
        c.FillEllipse(Vector2.Zero, new Vector2(velicina * 0.55f), BojeKategorija[kategorija].WithAlpha(0.35f));
        if (kategorija == 8)
        {
            var r = new RectF(-velicina * 0.25f, -velicina * 0.3f, velicina * 0.5f, velicina * 0.6f);
            c.FillRoundedRect(r, velicina * 0.08f, Color.White);
            // The drink rises from the bottom of the cup by item: 40% full for item 0 and 88% for
            // item 6, the last of the seven. From item 8 on it would pass the rim.
            c.FillRoundedRect(new RectF(r.X, r.Y, r.Width, r.Height * (0.4f + 0.08f * item)), velicina * 0.08f, Palette.Pick(BojeKategorija, item));
            c.StrokeRoundedRect(r, velicina * 0.08f, velicina * 0.04f, Palette.Outline);
            return;
        }
        // The remainder keeps the kind within 0..3 and shifts the sequence by one per category, so
        // item 0 starts with a different kind in neighbouring categories.
        FoodArt.Draw(c, (FoodArt.Kind)((item + kategorija) % 4), Vector2.Zero, velicina * 0.8f);
    }

    /// <summary>
    /// The strip's component needs the camera and the pet, so those are made first; the shop comes
    /// last because its two results complete the strip's fields.
    /// </summary>
    public static void Build()
    {
        var kamera = Objekat("Main Camera", null, new Vector3(0, 0, -10)).AddComponent<Camera>();
        kamera.Orthographic = true;
        kamera.OrthographicSize = 8;
        kamera.BackgroundColor = Palette.Peach;
        kamera.GameObject.Tag = "MainCamera";

        var kuhinja = Objekat("StaraKuhinja", null, Vector3.Zero);
        Crtez(kuhinja, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            c.FillGradientRect(new RectF(-4.6f, -1, 9.2f, 9.2f), Palette.Cream, Palette.Peach);
            // Ten stripes at a pitch of 0.92 span the 9.2 wide wall, each covering half its pitch.
            for (int i = 0; i < 10; i++) c.FillRect(new RectF(-4.6f + i * 0.92f, -1, 0.46f, 9.2f), Color.White.WithAlpha(0.18f));
            c.FillRect(new RectF(-4.6f, -8.2f, 9.2f, 7.2f), Palette.WoodLight);
            for (int i = 0; i < 6; i++) c.FillRect(new RectF(-4.6f, -8.2f + i * 1.2f, 9.2f, 0.05f), Palette.WoodDark.WithAlpha(0.4f));
        });

        // The pet; its first child is where food is given.
        var ljubimac = Objekat("Karakter", null, new Vector3(0, 2.2f, 0));
        var usta = Objekat("Usta", ljubimac.Transform, Vector3.Zero);
        usta.AddComponent<BoxCollider>().Size = new Vector3(3.2f, 3.2f, 0.2f);
        Crtez(ljubimac, 2, new RectF(-2.5f, -2.5f, 5, 5), (c, tint) =>
        {
            float t = Time.TimeSinceStart;
            // The face bobs by 0.08 either way. The last argument stays 0 until the slower sine
            // passes 5/6, then climbs to 1 at the peak, so it is above 0 for less than a fifth of
            // each cycle.
            SlikeIgara.Lice(c, new Vector2(0, MathF.Sin(t * 2) * 0.08f), 1.8f, tint, MathF.Max(0, MathF.Sin(t * 0.9f) * 6 - 5));
        });

        // The pantry strip.
        var traka = Objekat("Bot_interfejs_Kuhinja", null, new Vector3(0, 0, -1));
        Crtez(traka, 4, new RectF(-4.6f, -7.9f, 9.2f, 3.8f), (c, tint) => Kit.Panel(c, new RectF(-4.3f, -7.6f, 8.6f, 3.3f), 0.5f, Palette.Cream * tint));
        var ostava = traka.AddComponent<Bot_interfejs_Kuhinja>();
        ostava.kamera = kamera;
        ostava.Karakter = ljubimac.Transform;
        ostava.reset_pozicija_namirnica = Vector3.Zero;
        var holder = Objekat("Namirnice_Holder", traka.Transform, new Vector3(0, -5.55f, -0.1f));
        int indeks = 0;
        // Stops before index 8, so the strip receives the 94 foods and no drinks.
        for (int k = 0; k < 8; k++)
            for (int i = 0; i < BrojPoKategoriji[k]; i++, indeks++)
            {
                // A for loop's variable is shared by the lambdas made in it. Without these copies
                // the pictures would read k after the loop, when it is 8, and be drawn as cups.
                var (kk, ii) = (k, i);
                // The name ends in category * 100 + item as three digits: category 3, item 7 gives
                // "ItemCarrot307". Counts below 100 keep the two parts separable. The foods share
                // the holder's origin and start hidden.
                var n = Objekat("Item" + ImenaHrane[(i + k) % 4] + (k * 100 + i).ToString("000", System.Globalization.CultureInfo.InvariantCulture), holder.Transform, Vector3.Zero);
                n.AddComponent<BoxCollider>().Size = new Vector3(1.6f, 1.6f, 0.2f);
                Crtez(n, 6, new RectF(-1, -1, 2, 2), (c, tint) => Slika(c, kk, ii, 1.6f));
                n.SetActive(false);
            }
        // Created after the foods, so it follows them among the holder's children, at index 94.
        var prazno = Objekat("ItemPrazno", holder.Transform, Vector3.Zero);
        Crtez(prazno, 6, new RectF(-1, -1, 2, 2), (c, tint) => c.StrokeEllipse(Vector2.Zero, new Vector2(0.6f), 0.08f, Palette.OutlineSoft));
        prazno.SetActive(false);
        ostava.Namirnice_Holder = holder.Transform;
        ostava.tekst_ispod_namirnice = Tekst(traka.Transform, "TekstIspod", new Vector3(0, -6.95f, -0.1f), 0.38f, Palette.Outline, 7, "");
        ostava.dugme_prethodni_item = Dugme(traka.Transform, "Prethodni", new Vector3(-2.4f, -5.55f, -0.1f), new Vector2(1, 1), Palette.Blue, 6, "<");
        ostava.dugme_sledeci_item = Dugme(traka.Transform, "Sledeci", new Vector3(2.4f, -5.55f, -0.1f), new Vector2(1, 1), Palette.Blue, 6, ">");
        ostava.dugme_kupovina_namirnica = Dugme(traka.Transform, "Kupovina", new Vector3(3.55f, -4.55f, -0.1f), new Vector2(1.1f, 0.8f), Palette.Leaf, 6, "+");

        // The shop comes back inactive, and its category page is handed out separately because the
        // strip keeps a reference to both.
        ostava.prodavnica = Prodavnica(kamera, out var grad);
        ostava.Ekran_Grad = grad;
    }

    /// <summary>
    /// Builds the shop under one root at z -3, nearer the camera than the strip at -1, with sorting
    /// orders from 10 up so that it covers the kitchen's 0 to 7. The root is switched off at the
    /// end and returned, with the category page as the out value.
    /// </summary>
    private static GameObject Prodavnica(Camera kamera, out GameObject grad)
    {
        var go = Objekat("Prodavnica_Hrane_I_Pica", null, new Vector3(0, 0, -3));
        var p = go.AddComponent<Prodavnica_Hrane_I_Pica>();
        p.kamera = kamera;
        var pozadina = Objekat("Pozadina", go.Transform, Vector3.Zero);
        pozadina.AddComponent<BoxCollider>().Size = new Vector3(10, 17, 0.1f);
        // Pushes the full-screen collider back to world z -2.5: behind the shop's buttons, which
        // lie near -3.2, yet still in front of the pantry strip.
        pozadina.GetComponent<BoxCollider>()!.Center = new Vector3(0, 0, 0.5f);
        Crtez(pozadina, 10, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            c.FillGradientRect(new RectF(-4.6f, -8.2f, 9.2f, 16.4f), Palette.SkyPale, Palette.Mint);
            Kit.Panel(c, new RectF(-4.3f, 0.2f, 8.6f, 6.2f), 0.5f, Palette.Cream);
            Kit.Panel(c, new RectF(-4.3f, -7.6f, 8.6f, 4.9f), 0.5f, Palette.WoodLight);
        });
        p.text_naslov_kategorije = Tekst(go.Transform, "Naslov", new Vector3(0, 7.2f, -0.1f), 0.6f, Palette.Outline, 12, "");
        var novac = Tekst(go.Transform, "Novcici", new Vector3(2.6f, 7.2f, -0.1f), 0.45f, Palette.Shade(Palette.Orange, -0.4f), 12, "");
        // Added after Tekst has made the renderer, because OnEnable looks for a TextRenderer on
        // the same object to write the number.
        novac.GameObject.AddComponent<PrikazStarihNovcica>();
        p._MenadzerPodataka = novac.GameObject;

        grad = Objekat("Ekran_Grad", go.Transform, new Vector3(0, 0, -0.2f));
        p.Ekran_Grad = grad;
        // Three columns by three rows: k = 5 lands in column 2, row 1, at (2.8, 3.4). The
        // component's title array must hold at least nine entries.
        for (int k = 0; k < 9; k++)
            Dugme(grad.Transform, "Kategorija" + k, new Vector3(-2.8f + (k % 3) * 2.8f, 5.3f - (k / 3) * 1.9f, 0), new Vector2(2.6f, 1.5f), BojeKategorija[k], 12,
                p.naslovi_kategorija[k]);

        p.kategorije_ = new Prodavnica_Kategorija[9];
        p.niz_ekrana = new GameObject?[9];
        for (int k = 0; k < 9; k++)
        {
            var ekran = Objekat("Kategorija" + k + "Ekran", go.Transform, new Vector3(0, 0, -0.2f));
            var kat = new Prodavnica_Kategorija { ime_kategorije = p.naslovi_kategorija[k], itemi = new Prodavnica_Item[BrojPoKategoriji[k]] };
            for (int i = 0; i < kat.itemi.Length; i++)
            {
                // Copied for the delayed drawing; the shared k would be 9 after the loop, past the
                // end of BojeKategorija.
                var (kk, ii) = (k, i);
                // Four products to a row: i = 11 gives (3.3, 1.7). Twelve fill the three rows the
                // upper panel has room for; a thirteenth would be centred at y -0.2, below the
                // panel's edge at 0.2.
                var mesto = new Vector3(-3.3f + (i % 4) * 2.2f, 5.5f - (i / 4) * 1.9f, 0);
                var item = Objekat("Proizvod" + i, ekran.Transform, mesto);
                item.AddComponent<BoxCollider>().Size = new Vector3(2, 1.8f, 0.2f);
                var slicica = Objekat("Slicica", item.Transform, new Vector3(0, 0.2f, 0));
                Crtez(slicica, 12, new RectF(-0.8f, -0.8f, 1.6f, 1.6f), (c, tint) => Slika(c, kk, ii, 1.1f));
                // The figures are computed from the indices. Category 2, item 4 unlocks at level
                // 1, costs 5 + 12 + 4 = 21 and has procenat 10 + 34 = 44; the remainder keeps
                // procenat within 10..49.
                var it = new Prodavnica_Item
                {
                    ime_itema = kat.ime_kategorije + " " + (i + 1), nivo_na_kome_se_otkljucava = i / 3, cena = 5 + 3 * i + 2 * k,
                    procenat = 10 + (i * 7 + k * 3) % 40, item = item.Transform, original_slicice = slicica.Transform,
                };
                it.text_cena = Tekst(item.Transform, "Cena", new Vector3(-0.45f, -0.65f, -0.01f), 0.3f, Palette.Outline, 13, "");
                it.text_procenat = Tekst(item.Transform, "Procenat", new Vector3(0.5f, -0.65f, -0.01f), 0.26f, Palette.Leaf, 13, "");
                kat.itemi[i] = it;
            }
            p.kategorije_[k] = kat;
            p.niz_ekrana[k] = ekran;
            // The product pages start hidden while the category page stays active, so that page is
            // the one showing under the root.
            ekran.SetActive(false);
        }

        var korpa = Objekat("Korpa_dugmici_tabla", go.Transform, new Vector3(0, 0, -0.2f));
        Crtez(korpa, 11, new RectF(-4, -7.4f, 8, 4.4f), (c, tint) =>
        {
            Kit.Blob(c, new Vector2(0, -5.4f), new Vector2(3.3f, 1.7f), Palette.Wood, 0.05f, gloss: false);
            for (int i = -3; i <= 3; i++) c.StrokeLine(new Vector2(i * 0.9f, -6.9f), new Vector2(i * 1.0f, -3.9f), 0.05f, Palette.WoodDark);
        });
        // Makes five empty marker objects from x -2.2 to 2.2. Select is lazy, so ToArray is what
        // creates them, once; enumerating the bare query again would create new ones.
        Transform?[] Red(float y) => Enumerable.Range(0, 5).Select(i => (Transform?)Objekat("Mesto", korpa.Transform, new Vector3(-2.2f + i * 1.1f, y, -0.05f)).Transform).ToArray();
        p.donji_niz_krajnjih_pozicija = Red(-6.3f);
        p.srednji_niz_krajnjih_pozicija = Red(-5.4f);
        p.gornji_niz_krajnjih_pozicija = Red(-4.5f);
        p.dugme_backward = Dugme(korpa.Transform, "Nazad", new Vector3(-3.6f, -2.2f, 0), new Vector2(1.1f, 0.9f), Palette.Blue, 12, "<");
        p.dugme_forward = Dugme(korpa.Transform, "Napred", new Vector3(3.6f, -2.2f, 0), new Vector2(1.1f, 0.9f), Palette.Blue, 12, ">");
        p.dugme_exit = Dugme(go.Transform, "Izlaz", new Vector3(-3.7f, 7.2f, -0.2f), new Vector2(0.9f, 0.9f), Palette.Coral, 12, "x");

        // At world z -3.5 this collider lies in front of the shop's buttons, so it covers them
        // whenever it is switched on.
        var blok = Objekat("kolajder_koji_brani_klikove", go.Transform, new Vector3(0, 0, -0.5f));
        blok.AddComponent<BoxCollider>().Size = new Vector3(10, 17, 0.1f);
        blok.SetActive(false);
        p.kolajder_koji_brani_klikove = blok;
        // Each call makes a new picture at order 14, above the products' texts. It has no parent,
        // so hiding the shop does not hide it; the caller receives the outer transform and can
        // move it while the child keeps its own offset.
        p.novaSlicica = (k, i) =>
        {
            var skok = Objekat("Skace", null, new Vector3(0, 0, -3.5f));
            var dete = Objekat("UKorpi", skok.Transform, Vector3.Zero);
            Crtez(dete, 14, new RectF(-0.6f, -0.6f, 1.2f, 1.2f), (c, tint) => Slika(c, k, i, 0.9f));
            return skok.Transform;
        };
        go.SetActive(false);
        return go;
    }
}

/// <summary>The shop's own coins on its title bar.</summary>
public class PrikazStarihNovcica : Behaviour
{
    /// <summary>
    /// Showing the shop again enables this component again, which rereads the stored count.
    /// </summary>
    protected override void OnEnable() => Osvezi_broj_novcica();

    public void Osvezi_broj_novcica()
    {
        // Shows 1000 when no count is stored, and does nothing if the object has no TextRenderer.
        if (GetComponent<TextRenderer>() is { } t) t.Text = Store.GetInt("broj_novcica", 1000) + " ¤";
    }
}
