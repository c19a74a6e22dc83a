/*
 * Turns a tap on a flag into the game's language and paints the flags to match. A flag's number is
 * its index in both ImenaLok and zastaveDrzava, so the two must keep the same order. OnEnable
 * paints from the stored name, while a tap goes through KlikNa2DObjekat to Izaberi, which paints,
 * stores and then refreshes the texts.
 */
using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.panels.Settings;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.OdabirJezika;

/// <summary>
/// Panel 15, the language picker: a flag for each language; the chosen one is bright and ringed,
/// the others pale. A pick stores the language and the whole house reads in it at once.
/// </summary>
public class JezikEkran : EkranSaKlikom
{
    public const string ImeEkrana = "15OdabirJezika";
    public static int brojJezika;

    [OnProcessStart]
    internal static void Resetuj() => brojJezika = 0;

    public ZvuciSve? kojiZvuk;
    public string[] ImenaLok = SettingsEkran.ImenaLokSvi.ToArray();
    public ShapeRenderer?[] zastaveDrzava = Array.Empty<ShapeRenderer?>();
    public Transform? Obelezivac;
    public Color Providna = Color.White.WithAlpha(0.45f), Neprovidna = Color.White;
    public xmlParser? JezikSkripta;

    protected override void OnEnable()
    {
        base.OnEnable();
        // A stored name missing from ImenaLok gives -1, which matches no flag: all turn pale and
        // the marker stays where it was.
        int j = Array.LastIndexOf(ImenaLok, Store.GetString("jezik", "Engleski"));
        Oboji(j);
    }

    private void Oboji(int j)
    {
        for (int i = 0; i < zastaveDrzava.Length; i++)
        {
            if (zastaveDrzava[i] is not { } z) continue;
            z.Color = i == j ? Neprovidna : Providna;
            if (i == j && Obelezivac is not null)
            {
                Obelezivac.SetParent(z.Transform, false);
                Obelezivac.LocalPosition = new System.Numerics.Vector3(0, 0, -0.01f);
            }
        }
    }

    protected override void NazadAkcija() => K.Posalji(nameof(K.UpaliSettings));

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime == "xDugme")
        {
            kojiZvuk?.PustiZvuk(0);
            K.Posalji(nameof(K.UpaliSettings));
            return;
        }
        if (!ime.Contains("JezikDugme", StringComparison.Ordinal)) return;
        kojiZvuk?.PustiZvuk(0);
        int od = ime.IndexOf("JezikDugme", StringComparison.Ordinal) + "JezikDugme".Length;
        // NumberStyles.None takes digits alone, so "JezikDugme7" gives 7, while an empty, signed
        // or too large ending is ignored.
        if (!int.TryParse(ime.AsSpan(od), NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 0 || n >= ImenaLok.Length) return;
        Izaberi(n);
    }

    /// <summary>
    /// n must be a valid index of ImenaLok, which KlikNa2DObjekat checks before calling.
    /// PromeniJezik receives no argument, so the choice is stored ahead of it, and the texts are
    /// refreshed last.
    /// </summary>
    public void Izaberi(int n)
    {
        Oboji(n);
        Store.SetString("jezik", ImenaLok[n]);
        Debug.Log("Menja jezik na: " + ImenaLok[n]);
        // Looked up once and kept; if nothing is found, the next pick searches again.
        JezikSkripta ??= GameObject.FindIncludingInactive("xmlParser")?.GetComponent<xmlParser>();
        JezikSkripta?.PromeniJezik();
        TekstPoCvoru.OsveziSve();
    }
}
