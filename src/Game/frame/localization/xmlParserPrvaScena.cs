using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.localization;

/// <summary>The first scene's text loader: its text slots, one UI text, and the microphone
/// screens' texts, which it asks to rebuild after each pass.</summary>
public class xmlParserPrvaScena : XmlTekstLoader
{
    /// <summary>UI texts (no scale), by <see cref="brojkeZaTekstoveUI"/>.</summary>
    public TextRenderer?[] TekstoviUI = Array.Empty<TextRenderer?>();
    public int[] brojkeZaTekstoveUI = [84];
    /// <summary>The microphone screens (the Android one rebuilds its texts after a pass).</summary>
    public Behaviour? mikrofonEkranPrvaScenaAndroid;
    public Behaviour? mikrofonEkran_IOS;

    public xmlParserPrvaScena() : base([132, 135, 110, 134, 137, 160, 142, 145, 174, 178, 175, 147, 143, 145, 146, 147]) { }

    protected override string Porodica => Lokalizacija.Interfejs;

    protected override void OnEnable() => PromeniJezik();

    public void PromeniJezik() => Prolaz();

    public string? VratiMiTekst2(int n) => xmlParser.Lookup(this, Lokalizacija.Interfejs, n);

    public string PrimeniArabicFixer(string s) => Lokalizacija.PrimeniArabicFixer(s);

    public void StampajTekst() => xmlParser.Stampaj(this);

    protected override void PocetakProlaza(string jezik) => Debug.Log("Jezik je " + jezik);

    protected override void PostaviFontoveDodatno(bool tai)
        => PostaviFontove(TekstoviUI, brojkeZaTekstoveUI.Length, tai ? taiFont : ObicanFont);

    protected override bool PosleTekstova(IzvorTeksta izvor)
    {
        for (int j = 0; j < brojkeZaTekstoveUI.Length; j++)
        {
            if (j >= TekstoviUI.Length || TekstoviUI[j] is not { } t) continue;
            if (izvor.Procitaj(brojkeZaTekstoveUI[j]).Tekst is not { } tekst) return false;
            t.Text = tekst;
        }
        return true;
    }

    protected override void OblikujDodatno()
    {
        foreach (var t in TekstoviUI.Take(brojkeZaTekstoveUI.Length))
            if (t is not null) t.Text = Lokalizacija.Oblikuj(t.Text);
    }

    protected override void KrajProlaza()
    {
        if (mikrofonEkranPrvaScenaAndroid is not null) mikrofonEkranPrvaScenaAndroid.SendMessage("OsveziTekstove");
    }
}
