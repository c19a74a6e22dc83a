/*
 * Runs the game's executable with --finishes-sheet and checks the picture it writes by shape and
 * variety of colour, without comparing it to a stored image. The test creates no folders, so the
 * executable has to make the one for the picture.
 */
using ZembraNufo.Engine;
using ZembraNufo.Tests;
using Process = System.Diagnostics.Process;

namespace ZembraNufo.Game.Tests.App;

/// <summary>The contact sheet of the finishes, written by the game's executable as a developer runs it.</summary>
public sealed class FinishesSheetTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "zembranufo-tests", "sheet-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public async Task TheFinishesSheetOptionWritesAPictureOfEveryFinish()
    {
        var png = Path.Combine(root, "sheet", "finishes.png");
        var app = ChildProcess.Assembly(Path.Combine("src", "App"), "ZembraNufo");
        using var p = Process.Start(ChildProcess.StartInfo(app, new[] { "--finishes-sheet", png }, new Dictionary<string, string?> { ["XDG_DATA_HOME"] = root }))!;
        // Read in the background so that a full error pipe cannot block the child while its output
        // is awaited.
        var err = p.StandardError.ReadToEndAsync();
        var @out = await p.StandardOutput.ReadToEndAsync();
        using var rok = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        await p.WaitForExitAsync(rok.Token);
        Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}: {@out} {await err}");

        var slika = PngFile.Read(png);
        Assert.NotNull(slika);
        Assert.True(slika.Width >= 1000 && slika.Height > slika.Width, $"{slika.Width}x{slika.Height}");
        var boje = new HashSet<uint>();
        // Takes every 97th pixel, four bytes each: a 1000 x 1500 picture gives 15,464 samples.
        for (int i = 0; i < slika.Pixels.Length; i += 4 * 97) boje.Add(BitConverter.ToUInt32(slika.Pixels, i));
        Assert.True(boje.Count > 500, "the sheet is nearly one colour: " + boje.Count);
        // With XDG_DATA_HOME set to root, this is where the game would put its data.
        Assert.False(Directory.Exists(Path.Combine(root, "ZembraNufo")), "writing the sheet opened a game's data folder");
    }

    public void Dispose()
    {
        try { Directory.Delete(root, true); } catch (DirectoryNotFoundException) { }
    }
}
