using Process = System.Diagnostics.Process;
using Stopwatch = System.Diagnostics.Stopwatch;
using System.Globalization;
using Xunit.Abstractions;
using ZembraNufo.Engine;
using ZembraNufo.Tests;

namespace ZembraNufo.Game.Tests.economy.needs;

/// <summary>
/// The house is killed again and again at random moments while it is cared for (a child process
/// over the real store): the store is never damaged, and every key the save keeps (the meters,
/// coins, level points, play time) holds what the game held less than a second and a half before
/// the kill: the last second of care at most, and the store's own write.
/// </summary>
public sealed class KillLoopTests(ITestOutputHelper output)
{
    private const int Chains = 8, KillsPerChain = 13;
    private static readonly TimeSpan Margin = TimeSpan.FromSeconds(1.5);

    private const string KljucVremena = "ukupnoVremeUApplikaciji";

    private sealed record Report(TimeSpan At, Dictionary<string, string> Values);

    [Fact]
    public async Task AHundredKillsWhileTheHouseIsCaredForLoseAtMostTheLastSecond()
    {
        var child = ChildProcess.Assembly(Path.Combine("tests", "HouseKillChild"), "ZembraNufo.HouseKillChild");
        var failures = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var chains = Enumerable.Range(0, Chains).Select(c => Task.Run(() =>
        {
            var dir = Path.Combine(Path.GetTempPath(), "zembranufo-tests", "kill-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dir);
            try
            {
                var random = new Random(1000 + c);
                Dictionary<string, string>? stored = null;
                for (int k = 0; k < KillsPerChain; k++)
                {
                    var problem = OneKill(child, dir, random, ref stored);
                    if (problem is not null) { failures.Enqueue($"chain {c}, kill {k + 1}: {problem}"); return; }
                }
            }
            finally
            {
                try { Directory.Delete(dir, recursive: true); }
                catch (IOException) { }
            }
        })).ToArray();
        await Task.WhenAll(chains);
        Assert.True(failures.IsEmpty, string.Join("\n", failures));
    }

    /// <summary>Starts the house, kills it at a random moment, and checks the store; the reason when it fails.</summary>
    private string? OneKill(string child, string dir, Random random, ref Dictionary<string, string>? stored)
    {
        var reports = new List<Report>();
        var errors = new System.Text.StringBuilder();
        var clock = Stopwatch.StartNew();
        using var p = new Process { StartInfo = ChildProcess.StartInfo(child, [dir, random.Next().ToString(CultureInfo.InvariantCulture)]) };
        p.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not { } line || !line.StartsWith("S ", StringComparison.Ordinal)) return;
            var values = line.Split(' ').Skip(2).Select(kv => kv.Split('=', 2)).ToDictionary(kv => kv[0], kv => kv[1]);
            lock (reports) reports.Add(new Report(clock.Elapsed, values));
        };
        p.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (errors) errors.AppendLine(e.Data); };
        p.Start();
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();

        TimeSpan killedAt;
        try
        {
            if (!ChildProcess.WaitFor(() => { lock (reports) return reports.Count > 0; }, TimeSpan.FromSeconds(60)))
                return $"the house never ran; its errors:\n{errors}";
            TimeSpan first;
            lock (reports) first = reports[0].At;
            var runFor = TimeSpan.FromSeconds(0.2 + random.NextDouble() * 2.3);
            ChildProcess.WaitFor(() => clock.Elapsed > first + runFor, TimeSpan.FromSeconds(10));
            if (p.HasExited) return $"the house stopped by itself; its errors:\n{errors}";
        }
        finally
        {
            killedAt = clock.Elapsed;
            if (!p.HasExited) p.Kill(entireProcessTree: true);
            p.WaitForExit();
        }

        List<Report> seen;
        lock (reports) seen = reports.ToList();
        // What the game held from a moment before the window up to the kill.
        var window = seen.Where(r => r.At >= killedAt - Margin).ToList();
        var before = seen.LastOrDefault(r => r.At < killedAt - Margin);
        if (before is not null) window.Insert(0, before);
        // A run shorter than the margin may not have written anything yet: what the store held
        // before it started is as good.
        else if (stored is not null) window.Insert(0, new Report(TimeSpan.Zero, stored));
        else window.Insert(0, new Report(TimeSpan.Zero, window[^1].Values.Keys.ToDictionary(k => k, k => "-1")));

        var damaged = Directory.GetFiles(dir, StoreFactory.FileName + ".damaged-*");
        if (damaged.Length > 0) return "the store was moved aside as damaged";
        Debug.ClearRecent();
        using var store = new SqliteStore(Path.Combine(dir, StoreFactory.FileName), TimeSpan.FromHours(1));
        if (Debug.Recent.Any(e => e.Level >= LogLevel.Warning))
            return "opening the store complained: " + string.Join("; ", Debug.Recent.Select(e => e.Message));
        var now = new Dictionary<string, string>();
        foreach (var key in window[^1].Values.Keys)
        {
            string value = now[key] = key == KljucVremena
                ? store.GetFloat(key, -1).ToString("R", CultureInfo.InvariantCulture)
                : store.GetInt(key, -1).ToString(CultureInfo.InvariantCulture);
            var held = window.Select(r => r.Values[key]).Distinct().ToList();
            if (!held.Contains(value))
            {
                var changes = seen.Where((r, i) => i == 0 || r.Values[key] != seen[i - 1].Values[key])
                    .Select(r => $"{(r.At - killedAt).TotalSeconds:F2}s:{r.Values[key]}");
                return $"\"{key}\" is stored as {value}, but the game held {string.Join(", ", held)} in the last {Margin.TotalSeconds} s before the kill " +
                       $"(its changes, in seconds before the kill: {string.Join(" ", changes)}; ran {(killedAt - seen[0].At).TotalSeconds:F2} s)";
            }
        }
        stored = now;
        output.WriteLine($"killed after {(killedAt - seen[0].At).TotalSeconds:F1} s: {string.Join(" ", window[^1].Values.Select(kv => kv.Key + "=" + kv.Value))}");
        return null;
    }
}
