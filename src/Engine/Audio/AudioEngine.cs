namespace ZembraNufo.Engine;

/// <summary>
/// The engine's sound output as a backend sees it: interleaved stereo float frames, pulled from
/// any thread (an audio callback or the main loop's stream update).
/// </summary>
public interface IAudioOutput
{
    /// <summary>Frames per second the engine mixes at (the rate the output was opened with).</summary>
    int SampleRate { get; }
    /// <summary>Always 2: left, right.</summary>
    int Channels { get; }
    /// <summary>Frames mixed and waiting to be pulled.</summary>
    int FramesBuffered { get; }
    /// <summary>Fills <paramref name="frames"/> frames (2 × frames floats) of <paramref name="buffer"/>
    /// with the next mixed audio; what is not ready yet is silence. Returns the frames of real audio.
    /// Never blocks for longer than a copy.</summary>
    int Mix(Span<float> buffer, int frames);
}

/// <summary>
/// The sound output. The main thread mixes each frame's audio at the end of the frame (after the
/// late callbacks) into a small queue; a backend that has a device opens an output and pulls from
/// it. The queue is the only thing the two threads share, under a lock. With no output open the
/// frame's mix is analysed and dropped, so the model runs the same with or without a device.
/// </summary>
/// <remarks>
/// For the window: when the device opens, call <see cref="OpenOutput"/> with its rate and pull
/// <see cref="IAudioOutput.Mix"/> from the audio callback (or, each frame, as many frames as the
/// stream wants); call <see cref="CloseOutput"/> when it closes. If the device fails to open, do
/// nothing: the game is silent. The queue first fills to <see cref="OutputLatency"/> before it
/// plays and refills the same way after running dry, so frame-time jitter does not crackle; it
/// never holds more than <see cref="OutputLatency"/> + 0.2 s (the oldest audio goes first).
/// </remarks>
public static class AudioEngine
{
    public const int DefaultSampleRate = 44100;
    private static volatile Output? output;
    private static int idleRate = DefaultSampleRate;

    /// <summary>The mixing rate: the open output's, else 44100 (or what was set while closed).</summary>
    public static int SampleRate
    {
        get => output?.SampleRate ?? idleRate;
        set { if (output is null && value > 0) idleRate = value; }
    }

    /// <summary>Seconds of audio the queue gathers before it plays (default 0.05).</summary>
    public static float OutputLatency { get; set; } = 0.05f;

    public static bool HasOutput => output is not null;
    public static IAudioOutput? CurrentOutput => output;

    /// <summary>Starts feeding a device at <paramref name="sampleRate"/> (from any thread).</summary>
    public static IAudioOutput OpenOutput(int sampleRate = DefaultSampleRate)
    {
        var o = output;
        if (o is not null && o.SampleRate == sampleRate) return o;
        o = new Output(Math.Max(8000, sampleRate));
        output = o;
        return o;
    }

    public static void CloseOutput() => output = null;

    /// <summary>Pulls the next frames for a device at <paramref name="sampleRate"/>, opening the
    /// output on first use (or reopening it at a new rate).</summary>
    public static int Mix(float[] buffer, int frames, int sampleRate) => OpenOutput(sampleRate).Mix(buffer, frames);

    /// <summary>Times the queue ran dry since the output opened.</summary>
    public static int Underruns => output?.Underruns ?? 0;

    internal static void Submit(float[] mix, int frames) => output?.Write(mix, frames);

    private sealed class Output(int rate) : IAudioOutput
    {
        private readonly object gate = new();
        private float[] ring = new float[2 * 4096];
        private int head, count;       // in frames
        private bool priming = true;
        public int Underruns;

        public int SampleRate => rate;
        public int Channels => 2;
        public int FramesBuffered { get { lock (gate) return count; } }

        private int PrimeFrames => Math.Max(256, (int)(Math.Max(0f, OutputLatency) * rate));
        private int MaxFrames => PrimeFrames + rate / 5;

        public void Write(float[] mix, int frames)
        {
            lock (gate)
            {
                int max = MaxFrames;
                if (ring.Length < 2 * max)
                {
                    var grown = new float[2 * max];
                    for (int i = 0; i < count; i++)
                    {
                        int s = (head + i) % (ring.Length / 2);
                        grown[2 * i] = ring[2 * s];
                        grown[2 * i + 1] = ring[2 * s + 1];
                    }
                    ring = grown;
                    head = 0;
                }
                int cap = ring.Length / 2;
                int from = Math.Max(0, frames - max);
                for (int i = from; i < frames; i++)
                {
                    if (count == max) { head = (head + 1) % cap; count--; } // drop the oldest
                    int slot = (head + count) % cap;
                    ring[2 * slot] = mix[2 * i];
                    ring[2 * slot + 1] = mix[2 * i + 1];
                    count++;
                }
            }
        }

        public int Mix(Span<float> buffer, int frames)
        {
            frames = Math.Clamp(frames, 0, buffer.Length / 2);
            int n = 0;
            lock (gate)
            {
                if (priming && count >= PrimeFrames) priming = false;
                if (!priming)
                {
                    int cap = ring.Length / 2;
                    n = Math.Min(count, frames);
                    for (int i = 0; i < n; i++)
                    {
                        buffer[2 * i] = ring[2 * head];
                        buffer[2 * i + 1] = ring[2 * head + 1];
                        head = (head + 1) % cap;
                    }
                    count -= n;
                    if (n < frames) { priming = true; Underruns++; }
                }
            }
            buffer.Slice(2 * n, 2 * (frames - n)).Clear();
            return n;
        }
    }
}

/// <summary>The audio state of one world (mixer parameters, listener, the frame's mix), bound on
/// first use; a new world starts with fresh state. Main thread only.</summary>
internal sealed class AudioWorld
{
    private static AudioWorld? current;

    /// <summary>Frames rendered at most per frame; a longer frame skips ahead without rendering.</summary>
    private const int MaxRender = AudioHistory.Capacity;

    private readonly World world;
    internal readonly Dictionary<string, float> parameters = new();
    internal float listenerVolume = 1f;
    internal bool listenerPaused;
    internal readonly AudioHistory mixHistory = new();
    private double frameAccumulator;
    private float[] mix = Array.Empty<float>();
    private float[] scratch = Array.Empty<float>();

    private AudioWorld(World world)
    {
        this.world = world;
        world.AfterLateUpdate += Tick;
    }

    public static AudioWorld Current
    {
        get
        {
            var w = World.Current;
            var c = current;
            if (c is null || !ReferenceEquals(c.world, w)) current = c = new AudioWorld(w);
            return c;
        }
    }

    public static void Ensure() => _ = Current;

    private void Tick()
    {
        if (!ReferenceEquals(World.Current, world)) return;
        float dt = Time.UnscaledDeltaTime;
        try { Microphone.Device.Update(dt); }
        catch (Exception ex) { Debug.LogError($"Microphone update failed: {ex.Message}"); }

        int rate = AudioEngine.SampleRate;
        frameAccumulator += dt * (double)rate;
        long total = (long)frameAccumulator;
        frameAccumulator -= total;
        if (total <= 0) return;
        long skip = Math.Max(0, total - MaxRender);
        int n = (int)(total - skip);
        if (mix.Length < 2 * n) { mix = new float[2 * n]; scratch = new float[2 * n]; }
        Array.Clear(mix, 0, 2 * n);

        float master = AudioMixer.Gain(AudioMixer.Master);
        var sources = world.Registry.All<AudioSource>();
        for (int i = 0; i < sources.Count; i++)
            RenderSource((AudioSource)sources[i], skip, n, rate, master);

        for (int i = 0; i < 2 * n; i++)
        {
            float v = mix[i];
            mix[i] = v > 1f ? 1f : v < -1f ? -1f : float.IsNaN(v) ? 0f : v; // clipped, NaN as silence
        }
        mixHistory.Write(mix, n);
        AudioEngine.Submit(mix, n);
    }

    private void RenderSource(AudioSource s, long skip, int n, int rate, float master)
    {
        bool held = listenerPaused && !s.IgnoreListenerPause;
        bool main = s.playing && !s.paused && s.Clip is not null;
        if (!s.IsActiveAndEnabled || held || (!main && s.oneShots.Count == 0))
        {
            s.history?.WriteSilence(n);
            return;
        }
        // Written so that NaN reads as 0: a bad value silences a source, never the device.
        double pitch = s.Pitch > 0 ? Math.Min(s.Pitch, 3f) : 0;
        float gain = s.Mute || !(s.Volume > 0) ? 0f : Math.Min(s.Volume, 16f);
        Array.Clear(scratch, 0, 2 * n);

        if (main && pitch > 0)
        {
            var clip = s.Clip!;
            double step = pitch * clip.Frequency / rate;
            long wait = Math.Min(s.delayFrames, skip + n);
            s.delayFrames -= wait;
            bool going = true;
            int offset = 0;
            if (wait < skip) going = Advance(clip, ref s.position, step, s.Loop, skip - wait);
            else offset = (int)(wait - skip);
            if (going && offset < n) going = Render(clip, ref s.position, step, s.Loop, gain, offset, n - offset);
            if (!going) { s.playing = s.paused = false; s.position = 0; }
        }
        if (pitch > 0)
        {
            for (int k = s.oneShots.Count - 1; k >= 0; k--)
            {
                var shot = s.oneShots[k];
                double step = pitch * shot.Clip.Frequency / rate;
                bool going = skip == 0 || Advance(shot.Clip, ref shot.Position, step, false, skip);
                if (going) going = Render(shot.Clip, ref shot.Position, step, false, gain * shot.Scale, 0, n);
                if (!going) s.oneShots.RemoveAt(k);
            }
        }

        (s.history ??= new AudioHistory()).Write(scratch, n);
        float route = AudioMixer.Gain(s.MixerGroup) * master * (s.IgnoreListenerVolume ? 1f : listenerVolume);
        if (route == 0f) return;
        for (int i = 0; i < 2 * n; i++) mix[i] += scratch[i] * route;
    }

    /// <summary>Moves a voice on by <paramref name="frames"/> output frames without rendering;
    /// false when it ran off the end of a clip that does not loop.</summary>
    private static bool Advance(AudioClip clip, ref double pos, double step, bool loop, long frames)
    {
        int len = clip.SampleCount;
        pos += step * frames;
        if (pos < len) return true;
        if (!loop || len == 0) return false;
        pos %= len;
        return true;
    }

    /// <summary>Adds <paramref name="frames"/> resampled frames (linear interpolation) into the
    /// scratch buffer from <paramref name="offset"/>; false when the clip ended (not looping).</summary>
    private bool Render(AudioClip clip, ref double pos, double step, bool loop, float gain, int offset, int frames)
    {
        int len = clip.SampleCount;
        if (len == 0) return false;
        for (int i = 0; i < frames; i++)
        {
            if (pos >= len)
            {
                if (!loop) return false;
                pos %= len;
            }
            long i0 = (long)pos;
            float frac = (float)(pos - i0);
            long i1 = i0 + 1 < len ? i0 + 1 : loop ? 0 : len; // past the end reads 0
            float l = clip.Sample(i0, 0), r = clip.Sample(i0, 1);
            l += (clip.Sample(i1, 0) - l) * frac;
            r += (clip.Sample(i1, 1) - r) * frac;
            int o = 2 * (offset + i);
            scratch[o] += l * gain;
            scratch[o + 1] += r * gain;
            pos += step;
        }
        if (pos < len) return true;
        if (!loop) return false;
        pos %= len;
        return true;
    }
}
