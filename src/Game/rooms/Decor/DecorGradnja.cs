using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Decor;

/// <summary>
/// Rooms 4-7, the decor shops of the four main rooms. The view is the room's own view, so every item
/// browsed is seen on the room. On the HUD: the room's title, the close button, the
/// coin badge, the arrows, the card of the previewed item (its swatch, the category's name, the
/// item's number, the "new" sticker and the button of its state), and the category tabs with their
/// badges; the controller is the room's <see cref="DecorSoba"/>.
/// </summary>
public sealed class DecorGradnja : SobaKuce
{
    // The card stands high, over the room's window and shelves, so the floors, carpets, tablecloth,
    // bedding, fridge and lamp stay in sight below it.
    private const float KarticaY = 2.75f, TabY = -6.9f, StrelicaY = -4.3f;
    private static readonly int[] Naslovi = { 156, 161, 162, 163 };

    /// <param name="soba">The decor room, <see cref="K.DecorDnevna"/> to <see cref="K.DecorSpavaca"/>.</param>
    public DecorGradnja(int soba) : base(soba) { }

    private int GlavnaSoba => Indeks - K.DecorDnevna;

    /// <summary>The shop's own view draws nothing: while the shop is shown, its room's view (picture,
    /// props and all) is shown under it, so every item browsed is seen on the room itself.</summary>
    public override void Crtaj(ICanvas c, float t) { }

    public override void NapraviHud(GradnjaKuce kuca, GameObject hud)
    {
        // Built switched off: the shop starts working when the screen flow shows it.
        hud.SetActive(false);
        DecorSoba s = GlavnaSoba switch
        {
            K.SobaKuhinja => hud.AddComponent<DecorKuhinjaSoba>(),
            K.SobaKupatilo => hud.AddComponent<DecorKupatiloSoba>(),
            K.SobaSpavaca => hud.AddComponent<DecorSpavacaSoba>(),
            _ => hud.AddComponent<DecorDnevnaSoba>(),
        };
        s.HudCamera = kuca.Hud;
        s.ctrlZvuka = kuca.Zvuk;
        s.kontrolaNovcica = kuca.Novcanik;
        s.kontrolaAnimacija = kuca.Ljubimac.Kontrola;
        s.glavnaSoba = GlavnaSoba;
        s.pogledSobe = kuca.Soba3D(GlavnaSoba);
        var h = hud.Transform;
        // The kitchen's table stands on its HUD (the plates' shelf): the shop shows it too, with the
        // tablecloth being tried on.
        if (GlavnaSoba == K.SobaKuhinja) Kuhinja.KuhinjaScena.Sto(h);

        KucaScena.Traka(h, Naslovi[GlavnaSoba], 6.3f);
        Okruglo(h, "CloseDuggme", new Vector3(-3.55f, 6.3f, 0), 0.5f, Palette.Coral, IkonaNazad, SlojHud, 12);
        var bedz = NovciHud.Build(h, new Vector3(-3.0f, 5.0f, 0), NovciHud.Sobni, SlojHud, 12, "CoinsHolderDuggme");
        if (bedz.brojCoinaTxt is { } tekstNovca) kuca.Novcanik.DodajTekst(tekstNovca);

        Okruglo(h, "StrelicaLevoDuggme", new Vector3(-3.65f, StrelicaY, 0), 0.6f, Palette.Blue, c => ProdavnicaIzgled.IkonaStrelica(c, -1), SlojHud, 12);
        Okruglo(h, "StrelicaDesnoDuggme", new Vector3(3.65f, StrelicaY, 0), 0.6f, Palette.Blue, c => ProdavnicaIzgled.IkonaStrelica(c, 1), SlojHud, 12);

        Kartica(s, h);
        Tabovi(s, h);
    }

    /// <summary>The card of the previewed item: the swatch, the category's name with the item's
    /// number, the "new" sticker, and the four state objects (with the base price beside the offer
    /// of a locked item).</summary>
    private static void Kartica(DecorSoba s, Transform h)
    {
        var karta = Hud("KarticaItema", h, new Vector3(0, KarticaY, 0.05f));
        var r = new RectF(-3.95f, -1.4f, 7.9f, 2.9f);
        MirniCrtez(karta, SlojHud, 8, Kit.Grow(r, 0.3f), Nepromenljivo, (c, tint) => Kit.Panel(c, r, 0.5f, Palette.Cream * tint));
        var kt = karta.Transform;

        var uzorak = Hud("UzorakItema", kt, new Vector3(-3.1f, 0.72f, -0.02f));
        var ru = new RectF(-0.65f, -0.6f, 1.3f, 1.2f);
        Crtez(uzorak, SlojHud, 11, Kit.Grow(ru, 0.2f), (c, tint, t) =>
            DecorIzgled.Uzorak(c, ru, s.Kategorije[s.TrenutnoSelektovan], t), realno: true);

        // The fridges and the lamps stand in the swatch as objects of their own, one per item: the
        // shop switches on the previewed one, which shows while its category is the current one.
        for (int k = 0; k < s.Kategorije.Length; k++)
        {
            if (s.Kategorije[k].Predmet is not { } predmet) continue;
            var predmeti = new GameObject?[s.Kategorije[k].Broj];
            string ime = s is DecorKuhinjaSoba ? nameof(DecorKuhinjaSoba.FrizideriDress) : nameof(DecorSpavacaSoba.LampeDress);
            int deo = k;
            for (int j = 0; j < predmeti.Length; j++)
            {
                int item = j;
                var go = Hud(ime + j, uzorak.Transform, new Vector3(0, 0, -0.01f));
                Crtez(go, SlojHud, 12, Kit.Grow(ru, 0.2f), (c, tint, t) =>
                {
                    if (s.TrenutnoSelektovan == deo) predmet(c, item, DecorIzgled.MestoPredmeta(ru), t);
                }, realno: true);
                go.SetActive(false);
                predmeti[j] = go;
            }
            if (s is DecorKuhinjaSoba kuhinja) kuhinja.FrizideriDress = predmeti;
            else if (s is DecorSpavacaSoba spavaca) spavaca.LampeDress = predmeti;
        }

        s.imeKategorijeText = Tekst(kt, "ImeKategorijeTekst", new Vector3(0.05f, 0.74f, -0.02f), -1, 0.52f, Palette.Outline, SlojHud, 12, 4.0f);

        var stanja = ProdavnicaIzgled.Stanja(kt, new Vector3(0, -0.62f, -0.02f));
        s.DugmiciSelect = stanja.Objekti;
        s.cenaItemaText = stanja.Cena;
        s.unlocksAtText = stanja.Level;
        // The locked item's own price, at the card's corner: the early offer adds to it.
        var zakljucano = stanja.Objekti[3].Transform;
        var cena = Hud("CenaZakljucanog", zakljucano, new Vector3(2.7f, 1.36f, -0.02f));
        Crtez(cena, SlojHud, 12, new RectF(-0.35f, -0.35f, 0.7f, 0.7f), (c, tint) => Kit.Coin(c, Vector2.Zero, 0.24f));
        s.cenaItema2Text = Tekst(cena.Transform, "CenaItema2Tekst", new Vector3(0.62f, -0.01f, -0.01f), -1, 0.38f, Palette.Outline, SlojHud, 12, 0.95f);

        s.NewStuff = ProdavnicaIzgled.NovaNalepnica(kt, new Vector3(3.5f, 1.35f, -0.05f));
    }

    /// <summary>The category tabs across the bottom, each with its glow and its badge.</summary>
    private static void Tabovi(DecorSoba s, Transform h)
    {
        var traka = Hud("KategorijeTraka", h, new Vector3(0, TabY, 0.08f));
        var r = new RectF(-4.1f, -0.55f, 8.2f, 1.1f);
        MirniCrtez(traka, SlojHud, 7, Kit.Grow(r, 0.3f), Nepromenljivo, (c, tint) => Kit.Panel(c, r, 0.55f, Palette.Shade(Palette.Leaf, 0.45f).WithAlpha(0.85f) * tint));
        int n = s.Kategorije.Length;
        s.PlaviDugmici = new GameObject?[n];
        s.notif = new GameObject?[n];
        s.notifTekst = new TextRenderer?[n];
        float korak = n > 3 ? 2.0f : 2.4f;
        for (int k = 0; k < n; k++)
        {
            var kat = s.Kategorije[k];
            var (sjaj, bedz, broj) = ProdavnicaIzgled.Tab(h, k, kat.Dugme, s.ImenaNotif[k], new Vector3((k - (n - 1) / 2f) * korak, TabY, 0), kat.Boja, kat.Ikona, 0.62f);
            s.PlaviDugmici[k] = sjaj;
            s.notif[k] = bedz;
            s.notifTekst[k] = broj;
        }
    }
}
