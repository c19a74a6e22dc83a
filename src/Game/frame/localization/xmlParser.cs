using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.localization;

/// <summary>
/// The house scene's text loader: fills the scene's interface texts when switched on, again on the
/// developer keys Z and X and when the language picker stores a new language; and answers single
/// texts by index for screens that build their texts at run time.
/// </summary>
public class xmlParser : XmlTekstLoader
{
    public xmlParser() : base(Tablica()) { }

    protected override string Porodica => Lokalizacija.Interfejs;
    protected override bool LogujTekstove => true;

    protected override void OnEnable() => PromeniJezik();

    protected override void Update()
    {
        if (RazvojniTasteri(iX: true)) PromeniJezik();
    }

    public void PromeniJezik() => Prolaz();

    /// <summary>Item name or level text n of the current language (shaped for Arabic).</summary>
    public string? VratiMiTekst(int n) => Lookup(this, Lokalizacija.ImenaItema, n);

    /// <summary>Interface text n of the current language (shaped for Arabic).</summary>
    public string? VratiMiTekst2(int n) => Lookup(this, Lokalizacija.Interfejs, n);

    /// <summary>Interface text n through the house's loader, or the given English words when no
    /// loader stands or the text is empty.</summary>
    public static string TekstIliEngleski(int n, string engleski)
        => GameObject.FindIncludingInactive("xmlParser")?.GetComponent<xmlParser>()?.VratiMiTekst2(n) is { Length: > 0 } t ? t : engleski;

    /// <summary>The scale of item text n.</summary>
    public float velicinaTeksta(int n)
    {
        var izvor = new IzvorTeksta(Lokalizacija.ImenaItema, Lokalizacija.TrenutniJezik);
        aset = izvor.Aset;
        return izvor.Procitaj(n).Razmera;
    }

    public string PrimeniArabicFixer(string s) => Lokalizacija.PrimeniArabicFixer(s);

    /// <summary>Diagnostic: every mini-game text of the current language, in one log line.</summary>
    public void StampajTekst() => Stampaj(this);

    /// <summary>Text n of a family in the current language; null (logged) when there is none, and
    /// the caller leaves its text as it was.</summary>
    internal static string? Lookup(XmlTekstLoader loader, string porodica, int n)
    {
        string jezik = Lokalizacija.TrenutniJezik;
        var izvor = new IzvorTeksta(porodica, jezik);
        loader.aset = izvor.Aset;
        var tekst = izvor.Procitaj(n).Tekst;
        return tekst is not null && jezik == Lokalizacija.Arapski ? Lokalizacija.Oblikuj(tekst) : tekst;
    }

    internal static void Stampaj(XmlTekstLoader loader)
    {
        var izvor = new IzvorTeksta(Lokalizacija.MiniIgrice, Lokalizacija.TrenutniJezik);
        loader.aset = izvor.Aset;
        if (izvor.Koren is null) return;
        var sb = new System.Text.StringBuilder();
        foreach (System.Xml.XmlNode c in izvor.Koren.ChildNodes) sb.Append(c.InnerText).Append('\n');
        Debug.Log(sb.ToString());
    }

    /// <summary>Which Interfejs text each of the house scene's 223 slots shows.</summary>
    internal static int[] Tablica()
    {
        var t = new List<int>();
        void Niz(int od, int doUklj) { for (int i = od; i <= doUklj; i++) t.Add(i); }
        void Puta(int n, int koliko) { for (int i = 0; i < koliko; i++) t.Add(n); }

        t.AddRange([12, 13, 14, 15, 16, 17, 18, 19, 20, 22, 23, 23]);
        Puta(21, 9);
        t.AddRange([24, 24, 26, 26, 25, 27, 27, 28, 28, 29, 30, 31, 32, 33, 34, 35, 36, 36, 37, 37, 38, 39, 40,
            41, 41, 42, 42, 43, 43, 44, 44]);
        Niz(45, 64);
        t.AddRange([66, 65, 66, 65, 66, 65, 67, 67, 68, 68, 69, 69, 70, 70, 71, 71, 72, 72, 73, 73]);
        Niz(74, 81);
        t.AddRange([66, 65, 66, 65, 82, 82, 83, 83, 84, 84]);
        Niz(85, 96);
        t.AddRange([11, 97, 11]);
        Niz(98, 112);
        t.AddRange([21, 113, 114, 115, 116, 82, 82, 84, 84, 138, 133, 134]);
        Niz(45, 55);
        t.AddRange([155, 56, 58, 59, 22, 153, 21, 21, 139, 140, 156, 157, 158, 159, 161, 162, 164, 156, 161,
            163, 162, 163, 164, 163, 156, 163, 166, 167, 170, 171, 169, 172, 173, 177, 34, 179, 133, 133]);
        Puta(186, 10);
        t.AddRange([134, 134, 88, 87, 180, 88, 87, 182, 183, 184, 185, 187]);
        return t.ToArray();
    }
}
