/*
 * Start loads the stored counts, then each public method passes its own field, key and achievement
 * index to Povecaj, which raises, logs and stores the count; a call before Start would overwrite
 * the saved count with 1.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.economy.coins;

/// <summary>
/// Counts the starts of five mini-games (object "brojacAchivement"); the 50th start of each unlocks
/// that game's achievement of the game service, once.
/// </summary>
public class AchCounter : Behaviour
{
    public const string ImeObjekta = "brojacAchivement";
    public const int StartovaZaAchievement = 50;

    /// <summary>
    /// These names are also the store keys through nameof, so renaming a field abandons its saved
    /// count.
    /// </summary>
    public int brojWatchOut, brojJump, brojSpikes, brojFlappy, brojFood;

    protected override void Start()
    {
        brojWatchOut = Store.GetInt(nameof(brojWatchOut));
        brojJump = Store.GetInt(nameof(brojJump));
        brojSpikes = Store.GetInt(nameof(brojSpikes));
        brojFlappy = Store.GetInt(nameof(brojFlappy));
        brojFood = Store.GetInt(nameof(brojFood));
    }

    public void PovecajWatchOut() => Povecaj(ref brojWatchOut, nameof(brojWatchOut), "brojPaljenjaxo ", 0);
    public void PovecajJump() => Povecaj(ref brojJump, nameof(brojJump), "brojPaljenjajump ", 1);
    public void PovecajSpikes() => Povecaj(ref brojSpikes, nameof(brojSpikes), "brojPaljenjaspikes ", 2);
    public void PovecajFlappy() => Povecaj(ref brojFlappy, nameof(brojFlappy), "brojPaljenjaflappy ", 3);
    public void PovecajFood() => Povecaj(ref brojFood, nameof(brojFood), "brojPaljenjafood ", 4);

    private static void Povecaj(ref int brojac, string kljuc, string log, int achievement)
    {
        // Stops at int.MaxValue, where another increment would wrap to a negative count.
        if (brojac < int.MaxValue) brojac++;
        Debug.Log(log + brojac);
        Store.SetInt(kljuc, brojac);
        // Equality limits the unlock to the step from 49 to 50; start 51 no longer matches.
        if (brojac == StartovaZaAchievement) SingleInstance.Live(GPlaySkripta.instance)?.OtkljucajAch(achievement);
    }
}
