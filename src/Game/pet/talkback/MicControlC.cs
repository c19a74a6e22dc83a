using System.Collections;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.pet.talkback;

/// <summary>
/// The microphone half of the talk-back: captures the microphone into a looping clip that its
/// audio source plays inaudibly, measures the loudness every frame, tells the talk-back whether the
/// player said something in the listening window, records while the player keeps speaking, and
/// plays the recording back raised.
/// </summary>
/// <remarks>
/// The playback is cut from the capture so that it ends where the recording ended and lasts, at
/// pitch 1.4, exactly the recorded time: the words come out whole while the pet shows its speaking
/// pose, and nothing of the loop plays on after it. What it needs before the first loud frame is
/// taken from what was captured while the window was open; a capture too short for that ends in
/// silence rather than starting late.
/// </remarks>
public sealed class MicControlC : Behaviour
{
    public const string PricanjeVolume = "PricanjeVolume";
    public const float VisinaGlasa = 1.4f;
    public const int DuzinaKlipa = 10;
    public const float PauzaPreSlushanja = 0.5f, ProzorSlushanja = 2.5f, ProzorTisine = 1f, NajduzeSnimanje = 7f;
    public const float PeriodPonovnogPokretanja = 10f, CekanjeUzorka = 1f;

    public string selectedDevice = "";
    public float sensitivity = 100;
    public float sourceVolume = 80;
    public float loudness;
    public bool buttonToSpeak;
    public int minFreq, maxFreq;
    public float mTimer;
    public float mRefTime = 10;
    public int amountSamples = 256;
    public float PragCula = 50;
    public bool slusha, snima, Provera, cuo, prestaoSnimanje;
    public float Vreme;
    public float timeStartMic;

    public slusanjeIsmaranje? SlushanjeSkripta;
    /// <summary>The mixer group the audio source plays into, whose exposed volume is
    /// "PricanjeVolume"; null when no mixer is set (the live capture is then not silenced).</summary>
    public string? mixer;

    private AudioSource? izvor;
    private float[] uzorci = Array.Empty<float>();
    private AudioClip? snimak;          // the capture clip
    private int poslednjaPozicija;
    private bool obmotan;               // the capture has wrapped round its clip
    private bool pokrenut;              // a capture start has been made (the 10 s rule)

    private AudioSource? Izvor => izvor ??= GetComponent<AudioSource>();

    protected override void OnEnable()
    {
        var s = Izvor;
        if (s is not null)
        {
            s.Pitch = 1f;
            s.Loop = true;
            s.Mute = false;
        }
        Mixer(AudioMixer.SilentDecibels);
        var uredjaji = Microphone.Devices;
        foreach (var ime in uredjaji) Debug.Log("mic devices: " + ime);
        selectedDevice = uredjaji.Length > 0 ? uredjaji[0] : "";
        if (selectedDevice.Length > 0)
        {
            Microphone.GetDeviceCaps(selectedDevice, out minFreq, out maxFreq);
            if (minFreq == 0 && maxFreq == 0) maxFreq = AudioEngine.DefaultSampleRate;
        }
    }

    protected override void OnDisable()
    {
        StopMicrophone();
        StopCoroutine(nameof(Slushanje));
        StopCoroutine(nameof(ProveraTisine));
        StopCoroutine(nameof(OgranicenjeSnimanja));
        StopCoroutine(nameof(Pokretanje));
        slusha = snima = Provera = cuo = prestaoSnimanje = false;
        Mixer(AudioMixer.SilentDecibels);
    }

    protected override void Update()
    {
        mTimer += Time.DeltaTime;
        AudioVolume();
        loudness = GetAveragedVolume() * sensitivity * (sourceVolume / 10f);
        PratiPoziciju();

        if (buttonToSpeak)
        {
            if (Input.GetKeyDown(KeyCode.T)) StartMicrophone();
            else if (Input.GetKey(KeyCode.T) && mTimer >= mRefTime)
            {
                StopMicrophone();
                StartMicrophone();
                mTimer = 0;
            }
            else if (Input.GetKeyUp(KeyCode.T)) StopMicrophone();
        }

        if (slusha && loudness > PragCula)
        {
            slusha = false;
            SlushanjeSkripta?.ProverioSlushanje(true);
            Debug.Log("Cuo je nesto 2");
        }
        if (snima && Provera && loudness > PragCula)
        {
            Provera = false;
            cuo = true;
        }
    }

    // ---- listening and recording ------------------------------------------------------------

    public void ProveriSlushanje()
    {
        Debug.Log("proverava slushanje");
        StartCoroutine(nameof(Slushanje));
    }

    private IEnumerator Slushanje()
    {
        // (Clips nothing holds any more are freed by the runtime itself.)
        yield return new WaitForSeconds(PauzaPreSlushanja);
        StartMicrophone();
        slusha = true;
        yield return new WaitForSeconds(ProzorSlushanja);
        if (!slusha) yield break;
        slusha = false;
        Debug.Log("Nije cuo nista");
        StopMicrophone();
        SlushanjeSkripta?.ProverioSlushanje(false);
    }

    public void Snimaj()
    {
        Debug.Log("Pocinje snimanje");
        snima = true;
        Vreme = Time.TimeSinceStart;
        StartCoroutine(nameof(OgranicenjeSnimanja));
        PozoviOpetProveru();
    }

    public void PozoviOpetProveru()
    {
        StopCoroutine(nameof(ProveraTisine));
        StartCoroutine(nameof(ProveraTisine));
    }

    private IEnumerator ProveraTisine()
    {
        while (true)
        {
            Provera = true;
            cuo = false;
            yield return new WaitForSeconds(ProzorTisine);
            Provera = false;
            if (!cuo) break;
            Debug.Log("nastavi da snimas");
        }
        ZavrsiSnimanje();
    }

    private IEnumerator OgranicenjeSnimanja()
    {
        yield return new WaitForSeconds(NajduzeSnimanje);
        ZavrsiSnimanje();
    }

    private void ZavrsiSnimanje()
    {
        if (prestaoSnimanje) return;
        prestaoSnimanje = true;
        snima = false;
        float snimljeno = Time.TimeSinceStart - Vreme;
        var reprodukcija = IsecniSnimak(snimljeno);
        StopMicrophone();
        Debug.Log("prestani da snimas i pusti ");
        var s = Izvor;
        if (s is not null)
        {
            s.Mute = false;
            Mixer(0f);
            s.Pitch = VisinaGlasa;
            if (reprodukcija is not null)
            {
                s.Clip = reprodukcija;
                s.Loop = false;
            }
            s.Stop();
            s.Play();
        }
        else Mixer(0f);
        SlushanjeSkripta?.Pushtam(snimljeno);
    }

    /// <summary>The part of the capture that plays back: the last (recorded time × 1.4) seconds
    /// before the capture's write position, so the recorded words are all in it and it lasts the
    /// recorded time at pitch 1.4; where the capture holds less, the rest is silence at the end.
    /// Null when nothing was captured.</summary>
    private AudioClip? IsecniSnimak(float sekunde)
    {
        if (snimak is null) return null;
        int duzina = snimak.SampleCount;
        int kraj = Microphone.IsRecording(selectedDevice) ? Microphone.GetPosition(selectedDevice) : poslednjaPozicija;
        if (kraj < poslednjaPozicija) obmotan = true;
        int dostupno = obmotan ? duzina : Math.Clamp(kraj, 0, duzina);
        int zeljeno = Math.Max(1, (int)Math.Round(Math.Max(0f, sekunde) * VisinaGlasa * snimak.Frequency));
        int uzeto = Math.Min(Math.Min(zeljeno, duzina), dostupno);
        var podaci = new float[zeljeno];
        var izvorni = snimak.Samples;
        int pocetak = ((kraj - uzeto) % duzina + duzina) % duzina;
        for (int i = 0; i < uzeto; i++) podaci[i] = izvorni[(pocetak + i) % duzina];
        return new AudioClip("Snimak", podaci, 1, snimak.Frequency);
    }

    /// <summary>Follows the capture's write position to know when it wrapped round its clip.</summary>
    private void PratiPoziciju()
    {
        if (snimak is null || !Microphone.IsRecording(selectedDevice)) return;
        int p = Microphone.GetPosition(selectedDevice);
        if (p < poslednjaPozicija) obmotan = true;
        poslednjaPozicija = p;
    }

    // ---- capture ----------------------------------------------------------------------------

    public void StartMicrophone()
    {
        float sada = Time.RealtimeSinceStartup;
        Debug.Log("Proslo od poslednjeg paljenja mikrofona: " + (sada - timeStartMic));
        // The first start of the run is never refused (timeStartMic 0 means "never started").
        if (pokrenut && sada - timeStartMic <= PeriodPonovnogPokretanja) return;
        pokrenut = true;
        timeStartMic = sada;
        StopCoroutine(nameof(Pokretanje));
        StartCoroutine(nameof(Pokretanje));
    }

    private IEnumerator Pokretanje()
    {
        Debug.Log("Mikrofon: " + selectedDevice + " pozicija " + Microphone.GetPosition(selectedDevice));
        snimak = null;
        if (selectedDevice.Length == 0)
        {
            Debug.Log("Mikrofon ne moze da se pokrene: nema uredjaja");
            yield break;
        }
        var klip = Microphone.Start(selectedDevice, true, DuzinaKlipa, maxFreq);
        float pocetak = Time.RealtimeSinceStartup;
        if (klip is null)
        {
            Debug.Log("Mikrofon ne moze da se pokrene: " + selectedDevice);
            yield break;
        }
        snimak = klip;
        poslednjaPozicija = 0;
        obmotan = false;
        var s = Izvor;
        if (s is not null) { s.Clip = klip; s.Loop = true; }
        while (Microphone.GetPosition(selectedDevice) < 1)
        {
            if (Time.RealtimeSinceStartup - pocetak > CekanjeUzorka)
            {
                Debug.Log("Mikrofon nije dao nijedan uzorak");
                StopMicrophone();
                yield break;
            }
            yield return null;
        }
        s?.Play();
        Mixer(AudioMixer.SilentDecibels);
    }

    public void StopMicrophone()
    {
        Izvor?.Stop();
        if (selectedDevice.Length > 0) Microphone.End(selectedDevice);
        Mixer(0f);
    }

    public float GetAveragedVolume()
    {
        var s = Izvor;
        if (s is null) return 0f;
        if (uzorci.Length != amountSamples) uzorci = new float[Math.Max(1, amountSamples)];
        s.GetOutputData(uzorci, 0);
        float zbir = 0;
        foreach (var u in uzorci) zbir += MathF.Abs(u);
        return zbir / uzorci.Length;
    }

    public void AudioVolume()
    {
        sourceVolume = Math.Clamp(sourceVolume, 0f, 100f);
        if (Izvor is { } s) s.Volume = sourceVolume / 100f;
    }

    private void Mixer(float db)
    {
        if (mixer is not null) AudioMixer.SetFloat(PricanjeVolume, db);
    }
}
