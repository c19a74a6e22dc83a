using Stopwatch = System.Diagnostics.Stopwatch;
using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.levels;

// Runs the house over the real store of the data directory given, at the wall clock's pace, with
// care from the keyboard (the need meters' keys), until it is killed. Every frame it prints what
// the game holds of the keys the save must keep: "S <ms since start> <key>=<value> ...", so the
// parent knows what each key held when.
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: ZembraNufo.HouseKillChild DATA_DIRECTORY SEED");
    return 2;
}

Application.PersistentDataPath = args[0];
Debug.ConsoleLevel = LogLevel.Error;
if (DataLock.TryAcquire(args[0], out var held, out _) != DataLock.Outcome.Acquired)
{
    Console.Error.WriteLine("the data directory is locked");
    return 3;
}
using var dataLock = held;
using var store = StoreFactory.OpenDefault();
if (store is not SqliteStore)
{
    Console.Error.WriteLine("the store did not open as a database");
    return 3;
}

ZembraNufoGame.RazvojniTasteri = true; // the meters' keys are the care this loop gives
var random = new Random(int.Parse(args[1], CultureInfo.InvariantCulture));
var clock = new ManualClock(DateTime.Now);
using var host = new HeadlessHost(new GameDefinition(ZembraNufoGame.RegisterScenes, ZembraNufoGame.HouseScene), store, clock);
string[] keys =
{
    EnergyKontroler.KljucDnevna, EnergyKontroler.KljucKuhinja, EnergyKontroler.KljucKupatilo, EnergyKontroler.KljucSpavaca,
    EnergyKontroler.KljucCistoca, "brojKoina", LevelKontroler.KljucPoeni, LevelKontroler.KljucLevel, EnergyKontroler.KljucVremeUIgri,
};
KeyCode[] care = { KeyCode.A, KeyCode.S, KeyCode.F, KeyCode.K };

var wall = Stopwatch.StartNew();
var line = new System.Text.StringBuilder();
for (long frame = 0; ; frame++)
{
    // At the wall clock's pace, so the game's seconds are the store's seconds.
    var due = TimeSpan.FromSeconds(frame * host.FrameSeconds);
    var wait = due - wall.Elapsed;
    if (wait > TimeSpan.Zero) Thread.Sleep(wait);

    if (random.Next(20) == 0) host.PressKey(care[random.Next(care.Length)]);
    else host.Frame();

    line.Clear().Append("S ").Append(wall.ElapsedMilliseconds.ToString(CultureInfo.InvariantCulture));
    foreach (var k in keys)
    {
        line.Append(' ').Append(k).Append('=');
        line.Append(k == EnergyKontroler.KljucVremeUIgri
            ? store.GetFloat(k, -1).ToString("R", CultureInfo.InvariantCulture)
            : store.GetInt(k, -1).ToString(CultureInfo.InvariantCulture));
    }
    Console.Out.WriteLine(line);
    Console.Out.Flush();
}
