using System.Globalization;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.panels.LevelInfo;

/// <summary>The pet's name as the screens that change it store it: "imeBruma", "Nufo" when absent,
/// 1 to 13 characters as the player sees them (a letter with its marks, an emoji, a surrogate pair
/// each count once and are never split).</summary>
public static class ImeLjubimca
{
    public const string Kljuc = "imeBruma";
    public const string Podrazumevano = "Nufo";
    public const int NajviseZnakova = 13;

    public static string Procitaj() => Store.GetString(Kljuc, Podrazumevano);

    /// <summary>How many characters the player sees in the text.</summary>
    public static int Duzina(string s) => new StringInfo(s).LengthInTextElements;

    /// <summary>The first <see cref="NajviseZnakova"/> characters of the text.</summary>
    public static string Skrati(string s) => Duzina(s) <= NajviseZnakova ? s : new StringInfo(s).SubstringByTextElements(0, NajviseZnakova);

    /// <summary>Opens the keyboard on the stored name.</summary>
    public static TouchScreenKeyboard? OtvoriTastaturu()
    {
        if (!TouchScreenKeyboard.isSupported) return null;
        TouchScreenKeyboard.hideInput = true;
        return TouchScreenKeyboard.Open(Procitaj());
    }

    /// <summary>Closes the keyboard when it is open and typing.</summary>
    public static void Zatvori(TouchScreenKeyboard? k)
    {
        if (k is not null && k.active) k.Close();
    }
}
