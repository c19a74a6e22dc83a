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
    private const int Naslov = 164;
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

        Okruglo(h, "StrelicaLevoDuggme", new Vector3(-3.6f, 0.9f, 0), 0.6f, Palette.Blue, c => ProdavnicaIzgled.IkonaStrelica(c, -1), SlojHud, 12);
        Okruglo(h, "StrelicaDesnoDuggme", new Vector3(3.6f, 0.9f, 0), 0.6f, Palette.Blue, c => ProdavnicaIzgled.IkonaStrelica(c, 1), SlojHud, 12);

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

        var stanja = ProdavnicaIzgled.Stanja(kt, new Vector3(0, -0.42f, -0.02f));
        s.DugmiciSelect = stanja.Objekti;
        s.cenaItemaText = stanja.Cena;
        s.unlocksAtText = stanja.Level;
        s.NewStuff = ProdavnicaIzgled.NovaNalepnica(kt, new Vector3(3.25f, 1.05f, -0.05f));
    }

    /// <summary>The five category tabs, each with its glow (shown on the current one) and its badge.</summary>
    private static void Tabovi(DressUpSoba s, Transform h)
    {
        var traka = Hud("KategorijeTraka", h, new Vector3(0, TabY, 0.08f));
        var r = new RectF(-4.35f, -1.05f, 8.7f, 2.1f);
        MirniCrtez(traka, SlojHud, 7, Kit.Grow(r, 0.3f), Nepromenljivo, (c, tint) => Kit.Panel(c, r, 0.9f, Palette.Shade(Palette.Purple, 0.45f) * tint));
        for (int k = 0; k < DressUpKatalog.Kategorije.Length; k++)
        {
            var (sjaj, bedz, broj) = ProdavnicaIzgled.Tab(h, k, DressUpKatalog.Kategorije[k].Dugme, s.ImenaNotif[k], new Vector3(-3.4f + k * 1.7f, TabY, 0), Boje[k], Ikone[k]);
            s.PlaviDugmici[k] = sjaj;
            s.notifTekst[k] = broj;
            s.notif[k] = bedz;
        }
    }
}
