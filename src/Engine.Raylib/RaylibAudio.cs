using Raylib_cs;
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.RaylibBackend;

/// <summary>Raylib's audio device. With no device (no sound card, as on CI) the game runs silent,
/// and the log says so once.</summary>
internal sealed class RaylibAudio : IDisposable
{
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
        if (!Ready) Debug.LogWarning("Audio: no sound device, the game runs silent");
    }

    public bool Ready { get; }

    public void Dispose()
    {
        if (Ready) Raylib.CloseAudioDevice();
    }
}
