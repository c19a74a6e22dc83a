using System.Collections;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.sound;

/// <summary>
/// The bank of short sounds of the house and tutorial scenes: a numbered row of sources, one per
/// sound. By its number a sound either plays over the others (if it is not already playing) or
/// silences the bank first, and some numbers are followed by a second sound.
/// Also reached as the message "PustiZvuk" with an int to the object "ZvuciSve".
/// </summary>
public class ZvuciSve : Behaviour
{
    /// <summary>The numbers the game asks for run from 0 to this minus one.</summary>
    public const int BrojZvukova = 71;
    public const int TutorijalScena = 10;

    /// <summary>Sound n is element n.</summary>
    public AudioSource?[] Zvuci = Array.Empty<AudioSource?>();
    /// <summary>The sound the pending follow-ups will play (one shared number).</summary>
    public int drugiZvuk;

    private static readonly HashSet<int> preklapajuci = new() { 3, 8, 17, 22, 33, 35, 47, 56, 62, 70 };
    private const int Golicanje = 53, PosleGolicanja = 70;
    private const float PosleGolicanjaZa = 4.65f;

    private readonly List<Routine> drugiZvuci = new();

    /// <summary>The second sound of a chained number, and how long after the clip's end it comes.</summary>
    private static bool Lanac(int n, out int drugi, out float posleKraja)
    {
        (drugi, posleKraja) = n switch
        {
            26 => (50, 0f),
            42 => (49, 1.5f),
            45 => (69, 1f),
            52 => (57, 1f),
            _ => (-1, 0f),
        };
        return drugi >= 0;
    }

    public static bool ZvukUkljucen => Store.GetInt("MuzikaOn", 1) == 1;

    public void PustiZvuk(int n)
    {
        if (!ZvukUkljucen) return;
        var izvor = Izvor(n);
        if (izvor is null) return;

        if (preklapajuci.Contains(n))
        {
            if (!izvor.IsPlaying) izvor.Play();
            return;
        }
        if (n == Golicanje)
        {
            if (SceneManager.ActiveScene.BuildIndex != TutorijalScena) PokreniDrugiZvuk(PosleGolicanjaZa);
            drugiZvuk = PosleGolicanja;
            if (!izvor.IsPlaying) izvor.Play();
            return;
        }

        ZaustaviZvuk();
        if (Lanac(n, out int drugi, out float posle))
        {
            PokreniDrugiZvuk((izvor.Clip?.Length ?? 0f) + posle);
            drugiZvuk = drugi;
        }
        izvor.Play();
    }

    /// <summary>Stops every source of the bank (pending follow-ups still come).</summary>
    public void ZaustaviZvuk()
    {
        foreach (var z in Zvuci) z?.Stop();
    }

    /// <summary>Plays a (looping) source unless it already plays.</summary>
    public void PustiLoop(int n)
    {
        if (!ZvukUkljucen) return;
        var izvor = Izvor(n);
        if (izvor is not null && !izvor.IsPlaying) izvor.Play();
    }

    public void ZaustaviLoop(int n) => Izvor(n)?.Stop();

    /// <summary>Waits <paramref name="t"/> seconds, then plays the sound <see cref="drugiZvuk"/> holds at
    /// that moment, over whatever plays.</summary>
    public IEnumerator DrugiZvuk(float t)
    {
        yield return new WaitForSeconds(t);
        Izvor(drugiZvuk)?.Play();
    }

    /// <summary>Drops every pending follow-up (the tickling ended).</summary>
    public void PrekiniDrugiZvukZaMazenje()
    {
        foreach (var r in drugiZvuci) StopCoroutine(r);
        drugiZvuci.Clear();
    }

    private void PokreniDrugiZvuk(float t)
    {
        drugiZvuci.RemoveAll(r => !r.IsRunning);
        var r = StartCoroutine(DrugiZvuk(t));
        if (r is not null) drugiZvuci.Add(r);
    }

    /// <summary>Source n, or null (logged) when the row has no such sound.</summary>
    private AudioSource? Izvor(int n)
    {
        if (n >= 0 && n < Zvuci.Length && Zvuci[n] is { } z) return z;
        Debug.LogWarning($"ZvuciSve: nema zvuka {n} (u nizu ih je {Zvuci.Length})");
        return null;
    }
}
