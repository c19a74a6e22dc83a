using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.localization;

/// <summary>
/// The older loaders: their own language key "JezikIzSistemaJe", files straight under
/// "Lokalizacija/", no font swap and no Arabic step. A slot's scale is its own size times the
/// text's factor; the own sizes are taken the first time the loader is switched on, so switching
/// it on again does not apply the factor twice.
/// </summary>
public abstract class StariXmlLoader : Behaviour
{
    public const string KljucJezik = "JezikIzSistemaJe";

    /// <summary>Mirrors the stored "JezikIzSistemaJe".</summary>
    public static string jezik = Lokalizacija.Engleski;

    [OnProcessStart]
    internal static void ResetujJezik() => jezik = Lokalizacija.Engleski;

    public TextRenderer?[] Tekstovi = Array.Empty<TextRenderer?>();
    public string? aset;
    /// <summary>The language name loaded.</summary>
    public string nazivXML = "";
    public float[] velicineX = Array.Empty<float>(), velicineY = Array.Empty<float>(), velicineZ = Array.Empty<float>();
    public int[] brojkeZaTekstove;

    protected StariXmlLoader(int[] brojke) => brojkeZaTekstove = brojke;

    protected override void OnEnable() => Prolaz();

    public void SetujJezik(string ime)
    {
        Store.SetString(KljucJezik, ime);
        Prolaz();
    }

    private void Prolaz()
    {
        if (velicineX.Length != Tekstovi.Length)
        {
            velicineX = Tekstovi.Select(t => t?.Transform.LocalScale.X ?? 1f).ToArray();
            velicineY = Tekstovi.Select(t => t?.Transform.LocalScale.Y ?? 1f).ToArray();
            velicineZ = Tekstovi.Select(t => t?.Transform.LocalScale.Z ?? 1f).ToArray();
        }
        if (!Store.HasKey(KljucJezik)) Store.SetString(KljucJezik, Lokalizacija.Engleski);
        jezik = Store.GetString(KljucJezik, Lokalizacija.Engleski);
        nazivXML = jezik;
        var izvor = new IzvorTeksta("", jezik);
        aset = izvor.Aset;
        for (int i = 0; i < brojkeZaTekstove.Length; i++)
        {
            if (i >= Tekstovi.Length || Tekstovi[i] is not { } slot) continue;
            int n = brojkeZaTekstove[i];
            var (tekst, s) = izvor.Procitaj(n);
            if (tekst is null) return; // the pass stops here; the rest keep their texts
            slot.Text = tekst;
            if (n == 0) Store.SetString("signin", tekst);
            else if (n == 1) Store.SetString("signout", tekst);
            slot.Transform.LocalScale = new Vector3(velicineX[i] * s, velicineY[i] * s, velicineZ[i] * s);
        }
    }
}

public class XMLParser : StariXmlLoader
{
    public XMLParser() : base([0, 3, 2, 4, 6, 5]) { }
}

public class ParserStari : StariXmlLoader
{
    public ParserStari() : base([7, 8, 9, 10, 12, 11, 4, 6, 2, 3, 5, 0]) { }
}
