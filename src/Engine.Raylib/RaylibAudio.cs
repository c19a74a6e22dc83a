using Raylib_cs;
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.RaylibBackend;

/// <summary>
/// Raylib's audio device fed from the engine's mixer: a stereo float stream whose buffers are
/// refilled on the main thread each frame from <see cref="IAudioOutput.Mix"/>. With no device
/// (no sound card, as on CI) the game runs silent, and the log says so once.
/// </summary>
internal sealed unsafe class RaylibAudio : IDisposable
{
    private const int BufferFrames = 2048; // per half of raylib's double buffer: about 46 ms at 44.1 kHz
    private readonly float[] buffer = new float[BufferFrames * 2];
    private readonly IAudioOutput? output;
    private AudioStream stream;

    public RaylibAudio()
    {
        try
        {
            Raylib.InitAudioDevice();
            Ready = Raylib.IsAudioDeviceReady();
        }
        catch (Exception ex)
        {
            Ready = false;
            Debug.LogWarning($"Audio: the device could not be opened ({ex.Message})");
        }
        if (!Ready)
        {
            Debug.LogWarning("Audio: no sound device, the game runs silent");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        output = AudioEngine.OpenOutput(AudioEngine.DefaultSampleRate);
        stream = Raylib.LoadAudioStream((uint)output.SampleRate, 32, 2);
        Raylib.PlayAudioStream(stream);
    }

    public bool Ready { get; }

    /// <summary>Refills the buffers the device has played (call once a frame).</summary>
    public void Pump()
    {
        if (output is null) return;
        int guard = 0;
        while (Raylib.IsAudioStreamProcessed(stream) && guard++ < 4)
        {
            output.Mix(buffer, BufferFrames);
            fixed (float* p = buffer) Raylib.UpdateAudioStream(stream, p, BufferFrames);
        }
    }

    public void Dispose()
    {
        if (!Ready) return;
        AudioEngine.CloseOutput();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
