using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.sound;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.frame.flow;

/// <summary>The full-screen panels of the house, each a drawn frame with its title, the buttons
/// that lead on and a way back, until its own screen fills it.</summary>
internal static class KucaPaneli
{
    private sealed record Red(string Ime, int Cvor, Action Akcija, Action<ICanvas>? Ikona = null);

    private sealed record Opis(int Indeks, string Ime, int Naslov, Color Boja, Action Nazad, Red[] Redovi);

    public static void Napravi(K protok, ZvuciSve zvuk, Camera hud, Transform koren)
    {
        Action prethodna = KucaScena.Poruka("UpaliPrethodnuSobu"), settings = KucaScena.Poruka("UpaliSettings"),
            legal = KucaScena.Poruka("UpaliLeagalandSupport");
        Action Umoran(string poruka) => () => K.Posalji(K.UmoranJe() ? "UpaliToTiredDijalog" : poruka);
        var frizideri = Enumerable.Range(0, 7).Select(f => new Red("Frizider" + f + "Tab", 67 + f, () => K.Nadji()?.UpaliFrizider(f), IkonaViljuska)).ToArray();
        Red[] SaFrizidera() => new[] { new Red("GetCoinsDugme", 83, KucaScena.Poruka("UpaliShopZaCoins"), IkonaNovcic) };

        var opisi = new List<Opis>
        {
            new(0, "0SetingsCeoKupljeno", 23, Palette.Blue, prethodna, new[]
            {
                new Red("HowToPlaySetDugme", 15, KucaScena.Poruka("UpaliHowToPlay"), IkonaZvezda),
                new Red("JezikSetDugme", 14, KucaScena.Poruka("upaliOdabirJezika"), IkonaSrce),
                new Red("LegalSetDugme", 16, legal, IkonaZupcanik),
                new Red("SaveSetDugme", 22, KucaScena.Poruka("UpaliSaveGameEkran"), IkonaNota),
                new Red("LoadSetDugme", 20, KucaScena.Poruka("UpaliLoadGameEkran"), IkonaNota),
            }),
            new(1, "1HowToPlay", 37, Palette.Leaf, settings, new[]
            {
                new Red("IgriceHowDugme", 41, Umoran("UpaliMiniGames"), IkonaDzojstik),
                new Red("KlavirHowDugme", 42, Umoran("UpaliSviranjeKlaviraSobu"), IkonaKlavir),
                new Red("MuzikaHowDugme", 43, Umoran("UpaliSlushanjeMuzikeSobu"), IkonaNota),
            }),
            new(2, "2Share", 51, Palette.Sky, prethodna, Array.Empty<Red>()),
            new(3, "3LevelUp", 45, Palette.Orange, prethodna, new[] { new Red("ContinueLevelDugme", 52, prethodna, IkonaZvezda) }),
            new(4, "4LevelInfo", 97, Palette.Sunny, prethodna, Array.Empty<Red>()),
            new(5, "5MiniGames", 24, Palette.Orange, prethodna, new[]
            {
                new Red("PKMIgraDugme", 34, () => { K.izIgrica = true; K.Posalji("UpaliPKMSobu"); }, IkonaDzojstik),
                new Red("TryTheseMeniDugme", 153, KucaScena.Poruka("UpaliTryThese"), IkonaSrce),
            }),
            new(12, "12ShopZaCoins", 98, Palette.Sunny, () =>
            {
                if (K.upaliPrethodniFrizider) K.Posalji("UpaliPrethodniFrizider");
                else if (K.upaljenaPKMSoba) K.Posalji("UpaliPKMSobu");
                else K.Posalji("UpaliPrethodnuSobu");
            }, new[]
            {
                new Red("NewsletterShopDugme", 103, KucaScena.Poruka("UpaliSubscribeEkran"), IkonaSrce),
                new Red("MiniIgriceShopDugme", 104, KucaScena.Poruka("UpaliMiniGames"), IkonaDzojstik),
            }),
            new(14, "14Galerija", 159, Palette.Sky, prethodna, Array.Empty<Red>()),
            new(15, "15OdabirJezika", 14, Palette.Leaf, settings, Array.Empty<Red>()),
            new(16, "16LegalSupport", 16, Palette.Blue, settings, new[]
            {
                new Red("PrivacyDugme", -1, KucaScena.Poruka("UpaliPrivacy"), IkonaZupcanik),
                new Red("CreditsDugme", -1, KucaScena.Poruka("UpaliCredits"), IkonaZvezda),
            }),
            new(18, "18Privacy", 16, Palette.Blue, legal, Array.Empty<Red>()),
            new(19, "19Credits", 16, Palette.Purple, legal, Array.Empty<Red>()),
            new(20, "20LevelUpNovi", 45, Palette.Orange, prethodna, new[] { new Red("ContinueLevelNoviDugme", 52, prethodna, IkonaZvezda) }),
            new(21, "21LoadGameEkran", 187, Palette.Lavender, settings, Array.Empty<Red>()),
            new(22, "22SaveGameEkran", 187, Palette.Lavender, settings, Array.Empty<Red>()),
            new(23, "23SubscribeEkran", 103, Palette.Pink, KucaScena.Poruka("UpaliShopZaCoins"), new[]
            {
                // The form's send button; the finished form hands over to the subscription dialog.
                new Red("PosaljiSubscribeDugme", 84, () => K.Nadji()?.UpaliSubscribeDijalog(), IkonaSrce),
            }),
        };
        string[] imenaFrizidera = { "6FrizDrinks", "7FrizFastFood", "8FrizFruits", "9FrizMeals", "10FrizSweets", "11FrizVeggies" };
        for (int f = 0; f < 6; f++) opisi.Add(new(6 + f, imenaFrizidera[f], 67 + f, Palette.SkyPale, prethodna, SaFrizidera()));
        opisi.Add(new(17, "17FrizPotions", 73, Palette.Lavender, prethodna, SaFrizidera()));

        var paneli = new GameObject?[K.BrojPanela];
        foreach (var o in opisi)
        {
            bool frizider = o.Indeks is (>= 6 and <= 11) or 17;
            paneli[o.Indeks] = Panel(o, zvuk, hud, koren, frizider ? frizideri : Array.Empty<Red>());
        }
        protok.kontrolaFullScreen!.ekraniFullScreen = paneli;
    }

    private static GameObject Panel(Opis o, ZvuciSve zvuk, Camera hud, Transform koren, Red[] tabovi)
    {
        var go = Hud(o.Ime, koren, new Vector3(0, 0, -1));
        var okvir = go.AddComponent<OkvirEkrana>();
        okvir.HudCamera = hud;
        okvir.kojiZvuk = zvuk;
        okvir.Nazad = o.Nazad;
        var pozadina = Pokrivac(go.Transform, o.Ime + "Pozadina", SlojPanel, 0, Color.White.WithAlpha(0));
        Crtez(pozadina, SlojPanel, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            Pozadina(c, Palette.Shade(o.Boja, 0.55f), Palette.Shade(o.Boja, 0.15f), tint);
            Kartica(c, new RectF(-4.1f, -6.9f, 8.2f, 12.4f), o.Boja, tint);
        });
        KucaScena.Traka(go.Transform, o.Naslov, 5.45f, SlojPanel, 5);
        Okruglo(go.Transform, "NazadDugme", new Vector3(-3.55f, 6.9f, -0.05f), 0.5f, Palette.Coral, IkonaNazad, SlojPanel, 12);
        okvir.Dugmad["NazadDugme"] = o.Nazad;

        for (int i = 0; i < o.Redovi.Length; i++)
        {
            var r = o.Redovi[i];
            var mesto = new Vector3(0, 3.6f - i * 1.55f, -0.05f);
            if (r.Cvor >= 0) Dugme(go.Transform, r.Ime, mesto, new Vector2(6.2f, 1.2f), Boja(i), r.Cvor, SlojPanel, 10, r.Ikona);
            else Okruglo(go.Transform, r.Ime, mesto, 0.62f, Boja(i), r.Ikona ?? IkonaZvezda, SlojPanel, 10);
            okvir.Dugmad[r.Ime] = r.Akcija;
        }
        for (int i = 0; i < tabovi.Length; i++)
        {
            var t = tabovi[i];
            Okruglo(go.Transform, t.Ime, new Vector3(-3.3f + i * 1.1f, -5.6f, -0.05f), 0.45f, Boja(i), t.Ikona!, SlojPanel, 10);
            okvir.Dugmad[t.Ime] = t.Akcija;
        }
        if (o.Redovi.Length == 0 && tabovi.Length == 0)
        {
            var ukras = Hud("Ukras", go.Transform, new Vector3(0, 0.5f, -0.04f));
            float vreme = 0;
            Crtez(ukras, SlojPanel, 6, new RectF(-2, -2, 4, 4), (c, tint) =>
            {
                vreme += Time.UnscaledDeltaTime;
                Kit.Star(c, new Vector2(0, 0.15f * MathF.Sin(vreme * 2)), 1.2f, Palette.Sunny * tint);
                Kit.Heart(c, new Vector2(-1.6f, -1.2f), 0.8f, Palette.Pink * tint);
                Kit.Heart(c, new Vector2(1.6f, -1.1f), 0.6f, Palette.Coral * tint);
            });
        }
        go.SetActive(false);
        return go;
    }

    private static Color Boja(int i) => (i % 4) switch { 0 => Palette.Orange, 1 => Palette.Blue, 2 => Palette.Leaf, _ => Palette.Purple };
}
