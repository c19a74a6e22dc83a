/*
 * Drives the pet in the headless house and checks which pose number its animator is told to show.
 * Tests start a house through LjubimacUKuci, touch body parts or call Kontrola directly, run game
 * time with RunSeconds and then read PozaSada. Idles come first, then restarting and holding
 * poses, then reactions to slaps, tickles, feeding and the three choices. Where a whole pose must
 * pass, the wait is taken from the niz_animacija table, so it follows the table's lengths. Needs
 * and the tap gate are static state, which tests change or read after their house has started.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.pet;
using static ZembraNufo.Game.Tests.pet.LjubimacUKuci;

namespace ZembraNufo.Game.Tests.pet;

public class IdleTests
{
    /// <summary>
    /// Each row lists the poses in order. With no need, every fourth idle is special, 24 and then
    /// 25; hunger puts 23 third and then alternates 22 and 23 between the 18s; tiredness puts 32
    /// fourth; boredom repeats 20.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 0, 0, 0, 24, 0, 0, 0, 25, 0 })]
    [InlineData("gladan", new[] { 18, 18, 23, 18, 22, 18, 23, 18, 22 })]
    [InlineData("umoran", new[] { 21, 21, 21, 32, 21 })]
    [InlineData("smoren", new[] { 20, 20, 20 })]
    [InlineData("piski", new[] { 0, 19, 0, 19 })]
    public void Idles_from_zero_run_by_the_need(string potreba, int[] ocekivano)
    {
        // the need comes from its meter; the count starts as the player comes back into the living room
        using var game = SaPotrebom(potreba);
        UdjiUDnevnu(game);
        // a touch's own pose zeroes every idle count; the idles come again when it ends
        Tapni(game, "NosColl");
        // Waits out the nose pose (row 4), so the first pose read is an idle and not the end of
        // the touch.
        game.RunSeconds(Kontrola.niz_animacija[4].duzina_animacije);
        var vidjeno = SledeciIdle(game, ocekivano.Length);
        // the toilet idle alternates with every calm idle since the start, so it may begin with either pose
        if (potreba == "piski" && vidjeno[0] == 19) ocekivano = ocekivano.Select(p => p == 0 ? 19 : 0).ToArray();
        Assert.Equal(ocekivano, vidjeno);
    }

    /// <summary>The house with the meter of that need ("gladan", "umoran", "smoren", "piski") low.</summary>
    private static HeadlessHost SaPotrebom(string potreba) => Start(s =>
    {
        string? kljuc = potreba switch
        {
            "gladan" => EnergyKontroler.KljucKuhinja,
            "umoran" => EnergyKontroler.KljucSpavaca,
            "smoren" => EnergyKontroler.KljucDnevna,
            "piski" => EnergyKontroler.KljucKupatilo,
            _ => null,
        };
        // Runs after the helper has set its comfortable values, so 5 overrides 60 or 85. An empty
        // need has no key and leaves all four meters high.
        if (kljuc is not null) s.SetInt(kljuc, 5);
    });

    [Fact]
    public void Fork_and_knife_come_with_the_third_hungry_idle_only()
    {
        using var game = SaPotrebom("gladan");
        UdjiUDnevnu(game);
        var viljuska = Kontrola.viljuska!;
        var vidljivo = new List<bool>();
        game.RunSeconds(0.2);
        for (int i = 0; i < 4; i++)
        {
            // Sampled 0.2 s into an idle; stepping by that pose's own length keeps the next sample
            // at the same offset. The fourth sample shows that the cutlery is hidden again.
            vidljivo.Add(viljuska.ActiveSelf);
            game.RunSeconds(Kontrola.niz_animacija[PozaSada].duzina_animacije);
        }
        Assert.Equal(new[] { false, false, true, false }, vidljivo);
    }

    /// <summary>The toilet idle alternates with the standard pose, and every calm idle between two
    /// of them moves the alternation on by one.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Toilet_idle_alternates_by_the_calm_idle_count(int mirnih, bool kaoPrvi)
    {
        using var game = Start();
        // The first toilet idle may be either pose, so the expectation is relative to it. The
        // toilet idle itself also moves the alternation: with 0 calm idles the next one flips,
        // with 1 it has moved twice and matches the first.
        int prvi = ToaletIdle(game);
        Assert.Contains(prvi, new[] { 0, 19 });
        // The need must be off here, or the idles in the loop would be toilet idles and not calm
        // ones.
        EnergyKontroler.pishkiMuSe = false;
        for (int i = 0; i < mirnih; i++) { Kontrola.PustiIdle("cekaj"); game.RunSeconds(0.2); }
        // 19 - prvi gives the other pose of the pair: 19 for 0, and 0 for 19.
        Assert.Equal(kaoPrvi ? prvi : 19 - prvi, ToaletIdle(game));
    }

    /// <summary>
    /// Unlike the ordinary house, where either pose may come first, the tutorial's start fixes the
    /// order: after one calm idle the toilet idle shows 0.
    /// </summary>
    [Fact]
    public void The_tutorials_first_toilet_idle_after_enabling_shows_the_standard_pose()
    {
        using var game = UTutorijalu();
        Kontrola.PustiIdle("cekaj");
        game.RunSeconds(0.2);
        Assert.Equal(0, ToaletIdle(game));
    }

    /// <summary>
    /// Leaves pishkiMuSe switched on, so a caller that wants calm idles afterwards has to clear it.
    /// </summary>
    private static int ToaletIdle(HeadlessHost game)
    {
        EnergyKontroler.pishkiMuSe = true;
        Kontrola.PustiIdle("cekaj");
        game.RunSeconds(0.2);
        return PozaSada;
    }

    [Fact]
    public void Entering_a_full_room_plays_26_unless_a_need_comes_first()
    {
        using var game = Start();
        Kontrola.PustiIdle("promenaSobe");
        game.RunSeconds(0.2);
        Assert.Equal(26, PozaSada);
        // Sets the need directly, without its meter; the same "promenaSobe" request then gives the
        // tired pose 21 in place of 26.
        EnergyKontroler.umoranJe = true;
        Kontrola.PustiIdle("promenaSobe");
        game.RunSeconds(0.2);
        Assert.Equal(21, PozaSada);
    }
}

/// <summary>
/// Covers how a requested pose is started, repeated and protected from interruption.
/// </summary>
public class PlaybackTests
{
    [Fact]
    public void Touching_the_nose_twice_restarts_the_pose_through_zero()
    {
        using var game = Start();
        Tapni(game, "NosColl");
        game.RunSeconds(0.5);
        Assert.Equal(4, PozaSada);
        Tapni(game, "NosColl");
        Assert.Equal(0, PozaSada); // for the frame of the tap
        var posle = Snimi(game, 0.3);
        Assert.All(posle, p => Assert.Equal(4, p));
        // Requires progress below 0.2 of the clip, since 0.2 × 1.5 = 0.3. A pose that had merely
        // continued would also include the 0.5 s played before the second tap.
        Assert.True(AnimatorPeta.GetCurrentAnimatorStateInfo().NormalizedTime * 1.5f < 0.3f, "the nose pose started over");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(21)]
    [InlineData(35)]
    [InlineData(36)]
    public void These_poses_are_written_again_without_a_detour(int index)
    {
        using var game = Start();
        Kontrola.PustiAnimacijuBre(index);
        game.RunSeconds(0.5);
        // Progress before the repeated request. The pose number alone can't tell a restart from a
        // continuation, but a restart would drop below this value.
        float pre = AnimatorPeta.GetCurrentAnimatorStateInfo().NormalizedTime;
        Kontrola.PustiAnimacijuBre(index);
        var posle = Snimi(game, 0.2);
        Assert.All(posle, p => Assert.Equal(index, p));
        Assert.True(AnimatorPeta.GetCurrentAnimatorStateInfo().NormalizedTime > pre, "the pose went on, not over");
    }

    [Fact]
    public void A_pose_that_may_not_be_interrupted_holds_the_tap_gate_until_it_returns()
    {
        using var game = Start();
        Kontrola.TusiraSe();
        game.RunSeconds(1);
        // Despite its name, zabranaKlika is true while taps are accepted and false while they are
        // held off.
        Assert.False(KontrolaAnimacijaAvatara.zabranaKlika);
        Tapni(game, "NosColl");
        game.RunSeconds(0.5);
        Assert.Equal(44, PozaSada);
        // With the 1.5 s already run, a full length more is certain to pass the end of the pose,
        // even though a tap came in between.
        game.RunSeconds(Kontrola.niz_animacija[44].duzina_animacije);
        Assert.True(KontrolaAnimacijaAvatara.zabranaKlika);
        Tapni(game, "NosColl");
        game.RunSeconds(0.2);
        Assert.Equal(4, PozaSada);
    }

    /// <summary>
    /// Code that looks up a length by the pose on show, as SledeciIdle does, relies on row i
    /// holding pose i. Lengths must be positive too, or waiting for a pose would not move time on.
    /// </summary>
    [Fact]
    public void Every_row_carries_its_own_index_as_the_animator_value()
    {
        var tabela = KontrolaAnimacijaAvatara.NapraviTabelu();
        Assert.Equal(59, tabela.Length);
        Assert.All(Enumerable.Range(0, 59), i => Assert.Equal(i, tabela[i].brojka_animacije));
        Assert.All(tabela, r => Assert.True(r.duzina_animacije > 0));
    }
}

public class ReakcijeTests
{
    /// <summary>
    /// Times are seconds from the start. Slaps at 0, 2 and 4 reach three in a row and faint; in the
    /// second row the gap from 2 to 7.5 is 5.5 s, so the third slap counts as a first.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.0, 2, 4, 10 }, new[] { 1, 1, Nesvestica, 1 })]
    [InlineData(new[] { 0.0, 2, 7.5 }, new[] { 1, 1, 1 })]
    public void Slaps_count_in_a_row_and_the_count_resets_after_5_s(double[] kada, int[] poze)
    {
        using var game = Start();
        var vidjeno = new List<int>();
        double sada = 0;
        foreach (var t in kada)
        {
            game.RunSeconds(t - sada);
            // a quick tap on the head slaps once the room has seen it was no hold (0.2 s)
            Tapni(game, "GlavaColl");
            game.RunSeconds(0.3);
            // Adds up the time already used: the 0.3 s wait and two frames for the tap. The next
            // RunSeconds then covers just the rest of the gap.
            sada = t + 0.3 + 2 * game.FrameSeconds;
            // Folds both faints into one value, because either may come; -1 can't be mistaken for
            // a row of the table.
            vidjeno.Add(PozaSada is 2 or 3 ? Nesvestica : PozaSada);
        }
        Assert.Equal(poze, vidjeno);
    }

    /// <summary>Either of the living room's two faints.</summary>
    private const int Nesvestica = -1;

    [Fact]
    public void The_third_slap_in_the_living_room_faints_one_of_two_ways()
    {
        using var game = Start();
        var nesvestice = new HashSet<int>();
        for (int k = 0; k < 12; k++)
        {
            for (int i = 0; i < 3; i++) { Tapni(game, "GlavaColl"); game.RunSeconds(0.3); }
            nesvestice.Add(PozaSada);
            game.RunSeconds(4);
        }
        // Subset rejects any pose besides 2 and 3, and the count then demands that both turned up
        // in the twelve rounds.
        Assert.Subset(new HashSet<int> { 2, 3 }, nesvestice);
        Assert.Equal(2, nesvestice.Count);
    }

    [Fact]
    public void A_short_tickle_ends_in_idle_and_a_long_one_in_a_kiss()
    {
        using var game = Start();
        Pritisni(game, "StomakColl");
        game.RunSeconds(4);
        game.Release();
        game.RunSeconds(0.2);
        Assert.Equal(0, PozaSada);

        Pritisni(game, "StomakColl");
        // Holds for 10 s, against 4 s before, and records the poses on the way, since 13 and 11
        // have passed by the time of the release.
        var tokom = Snimi(game, 10);
        game.Release();
        game.RunSeconds(0.2);
        Assert.Contains(13, tokom);
        Assert.Contains(11, tokom);
        Assert.Equal(12, PozaSada);
        // The kiss picture is up 2.4 s after the release and gone by 4.6 s.
        game.RunSeconds(2.2);
        Assert.True(game.IsShown("Poljubac"));
        game.RunSeconds(2.2);
        Assert.False(game.IsShown("Poljubac"));
    }

    [Fact]
    public void Without_the_extras_a_tickle_never_goes_longer_and_never_kisses()
    {
        using var game = Start();
        EngineObject.Destroy(game.Find(KontrolaAnimacijaAvatara.DodatniObjektiIme)!);
        game.Frame();
        Pritisni(game, "StomakColl");
        var tokom = Snimi(game, 10);
        game.Release();
        game.RunSeconds(0.2);
        // The same 10 s hold reaches 11 and ends in 12 when the extras exist; without them the
        // release leads straight to 0.
        Assert.DoesNotContain(11, tokom);
        Assert.Equal(0, PozaSada);
    }

    /// <summary>A tickle cut short without the finger's release must not come back.</summary>
    [Theory]
    [InlineData("levelup")]
    [InlineData("pauza")]
    [InlineData("soba")]
    public void A_tickle_cut_short_ends_its_repeating_step(string kako)
    {
        using var game = Start();
        Pritisni(game, "StomakColl");
        game.RunSeconds(2);
        Assert.Equal(10, PozaSada);
        // The finger stays down in all three cases, so the tickle has to be ended by the
        // interruption itself.
        switch (kako)
        {
            case "levelup": Kontrola.PrekiniGolicanje(); break;
            case "pauza": game.Pause(); game.Resume(); break;
            case "soba": Kontrola.PustiIdle("KuhinjaSoba"); break;
        }
        game.RunSeconds(0.1);
        var posle = Snimi(game, 15);
        Assert.DoesNotContain(10, posle);
        Assert.DoesNotContain(11, posle);
    }

    [Fact]
    public void Two_quick_feedings_restart_eating_and_send_one_kitchen_message()
    {
        using var game = Start();
        game.Tap("KuhinjaSobaDugme");
        game.RunSeconds(0.5);
        // Attached to the real kitchen object, so it counts the messages sent there.
        var kuhinja = game.Find("1SobaKuhinjaa")!.AddComponent<PorukeKuhinji>();
        Kontrola.PojeoHranu();
        game.RunSeconds(1);
        Kontrola.PojeoHranu();
        Assert.Equal(0, PozaSada);
        game.RunSeconds(0.2);
        Assert.Equal(51, PozaSada);
        // Now 3.2 s after the second feeding. Its message comes between 3.2 and 3.5 s; one left
        // over from the first feeding, a second older, would already have been counted here.
        game.RunSeconds(3.0);
        Assert.Equal(0, kuhinja.poruke);
        game.RunSeconds(0.3);
        Assert.Equal(1, kuhinja.poruke);
        game.RunSeconds(3);
        Assert.Equal(1, kuhinja.poruke);
    }

    [Fact]
    public void The_three_choices_show_one_pose()
    {
        using var game = Start();
        foreach (var izbor in new Action[] { Kontrola.PKMIzabraoPapir, Kontrola.PKMIzabraoKamen, Kontrola.PKMIzabraoMakaze })
        {
            // Returns to an idle between choices, so a 28 left from the previous choice can't pass
            // for the next one.
            Kontrola.PustiIdle("cekaj");
            game.RunSeconds(0.1);
            izbor();
            game.RunSeconds(0.1);
            Assert.Equal(28, PozaSada);
        }
    }
}

/// <summary>Counts the "turn back after eating" messages that reach the real kitchen.</summary>
public sealed class PorukeKuhinji : Behaviour
{
    public int poruke;
    /// <summary>
    /// Found by its name when the message is sent, so a rename would leave the count at 0.
    /// </summary>
    public void RotacijaBrumcetaPoslePojedeneHraneNaklik() => poruke++;
}
