using Microsoft.Data.Sqlite;

namespace ZembraNufo.Engine;

/// <summary>
/// Whether the game's progress is being kept, and why not when it is not: the save folder could
/// not be written when the game started, or writing the store fails now (a full disk, a folder made
/// read-only). The game shows the reason to the player while it lasts.
/// </summary>
public static class SaveStatus
{
    private static readonly object gate = new();
    private static string? openProblem, writeProblem;

    /// <summary>Why progress is not being saved, for the player; null while it is.</summary>
    public static string? NotSavingReason
    {
        get { lock (gate) return openProblem ?? writeProblem; }
    }

    /// <summary>The store could only be read (or not at all) when the game started.</summary>
    public static string? OpenProblem
    {
        get { lock (gate) return openProblem; }
        set { lock (gate) openProblem = value; }
    }

    /// <summary>Writing the store fails now; cleared when a write works again.</summary>
    public static string? WriteProblem
    {
        get { lock (gate) return writeProblem; }
        set { lock (gate) writeProblem = value; }
    }

    /// <summary>Forgets both problems (a new session of the store, and tests).</summary>
    public static void Reset()
    {
        lock (gate) openProblem = writeProblem = null;
    }

    /// <summary>The short causes <see cref="Reason"/> gives (the game shows each in the player's language).</summary>
    public const string DiskFull = "the disk is full", ReadOnly = "the disk is read-only",
        PermissionDenied = "permission denied", HeldByAnother = "another program holds the save file";

    /// <summary>A short reason a player understands, from what the file system or the database said.</summary>
    public static string Reason(Exception ex)
    {
        var text = ex.Message;
        if (ex is SqliteException { SqliteErrorCode: 13 } || Has(text, "No space left", "disk is full", "database or disk is full"))
            return DiskFull;
        if (ex is SqliteException { SqliteErrorCode: 8 } || Has(text, "Read-only file system", "readonly database", "read-only"))
            return ReadOnly;
        if (ex is UnauthorizedAccessException || Has(text, "Permission denied", "Access to the path"))
            return PermissionDenied;
        if (ex is SqliteException { SqliteErrorCode: 5 or 6 })
            return HeldByAnother;
        return text;
    }

    private static bool Has(string text, params string[] parts) =>
        parts.Any(p => text.Contains(p, StringComparison.OrdinalIgnoreCase));
}
