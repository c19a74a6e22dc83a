using System.Globalization;
using System.Text;
using System.Text.Json;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.services.platform;

/// <summary>
/// Hands the analytics file on to a collector, only when "services.json" names one
/// (<see cref="ServiceAddresses"/>): the lines not sent yet go in batches, each a POST of
/// <c>{"events": [ ... ]}</c>. How far the file was sent is kept in "analytics.sent" (a byte
/// offset), so a batch the collector did not take is sent again later and none is sent twice once
/// taken. One send at a time, on a thread of its own; the game never waits for it. A full batch
/// goes as soon as it is written; after a refusal only the regular flushes try again.
/// </summary>
public sealed class AnalyticsCollector(Func<ServiceAddresses> settings)
{
    public const string OffsetFileName = "analytics.sent";
    private const int MaxBatchBytes = 256 * 1024;

    private int sending, flushWanted, failing;
    private int unsent;
    private string? lastFailure;

    public static string OffsetPath => Path.Combine(Application.PersistentDataPath, OffsetFileName);

    /// <summary>An event was written: a full batch goes at once.</summary>
    public void Written()
    {
        var s = settings();
        if (s.Collector is null) return;
        // After a refused batch only the regular flushes try again, not every new event.
        if (Interlocked.Increment(ref unsent) >= s.BatchSize && Volatile.Read(ref failing) == 0) Send(s, fullBatchesOnly: true);
    }

    /// <summary>Sends every line not sent yet.</summary>
    public void Flush()
    {
        var s = settings();
        if (s.Collector is not null) Send(s, fullBatchesOnly: false);
    }

    private void Send(ServiceAddresses s, bool fullBatchesOnly)
    {
        if (!fullBatchesOnly) Volatile.Write(ref flushWanted, 1); // a send under way takes it on
        if (Interlocked.Exchange(ref sending, 1) == 1) return;
        BackgroundWork.Run(() =>
        {
            while (true)
            {
                try { Drain(s); }
                finally { Volatile.Write(ref sending, 0); }
                // A flush asked for while this one was ending runs now, unless another send took it.
                if (Volatile.Read(ref flushWanted) == 0 || Interlocked.Exchange(ref sending, 1) == 1) return;
            }
        });
    }

    /// <summary>Posts batch after batch: every line when a flush was asked for, else full batches only.</summary>
    private void Drain(ServiceAddresses s)
    {
        bool all = false;
        while (true)
        {
            all |= Interlocked.Exchange(ref flushWanted, 0) == 1;
            if (!NextBatch(s.BatchSize, out var events, out long next, out int lines)) return;
            if (!all && lines < s.BatchSize) return;
            if (!Post(s, events)) return;
            WriteOffset(next);
            Interlocked.Exchange(ref unsent, Math.Max(0, Volatile.Read(ref unsent) - lines));
        }
    }

    /// <summary>Up to <paramref name="size"/> whole lines after the sent offset; damaged lines are
    /// passed over (and counted as sent). False when there is nothing new.</summary>
    private static bool NextBatch(int size, out List<JsonElement> events, out long next, out int lines)
    {
        events = new List<JsonElement>();
        lines = 0;
        long offset = ReadOffset();
        next = offset;
        var path = JsonLinesAnalytics.FilePath;
        if (!File.Exists(path)) return false;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (file.Length < offset) offset = next = 0; // the file was replaced: start again from its beginning
        file.Position = offset;
        var buffer = new byte[(int)Math.Min(MaxBatchBytes, file.Length - offset)];
        int read = file.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        int start = 0;
        for (int i = 0; i < read && lines < size; i++)
        {
            if (buffer[i] != (byte)'\n') continue;
            var line = buffer.AsSpan(start, i - start);
            start = i + 1;
            lines++;
            if (line.IsEmpty) continue;
            try
            {
                using var doc = JsonDocument.Parse(line.ToArray());
                events.Add(doc.RootElement.Clone());
            }
            catch (JsonException) { }
        }
        next = offset + start;
        return lines > 0;
    }

    private bool Post(ServiceAddresses s, List<JsonElement> events)
    {
        if (events.Count == 0) return true; // only damaged lines: step over them
        using var body = new MemoryStream();
        using (var w = new Utf8JsonWriter(body))
        {
            w.WriteStartObject();
            w.WriteStartArray("events");
            foreach (var e in events) e.WriteTo(w);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        string? failure;
        try
        {
            using var client = ServiceAddresses.Client(s.CollectorTimeout, 16 * 1024);
            using var content = new ByteArrayContent(body.ToArray());
            content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/json") { CharSet = "utf-8" };
            using var answer = client.PostAsync(s.Collector, content).GetAwaiter().GetResult();
            failure = answer.IsSuccessStatusCode ? null : "answered " + (int)answer.StatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException or IOException)
        {
            failure = e is TaskCanceledException or OperationCanceledException ? "gave no answer in time" : "cannot be reached (" + e.Message + ")";
        }
        Volatile.Write(ref failing, failure is null ? 0 : 1);
        if (failure is null)
        {
            lastFailure = null;
            return true;
        }
        if (failure != lastFailure) Debug.LogWarning("Analytics: the collector " + s.Collector + " " + failure + "; the events wait in " + JsonLinesAnalytics.FileName);
        lastFailure = failure;
        return false;
    }

    private static long ReadOffset()
    {
        try
        {
            if (!File.Exists(OffsetPath)) return 0;
            if (long.TryParse(File.ReadAllText(OffsetPath).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var o)) return o;
            Debug.LogError("Analytics: " + OffsetPath + " is damaged; the events are sent again from the start");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    private static void WriteOffset(long offset)
    {
        try
        {
            File.WriteAllText(OffsetPath + ".tmp", offset.ToString(CultureInfo.InvariantCulture), Encoding.ASCII);
            File.Move(OffsetPath + ".tmp", OffsetPath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Analytics: cannot keep how far the events were sent (" + e.Message + ")");
        }
    }
}
