namespace ZembraNufo.Engine;

// The audio model's public shape. (Playback, mixing and analysis are filled in by the audio work;
// game code may rely on every member declared here.)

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
}

public enum FFTWindow { Rectangular, Triangle, Hamming, Hanning, Blackman, BlackmanHarris }

/// <summary>Plays a clip: play, stop, pause, loop, pitch, volume, mute, and analysis of what plays.</summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1f;
    public float Volume { get; set; } = 1f;
    public bool Mute { get; set; }
    public bool PlayOnAwake { get; set; }
    /// <summary>Name of the mixer group whose exposed volume applies (e.g. "Music", "Sfx").</summary>
    public string? MixerGroup { get; set; }
    public bool IsPlaying { get; private set; }
    /// <summary>Play position in seconds.</summary>
    public float Time { get; set; }
    public int TimeSamples { get; set; }

    public void Play() { IsPlaying = Clip is not null; }
    public void PlayDelayed(float delaySeconds) => Play();
    public void Stop() { IsPlaying = false; Time = 0; }
    public void Pause() { IsPlaying = false; }
    public void UnPause() { IsPlaying = Clip is not null; }
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) { }

    /// <summary>The last samples played on a channel (zeros when silent).</summary>
    public void GetOutputData(float[] samples, int channel) => Array.Clear(samples);

    /// <summary>Magnitude spectrum of the last samples played (length a power of two).</summary>
    public void GetSpectrumData(float[] samples, int channel, FFTWindow window) => Array.Clear(samples);
}

/// <summary>The mixer: exposed volume parameters in decibels.</summary>
public static class AudioMixer
{
    private static readonly Dictionary<string, float> parameters = new();

    public static bool SetFloat(string name, float value) { parameters[name] = value; return true; }
    public static bool GetFloat(string name, out float value) => parameters.TryGetValue(name, out value);
}

/// <summary>The listener: master volume and pause of all sources.</summary>
public static class AudioListener
{
    public static float Volume { get; set; } = 1f;
    public static bool Pause { get; set; }
}

/// <summary>Microphone capture into a looping clip, behind a device interface.</summary>
public static class Microphone
{
    public static string[] Devices => Array.Empty<string>();
    public static AudioClip? Start(string? deviceName, bool loop, int lengthSeconds, int frequency) => null;
    public static void End(string? deviceName) { }
    public static bool IsRecording(string? deviceName) => false;
    public static int GetPosition(string? deviceName) => 0;
}
