using ZembraNufo.Engine;

namespace ZembraNufo.Game.economy;

/// <summary>
/// The pet's need meters. This part holds the class-wide need flags that the pet, the rooms and
/// the screens read (and the tutorial sets directly to script the pet's moods).
/// </summary>
public partial class EnergyKontroler : Behaviour
{
    /// <summary>Bored: the fun meter is below 10.</summary>
    public static bool smorenJe;
    /// <summary>Hungry: the food meter is below 10.</summary>
    public static bool gladanJe;
    /// <summary>Must go now: the bladder meter is 9 or less.</summary>
    public static bool pishkiMuSe;
    /// <summary>Tired: the sleep meter is below 10.</summary>
    public static bool umoranJe;
    /// <summary>The pet is asleep.</summary>
    public static bool spavaTrenutno;

    [OnProcessStart]
    internal static void ResetujZastavicePotreba()
    {
        smorenJe = gladanJe = pishkiMuSe = umoranJe = spavaTrenutno = false;
    }
}
