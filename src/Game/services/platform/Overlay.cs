using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.services.platform;

/// <summary>
/// The desktop stand-ins' own layer on top of every scene (toasts, the simulated advert): its
/// own camera, so whatever scene is loaded, they are seen and survive loads.
/// </summary>
internal static class Overlay
{
    public const int Layer = 30;
    public const float HalfHeight = 8f;
    public const float HalfWidth = HalfHeight * Screen.DesignWidth / Screen.DesignHeight;

    /// <summary>A root object with a camera that draws only the overlay layer.</summary>
    public static GameObject CreateRoot(string name, float depth)
    {
        var root = new GameObject(name) { Layer = Layer };
        root.Transform.Position = new Vector3(0, 0, 1000 + depth);
        var camObj = new GameObject(name + "Kamera", root.Transform) { Layer = Layer };
        camObj.Transform.LocalPosition = new Vector3(0, 0, -10);
        var cam = camObj.AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = HalfHeight;
        cam.Depth = 100 + depth;
        cam.ClearFlags = CameraClear.Nothing;
        cam.CullingMask = 1 << Layer;
        EngineObject.DontDestroyOnLoad(root);
        return root;
    }

    public static T AddPart<T>(GameObject root, string name, Vector3 local) where T : Component, new()
    {
        var go = new GameObject(name, root.Transform) { Layer = Layer };
        go.Transform.LocalPosition = local;
        return go.AddComponent<T>();
    }
}

/// <summary>A short message in a bubble near the bottom of the screen, as a phone's toast.</summary>
internal sealed class ToastBubble : Behaviour
{
    public const float Seconds = 2.5f;
    private static ToastBubble? shown;
    private float left;
    private TextRenderer? label;

    public static string? ShownText => shown ? shown!.label?.Text : null;

    public static void Show(string text)
    {
        if (!shown)
        {
            var root = Overlay.CreateRoot("ToastPoruka", 2);
            shown = root.AddComponent<ToastBubble>();
            var bubble = Overlay.AddPart<ShapeRenderer>(root, "ToastPozadina", new Vector3(0, -5.6f, 0.1f));
            bubble.Bounds = new RectF(-3.8f, -0.55f, 7.6f, 1.1f);
            bubble.Shape = (c, tint) =>
            {
                c.FillRoundedRect(new RectF(-3.8f, -0.6f, 7.6f, 1.1f), 0.5f, Color.Rgb(0, 0, 0, 40) * tint);
                c.FillRoundedRect(new RectF(-3.8f, -0.55f, 7.6f, 1.1f), 0.5f, Color.Rgb(60, 44, 78, 230) * tint);
            };
            shown.label = Overlay.AddPart<TextRenderer>(root, "ToastTekst", new Vector3(0, -5.6f, 0));
            shown.label.FontSize = 0.42f;
            shown.label.MaxWidth = 7.0f;
            shown.label.Color = Color.White;
        }
        shown!.label!.Text = text;
        shown.left = Seconds;
    }

    protected override void Update()
    {
        left -= Time.UnscaledDeltaTime;
        if (left <= 0) Destroy(GameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(shown, this)) shown = null;
    }

    [OnProcessStart]
    internal static void ResetStatics() => shown = null;
}
