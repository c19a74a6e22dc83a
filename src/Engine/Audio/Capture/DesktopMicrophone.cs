using SDL;
using static SDL.SDL3;

namespace ZembraNufo.Engine;

/// <summary>
/// The desktop's default input device, captured through SDL3's recording streams. SDL captures on
/// its own thread into the stream; <see cref="Update"/> drains it on the main thread into the
/// capture clip, so the clip is only ever written there. <see cref="Open"/> probes the default
/// device once: a machine with no input device (a listed default that cannot open, as on CI)
/// gets "no device" instead, and nothing here ever waits on the device.
/// </summary>
public sealed unsafe class DesktopMicrophone : IMicrophoneDevice, IDisposable
{
    private readonly string name;
    private SDL_AudioStream* stream;
    private AudioClip? clip;
    private bool loop;
    private int position;
    private float[] buffer = new float[4096];

    private DesktopMicrophone(string name) => this.name = name;

    /// <summary>The default input device, or "no device" when there is none that opens.</summary>
    public static IMicrophoneDevice Open()
    {
        try
        {
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            {
                Debug.Log("Microphone: no audio system (" + SDL_GetError() + ")");
                return NoMicrophone.Instance;
            }
            // A listed default device proves nothing: only an open shows it is there.
            var probe = OpenStream(AudioEngine.DefaultSampleRate);
            if (probe is null)
            {
                Debug.Log("Microphone: no input device (" + SDL_GetError() + ")");
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
                return NoMicrophone.Instance;
            }
            var device = SDL_GetAudioStreamDevice(probe);
            string name = SDL_GetAudioDeviceName(device) ?? "";
            SDL_DestroyAudioStream(probe);
            if (name.Length == 0) name = "Default microphone";
            Debug.Log("Microphone: " + name + " (" + SDL_GetCurrentAudioDriver() + ")");
            return new DesktopMicrophone(name);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Debug.Log("Microphone: the capture library is missing (" + ex.Message + ")");
            return NoMicrophone.Instance;
        }
    }

    private static SDL_AudioStream* OpenStream(int frequency)
    {
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = frequency };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &spec, null, IntPtr.Zero);
    }

    public string[] Devices => new[] { name };

    /// <summary>Any rate: SDL converts what the device gives to the rate asked for.</summary>
    public void GetDeviceCaps(string deviceName, out int minFreq, out int maxFreq) => minFreq = maxFreq = 0;

    public AudioClip? Start(string deviceName, bool loop, int lengthSeconds, int frequency)
    {
        if (deviceName != name) return null;
        End(deviceName);
        var s = OpenStream(frequency);
        if (s is null)
        {
            Debug.LogWarning("Microphone: cannot start (" + SDL_GetError() + ")");
            return null;
        }
        if (!SDL_ResumeAudioStreamDevice(s))
        {
            Debug.LogWarning("Microphone: cannot start (" + SDL_GetError() + ")");
            SDL_DestroyAudioStream(s);
            return null;
        }
        stream = s;
        clip = AudioClip.Create("Microphone", lengthSeconds * frequency, 1, frequency);
        this.loop = loop;
        position = 0;
        return clip;
    }

    public void End(string deviceName)
    {
        if (deviceName != name || stream is null) return;
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public bool IsRecording(string deviceName) => deviceName == name && stream is not null;

    public int GetPosition(string deviceName) => IsRecording(deviceName) ? position : 0;

    public void Update(float unscaledDeltaTime)
    {
        if (stream is null || clip is null) return;
        var data = clip.Samples;
        while (stream is not null)
        {
            int available = SDL_GetAudioStreamAvailable(stream);
            if (available <= 0) break;
            int want = Math.Min(available / sizeof(float), buffer.Length);
            if (want == 0) break;
            int got;
            fixed (float* p = buffer) got = SDL_GetAudioStreamData(stream, (IntPtr)p, want * sizeof(float));
            if (got <= 0) break;
            for (int i = 0; i < got / sizeof(float); i++)
            {
                data[position] = buffer[i];
                if (++position < data.Length) continue;
                if (loop) position = 0;
                else
                {
                    position = data.Length;
                    End(name); // a capture that does not loop ends at the clip's end
                    break;
                }
            }
        }
    }

    public void Dispose()
    {
        End(name);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
