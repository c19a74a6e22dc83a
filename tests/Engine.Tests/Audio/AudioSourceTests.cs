/*
 * Plays clips of known samples through the engine with no sound device and measures what the
 * sources and the listener put out. AudioFixture resets the world, the output and the microphone
 * around each test and supplies the clips, the frame stepping and the measuring; the other audio
 * test classes that need a world derive from it too. Stepping the world is what advances the
 * sound, so a test sets up a source, calls Play, runs frames and only then reads positions or
 * levels. Constant clips make levels exact, and ramps make positions readable from the samples.
 */
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Audio;

/// <summary>A fresh world with no device and no microphone, and helpers to make clips and run frames.</summary>
public abstract class AudioFixture : IDisposable
{
    /// <summary>
    /// Clips made here use this rate, and one frame of 1/60 s covers 735 samples of it.
    /// </summary>
    protected const int Rate = 44100;
    protected const float Frame = 1f / 60f;

    protected AudioFixture()
    {
        World.Create();
        // The output and the microphone are static and outlive a test, so they are cleared here as
        // well as in Dispose, whatever ran before.
        AudioEngine.CloseOutput();
        Microphone.Device = null!;
    }

    public virtual void Dispose()
    {
        AudioEngine.CloseOutput();
        Microphone.Device = null!;
    }

    protected static void Run(int frames) { for (int i = 0; i < frames; i++) World.Current.Step(Frame); }
    protected static void RunSeconds(float s) => Run((int)MathF.Round(s / Frame));

    protected static AudioSource Source(AudioClip? clip = null, string name = "Speaker")
    {
        var s = new GameObject(name).AddComponent<AudioSource>();
        s.Clip = clip;
        return s;
    }

    /// <summary>
    /// The mean of absolute values over a constant clip equals the constant, so each gain shows up
    /// directly as a factor.
    /// </summary>
    protected static AudioClip Constant(float value, float seconds)
        => new("dc", Enumerable.Repeat(value, (int)(seconds * Rate)).ToArray(), 1, Rate);

    /// <summary>
    /// Sample i holds i / frames, so a value that is heard tells which position it was read from.
    /// </summary>
    protected static AudioClip Ramp(int frames)
        => new("ramp", Enumerable.Range(0, frames).Select(i => i / (float)frames).ToArray(), 1, Rate);

    protected static float MeanAbs(float[] x) => x.Average(MathF.Abs);

    /// <summary>
    /// Reads the latest samples of the listener's channel 0. The default 512 are fewer than the 735
    /// of one frame, so a single frame is enough to refill the window.
    /// </summary>
    protected static float[] Heard(int n = 512)
    {
        var buf = new float[n];
        AudioListener.GetOutputData(buf, 0);
        return buf;
    }
}

public class AudioSourceTests : AudioFixture
{
    [Theory]
    [InlineData(1f, 1.0f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2.0f)]
    public void A_clip_plays_for_its_length_over_the_pitch_and_then_stops(float pitch, float heardFor)
    {
        var s = Source(Constant(0.5f, 1f));
        s.Pitch = pitch;
        s.Play();
        // Stops 0.05 s short of the end. At pitch 2 that is 0.45 s of real time and 0.9 s of clip,
        // since Time counts in the clip and not on the clock.
        RunSeconds(heardFor - 0.05f);
        Assert.True(s.IsPlaying);
        Assert.Equal((heardFor - 0.05f) * pitch, s.Time, 0.01f);
        Assert.Equal((int)(s.Time * Rate), s.TimeSamples, 2f);
        // Goes 0.05 s past the end, where the source stops by itself and its position returns to
        // 0.
        RunSeconds(0.1f);
        Assert.False(s.IsPlaying);
        Assert.Equal(0f, s.Time);
    }

    [Fact]
    public void A_looping_clip_wraps_and_sound_ignores_the_time_scale()
    {
        var s = Source(Constant(0.5f, 0.5f));
        s.Loop = true;
        Time.TimeScale = 0f;
        s.Play();
        // Two full passes of the 0.5 s clip and half of a third, so the position reads 0.25
        // although scaled time stands still.
        RunSeconds(1.25f);
        Assert.True(s.IsPlaying);
        Assert.Equal(0.25f, s.Time, 0.01f);
        Assert.Equal(0.5f, MeanAbs(Heard()), 0.001f);
    }

    /// <summary>
    /// Decibels become a factor of 10^(dB/20): -6.0206 halves and 6.0206 doubles. The last row
    /// gives 0.5 × 2 × 0.25 = 0.25. Volume and mute change the source's own level, while group,
    /// master and listener change only what is heard.
    /// </summary>
    [Theory]
    // volume, mute, group dB (null: none), master dB, listener volume, expected source level, expected heard level
    [InlineData(1f, false, null, null, 1f, 0.5f, 0.5f)]
    [InlineData(0.5f, false, null, null, 1f, 0.25f, 0.25f)]
    [InlineData(1f, true, null, null, 1f, 0f, 0f)]
    [InlineData(1f, false, -6.0206f, null, 1f, 0.5f, 0.25f)]
    [InlineData(1f, false, -80f, null, 1f, 0.5f, 0f)]   // silenced in the mixer, still measurable at the source
    [InlineData(1f, false, 0f, -80f, 1f, 0.5f, 0f)]
    [InlineData(1f, false, 6.0206f, null, 0.25f, 0.5f, 0.25f)]
    public void Volume_mute_mixer_and_listener_scale_the_output(float volume, bool mute, float? groupDb, float? masterDb, float listener, float sourceLevel, float heardLevel)
    {
        var s = Source(Constant(0.5f, 2f));
        s.Volume = volume;
        s.Mute = mute;
        s.MixerGroup = "Sfx";
        // A null leaves the group without any value, which must sound the same as full level.
        if (groupDb is { } g) AudioMixer.SetFloat("Sfx", g);
        if (masterDb is { } m) AudioMixer.SetFloat(AudioMixer.Master, m);
        AudioListener.Volume = listener;
        s.Play();
        Run(10);
        var own = new float[512];
        s.GetOutputData(own, 0);
        Assert.Equal(sourceLevel, MeanAbs(own), 0.001f);
        Assert.Equal(heardLevel, MeanAbs(Heard()), 0.001f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Output_data_is_what_the_source_played_after_pitch(float pitch)
    {
        var clip = Ramp(Rate);
        var s = Source(clip);
        s.Pitch = pitch;
        s.Play();
        // 8820 samples, or 17640 of the clip at pitch 2. Both stay inside the 44100 sample ramp,
        // so no wrap or end disturbs the comparison.
        Run(12);
        var got = new float[256];
        s.GetOutputData(got, 1); // a mono clip plays on both sides
        // The newest sample is the one before the play position; older ones step back by the pitch.
        for (int i = 0; i < got.Length; i++)
        {
            // For the last element this gives one pitch step before the play position, for the
            // first 256 steps.
            double at = s.TimeSamples - pitch * (got.Length - i);
            Assert.Equal((float)(at / Rate), got[i], 0.0005f);
        }
    }

    [Fact]
    public void Pause_holds_the_position_stop_rewinds_and_one_shots_overlap()
    {
        var s = Source(Constant(0.2f, 1f));
        s.Play();
        Run(6);
        s.Pause();
        float at = s.Time;
        // The frames run on while paused, so both the unchanged position and the silence come from
        // the pause.
        Run(6);
        Assert.False(s.IsPlaying);
        Assert.Equal(at, s.Time);
        Assert.Equal(0f, MeanAbs(Heard()));
        s.UnPause();
        Run(1);
        Assert.True(s.Time > at);

        s.Stop();
        Assert.Equal(0f, s.Time);
        // Two overlapping shots of 0.25 add up to 0.5; if the second replaced the first, 0.25
        // would be heard.
        var shot = Constant(0.25f, 0.5f);
        s.PlayOneShot(shot);
        s.PlayOneShot(shot);
        Run(6);
        Assert.False(s.IsPlaying); // one-shots play beside the clip
        Assert.Equal(0.5f, MeanAbs(Heard()), 0.001f);
        // With the 0.1 s already run this makes 0.6 s, past the end of the 0.5 s shots.
        RunSeconds(0.5f);
        Assert.Equal(0f, MeanAbs(Heard()));
    }

    [Fact]
    public void A_delayed_start_waits_in_real_time_and_counts_as_playing()
    {
        var s = Source(Constant(0.5f, 1f));
        s.PlayDelayed(0.5f);
        RunSeconds(0.4f);
        Assert.True(s.IsPlaying);
        Assert.Equal(0f, s.Time);
        Assert.Equal(0f, MeanAbs(Heard()));
        // 0.6 s since the call, less the delay of 0.5 s, leaves 0.1 s played.
        RunSeconds(0.2f);
        Assert.Equal(0.1f, s.Time, 0.02f);
        Assert.Equal(0.5f, MeanAbs(Heard(256)), 0.001f);
    }

    [Fact]
    public void Listener_pause_holds_every_source_but_those_that_ignore_it()
    {
        var held = Source(Constant(0.25f, 1f), "Held");
        var menu = Source(Constant(0.25f, 1f), "Menu");
        menu.IgnoreListenerPause = true;
        held.Play();
        menu.Play();
        Run(3);
        AudioListener.Pause = true;
        float at = held.Time;
        Run(6);
        Assert.Equal(at, held.Time);
        Assert.True(menu.Time > at);
        // Only the menu source is left; with both sounding the level would be 0.5.
        Assert.Equal(0.25f, MeanAbs(Heard()), 0.001f);
    }

    [Fact]
    public void Play_on_awake_starts_on_enable_and_switching_off_stops()
    {
        var go = new GameObject("Jingle");
        // Switched off before the component is added, so that the clip and PlayOnAwake are set by
        // the time the object is enabled.
        go.SetActive(false);
        var s = go.AddComponent<AudioSource>();
        s.Clip = Constant(0.5f, 1f);
        s.PlayOnAwake = true;
        go.SetActive(true);
        Assert.True(s.IsPlaying);
        Run(3);
        go.SetActive(false);
        Assert.False(s.IsPlaying);
        s.Play(); // refused on an inactive object
        Assert.False(s.IsPlaying);
    }

    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(1f, float.NaN)]
    [InlineData(-2f, 1f)]
    public void A_bad_pitch_or_volume_silences_that_source_and_nothing_else(float pitch, float volume)
    {
        var good = Source(Constant(0.25f, 1f), "Good");
        var bad = Source(Constant(0.5f, 1f), "Bad");
        bad.Pitch = pitch;
        bad.Volume = volume;
        // A NaN position and a NaN one-shot volume are added to the bad pitch or volume. The mix
        // must still read 0.25, as a NaN let into the sum would spoil the good source too.
        bad.Time = float.NaN;
        good.Play();
        bad.Play();
        bad.PlayOneShot(bad.Clip!, float.NaN);
        Run(10);
        Assert.Equal(0.25f, MeanAbs(Heard()), 0.001f);
    }

    [Fact]
    public void A_new_world_starts_with_fresh_mixer_and_listener()
    {
        AudioMixer.SetFloat("Zvuci", -80f);
        AudioListener.Volume = 0f;
        // A second world in the middle of the test. The source is created after it, as one made
        // earlier would belong to the world before.
        World.Create();
        Assert.False(AudioMixer.GetFloat("Zvuci", out _));
        Assert.Equal(1f, AudioListener.Volume);
        var s = Source(Constant(0.5f, 1f));
        s.MixerGroup = "Zvuci";
        s.Play();
        Run(2);
        Assert.Equal(0.5f, MeanAbs(Heard()), 0.001f);
    }
}
