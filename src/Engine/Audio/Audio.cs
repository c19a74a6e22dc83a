namespace ZembraNufo.Engine;

// The audio model. Everything here runs on the main thread and on the frame clock: each frame,
// after the late callbacks, the audio step advances every playing source by the frame's real
// (unscaled) time and renders what it played into the mix (AudioEngine.cs). A backend with a
// device pulls that mix from its own thread; with no device the model runs just the same, silent.

/// <summary>PCM samples, interleaved by channel, in -1..1.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int channels, int frequency)
    {
        Name = name;
        Samples = samples;
        Channels = Math.Max(1, channels);
        Frequency = Math.Max(1, frequency);
    }

    /// <summary>A silent clip of <paramref name="lengthSamples"/> frames.</summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency)
        => new(name, new float[Math.Max(0, lengthSamples) * Math.Max(1, channels)], channels, frequency);

    public string Name { get; set; }
    public float[] Samples { get; private set; }
    public int Channels { get; }
    public int Frequency { get; }
    /// <summary>Sample frames (samples per channel).</summary>
    public int SampleCount => Samples.Length / Channels;
    /// <summary>Length in seconds.</summary>
    public float Length => SampleCount / (float)Frequency;

    public bool GetData(float[] data, int offsetSamples)
    {
        if (offsetSamples < 0 || offsetSamples > SampleCount) return false;
        int start = offsetSamples * Channels;
        int n = Math.Min(data.Length, Samples.Length - start);
        Array.Copy(Samples, start, data, 0, n);
        if (n < data.Length) Array.Clear(data, n, data.Length - n);
        return true;
    }

    public bool SetData(float[] data, int offsetSamples)
    {
        if (offsetSamples < 0 || offsetSamples > SampleCount) return false;
        int start = offsetSamples * Channels;
        int n = Math.Min(data.Length, Samples.Length - start);
        Array.Copy(data, 0, Samples, start, n);
        return true;
    }

    /// <summary>The sample of frame <paramref name="frame"/> on a channel (a mono clip has one
    /// channel for both sides); 0 outside the clip.</summary>
    internal float Sample(long frame, int channel)
    {
        if ((ulong)frame >= (ulong)SampleCount) return 0f;
        return Samples[frame * Channels + Math.Min(channel, Channels - 1)];
    }
}

public enum FFTWindow { Rectangular, Triangle, Hamming, Hanning, Blackman, BlackmanHarris }

/// <summary>Plays a clip: play, stop, pause, loop, pitch, volume, mute, and analysis of what plays.</summary>
/// <remarks>
/// A source follows real time, not the global time scale: with the time scale at 0 sounds go on.
/// Pitch changes the rate (pitch 2 plays a clip in half its length, an octave up). The source's
/// own output (what <see cref="GetOutputData"/> and <see cref="GetSpectrumData"/> read) carries its
/// volume and mute but not the mixer group or the listener volume, which apply further down the
/// mix; so a source silenced through its mixer group can still be measured.
/// </remarks>
public sealed class AudioSource : Behaviour
{
    // ---- playback state (main thread only) ----
    internal double position;          // in clip frames
    internal bool playing;             // the clip is started (also while delayed or paused)
    internal bool paused;
    internal long delayFrames;         // output frames still to wait before a delayed start
    internal readonly List<OneShot> oneShots = new();
    internal AudioHistory? history;    // what this source output lately

    internal sealed class OneShot(AudioClip clip, float scale)
    {
        public readonly AudioClip Clip = clip;
        public readonly float Scale = scale;
        public double Position;
    }

    private AudioClip? clip;

    /// <summary>Changing the clip stops the source (as a new clip starts from its beginning).</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            clip = value;
            playing = paused = false;
            delayFrames = 0;
            position = 0;
        }
    }

    public bool Loop { get; set; }
    /// <summary>Playback rate: 1 as recorded, 2 twice as fast and an octave up. Values at or
    /// below 0 hold the source still and silent; at most 3.</summary>
    public float Pitch { get; set; } = 1f;
    public float Volume { get; set; } = 1f;
    public bool Mute { get; set; }
    /// <summary>Starts the clip each time the source is enabled.</summary>
    public bool PlayOnAwake { get; set; }
    /// <summary>Name of the mixer group whose exposed volume applies (e.g. "Music", "Sfx").</summary>
    public string? MixerGroup { get; set; }
    /// <summary>Plays on while <see cref="AudioListener.Pause"/> is set (for pause-menu sounds).</summary>
    public bool IgnoreListenerPause { get; set; }
    /// <summary>Not scaled by <see cref="AudioListener.Volume"/>.</summary>
    public bool IgnoreListenerVolume { get; set; }

    /// <summary>The clip is playing: started (or waiting out its delay) and not paused. One-shots
    /// do not count; they play beside the clip.</summary>
    public bool IsPlaying
    {
        get => playing && !paused;
        private set { playing = value; if (!value) paused = false; }
    }

    /// <summary>Play position in seconds.</summary>
    public float Time
    {
        get => clip is null ? 0f : (float)(position / clip.Frequency);
        set { if (clip is not null && float.IsFinite(value)) position = Math.Clamp((double)value * clip.Frequency, 0, clip.SampleCount); }
    }

    /// <summary>Play position in sample frames of the clip.</summary>
    public int TimeSamples
    {
        get => (int)position;
        set { if (clip is not null) position = Math.Clamp(value, 0, clip.SampleCount); }
    }

    /// <summary>Starts the clip: from the position set while stopped, or over from the beginning
    /// when it was playing or paused.</summary>
    public void Play() => Start(0);

    /// <summary>Starts the clip after <paramref name="delaySeconds"/> of real time; it counts as
    /// playing meanwhile.</summary>
    public void PlayDelayed(float delaySeconds) => Start(Math.Max(0, delaySeconds));

    private void Start(float delay)
    {
        AudioWorld.Ensure();
        if (clip is null) return;
        if (!CanPlay()) return;
        if (playing || position >= clip.SampleCount) position = 0;
        IsPlaying = true;
        delayFrames = (long)Math.Round(delay * AudioEngine.SampleRate);
    }

    public void Stop()
    {
        IsPlaying = false;
        delayFrames = 0;
        position = 0;
        oneShots.Clear();
    }

    public void Pause() { if (playing) paused = true; }
    public void UnPause() { if (playing) paused = false; }

    /// <summary>Plays a clip once over whatever the source plays (several may overlap); it takes
    /// the source's pitch, volume, mute and mixer group but leaves its clip and position alone.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        AudioWorld.Ensure();
        if (clip is null || !CanPlay()) return;
        oneShots.Add(new OneShot(clip, float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 0f));
    }

    private bool CanPlay()
    {
        if (destroyed) return false;
        // Not yet woken (still being built): the start stands and plays once the object is live.
        if (awoken && !IsActiveAndEnabled)
        {
            Debug.LogWarning($"Can not play a disabled audio source ('{Name}').");
            return false;
        }
        return true;
    }

    /// <summary>The last samples played on a channel (zeros when silent), oldest first: the most
    /// recent <c>samples.Length</c> samples this source output, after pitch, volume and mute.</summary>
    public void GetOutputData(float[] samples, int channel)
    {
        if (history is null) Array.Clear(samples);
        else history.Read(samples, channel);
    }

    /// <summary>Magnitude spectrum of the last samples played (length a power of two from 64 to
    /// 8192); see <see cref="Spectrum"/> for the scale.</summary>
    public void GetSpectrumData(float[] samples, int channel, FFTWindow window)
        => Spectrum.FromHistory(history, samples, channel, window);

    protected internal override void Awake() => AudioWorld.Ensure();

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && clip is not null) Play();
    }

    protected internal override void OnDisable() => Stop();
}

/// <summary>The mixer: exposed volume parameters in decibels.</summary>
/// <remarks>
/// A source whose <see cref="AudioSource.MixerGroup"/> names a parameter is scaled by it; every
/// source is also scaled by "Master". A parameter that was never set reads 0 dB. Values are held
/// within -80 dB (silent) and +20 dB. The parameters belong to the running world.
/// </remarks>
public static class AudioMixer
{
    public const string Master = "Master";
    public const float SilentDecibels = -80f;

    public static bool SetFloat(string name, float value)
    {
        if (string.IsNullOrEmpty(name) || float.IsNaN(value)) return false;
        AudioWorld.Current.parameters[name] = Math.Clamp(value, SilentDecibels, 20f);
        return true;
    }

    public static bool GetFloat(string name, out float value) => AudioWorld.Current.parameters.TryGetValue(name, out value);

    /// <summary>Forgets a parameter (it reads 0 dB again).</summary>
    public static void ClearFloat(string name) => AudioWorld.Current.parameters.Remove(name);

    /// <summary>The linear gain of a group: its parameter's decibels, -80 and below silent.</summary>
    public static float Gain(string? group)
    {
        if (group is null || !AudioWorld.Current.parameters.TryGetValue(group, out var db)) return 1f;
        return DecibelsToGain(db);
    }

    public static float DecibelsToGain(float db) => db <= SilentDecibels ? 0f : MathF.Pow(10f, db / 20f);
}

/// <summary>The listener: master volume and pause of all sources, and analysis of the whole mix.</summary>
public static class AudioListener
{
    /// <summary>Scales everything heard (0 silent, 1 full); kept at 0 or above.</summary>
    public static float Volume
    {
        get => AudioWorld.Current.listenerVolume;
        set => AudioWorld.Current.listenerVolume = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    /// <summary>Pauses every source (but those that ignore it); they resume where they were.</summary>
    public static bool Pause
    {
        get => AudioWorld.Current.listenerPaused;
        set => AudioWorld.Current.listenerPaused = value;
    }

    /// <summary>The last samples of the whole mix on a channel, as heard (after the mixer and the
    /// listener volume), oldest first.</summary>
    public static void GetOutputData(float[] samples, int channel) => AudioWorld.Current.mixHistory.Read(samples, channel);

    /// <summary>Magnitude spectrum of the whole mix as heard.</summary>
    public static void GetSpectrumData(float[] samples, int channel, FFTWindow window)
        => Spectrum.FromHistory(AudioWorld.Current.mixHistory, samples, channel, window);
}

/// <summary>Microphone capture into a looping clip, behind a device interface.</summary>
/// <remarks>
/// The installed <see cref="Device"/> does the work; the default has no device at all: no names,
/// and <see cref="Start"/> returns null (as a phone without a microphone would), which the game
/// takes as "cannot start". A device name of null or "" means the first device.
/// </remarks>
public static class Microphone
{
    private static IMicrophoneDevice device = NoMicrophone.Instance;

    /// <summary>The capture device in use (process-wide: it outlives worlds, like the hardware).
    /// Null installs "no device".</summary>
    public static IMicrophoneDevice Device
    {
        get => device;
        set => device = value ?? NoMicrophone.Instance;
    }

    public static string[] Devices => device.Devices;

    public static AudioClip? Start(string? deviceName, bool loop, int lengthSeconds, int frequency)
    {
        AudioWorld.Ensure(); // the frame step drives the device
        var name = Resolve(deviceName);
        if (name is null)
        {
            Debug.LogWarning($"Microphone.Start: no capture device '{deviceName}'.");
            return null;
        }
        if (lengthSeconds <= 0 || lengthSeconds > 3600 || frequency <= 0)
        {
            Debug.LogWarning($"Microphone.Start: length {lengthSeconds} s at {frequency} Hz is not a capture.");
            return null;
        }
        return device.Start(name, loop, lengthSeconds, frequency);
    }

    public static void End(string? deviceName)
    {
        var name = Resolve(deviceName);
        if (name is not null) device.End(name);
    }

    public static bool IsRecording(string? deviceName)
    {
        var name = Resolve(deviceName);
        return name is not null && device.IsRecording(name);
    }

    /// <summary>The capture's write position in sample frames of its clip (wraps with a looping clip).</summary>
    public static int GetPosition(string? deviceName)
    {
        var name = Resolve(deviceName);
        return name is null ? 0 : device.GetPosition(name);
    }

    /// <summary>The device's sample-rate range; 0 and 0 means it takes any rate.</summary>
    public static void GetDeviceCaps(string? deviceName, out int minFreq, out int maxFreq)
    {
        minFreq = maxFreq = 0;
        var name = Resolve(deviceName);
        if (name is not null) device.GetDeviceCaps(name, out minFreq, out maxFreq);
    }

    private static string? Resolve(string? deviceName)
    {
        var names = device.Devices;
        if (string.IsNullOrEmpty(deviceName)) return names.Length > 0 ? names[0] : null;
        return Array.IndexOf(names, deviceName) >= 0 ? deviceName : null;
    }
}
