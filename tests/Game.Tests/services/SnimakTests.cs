/*
 * Takes the profile snapshot round its whole path: store to PlayerData, to bytes, to a slot file
 * and back into a store. Most tests use Sam, a lone SaveGame over a MemoryStore, then save or load
 * and compare the store or the snapshot's members; UKucu plays the real start up to the house
 * instead. The member table SnimakClanovi.Svi drives the filling, the comparing and the forged
 * records, so its order and its entries matter to nearly everything here.
 */
using System.Formats.Nrbf;
using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using static ZembraNufo.Game.services.SaveGame;

namespace ZembraNufo.Game.Tests.services;

/// <summary>The profile snapshot: what it takes from the store, its bytes and file, and what a
/// loaded one puts back.</summary>
public class SnimakTests
{
    /// <summary>The game from its first scene to the house, with a store the test prepares.</summary>
    internal static HeadlessHost UKucu(Action<IKeyValueStore>? pripremi = null)
    {
        var store = new MemoryStore();
        store.SetString("PrviPut", "sad");
        store.SetString("PrviUlazPermisije", "sss");
        store.SetString("tutorijalBrumce", "sss");
        // Runs after the keys above are set, so a test can overwrite them.
        pripremi?.Invoke(store);
        var game = TestGame.Start(store: store);
        Assert.True(game.RunUntil(() => game.IsShown("ContinueDugme"), 20), "Continue never appeared");
        game.Tap("ContinueDugme");
        Assert.True(game.RunUntilScene(1, 10));
        game.RunFrames(5);
        return game;
    }

    /// <summary>A SaveGame object on its own over a fresh store (no house, no hub).</summary>
    private static (HeadlessHost Host, SaveGame Save) Sam(Action<IKeyValueStore>? pripremi = null)
    {
        var store = new MemoryStore();
        pripremi?.Invoke(store);
        var host = TestGame.StartScene(() => new GameObject("SaveGame").AddComponent<SaveGame>(), 1, "Prazna", store);
        // SaveGame.control is read only after a frame has run, so that the component has had its
        // start-up.
        host.Frame();
        return (host, SaveGame.control!);
    }

    /// <summary>Every key and its typed value, to tell that a store was not touched.</summary>
    internal static string[] Stanje(IKeyValueStore s) => s.Keys.OrderBy(k => k, StringComparer.Ordinal).Select(k =>
        k + "=" + s.GetInt(k, int.MinValue) + "|" + s.GetFloat(k, float.NaN).ToString(CultureInfo.InvariantCulture) + "|" + s.GetString(k, "\0")).ToArray();

    /// <summary>A store where every member of the snapshot has a value of its own, none a default.</summary>
    private static void PunStore(IKeyValueStore s)
    {
        int n = 3;
        foreach (var c in SnimakClanovi.Svi)
        {
            // The counter moves with each member, so neighbours get different values and a mix-up
            // between two of them shows.
            n++;
            switch (c.Kako)
            {
                case Ogledalo.Int: s.SetInt(c.Kljuc, c.od > int.MinValue ? Math.Min(c.@do, c.od + 1 + n % 5) : n * 7); break;
                case Ogledalo.VremeIgre: s.SetFloat(c.Kljuc, 1234.5f); break;
                case Ogledalo.Tekst: s.SetString(c.Kljuc, c.Kljuc == "jezik" ? "Srpski" : "da"); break;
                case Ogledalo.Prekidac: s.SetSwitch(c.Kljuc, n % 2 == 0); break;
                // Set for even n only, so the table's flags are tried both present and absent.
                case Ogledalo.Zastava: if (n % 2 == 0) s.SetString(c.Kljuc, "sss"); break;
                case Ogledalo.Prisutan: s.SetString(c.Kljuc, "sss"); break;
                // Each index has a key of its own, the name followed by the number. The step is 1,
                // 2 or 3; for n = 5 it is 3, which sets 0, 3, 6 and so on and leaves gaps between
                // them.
                case Ogledalo.Zastave: for (int i = 0; i < c.duzina; i += 1 + n % 3) s.SetString(c.Kljuc + i, "aa"); break;
                // Consecutive numbers from n, so a shifted or reordered list does not compare
                // equal.
                case Ogledalo.Nizovi: s.SetIntArray(c.Kljuc, Enumerable.Range(n, c.duzina).ToArray()); break;
            }
        }
    }

    /// <summary>
    /// Lists become text such as "4,5,6", so they compare by content. The order is that of the
    /// table, which lines two snapshots up member by member.
    /// </summary>
    private static object?[] Vrednosti(PlayerData d) =>
        SnimakClanovi.Svi.Select(c => c.Uzmi(d) is int[] a ? string.Join(",", a) : c.Uzmi(d)).ToArray();

    /// <summary>
    /// Reads the store of the running host, so one must have been started. Taking a snapshot also
    /// writes the play time counted so far back to the store.
    /// </summary>
    private static PlayerData Snimak()
    {
        var d = new PlayerData();
        d.Setuj_Podatke();
        return d;
    }

    [Fact]
    public void An_empty_store_gives_the_first_run_defaults()
    {
        var (host, _) = Sam();
        using var _h = host;
        var d = Snimak();

        Assert.Equal((0, 35, 1, 1000, "Engleski", ""), (d.sesija, d.br_xp, d.lvl_igraca, d.brojKoina, d.jezik, d.OstavljenDaSpava));
        Assert.True(d.muzika && d.notif && d.widget);
        Assert.False(d.PresaoTutorijal || d.lajkovao || d.lajkovao_2 || d.inviteovao || d.shareovao || d.zapratio
            || d.tvitovao || d.zapratio_vk || d.subscribovaoYouTube || d.subscribovao);
        // In these lists 2 stands for a key that is absent, so an empty store gives 2 throughout.
        Assert.All(SnimakClanovi.Svi.Where(c => c.Kako == Ogledalo.Zastave), c => Assert.All((int[])c.Uzmi(d)!, v => Assert.Equal(2, v)));
        Assert.Equal((-1, 0, -1, -1, 0), (d.BrojIzabranaKapa, d.BrojIzabraneOci, d.BrojIzabraneNaocare, d.BrojIzabranOutfit, d.BrojIzabranSkin));
        Assert.Equal((0, 0, 0), (d.BrojIzabranZidDnevna, d.BrojIzabranSto, d.BrojIzabranaLampa));
        Assert.Equal((25, 55, 65, 85, 90), (d.energijaDnevnaSoba, d.energijaKuhinjaSoba, d.energijaKupatiloSoba, d.energijaSpavacaSoba, d.trenutnaVrednostCistoce));
        Assert.Equal(new int[8], d.kolicinaNamirnicaMeals);
        Assert.Equal(new int[4], d.kolicinaNamirnicaPotions);
        Assert.Equal((0, 0, 0, 0, 0, 0), (d.UsaoMiniGames, d.UsaoKasetofon, d.EnergijaSobaIgra, d.EnergijaKuhinja, d.EnergijaKupatilo, d.EnergijaSpavacaSoba));
        Assert.Equal(-987654321, d.defaultna_vrednost);
        // A member added or dropped fails here; the file's member list changes with it.
        Assert.Equal(109, SnimakClanovi.Svi.Count);
        Assert.Equal("Desktop", d.DeviceID);
        // The device label is a fixed word, and the computer's real name must not get into a
        // snapshot.
        Assert.NotEqual(Environment.MachineName, d.DeviceID);
    }

    /// <summary>
    /// Reads the file with the platform's own decoder and not with the game's reader, so a mistake
    /// that the game's writer and reader share would still be found.
    /// </summary>
    [Fact]
    public void The_file_decodes_as_the_players_data_with_its_members_in_order()
    {
        var (host, save) = Sam(PunStore);
        using var _h = host;
        Assert.True(save.Save(4).Uspeo);
        var path = Path.Combine(Application.PersistentDataPath, "playerInfo4.dat");
        using var f = File.OpenRead(path);

        // The stream stays open because its position is checked further down.
        var r = NrbfDecoder.DecodeClassRecord(f, leaveOpen: true);

        Assert.Equal("SaveGame+PlayerData", r.TypeName.FullName);
        Assert.Equal("Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null", r.TypeName.AssemblyName!.FullName);
        // Constants are left out, as they are not written. With the next check this ties three
        // orders together: the fields as declared, the table and the file. Moving a member in just
        // one of them fails.
        Assert.Equal(typeof(PlayerData).GetFields().Where(x => !x.IsLiteral).Select(x => x.Name), r.MemberNames);
        Assert.Equal(SnimakClanovi.Svi.Select(c => c.Ime), r.MemberNames);
        Assert.Equal("Desktop", r.GetString("DeviceID"));
        Assert.Equal("Srpski", r.GetString("jezik"));
        Assert.Equal(-987654321, r.GetInt32("defaultna_vrednost"));
        // The tolerance allows for play time, which goes on counting between filling the store and
        // saving.
        Assert.Equal(1234.5f, r.GetSingle("ukupnoVremeUApplikaciji"), 0.5f);
        Assert.Equal(host.Store.GetIntArray("kolicinaNamirnicaDrinks", 8), ((SZArrayRecord<int>)r.GetArrayRecord("kolicinaNamirnicaDrinks")!).GetArray()!);
        Assert.Equal(f.Length, f.Position); // nothing after the end record
        var b = File.ReadAllBytes(path);
        // Compared byte by byte, because the decoder reports what a record means and not exactly
        // how it was written.
        Assert.Equal(new byte[] { 0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 12, 2, 0, 0, 0 }, b[..22]);
    }

    [Fact]
    public void A_full_store_comes_back_unchanged_through_a_slot_file()
    {
        var (host, save) = Sam(PunStore);
        using var _h = host;
        var pre = Snimak();
        Assert.True(save.Save(1).Uspeo);
        // With the store emptied, whatever the second snapshot finds beyond the defaults has come
        // from the file.
        host.Store.DeleteAll();

        var ishod = save.Load(1);

        Assert.True(ishod.Uspeo, ishod.Poruka);
        var posle = Snimak();
        posle.ukupnoVremeUApplikaciji = pre.ukupnoVremeUApplikaciji = 0; // the second snapshot counts on
        Assert.Equal(Vrednosti(pre), Vrednosti(posle));
        // The device label is saved in the file, but loading does not put it into the store.
        Assert.False(host.Store.HasKey("DeviceID"));
        Assert.All(new[] { "imeUredjaja", "TrenutniLevel", "Desktop" }, v => Assert.DoesNotContain(host.Store.Keys, k => host.Store.GetString(k) == Environment.MachineName));
    }

    /// <summary>
    /// Each case receives the bytes of a good save and returns the ones to write in their place.
    /// Those that ignore their input forge a record with Drugi, which is well formed apart from the
    /// one change. The oversized case appends a full NajviseBajtova, so it passes the limit however
    /// short the save is.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Pokvareni => new()
    {
        { "cut in the middle", b => b[..(b.Length / 2)] },
        { "cut before its end record", b => b[..^1] },
        { "an empty file", _ => Array.Empty<byte>() },
        { "not this format", b => "hello"u8.ToArray() },
        { "bytes after its end", b => b.Concat(new byte[] { 11 }).ToArray() },
        { "larger than a save can be", b => b.Concat(new byte[SnimakNrbf.NajviseBajtova]).ToArray() },
        { "another class", _ => Drugi(klasa: "SaveGame+Nesto") },
        { "another library", _ => Drugi(biblioteka: "Drugo, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null") },
        { "a member missing", _ => Drugi(bez: "brojKoina") },
        { "a member of another kind", _ => Drugi(zameni: ("brojKoina", typeof(string), "1000000")) },
        { "a list longer than its shop", _ => Drugi(zameni: ("kupljeneKape", typeof(int[]), new int[5000])) },
        { "a list missing", _ => Drugi(zameni: ("kupljeneKape", typeof(int[]), null)) },
    };

    /// <summary>A stream of a record as the game writes one, with one thing changed.</summary>
    private static byte[] Drugi(string klasa = SnimakNrbf.ImeKlase, string biblioteka = SnimakNrbf.ImeBiblioteke, string? bez = null,
        (string Ime, Type Tip, object? V)? zameni = null, (string Ime, Type Tip, object? V)? dodaj = null)
    {
        var d = new PlayerData { jezik = "Engleski", DeviceID = "Desktop", OstavljenDaSpava = "ne", brojKoina = 77, lvl_igraca = 3 };
        // bez drops a member by name; zameni swaps name, type and value at the same position, so
        // the order of the rest is kept.
        var clanovi = SnimakClanovi.Svi.Where(c => c.Ime != bez)
            .Select(c => zameni is { } z && z.Ime == c.Ime ? z : (c.Ime, c.Tip, c.Uzmi(d))).ToList();
        // Placed among the known members and not at the end, so those after it read correctly only
        // if the reader steps over exactly this value.
        if (dodaj is { } x) clanovi.Insert(5, x);
        return SnimakNrbf.Zapisi(clanovi, klasa, biblioteka);
    }

    [Theory]
    [MemberData(nameof(Pokvareni))]
    public void A_damaged_or_foreign_file_is_refused_and_the_store_is_untouched(string kakav, Func<byte[], byte[]> pokvari)
    {
        var (host, save) = Sam(PunStore);
        using var _h = host;
        Assert.True(save.Save(2).Uspeo);
        var path = SlotoviSnimaka.Putanja(2);
        File.WriteAllBytes(path, pokvari(File.ReadAllBytes(path)));
        // Taken after the save, which writes slot details to the store, so that the comparison
        // covers the load alone.
        var pre = Stanje(host.Store);

        var ishod = save.Load(2);

        Assert.False(ishod.Uspeo, kakav);
        Assert.StartsWith("The saved game in slot 2 cannot be loaded: ", ishod.Poruka);
        Assert.Equal(pre, Stanje(host.Store));
        // A load that succeeds in the house turns this off until the restart is done; a refused
        // one must leave it on.
        Assert.True(GPlaySkripta.mozeDisable);
        // The same bytes given directly, without the slot file, must be refused as well.
        Assert.False(save.SetPlayerData(File.ReadAllBytes(path)).Uspeo);
        Assert.Equal(pre, Stanje(host.Store));
    }

    [Fact]
    public void A_flipped_bit_anywhere_is_refused_or_reads_as_values_the_game_can_show()
    {
        var (host, _) = Sam(PunStore);
        using var _h = host;
        var dobar = SnimakNrbf.Zapisi(Snimak());
        int odbijeno = 0;
        for (int i = 0; i < dobar.Length; i++)
        {
            var b = (byte[])dobar.Clone();
            // One bit per byte, moving along with the position: byte 0 flips bit 0, byte 9 flips
            // bit 1. The test therefore makes as many attempts as the record has bytes.
            b[i] ^= (byte)(1 << (i % 8));
            PlayerData d;
            // Only this exception counts as a refusal; another type escapes the loop and fails the
            // test.
            try { d = Procitaj(b); }
            catch (SnimakOstecenException) { odbijeno++; continue; }
            // An empty result means that Sredi had nothing left to correct, so Procitaj has
            // already brought the values into range.
            Assert.Empty(SnimakClanovi.Sredi(d)); // already held in range
            Assert.All(SnimakClanovi.Svi.Where(c => c.Tip == typeof(int[])), c => Assert.Equal(c.duzina, ((int[])c.Uzmi(d)!).Length));
        }
        // Keeps the test from passing with a reader that accepts nearly everything: of 4000 flips,
        // more than 1000 would have to be refused.
        Assert.True(odbijeno > dobar.Length / 4, odbijeno + " of " + dobar.Length);
    }

    [Fact]
    public void A_member_the_game_does_not_know_is_skipped()
    {
        var (host, save) = Sam();
        using var _h = host;
        var ishod = save.SetPlayerData(Drugi(dodaj: ("noviClan", typeof(int), 5)));
        Assert.True(ishod.Uspeo, ishod.Poruka);
        Assert.Equal(77, host.Store.GetInt("brojKoina"));
        Assert.False(host.Store.HasKey("noviClan"));
    }

    [Fact]
    public void A_loaded_record_is_held_to_what_the_game_can_show()
    {
        // Gives the store a language of its own, to show which one wins when the record names an
        // unknown one.
        var (host, save) = Sam(s => s.SetString("jezik", "Ruski"));
        using var _h = host;
        var d = new PlayerData
        {
            jezik = "Klingonski", OstavljenDaSpava = "", brojKoina = -50, lvl_igraca = 0, br_xp = int.MaxValue,
            energijaDnevnaSoba = 400, energijaKuhinjaSoba = -1, BrojIzabranaKapa = 99, BrojIzabranSto = -7, BrojIzabranSkin = 13,
            ukupnoVremeUApplikaciji = float.NaN,
        };
        Assert.True(save.SetPlayerData(SnimakNrbf.Zapisi(d)).Uspeo);

        var s = host.Store;
        // Points past what level 1 needs would level up (and pay) as soon as the house starts.
        Assert.Equal((0, 1, LevelKontroler.PotrebnoZaNivo(1) - 1), (s.GetInt("brojKoina"), s.GetInt("TrenutniLevel"), s.GetInt("TrenutniPoeni")));
        // Needs are cut to the nearest end, 400 to 100 and -1 to 0. The store's key names differ
        // from the member names here.
        Assert.Equal((100, 0), (s.GetInt("EnergijaSobaIgra"), s.GetInt("EnergijaKuhinja")));
        // A choice out of range becomes what an empty store gives, not the nearest valid one: cap
        // 99 turns into -1 and table -7 into 0. Skin 13 is in range and stays.
        Assert.Equal((-1, 0, 13), (s.GetInt("kojeKape"), s.GetInt("SelektovanStoKuhinja"), s.GetInt("kojiSkin")));
        Assert.Equal(("Ruski", "ne", 0f), (s.GetString("jezik"), s.GetString("OstavljenDaSpava"), s.GetFloat("ukupnoVremeUApplikaciji")));
    }

    [Fact]
    public void An_older_snapshot_keeps_what_was_bought_since_and_cannot_open_a_paid_reward_again()
    {
        var (host, save) = Sam(s => s.SetInt("brojKoina", 500));
        using var _h = host;
        Assert.True(save.Save(1).Uspeo);
        var s = host.Store;
        // From here the store moves on from the snapshot: coins are spent, keys gained, music
        // switched off and the exit time set three days back, before two more hours pass.
        s.SetInt("brojKoina", 20);
        s.SetString("KapeNove3", "aaa");
        s.SetString("emailSubscribe", "aaa");
        s.SetString("PrikazaoReward", "aaa");
        s.SetSwitch("MuzikaOn", false);
        s.SetString("StaroVremeIzlaz", StoreKeys.FormatTime(TestGame.DefaultStart.AddDays(-3)));
        host.Clock.Advance(TimeSpan.FromHours(2));

        Assert.True(save.Load(1).Uspeo);

        Assert.Equal(500, s.GetInt("brojKoina"));
        Assert.True(s.GetSwitch("MuzikaOn", false));
        // The snapshot was taken without these keys. Loading it may add such keys but must not
        // remove them, or a reward already given could be claimed again.
        Assert.True(s.HasKey("KapeNove3") && s.HasKey("emailSubscribe") && s.HasKey("PrikazaoReward"));
        Assert.Equal(0, EnergyKontroler.ProsloSekundi()); // no need decay for the time before the load
        // The load sets the exit time to the present; otherwise the three days and two hours would
        // count as time away.
        Assert.True(s.TryGetTime("StaroVremeIzlaz", out var t) && t == host.Clock.Now);
        Assert.True(long.Parse(s.GetString("StaroVremeIzlaz"), CultureInfo.InvariantCulture) != 0);
    }

    [Fact]
    public void Play_time_counts_each_second_of_the_run_once()
    {
        var (host, _) = Sam(s => s.SetFloat("ukupnoVremeUApplikaciji", 100f));
        using var _h = host;
        host.RunSeconds(10);
        float prvi = Snimak().ukupnoVremeUApplikaciji;
        host.RunSeconds(5);
        float drugi = Snimak().ukupnoVremeUApplikaciji;

        // The clock is read after the second run, so its 5 seconds are taken off to get the time
        // at the first snapshot.
        Assert.Equal(100f + Time.RealtimeSinceStartup - 5, prvi, 0.1f);
        // Only the 5 new seconds are added. Counting from the start of the run again would add the
        // first 10 a second time.
        Assert.Equal(prvi + 5, drugi, 0.1f);
        Assert.Equal(drugi, host.Store.GetFloat("ukupnoVremeUApplikaciji"));
    }

    [Fact]
    public void A_crash_while_saving_leaves_the_old_file_whole()
    {
        var (host, save) = Sam(s => s.SetInt("brojKoina", 300));
        using var _h = host;
        Assert.True(save.Save(3).Uspeo);
        var stari = File.ReadAllBytes(SlotoviSnimaka.Putanja(3));
        host.Store.SetInt("brojKoina", 9);
        // Throwing here breaks the save off before the new file takes the old one's place. The
        // hook is static, so the finally block clears it; left set, it would break later saves
        // too.
        FajlSnimka.PreZamene = _ => throw new IOException("the power went");
        try
        {
            var ishod = save.Save(3);
            Assert.False(ishod.Uspeo);
            Assert.Contains("the power went", ishod.Poruka);
        }
        finally { FajlSnimka.PreZamene = null; }

        Assert.Equal(stari, File.ReadAllBytes(SlotoviSnimaka.Putanja(3)));
        // A failed save also clears away its temporary file.
        Assert.False(File.Exists(SlotoviSnimaka.Putanja(3) + ".tmp"));
        Assert.True(save.Load(3).Uspeo);
        // 300 comes from the old file; the 9 set before the failed save never reached it.
        Assert.Equal(300, host.Store.GetInt("brojKoina"));
    }

    [Fact]
    public void Each_slot_has_its_own_file_and_the_hub_counts_them()
    {
        var (host, save) = Sam(s => s.SetInt("brojKoina", 10));
        using var _h = host;
        Assert.True(save.Save(1).Uspeo);
        host.Store.SetInt("brojKoina", 20);
        Assert.True(save.Save(2).Uspeo);
        // Slot 11 is refused for saving, and slot 5 cannot be loaded because nothing was saved in
        // it.
        Assert.False(save.Save(11).Uspeo);
        Assert.False(save.Load(5).Uspeo);

        Assert.True(File.Exists(Komunikacija.PutanjaSnimka(1)) && File.Exists(Komunikacija.PutanjaSnimka(2)));
        Assert.False(File.Exists(Komunikacija.PutanjaSnimka(3)));
        // Saving also stores a short description of the slot as text, under keys that end in its
        // number. Slot 1 still says 10 coins after slot 2 was saved with 20.
        Assert.Equal(("Desktop", "1", "10"), (host.Store.GetString("imeUredjaja1"), host.Store.GetString("TrenutniLevelZaLoadSave1"), host.Store.GetString("brojKoinaZaLoadSave1")));
        Assert.StartsWith("December 26th, 2026 @ ", host.Store.GetString("VremeCuvanja2"));
        Assert.True(save.Load(1).Uspeo);
        Assert.Equal(10, host.Store.GetInt("brojKoina"));

        // With saving switched off, Save reports failure. The file is deleted first, so its
        // absence afterwards shows that nothing was written.
        save.dozvoljeno_saveovanje = false;
        File.Delete(Komunikacija.PutanjaSnimka(2));
        Assert.False(save.Save(2).Uspeo);
        Assert.False(File.Exists(Komunikacija.PutanjaSnimka(2)));
    }

    /// <summary>
    /// The last digit alone does not decide: 11, 12 and 13 take "th", while 21, 22 and 23 go back
    /// to "st", "nd" and "rd".
    /// </summary>
    [Theory]
    [InlineData(1, "st")]
    [InlineData(2, "nd")]
    [InlineData(3, "rd")]
    [InlineData(4, "th")]
    [InlineData(11, "th")]
    [InlineData(12, "th")]
    [InlineData(13, "th")]
    [InlineData(21, "st")]
    [InlineData(22, "nd")]
    [InlineData(23, "rd")]
    [InlineData(31, "st")]
    public void Day_suffixes(int dan, string nastavak) => Assert.Equal(nastavak, SlotoviSnimaka.Nastavak(dan));

    [Fact]
    public void A_load_in_the_house_starts_it_again_from_the_saved_state()
    {
        // A store without points snapshots 35, more than the first level needs: held below it, the
        // load levels nobody up.
        using var game = UKucu(s => s.SetInt("brojKoina", 700));
        Assert.True(SaveGame.control!.Save(2).Uspeo);
        // Spends 650 of the 700 coins after the save, so the store holds 50 and the load has a
        // difference to undo.
        GameObject.Find("CoinsKontroler")!.SendMessage("SmanjiBrojKoina", 650);
        game.RunSeconds(2);
        Assert.Equal(50, game.Store.GetInt("brojKoina"));
        // The restarted house has an object of the same name, so the old one is kept to tell them
        // apart.
        var stara = GameObject.Find("CoinsKontroler");

        Assert.True(SaveGame.control.Load(2).Uspeo);
        Assert.False(GPlaySkripta.mozeDisable);
        // Waits for both signs that the restart is over: a new coin object, and the flag that the
        // load turned off being on again.
        Assert.True(game.RunUntil(() => GameObject.Find("CoinsKontroler") is { } c && c != stara && GPlaySkripta.mozeDisable, 10));
        game.RunSeconds(2);

        Assert.Equal(1, game.Scene.BuildIndex);
        Assert.Equal(700, game.Store.GetInt("brojKoina"));
        // The live counter is checked besides the store, because the new house must have read the
        // restored amount.
        Assert.Equal(700, (int)ZembraNufo.Game.economy.coins.CoinsKontroler.brojKoina);
    }
}
