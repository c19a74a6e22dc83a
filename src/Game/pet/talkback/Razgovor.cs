using ZembraNufo.Engine;
using ZembraNufo.Game.frame.sound;

namespace ZembraNufo.Game.pet.talkback;

/// <summary>Puts the talk-back on its object: the microphone component, the audio source that
/// plays the capture and the recording (through the "PricanjeVolume" group), and the turn.</summary>
public static class Razgovor
{
    public const string ImeObjekta = "ObjekatZaSlushanje";

    public static slusanjeIsmaranje Opremi(GameObject objekat, Animator? animator, Behaviour? kontrola)
    {
        // The microphone component comes first, so it has chosen its device when the turn starts.
        var mikrofon = objekat.AddComponent<MicControlC>();
        var izvor = objekat.AddComponent<AudioSource>();
        izvor.MixerGroup = MicControlC.PricanjeVolume;
        mikrofon.mixer = MicControlC.PricanjeVolume;
        var razgovor = objekat.AddComponent<slusanjeIsmaranje>();
        razgovor.AvatarAnimator = animator;
        razgovor.MikrofonSkripta = mikrofon;
        razgovor.kontrolaAnimacija = kontrola;
        mikrofon.SlushanjeSkripta = razgovor;
        return razgovor;
    }

    /// <summary>The scene's sound bank, when it has one.</summary>
    internal static ZvuciSve? ZvukoviScene() => GameObject.Find("ZvuciSve")?.GetComponent<ZvuciSve>();
}
