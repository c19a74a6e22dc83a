using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame;

/// <summary>Scenes that are registered before they are built: a camera and a title, so they are not blank.</summary>
public static class PrivremeneScene
{
    /// <summary>The mini-game scenes, opened by name; their build index is the number they start with.</summary>
    public static readonly IReadOnlyList<string> MiniIgrice = new[] { "11IksOks", "2smash", "9Wolf", "6jump", "7spikes", "4flappy", "8watchOut", "5foodDrop" };

    public static int BrojScene(string name) => int.Parse(new string(name.TakeWhile(char.IsDigit).ToArray()), System.Globalization.CultureInfo.InvariantCulture);

    public static Action Naslov(string title) => () =>
    {
        var cam = StartScene.Hud(new GameObject("HudCamera")).AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = StartScene.HudHalfHeight;
        cam.BackgroundColor = StartLook.Top;
        cam.CullingMask = 1 << StartScene.HudLayer;
        cam.Transform.Position = new Vector3(0, 0, -10);
        StartLook.Backdrop(StartScene.Hud(new GameObject("Pozadina")));
        var text = StartScene.Hud(new GameObject("Naslov")).AddComponent<TextRenderer>();
        text.Text = title;
        text.FontSize = 0.9f;
        text.Color = StartLook.Ink;
        text.SortingOrder = 2;
    };
}
