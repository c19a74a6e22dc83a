/*
 * Records from a scripted microphone whose silence, speech and stalls come at known times, and
 * checks the clip, the capture position and the playback. SyntheticMicrophone is put in
 * Microphone.Device before Start, and stepping the world then moves the capture on as time passes.
 * The looping clip works as a ring: the position wraps and later sound overwrites earlier sound.
 * Some tests play the clip through a source, even while it is being recorded.
 */
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Audio;

public class MicrophoneTests : AudioFixture
{
    /// <summary>
    /// Measures a stretch of the clip given in seconds, using the clip's own frequency, since
    /// captures here run at different rates. The end is exclusive.
    /// </summary>
    private static float MeanAbs(AudioClip clip, float fromSeconds, float toSeconds)
    {
        int a = (int)(fromSeconds * clip.Frequency), b = (int)(toSeconds * clip.Frequency);
        return clip.Samples[a..b].Average(MathF.Abs);
    }

    [Fact]
    public void With_no_device_there_are_no_names_and_capture_does_not_start()
    {
        Assert.Empty(Microphone.Devices);
        Assert.Null(Microphone.Start(null, true, 10, 44100));
        Assert.False(Microphone.IsRecording(""));
        Assert.Equal(0, Microphone.GetPosition(null));
        Run(3); // and the frames run on
    }

    [Fact]
    public void The_script_is_written_where_it_says_and_the_position_wraps()
    {
        // Speech lies between 0.5 s and 0.9 s; the silence after it lasts until 1.9 s, which
        // covers the second pass over the 1 s loop.
        Microphone.Device = new SyntheticMicrophone().Silence(0.5f).Speech(0.4f, level: 0.2f).Silence(1f);
        var clip = Microphone.Start(null, loop: true, lengthSeconds: 1, frequency: 16000)!;
        Assert.Equal(16000, clip.SampleCount);

        RunSeconds(0.25f);
        Assert.Equal(4000, Microphone.GetPosition(null), 2f);
        RunSeconds(0.75f);
        Assert.Equal(0f, MeanAbs(clip, 0f, 0.5f));
        // Measured 0.02 s inside both edges of the speech, so that the exact sample where it
        // starts or ends does not matter.
        Assert.Equal(0.2f, MeanAbs(clip, 0.52f, 0.88f), 0.01f);
        Assert.Equal(0f, MeanAbs(clip, 0.91f, 1f));

        // A second pass over the loop overwrites the start with what is heard now.
        clip.SetData(Enumerable.Repeat(1f, 8000).ToArray(), 0);
        // Writes 4000 of the 8000 samples just set to 1. Zeros before 0.24 s show the overwriting,
        // and sample 7000 is still 1 because the capture has not come that far.
        RunSeconds(0.25f);
        Assert.Equal(4000, Microphone.GetPosition(null), 2f);
        Assert.Equal(0f, MeanAbs(clip, 0f, 0.24f));
        Assert.Equal(1f, clip.Samples[7000]);
    }

    [Fact]
    public void A_stall_holds_the_position_and_a_capture_that_does_not_loop_ends()
    {
        var mic = new SyntheticMicrophone("Mic", 8000, 48000).NoSamples(0.5f);
        Microphone.Device = mic;
        Microphone.GetDeviceCaps("Mic", out int min, out int max);
        Assert.Equal((8000, 48000), (min, max));
        Microphone.Start("Mic", loop: false, lengthSeconds: 1, frequency: 8000);
        RunSeconds(0.4f);
        Assert.Equal(0, Microphone.GetPosition("Mic"));
        // 1.6 s in all: the 0.5 s stall, then the 1 s the clip holds, and a little over.
        RunSeconds(1.2f);
        Assert.False(Microphone.IsRecording("Mic"));
        Assert.Null(Microphone.Start("Other", true, 1, 8000)); // no such device
    }

    [Fact]
    public void Live_capture_played_into_a_silenced_group_is_measurable_at_the_source_only()
    {
        Microphone.Device = new SyntheticMicrophone().Speech(3f, level: 0.1f);
        var s = Source(Microphone.Start(null, true, 10, 44100));
        s.Loop = true;
        s.Volume = 0.8f;
        s.MixerGroup = "PricanjeVolume";
        AudioMixer.SetFloat("PricanjeVolume", -80f);
        // Lets the capture get two frames ahead, so that playback from the start of the clip reads
        // samples already recorded.
        Run(2);
        s.Play();
        Run(20);
        var got = new float[256];
        s.GetOutputData(got, 0);
        // Speech at 0.1 times the source volume of 0.8; the group's -80 dB does not enter at this
        // point.
        Assert.Equal(0.08f, MeanAbs(got), 0.01f);
        Assert.Equal(0f, MeanAbs(Heard()));
    }

    [Fact]
    public void A_recording_played_back_at_pitch_1_4_is_heard_in_the_low_bins_and_silence_is_not()
    {
        Microphone.Device = new SyntheticMicrophone().Silence(0.5f).Speech(1f, level: 0.1f);
        var s = Source(Microphone.Start(null, true, 10, 44100));
        s.Loop = true;
        RunSeconds(1.5f);
        Microphone.End(null);
        var bins = new float[1024];
        // Sums the lowest 14 bins. With 1024 bins at 44100 Hz each is about 21.5 Hz wide, so this
        // covers roughly the range up to 300 Hz.
        float LowBand()
        {
            AudioListener.GetSpectrumData(bins, 0, FFTWindow.BlackmanHarris);
            return bins[..14].Sum();
        }
        Assert.Equal(0f, LowBand());

        s.Pitch = 1.4f;
        s.Play();
        // 0.2 s at pitch 1.4 reaches 0.28 s of the recording, still within its opening silence.
        RunSeconds(0.2f);
        Assert.Equal(0f, LowBand()); // the recording opens with its silence: 0.5 s, heard in 0.36 s
        // 0.5 s at pitch 1.4 reaches 0.7 s, well into the speech.
        RunSeconds(0.3f);
        Assert.Equal(0.7f, s.Time, 0.02f);
        Assert.True(LowBand() > 0.05f, $"low band {LowBand()}");
    }
}
