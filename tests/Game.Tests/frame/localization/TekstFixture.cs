using System.Security;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.localization;

namespace ZembraNufo.Game.Tests.frame.localization;

/// <summary>A temporary resources folder with small text files, in place of the game's own for
/// the length of a test.</summary>
internal sealed class TekstFixture : IDisposable
{
    private readonly string staraPutanja = Application.ResourcesPath;
    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "zembranufo-tekst", Guid.NewGuid().ToString("N"));

    public TekstFixture()
    {
        Directory.CreateDirectory(Folder);
        Application.ResourcesPath = Folder;
        Resources.ClearTextCache();
        Debug.ClearRecent();
    }

    /// <summary>Writes a family's file: each text with its scale attribute (null: no attribute).</summary>
    public void Fajl(string porodica, string jezik, params (string Tekst, string? Razmera)[] tekstovi)
        => Sirov(porodica, jezik, "<Tekstovi>" + string.Concat(tekstovi.Select(t =>
            t.Razmera is null ? $"<t>{SecurityElement.Escape(t.Tekst)}</t>"
                              : $"<t s=\"{t.Razmera}\">{SecurityElement.Escape(t.Tekst)}</t>")) + "</Tekstovi>");

    /// <summary>Texts "prefix0", "prefix1", ... at scale 1.</summary>
    public void Niz(string porodica, string jezik, string prefiks, int koliko)
        => Fajl(porodica, jezik, Enumerable.Range(0, koliko).Select(i => (prefiks + i, (string?)"1")).ToArray());

    public void Sirov(string porodica, string jezik, string xml)
    {
        var path = Path.Combine(Folder, Lokalizacija.Putanja(porodica, jezik) + ".xml");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, xml);
        Resources.ClearTextCache();
    }

    /// <summary>A loader with <paramref name="mesta"/> text slots, switched on only after it is set up.</summary>
    public static T Loader<T>(int mesta) where T : XmlTekstLoader, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.SetActive(false);
        var l = go.AddComponent<T>();
        l.ObicanFont = "DejaVu Sans";
        l.Tekstovi = Enumerable.Range(0, mesta).Select(i =>
        {
            var t = new GameObject("Tekst" + i).AddComponent<TextRenderer>();
            t.Transform.SetParent(go.Transform, false);
            t.Transform.LocalScale = new System.Numerics.Vector3(2, 2, 2);
            return (TextRenderer?)t;
        }).ToArray();
        go.SetActive(true);
        return l;
    }

    public static MemoryStore Jezik(string jezik)
    {
        var s = new MemoryStore();
        s.SetString(Lokalizacija.KljucJezik, jezik);
        return s;
    }

    public void Dispose()
    {
        Application.ResourcesPath = staraPutanja;
        Resources.ClearTextCache();
        try { Directory.Delete(Folder, true); } catch (IOException) { }
    }
}
