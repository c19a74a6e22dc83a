/*
 * Encodes samples as a 44-byte header followed by 16-bit data; the clip overload only gathers
 * arguments for the array overload, which does all the writing.
 */
namespace ZembraNufo.Engine;

/// <summary>Writes a clip as a 16-bit PCM WAV file (through a temporary file, then renamed).</summary>
public static class WavFile
{
    public static void Write(string path, AudioClip clip)
    {
        var data = new float[clip.SampleCount * clip.Channels];
        clip.GetData(data, 0);
        Write(path, data, clip.Channels, clip.Frequency);
    }

    public static void Write(string path, float[] samples, int channels, int rate)
    {
        var tmp = path + ".tmp";
        // The writer must be closed before the move, so path is replaced only once the data is
        // written.
        using (var w = new BinaryWriter(File.Create(tmp)))
        {
            int bytes = samples.Length * 2;
            w.Write("RIFF"u8); w.Write(36 + bytes); w.Write("WAVE"u8);
            w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)channels);
            w.Write(rate); w.Write(rate * channels * 2); w.Write((short)(channels * 2)); w.Write((short)16);
            w.Write("data"u8); w.Write(bytes);
            // A sample of 1 becomes 32767 and -1 becomes -32767; louder ones clip instead of
            // wrapping round.
            foreach (var s in samples) w.Write((short)Math.Clamp(MathF.Round(s * 32767f), -32768, 32767));
        }
        File.Move(tmp, path, overwrite: true);
    }
}
