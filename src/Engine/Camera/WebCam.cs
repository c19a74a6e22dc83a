namespace ZembraNufo.Engine;

/// <summary>A camera the machine has: its name and whether it faces the player.</summary>
public sealed record CameraInfo(string Name, bool FrontFacing);

/// <summary>The machine's cameras: a list, and a live picture from one of them.</summary>
public interface ICameraDevices
{
    IReadOnlyList<CameraInfo> Devices { get; }
    /// <summary>Starts camera <paramref name="index"/> asking for about that size; null with the
    /// reason in <paramref name="error"/> when it cannot start.</summary>
    ICameraFeed? Open(int index, int width, int height, out string error);
}

/// <summary>A started camera. <see cref="Poll"/> (main thread, once a frame) copies the newest
/// picture into <see cref="Texture"/>; until the first picture the texture is null.</summary>
public interface ICameraFeed : IDisposable
{
    Texture? Texture { get; }
    /// <summary>How far the picture is turned from upright, in degrees (0, 90, 180, 270).</summary>
    int Rotation { get; }
    void Poll();
}

/// <summary>The cameras the game sees: none until the app or a test sets a source.</summary>
public static class WebCam
{
    public static ICameraDevices Devices { get; set; } = NoCameras.Instance;

    [OnProcessStart]
    internal static void Reset() => Devices = NoCameras.Instance;
}

/// <summary>A machine without a camera.</summary>
public sealed class NoCameras : ICameraDevices
{
    public static readonly NoCameras Instance = new();
    public IReadOnlyList<CameraInfo> Devices => Array.Empty<CameraInfo>();

    public ICameraFeed? Open(int index, int width, int height, out string error)
    {
        error = "no camera";
        return null;
    }
}

/// <summary>
/// Cameras that show a moving test pattern (colour bars, a grid and a ball that circles), for
/// tests and for trying photo mode on a machine without a camera. Each gives pictures of its own
/// size and turn; the first is the back camera, any others face the player.
/// </summary>
public sealed class TestPatternCameras(params (int Width, int Height, int Rotation)[] cameras) : ICameraDevices
{
    public IReadOnlyList<CameraInfo> Devices { get; } =
        cameras.Select((c, i) => new CameraInfo(i == 0 ? "Test pattern (back)" : "Test pattern (front " + i + ")", i > 0)).ToArray();

    /// <summary>Frames to wait before the first picture, as a real camera takes a moment.</summary>
    public int WarmUpFrames { get; set; } = 3;
    public int Opened { get; private set; }

    public ICameraFeed? Open(int index, int width, int height, out string error)
    {
        if (index < 0 || index >= cameras.Length)
        {
            error = "no camera " + index;
            return null;
        }
        error = "";
        Opened++;
        var c = cameras[index];
        return new Feed(c.Width, c.Height, c.Rotation, WarmUpFrames, index);
    }

    private sealed class Feed(int width, int height, int rotation, int warmUp, int seed) : ICameraFeed
    {
        private int frames;
        public Texture? Texture { get; private set; }
        public int Rotation => rotation;

        public void Poll()
        {
            if (++frames <= warmUp) return;
            Texture ??= new Texture(width, height, name: "TestPatternCamera");
            Draw(Texture, frames, seed);
            Texture.MarkChanged();
        }

        public void Dispose() => Texture = null;
    }

    private static readonly byte[][] Bars =
    {
        new byte[] { 235, 235, 235 }, new byte[] { 235, 235, 16 }, new byte[] { 16, 235, 235 }, new byte[] { 16, 235, 16 },
        new byte[] { 235, 16, 235 }, new byte[] { 235, 16, 16 }, new byte[] { 16, 16, 235 },
    };

    private static void Draw(Texture t, int frame, int seed)
    {
        int w = t.Width, h = t.Height;
        var p = t.Pixels;
        double a = frame * 0.05 + seed;
        int bx = (int)(w / 2 + Math.Cos(a) * w * 0.3), by = (int)(h / 2 + Math.Sin(a) * h * 0.3), r = Math.Max(4, h / 8);
        int shift = frame * 2 % Math.Max(1, w);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int i = (y * w + x) * 4;
                var bar = Bars[(x + shift) % w * Bars.Length / w];
                bool grid = x % 40 == 0 || y % 40 == 0;
                bool ball = (x - bx) * (x - bx) + (y - by) * (y - by) < r * r;
                byte k = (byte)(y * 255 / h);
                p[i] = ball ? (byte)255 : grid ? (byte)40 : (byte)(bar[0] * (255 - k / 2) / 255);
                p[i + 1] = ball ? (byte)140 : grid ? (byte)40 : (byte)(bar[1] * (255 - k / 2) / 255);
                p[i + 2] = ball ? (byte)60 : grid ? (byte)40 : (byte)(bar[2] * (255 - k / 2) / 255);
                p[i + 3] = 255;
            }
    }
}
