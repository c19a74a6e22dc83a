using System.Numerics;

namespace ZembraNufo.Engine;

public enum ParticleShape { Circle, Star, Heart, Sparkle, Bubble, Square }

/// <summary>
/// A small particle effect in the object's local units: particles leave the origin (or a disc of
/// <see cref="ShapeRadius"/>) in a cone around <see cref="Direction"/>, fall with
/// <see cref="Gravity"/>, turn, shrink and fade from <see cref="StartColor"/> to
/// <see cref="EndColor"/> over their life. Deterministic for a given seed.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
    }

    private Particle[] particles = new Particle[64];
    private int count;
    private float emitDebt;
    private float playTime;
    private Random random = new(1234);

    public bool PlayOnAwake { get; set; } = true;
    public bool Loop { get; set; } = true;
    /// <summary>Seconds one cycle emits for (when not looping the system stops after it).</summary>
    public float Duration { get; set; } = 2f;
    public float EmissionRate { get; set; } = 10f;
    public int MaxParticles { get; set; } = 200;
    public float LifetimeMin { get; set; } = 1f;
    public float LifetimeMax { get; set; } = 1.5f;
    public float SpeedMin { get; set; } = 1f;
    public float SpeedMax { get; set; } = 2f;
    public float SizeMin { get; set; } = 0.1f;
    public float SizeMax { get; set; } = 0.2f;
    /// <summary>Size at the end of life as a share of the start size.</summary>
    public float EndSizeFactor { get; set; } = 0.3f;
    public Vector2 Direction { get; set; } = Vector2.UnitY;
    /// <summary>Full cone angle in degrees around <see cref="Direction"/> (360: every way).</summary>
    public float SpreadAngle { get; set; } = 40f;
    public float ShapeRadius { get; set; }
    public Vector2 Gravity { get; set; } = Vector2.Zero;
    /// <summary>Spin in degrees per second, up to this either way.</summary>
    public float MaxSpin { get; set; } = 90f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    public ParticleShape Shape { get; set; } = ParticleShape.Circle;
    /// <summary>Draws one particle of the given size (overrides <see cref="Shape"/>).</summary>
    public Action<ICanvas, float, Color>? DrawParticle { get; set; }

    public bool IsPlaying { get; private set; }
    public int ParticleCount => count;

    public override RectF LocalBounds => new(-2, -2, 4, 4);

    public void Seed(int seed) => random = new Random(seed);

    protected internal override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    public void Play() { IsPlaying = true; playTime = 0; }

    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) Clear();
    }

    public void Clear() { count = 0; emitDebt = 0; }

    /// <summary>Emits <paramref name="n"/> particles at once.</summary>
    public void Emit(int n)
    {
        for (int i = 0; i < n && count < MaxParticles; i++) Spawn();
    }

    private float Range(float a, float b) => a + (b - a) * (float)random.NextDouble();

    private void Spawn()
    {
        if (count == particles.Length) Array.Resize(ref particles, particles.Length * 2);
        float baseAngle = MathF.Atan2(Direction.Y, Direction.X);
        float a = baseAngle + Range(-0.5f, 0.5f) * SpreadAngle * Mathf.Deg2Rad;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        float ra = Range(0, MathF.Tau), rr = ShapeRadius * MathF.Sqrt((float)random.NextDouble());
        particles[count++] = new Particle
        {
            Position = new Vector2(MathF.Cos(ra), MathF.Sin(ra)) * rr,
            Velocity = dir * Range(SpeedMin, SpeedMax),
            Life = MathF.Max(0.01f, Range(LifetimeMin, LifetimeMax)),
            Size = Range(SizeMin, SizeMax),
            Rotation = Range(0, 360),
            Spin = Range(-MaxSpin, MaxSpin),
        };
    }

    protected internal override void Update() => Simulate(Time.DeltaTime);

    /// <summary>Moves the effect on by <paramref name="dt"/> seconds.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0) return;
        if (IsPlaying)
        {
            playTime += dt;
            emitDebt += EmissionRate * dt;
            while (emitDebt >= 1f) { emitDebt -= 1f; if (count < MaxParticles) Spawn(); }
            if (!Loop && playTime >= Duration) IsPlaying = false;
        }
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Life) { particles[i] = particles[--count]; i--; continue; }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
    }

    public override void Draw(ICanvas canvas)
    {
        for (int i = 0; i < count; i++)
        {
            var p = particles[i];
            float t = p.Age / p.Life;
            float size = p.Size * Mathf.Lerp(1f, EndSizeFactor, t);
            var color = Color.Lerp(StartColor, EndColor, t) * Color;
            if (color.A <= 0.003f || size <= 0) continue;
            canvas.PushTransform(Matrix3x2.CreateRotation(p.Rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(p.Position));
            if (DrawParticle is not null) DrawParticle(canvas, size, color);
            else DrawShape(canvas, Shape, size, color);
            canvas.PopTransform();
        }
    }

    /// <summary>One of the stock particle shapes, <paramref name="size"/> across, centred on the origin.</summary>
    public static void DrawShape(ICanvas canvas, ParticleShape shape, float size, Color color)
    {
        float r = size / 2;
        switch (shape)
        {
            case ParticleShape.Square:
                canvas.FillRoundedRect(new RectF(-r, -r, size, size), r * 0.3f, color);
                break;
            case ParticleShape.Star:
                canvas.FillPolygon(StarPoints(stackalloc Vector2[10], r, r * 0.45f), color);
                break;
            case ParticleShape.Sparkle:
                canvas.FillPolygon(StarPoints(stackalloc Vector2[8], r, r * 0.25f), color);
                break;
            case ParticleShape.Heart:
                canvas.FillEllipse(new Vector2(-r * 0.45f, r * 0.2f), new Vector2(r * 0.55f), color);
                canvas.FillEllipse(new Vector2(r * 0.45f, r * 0.2f), new Vector2(r * 0.55f), color);
                Span<Vector2> tri = stackalloc Vector2[] { new(-r * 0.97f, r * 0.05f), new(r * 0.97f, r * 0.05f), new(0, -r) };
                canvas.FillPolygon(tri, color);
                break;
            case ParticleShape.Bubble:
                canvas.FillEllipse(Vector2.Zero, new Vector2(r), color.WithAlpha(color.A * 0.25f));
                canvas.StrokeEllipse(Vector2.Zero, new Vector2(r * 0.92f), r * 0.16f, color);
                canvas.FillEllipse(new Vector2(-r * 0.35f, r * 0.35f), new Vector2(r * 0.2f), Color.White.WithAlpha(color.A * 0.9f));
                break;
            default:
                canvas.FillEllipse(Vector2.Zero, new Vector2(r), color);
                break;
        }
    }

    /// <summary>The outline of a star with <paramref name="points"/> tips.</summary>
    public static Vector2[] StarPoints(int points, float outer, float inner)
    {
        var pts = new Vector2[points * 2];
        StarPoints(pts, outer, inner);
        return pts;
    }

    /// <summary>The outline of a star with half as many tips as <paramref name="into"/> has room
    /// for, written into it (no allocation: pass a stackalloc'd span).</summary>
    public static Span<Vector2> StarPoints(Span<Vector2> into, float outer, float inner)
    {
        int points = into.Length / 2;
        for (int i = 0; i < into.Length; i++)
        {
            float a = MathF.PI / 2 + i * MathF.PI / points;
            float rad = i % 2 == 0 ? outer : inner;
            into[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * rad;
        }
        return into;
    }
}
