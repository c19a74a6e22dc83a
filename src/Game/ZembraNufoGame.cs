using ZembraNufo.Engine;

namespace ZembraNufo.Game;

/// <summary>The game as the hosts see it: its scenes and the first one.</summary>
public static class ZembraNufoGame
{
    /// <summary>Build index of the scene the app opens with.</summary>
    public const int StartScene = 0;

    public static GameDefinition Definition { get; } = new(RegisterScenes, StartScene);

    public static void RegisterScenes()
    {
        SceneManager.Register(StartScene, "Start", frame.StartScene.Build);
    }
}
