/*
 * Checks the spectrum that sources and the listener report, and the way an output device takes
 * mixed sound from the engine. Pure tones of known frequency go through a source, and the
 * strongest bin shows whether scale, window and bin layout are right. For the output, stepped
 * frames fill a queue that Mix empties, first on the same thread and then from a second one. Mix
 * returns how many frames it delivered, which may be fewer than were asked for.
 */
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Audio;

public class MixAndSpectrumTests : AudioFixture
{
    /// <summary>
    /// Full scale, mono, starting at phase 0.
    /// </summary>
    private static AudioClip Sine(float hz, float seconds)
        => new("sine", Enumerable.Range(0, (int)(seconds * Rate)).Select(i => MathF.Sin(2 * MathF.PI * hz * i / Rate)).ToArray(), 1, Rate);

    private static int Peak(float[] bins) => Array.IndexOf(bins, bins.Max());

    [Theory]
    [InlineData(FFTWindow.BlackmanHarris)]
    [InlineData(FFTWindow.Hanning)]
    [InlineData(FFTWindow.Rectangular)]
    public void A_1kHz_sine_peaks_at_its_bin(FFTWindow window)
    {
        var s = Source(Sine(1000f, 1f));
        s.Play();
        // Half a second, about 22050 samples, far more than the 2048 that 1024 bins are computed
        // from.
        Run(30);
        var bins = new float[1024];
        s.GetSpectrumData(bins, 0, window);
        // 1000 × 2048 / 44100 is 46.4, so the tone lies between two bins. That is why the height
        // is checked as a range below and not as an exact 0.5.
        Assert.Equal((int)Math.Round(1000.0 * 2048 / Rate), Peak(bins)); // bin 46
        Assert.InRange(bins[Peak(bins)], 0.3f, 0.5f);

        var whole = new float[1024];
        AudioListener.GetSpectrumData(whole, 0, window);
        Assert.Equal(46, Peak(whole));
    }

    [Fact]
    public void A_full_scale_sine_on_a_bin_reads_half_and_blackman_harris_keeps_far_bins_quiet()
    {
        // 64 cycles in 2048 samples: exactly on bin 64.
        var s = Source(Sine(64f * Rate / 2048, 1f));
        s.Play();
        Run(30);
        var rect = new float[1024];
        var bh = new float[1024];
        s.GetSpectrumData(rect, 0, FFTWindow.Rectangular);
        s.GetSpectrumData(bh, 0, FFTWindow.BlackmanHarris);
        // A sine of amplitude 1 reads 0.5 when it falls exactly on a bin. The windowed result must
        // match, so the window's own loss of level has to be evened out.
        Assert.Equal(0.5f, rect[64], 0.01f);
        Assert.Equal(0.5f, bh[64], 0.01f);
        Assert.Equal(64, Peak(bh));
        Assert.True(bh[64 + 8] < 1e-4f, $"bin 72 reads {bh[72]}");
    }

    /// <summary>
    /// 100 is not a power of two; 32 and 16384 are, but lie below and above the accepted range.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(32)]
    [InlineData(16384)]
    public void A_spectrum_size_that_is_not_a_power_of_two_in_range_reads_zero(int size)
    {
        var s = Source(Sine(1000f, 1f));
        s.Play();
        Run(5);
        // Filled with ones, so that zeros afterwards prove the call cleared the array and did not
        // merely leave it alone.
        var bins = Enumerable.Repeat(1f, size).ToArray();
        s.GetSpectrumData(bins, 0, FFTWindow.BlackmanHarris);
        Assert.All(bins, b => Assert.Equal(0f, b));
    }

    [Fact]
    public void A_device_pulls_the_mix_after_it_has_gathered_the_latency()
    {
        var output = AudioEngine.OpenOutput(Rate);
        var s = Source(Constant(0.5f, 2f));
        s.Play();
        // Two interleaved channels, hence twice as many floats as frames.
        var buf = new float[2 * 512];
        Assert.Equal(0, output.Mix(buf, 512)); // nothing mixed yet: silence
        Run(4);                                // about 2940 frames queued, past the 0.05 s latency
        Assert.Equal(512, output.Mix(buf, 512));
        Assert.All(buf, x => Assert.Equal(0.5f, x, 0.0001f));
    }

    [Fact]
    public void Pulling_from_another_thread_while_frames_run_is_safe()
    {
        var output = AudioEngine.OpenOutput(Rate);
        var s = Source(Constant(0.5f, 10f));
        s.Play();
        long heard = 0;
        bool done = false;
        string? fault = null;
        var puller = new Thread(() =>
        {
            var buf = new float[2 * 256];
            while (!Volatile.Read(ref done))
            {
                int n = output.Mix(buf, 256);
                // Looks only at the 2 × n samples delivered, as an early pull may find nothing
                // queued. The fault is kept for the main thread, since an assertion failing here
                // would throw on the wrong thread.
                for (int i = 0; i < 2 * n; i++) if (Math.Abs(buf[i] - 0.5f) > 1e-4f) fault = $"sample {buf[i]}";
                Interlocked.Add(ref heard, n);
            }
        });
        puller.Start();
        // Two seconds of a 10 s clip, so the source cannot run out and real silence is never
        // mistaken for a fault.
        Run(120);
        Volatile.Write(ref done, true);
        // The join comes before fault is read, so the puller's last write is seen.
        puller.Join();
        Assert.Null(fault);
        Assert.True(Interlocked.Read(ref heard) > 0);
        Assert.InRange(output.FramesBuffered, 0, Rate); // bounded, whatever the pull did
    }
}
