using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.pet;
using static ZembraNufo.Game.Tests.pet.PetScena;

namespace ZembraNufo.Game.Tests.pet;

public class IdleTests
{
    [Theory]
    [InlineData("", new[] { 0, 0, 0, 24, 0, 0, 0, 25, 0 })]
    [InlineData("gladan", new[] { 18, 18, 23, 18, 22, 18, 23, 18, 22 })]
    [InlineData("umoran", new[] { 21, 21, 21, 32, 21 })]
    [InlineData("smoren", new[] { 20, 20, 20 })]
    [InlineData("piski", new[] { 0, 19, 0, 19 })]
    public void Idles_from_zero_run_by_the_need(string potreba, int[] ocekivano)
    {
        using var game = Start();
        EnergyKontroler.gladanJe = potreba == "gladan";
        EnergyKontroler.umoranJe = potreba == "umoran";
        EnergyKontroler.smorenJe = potreba == "smoren";
        EnergyKontroler.pishkiMuSe = potreba == "piski";
        Kontrola.PustiIdle("DnevnaSoba");
        Assert.Equal(ocekivano, SledeciIdle(game, ocekivano.Length));
    }

    [Fact]
    public void Fork_and_knife_come_with_the_third_hungry_idle_only()
    {
        using var game = Start();
        EnergyKontroler.gladanJe = true;
        Kontrola.PustiIdle("DnevnaSoba");
        var viljuska = Kontrola.viljuska!;
        var vidljivo = new List<bool>();
        game.RunSeconds(0.2);
        for (int i = 0; i < 4; i++)
        {
            vidljivo.Add(viljuska.ActiveSelf);
            game.RunSeconds(Kontrola.niz_animacija[PozaSada].duzina_animacije);
        }
        Assert.Equal(new[] { false, false, true, false }, vidljivo);
    }

    [Theory]
    [InlineData(1, 1, 19)]
    [InlineData(1, 2, 0)]
    [InlineData(1, 3, 19)]
    [InlineData(10, 1, 0)] // the tutorial's first toilet idle after enabling shows the standard pose
    public void Toilet_idle_alternates_by_the_calm_idle_count(int scena, int mirnih, int ocekivano)
    {
        using var game = Start(new Opcije { BuildIndex = scena });
        for (int i = 0; i < mirnih; i++) { Kontrola.PustiIdle("cekaj"); game.RunSeconds(0.2); }
        EnergyKontroler.pishkiMuSe = true;
        Kontrola.PustiIdle("cekaj");
        game.RunSeconds(0.2);
        Assert.Equal(ocekivano, PozaSada);
    }

    [Fact]
    public void Entering_a_full_room_plays_26_unless_a_need_comes_first()
    {
        using var game = Start();
        Kontrola.PustiIdle("promenaSobe");
        game.RunSeconds(0.2);
        Assert.Equal(26, PozaSada);
        EnergyKontroler.umoranJe = true;
        Kontrola.PustiIdle("promenaSobe");
        game.RunSeconds(0.2);
        Assert.Equal(21, PozaSada);
    }
}

public class PlaybackTests
{
    [Fact]
    public void Touching_the_nose_twice_restarts_the_pose_through_zero()
    {
        using var game = Start();
        game.Tap("NosColl");
        game.RunSeconds(0.5);
        Assert.Equal(4, PozaSada);
        game.Tap("NosColl");
        Assert.Equal(0, PozaSada); // for the frame of the tap
        var posle = Snimi(game, 0.3);
        Assert.All(posle, p => Assert.Equal(4, p));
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
        Assert.False(KontrolaAnimacijaAvatara.zabranaKlika);
        game.Tap("NosColl");
        game.RunSeconds(0.5);
        Assert.Equal(44, PozaSada);
        game.RunSeconds(Kontrola.niz_animacija[44].duzina_animacije);
        Assert.True(KontrolaAnimacijaAvatara.zabranaKlika);
        game.Tap("NosColl");
        game.RunSeconds(0.2);
        Assert.Equal(4, PozaSada);
    }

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
    [Theory]
    [InlineData(false, new[] { 0.0, 2, 4, 10 }, new[] { 1, 1, 3, 1 })]
    [InlineData(false, new[] { 0.0, 2, 7.5 }, new[] { 1, 1, 1 })]
    public void Slaps_count_in_a_row_and_the_count_resets_after_5_s(bool dnevna, double[] kada, int[] poze)
    {
        using var game = Start(new Opcije { DnevnaSoba = dnevna });
        var vidjeno = new List<int>();
        double sada = 0;
        foreach (var t in kada)
        {
            game.RunSeconds(t - sada);
            game.Tap("GlavaColl");
            game.RunSeconds(0.1);
            sada = t + 0.1 + 2 * game.FrameSeconds;
            vidjeno.Add(PozaSada);
        }
        Assert.Equal(poze, vidjeno);
    }

    [Fact]
    public void The_third_slap_in_the_living_room_faints_one_of_two_ways()
    {
        using var game = Start(new Opcije { DnevnaSoba = true });
        var nesvestice = new HashSet<int>();
        for (int k = 0; k < 12; k++)
        {
            for (int i = 0; i < 3; i++) { Kontrola.SamarPravo(); game.RunSeconds(0.05); }
            nesvestice.Add(PozaSada);
            game.RunSeconds(4);
        }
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
        var tokom = Snimi(game, 10);
        game.Release();
        game.RunSeconds(0.2);
        Assert.Contains(13, tokom);
        Assert.Contains(11, tokom);
        Assert.Equal(12, PozaSada);
        game.RunSeconds(2.2);
        Assert.True(game.IsShown("Poljubac"));
        game.RunSeconds(2.2);
        Assert.False(game.IsShown("Poljubac"));
    }

    [Fact]
    public void Without_the_extras_a_tickle_never_goes_longer_and_never_kisses()
    {
        using var game = Start(new Opcije { Dodatni = false });
        Pritisni(game, "StomakColl");
        var tokom = Snimi(game, 10);
        game.Release();
        game.RunSeconds(0.2);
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
        using var game = Start(new Opcije { Kuhinja = true });
        var kuhinja = game.Find("1SobaKuhinjaa")!.GetComponent<LaznaKuhinja>()!;
        Kontrola.PojeoHranu();
        game.RunSeconds(1);
        Kontrola.PojeoHranu();
        Assert.Equal(0, PozaSada);
        game.RunSeconds(0.2);
        Assert.Equal(51, PozaSada);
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
            Kontrola.PustiIdle("cekaj");
            game.RunSeconds(0.1);
            izbor();
            game.RunSeconds(0.1);
            Assert.Equal(28, PozaSada);
        }
    }
}
