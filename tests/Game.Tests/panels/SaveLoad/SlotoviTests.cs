/*
 * Plays the save and load screens in a headless house and judges each step by the objects shown,
 * the row texts, the stored keys and the slot files on disk. A test starts the house with a known
 * coin count, goes through the settings to one of the two lists, and fills slots from 1 upwards,
 * since the empty row moves on to the next number after a save. Coins spent between saving and
 * loading make an old state distinguishable from the current one. The store, the coin counter and
 * the save hook are shared with the game, so the order of the steps matters.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.services;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.panels.SaveLoad;

/// <summary>The save and load screens in the house as the player reaches them: from the settings,
/// real taps on the rows and the questions.</summary>
public class SlotoviTests
{
    /// <summary>
    /// The 700 coins are the figure the tests look for on a saved row and again after a load.
    /// </summary>
    private static HeadlessHost Kuca(int koina = 700) => SnimakTests.UKucu(s => s.SetInt("brojKoina", koina));

    private static void Otvori(HeadlessHost h, string dugme)
    {
        // Closing a list with its x button leads back to the settings, so a second call in the
        // same test finds them open and must skip the gear.
        if (!h.IsShown("0SetingsCeoKupljeno"))
        {
            h.Tap("SettingsDugme");
            h.RunFrames(2);
        }
        h.Tap(dugme);
        h.RunFrames(2);
    }

    private static string Tekst(string ime) => GameObject.Find(ime)!.GetComponent<TextRenderer>()!.Text;

    /// <summary>
    /// Works for the row that is empty at that moment; a filled slot shows Dugme with its number
    /// instead, and tapping that asks a question before anything is written.
    /// </summary>
    private static void Sacuvaj(HeadlessHost h, int slot)
    {
        h.Tap("EmptyDugme" + slot);
        h.RunFrames(2);
    }

    [Fact]
    public void Save_to_slot_2_change_and_load_slot_2_brings_the_old_state_back()
    {
        using var h = Kuca();
        Otvori(h, "SaveSetDugme");
        Assert.True(h.IsShown("22SaveGameEkran"));
        Assert.True(h.IsShown("EmptyDugme1"));
        Assert.False(h.IsShown("Dugme1"));

        Sacuvaj(h, 1);
        Assert.Equal(1, h.Store.GetInt("brojSacuvanihProgresa"));
        Assert.True(h.IsShown("Dugme1") && h.IsShown("EmptyDugme2"));
        Assert.Equal(("Desktop", "1", "700"), (Tekst("Uredjaj1"), Tekst("Level1"), Tekst("Koini1")));
        Assert.StartsWith("December 26th, 2026 @ ", Tekst("Vreme1"));
        Sacuvaj(h, 2);
        Assert.Equal(2, h.Store.GetInt("brojSacuvanihProgresa"));
        Assert.True(File.Exists(Path.Combine(Application.PersistentDataPath, "playerInfo2.dat")));

        h.Tap("xAboutDugme");
        Assert.True(h.IsShown("0SetingsCeoKupljeno"));
        // 700 less 650 leaves 50, so the 700 read at the end can come from the loaded slot and not
        // from a store nobody touched.
        GameObject.Find(CoinsKontroler.ImeObjekta)!.SendMessage(nameof(CoinsKontroler.SmanjiBrojKoina), 650);
        h.RunSeconds(1);
        Assert.Equal(50, h.Store.GetInt("brojKoina"));

        Otvori(h, "LoadSetDugme");
        Assert.True(h.IsShown("21LoadGameEkran") && h.IsShown("Dugme1") && h.IsShown("Dugme2") && !h.IsShown("Dugme3"));
        h.Tap("Dugme2");
        Assert.True(h.IsShown("13AreYouSureToLoad"));
        h.Tap("YesDugme");
        // The load finishes over several frames, so the test waits for the flag, the coin badge
        // and the closed list together before it reads the coins.
        Assert.True(h.RunUntil(() => GPlaySkripta.mozeDisable && h.IsShown("CoinsHolderDugme") && !h.IsShown("21LoadGameEkran"), 10));
        h.RunSeconds(1);
        Assert.Equal(700, h.Store.GetInt("brojKoina"));
        // The stored key and the counter in memory are separate values, and a load has to bring
        // back both.
        Assert.Equal(700, (int)CoinsKontroler.brojKoina);
    }

    [Fact]
    public void Saving_over_a_slot_asks_first_and_keeps_the_count()
    {
        using var h = Kuca();
        Otvori(h, "SaveSetDugme");
        Sacuvaj(h, 1);
        Sacuvaj(h, 2);
        // The exact bytes of slot 1 are kept to show that neither the back key nor No writes to
        // the file.
        var pre = File.ReadAllBytes(SlotoviSnimaka.Putanja(1));

        h.Tap("Dugme1");
        Assert.True(h.IsShown("12OverWriteDijalog"));
        h.PressBack(); // the back key closes the question, not the screen
        h.RunFrames(1);
        Assert.False(h.IsShown("12OverWriteDijalog"));
        Assert.True(h.IsShown("22SaveGameEkran"));
        h.Tap("Dugme1");
        h.Tap("NoDugme");
        Assert.Equal(pre, File.ReadAllBytes(SlotoviSnimaka.Putanja(1)));

        // Spending 100 of the 700 gives the new save its own figure: the row must turn to 600,
        // while the slot count stays at 2 because a filled slot is replaced.
        GameObject.Find(CoinsKontroler.ImeObjekta)!.SendMessage(nameof(CoinsKontroler.SmanjiBrojKoina), 100);
        h.RunFrames(3);
        h.Tap("Dugme1");
        h.Tap("YesDugme");
        h.RunFrames(2);
        Assert.Equal("600", Tekst("Koini1"));
        Assert.Equal(2, h.Store.GetInt("brojSacuvanihProgresa"));
        h.PressBack();
        h.RunFrames(1);
        Assert.True(h.IsShown("0SetingsCeoKupljeno"));
    }

    [Fact]
    public void A_save_that_fails_reports_it_and_does_not_count_the_slot()
    {
        using var h = Kuca();
        Otvori(h, "SaveSetDugme");
        // The hook throws in the middle of the save. It is static, so without the finally the
        // saves of later tests would fail too.
        FajlSnimka.PreZamene = _ => throw new IOException("the disk is full");
        try { Sacuvaj(h, 1); }
        finally { FajlSnimka.PreZamene = null; }

        Assert.True(h.IsShown("14ErrorSavingGame"));
        Assert.Equal("Sorry, the game could not be saved.", Tekst("TekstDijaloga"));
        Assert.Equal(0, h.Store.GetInt("brojSacuvanihProgresa"));
        h.Tap("OKDugme");
        Assert.False(h.IsShown("14ErrorSavingGame"));
        Assert.True(h.IsShown("EmptyDugme1"));
    }

    [Fact]
    public void A_damaged_slot_is_refused_with_a_notice_and_the_game_goes_on_as_it_was()
    {
        using var h = Kuca();
        Otvori(h, "SaveSetDugme");
        Sacuvaj(h, 1);
        var b = File.ReadAllBytes(SlotoviSnimaka.Putanja(1));
        // The file stays in its place but loses its last 40 bytes, so the refusal has to come from
        // its content and not from a missing file.
        File.WriteAllBytes(SlotoviSnimaka.Putanja(1), b[..(b.Length - 40)]);
        h.Tap("xAboutDugme");
        // The state is taken before the load screen opens; the refused load must leave it equal.
        var pre = SnimakTests.Stanje(h.Store);

        Otvori(h, "LoadSetDugme");
        h.Tap("Dugme1");
        h.Tap("YesDugme");
        h.RunFrames(2);

        Assert.True(h.IsShown("14ErrorSavingGame"));
        Assert.Equal("Sorry, this saved game cannot be loaded.", Tekst("TekstDijaloga"));
        Assert.Equal(pre, SnimakTests.Stanje(h.Store));
        Assert.True(GPlaySkripta.mozeDisable);
    }

    [Fact]
    public void The_lists_drag_from_five_filled_slots_on_the_save_screen_and_six_on_the_load_screen()
    {
        using var h = Kuca();
        Otvori(h, "SaveSetDugme");
        // Four filled slots and the empty row still fit, so this drag must leave the list at 0;
        // the fifth save below makes it move.
        for (int k = 1; k <= 4; k++) Sacuvaj(h, k);
        var lista = h.Find("22SaveGameEkran")!.Transform.Find("ListaSlotova")!;
        h.Drag("Dugme2", "Dugme1");
        Assert.Equal(0f, lista.LocalPosition.Y);

        Sacuvaj(h, 5);
        h.Drag("Dugme4", "Dugme2", 0.5);
        Assert.True(lista.LocalPosition.Y > 3, "the save list did not follow: " + lista.LocalPosition.Y);
        Assert.Equal(5, h.Store.GetInt("brojSacuvanihProgresa")); // the drag picked no row

        h.Tap("xAboutDugme");
        Otvori(h, "LoadSetDugme");
        var listaUcitavanja = h.Find("21LoadGameEkran")!.Transform.Find("ListaSlotova")!;
        // The same five slots are one short of what makes the load list move, and the drag must
        // not count as a tap on a row either.
        h.Drag("Dugme3", "Dugme1", 0.5);
        Assert.Equal(0f, listaUcitavanja.LocalPosition.Y);
        Assert.False(h.IsShown("13AreYouSureToLoad"));
        h.Hold("Dugme1", 0.3); // held too long for a tap
        Assert.False(h.IsShown("13AreYouSureToLoad"));
    }

    [Fact]
    public void With_ten_slots_there_is_no_empty_row()
    {
        using var h = Kuca();
        for (int k = 1; k <= 10; k++) Assert.True(SaveGame.control!.Save(k).Uspeo);
        // Saving straight through SaveGame goes round the screen, so the test sets the count that
        // the list is to show.
        h.Store.SetInt("brojSacuvanihProgresa", 10);
        Otvori(h, "SaveSetDugme");
        Assert.True(h.IsShown("Dugme10"));
        Assert.DoesNotContain(Enumerable.Range(1, 10), k => h.IsShown("EmptyDugme" + k));
    }
}
