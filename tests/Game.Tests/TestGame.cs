using ZembraNufo.Engine;
using ZembraNufo.Game;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests;

/// <summary>
/// The game in the headless host: a fresh memory store, a manual clock, and a temporary data
/// directory so no test ever touches the player's real files.
/// </summary>
public static class TestGame
{
    public static readonly DateTime DefaultStart = new(2026, 12, 26, 10, 0, 0);

    /// <summary>No test ever gets the desktop's real services by default (the session bus, the user
    /// manager's timers, the browser): the platform is a set of fakes from the first test on.</summary>
    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void FakesFromTheStart() => Platform.Current = new FakePlatform().Build();

    /// <summary>Starts the game at the hub's start scene, as after the consent and age gate (whose
    /// own tests start before it, with <see cref="StartAtGate"/>). The platform services are
    /// recording fakes (a fresh set unless the test passes its own), so no test opens a browser or a
    /// real network.</summary>
    public static HeadlessHost Start(DateTime? clock = null, IKeyValueStore? store = null, FakePlatform? platform = null,
        float frameSeconds = 1f / 60f)
        => Host(ZembraNufoGame.StartScene, clock, store, platform, frameSeconds);

    /// <summary>Starts the game as the app does: at the consent and age gate.</summary>
    public static HeadlessHost StartAtGate(DateTime? clock = null, IKeyValueStore? store = null, FakePlatform? platform = null)
        => Host(ZembraNufoGame.GateScene, clock, store, platform, 1f / 60f);

    private static HeadlessHost Host(int firstScene, DateTime? clock, IKeyValueStore? store, FakePlatform? platform, float frameSeconds)
    {
        UseTemporaryDataDirectory();
        Platform.Current = (platform ?? new FakePlatform()).Build();
        return new HeadlessHost(ZembraNufoGame.Definition with { FirstScene = firstScene }, store ?? new MemoryStore(),
            new ManualClock(clock ?? DefaultStart), frameSeconds);
    }

    /// <summary>Starts the host on one scene that the test builds (a small fixture scene), with a
    /// fresh store and the game's statics as a new process has them.</summary>
    public static HeadlessHost StartScene(Action build, int buildIndex = 1, string name = "TestScena", IKeyValueStore? store = null)
    {
        UseTemporaryDataDirectory();
        var def = new GameDefinition(() => SceneManager.Register(buildIndex, name, build), buildIndex);
        return new HeadlessHost(def, store ?? new MemoryStore(), new ManualClock(DefaultStart));
    }

    /// <summary>The game as started with the developer option, until disposed.</summary>
    public static IDisposable DeveloperKeys()
    {
        ZembraNufoGame.RazvojniTasteri = true;
        return new Undo(() => ZembraNufoGame.RazvojniTasteri = false);
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    /// <summary>Points the data directory at a new empty temporary folder and returns it.</summary>
    public static string UseTemporaryDataDirectory()
    {
        var dir = Path.Combine(Path.GetTempPath(), "zembranufo-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        Application.PersistentDataPath = dir;
        lock (Napravljeni)
        {
            if (Napravljeni.Count == 0) AppDomain.CurrentDomain.ProcessExit += (_, _) => Pocisti();
            Napravljeni.Add(dir);
        }
        return dir;
    }

    private static readonly List<string> Napravljeni = new();

    /// <summary>The run's data folders go when the test run ends, so repeated runs do not fill the disk.</summary>
    private static void Pocisti()
    {
        lock (Napravljeni)
            foreach (var dir in Napravljeni)
                try { Directory.Delete(dir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
