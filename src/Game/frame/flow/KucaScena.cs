using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.dialogs;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.economy.needs;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.panels.Frizideri;
using ZembraNufo.Game.panels.HowToPlay;
using ZembraNufo.Game.panels.Legal;
using ZembraNufo.Game.panels.LevelInfo;
using ZembraNufo.Game.panels.LevelUp;
using ZembraNufo.Game.panels.MiniGames;
using ZembraNufo.Game.panels.OdabirJezika;
using ZembraNufo.Game.panels.SaveLoad;
using ZembraNufo.Game.panels.Settings;
using ZembraNufo.Game.panels.Share;
using ZembraNufo.Game.panels.ShopZaCoins;
using ZembraNufo.Game.panels.Galerija;
using ZembraNufo.Game.panels.Subscribe;
using ZembraNufo.Game.rooms.Decor;
using ZembraNufo.Game.rooms.DnevnaSoba;
using ZembraNufo.Game.rooms.DressUp;
using ZembraNufo.Game.rooms.Kuhinja;
using ZembraNufo.Game.rooms.Kupatilo;
using ZembraNufo.Game.rooms.PKMSoba;
using ZembraNufo.Game.rooms.SlikanjeKamerom;
using ZembraNufo.Game.rooms.SlusanjeMuzike;
using ZembraNufo.Game.rooms.Spavaca;
using ZembraNufo.Game.rooms.SviranjeKlavira;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.frame.flow;

/// <summary>
/// The house scene (build index 1): the cameras, the sound bank, the text loader, the screen flow
/// with its four switchers, and the lists of its 13 rooms, its full-screen panels and its dialogs,
/// each entry the builder in that screen's own folder (src/Game/rooms, panels, dialogs). A slot no
/// entry fills stays empty; the screen flow shows screens by these indices.
/// </summary>
public static class KucaScena
{
    public static readonly string[] ImenaSoba =
    {
        "0DnevnaSoba", "1SobaKuhinjaa", "2SobaKupatilo", "3SobaSpavaca2d", "4DecorDnevna", "5DecorKuhinja", "6DecorKupatilo",
        "7DecorSpavaca", "8DressUpSoba", "9SlushanjeMuzike", "10SviranjeKlavira", "11PKMSoba", "12SlikanjeKamerom",
    };

    /// <summary>The rooms, entry i being room i.</summary>
    public static SobaKuce[] Sobe() => new SobaKuce[]
    {
        new DnevnaSobaGradnja(), new KuhinjaGradnja(), new KupatiloGradnja(), new SpavacaGradnja(),
        new DecorGradnja(K.DecorDnevna), new DecorGradnja(K.DecorKuhinja), new DecorGradnja(K.DecorKupatilo), new DecorGradnja(K.DecorSpavaca),
        new DressUpGradnja(), new SlusanjeMuzikeGradnja(), new SviranjeKlaviraGradnja(), new PKMSobaGradnja(), new SlikanjeKameromGradnja(),
    };

    /// <summary>The full-screen panels, in the order they are built.</summary>
    public static EkranKuce[] Paneli()
    {
        var levelUp = new LevelUpPaneli();
        return new EkranKuce[]
        {
            new(K.PanelSettings, SettingsPanel.Napravi),
            new(K.PanelHowToPlay, HowToPlayPanel.Napravi),
            new(K.PanelShare, SharePanel.Napravi),
            new(K.PanelLevelUp, levelUp.LevelUp),
            new(K.PanelLevelInfo, LevelInfoPanel.Napravi),
            new(K.PanelMiniGames, MiniGamesPanel.Napravi),
            new(6, FrizideriPanel.Panel(6)), new(7, FrizideriPanel.Panel(7)), new(8, FrizideriPanel.Panel(8)),
            new(9, FrizideriPanel.Panel(9)), new(10, FrizideriPanel.Panel(10)), new(11, FrizideriPanel.Panel(11)),
            new(K.PanelShopZaCoins, ShopZaCoinsPanel.Napravi),
            new(K.PanelGalerija, GalerijaPanel.Napravi),
            new(K.PanelJezik, OdabirJezikaPanel.Napravi),
            new(K.PanelLegal, LegalPaneli.LegalSupport),
            new(K.PanelPotions, FrizideriPanel.Panel(K.PanelPotions)),
            new(K.PanelPrivacy, LegalPaneli.Privacy),
            new(K.PanelCredits, LegalPaneli.Credits),
            new(K.PanelLevelUpNovi, levelUp.LevelUpNovi),
            new(K.PanelLoadGame, SaveLoadPaneli.LoadGame),
            new(K.PanelSaveGame, SaveLoadPaneli.SaveGame),
            new(K.PanelSubscribe, SubscribePanel.Napravi),
        };
    }

    /// <summary>The dialogs, in the order they are built.</summary>
    public static EkranKuce[] Dijalozi() => new EkranKuce[]
    {
        new(K.DijalogRate1, OcenaDijalozi.Rate1),
        new(K.DijalogRate2, OcenaDijalozi.Rate2),
        new(K.DijalogToTired, ProdavnicaDijalozi.ToTired),
        new(K.DijalogNotEnoughCoins, ProdavnicaDijalozi.NotEnoughCoins),
        new(K.DijalogLockedUntil, ProdavnicaDijalozi.LockedUntil),
        new(K.DijalogWatchVideo, NagradeDijalozi.WatchVideo),
        new(K.DijalogReward, NagradeDijalozi.Reward),
        new(K.DijalogVolume, ObavestenjaDijalozi.Volume),
        new(K.DijalogTryThese, ObavestenjaDijalozi.TryThese),
        new(K.DijalogGamesReward, NagradeDijalozi.GamesReward),
        new(K.DijalogGreskaClaud, OblakDijalozi.GreskaClaud),
        new(K.DijalogNemaNeta, OblakDijalozi.NemaNetaDijalog),
        new(K.DijalogUspehClaud, OblakDijalozi.UspehClaud),
        new(K.DijalogSubscribe, ObavestenjaDijalozi.Subscribe),
    };

    /// <summary>Where the HUD camera and every HUD object stand: far from the rooms' space, so a HUD
    /// ray never meets a room's collider (the pet, the props) and a room ray never meets a HUD one.</summary>
    public static readonly Vector3 MestoHuda = new(100, 0, 0);

    public static void Build()
    {
        Tekstovi.Clear();
        SortingLayers.Define(SlojSoba, SlojLjubimac, SlojHud, SlojPanel, SlojDijalog);
        TextureArt.Register();
        var s = new GradnjaKuce();

        (s.Hud, s.HudKoren) = Kamere();

        s.Zvuk = ZvuciBanka.NapraviBanku();
        var protokGo = new GameObject(K.ImeObjekta);
        s.Protok = protokGo.AddComponent<K>();
        s.Protok.kojiZuvk = s.Zvuk;
        s.Protok.kontrola3D = new GameObject("KontrolaEkrana3D").AddComponent<KontrolaEkrana3D>();
        s.Protok.kontrolaHUD = new GameObject("KontrolaEkranaHUD").AddComponent<KontrolaEkranaHUD>();
        s.Protok.kontrolaFullScreen = new GameObject("KontrolaFullScreenEkrana").AddComponent<KontrolaFullScreenEkrana>();
        s.Protok.kontrolaDijaloga = new GameObject("KontrolaDijaloga").AddComponent<KontrolaDijaloga>();

        var sobe = Sobe();
        Sobe3D(s, sobe);
        SobeHud(s, sobe);
        s.Protok.kontrolaFullScreen.ekraniFullScreen = Popuni(s, Paneli(), K.BrojPanela, "panel");
        s.Protok.kontrolaDijaloga.dijaloziSvi = Popuni(s, Dijalozi(), K.BrojDijaloga, "dialog");

        var splash = Hud("Splash", s.HudKoren, new Vector3(0, 0, -4));
        Crtez(splash, SlojDijalog, 50, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            Pozadina(c, Color.Rgb(70, 70, 150), Color.Rgb(140, 100, 200), tint);
            c.FillEllipse(new Vector2(0, 1), new Vector2(1.4f), Palette.Cream * tint);
            c.FillEllipse(new Vector2(0.6f, 1.4f), new Vector2(1.2f), Color.Rgb(92, 82, 170) * tint);
            for (int i = 0; i < 6; i++) Kit.Star(c, new Vector2(-3.2f + i * 1.3f, 4.5f - (i % 2) * 1.1f), 0.18f, Palette.Sunny * tint);
        });
        splash.SetActive(false);
        s.Protok.splash = splash;

        var decor = new GameObject("DecorEkrani");
        s.Protok.DecorEkrani = Enumerable.Range(0, 4).Select(i => (GameObject?)DecorPocetak.Napravi(decor.Transform, i)).ToArray();

        TekstoviUcitavaca();
        Tekstovi.Clear();

        // The screen flow routes on its first frame, after the scene's first picture: until then
        // the living room is the only room shown, never every room's controls on top of each other.
        s.Protok.kontrola3D.PromeniSobu(K.SobaDnevna);
        s.Protok.kontrolaHUD.UkljuciSobu(K.SobaDnevna);
    }

    /// <summary>The scene's two cameras: the perspective main camera of the rooms and the pet, and
    /// the HUD's orthographic camera over it; and the root every HUD object hangs under.</summary>
    internal static (Camera Hud, Transform Koren) Kamere()
    {
        var glavna = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        glavna.Orthographic = false;
        glavna.FieldOfView = KucaSobe.VidnoPolje; // see KucaSobe: the room views and the pet are placed for this
        glavna.NearClipPlane = 0.01f;
        glavna.CullingMask = ~(1 << HudSloj);
        glavna.BackgroundColor = Palette.Peach;
        glavna.GameObject.AddComponent<fit.ascpectTest>(); // a screen taller than 9:16 gets bands

        var hud = Hud("HudCamera", null, MestoHuda + new Vector3(0, 0, -10)).AddComponent<Camera>();
        hud.Orthographic = true;
        hud.OrthographicSize = PolaVisine;
        hud.CullingMask = 1 << HudSloj;
        hud.ClearFlags = CameraClear.Depth;
        hud.Depth = 1;
        return (hud, Hud("HUD", null, MestoHuda).Transform);
    }

    // ---- rooms ----------------------------------------------------------------------------------

    private static void Sobe3D(GradnjaKuce s, SobaKuce[] sobe)
    {
        var sve = new GameObject("Sve3D");
        s.Sve3D = sve.Transform;
        var k3 = s.Protok.kontrola3D!;
        k3.sve3D = sve;
        Proveri(sobe.Select(x => x.Indeks), K.BrojSoba, "room");
        k3.sobe3D = new GameObject?[K.BrojSoba];
        foreach (var soba in sobe) k3.sobe3D[soba.Indeks] = KucaSobe.Soba(sve.Transform, soba.Ime + "3D", soba.Crtaj);
        foreach (var soba in sobe) soba.Napravi3D(s, k3.sobe3D[soba.Indeks]!);
        s.Ljubimac = KucaSobe.Ljubimac(sve.Transform, k3.sobe3D[K.SobaDnevna]);
        k3.TriDModel = s.Ljubimac.Model;
        var prskanja = new GameObject?[3];
        for (int i = 0; i < 3; i++)
        {
            prskanja[i] = new GameObject("Prskanjeekrana" + (i + 1), sve.Transform);
            prskanja[i]!.SetActive(false);
        }
        (k3.Prskanjeekrana1, k3.Prskanjeekrana2, k3.Prskanjeekrana3) = (prskanja[0], prskanja[1], prskanja[2]);
    }

    private static void SobeHud(GradnjaKuce s, SobaKuce[] sobe)
    {
        var p = s.Protok;
        var hudSobe = new GameObject?[K.BrojSoba];
        foreach (var soba in sobe) hudSobe[soba.Indeks] = Hud(soba.Ime + "HUD", s.HudKoren, Vector3.Zero);
        p.kontrolaHUD!.sobe2D = hudSobe;
        var zajednicko = Hud("ZajednickoZaSobe", s.HudKoren, Vector3.Zero);
        p.zajednickoZaSobe = zajednicko;
        GornjaTraka(s, zajednicko.Transform);

        p.MiniGamesDugme = Okruglo(zajednicko.Transform, "MiniGamesDugme", new Vector3(-3.6f, 3.2f, 0), 0.62f, Palette.Orange, IkonaDzojstik, SlojHud, 10, 157);
        p.saksofonDugme = Okruglo(zajednicko.Transform, "SaksofonDugme", new Vector3(-3.6f, 1.2f, 0), 0.62f, Palette.Purple, IkonaKlavir, SlojHud, 10, 155);
        p.pacovDugme = Okruglo(zajednicko.Transform, "PacovDugme", new Vector3(-3.6f, -0.7f, 0), 0.5f, Palette.Lavender, IkonaMis, SlojHud, 10);

        foreach (var soba in sobe) soba.NapraviHud(s, hudSobe[soba.Indeks]!);
    }

    /// <summary>Builds the screens of one list into their slots, each switched off.</summary>
    private static GameObject?[] Popuni(GradnjaKuce s, EkranKuce[] lista, int broj, string vrsta)
    {
        Proveri(lista.Select(e => e.Indeks), broj, vrsta);
        var slotovi = new GameObject?[broj];
        foreach (var e in lista)
        {
            var go = e.Napravi(s);
            go.SetActive(false);
            slotovi[e.Indeks] = go;
        }
        return slotovi;
    }

    /// <summary>A list's indices are in range and each fills one slot.</summary>
    private static void Proveri(IEnumerable<int> indeksi, int broj, string vrsta)
    {
        var vidjeni = new HashSet<int>();
        foreach (int i in indeksi)
        {
            if (i < 0 || i >= broj) throw new InvalidOperationException($"house {vrsta} index {i} is outside 0..{broj - 1}");
            if (!vidjeni.Add(i)) throw new InvalidOperationException($"house {vrsta} index {i} is listed twice");
        }
    }

    /// <summary>The common HUD of the main rooms: settings, the coin badge, the level star with its
    /// bar, and the four room buttons with the need meters; the wallet, the level controller and the
    /// need meters themselves stand at the scene's root, so they keep running under the panels.</summary>
    private static void GornjaTraka(GradnjaKuce s, Transform roditelj)
    {
        Okruglo(roditelj, "SettingsDugme", new Vector3(3.65f, 6.9f, 0), 0.55f, Palette.Blue, IkonaZupcanik, SlojHud, 10);
        var bedz = NovciHud.Build(roditelj, new Vector3(-2.9f, 6.9f, 0));
        // The shop in the corner the need buttons leave free.
        Okruglo(roditelj, "ShopDugme", new Vector3(3.72f, PotrebeHud.VisinaReda, 0), 0.5f, Palette.Leaf, IkonaNovcic, SlojHud, 10);
        s.Novcanik = NovciHud.NapraviNovcanik(bedz.brojCoinaTxt, null);
        NovciHud.NapraviBrojacStartova();
        s.Nivoi = LevelHud.NapraviKontroler();
        LevelHud.Build(roditelj, new Vector3(1.4f, 6.9f, 0), s.Nivoi);
        s.Potrebe = PotrebeHud.Build(roditelj, s.Hud, s.Ljubimac.Prljavstina, s.Ljubimac.Kontrola);
        K.UmoranJe = () => EnergyKontroler.umoranJe;
    }

    /// <summary>A title ribbon across the top of a screen.</summary>
    internal static void Traka(Transform roditelj, int cvor, float y, string sloj = SlojHud, int red = 10)
    {
        var go = Hud("NaslovTraka", roditelj, new Vector3(0, y, 0.02f));
        Crtez(go, sloj, red, new RectF(-4.2f, -0.9f, 8.4f, 1.8f), (c, tint) =>
        {
            Kit.Panel(c, new RectF(-2.9f, -0.6f, 5.8f, 1.2f), 0.55f, Palette.Sunny * tint);
            c.FillRoundedRect(new RectF(-2.6f, 0.15f, 5.2f, 0.25f), 0.12f, Palette.Highlight.WithAlpha(0.35f));
        });
        UJedanRed(Tekst(go.Transform, "NaslovTekst", new Vector3(0, 0, -0.01f), cvor, 0.58f, Palette.Outline, sloj, red + 1, 5.4f));
    }

    // ---- texts ----------------------------------------------------------------------------------

    /// <summary>The text loader and its slots: each slot gets a text of this scene that shows the
    /// slot's node; texts with no slot look their node up when their screen is shown; slots of
    /// screens not built yet get parked texts, so the loader has a place for every slot.</summary>
    private static void TekstoviUcitavaca()
    {
        var go = new GameObject("xmlParser");
        var slobodni = Slotovi(go.AddComponent<xmlParser>());
        foreach (var (tekst, cvor) in slobodni) tekst.GameObject.AddComponent<TekstPoCvoru>().cvor = cvor;
    }

    /// <summary>Gives each slot of <paramref name="parser"/> a text of this scene that shows the
    /// slot's node (slots of screens not built yet get parked texts, so the loader has a place for
    /// every slot); returns the texts that got no slot.</summary>
    internal static List<(TextRenderer Tekst, int Cvor)> Slotovi(XmlTekstLoader parser)
    {
        var tablica = parser.brojkeZaTekstove;
        var slobodni = Tekstovi.ToList();
        var slotovi = new TextRenderer?[tablica.Length];
        var parking = new GameObject("TekstoviBezEkrana", parser.GameObject.Transform);
        parking.SetActive(false);
        for (int i = 0; i < tablica.Length; i++)
        {
            int j = slobodni.FindIndex(x => x.Cvor == tablica[i]);
            if (j >= 0)
            {
                slotovi[i] = slobodni[j].Tekst;
                slobodni.RemoveAt(j);
            }
            else slotovi[i] = new GameObject("Tekst" + i, parking.Transform).AddComponent<TextRenderer>();
        }
        parser.Tekstovi = slotovi;
        return slobodni;
    }
}
