using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.rooms.Tutorijal;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.rooms.Tutorijal;

/// <summary>The first-run tutorial as a new player gets it: the living room's petting, the
/// kitchen's meal, the steps it records and the skip button.</summary>
public class TutorijalTests
{
    [Fact]
    public void The_first_start_opens_the_living_room_with_only_its_button_and_the_bored_bubble()
    {
        using var game = NoviIgrac.Pocni();
        Assert.True(game.IsShown("0DnevnaSobaHUD"));
        Assert.True(game.IsShown("DnevnaSobaDugme"));
        foreach (var b in new[] { "KuhinjaSobaDugme", "KupatiloSobaDugme", "SpavacaSobaDugme" }) Assert.False(game.IsShown(b));
        Assert.True(game.IsShown("Baloncic0"));
        Assert.False(game.IsShown("Baloncic1"));
        Assert.True(game.IsShown(TutorijalKit.SkipIme));
        Assert.True(EnergyKontroler.smorenJe);
        Assert.Equal(0, NoviIgrac.Meri.energijaDnevnaSoba);
        Assert.Equal(new[] { "tutkorak1" }, NoviIgrac.Koraci(game));
    }

    [Fact]
    public void Pressing_the_nose_pets_and_fun_goes_33_66_99_100_with_the_kitchen_button_at_4_s()
    {
        using var game = NoviIgrac.Pocni();
        game.Press("NosColl");
        game.RunFrames(1);
        Assert.True(game.Find("0DnevnaSobaHUD")!.GetComponent<DnevnaSobaTutorijal>()!.mazisGa);
        Assert.False(game.IsShown("RukaMazenje"));
        var zabava = new List<int> { NoviIgrac.Meri.energijaDnevnaSoba };
        for (int s = 1; s <= 3; s++)
        {
            game.RunSeconds(1);
            zabava.Add(NoviIgrac.Meri.energijaDnevnaSoba);
            if (s == 1) game.Release();
        }
        Assert.Equal(new[] { 33, 66, 99, 100 }, zabava);
        Assert.False(game.IsShown("KuhinjaSobaDugme"));
        game.RunSeconds(1.05);
        Assert.True(game.IsShown("KuhinjaSobaDugme"));
        Assert.True(game.IsShown("RukaDugme1"));
        Assert.True(game.IsShown("Baloncic1"));
        Assert.False(game.IsShown("Baloncic0"));
        Assert.True(EnergyKontroler.gladanJe);
        Assert.False(EnergyKontroler.smorenJe);
        Assert.Equal(new[] { "tutkorak1", "tutkorak2" }, NoviIgrac.Koraci(game));
        NoviIgrac.Dogadjaji("Tutorijal:Korak1PoceoTutorijal", "Tutorijal:Korak2ZavrsioMazenje");
    }

    [Fact]
    public void The_skip_button_writes_no_step_key_and_leads_into_the_house_and_later_starts_go_there()
    {
        using var game = NoviIgrac.Pocni();
        var koraci = NoviIgrac.Koraci(game);
        game.Tap(TutorijalKit.SkipIme);
        Assert.Equal("sadsa", game.Store.GetString("PrikazaoReward"));
        Assert.Equal("sss", game.Store.GetString("tutorijalBrumce"));
        Assert.True(game.RunUntilScene(1, 10));
        Assert.Equal(koraci, NoviIgrac.Koraci(game));
        game.Quit();
        using var next = game.Restart();
        frame.hub.HubGame.RunToContinue(next);
        next.Tap("ContinueDugme");
        Assert.True(next.RunUntilScene(1, 10));
    }
}
