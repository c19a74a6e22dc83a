using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.localization;

/// <summary>A mini-game scene's text loader over the mini-game texts; the games differ only in
/// which texts their slots show and when the loader runs.</summary>
public abstract class XmlMiniLoader : XmlTekstLoader
{
    protected XmlMiniLoader(int[] brojke) : base(brojke) { }
    protected override string Porodica => Lokalizacija.MiniIgrice;
}

/// <summary>Runs once when its object starts.</summary>
public class XMLMini : XmlMiniLoader
{
    public XMLMini() : base([0, 1, 2, 3, 14, 53]) { }
    protected override void Start() => PodesiJezik();
    public void PodesiJezik() => Prolaz();
}

public class XMLFood : XmlMiniLoader
{
    public XMLFood() : base([0, 1, 2, 3, 15, 53]) { }
    protected override void Start() => PodesiJezik();
    public void PodesiJezik() => Prolaz();
}

public class XMLJump : XmlMiniLoader
{
    public XMLJump() : base([0, 1, 2, 3, 16, 17, 18, 19, 53, 14]) { }
    protected override void Start() => PodesiJezik();
    public void PodesiJezik() => Prolaz();
}

public class XMLSpikes : XmlMiniLoader
{
    public XMLSpikes() : base([0, 1, 2, 3, 20, 21, 53]) { }
    protected override void Start() => PromeniJezik();
    public void PromeniJezik() => Prolaz();
}

/// <summary>Runs each time its object is switched on.</summary>
public class XMLWatchOut : XmlMiniLoader
{
    public XMLWatchOut() : base([0, 1, 2, 3, 23, 24, 25, 22, 53]) { }
    protected override void OnEnable() => PromeniJezik();
    public void PromeniJezik() => Prolaz();
}

public class XMLEggs : XmlMiniLoader
{
    public XMLEggs() : base([0, 1, 2, 3, 50, 51, 52, 53]) { }
    protected override void OnEnable() => PromeniJezik();
    public void PromeniJezik() => Prolaz();
}

public class XMLMastermind : XmlMiniLoader
{
    public XMLMastermind() : base([0, 1, 2, 3, 1, 2, 3, 26, 27, 28, 29, 30, 26, 27, 31, 32, 33, 34, 26, 35, 36, 37, 38,
        39, 40, 41, 42]) { }
    protected override void OnEnable() => PromeniJezik();
    public void PromeniJezik() => Prolaz();
}

/// <summary>The smash scene's loader, with the developer key Z.</summary>
public class xmlParserSmash : XmlMiniLoader
{
    public xmlParserSmash() : base([4, 5, 6, 0, 1, 2, 3, 53]) { }
    protected override void OnEnable() => PromeniJezik();

    protected override void Update()
    {
        if (RazvojniTasteri(iX: false)) PromeniJezik();
    }

    public void PromeniJezik() => Prolaz();
    protected override void PocetakProlaza(string jezik) => Debug.Log("Izabran je jezik " + jezik);
}
