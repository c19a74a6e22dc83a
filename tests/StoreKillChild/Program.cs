using System.Globalization;
using ZembraNufo.Engine;

// Opens the store in the data directory given as the only argument and writes keys at a game's
// pace until it is killed: "n<i>" = i as an int, a float and a long string beside it. After each
// tenth write it prints "W <i>", so the parent knows which keys were written by when.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: ZembraNufo.StoreKillChild DATA_DIRECTORY");
    return 2;
}

Application.PersistentDataPath = args[0];
Debug.ConsoleLevel = LogLevel.Warning;
using var store = StoreFactory.OpenDefault();
if (store is not SqliteStore)
{
    Console.Error.WriteLine("the store did not open as a database");
    return 3;
}

var payload = new string('x', 300);
for (int i = 1; ; i++)
{
    store.SetInt($"n{i}", i);
    store.SetFloat($"f{i % 100}", i * 0.5f);
    store.SetString($"s{i % 50}", payload + i.ToString(CultureInfo.InvariantCulture));
    if (i % 10 == 0) Console.WriteLine($"W {i}");
    Thread.Sleep(1);
}
