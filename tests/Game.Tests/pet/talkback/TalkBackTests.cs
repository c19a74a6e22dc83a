using ZembraNufo.Engine;
using ZembraNufo.Game.pet.talkback;

namespace ZembraNufo.Game.Tests.pet.talkback;

/// <summary>A stand-in for the pet's controller: it only notes the messages the talk-back sends it.</summary>
public sealed class ZapisnikKontrole : Behaviour
{
    public readonly List<string> Poruke = new();
    public void ZaustaviCekanje(int n) => Poruke.Add("ZaustaviCekanje " + n);
    public void PustiIdle(string odakle) => Poruke.Add("PustiIdle " + odakle);
}

/// <summary>The talk-back object over a scripted microphone, switched on as the pet's controller would.</summary>
public sealed class TalkBack : IDisposable
{
    public readonly HeadlessHost Game;
    public GameObject Objekat = null!;
    public Animator Animator = null!;
    public ZapisnikKontrole Kontrola = null!;
    public AudioSource Izvor = null!;

    public TalkBack(IMicrophoneDevice mic)
    {
        Microphone.Device = mic;
        Debug.ClearRecent();
        Game = TestGame.StartScene(() =>
        {
            Animator = new GameObject("BrumceTelo").AddComponent<Animator>();
            Kontrola = new GameObject("KontrolaAnimacijaAvatara").AddComponent<ZapisnikKontrole>();
            Objekat = new GameObject(Razgovor.ImeObjekta);
            Objekat.SetActive(false);
            Razgovor.Opremi(Objekat, Animator, Kontrola);
            Izvor = Objekat.GetComponent<AudioSource>()!;
        });
        Game.RunFrames(2);
    }

    public bool On => Objekat.ActiveSelf;
    public int Poza => Animator.GetInteger("BrojAnimacije");
    public float Usta => Animator.GetFloat("OtvorenaUsta");
    public double Sada => Time.TimeAsDouble;

    /// <summary>Switches the talk-back on and returns the game time it happened.</summary>
    public double Ukljuci()
    {
        Objekat.SetActive(true);
        return Sada;
    }

    /// <summary>Runs until the condition holds and returns the game time it first did.</summary>
    public double Do(Func<bool> uslov, double najvise = 20)
    {
        Assert.True(Game.RunUntil(uslov, najvise), "the awaited moment never came");
        return Sada;
    }

    public void Dispose()
    {
        Game.Dispose();
        Microphone.Device = NoMicrophone.Instance;
    }
}

public class TalkBackTests
{
    private const float Glas = 0.2f;          // well over the loudness threshold
    private const double Frame = 1.0 / 60;

    [Fact]
    public void Silence_throughout_is_not_heard_at_the_end_of_the_window_and_the_capture_stops()
    {
        var mic = new SyntheticMicrophone().Silence(30);
        using var t = new TalkBack(mic);
        double on = t.Ukljuci();
        double off = t.Do(() => !t.On);
        Assert.Equal(0.5 + 2.5, off - on, 1);
        Assert.True(Debug.Contains("ProverioSlushanje False"));
        Assert.False(mic.IsRecording(mic.Name));
        Assert.Empty(t.Kontrola.Poruke); // a quiet turn asks the pet for nothing
        Assert.Equal(0, t.Poza);
    }

    [Theory]
    [InlineData(0.4, 2)]   // heard, the first silent window is the second one
    [InlineData(1.5, 3)]   // the word reaches into the second window, so a third ends it
    public void A_word_then_silence_ends_the_recording_at_the_first_quiet_second(double word, int windows)
    {
        var mic = new SyntheticMicrophone().Silence(0.5f).Speech((float)word, Glas).Silence(30);
        using var t = new TalkBack(mic);
        double on = t.Ukljuci();
        double heard = t.Do(() => t.Poza == slusanjeIsmaranje.PozaSlusanja);
        Assert.InRange(heard - on, 1.0, 1.0 + 4 * Frame); // the window opened 0.5 s in; the word came 0.5 s later
        Assert.Contains("ZaustaviCekanje 1", t.Kontrola.Poruke);
        double speaking = t.Do(() => t.Poza == slusanjeIsmaranje.PozaPricanja);
        Assert.Equal(windows, speaking - heard, 1);
        var recorded = Debug.Recent.Single(e => e.Message.StartsWith("Snimio je ")).Message;
        Assert.Equal(windows, float.Parse(recorded.Split(' ')[2], System.Globalization.CultureInfo.InvariantCulture), 1);
    }

    [Fact]
    public void Speaking_without_pause_ends_at_seven_seconds_with_one_raised_playback_that_lasts_the_speaking_pose()
    {
        var mic = new SyntheticMicrophone().Speech(30, Glas);
        using var t = new TalkBack(mic);
        t.Ukljuci();
        double heard = t.Do(() => t.Poza == slusanjeIsmaranje.PozaSlusanja);
        double speaking = t.Do(() => t.Poza == slusanjeIsmaranje.PozaPricanja);
        Assert.Equal(7, speaking - heard, 1);
        Assert.True(t.Izvor.IsPlaying);
        Assert.Equal(1.4f, t.Izvor.Pitch);
        Assert.False(t.Izvor.Loop);

        // The voice plays while the pose lasts, and both end together after the recorded time.
        double voiceEnds = t.Do(() => !t.Izvor.IsPlaying || !t.On);
        double off = t.Do(() => !t.On);
        Assert.Equal(7, off - speaking, 1);
        Assert.InRange(off - voiceEnds, 0, 2 * Frame);
        Assert.Single(Debug.Recent, e => e.Message.StartsWith("Snimio je "));
        Assert.Equal(new[] { "ZaustaviCekanje 1", "PustiIdle izslushanje" }, t.Kontrola.Poruke);
        t.Game.RunSeconds(3); // the silence check has run out meanwhile: no second playback
        Assert.Single(Debug.Recent, e => e.Message.StartsWith("Snimio je "));
        Assert.Equal(0f, t.Usta);
    }

    [Fact]
    public void The_recorded_words_play_whole_inside_the_speaking_pose()
    {
        // Heard 2 s into the window, a half-second word: the recording runs 2 s and plays back in
        // 2 s at 1.4, so the last 2.8 s of capture play: 0.8 s before the word, the word, the quiet.
        var mic = new SyntheticMicrophone().Silence(2).Speech(0.5f, Glas).Silence(30);
        using var t = new TalkBack(mic);
        t.Ukljuci();
        double speaking = t.Do(() => t.Poza == slusanjeIsmaranje.PozaPricanja);
        var klip = t.Izvor.Clip!;
        Assert.Equal(2 * 1.4, klip.Length, 1);
        var s = klip.Samples;
        int rate = klip.Frequency;
        double Glasno(double od, double @do) => s.Skip((int)(od * rate)).Take((int)((@do - od) * rate)).Average(MathF.Abs);
        Assert.True(Glasno(0, 0.7) < 0.01);          // what preceded the word
        Assert.True(Glasno(0.9, 1.25) > Glas / 2);   // the word, all of it
        Assert.True(Glasno(1.4, 2.8) < 0.01);        // the quiet second that ended it
        double off = t.Do(() => !t.On);
        Assert.Equal(2, off - speaking, 1);
    }

    public enum Kvar { NoDevice, NoSamples }

    [Theory]
    [InlineData(Kvar.NoDevice)]
    [InlineData(Kvar.NoSamples)]
    public void No_device_or_no_samples_within_a_second_is_not_heard_and_never_hangs(Kvar kvar)
    {
        IMicrophoneDevice mic = kvar == Kvar.NoDevice ? NoMicrophone.Instance : new SyntheticMicrophone().NoSamples(30);
        using var t = new TalkBack(mic);
        double on = t.Ukljuci();
        if (mic is SyntheticMicrophone synth)
        {
            t.Game.RunSeconds(0.5 + 1.1);
            Assert.False(synth.IsRecording(synth.Name)); // stopped after a second without a sample
        }
        double off = t.Do(() => !t.On);
        Assert.Equal(3, off - on, 1);
        Assert.True(Debug.Contains("ProverioSlushanje False"));
        Assert.Empty(t.Kontrola.Poruke);
    }

    [Fact]
    public void A_capture_start_within_ten_seconds_of_the_last_is_ignored()
    {
        var mic = new SyntheticMicrophone().Speech(30, Glas);
        using var t = new TalkBack(mic);
        t.Ukljuci();
        t.Game.RunSeconds(1);
        t.Objekat.SetActive(false); // the pet was needed elsewhere
        t.Ukljuci();                // 1 s later: the capture does not start, nothing is heard
        t.Do(() => !t.On);
        Assert.Equal(1, mic.Starts);
        Assert.True(Debug.Contains("ProverioSlushanje False"));
        t.Game.RunSeconds(7);       // more than 10 s after the first start
        t.Ukljuci();
        t.Do(() => Debug.Recent.Count(e => e.Message == "ProverioSlushanje True") == 2);
        Assert.Equal(2, mic.Starts);
    }

    [Fact]
    public void The_mouth_saturates_on_the_loud_low_voice_and_decays_by_ninety_percent_a_frame_in_silence()
    {
        // Six seconds of speech: at 1.4 the voice fills the first 4.3 s of a 6 s pose, then silence.
        var mic = new SyntheticMicrophone().Speech(6, Glas).Silence(30);
        using var t = new TalkBack(mic);
        t.Ukljuci();
        t.Do(() => t.Poza == slusanjeIsmaranje.PozaPricanja);
        var usta = new List<float>();
        while (t.On) { t.Game.Frame(); if (t.On) usta.Add(t.Usta); }
        Assert.Contains(1f, usta);                 // the loud voice at about 210 Hz (bins 0-13) opens it fully
        Assert.All(usta, u => Assert.InRange(u, 0f, 1f));
        int zadnjaPuna = usta.LastIndexOf(1f);
        // Once the analysed sound is silent the mouth keeps a tenth of its opening each frame.
        var pad = usta.Skip(zadnjaPuna).SkipWhile(u => u == 1f).SkipWhile(u => u > 0.5f).Take(4).ToList();
        Assert.True(pad.Count == 4 && pad[0] > 0, "the mouth never closed gradually");
        for (int i = 1; i < pad.Count; i++) Assert.Equal(pad[i - 1] * 0.1f, pad[i], 6);
        Assert.Equal(0f, t.Usta);
    }

    [Fact]
    public void Pausing_the_app_while_the_pet_speaks_ends_the_turn_without_an_idle_request()
    {
        var mic = new SyntheticMicrophone().Silence(0.2f).Speech(0.3f, Glas).Silence(30);
        using var t = new TalkBack(mic);
        t.Ukljuci();
        t.Do(() => t.Poza == slusanjeIsmaranje.PozaPricanja);
        t.Game.RunSeconds(0.3);
        t.Game.Pause();
        Assert.False(t.On);
        Assert.False(t.Izvor.IsPlaying);
        Assert.DoesNotContain("PustiIdle izslushanje", t.Kontrola.Poruke);
    }
}
