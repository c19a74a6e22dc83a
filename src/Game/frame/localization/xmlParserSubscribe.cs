using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.localization;

/// <summary>The newsletter subscription screen's text loader, with the name and e-mail fields'
/// placeholder texts; the developer key Z steps the language.</summary>
public class xmlParserSubscribe : XmlTekstLoader
{
    /// <summary>The placeholder texts of the name and e-mail fields.</summary>
    public TextRenderer? nameTXT;
    public TextRenderer? emailTXT;

    public xmlParserSubscribe() : base([9, 11, 11, 4, 12, 14, 6, 5, 15, 10, 10, 3]) { }

    protected override string Porodica => Lokalizacija.Subscription;

    protected override void OnEnable() => PromeniJezikSubscribe();

    protected override void Update()
    {
        if (RazvojniTasteri(iX: false)) PromeniJezikSubscribe();
    }

    public void PromeniJezikSubscribe() => Prolaz();

    protected override void PocetakProlaza(string jezik)
        => Debug.Log("*************************** Jezik je *************************** " + jezik);

    protected override bool PosleTekstova(IzvorTeksta izvor)
    {
        if (nameTXT is not null) { if (izvor.Procitaj(1).Tekst is { } t) nameTXT.Text = t; else return false; }
        if (emailTXT is not null) { if (izvor.Procitaj(2).Tekst is { } t) emailTXT.Text = t; else return false; }
        return true;
    }
}
