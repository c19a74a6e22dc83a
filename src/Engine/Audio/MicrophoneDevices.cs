namespace ZembraNufo.Engine;

/// <summary>
/// A capture device behind <see cref="Microphone"/>. Names passed in are always ones from
/// <see cref="Devices"/>. A capture writes mono samples into a clip of lengthSeconds × frequency
/// frames, from frame 0 on, wrapping when it loops (a capture that does not loop ends at the clip's
/// end). <see cref="Update"/> is called once per frame on the main thread before the frame's audio
/// is mixed: a real device hands over what its own thread captured there, so the clip is only ever
/// written on the main thread.
/// </summary>
public interface IMicrophoneDevice
{
    string[] Devices { get; }
    /// <summary>The sample-rate range; 0 and 0 when the device takes any rate.</summary>
    void GetDeviceCaps(string deviceName, out int minFreq, out int maxFreq);
    /// <summary>Starts (or restarts) capture; null when the device cannot.</summary>
    AudioClip? Start(string deviceName, bool loop, int lengthSeconds, int frequency);
    void End(string deviceName);
    bool IsRecording(string deviceName);
    /// <summary>The next frame the capture will write (0 when not recording).</summary>
    int GetPosition(string deviceName);
    /// <summary>One frame of <paramref name="unscaledDeltaTime"/> real seconds has passed.</summary>
    void Update(float unscaledDeltaTime);
}

/// <summary>No capture device at all (the default, and what CI has).</summary>
public sealed class NoMicrophone : IMicrophoneDevice
{
    public static readonly NoMicrophone Instance = new();
    public string[] Devices => Array.Empty<string>();
    public void GetDeviceCaps(string deviceName, out int minFreq, out int maxFreq) => minFreq = maxFreq = 0;
    public AudioClip? Start(string deviceName, bool loop, int lengthSeconds, int frequency) => null;
    public void End(string deviceName) { }
    public bool IsRecording(string deviceName) => false;
    public int GetPosition(string deviceName) => 0;
    public void Update(float unscaledDeltaTime) { }
}

/// <summary>
/// A scripted microphone for tests: a list of segments (silence, speech at a given level, or a
/// stall that delivers no samples), played on the frame clock into the capture clip as a real
/// device would write it. The script starts over at every <see cref="Start"/> (unless
/// <see cref="RestartScriptOnStart"/> is off, when it runs on from where it was); after its last
/// segment the microphone hears silence.
/// </summary>
/// <example><code>
/// var mic = new SyntheticMicrophone().Silence(1f).Speech(1.5f, level: 0.2f).Silence(3f);
/// Microphone.Device = mic;
/// </code></example>
public sealed class SyntheticMicrophone : IMicrophoneDevice
{
    private enum Kind { Silence, Speech, NoSamples }
    private readonly record struct Segment(Kind Kind, double Start, double End, float Level);

    private readonly List<Segment> script = new();
    private readonly int minFreq, maxFreq;
    private AudioClip? clip;
    private bool recording, loop;
    private int position, frequency;
    private double sampleAccumulator;
    private long written; // samples since the script began (the script's clock at the clip's rate)
    private double scriptSeconds;

    public SyntheticMicrophone(string name = "Synthetic microphone", int minFrequency = 0, int maxFrequency = 0)
    {
        Name = name;
        minFreq = minFrequency;
        maxFreq = maxFrequency;
    }

    public string Name { get; }
    public bool RestartScriptOnStart { get; set; } = true;
    /// <summary>Seconds of script played so far.</summary>
    public double ScriptTime => scriptSeconds;
    public AudioClip? Clip => clip;
    /// <summary>Times capture was started.</summary>
    public int Starts { get; private set; }

    private double ScriptEnd => script.Count == 0 ? 0 : script[^1].End;

    public SyntheticMicrophone Silence(float seconds) => Add(Kind.Silence, seconds, 0);
    /// <summary>A voiced sound whose mean absolute sample value is <paramref name="level"/>
    /// (0..1; what a level meter averaging |samples| reads), with 10 ms fades at both ends.</summary>
    public SyntheticMicrophone Speech(float seconds, float level) => Add(Kind.Speech, seconds, Math.Clamp(level, 0f, 1f));
    /// <summary>The device stalls: the capture position stands still.</summary>
    public SyntheticMicrophone NoSamples(float seconds) => Add(Kind.NoSamples, seconds, 0);

    private SyntheticMicrophone Add(Kind kind, float seconds, float level)
    {
        double start = ScriptEnd;
        script.Add(new Segment(kind, start, start + Math.Max(0, seconds), level));
        return this;
    }

    public string[] Devices => new[] { Name };

    public void GetDeviceCaps(string deviceName, out int minFreq, out int maxFreq)
    {
        minFreq = this.minFreq;
        maxFreq = this.maxFreq;
    }

    public AudioClip? Start(string deviceName, bool loop, int lengthSeconds, int frequency)
    {
        if (deviceName != Name) return null;
        clip = AudioClip.Create("Microphone", lengthSeconds * frequency, 1, frequency);
        this.loop = loop;
        this.frequency = frequency;
        recording = true;
        position = 0;
        sampleAccumulator = 0;
        if (RestartScriptOnStart) { written = 0; scriptSeconds = 0; }
        Starts++;
        return clip;
    }

    public void End(string deviceName) { if (deviceName == Name) recording = false; }
    public bool IsRecording(string deviceName) => deviceName == Name && recording;
    public int GetPosition(string deviceName) => deviceName == Name && recording ? position : 0;

    public void Update(float unscaledDeltaTime)
    {
        if (!recording || clip is null) return;
        sampleAccumulator += unscaledDeltaTime * (double)frequency;
        long n = (long)sampleAccumulator;
        sampleAccumulator -= n;
        var data = clip.Samples;
        for (long i = 0; i < n && recording; i++)
        {
            double t = (double)written / frequency;
            written++;
            var seg = At(t);
            if (seg.Kind == Kind.NoSamples) continue;
            data[position] = seg.Kind == Kind.Speech ? Voice(t, seg) : 0f;
            if (++position >= data.Length)
            {
                if (loop) position = 0;
                else { position = data.Length; recording = false; }
            }
        }
        scriptSeconds = (double)written / frequency;
    }

    private Segment At(double t)
    {
        foreach (var s in script)
            if (t >= s.Start && t < s.End) return s;
        return new Segment(Kind.Silence, t, t, 0);
    }

    // A vowel-like tone: a 150 Hz fundamental with two overtones, scaled so |samples| averages to
    // the level (the fades at the ends aside).
    private const double F0 = 150;
    private static readonly double meanAbs = MeanAbsOfWave();

    private static double Wave(double t)
        => Math.Sin(2 * Math.PI * F0 * t) + 0.5 * Math.Sin(4 * Math.PI * F0 * t) + 0.25 * Math.Sin(6 * Math.PI * F0 * t);

    private static double MeanAbsOfWave()
    {
        const int n = 20000;
        double sum = 0;
        for (int i = 0; i < n; i++) sum += Math.Abs(Wave(i / (n * F0)));
        return sum / n;
    }

    private static float Voice(double t, Segment s)
    {
        double fade = Math.Min(1, Math.Min(t - s.Start, s.End - t) / 0.01);
        return (float)Math.Clamp(Wave(t - s.Start) / meanAbs * s.Level * fade, -1, 1);
    }
}
