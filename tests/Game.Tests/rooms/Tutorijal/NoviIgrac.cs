using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.Tests.frame.hub;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.rooms.Tutorijal;

/// <summary>A new player's first start, from the start scene through the intro loader's Continue
/// into the tutorial, and the small steps the tutorial's tests share.</summary>
internal static class NoviIgrac
{
    public static HeadlessHost Pocni(FakePlatform? platform = null, MemoryStore? store = null)
    {
        Debug.ClearRecent();
        var game = TestGame.Start(store: store, platform: platform);
        HubGame.RunToContinue(game);
        game.Tap("ContinueDugme");
        Assert.True(game.RunUntilScene(TutorijalScena.BuildIndex, 10), "the first start never reached the tutorial");
        game.RunFrames(3);
        return game;
    }

    public static EnergyKontrolerTutorijal Meri => GameObject.Find(EnergyKontrolerTutorijal.ImeObjekta)!.GetComponent<EnergyKontrolerTutorijal>()!;

    /// <summary>Every step key the store holds now.</summary>
    public static string[] Koraci(HeadlessHost game)
        => Enumerable.Range(1, 11).Select(i => "tutkorak" + i).Where(game.Store.HasKey).ToArray();

    /// <summary>Each of these step events went to the hub's two sinks exactly once (since the start).</summary>
    public static void Dogadjaji(params string[] dogadjaji)
    {
        foreach (var d in dogadjaji)
            Assert.Single(Debug.Recent, e => e.Message == ZembraNufo.Game.rooms.Tutorijal.KoraciTutorijala.LogDogadjaja + d);
    }

    /// <summary>Pets the pet by holding a finger on <paramref name="deo"/> for a moment.</summary>
    public static void Mazi(HeadlessHost game, string deo = "StomakColl", double sekunde = 0.5) => game.Hold(deo, sekunde);

    /// <summary>From the scene's start to the kitchen: pet, wait for the kitchen button, tap it.</summary>
    public static void UKuhinju(HeadlessHost game)
    {
        Mazi(game);
        Assert.True(game.RunUntil(() => game.IsShown("KuhinjaSobaDugme"), 6), "the kitchen button never came");
        game.Tap("KuhinjaSobaDugme");
        game.RunFrames(3);
        Assert.True(game.IsShown("1SobaKuhinjaa"));
    }

    /// <summary>The screen point <paramref name="d"/> HUD units to the right of the pet's mouth.</summary>
    public static Vector2 OdUsta(float d)
    {
        var hud = GameObject.Find("HudCamera")!.GetComponent<Camera>()!;
        var u = GameObject.Find("PozicijaUsta")!.Transform.Position;
        var s = hud.WorldToScreenPoint(u + new Vector3(d, 0, 0));
        return new Vector2(s.X, s.Y);
    }
}
