using System.Runtime.InteropServices;
using ZembraNufo.Engine;

namespace ZembraNufo.App;

// The save's safety at the edges of a run: one game per data folder, a save of a newer version
// left alone, and a quit that saves on SIGTERM, SIGINT and SIGHUP as it does on a closed window.
public static partial class Program
{
    /// <summary>Exit codes: another game holds the data folder; the save belongs to a newer version.</summary>
    public const int ExitAlreadyRunning = 3, ExitNewerSave = 4;

    private static DataLock? TakeDataLock(string dataDir, out int refused)
    {
        refused = 0;
        switch (DataLock.TryAcquire(dataDir, out var held, out var problem))
        {
            case DataLock.Outcome.HeldByAnother:
                Console.Error.WriteLine($"Zembra Nufo is already running with the data folder {dataDir}.");
                Console.Error.WriteLine("Only one game at a time can use a save: switch to the open game, or close it first.");
                refused = ExitAlreadyRunning;
                return null;
            case DataLock.Outcome.Unavailable:
                // Nothing can be written there, so nothing can be overwritten: the game runs read-only.
                Console.Error.WriteLine($"No lock can be taken in {dataDir} ({problem}); the game will not save this time.");
                return null;
            default:
                return held;
        }
    }

    private static IKeyValueStore? OpenStore()
    {
        try
        {
            return StoreFactory.OpenDefault();
        }
        catch (NewerStoreException ex)
        {
            Debug.LogError("Store: " + ex.Message);
            Console.Error.WriteLine(ex.Message);
            return null;
        }
    }

    /// <summary>
    /// A termination signal asks the game to quit at the end of the frame, by the same road as a
    /// closed window (the meters and the store are saved). A second signal, when the first did not
    /// get through, ends the process at once.
    /// </summary>
    private static IDisposable QuitOnSignals()
    {
        int received = 0;
        void OnSignal(PosixSignalContext context)
        {
            if (Interlocked.Increment(ref received) > 1) return; // let the system end it
            context.Cancel = true;
            Console.Error.WriteLine($"Received {context.Signal}: saving and quitting");
            MainThreadQueue.Enqueue(() =>
            {
                Debug.Log($"Quit on {context.Signal}");
                Application.Quit();
            });
        }
        var registrations = new List<IDisposable>();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try { registrations.Add(PosixSignalRegistration.Create(signal, OnSignal)); }
            catch (PlatformNotSupportedException) { }
        }
        return new Registrations(registrations);
    }

    private sealed class Registrations(List<IDisposable> items) : IDisposable
    {
        public void Dispose()
        {
            foreach (var r in items) r.Dispose();
        }
    }
}
