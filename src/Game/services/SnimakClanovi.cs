using System.Reflection;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.localization;
using static ZembraNufo.Game.services.SaveGame;

namespace ZembraNufo.Game.services;

/// <summary>How a member of the snapshot mirrors the store.</summary>
internal enum Ogledalo
{
    /// <summary>An int key with its default.</summary>
    Int,
    /// <summary>The total play time, a float key.</summary>
    VremeIgre,
    /// <summary>A string key with its default.</summary>
    Tekst,
    /// <summary>The device label; never written back.</summary>
    Uredjaj,
    /// <summary>Always 0; never written back.</summary>
    Nula,
    /// <summary>Always its default; never written back.</summary>
    Konstanta,
    /// <summary>A switch key: 1 on (the default), 2 off.</summary>
    Prekidac,
    /// <summary>A flag key: true while the key exists.</summary>
    Zastava,
    /// <summary>A family of flag keys, prefix + index: 1 present, 2 absent.</summary>
    Zastave,
    /// <summary>An int-array key.</summary>
    Nizovi,
    /// <summary>1 while a flag key exists, else 0.</summary>
    Prisutan,
}

/// <summary>One member of the snapshot: its name, what it mirrors, and the range a loaded value is held to.</summary>
internal sealed record Clan(string Ime, Ogledalo Kako, string Kljuc = "", int podrazumevano = 0, string tekst = "",
    int duzina = 0, int od = int.MinValue, int @do = int.MaxValue, bool izbor = false)
{
    public FieldInfo Polje { get; } = typeof(PlayerData).GetField(Ime) ?? throw new InvalidOperationException("PlayerData has no member " + Ime);
    public Type Tip => Polje.FieldType;
    public object? Uzmi(PlayerData d) => Polje.GetValue(d);
    public void Stavi(PlayerData d, object? v) => Polje.SetValue(d, v);
}

/// <summary>
/// The snapshot's members in their order (the order is part of the file) and the two ways between
/// the store and a record.
/// </summary>
internal static class SnimakClanovi
{
    public const string Marker = "aaa";
    /// <summary>The device label a snapshot carries: never the machine's own name.</summary>
    public const string OznakaUredjaja = "Desktop";

    public static readonly IReadOnlyList<Clan> Svi = new Clan[]
    {
        new("DeviceID", Ogledalo.Uredjaj),
        new("sesija", Ogledalo.Int, "Sesija"),
        new("ukupnoVremeUApplikaciji", Ogledalo.VremeIgre, "ukupnoVremeUApplikaciji"),
        new("br_xp", Ogledalo.Int, "TrenutniPoeni", podrazumevano: 35, od: 0, @do: int.MaxValue),
        new("lvl_igraca", Ogledalo.Int, "TrenutniLevel", podrazumevano: 1, od: 1, @do: LevelKontroler.NajveciNivo),
        new("brojKoina", Ogledalo.Int, "brojKoina", podrazumevano: 1000, od: 0, @do: int.MaxValue),
        new("jezik", Ogledalo.Tekst, "jezik", tekst: "Engleski"),
        new("EnergijaSobaIgra", Ogledalo.Nula),
        new("EnergijaKuhinja", Ogledalo.Nula),
        new("EnergijaKupatilo", Ogledalo.Nula),
        new("EnergijaSpavacaSoba", Ogledalo.Nula),
        new("OstavljenDaSpava", Ogledalo.Tekst, "OstavljenDaSpava"),
        new("muzika", Ogledalo.Prekidac, "MuzikaOn"),
        new("notif", Ogledalo.Prekidac, "NotificationOn"),
        new("widget", Ogledalo.Prekidac, "WidgetOn"),
        new("PresaoTutorijal", Ogledalo.Zastava, "PrikazaoReward"),
        new("brojInvite", Ogledalo.Int, "brojacInvajtova"),
        new("lajkovao", Ogledalo.Zastava, "LikeCompany"),
        new("lajkovao_2", Ogledalo.Zastava, "LikeGame"),
        new("inviteovao", Ogledalo.Zastava, "Invite"),
        new("shareovao", Ogledalo.Zastava, "Share"),
        new("zapratio", Ogledalo.Zastava, "FollowOnTwitter"),
        new("tvitovao", Ogledalo.Zastava, "Tweet"),
        new("zapratio_vk", Ogledalo.Zastava, "vk"),
        new("subscribovaoYouTube", Ogledalo.Zastava, "youtube"),
        new("subscribovao", Ogledalo.Zastava, "emailSubscribe"),
        new("defaultna_vrednost", Ogledalo.Konstanta, podrazumevano: -987654321),
        new("BrojIzabranZidDnevna", Ogledalo.Int, "SelektovanZidDnevna", od: 0, @do: 9, izbor: true),
        new("BrojIzabranPodDnevna", Ogledalo.Int, "SelektovanPodDnevna", od: 0, @do: 9, izbor: true),
        new("BrojIzabranTepihDnevna", Ogledalo.Int, "SelektovanTepihDnevna", od: 0, @do: 9, izbor: true),
        new("kupljeniZidoviDnevna", Ogledalo.Zastave, "ZidoviDnevna", duzina: 10),
        new("kupljeniPodoviDnevna", Ogledalo.Zastave, "PodoviDnevna", duzina: 10),
        new("kupljeniTepisiDnevna", Ogledalo.Zastave, "TepisiDnevna", duzina: 10),
        new("pregledaoZidoveDnevna", Ogledalo.Zastave, "ZidoviDnevnaNew", duzina: 10),
        new("pregledaoPodoveDnevna", Ogledalo.Zastave, "PodoviDnevnaNew", duzina: 10),
        new("pregledaoTepiheDnevna", Ogledalo.Zastave, "TepisiDnevnaNew", duzina: 10),
        new("BrojIzabranZidKuhinja", Ogledalo.Int, "SelektovanZidKuhinja", od: 0, @do: 19, izbor: true),
        new("BrojIzabranSto", Ogledalo.Int, "SelektovanStoKuhinja", od: 0, @do: 19, izbor: true),
        new("BrojIzabranFrizider", Ogledalo.Int, "SelektovanFriziderKuhinja", od: 0, @do: 11, izbor: true),
        new("kupljeniZidoviKuhinja", Ogledalo.Zastave, "ZidoviKuhinja", duzina: 20),
        new("kupljeniStoloviKuhinja", Ogledalo.Zastave, "StoloviKuhinja", duzina: 20),
        new("kupljeniFrizideri", Ogledalo.Zastave, "FrizideriKuhinja", duzina: 12),
        new("pregledaoZidoveKuhinja", Ogledalo.Zastave, "ZidoviKuhinjaNew", duzina: 20),
        new("pregledaoStolove", Ogledalo.Zastave, "StoloviKuhinjaNew", duzina: 20),
        new("pregledaoFrizidere", Ogledalo.Zastave, "FrizideriKuhinjaNew", duzina: 12),
        new("BrojIzabranZidKupatilo", Ogledalo.Int, "SelektovanZidKupatilo", od: 0, @do: 19, izbor: true),
        new("BrojIzabranPodKupatilo", Ogledalo.Int, "SelektovanPodKupatilo", od: 0, @do: 19, izbor: true),
        new("BrojIzabranTepihKupatilo", Ogledalo.Int, "SelektovanTepihKupatilo", od: 0, @do: 19, izbor: true),
        new("brojIzabranaVrata", Ogledalo.Int, "SelektovanaVrataKupatilo", od: 0, @do: 19, izbor: true),
        new("kupljeniZidoviKupatilo", Ogledalo.Zastave, "ZidoviKupatilo", duzina: 20),
        new("kupljeniPodoviKupatilo", Ogledalo.Zastave, "PodoviKupatilo", duzina: 20),
        new("kupljeniTepisiKupatilo", Ogledalo.Zastave, "TepisiKupatilo", duzina: 20),
        new("kupljenaVrataKupatilo", Ogledalo.Zastave, "VrataKupatilo", duzina: 20),
        new("pregledaoZidoveKupatilo", Ogledalo.Zastave, "ZidoviKupatiloNew", duzina: 20),
        new("pregledaoPodoveKupatilo", Ogledalo.Zastave, "PodoviKupatiloNew", duzina: 20),
        new("pregledaoTepiheKupatilo", Ogledalo.Zastave, "TepisiKupatiloNew", duzina: 20),
        new("pregledaoVrata", Ogledalo.Zastave, "VrataKupatiloNew", duzina: 20),
        new("BrojIzabranZidSpavaca", Ogledalo.Int, "SelektovanZidSpavaca", od: 0, @do: 19, izbor: true),
        new("BrojIzabranaPosteljina", Ogledalo.Int, "SelektovanaPosteljina", od: 0, @do: 19, izbor: true),
        new("BrojIzabranaLampa", Ogledalo.Int, "SelektovanaLampa", od: 0, @do: 11, izbor: true),
        new("pregledaoZidoveSpavaca", Ogledalo.Zastave, "ZidoviSpavacaNew", duzina: 20),
        new("pregledaoPosteljine", Ogledalo.Zastave, "PosteljinaSpavacaNew", duzina: 20),
        new("pregledaoLampe", Ogledalo.Zastave, "LampeSpavacaNew", duzina: 12),
        new("kupljeniZidoviSpavaca", Ogledalo.Zastave, "ZidoviSpavaca", duzina: 20),
        new("kupljenePosteljine", Ogledalo.Zastave, "PosteljinaSpavaca", duzina: 20),
        new("kupljeneLampe", Ogledalo.Zastave, "LampeSpavaca", duzina: 12),
        new("BrojIzabranaKapa", Ogledalo.Int, "kojeKape", podrazumevano: -1, od: -1, @do: 9, izbor: true),
        new("BrojIzabraneOci", Ogledalo.Int, "kojeOko", od: 0, @do: 10, izbor: true),
        new("BrojIzabraneNaocare", Ogledalo.Int, "KojeNaocare", podrazumevano: -1, od: -1, @do: 9, izbor: true),
        new("BrojIzabranOutfit", Ogledalo.Int, "kojeOdelo", podrazumevano: -1, od: -1, @do: 10, izbor: true),
        new("BrojIzabranSkin", Ogledalo.Int, "kojiSkin", od: 0, @do: 13, izbor: true),
        new("pregledaoKape", Ogledalo.Zastave, "KapeNoveNew", duzina: 10),
        new("pregledaoOci", Ogledalo.Zastave, "OciNoveNew", duzina: 11),
        new("pregledaoNaocare", Ogledalo.Zastave, "NaocareNoveNew", duzina: 10),
        new("pregledaoOutfite", Ogledalo.Zastave, "OdelaNoviNew", duzina: 11),
        new("pregledaoSkinove", Ogledalo.Zastave, "SkinNoviNew", duzina: 14),
        new("kupljeneKape", Ogledalo.Zastave, "KapeNove", duzina: 10),
        new("kupljeneOci", Ogledalo.Zastave, "OciNove", duzina: 11),
        new("kupljeneNaocare", Ogledalo.Zastave, "NaocareNove", duzina: 10),
        new("kupljeniOutfiti", Ogledalo.Zastave, "OdelaNovi", duzina: 11),
        new("kupljeniSkinovi", Ogledalo.Zastave, "SkinNovi", duzina: 14),
        new("SkorZaFlappy", Ogledalo.Int, "HighScoreFlappy"),
        new("SkorZaFoodDrop", Ogledalo.Int, "HighScoreVocke"),
        new("ScoreZaWatchOut", Ogledalo.Int, "HighScoreWatch"),
        new("ScorezaCatSpikes", Ogledalo.Int, "score"),
        new("ScorezaJump", Ogledalo.Int, "PoeniBroj"),
        new("SkorZaMastermind", Ogledalo.Int, "high"),
        new("ScoreZaEggs", Ogledalo.Int, "TrenutniHighScoreNoviDizajn"),
        new("ScoreZaSmash", Ogledalo.Int, "Score"),
        new("ScoreZaBubble", Ogledalo.Int, "BestScore"),
        new("kolicinaNamirnicaDrinks", Ogledalo.Nizovi, "kolicinaNamirnicaDrinks", duzina: 8),
        new("kolicinaNamirnicaFastFood", Ogledalo.Nizovi, "kolicinaNamirnicaFastFood", duzina: 8),
        new("kolicinaNamirnicaFruits", Ogledalo.Nizovi, "kolicinaNamirnicaFruits", duzina: 8),
        new("kolicinaNamirnicaMeals", Ogledalo.Nizovi, "kolicinaNamirnicaMeals", duzina: 8),
        new("kolicinaNamirnicaSweets", Ogledalo.Nizovi, "kolicinaNamirnicaSweets", duzina: 8),
        new("kolicinaNamirnicaVeggies", Ogledalo.Nizovi, "kolicinaNamirnicaVeggies", duzina: 8),
        new("kolicinaNamirnicaPotions", Ogledalo.Nizovi, "kolicinaNamirnicaPotions", duzina: 4),
        new("brojWatchOut", Ogledalo.Int, "brojWatchOut"),
        new("brojJump", Ogledalo.Int, "brojJump"),
        new("brojSpikes", Ogledalo.Int, "brojSpikes"),
        new("brojFlappy", Ogledalo.Int, "brojFlappy"),
        new("brojFood", Ogledalo.Int, "brojFood"),
        new("energijaDnevnaSoba", Ogledalo.Int, "EnergijaSobaIgra", podrazumevano: 25, od: 0, @do: 100),
        new("energijaKuhinjaSoba", Ogledalo.Int, "EnergijaKuhinja", podrazumevano: 55, od: 0, @do: 100),
        new("energijaKupatiloSoba", Ogledalo.Int, "EnergijaKupatilo", podrazumevano: 65, od: 0, @do: 100),
        new("energijaSpavacaSoba", Ogledalo.Int, "EnergijaSpavacaSoba", podrazumevano: 85, od: 0, @do: 100),
        new("trenutnaVrednostCistoce", Ogledalo.Int, "trenutnaVrednostCistoce", podrazumevano: 90, od: 0, @do: 100),
        new("UsaoMiniGames", Ogledalo.Prisutan, "miniigrice"),
        new("UsaoKasetofon", Ogledalo.Prisutan, "kasetofon"),    };

    /// <summary>The total play time now: the play-time keeper writes the stored total of earlier runs
    /// plus this run's seconds, so a snapshot counts each second once however many are taken.</summary>
    public static float DodajVremeIgre()
    {
        VremeUIgri.Zapamti();
        return Store.GetFloat(EnergyKontroler.KljucVremeUIgri, 0f);
    }

    /// <summary>The writer: a fresh record from the store.</summary>
    public static void IzStora(PlayerData d)
    {
        GameObject.Find("EnergyKontroler")?.SendMessage("SacuvajEnergije");
        foreach (var c in Svi)
        {
            switch (c.Kako)
            {
                case Ogledalo.Int: c.Stavi(d, Store.GetInt(c.Kljuc, c.podrazumevano)); break;
                case Ogledalo.VremeIgre: break; // below, once everything else is read
                case Ogledalo.Tekst: c.Stavi(d, Store.GetString(c.Kljuc, c.tekst)); break;
                case Ogledalo.Uredjaj: c.Stavi(d, OznakaUredjaja); break;
                case Ogledalo.Nula: c.Stavi(d, 0); break;
                case Ogledalo.Konstanta: c.Stavi(d, c.podrazumevano); break;
                case Ogledalo.Prekidac: c.Stavi(d, Store.GetInt(c.Kljuc, StoreKeys.SwitchOn) == StoreKeys.SwitchOn); break;
                case Ogledalo.Zastava: c.Stavi(d, Store.HasKey(c.Kljuc)); break;
                case Ogledalo.Prisutan: c.Stavi(d, Store.HasKey(c.Kljuc) ? 1 : 0); break;
                case Ogledalo.Zastave:
                    var z = new int[c.duzina];
                    for (int i = 0; i < z.Length; i++) z[i] = Store.HasKey(c.Kljuc + i) ? 1 : 2;
                    c.Stavi(d, z);
                    break;
                case Ogledalo.Nizovi: c.Stavi(d, Store.Backend.GetIntArray(c.Kljuc, c.duzina)); break;
            }
        }
        d.ukupnoVremeUApplikaciji = DodajVremeIgre();
        Store.Save();
    }

    /// <summary>
    /// Holds a decoded record to what the game can show: coins, level and needs within their
    /// ranges, points below what the level needs, a selected item outside its shop back to the default, a language the game does not
    /// have back to the stored one, a sleeping flag other than "da" to "ne", a play time that is no
    /// number to 0. Returns what was changed, for the log.
    /// </summary>
    public static List<string> Sredi(PlayerData d)
    {
        var promene = new List<string>();
        foreach (var c in Svi.Where(c => c.Tip == typeof(int) && c.Kako == Ogledalo.Int))
        {
            int v = (int)c.Uzmi(d)!;
            int novo = v < c.od || v > c.@do ? (c.izbor ? c.podrazumevano : Math.Clamp(v, c.od, c.@do)) : v;
            if (novo == v) continue;
            c.Stavi(d, novo);
            promene.Add(c.Ime + " " + v + " -> " + novo);
        }
        // Points at or past what the level needs would level up (and pay) the moment the house starts.
        int najvisePoena = Math.Max(0, LevelKontroler.PotrebnoZaNivo(d.lvl_igraca) - 1);
        if (d.br_xp > najvisePoena)
        {
            promene.Add("br_xp " + d.br_xp + " -> " + najvisePoena);
            d.br_xp = najvisePoena;
        }
        if (d.jezik is { } jezik && !Lokalizacija.SviJezici.Contains(jezik))
        {
            promene.Add("jezik '" + d.jezik + "' is not a language of the game; the current one stays");
            d.jezik = null;
        }
        if (d.OstavljenDaSpava != "da" && d.OstavljenDaSpava != "ne")
        {
            promene.Add("OstavljenDaSpava '" + d.OstavljenDaSpava + "' -> ne");
            d.OstavljenDaSpava = "ne";
        }
        if (!float.IsFinite(d.ukupnoVremeUApplikaciji) || d.ukupnoVremeUApplikaciji < 0)
        {
            promene.Add("ukupnoVremeUApplikaciji " + d.ukupnoVremeUApplikaciji + " -> 0");
            d.ukupnoVremeUApplikaciji = 0;
        }
        return promene;
    }

    /// <summary>
    /// The reader: a checked record (see <see cref="Sredi"/>) into the store, then one flush. Bought
    /// and seen items, the rewards already paid and the finished tutorial are only ever added, so an
    /// older snapshot cannot take away what was bought or open a reward a second time.
    /// </summary>
    public static void UStore(PlayerData d)
    {
        StoreKeys.SetTime(EnergyKontroler.KljucVremeIzlaza, Clock.Now);
        Store.SetString("pokrenuonekad", Marker);
        foreach (var c in Svi)
        {
            object? v = c.Uzmi(d);
            switch (c.Kako)
            {
                case Ogledalo.Int: Store.SetInt(c.Kljuc, (int)v!); break;
                case Ogledalo.VremeIgre: Store.SetFloat(c.Kljuc, (float)v!); break;
                case Ogledalo.Tekst: if (v is string s) Store.SetString(c.Kljuc, s); break;
                case Ogledalo.Prekidac: StoreKeys.SetSwitch(c.Kljuc, (bool)v!); break;
                case Ogledalo.Zastava: if ((bool)v!) Store.SetString(c.Kljuc, Marker); break;
                case Ogledalo.Prisutan: if ((int)v! == 1) Store.SetString(c.Kljuc, Marker); break;
                case Ogledalo.Zastave:
                    var z = (int[])v!;
                    for (int i = 0; i < z.Length; i++) if (z[i] == 1) Store.SetString(c.Kljuc + i, Marker);
                    break;
                case Ogledalo.Nizovi: StoreKeys.SetIntArray(c.Kljuc, (int[])v!); break;
                default: break; // the device label and the constants stay out of the store
            }
        }
        Komunikacija.notifDozvojene = d.notif;
        panels.Settings.SettingsEkran.muzika = d.muzika;
        panels.Settings.SettingsEkran.widget = d.widget;
        Store.Save();
    }
}
