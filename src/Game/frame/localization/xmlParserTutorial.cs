namespace ZembraNufo.Game.frame.localization;

/// <summary>The tutorial scene's text loader (the first twelve interface texts and a few more).</summary>
public class xmlParserTutorial : XmlTekstLoader
{
    public xmlParserTutorial() : base([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 131, 131, 84, 84]) { }

    protected override string Porodica => Lokalizacija.Interfejs;

    protected override void OnEnable() => PromeniJezik();

    public void PromeniJezik() => Prolaz();
}
