using System.Diagnostics;

namespace ZembraNufo.Tests;

/// <summary>
/// Starting one of the solution's programs as a child process of a test: the dotnet host that runs
/// the tests, and the program's assembly as the solution built it beside the tests (or built here
/// into a temporary folder when only the test project was built). Shared by the test projects.
/// </summary>
public static class ChildProcess
{
    /// <summary>The dotnet host running these tests, else the one on the PATH.</summary>
    public static string DotnetHost()
    {
        var fromCli = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromCli) && File.Exists(fromCli)) return fromCli;
        var self = Environment.ProcessPath;
        if (self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
        return "dotnet";
    }

    private static readonly object gate = new();
    private static readonly Dictionary<string, string> built = new();

    /// <summary>The assembly of the project in <paramref name="projectDir"/> (relative to the
    /// repository), named <paramref name="assemblyName"/>; built when missing or older than its sources.</summary>
    public static string Assembly(string projectDir, string assemblyName)
    {
        lock (gate)
        {
            if (built.TryGetValue(projectDir, out var known)) return known;
            var outDir = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            string tfm = outDir.Name, configuration = outDir.Parent?.Name ?? "Debug";
            var repo = outDir;
            while (repo is not null && !File.Exists(Path.Combine(repo.FullName, "ZembraNufo.slnx"))) repo = repo.Parent;
            if (repo is null) throw new InvalidOperationException("the repository was not found above " + outDir);
            var project = Path.Combine(repo.FullName, projectDir);

            var dll = Path.Combine(project, "bin", configuration, tfm, assemblyName + ".dll");
            var newestSource = Directory.GetFiles(project, "*.cs*", SearchOption.TopDirectoryOnly)
                .Select(File.GetLastWriteTimeUtc).DefaultIfEmpty(DateTime.MinValue).Max();
            if (!File.Exists(dll) || File.GetLastWriteTimeUtc(dll) < newestSource)
            {
                var output = Path.Combine(Path.GetTempPath(), "zembranufo-tests", "child-" + Path.GetFileName(projectDir) + "-" + Guid.NewGuid().ToString("N"));
                var build = Process.Start(new ProcessStartInfo(DotnetHost(), ["build", project, "-c", configuration, "-o", output, "-nologo", "-v", "q"])
                {
                    RedirectStandardOutput = true,
                    UseShellExecute = false,
                })!;
                var log = build.StandardOutput.ReadToEnd();
                build.WaitForExit();
                if (build.ExitCode != 0) throw new InvalidOperationException($"building {projectDir} failed:\n{log}");
                dll = Path.Combine(output, assemblyName + ".dll");
            }
            built[projectDir] = dll;
            return dll;
        }
    }

    /// <summary>Start information for <c>dotnet exec ASSEMBLY ARGS</c>, output redirected, with
    /// the data directory given through XDG_DATA_HOME's rules never being the player's.</summary>
    public static ProcessStartInfo StartInfo(string assembly, IEnumerable<string> args, IDictionary<string, string?>? environment = null)
    {
        var info = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("exec");
        info.ArgumentList.Add(assembly);
        foreach (var a in args) info.ArgumentList.Add(a);
        if (environment is not null)
            foreach (var (k, v) in environment) info.Environment[k] = v;
        return info;
    }

    public static bool WaitFor(Func<bool> condition, TimeSpan timeout)
    {
        var end = Stopwatch.StartNew();
        while (!condition())
        {
            if (end.Elapsed > timeout) return false;
            Thread.Sleep(20);
        }
        return true;
    }
}

/// <summary>A started child whose standard output and error are gathered as they come.</summary>
public sealed class CapturedChild : IDisposable
{
    private readonly System.Text.StringBuilder text = new();

    public CapturedChild(ProcessStartInfo info)
    {
        Process = new Process { StartInfo = info };
        Process.OutputDataReceived += (_, e) => { lock (text) text.AppendLine(e.Data); };
        Process.ErrorDataReceived += (_, e) => { lock (text) text.AppendLine(e.Data); };
        Process.Start();
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>Everything the child printed so far.</summary>
    public string Output { get { lock (text) return text.ToString(); } }

    /// <summary>Waits until the child has printed <paramref name="line"/>.</summary>
    public bool WaitForOutput(string line, TimeSpan timeout) => ChildProcess.WaitFor(() => Output.Contains(line, StringComparison.Ordinal), timeout);

    public void Dispose()
    {
        if (!Process.HasExited) Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
        Process.Dispose();
    }
}
