using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.dialogs;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.DressUp;

/// <summary>
/// Room 8, the wardrobe: a dressing room with a mirror behind the pet; on the HUD the title, the
/// close button, the coin badge, the arrows either side of the pet, the card of the item the pet is
/// trying on (its name, and the button of its state: chosen, wear, buy, or unlock early), and the
/// five category tabs with their badges; the controller <see cref="DressUpSoba"/>.
/// </summary>
public sealed class DressUpGradnja() : SobaKuce(K.DressUp)
{
    private const int Naslov = 164, TekstKupi = 65, TekstOtkljucava = 66, TekstNovo = 54;
    private const float KarticaY = -3.95f, TabY = -6.45f;
    private static readonly Action<ICanvas>[] Ikone =
        { DressUpIzgled.IkonaKapa, DressUpIzgled.IkonaOko, DressUpIzgled.IkonaNaocare, DressUpIzgled.IkonaOdelo, DressUpIzgled.IkonaKoza };
    private static readonly Color[] Boje = { Palette.Sky, Palette.Leaf, Palette.Purple, Palette.Coral, Palette.Orange };

    public override void Crtaj(ICanvas c, float t) => DressUpIzgled.Soba(c, t);

    public override void NapraviHud(GradnjaKuce kuca, GameObject hud)
    {
        bool bio = hud.ActiveSelf;
        hud.SetActive(false);
        var s = hud.AddComponent<DressUpSoba>();
        s.HudCamera = kuca.Hud;
        s.kojiZvuk = kuca.Zvuk;
        s.kontrolaNovcica = kuca.Novcanik;
        s.kontrolaAnimacija = kuca.Ljubimac.Kontrola;
        s.stajling = kuca.Ljubimac.Stajling;
        s.BrumceModel = kuca.Ljubimac.Model.Transform;
        var h = hud.Transform;

        KucaScena.Traka(h, Naslov, 6.3f);
        Okruglo(h, "CloseDuggme", new Vector3(-3.55f, 6.3f, 0), 0.5f, Palette.Coral, IkonaNazad, SlojHud, 12);
        var bedz = NovciHud.Build(h, new Vector3(-3.0f, 5.0f, 0), NovciHud.Sobni, SlojHud, 12, "CoinsHolderDuggme");
        kuca.Novcanik.brojCoinaTextovi = kuca.Novcanik.brojCoinaTextovi.Append(bedz.brojCoinaTxt).ToArray();

        Okruglo(h, "StrelicaLevoDuggme", new Vector3(-3.6f, 0.9f, 0), 0.6f, Palette.Blue, c => DressUpIzgled.IkonaStrelica(c, -1), SlojHud, 12);
        Okruglo(h, "StrelicaDesnoDuggme", new Vector3(3.6f, 0.9f, 0), 0.6f, Palette.Blue, c => DressUpIzgled.IkonaStrelica(c, 1), SlojHud, 12);

        Kartica(s, h);
        Tabovi(s, h);
        hud.SetActive(bio);
    }

    /// <summary>The card of the previewed item: its name and the four state objects.</summary>
    private static void Kartica(DressUpSoba s, Transform h)
    {
        var karta = Hud("KarticaItema", h, new Vector3(0, KarticaY, 0.05f));
        var r = new RectF(-3.7f, -1.1f, 7.4f, 2.25f);
        MirniCrtez(karta, SlojHud, 8, Kit.Grow(r, 0.3f), Nepromenljivo, (c, tint) => Kit.Panel(c, r, 0.5f, Palette.Cream * tint));
        var kt = karta.Transform;
        s.imeDelaText = Tekst(kt, "ImeDelaTekst", new Vector3(0, 0.5f, -0.02f), -1, 0.58f, Palette.Outline, SlojHud, 12, 6.4f);

        var stanja = Hud("DugmiciSelect", kt, new Vector3(0, -0.42f, -0.02f));
        // 0: chosen, a mark with nothing to tap
        var izabrano = Hud("IzabranoOznaka", stanja.Transform, Vector3.Zero);
        var ri = new RectF(-1.2f, -0.5f, 2.4f, 1.0f);
        MirniCrtez(izabrano, SlojHud, 10, Kit.Grow(ri, 0.3f), Nepromenljivo, (c, tint) => DressUpIzgled.Izabrano(c, ri));
        // 1: owned, wear it
        var upaljeno = Dugme(stanja.Transform, "UpaljenoDuggme", Vector3.Zero, new Vector2(3.2f, 1.05f), Palette.Blue, -1, SlojHud, 10, IkonaMajica);
        var kvacica = Hud("UpaljenoKvacica", upaljeno.Transform, new Vector3(0.45f, 0, -0.02f));
        Crtez(kvacica, SlojHud, 12, new RectF(-0.6f, -0.6f, 1.2f, 1.2f), (c, tint) =>
        {
            c.PushTransform(Matrix3x2.CreateScale(0.55f));
            DressUpIzgled.IkonaKvacica(c);
            c.PopTransform();
        });
        // 2: for sale, buy it for its price
        var kupi = Dugme(stanja.Transform, "OtkljucanoDuggme", Vector3.Zero, new Vector2(4.6f, 1.05f), Palette.Leaf, -1, SlojHud, 10, IkonaNovcic);
        Tekst(kupi.Transform, "KupiTekst", new Vector3(-0.75f, 0.02f, -0.02f), TekstKupi, 0.46f, Color.White, SlojHud, 12, 1.9f);
        s.cenaItemaText = Tekst(kupi.Transform, "CenaItemaTekst", new Vector3(1.15f, 0.02f, -0.02f), -1, 0.56f, Color.White, SlojHud, 12, 1.6f);
        s.cenaItemaText.OutlineColor = Palette.Outline;
        // 3: locked until a level, unlock it early
        var zakljucano = Dugme(stanja.Transform, "ZakljucanoDuggme", Vector3.Zero, new Vector2(6.4f, 1.05f), Palette.Orange, -1, SlojHud, 10, DressUpIzgled.IkonaKatanac);
        Tekst(zakljucano.Transform, "OtkljucavaTekst", new Vector3(-0.35f, 0.02f, -0.02f), TekstOtkljucava, 0.4f, Color.White, SlojHud, 12, 3.6f);
        var zvezda = Hud("LevelZvezda", zakljucano.Transform, new Vector3(2.35f, 0, -0.02f));
        Crtez(zvezda, SlojHud, 12, new RectF(-0.6f, -0.6f, 1.2f, 1.2f), (c, tint) => Kit.Star(c, Vector2.Zero, 0.52f, Palette.Sunny * tint));
        s.unlocksAtText = Tekst(zvezda.Transform, "UnlocksAtTekst", new Vector3(0, -0.03f, -0.01f), -1, 0.36f, Palette.Outline, SlojHud, 13);
        s.DugmiciSelect = new[] { izabrano, upaljeno, kupi, zakljucano };

        var novo = Hud("NewStuff", kt, new Vector3(3.25f, 1.05f, -0.05f));
        Crtez(novo, SlojHud, 14, new RectF(-0.9f, -0.9f, 1.8f, 1.8f), (c, tint, t) => DressUpIzgled.Novo(c, t), realno: true, odPrikaza: true);
        Tekst(novo.Transform, "NewStuffTekst", new Vector3(0, 0, -0.01f), TekstNovo, 0.3f, Color.White, SlojHud, 15, 1.0f);
        novo.SetActive(false);
        s.NewStuff = novo;
    }

    /// <summary>The five category tabs, each with its glow (shown on the current one) and its badge.</summary>
    private static void Tabovi(DressUpSoba s, Transform h)
    {
        var traka = Hud("KategorijeTraka", h, new Vector3(0, TabY, 0.08f));
        var r = new RectF(-4.35f, -1.05f, 8.7f, 2.1f);
        MirniCrtez(traka, SlojHud, 7, Kit.Grow(r, 0.3f), Nepromenljivo, (c, tint) => Kit.Panel(c, r, 0.9f, Palette.Shade(Palette.Purple, 0.45f) * tint));
        for (int k = 0; k < DressUpKatalog.Kategorije.Length; k++)
        {
            float x = -3.4f + k * 1.7f;
            var sjaj = Hud("PlaviDugme" + k, h, new Vector3(x, TabY, 0.04f));
            Crtez(sjaj, SlojHud, 9, new RectF(-1.1f, -1.1f, 2.2f, 2.2f), (c, tint, t) => DressUpIzgled.Sjaj(c, t), realno: true);
            s.PlaviDugmici[k] = sjaj;
            var dugme = Okruglo(h, DressUpKatalog.Kategorije[k].Dugme, new Vector3(x, TabY, 0), 0.68f, Boje[k], Ikone[k], SlojHud, 11);
            var bedz = Hud("Notif" + k, dugme.Transform, new Vector3(0.55f, 0.55f, -0.05f));
            MirniCrtez(bedz, SlojHud, 14, new RectF(-0.4f, -0.4f, 0.8f, 0.8f), Nepromenljivo, (c, tint) => DressUpIzgled.Bedz(c));
            s.notifTekst[k] = Tekst(bedz.Transform, "NotifBroj" + k, new Vector3(0, -0.01f, -0.01f), -1, 0.3f, Color.White, SlojHud, 15);
            bedz.SetActive(false);
            s.notif[k] = bedz;
        }
    }
}
