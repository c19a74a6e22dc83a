namespace ZembraNufo.Engine;

/// <summary>Facts and requests about the running app.</summary>
public static class Application
{
    private static string? dataPath;

    /// <summary>The game's data directory by the XDG rules (see <see cref="DataDirectory"/>).</summary>
    public static string PersistentDataPath
    {
        get => dataPath ??= DataDirectory.Default();
        set => dataPath = value;
    }

    /// <summary>The folder that holds the game's resources (XML texts, generated assets).</summary>
    public static string ResourcesPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public static string Version { get; set; } = "1.0.0";
    public static string Identifier { get; set; } = "com.zembranufo.pet";
    public static bool IsHeadless { get; set; } = true;
    public static int TargetFrameRate { get; set; } = 60;
    public static bool RunInBackground { get; set; }
    public static string SystemLanguage { get; set; } = "English";

    /// <summary>Asks the host to end the app after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;

    public static bool IsQuitting => World.Current.QuitRequested || World.Current.HasQuit;
}
