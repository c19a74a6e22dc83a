/*
 * Appends analytics records to a local file, one line each, and signals the collector after each
 * line that was stored. LogEvent and SetUserProperty supply only their own fields; Append wraps
 * them in an object with the time and reports whether the write succeeded, and Written passes a
 * success on. ReadAll parses the same file back.
 */
using System.Text;
using System.Text.Json;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.services.platform;

/// <summary>Analytics kept on the desktop: one JSON object per line in "analytics.jsonl" of the
/// data directory. Every value goes through the JSON writer, so no name or text can break a line.
/// Only when "services.json" names a collector are the lines also posted to it, in batches.</summary>
public sealed class JsonLinesAnalytics(Func<ServiceAddresses>? settings = null) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    /// <summary>
    /// Static because FilePath is the same for every instance: a lock per object would let two of
    /// them open the file for writing at once.
    /// </summary>
    private static readonly object gate = new();
    private readonly AnalyticsCollector collector = new(settings ?? ServiceAddresses.Load);

    public void Flush() => collector.Flush();

    public static string FilePath => Path.Combine(Application.PersistentDataPath, FileName);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null)
        => Written(Append(w =>
        {
            w.WriteString("event", name);
            // Returning here leaves "params" out altogether rather than writing an empty object.
            if (parameters is null || parameters.Count == 0) return;
            w.WriteStartObject("params");
            foreach (var (key, value) in parameters)
            {
                // Utf8JsonWriter throws on NaN and infinity, so the finite guards send those to
                // the default case, which writes them as text. Types not listed go there too: a
                // decimal 1.5 becomes the string "1.5".
                switch (value)
                {
                    case string s: w.WriteString(key, s); break;
                    case bool b: w.WriteBoolean(key, b); break;
                    case int i: w.WriteNumber(key, i); break;
                    case long l: w.WriteNumber(key, l); break;
                    case float f when float.IsFinite(f): w.WriteNumber(key, f); break;
                    case double d when double.IsFinite(d): w.WriteNumber(key, d); break;
                    default: w.WriteString(key, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
                }
            }
            w.WriteEndObject();
        }));

    public void SetUserProperty(string name, string value)
        => Written(Append(w => { w.WriteString("userProperty", name); w.WriteString("value", value); }));

    private void Written(bool appended)
    {
        if (appended) collector.Written();
    }

    private static bool Append(Action<Utf8JsonWriter> body)
    {
        using var buffer = new MemoryStream();
        // The inner block must end before the newline is added, because disposing the writer is
        // what flushes the JSON into the buffer.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", Clock.Now.ToString("o", System.Globalization.CultureInfo.InvariantCulture));
            body(w);
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        // The line is complete before the lock is taken, so a body that throws leaves the file
        // untouched.
        lock (gate)
        {
            try
            {
                Directory.CreateDirectory(Application.PersistentDataPath);
                using var file = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
                // CopyTo starts at the current position, which is the end after writing; without
                // the rewind nothing would be copied.
                buffer.Position = 0;
                buffer.CopyTo(file);
                return true;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning("Analytics: cannot write " + FilePath + ": " + ex.Message);
                return false;
            }
        }
    }

    /// <summary>The events written so far (for diagnostics and tests); damaged lines are skipped.</summary>
    public static IReadOnlyList<JsonElement> ReadAll()
    {
        var list = new List<JsonElement>();
        if (!File.Exists(FilePath)) return list;
        foreach (var line in File.ReadAllLines(FilePath, Encoding.UTF8))
        {
            if (line.Length == 0) continue;
            // The clone outlives the document, whose memory is released at the end of this block.
            try { using var doc = JsonDocument.Parse(line); list.Add(doc.RootElement.Clone()); }
            catch (JsonException) { }
        }
        return list;
    }
}
