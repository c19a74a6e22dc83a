using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame;

/// <summary>The first scene. For now a calm title card while the rest of the game is built.</summary>
public static class StartScene
{
    public static void Build()
    {
        var cam = new GameObject("HudCamera").AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = 8f;
        cam.BackgroundColor = Color.Rgb(255, 224, 178);
        cam.Transform.Position = new Vector3(0, 0, -10);

        var title = new GameObject("Naslov").AddComponent<TextRenderer>();
        title.Text = "Zembra Nufo";
        title.FontSize = 1.1f;
        title.Color = Color.Rgb(92, 54, 120);
    }
}
