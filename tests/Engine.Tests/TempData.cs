using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests;

/// <summary>A fresh temporary data directory for a test, so the player's real one is never touched.</summary>
public static class TempData
{
    public static string Use()
    {
        var dir = Path.Combine(Path.GetTempPath(), "zembranufo-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        Application.PersistentDataPath = dir;
        return dir;
    }
}
