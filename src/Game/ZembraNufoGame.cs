using ZembraNufo.Engine;
using ZembraNufo.Game.frame;

namespace ZembraNufo.Game;

/// <summary>The game as the hosts see it: its scenes and the first one.</summary>
public static class ZembraNufoGame
{
    /// <summary>Build index of the hub's start scene, which the consent and age gate opens.</summary>
    public const int StartScene = 0;
    /// <summary>Build index of the scene the app opens with: the consent and age gate.</summary>
    public const int GateScene = 12;
    public const int HouseScene = 1;
    public const int TutorialScene = 10;

    public static GameDefinition Definition { get; } = new(RegisterScenes, GateScene);

    /// <summary>The developer keys (need and level points, the listening pose, the language
    /// cycle) answer only when the game was started with the developer option: on a desktop every
    /// player has a keyboard. Set by the host before the game boots; kept across scene loads.</summary>
    public static bool RazvojniTasteri { get; set; }

    public static void RegisterScenes()
    {
        SceneManager.Register(GateScene, "Saglasnost", services.consent.ConsentGateScene.Build);
        SceneManager.Register(StartScene, "Start", frame.StartScene.Build);
        SceneManager.Register(HouseScene, "Kuca", frame.flow.KucaScena.Build);
        SceneManager.Register(frame.fit.BenchmarkScena.BuildIndex, frame.fit.BenchmarkScena.Ime, frame.fit.BenchmarkScena.Build);
        SceneManager.Register(economy.legacy.StaraProdavnicaScena.BuildIndex, economy.legacy.StaraProdavnicaScena.Ime, economy.legacy.StaraProdavnicaScena.Build);
        SceneManager.Register(TutorialScene, frame.flow.TutorijalScena.Ime, frame.flow.TutorijalScena.Build);
        SceneManager.Register(minigames.Eggs.EggsScena.BuildIndex, minigames.Eggs.EggsScena.Ime, minigames.Eggs.EggsScena.Build);
        SceneManager.Register(minigames.Eggs.EggsLcdScena.BuildIndex, minigames.Eggs.EggsLcdScena.Ime, minigames.Eggs.EggsLcdScena.Build);
        SceneManager.Register(minigames.Eggs.EggsDizajn.BuildIndex, minigames.Eggs.EggsDizajn.Ime, minigames.Eggs.EggsDizajn.Build);
        SceneManager.Register(minigames.IksOks.IksOksScena.BrojScene, minigames.IksOks.IksOksScena.Ime, minigames.IksOks.IksOksScena.Build);
        SceneManager.Register(4, minigames.Flappy.FlappyScena.Ime, minigames.Flappy.FlappyScena.Build);
        SceneManager.Register(minigames.Spikes.SpikesScena.BuildIndex, minigames.Spikes.SpikesScena.Ime, minigames.Spikes.SpikesScena.Build);
        SceneManager.Register(minigames.WatchOut.WatchOutScena.BuildIndex, minigames.WatchOut.WatchOutScena.Ime, minigames.WatchOut.WatchOutScena.Build);
        SceneManager.Register(minigames.Smash.SmashScena.BuildIndex, minigames.Smash.SmashScena.Ime, minigames.Smash.SmashScena.Build);
        SceneManager.Register(minigames.Jump.JumpScena.BuildIndex, minigames.Jump.JumpScena.Ime, minigames.Jump.JumpScena.Build);
        SceneManager.Register(minigames.FoodDrop.FoodDropScena.BuildIndex, minigames.FoodDrop.FoodDropScena.Ime, minigames.FoodDrop.FoodDropScena.Build);
        SceneManager.Register(minigames.Mastermind.MastermindScena.BuildIndex, minigames.Mastermind.MastermindScena.Ime, minigames.Mastermind.MastermindScena.Build);
    }
}
