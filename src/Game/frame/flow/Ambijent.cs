using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.flow;

/// <summary>The house's light: 1 is full daylight, 0.5 the dimmed room of a switched-off lamp. The
/// rooms set it as they are shown; the bedroom's night draws it as a dark veil over its view.</summary>
public static class Ambijent
{
    public static float Svetlo = 1f;

    [OnProcessStart]
    internal static void Resetuj() => Svetlo = 1f;
}
