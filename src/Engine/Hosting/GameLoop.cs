namespace ZembraNufo.Engine;

/// <summary>What a game hands the host: its scenes and the one to start with.</summary>
public sealed record GameDefinition(Action RegisterScenes, int FirstScene);

/// <summary>Runs a game on a backend until the window closes, the game quits or the frames run out.</summary>
public static class GameLoop
{
    /// <summary>Creates the world, registers the scenes, resets the game's statics and loads the first scene.</summary>
    public static World Boot(GameDefinition game, IKeyValueStore store, IClock clock, Action<World>? configure = null)
    {
        var world = World.Create();
        configure?.Invoke(world);
        Clock.Source = clock;
        Store.Backend = store;
        game.RegisterScenes();
        ProcessStart.ResetStatics();
        world.LoadSceneNow(game.FirstScene);
        return world;
    }

    /// <summary>Runs frames; returns the number run. <paramref name="afterFrame"/> sees each frame's end.</summary>
    public static int Run(World world, IBackend backend, int maxFrames = int.MaxValue, Action<int>? afterFrame = null)
    {
        var input = new InputFrame();
        int frames = 0;
        while (frames < maxFrames && !backend.CloseRequested && !world.QuitRequested)
        {
            ResetInput(input);
            backend.PollInput(input);
            Frame(world, backend, input);
            frames++;
            afterFrame?.Invoke(frames);
        }
        world.Quit();
        return frames;
    }

    /// <summary>One frame: the world steps by the backend's frame time with this input, then the
    /// backend draws it (unless <paramref name="draw"/> is false: a host that draws later).</summary>
    public static void Frame(World world, IBackend backend, InputFrame input, bool draw = true)
    {
        world.Step(backend.NextFrameSeconds(), input);
        if (draw) backend.Render(world);
    }

    internal static void ResetInput(InputFrame f)
    {
        f.Touches.Clear();
        f.KeysPressed.Clear();
        f.KeysReleased.Clear();
        f.TypedText = "";
        f.ScrollDelta = 0;
    }
}
