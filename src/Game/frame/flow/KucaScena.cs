using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.economy.needs;
using ZembraNufo.Game.frame.dialogs;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.pet.rooms;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.frame.flow;

/// <summary>
/// The house scene (build index 1): the cameras, the sound bank, the text loader, the screen flow
/// with its four switchers, the 13 rooms (3D view and HUD set), the full-screen panels and the
/// dialogs. Rooms and panels whose own screens come later are drawn frames with their title and a
/// way back; their objects keep the names and places the later screens fill.
/// </summary>
public static class KucaScena
{
    public static readonly string[] ImenaSoba =
    {
        "0DnevnaSoba", "1SobaKuhinjaa", "2SobaKupatilo", "3SobaSpavaca2d", "4DecorDnevna", "5DecorKuhinja", "6DecorKupatilo",
        "7DecorSpavaca", "8DressUpSoba", "9SlushanjeMuzike", "10SviranjeKlavira", "11PKMSoba", "12SlikanjeKamerom",
    };

    private sealed class Scena
    {
        public K Protok = null!;
        public ZvuciSve Zvuk = null!;
        public Camera Hud = null!;
        public Transform HudKoren = null!;
        public Brumce Ljubimac = null!;
        public DnevnaSobaScena.Rekviziti Dnevna = null!;
        public GameObject? Leptirica;
        public CoinsKontroler Novcanik = null!;
        public LevelKontroler Nivoi = null!;
        public EnergyKontroler Potrebe = null!;
    }

    /// <summary>Where the HUD camera and every HUD object stand: far from the rooms' space, so a HUD
    /// ray never meets a room's collider (the pet, the props) and a room ray never meets a HUD one.</summary>
    public static readonly Vector3 MestoHuda = new(100, 0, 0);

    public static void Build()
    {
        Tekstovi.Clear();
        SortingLayers.Define(SlojSoba, SlojLjubimac, SlojHud, SlojPanel, SlojDijalog);
        TextureArt.Register();
        var s = new Scena();

        var glavna = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        glavna.Orthographic = false;
        glavna.FieldOfView = KucaSobe.VidnoPolje; // see KucaSobe: the room views and the pet are placed for this
        glavna.NearClipPlane = 0.01f;
        glavna.CullingMask = ~(1 << HudSloj);
        glavna.BackgroundColor = Palette.Peach;

        s.Hud = Hud("HudCamera", null, MestoHuda + new Vector3(0, 0, -10)).AddComponent<Camera>();
        s.Hud.Orthographic = true;
        s.Hud.OrthographicSize = PolaVisine;
        s.Hud.CullingMask = 1 << HudSloj;
        s.Hud.ClearFlags = CameraClear.Depth;
        s.Hud.Depth = 1;
        s.HudKoren = Hud("HUD", null, MestoHuda).Transform;

        s.Zvuk = KucaZvuci.Napravi();
        var protokGo = new GameObject(K.ImeObjekta);
        s.Protok = protokGo.AddComponent<K>();
        s.Protok.kojiZuvk = s.Zvuk;
        s.Protok.kontrola3D = new GameObject("KontrolaEkrana3D").AddComponent<KontrolaEkrana3D>();
        s.Protok.kontrolaHUD = new GameObject("KontrolaEkranaHUD").AddComponent<KontrolaEkranaHUD>();
        s.Protok.kontrolaFullScreen = new GameObject("KontrolaFullScreenEkrana").AddComponent<KontrolaFullScreenEkrana>();
        s.Protok.kontrolaDijaloga = new GameObject("KontrolaDijaloga").AddComponent<KontrolaDijaloga>();

        Sobe3D(s);
        SobeHud(s);
        KucaPaneli.Napravi(s.Protok, s.Zvuk, s.Hud, s.HudKoren);
        LevelUpEkrani(s);
        KucaDijalozi.Napravi(s.Protok, s.Zvuk, s.Hud, s.HudKoren);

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
        s.Protok.DecorEkrani = new[] { "DnevnaDecorKontrola", "KuhinjaDecorKontrola", "KupatiloDecorKontrola", "SpavacaDecorKontrola" }
            .Select(ime => { var d = new GameObject(ime, decor.Transform); d.SetActive(false); return (GameObject?)d; }).ToArray();

        TekstoviUcitavaca(s);
        Tekstovi.Clear();
    }

    // ---- rooms ----------------------------------------------------------------------------------

    private static void Sobe3D(Scena s)
    {
        var sve = new GameObject("Sve3D");
        var k3 = s.Protok.kontrola3D!;
        k3.sve3D = sve;
        Action<ICanvas, float>[] crtezi =
        {
            DnevnaSobaIzgled.Crtaj, KucaSobe.Kuhinja, KucaSobe.Kupatilo, KucaSobe.Spavaca,
            DnevnaSobaIzgled.Crtaj, KucaSobe.Kuhinja, KucaSobe.Kupatilo, KucaSobe.Spavaca,
            KucaSobe.Sporedna(Palette.Pink), KucaSobe.Sporedna(Palette.Purple), KucaSobe.Sporedna(Palette.Blue),
            KucaSobe.Sporedna(Palette.Leaf), KucaSobe.Sporedna(Color.Rgb(90, 90, 120)),
        };
        k3.sobe3D = crtezi.Select((c, i) => (GameObject?)KucaSobe.Soba(sve.Transform, ImenaSoba[i] + "3D", c)).ToArray();
        s.Dnevna = DnevnaSobaScena.NapraviRekvizite(k3.sobe3D[K.SobaDnevna]!.Transform);
        DnevnaSobaFinisi.PostaviIzabrane();
        s.Ljubimac = KucaSobe.Ljubimac(sve.Transform, k3.sobe3D[K.SobaDnevna]);
        k3.TriDModel = s.Ljubimac.Model;
        var prskanja = new GameObject?[3];
        for (int i = 0; i < 3; i++)
        {
            prskanja[i] = new GameObject("Prskanjeekrana" + (i + 1), sve.Transform);
            prskanja[i]!.SetActive(false);
        }
        (k3.Prskanjeekrana1, k3.Prskanjeekrana2, k3.Prskanjeekrana3) = (prskanja[0], prskanja[1], prskanja[2]);

        // The living room's extras: a butterfly that floats about the room.
        var dodaci = new GameObject("AnimacijeDnevnaSoba", sve.Transform);
        dodaci.Transform.LocalPosition = new Vector3(0, 0, 0.8f);
        dodaci.Transform.LocalScale = new Vector3(KucaSobe.Mera * 0.8f);
        float t = 0;
        Crtez(dodaci, SlojSoba, 5, new RectF(-5, -2, 10, 10), (c, tint) =>
        {
            t += Time.DeltaTime;
            var p = new Vector2(2.4f * MathF.Sin(t * 0.5f), 4.5f + 0.8f * MathF.Sin(t * 1.3f));
            float krila = 0.5f + 0.5f * MathF.Abs(MathF.Sin(t * 9));
            c.FillEllipse(p + new Vector2(-0.28f, 0.1f), new Vector2(0.3f * krila, 0.36f), Palette.Pink * tint);
            c.FillEllipse(p + new Vector2(0.28f, 0.1f), new Vector2(0.3f * krila, 0.36f), Palette.Lavender * tint);
            c.FillRoundedRect(new RectF(p.X - 0.06f, p.Y - 0.3f, 0.12f, 0.6f), 0.06f, Palette.Outline * tint);
        });
        s.Protok.AnimacijeDnevnaSoba = dodaci;
        s.Leptirica = dodaci;
    }

    private static void SobeHud(Scena s)
    {
        var p = s.Protok;
        var hudSobe = new GameObject?[K.BrojSoba];
        for (int i = 0; i < K.BrojSoba; i++)
        {
            var go = Hud(ImenaSoba[i] + "HUD", s.HudKoren, Vector3.Zero);
            hudSobe[i] = go;
            if (i == K.SobaDnevna) continue; // the living room has its own controller, put on below
            var soba = go.AddComponent<OkvirSobe>();
            soba.HudCamera = s.Hud;
            soba.kojiZvuk = s.Zvuk;
        }
        p.kontrolaHUD!.sobe2D = hudSobe;
        var zajednicko = Hud("ZajednickoZaSobe", s.HudKoren, Vector3.Zero);
        p.zajednickoZaSobe = zajednicko;
        GornjaTraka(s, zajednicko.Transform);

        p.MiniGamesDugme = Okruglo(zajednicko.Transform, "MiniGamesDugme", new Vector3(-3.6f, 3.2f, 0), 0.62f, Palette.Orange, IkonaDzojstik, SlojHud, 10, 157);
        p.saksofonDugme = Okruglo(zajednicko.Transform, "SaksofonDugme", new Vector3(-3.6f, 1.2f, 0), 0.62f, Palette.Purple, IkonaKlavir, SlojHud, 10, 155);
        p.pacovDugme = Okruglo(zajednicko.Transform, "PacovDugme", new Vector3(-3.6f, -0.7f, 0), 0.5f, Palette.Lavender, IkonaMis, SlojHud, 10);

        // The four main rooms: the room buttons along the bottom and the room's own buttons.
        (string Ime, int Cvor, Color Boja, Action<ICanvas> Ikona, string Poruka)[] dugmadSoba =
        {
            ("DnevnaSobaDugme", 156, Palette.Coral, IkonaKuca, "UpaliSobuDnevnu"),
            ("KuhinjaSobaDugme", 161, Palette.Orange, IkonaViljuska, "UpaliSobuKuhinju"),
            ("KupatiloSobaDugme", 162, Palette.Blue, IkonaKapljica, "UpaliSobuKupatilo"),
            ("SpavacaSobaDugme", 163, Palette.Purple, IkonaMesec, "UpaliSobuSpavacu"),
        };
        string[] decorPoruke = { "UpaliDecorSobuDnevnu", "UpaliDecorSobuKuhinju", "UpaliDecorSobuKupatilo", "UpaliDecorSobuSpavacu" };
        for (int soba = 0; soba < 4; soba++)
        {
            var go = hudSobe[soba]!;
            var okvir = go.GetComponent<OkvirSobe>();
            var dugmad = okvir?.Dugmad ?? new Dictionary<string, Action>();
            if (okvir is not null)
            {
                okvir.Nazad = null;
                // The room's own controller comes later; until then the pet stands where this room puts it.
                var mesto = soba switch { K.SobaKuhinja => PozicijeBrumceta.PozKuhinja, K.SobaKupatilo => PozicijeBrumceta.PozKupatilo, _ => PozicijeBrumceta.PozSpavacaSoba };
                okvir.PriPrikazu = () => s.Ljubimac.Model.Transform.Position = mesto;
            }
            for (int b = 0; b < 4; b++)
            {
                var (ime, cvor, boja, ikona, poruka) = dugmadSoba[b];
                float x = -3.3f + b * 2.2f;
                if (b == soba)
                {
                    var oznaka = Hud("AktivnoDugmeZaSobu", go.Transform, new Vector3(x, PotrebeHud.VisinaReda, 0.1f));
                    float t = 0;
                    Crtez(oznaka, SlojHud, 9, new RectF(-1, -1, 2, 2), (c, tint) =>
                    {
                        t += Time.UnscaledDeltaTime;
                        float r = 0.7f + 0.04f * MathF.Sin(t * 3);
                        c.FillEllipse(Vector2.Zero, new Vector2(r + 0.05f), Palette.Outline.WithAlpha(0.6f) * tint);
                        c.FillEllipse(Vector2.Zero, new Vector2(r), Palette.Sunny * tint);
                        c.StrokeEllipse(Vector2.Zero, new Vector2(r - 0.07f), 0.05f, Color.White.WithAlpha(0.8f) * tint);
                    });
                    oznaka.AddComponent<PratiDugme>().ime = ime;
                }
                dugmad[ime] = Poruka(poruka); // the button itself is the need meters' (common to the main rooms)
            }
            Okruglo(go.Transform, "DressUpDugme", new Vector3(3.6f, 1.2f, 0), 0.58f, Palette.Pink, IkonaMajica, SlojHud, 10, 164);
            dugmad["DressUpDugme"] = Poruka("UpaliDressUpSobu");
            Okruglo(go.Transform, "DecorDugme", new Vector3(3.6f, -0.7f, 0), 0.5f, Palette.Leaf, IkonaCetka, SlojHud, 10);
            dugmad["DecorDugme"] = Poruka(decorPoruke[soba]);
            Okruglo(go.Transform, "SlikajSeDugme", new Vector3(3.6f, 3.2f, 0), 0.5f, Palette.Sky, IkonaKamera, SlojHud, 10, 159);
            dugmad["SlikajSeDugme"] = Poruka("UpaliSlikanjeKameromSobu");
            dugmad["ShopDugme"] = Poruka("UpaliShopZaCoins");
            foreach (var (ime, poruka) in new[] { ("SettingsDugme", "UpaliSettings"), ("CoinsHolderDugme", "UpaliShopZaCoins"), ("LevelDugme", "UpaliLevelInfo") })
                dugmad[ime] = Poruka(poruka);
        }
        // The living room: its chest, and its controller with the pet and the props.
        var kovceg = DnevnaSobaScena.Kovceg(hudSobe[K.SobaDnevna]!.Transform);
        DnevnaSobaScena.Kontroler(hudSobe[K.SobaDnevna]!, s.Hud, s.Zvuk, s.Ljubimac, s.Dnevna, kovceg, s.Leptirica);
        var kuhinja = hudSobe[1]!.GetComponent<OkvirSobe>()!;
        Dugme(hudSobe[1]!.Transform, "FrizideriDugme", new Vector3(0, -4.3f, 0), new Vector2(3.6f, 1f), Palette.Sky, 67, SlojHud, 10, IkonaViljuska);
        kuhinja.Dugmad["FrizideriDugme"] = () => K.Nadji()?.UpaliFrizider(0);
        var spavaca = hudSobe[3]!.GetComponent<OkvirSobe>()!;
        Dugme(hudSobe[3]!.Transform, "NapiciDugme", new Vector3(0, -4.3f, 0), new Vector2(3.6f, 1f), Palette.Purple, 73, SlojHud, 10, IkonaSrce);
        spavaca.Dugmad["NapiciDugme"] = () => K.Nadji()?.UpaliFrizider(6);

        // The side rooms: a title ribbon and a way back.
        (int Soba, int Cvor, Action Nazad)[] sporedne =
        {
            (4, 156, Poruka("UpaliSobuDnevnu")), (5, 161, Poruka("UpaliSobuKuhinju")), (6, 162, Poruka("UpaliSobuKupatilo")),
            (7, 163, Poruka("UpaliSobuSpavacu")), (8, 164, () => K.Posalji(PorukaGlavneSobe(K.prethodnaSoba))),
            (9, 158, Poruka("UpaliSobuDnevnu")), (10, 155, Poruka("UpaliSobuDnevnu")),
            (11, 34, () => { K.upaljenaPKMSoba = false; K.Analitika("MiniIgrice:IzlazPKM"); K.Posalji(K.izIgrica ? "UpaliMiniGames" : "UpaliPrethodnuSobu"); }),
            (12, 159, Poruka("UpaliPrethodnuSobu")),
        };
        foreach (var (soba, cvor, nazad) in sporedne)
        {
            var go = hudSobe[soba]!;
            var okvir = go.GetComponent<OkvirSobe>()!;
            okvir.Nazad = nazad;
            Traka(go.Transform, cvor, 6.3f);
            Okruglo(go.Transform, "NazadDugme", new Vector3(-3.55f, 6.3f, 0), 0.5f, Palette.Coral, IkonaNazad, SlojHud, 12);
            okvir.Dugmad["NazadDugme"] = nazad;
            if (soba is >= 4 and <= 8)
            {
                // A locked item of the shop: bought before its level for its price plus 500.
                Dugme(go.Transform, "ZakljucanaStvarDuggme", new Vector3(0, -5.8f, 0), new Vector2(4.6f, 1.1f), Palette.Orange, 66, SlojHud, 10, IkonaZvezda);
                int k = soba;
                okvir.Dugmad["ZakljucanaStvarDuggme"] = () =>
                {
                    K.kojiLevel = 5;
                    K.cena = 300;
                    K.stajeselektovano = k == 8 ? "KapeNove" : "ZidoviDnevna";
                    K.stajeselektovano1 = K.stajeselektovano + "New";
                    K.kojipatern = 3;
                    K.Posalji("UpaliLockedUntilLevelDijalog");
                };
            }
        }
        hudSobe[11]!.GetComponent<OkvirSobe>()!.PriPrikazu = () => { K.upaljenaPKMSoba = true; s.Zvuk.ZaustaviZvuk(); };
    }

    /// <summary>The level-up screens take the places of panels 3 and 20.</summary>
    private static void LevelUpEkrani(Scena s)
    {
        var paneli = s.Protok.kontrolaFullScreen!.ekraniFullScreen;
        var (ekran, novi) = economy.levels.LevelUpEkrani.Build(s.HudKoren, s.Nivoi, s.Zvuk, s.Protok.kontrolaHUD!.sobe2D[K.SobaDnevna], s.Ljubimac.Kontrola);
        foreach (var (i, go) in new[] { (K.PanelLevelUp, ekran), (K.PanelLevelUpNovi, novi) })
        {
            if (paneli[i] is { } staro) EngineObject.Destroy(staro);
            go.SetActive(false);
            paneli[i] = go;
        }
    }

    private static string PorukaGlavneSobe(int soba) => soba switch
    {
        1 => "UpaliSobuKuhinju",
        2 => "UpaliSobuKupatilo",
        3 => "UpaliSobuSpavacu",
        _ => "UpaliSobuDnevnu",
    };

    internal static Action Poruka(string poruka) => () => K.Posalji(poruka);

    /// <summary>The common HUD of the main rooms: settings, the coin badge, the level star with its
    /// bar, and the four room buttons with the need meters; the wallet, the level controller and the
    /// need meters themselves stand at the scene's root, so they keep running under the panels.</summary>
    private static void GornjaTraka(Scena s, Transform roditelj)
    {
        Okruglo(roditelj, "SettingsDugme", new Vector3(3.65f, 6.9f, 0), 0.55f, Palette.Blue, IkonaZupcanik, SlojHud, 10);
        var bedz = NovciHud.Build(roditelj, new Vector3(-2.9f, 6.9f, 0));
        // The shop in the corner the need buttons leave free.
        Okruglo(roditelj, "ShopDugme", new Vector3(3.72f, PotrebeHud.VisinaReda, 0), 0.5f, Palette.Leaf, IkonaNovcic, SlojHud, 10);
        s.Novcanik = NovciHud.NapraviNovcanik(bedz.brojCoinaTxt, null);
        NovciHud.NapraviBrojacStartova();
        s.Nivoi = LevelHud.NapraviKontroler();
        LevelHud.Build(roditelj, new Vector3(1.4f, 6.9f, 0), s.Nivoi);
        s.Potrebe = PotrebeHud.Build(roditelj, s.Hud, null, s.Ljubimac.Kontrola);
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
        Tekst(go.Transform, "NaslovTekst", new Vector3(0, 0, -0.01f), cvor, 0.58f, Palette.Outline, sloj, red + 1, 5.4f);
    }

    // ---- texts ----------------------------------------------------------------------------------

    /// <summary>The text loader and its slots: each slot gets a text of this scene that shows the
    /// slot's node; texts with no slot look their node up when their screen is shown; slots of
    /// screens not built yet get parked texts, so the loader has a place for every slot.</summary>
    private static void TekstoviUcitavaca(Scena s)
    {
        var go = new GameObject("xmlParser");
        var parser = go.AddComponent<xmlParser>();
        var tablica = parser.brojkeZaTekstove;
        var slobodni = Tekstovi.ToList();
        var slotovi = new TextRenderer?[tablica.Length];
        var parking = new GameObject("TekstoviBezEkrana", go.Transform);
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
        foreach (var (tekst, cvor) in slobodni) tekst.GameObject.AddComponent<TekstPoCvoru>().cvor = cvor;
    }
}

/// <summary>Keeps a HUD marker under the button of that name (the need buttons spread themselves
/// across the screen's width when the scene starts).</summary>
internal sealed class PratiDugme : Behaviour
{
    public string ime = "";
    private Transform? dugme;

    protected override void LateUpdate()
    {
        dugme ??= GameObject.Find(ime)?.Transform;
        if (dugme is null) return;
        var p = Transform.Position;
        Transform.Position = new Vector3(dugme.Position.X, p.Y, p.Z);
    }
}
