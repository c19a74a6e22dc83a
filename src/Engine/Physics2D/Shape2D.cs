using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZembraNufo.Engine;

[InlineArray(4)]
internal struct Corners4
{
    private Vector2 element;
}

/// <summary>
/// A collider's shape in world space: a convex core (a point, a segment or a four-cornered box,
/// counter-clockwise) grown by a radius. A circle is a point core, a capsule a segment core and a
/// box with an edge radius a box core with a radius.
/// </summary>
internal struct Shape2D
{
    public Corners4 V;
    public int Count;
    public float Radius;
    public Vector2 Center;
    // Separating axes of the core (box: its two sides; segment: its direction and its normal).
    public Vector2 AxisU, AxisV;
    public int AxisCount;
    public float HalfU, HalfV; // box half extents along AxisU / AxisV
    public Vector2 Min, Max;   // bounds, radius included

    public static Shape2D Circle(Vector2 center, float radius)
    {
        var s = new Shape2D { Count = 1, Radius = radius, Center = center };
        s.V[0] = center;
        s.UpdateBounds();
        return s;
    }

    public static Shape2D Segment(Vector2 a, Vector2 b, float radius)
    {
        var d = b - a;
        float len = d.Length();
        if (len < 1e-7f) return Circle((a + b) / 2, radius);
        var u = d / len;
        var s = new Shape2D
        {
            Count = 2, Radius = radius, Center = (a + b) / 2,
            AxisU = u, AxisV = Perp(u), AxisCount = 2, HalfU = len / 2,
        };
        s.V[0] = a;
        s.V[1] = b;
        s.UpdateBounds();
        return s;
    }

    /// <summary>An oriented box: centre, unit side direction u, half extents along u and its left normal.</summary>
    public static Shape2D Box(Vector2 center, Vector2 u, float halfU, float halfV, float radius)
    {
        var v = Perp(u);
        var s = new Shape2D
        {
            Count = 4, Radius = radius, Center = center,
            AxisU = u, AxisV = v, AxisCount = 2, HalfU = halfU, HalfV = halfV,
        };
        s.V[0] = center - u * halfU - v * halfV;
        s.V[1] = center + u * halfU - v * halfV;
        s.V[2] = center + u * halfU + v * halfV;
        s.V[3] = center - u * halfU + v * halfV;
        s.UpdateBounds();
        return s;
    }

    private void UpdateBounds()
    {
        var min = V[0];
        var max = V[0];
        for (int i = 1; i < Count; i++)
        {
            min = Vector2.Min(min, V[i]);
            max = Vector2.Max(max, V[i]);
        }
        var r = new Vector2(Radius);
        Min = min - r;
        Max = max + r;
    }

    public readonly Shape2D Translated(Vector2 by)
    {
        if (by == Vector2.Zero) return this;
        var s = this;
        for (int i = 0; i < Count; i++) s.V[i] += by;
        s.Center += by;
        s.Min += by;
        s.Max += by;
        return s;
    }

    public readonly bool BoundsOverlap(in Shape2D o, float margin)
        => Min.X - margin <= o.Max.X && o.Min.X - margin <= Max.X
        && Min.Y - margin <= o.Max.Y && o.Min.Y - margin <= Max.Y;

    /// <summary>The left normal (counter-clockwise quarter turn).</summary>
    public static Vector2 Perp(Vector2 v) => new(-v.Y, v.X);
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private readonly int EdgeCount => Count == 4 ? 4 : 1;

    private readonly (Vector2 a, Vector2 b) Edge(int i)
        => Count switch
        {
            1 => (V[0], V[0]),
            2 => (V[0], V[1]),
            _ => (V[i], V[(i + 1) & 3]),
        };

    private readonly void Project(Vector2 axis, out float min, out float max)
    {
        min = max = Vector2.Dot(V[0], axis);
        for (int i = 1; i < Count; i++)
        {
            float p = Vector2.Dot(V[i], axis);
            if (p < min) min = p; else if (p > max) max = p;
        }
    }

    private readonly Vector2 Axis(int i) => i == 0 ? AxisU : AxisV;

    // ---- point queries --------------------------------------------------------------------

    /// <summary>Distance from a point to the core (0 inside a box core).</summary>
    public readonly float CoreDistance(Vector2 p)
    {
        if (Count == 4)
        {
            var d = p - Center;
            if (MathF.Abs(Vector2.Dot(d, AxisU)) <= HalfU && MathF.Abs(Vector2.Dot(d, AxisV)) <= HalfV) return 0;
        }
        float best = float.PositiveInfinity;
        for (int i = 0; i < EdgeCount; i++)
        {
            var (a, b) = Edge(i);
            best = MathF.Min(best, Vector2.Distance(p, ClosestOnSegment(p, a, b)));
        }
        return best;
    }

    public readonly bool Contains(Vector2 p) => CoreDistance(p) <= Radius + 1e-6f;

    public static Vector2 ClosestOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var e = b - a;
        float ll = e.LengthSquared();
        if (ll < 1e-14f) return a;
        float t = Mathf.Clamp(Vector2.Dot(p - a, e) / ll, 0f, 1f);
        return a + e * t;
    }

    // ---- shape against shape --------------------------------------------------------------

    /// <summary>
    /// Separation of two shapes along the contact normal (negative when they overlap), the normal
    /// pointing from a to b, and a contact point on the surfaces.
    /// </summary>
    public static void Collide(in Shape2D a, in Shape2D b, out Manifold2D m)
    {
        if (CoresOverlap(a, b, out var satNormal, out float push))
        {
            float sep = -(push + a.Radius + b.Radius);
            m = new Manifold2D(satNormal, sep, OverlapPoint(a, b, satNormal));
            return;
        }
        ClosestCorePoints(a, b, out var pa, out var pb);
        var d = pb - pa;
        float dist = d.Length();
        var n = dist > 1e-7f ? d / dist : satNormal;
        float separation = dist - a.Radius - b.Radius;
        var onA = pa + n * a.Radius;
        var onB = pb - n * b.Radius;
        m = new Manifold2D(n, separation, (onA + onB) / 2);
    }

    /// <summary>Separating-axis test of the two cores. When they overlap: the axis of least push
    /// (oriented from a to b) and that push. When not: a separating axis oriented from a to b.</summary>
    private static bool CoresOverlap(in Shape2D a, in Shape2D b, out Vector2 normal, out float push)
    {
        var centres = b.Center - a.Center;
        normal = centres.LengthSquared() > 1e-14f ? Vector2.Normalize(centres) : Vector2.UnitY;
        push = float.PositiveInfinity;
        if (a.AxisCount == 0 && b.AxisCount == 0)
        {
            // Two point cores: they overlap only where they coincide.
            if (Vector2.DistanceSquared(a.V[0], b.V[0]) > 1e-14f) return false;
            push = 0;
            return true;
        }
        for (int k = 0; k < a.AxisCount + b.AxisCount; k++)
        {
            var axis = k < a.AxisCount ? a.Axis(k) : b.Axis(k - a.AxisCount);
            a.Project(axis, out float minA, out float maxA);
            b.Project(axis, out float minB, out float maxB);
            float forward = maxA - minB;  // moving b along +axis by this separates them
            float backward = maxB - minA; // moving b along -axis by this separates them
            if (forward < 0 || backward < 0)
            {
                normal = forward < 0 ? axis : -axis;
                return false;
            }
            // Pick the direction that agrees with the centres on a near tie, so that a body
            // sitting squarely on another is pushed out of the side it came from.
            bool positive = forward < backward || (forward == backward && Vector2.Dot(centres, axis) >= 0);
            float p = positive ? forward : backward;
            if (p < push)
            {
                push = p;
                normal = positive ? axis : -axis;
            }
        }
        return true;
    }

    /// <summary>Closest points of two disjoint convex cores: the nearest pair is always between a
    /// corner of one core and an edge of the other.</summary>
    private static void ClosestCorePoints(in Shape2D a, in Shape2D b, out Vector2 pa, out Vector2 pb)
    {
        float best = float.PositiveInfinity;
        pa = a.V[0];
        pb = b.V[0];
        for (int i = 0; i < a.Count; i++)
            for (int e = 0; e < b.EdgeCount; e++)
            {
                var (s0, s1) = b.Edge(e);
                var q = ClosestOnSegment(a.V[i], s0, s1);
                float d = Vector2.DistanceSquared(a.V[i], q);
                if (d < best) { best = d; pa = a.V[i]; pb = q; }
            }
        for (int i = 0; i < b.Count; i++)
            for (int e = 0; e < a.EdgeCount; e++)
            {
                var (s0, s1) = a.Edge(e);
                var q = ClosestOnSegment(b.V[i], s0, s1);
                float d = Vector2.DistanceSquared(b.V[i], q);
                if (d < best) { best = d; pa = q; pb = b.V[i]; }
            }
    }

    /// <summary>The middle of where two overlapping shapes meet: halfway through the overlap along
    /// the normal, and in the middle of the faces' common stretch across it.</summary>
    private static Vector2 OverlapPoint(in Shape2D a, in Shape2D b, Vector2 n)
    {
        var t = Perp(n);
        a.Face(n, t, out float aLo, out float aHi, out float aDepth);
        b.Face(-n, t, out float bLo, out float bHi, out float bDepth);
        float across = (MathF.Max(aLo, bLo) + MathF.Min(aHi, bHi)) / 2;
        float along = ((aDepth + a.Radius) + (-bDepth - b.Radius)) / 2;
        return t * across + n * along;
    }

    /// <summary>The core's face furthest along dir: its stretch along t and its height along dir.</summary>
    private readonly void Face(Vector2 dir, Vector2 t, out float lo, out float hi, out float height)
    {
        height = float.NegativeInfinity;
        for (int i = 0; i < Count; i++) height = MathF.Max(height, Vector2.Dot(V[i], dir));
        lo = float.PositiveInfinity;
        hi = float.NegativeInfinity;
        for (int i = 0; i < Count; i++)
        {
            if (Vector2.Dot(V[i], dir) < height - 1e-4f) continue;
            float p = Vector2.Dot(V[i], t);
            lo = MathF.Min(lo, p);
            hi = MathF.Max(hi, p);
        }
    }

    // ---- rays -----------------------------------------------------------------------------

    /// <summary>First entry of a ray (unit direction) into the shape within maxDistance. A ray that
    /// starts inside hits at once, with the normal facing back along the ray.</summary>
    public readonly bool Raycast(Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0;
        normal = -dir;
        if (Contains(origin)) return true;
        float best = float.PositiveInfinity;
        var bestNormal = Vector2.Zero;
        if (Radius > 0)
            for (int i = 0; i < Count; i++)
                if (RayCircle(origin, dir, V[i], Radius, out float t) && t < best)
                {
                    best = t;
                    bestNormal = Vector2.Normalize(origin + dir * t - V[i]);
                }
        if (Count >= 2)
        {
            int sides = Count == 4 ? 4 : 2;
            for (int i = 0; i < sides; i++)
            {
                Vector2 a, b, n;
                if (Count == 4)
                {
                    (a, b) = Edge(i);
                    var e = b - a;
                    if (e.LengthSquared() < 1e-14f) continue;
                    n = -Perp(Vector2.Normalize(e)); // outward for counter-clockwise corners
                }
                else
                {
                    (a, b) = (V[0], V[1]);
                    n = i == 0 ? AxisV : -AxisV;
                }
                if (Vector2.Dot(dir, n) >= 0) continue; // only entering faces
                if (RaySegment(origin, dir, a + n * Radius, b + n * Radius, out float t) && t < best)
                {
                    best = t;
                    bestNormal = n;
                }
            }
        }
        if (best > maxDistance) return false;
        distance = best;
        normal = bestNormal;
        return true;
    }

    private static bool RayCircle(Vector2 o, Vector2 d, Vector2 c, float r, out float t)
    {
        var m = o - c;
        float bq = Vector2.Dot(m, d);
        float cq = m.LengthSquared() - r * r;
        t = 0;
        if (cq > 0 && bq > 0) return false;
        float disc = bq * bq - cq;
        if (disc < 0) return false;
        t = MathF.Max(0, -bq - MathF.Sqrt(disc));
        return true;
    }

    private static bool RaySegment(Vector2 o, Vector2 d, Vector2 a, Vector2 b, out float t)
    {
        var e = b - a;
        float denom = Cross(d, e);
        t = 0;
        if (MathF.Abs(denom) < 1e-12f) return false;
        var ao = a - o;
        t = Cross(ao, e) / denom;
        float s = Cross(ao, d) / denom;
        return t >= 0 && s >= -1e-6f && s <= 1 + 1e-6f;
    }
}

/// <summary>How two shapes meet: the normal from the first to the second, the separation along it
/// (negative when overlapping) and a contact point.</summary>
internal readonly record struct Manifold2D(Vector2 Normal, float Separation, Vector2 Point);
