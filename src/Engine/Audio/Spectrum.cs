namespace ZembraNufo.Engine;

/// <summary>
/// Magnitude spectra for the analysis calls. N bins come from a Fourier transform of the last 2N
/// output samples, weighted by the chosen window. Scale: each magnitude is divided by the sum of
/// the window, so a full-scale sine centred on a bin reads 0.5 in that bin whatever the window
/// (the window only changes how the peak spreads to its neighbours). Bin k covers the frequency
/// k × sampleRate / (2N). Main thread only.
/// </summary>
public static class Spectrum
{
    public const int MinBins = 64, MaxBins = 8192;

    private static readonly Dictionary<(FFTWindow, int), float[]> windows = new();
    private static float[] time = Array.Empty<float>();
    private static double[] re = Array.Empty<double>(), im = Array.Empty<double>();

    internal static void FromHistory(AudioHistory? history, float[] bins, int channel, FFTWindow window)
    {
        int n = bins.Length;
        if (n < MinBins || n > MaxBins || (n & (n - 1)) != 0)
        {
            Debug.LogWarning($"GetSpectrumData: {n} bins; the count must be a power of two from {MinBins} to {MaxBins}.");
            Array.Clear(bins);
            return;
        }
        if (history is null || history.AllSilent) { Array.Clear(bins); return; }
        if (time.Length != 2 * n) time = new float[2 * n];
        history.Read(time, channel);
        Compute(time, bins, window);
    }

    /// <summary>The magnitude spectrum of <paramref name="signal"/> (length 2 × bins.Length, a
    /// power of two) into <paramref name="bins"/>.</summary>
    public static void Compute(ReadOnlySpan<float> signal, float[] bins, FFTWindow window)
    {
        int size = signal.Length;
        if (size != 2 * bins.Length || size < 2 || (size & (size - 1)) != 0)
            throw new ArgumentException("the signal must hold twice as many samples as there are bins, a power of two");
        var w = Window(window, size);
        if (re.Length != size) { re = new double[size]; im = new double[size]; }
        double sum = 0;
        for (int i = 0; i < size; i++)
        {
            re[i] = signal[i] * w[i];
            im[i] = 0;
            sum += w[i];
        }
        Transform(re, im);
        double scale = sum > 0 ? 1.0 / sum : 0;
        for (int k = 0; k < bins.Length; k++)
            bins[k] = (float)(Math.Sqrt(re[k] * re[k] + im[k] * im[k]) * scale);
    }

    /// <summary>The window's weights for a block of <paramref name="size"/> samples (cached).</summary>
    public static float[] Window(FFTWindow kind, int size)
    {
        lock (windows)
        {
            if (windows.TryGetValue((kind, size), out var cached)) return cached;
            var w = new float[size];
            double m = size - 1;
            for (int i = 0; i < size; i++)
            {
                double x = m > 0 ? 2 * Math.PI * i / m : 0;
                w[i] = (float)(kind switch
                {
                    FFTWindow.Rectangular => 1.0,
                    FFTWindow.Triangle => m > 0 ? 1.0 - Math.Abs((i - m / 2) / (m / 2)) : 1.0,
                    FFTWindow.Hamming => 0.54 - 0.46 * Math.Cos(x),
                    FFTWindow.Hanning => 0.5 - 0.5 * Math.Cos(x),
                    FFTWindow.Blackman => 0.42 - 0.5 * Math.Cos(x) + 0.08 * Math.Cos(2 * x),
                    // four-term Blackman-Harris (sidelobes about -92 dB)
                    FFTWindow.BlackmanHarris => 0.35875 - 0.48829 * Math.Cos(x) + 0.14128 * Math.Cos(2 * x) - 0.01168 * Math.Cos(3 * x),
                    _ => 1.0,
                });
            }
            windows[(kind, size)] = w;
            return w;
        }
    }

    /// <summary>In-place iterative radix-2 transform.</summary>
    private static void Transform(double[] re, double[] im)
    {
        int n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            double ang = -2 * Math.PI / len;
            double wr = Math.Cos(ang), wi = Math.Sin(ang);
            int half = len >> 1;
            for (int start = 0; start < n; start += len)
            {
                double cr = 1, ci = 0;
                for (int k = 0; k < half; k++)
                {
                    int a = start + k, b = a + half;
                    double tr = re[b] * cr - im[b] * ci;
                    double ti = re[b] * ci + im[b] * cr;
                    re[b] = re[a] - tr; im[b] = im[a] - ti;
                    re[a] += tr; im[a] += ti;
                    double ncr = cr * wr - ci * wi;
                    ci = cr * wi + ci * wr;
                    cr = ncr;
                }
            }
        }
    }
}
