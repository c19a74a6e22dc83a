using ZembraNufo.Engine;
using ZembraNufo.Game.minigames.IksOks;

namespace ZembraNufo.Game.Tests.minigames.IksOks;

/// <summary>Draws that come in the order a test gives them; after the list, <see cref="Posle"/>
/// (held within each draw's range, so 99 means "the highest" and 0 "the first empty cell").</summary>
internal sealed class Izvuceno(int posle, params int[] redom) : Random
{
    private readonly Queue<int> red = new(redom);
    public int Posle { get; set; } = posle;

    /// <summary>Draws to come before <see cref="Posle"/>.</summary>
    public void Dalje(params int[] redom)
    {
        foreach (int r in redom) red.Enqueue(r);
    }

    public override int Next(int minValue, int maxValue)
        => Math.Clamp(red.Count > 0 ? red.Dequeue() : Posle, minValue, Math.Max(minValue, maxValue - 1));
}

/// <summary>The tic-tac-toe scene in the headless host, and what its player sees.</summary>
internal static class IksOksIgra
{
    /// <summary>Opens the scene over a fresh store (as the menu loads it), with the computer's draws.</summary>
    public static HeadlessHost Otvori(Random izvlacenja, Action<MemoryStore>? pripremi = null, int prvaScena = IksOksScena.BrojScene)
    {
        var store = new MemoryStore();
        pripremi?.Invoke(store);
        TestGame.UseTemporaryDataDirectory();
        Services();
        var h = new HeadlessHost(new GameDefinition(ZembraNufoGame.RegisterScenes, prvaScena), store, new ManualClock(TestGame.DefaultStart));
        Manager.Slucaj = izvlacenja;
        h.RunFrames(2);
        return h;
    }

    private static void Services() => ZembraNufo.Game.services.platform.Platform.Current = new ZembraNufo.Game.Tests.services.FakePlatform().Build();

    /// <summary>The board as marks: '.' empty, 'X', 'O', row by row.</summary>
    public static string Tabla(this HeadlessHost h, string kontroler = "Singleplayer")
    {
        var koren = GameObject.Find(kontroler)!.Transform;
        var znaci = new char[9];
        for (int i = 0; i < 9; i++)
        {
            var polje = koren.Find("Polje" + i)!;
            znaci[i] = polje.Find("X" + i)!.GameObject.ActiveSelf ? 'X' : polje.Find("O" + i)!.GameObject.ActiveSelf ? 'O' : '.';
        }
        return new string(znaci);
    }

    /// <summary>Taps the cells in turn, letting the computer answer after each.</summary>
    public static void Igraj(this HeadlessHost h, params int[] polja)
    {
        foreach (int p in polja)
        {
            h.Tap("Polje" + p);
            h.RunSeconds(0.6);
        }
    }

    /// <summary>A text's words, shown or not (under <paramref name="koren"/> when given).</summary>
    public static string Tekst(this HeadlessHost h, string ime, string? koren = null)
        => (koren is null ? GameObject.FindIncludingInactive(ime) : GameObject.Find(koren)!.Transform.FindDeep(ime)!.GameObject)!
            .GetComponent<TextRenderer>()!.Text;

    /// <summary>The shown strikes, by line index.</summary>
    public static int[] Crte(this HeadlessHost h, string kontroler = "Singleplayer")
    {
        var koren = GameObject.Find(kontroler)!.Transform;
        return Enumerable.Range(0, 8).Where(k => koren.Find("Linija" + k)!.GameObject.ActiveSelf).ToArray();
    }
}
