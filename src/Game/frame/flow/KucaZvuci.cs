/*
 * Builds a sound bank as one game object carrying an audio source per sound number. Each call to
 * Napravi makes new sources, but they take their clips from one array that is filled on first use
 * and kept in a static field.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.sound;

namespace ZembraNufo.Game.frame.flow;

/// <summary>The house's sound bank: 71 numbered sources, each with a sound made in code.</summary>
internal static class KucaZvuci
{
    private static AudioClip?[]? klipovi;

    /// <summary>The clip of each number, made once per process.</summary>
    private static AudioClip?[] Klipovi()
    {
        if (klipovi is not null) return klipovi;
        var klik = SoundRecipes.ButtonClick();
        var novcic = SoundRecipes.CoinPickup();
        var k = new AudioClip?[ZvuciSve.BrojZvukova];
        // Every slot starts with the click, so a number given no clip below, such as 0 or 5, still
        // has a sound.
        for (int i = 0; i < k.Length; i++) k[i] = klik;
        k[1] = SoundRecipes.Boing();
        k[2] = SoundRecipes.Whoosh();
        k[3] = novcic;
        k[4] = SoundRecipes.LevelUpFanfare();
        k[6] = SoundRecipes.PurchaseJingle();
        k[17] = SoundRecipes.Giggle();
        k[30] = SoundRecipes.WaterSplash();
        k[43] = SoundRecipes.Yawn();
        k[44] = SoundRecipes.Snore();
        k[47] = novcic;
        k[48] = SoundRecipes.EatingCrunch();
        k[53] = SoundRecipes.Giggle();
        k[65] = SoundRecipes.Boing();
        // The highest index written, so BrojZvukova must be at least 71 or this throws.
        k[70] = SoundRecipes.Giggle();
        return klipovi = k;
    }

    public static ZvuciSve Napravi()
    {
        var go = new GameObject("ZvuciSve");
        var banka = go.AddComponent<ZvuciSve>();
        var k = Klipovi();
        banka.Zvuci = new AudioSource?[k.Length];
        for (int i = 0; i < k.Length; i++)
        {
            var izvor = go.AddComponent<AudioSource>();
            izvor.Clip = k[i];
            // The source's position matches its clip's index.
            banka.Zvuci[i] = izvor;
        }
        return banka;
    }
}
