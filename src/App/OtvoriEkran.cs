using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.App;

/// <summary>--open: once the house is up, asks its screen flow for one screen (for looking at it).</summary>
public sealed class OtvoriEkran : Behaviour
{
    public string poruka = "";

    public static void Posle(string poruka)
    {
        SceneManager.SceneLoaded += scena =>
        {
            if (scena.BuildIndex != 1) return;
            new GameObject("OtvoriEkran").AddComponent<OtvoriEkran>().poruka = poruka;
        };
    }

    protected override void Start() => Invoke(nameof(Posalji), 0.8f);

    private void Posalji() => KontrolaProtokaKrozEkrane.Posalji(poruka);
}
