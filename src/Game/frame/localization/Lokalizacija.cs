using System.Globalization;
using System.Text;
using System.Xml;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.localization;

/// <summary>
/// The text resources: "Lokalizacija/" + family folder + "/" + language name, an XML document whose
/// root's children are the texts by position; a child's first attribute is its scale. See FORMAT.md.
/// </summary>
public static class Lokalizacija
{
    public const string Koren = "Lokalizacija/";
    public const string Interfejs = "Interfejs", ImenaItema = "ImenaItema", MiniIgrice = "MiniIgrice",
        Subscription = "Subscription", Notifikacije = "Notifikacije";

    public const string Engleski = "Engleski", Arapski = "Arapski", Tajlandski = "Tajlandski";
    public const string KljucJezik = "jezik";

    /// <summary>The Thai font family the text objects switch to.</summary>
    public const string TajlandskiFont = "Noto Sans Thai";

    /// <summary>All languages, in the picker's order.</summary>
    public static readonly IReadOnlyList<string> SviJezici = new[]
    {
        "Engleski", "Francuski", "Spanski", "Ruski", "Portugalski", "Nemacki", "Arapski", "Holandski",
        "Turski", "Danski", "Italijanski", "Vijetnamski", "Malezijski", "Indonezanski", "Tajlandski",
        "Poljski", "Srpski", "Hrvatski", "Grcki",
    };

    /// <summary>The list the developer keys cycle through (Greek only comes from the picker).</summary>
    public static string[] ImenaLokZaTastere() => SviJezici.Take(18).ToArray();

    /// <summary>The stored language ("Engleski" when none is stored).</summary>
    public static string TrenutniJezik => Store.GetString(KljucJezik, Engleski);

    /// <summary>Interface text n in the stored language (shaped for Arabic), or the given English
    /// words when the language's file lacks it: for texts shown where no loader stands.</summary>
    public static string InterfejsTekst(int n, string engleski)
    {
        var jezik = TrenutniJezik;
        var tekst = new IzvorTeksta(Interfejs, jezik).Procitaj(n).Tekst;
        if (string.IsNullOrEmpty(tekst)) return engleski;
        return jezik == Arapski ? Oblikuj(tekst) : tekst;
    }

    /// <summary>Resource path of a family's file for a language; an empty family is the older
    /// loaders' layout, straight under "Lokalizacija/".</summary>
    public static string Putanja(string porodica, string jezik)
        => porodica.Length == 0 ? Koren + jezik : Koren + porodica + "/" + jezik;

    /// <summary>The root element of a resource, or null (logged) when it is missing or not
    /// well-formed XML. DTDs are refused.</summary>
    public static XmlElement? UcitajKoren(string putanja, out string? aset)
    {
        aset = Resources.LoadText(putanja);
        if (aset is null)
        {
            Debug.LogError($"Lokalizacija: nema fajla '{putanja}'");
            return null;
        }
        try
        {
            var settings = new XmlReaderSettings
            {
                DtdProcessing = DtdProcessing.Prohibit,
                XmlResolver = null,
                IgnoreWhitespace = true,
            };
            using var reader = XmlReader.Create(new StringReader(aset), settings);
            var doc = new XmlDocument { XmlResolver = null };
            doc.Load(reader);
            if (doc.DocumentElement is null) Debug.LogError($"Lokalizacija: '{putanja}' nema korena");
            return doc.DocumentElement;
        }
        catch (XmlException ex)
        {
            Debug.LogError($"Lokalizacija: '{putanja}' nije ispravan XML: {ex.Message}");
            return null;
        }
    }

    /// <summary>Root child n (every child node counts), or null.</summary>
    public static XmlNode? Cvor(XmlElement? koren, int n)
        => koren is not null && n >= 0 && n < koren.ChildNodes.Count ? koren.ChildNodes[n] : null;

    /// <summary>The scale in a text's first attribute (a decimal with a point); 1 (logged) when it is
    /// missing or not a number.</summary>
    public static float Razmera(XmlNode cvor, string putanja, int n)
    {
        var atr = cvor.Attributes is { Count: > 0 } a ? a[0].Value : null;
        if (atr is not null && float.TryParse(atr, NumberStyles.Float, CultureInfo.InvariantCulture, out var s)
            && float.IsFinite(s))
            return s;
        Debug.LogWarning($"Lokalizacija: tekst {n} u '{putanja}' nema ispravnu velicinu ('{atr}'), uzimam 1");
        return 1f;
    }

    /// <summary>
    /// The Arabic step. The renderer shapes with HarfBuzz when it draws (joins the letters and lays
    /// the run out right to left), so the text stays in logical order with the ordinary letters;
    /// reversing or pre-joining it here would come out backwards on screen. The step only folds
    /// presentation-form letters that slipped into a file back to the ordinary ones, so HarfBuzz
    /// can join them.
    /// </summary>
    public static string Oblikuj(string s)
    {
        if (!s.Any(JePrezentacioniOblik)) return s;
        var sb = new StringBuilder(s.Length);
        foreach (var c in s)
            sb.Append(JePrezentacioniOblik(c) ? c.ToString().Normalize(NormalizationForm.FormKC) : c.ToString());
        return sb.ToString();
    }

    /// <summary>Shaped, with every line break as a blank (the renderer wraps Arabic lines itself).</summary>
    public static string PrimeniArabicFixer(string s) => Oblikuj(s).Replace("\n", " ");

    private static bool JePrezentacioniOblik(char c) => c is >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC';
}

/// <summary>
/// One language's file of a family, read for a pass or a lookup. A text the file lacks (no file,
/// a broken file, an index past the last text) is no text: the error is logged and the caller
/// stops there, leaving what it has not written yet as it was.
/// </summary>
public sealed class IzvorTeksta
{
    private readonly string porodica;
    private readonly XmlElement? koren;

    public IzvorTeksta(string porodica, string jezik)
    {
        this.porodica = porodica;
        Jezik = jezik;
        Putanja = Lokalizacija.Putanja(porodica, jezik);
        koren = Lokalizacija.UcitajKoren(Putanja, out var aset);
        Aset = aset;
    }

    public string Jezik { get; }
    public string Putanja { get; }
    /// <summary>The text asset as loaded (null when the file is missing).</summary>
    public string? Aset { get; }
    public XmlElement? Koren => koren;

    /// <summary>Text n and its scale; a null text when the file has no text n (logged).</summary>
    public (string? Tekst, float Razmera) Procitaj(int n)
    {
        var cvor = Lokalizacija.Cvor(koren, n);
        if (cvor is null)
        {
            if (koren is not null) Debug.LogError($"Lokalizacija: '{Putanja}' nema tekst {n}");
            return (null, 1f);
        }
        return (cvor.InnerText, Lokalizacija.Razmera(cvor, Putanja, n));
    }

    /// <summary>Text n, or the English text n when this language's file lacks it, else empty (for
    /// texts that must say something, as a notification does).</summary>
    public string ProcitajIliEngleski(int n)
    {
        if (Procitaj(n).Tekst is { } tekst) return tekst;
        if (Jezik != Lokalizacija.Engleski
            && new IzvorTeksta(porodica, Lokalizacija.Engleski).Procitaj(n).Tekst is { } engleski) return engleski;
        Debug.LogError($"Lokalizacija: tekst {n} ne postoji ni na engleskom; ostaje prazan");
        return "";
    }
}
