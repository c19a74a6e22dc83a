/*
 * Measures what a killed writer leaves on disk. The child reports each number it has written as a
 * "W n" line, and the test stamps every line with its own clock as it arrives. The highest number
 * stamped more than Margin before the kill becomes the bound, and keys n1 up to that bound must
 * all be in the reopened store. The reports arrive on a reader thread, so the list is locked
 * wherever it is used.
 */
using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;
using ZembraNufo.Tests;

namespace ZembraNufo.Engine.Tests.Storage;

/// <summary>
/// A process killed in the middle of writing loses at most the last second: a child process
/// writes keys in a loop through the real store, is killed, and the store is reopened here.
/// </summary>
public sealed class StoreKillTests : IDisposable
{
    private const string ChildName = "ZembraNufo.StoreKillChild";
    private static readonly TimeSpan Margin = TimeSpan.FromSeconds(1.5);

    private readonly StoreFiles files = new();
    private readonly ITestOutputHelper output;

    public StoreKillTests(ITestOutputHelper output) => this.output = output;

    public void Dispose() => files.Dispose();

    [Fact]
    public void Keys_written_more_than_a_second_and_a_half_before_a_kill_survive_it()
    {
        var reports = new List<(TimeSpan At, int Written)>();
        var errors = new System.Text.StringBuilder();
        var clock = Stopwatch.StartNew();

        using var child = new Process { StartInfo = ChildStartInfo(files.Directory) };
        child.OutputDataReceived += (_, e) =>
        {
            // The stamp is the time of arrival, so a delayed line looks newer than it is, which
            // can only lower the number of keys demanded.
            if (e.Data is { } line && line.StartsWith("W ", StringComparison.Ordinal))
                lock (reports) reports.Add((clock.Elapsed, int.Parse(line.AsSpan(2), CultureInfo.InvariantCulture)));
        };
        child.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (errors) errors.AppendLine(e.Data); };
        child.Start();
        // Both pipes are drained all the time; a child blocked on a full pipe would stop writing
        // keys.
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();

        TimeSpan killedAt;
        try
        {
            // Let it write for a few seconds once it has started (the runtime's start-up is slow on CI).
            Assert.True(WaitFor(() => { lock (reports) return reports.Count > 0; }, TimeSpan.FromSeconds(60)),
                $"the child never wrote; its errors:\n{errors}");
            TimeSpan firstReport;
            lock (reports) firstReport = reports[0].At;
            // Counted from the first report, so start-up time does not matter: 3.5 s less the 1.5
            // s margin leaves about 2 s of reports that must survive.
            WaitFor(() => clock.Elapsed > firstReport + TimeSpan.FromSeconds(3.5), TimeSpan.FromSeconds(10));
            Assert.False(child.HasExited, $"the child stopped by itself; its errors:\n{errors}");
        }
        finally
        {
            // Taken before the kill, so the cut-off is never later than the real end of the child.
            killedAt = clock.Elapsed;
            if (!child.HasExited) child.Kill(entireProcessTree: true);
            // Without a timeout this also waits for the redirected output to end, so the last
            // reports are in before they are read.
            child.WaitForExit();
        }

        int mustSurvive, lastReported;
        lock (reports)
        {
            // With a kill at 5.0 s, reports stamped before 3.5 s count. DefaultIfEmpty gives 0
            // when there are none, which the next assertion rejects.
            mustSurvive = reports.Where(r => r.At < killedAt - Margin).Select(r => r.Written).DefaultIfEmpty(0).Max();
            lastReported = reports[^1].Written;
        }
        Assert.True(mustSurvive > 0, "nothing was written long enough before the kill");

        using var store = files.Open();
        Assert.Empty(files.DamagedFiles());
        Assert.DoesNotContain(Debug.Recent, e => e.Level >= LogLevel.Warning);
        int kept = 0;
        while (store.HasKey($"n{kept + 1}")) kept++;
        output.WriteLine($"written {lastReported}, needed {mustSurvive}, kept {kept}");
        // Each key n{i} must hold i itself, so a wrong value counts as missing too.
        var missing = Enumerable.Range(1, mustSurvive).Where(i => store.GetInt($"n{i}", -1) != i).ToList();
        Assert.True(missing.Count == 0,
            $"{missing.Count} of the {mustSurvive} keys written before the last {Margin.TotalSeconds} s are missing (first: n{missing.FirstOrDefault()}); {lastReported} were written in all");
    }

    private static bool WaitFor(Func<bool> condition, TimeSpan timeout) => ChildProcess.WaitFor(condition, timeout);

    private static ProcessStartInfo ChildStartInfo(string dataDirectory) =>
        ChildProcess.StartInfo(ChildProcess.Assembly(Path.Combine("tests", "StoreKillChild"), ChildName), [dataDirectory]);
}
