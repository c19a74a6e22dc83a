using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.input;

namespace ZembraNufo.Game.frame;

/// <summary>Scenes that are registered before they are built: a camera, a title and a way home, so
/// they are neither blank nor a dead end.</summary>
public static class PrivremeneScene
{
    /// <summary>The mini-game scenes, opened by name; their build index is the number they start with.</summary>
    public static readonly IReadOnlyList<string> MiniIgrice = new[] { "11IksOks", "6jump", "7spikes", "8watchOut" };

    public static int BrojScene(string name) => int.Parse(new string(name.TakeWhile(char.IsDigit).ToArray()), System.Globalization.CultureInfo.InvariantCulture);

    public static Action Naslov(string title) => () =>
    {
        var cam = StartScene.MakeHudCamera();
        StartLook.Backdrop(StartScene.Hud(new GameObject("Pozadina")));
        var text = StartScene.Hud(new GameObject("Naslov")).AddComponent<TextRenderer>();
        text.Text = title;
        text.FontSize = 0.9f;
        text.Color = StartLook.Ink;
        text.SortingOrder = 2;
        StartLook.BigButton(StartScene.Hud(new GameObject(PrivremenaScenaEkran.KucaDugme)), new Vector3(0, -4.5f, 0), "OK");
        var ekran = new GameObject("PrivremenaScena").AddComponent<PrivremenaScenaEkran>();
        ekran.HudCamera = cam;
    };
}

/// <summary>The only screen of a scene still to be built: its button and the back key lead to the house.</summary>
public sealed class PrivremenaScenaEkran : EkranSaKlikom
{
    public const string KucaDugme = "KucaDugme";

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime == KucaDugme) UKucu();
    }

    protected override void NazadAkcija() => UKucu();

    private static void UKucu() => SceneManager.LoadScene(ZembraNufoGame.HouseScene);
}
