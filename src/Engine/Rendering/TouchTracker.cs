using System.Numerics;

namespace ZembraNufo.Engine;

/// <summary>
/// Turns the fingers a window reports each frame (an id and a point, in design pixels) into
/// touches with phases: a new id began, a known id moved or stood still, an id that is gone ended.
/// The mouse is finger 0 while its left button is held.
/// </summary>
public sealed class TouchTracker
{
    private readonly Dictionary<int, Vector2> down = new();
    private readonly List<int> gone = new();

    public int Count => down.Count;

    /// <summary>Adds this frame's touches to <paramref name="into"/>.</summary>
    public void Update(IReadOnlyList<(int id, Vector2 position)> fingers, List<Touch> into)
    {
        gone.Clear();
        foreach (var id in down.Keys)
        {
            bool present = false;
            foreach (var f in fingers) if (f.id == id) { present = true; break; }
            if (!present) gone.Add(id);
        }
        foreach (var id in gone)
        {
            into.Add(new Touch(id, down[id], Vector2.Zero, TouchPhase.Ended));
            down.Remove(id);
        }
        foreach (var (id, pos) in fingers)
        {
            if (down.TryGetValue(id, out var prev))
            {
                var delta = pos - prev;
                into.Add(new Touch(id, pos, delta, delta.LengthSquared() > 1e-6f ? TouchPhase.Moved : TouchPhase.Stationary));
            }
            else into.Add(new Touch(id, pos, Vector2.Zero, TouchPhase.Began));
            down[id] = pos;
        }
    }

    /// <summary>Ends every finger (the window lost focus).</summary>
    public void Cancel(List<Touch> into)
    {
        foreach (var (id, pos) in down) into.Add(new Touch(id, pos, Vector2.Zero, TouchPhase.Canceled));
        down.Clear();
    }
}
