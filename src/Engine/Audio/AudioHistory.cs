namespace ZembraNufo.Engine;

/// <summary>The most recent stereo output of a source or of the whole mix, one ring per channel,
/// for the analysis calls. Main thread only.</summary>
internal sealed class AudioHistory
{
    /// <summary>Enough for the largest spectrum (8192 bins from 16384 samples).</summary>
    public const int Capacity = 16384;
    public const int Channels = 2;

    private readonly float[][] rings = { new float[Capacity], new float[Capacity] };
    private int write;      // next slot
    private int silentRun;  // samples of silence written last (≥ Capacity: all zero)

    /// <summary>Appends <paramref name="frames"/> interleaved stereo frames.</summary>
    public void Write(float[] interleaved, int frames)
    {
        int skip = Math.Max(0, frames - Capacity);
        for (int i = skip; i < frames; i++)
        {
            float l = interleaved[2 * i], r = interleaved[2 * i + 1];
            rings[0][write] = l;
            rings[1][write] = r;
            write = (write + 1) % Capacity;
            silentRun = l == 0f && r == 0f ? silentRun + 1 : 0;
        }
    }

    /// <summary>Appends silence (cheap once the ring is all zero).</summary>
    public void WriteSilence(int frames)
    {
        if (silentRun >= Capacity || frames <= 0) return;
        int n = Math.Min(frames, Capacity);
        for (int i = 0; i < n; i++)
        {
            rings[0][write] = 0f;
            rings[1][write] = 0f;
            write = (write + 1) % Capacity;
        }
        silentRun += n;
    }

    public bool AllSilent => silentRun >= Capacity;

    /// <summary>The last <c>dest.Length</c> samples of a channel, oldest first (zeros before what
    /// was kept, and for a channel that does not exist).</summary>
    public void Read(float[] dest, int channel)
    {
        Array.Clear(dest);
        if ((uint)channel >= Channels || AllSilent) return;
        var ring = rings[channel];
        int n = Math.Min(dest.Length, Capacity);
        int offset = dest.Length - n;
        int start = ((write - n) % Capacity + Capacity) % Capacity;
        for (int i = 0; i < n; i++) dest[offset + i] = ring[(start + i) % Capacity];
    }
}
