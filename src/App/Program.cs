using ZembraNufo.Engine;
using ZembraNufo.Engine.RaylibBackend;
using ZembraNufo.Game;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame;

namespace ZembraNufo.App;

public static partial class Program
{
    public static int Main(string[] args)
    {
        var options = AppOptions.Parse(args);
        if (options.Error is not null)
        {
            Console.Error.WriteLine(options.Error);
            Console.Error.WriteLine(AppOptions.Usage);
            return 2;
        }
        if (options.Help) { Console.WriteLine(AppOptions.Usage); return 0; }
        if (options.CheckScreenshot is { } check) return ScreenshotCheck.Run(check);
        if (options.FinishesSheet is { } sheet)
        {
            if (!KontaktListaFinisa.Napisi(sheet)) { Console.Error.WriteLine($"cannot write {sheet}"); return 1; }
            Console.WriteLine($"wrote the finishes sheet to {sheet}");
            return 0;
        }
        if (options.WriteSong is { } song)
        {
            WavFile.Write(song.Putanja, Game.rooms.SlusanjeMuzike.Pesme.Pesma(song.Pesma - 1));
            Console.WriteLine($"wrote song {song.Pesma} to {song.Putanja}");
            return 0;
        }
        if (!options.Headless) TextSystem.WarmUpInBackground(); // fonts load while the window opens

        var dataDir = Application.PersistentDataPath;
        try { Directory.CreateDirectory(dataDir); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { Console.Error.WriteLine($"Cannot make the data folder {dataDir}: {ex.Message}"); }
        // One game per data folder: a second one would write over the first one's save.
        using var dataLock = TakeDataLock(dataDir, out int refused);
        if (refused != 0) return refused;
        Debug.OpenFile(Path.Combine(dataDir, "log.txt"));
        // The need meters' look scene writes meters of its own: it gets a store that is thrown away.
        using IKeyValueStore? store = options.Needs ? new MemoryStore() : OpenStore();
        if (store is null)
        {
            Debug.CloseFile();
            return ExitNewerSave;
        }
        using var signals = QuitOnSignals();
        Application.IsHeadless = options.Headless;
        ZembraNufoGame.RazvojniTasteri = options.Dev;
        if (!options.Headless) Microphone.Device = DesktopMicrophone.Open(); // "no device" when there is none

        var game = options.Demo || options.Bench is not null ? DemoGame : options.Needs ? NeedsGame : ZembraNufoGame.Definition;
        if (options.PetSheet is int petPage) game = ZembraNufo.Game.pet.KontaktListaPoza.Definition(petPage);
        if (options.Scene is int scene) game = new GameDefinition(ZembraNufoGame.RegisterScenes, scene);
        if (options.Bench is { } benchFrames) return FrameBench.Run(game, store, benchFrames, options);

        IBackend backend = options.Headless
            ? new HeadlessBackend()
            : new RaylibWindow(new WindowOptions
            {
                ScreenshotPath = options.ScreenshotPath, ScreenshotFrame = options.Frames,
                Width = options.WindowWidth, Height = options.WindowHeight, OldDrawing = options.OldDrawing,
            });
        using (backend)
        {
            if (options.Open is { } poruka) OtvoriEkran.Posle(poruka);
            var world = GameLoop.Boot(game, store, new SystemClock());
            // Photo mode's cameras: the desktop's own, or two moving test patterns to try it without one.
            if (options.TestCamera) WebCam.Devices = new TestPatternCameras((640, 480, 90), (640, 480, 270));
            else if (!options.Headless) WebCam.Devices = DesktopCamera.Open();
            BeleskaNeCuvanja.Postavi();
            int frames = GameLoop.Run(world, backend, options.Frames ?? int.MaxValue);
            Debug.Log($"Ran {frames} frames");
        }
        Debug.CloseFile();
        return 0;
    }
}

/// <summary>The drawing showcase, as a game of one scene.</summary>
public static partial class Program
{
    public const int DemoSceneIndex = 99;

    public static GameDefinition DemoGame { get; } = new(() =>
    {
        ZembraNufoGame.RegisterScenes();
        SceneManager.Register(DemoSceneIndex, DemoScene.Name, DemoScene.Build);
    }, DemoSceneIndex);

    /// <summary>The need meters on their own, falling fast, for looking at the HUD.</summary>
    public static GameDefinition NeedsGame { get; } = new(() =>
    {
        ZembraNufoGame.RegisterScenes();
        SceneManager.Register(Game.economy.needs.PotrebeProba.Indeks, Game.economy.needs.PotrebeProba.Ime, Game.economy.needs.PotrebeProba.Build);
    }, Game.economy.needs.PotrebeProba.Indeks);
}

/// <summary>The app's command line: a window by default; --headless --frames N for CI;
/// --screenshot PATH --frames N to save a picture of frame N; --demo for the drawing showcase; --needs for the need meters on their own; --scene N to open scene N at once (1 the house);
/// --bench N to measure N frames of the showcase in the window; --size WxH for the window;
/// --check-screenshot PATH to tell whether a screenshot shows a picture (exit 0) or is blank.</summary>
public sealed record AppOptions
{
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    /// <summary>Shows a page of the pet's contact sheet instead of the game (0, 1 poses; 2 skins; 3 dressed).</summary>
    public int? PetSheet { get; init; }
    /// <summary>Opens this scene (by build index) at once instead of the start scene, e.g. 1 for the house.</summary>
    public int? Scene { get; init; }
    public bool Help { get; init; }
    public bool Demo { get; init; }
    public bool Needs { get; init; }
    /// <summary>Draws the old way (everything again each frame, one call per vertex), to compare.</summary>
    public bool OldDrawing { get; init; }
    /// <summary>Switches the developer keys on.</summary>
    public bool Dev { get; init; }
    /// <summary>A screen-flow message sent once the house has settled (e.g. UpaliMiniGames), for looking at one screen.</summary>
    public string? Open { get; init; }
    public string? CheckScreenshot { get; init; }
    /// <summary>Writes a PNG of every room finish, fridge and lamp, labelled, and ends.</summary>
    public string? FinishesSheet { get; init; }
    /// <summary>Photo mode sees two test-pattern cameras instead of the desktop's.</summary>
    public bool TestCamera { get; init; }
    /// <summary>Writes a music-room song (1 to 5) to a WAV file and ends, to listen to it.</summary>
    public (int Pesma, string Putanja)? WriteSong { get; init; }
    public int? Bench { get; init; }
    public int WindowWidth { get; init; } = 450;
    public int WindowHeight { get; init; } = 800;
    public string? Error { get; init; }

    public const string Usage = "usage: ZembraNufo [--headless] [--frames N] [--screenshot PATH] [--demo] [--needs] [--dev] [--open MESSAGE] [--scene N] [--bench N] [--size WxH] [--old-drawing] [--check-screenshot PATH] [--finishes-sheet PATH] [--write-song N PATH] [--test-camera]";

    public static AppOptions Parse(string[] args)
    {
        var o = new AppOptions();
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--headless": o = o with { Headless = true }; break;
                case "--help" or "-h": o = o with { Help = true }; break;
                case "--frames":
                    if (i + 1 >= args.Length || !int.TryParse(args[++i], out var n) || n <= 0)
                        return o with { Error = "--frames needs a positive number" };
                    o = o with { Frames = n };
                    break;
                case "--demo": o = o with { Demo = true }; break;
                case "--dev": o = o with { Dev = true }; break;
                case "--open":
                    if (i + 1 >= args.Length) return o with { Error = "--open needs a screen-flow message, e.g. UpaliMiniGames" };
                    o = o with { Open = args[++i] };
                    break;
                case "--needs": o = o with { Needs = true }; break;
                case "--old-drawing": o = o with { OldDrawing = true }; break;
                case "--finishes-sheet":
                    if (i + 1 >= args.Length) return o with { Error = "--finishes-sheet needs a path" };
                    o = o with { FinishesSheet = args[++i] };
                    break;
                case "--check-screenshot":
                    if (i + 1 >= args.Length) return o with { Error = "--check-screenshot needs a path" };
                    o = o with { CheckScreenshot = args[++i] };
                    break;
                case "--bench":
                    if (i + 1 >= args.Length || !int.TryParse(args[++i], out var b) || b <= 0)
                        return o with { Error = "--bench needs a positive number of frames" };
                    o = o with { Bench = b };
                    break;
                case "--size":
                    var parts = i + 1 < args.Length ? args[++i].Split('x') : Array.Empty<string>();
                    if (parts.Length != 2 || !int.TryParse(parts[0], out var w) || !int.TryParse(parts[1], out var h) || w < 90 || h < 160 || w > 8192 || h > 8192)
                        return o with { Error = "--size needs WIDTHxHEIGHT, e.g. 450x800" };
                    o = o with { WindowWidth = w, WindowHeight = h };
                    break;
                case "--scene":
                    if (i + 1 >= args.Length || !int.TryParse(args[++i], out var scena) || scena < 0)
                        return o with { Error = "--scene needs a build index, e.g. 1 for the house" };
                    o = o with { Scene = scena };
                    break;
                case "--pet-sheet":
                    if (i + 1 >= args.Length || !int.TryParse(args[++i], out var page) || page < 0 || page > 3)
                        return o with { Error = "--pet-sheet needs a page from 0 to 3" };
                    o = o with { PetSheet = page };
                    break;
                case "--screenshot":
                    if (i + 1 >= args.Length) return o with { Error = "--screenshot needs a path" };
                    o = o with { ScreenshotPath = args[++i] };
                    break;
                case "--test-camera": o = o with { TestCamera = true }; break;
                case "--write-song":
                    if (i + 2 >= args.Length || !int.TryParse(args[i + 1], out int pesma) || pesma is < 1 or > 5)
                        return o with { Error = "--write-song needs a song from 1 to 5 and a path, e.g. --write-song 1 song.wav" };
                    o = o with { WriteSong = (pesma, args[i + 2]) };
                    i += 2;
                    break;
                default: return o with { Error = $"unknown option {args[i]}" };
            }
        }
        if (o.ScreenshotPath is not null && o.Headless) return o with { Error = "--screenshot needs the window (drop --headless)" };
        if (o.Bench is not null && o.Headless) return o with { Error = "--bench measures the window (drop --headless)" };
        if (o.ScreenshotPath is not null && o.Frames is null) o = o with { Frames = 120 };
        return o;
    }
}
