using ZembraNufo.Engine;

namespace ZembraNufo.Game.economy.needs;

/// <summary>
/// The rules every copy of the need meters shares (the house's and the tutorial's): the range of a
/// meter, the flag thresholds, the dirt overlay's alpha, the washing fade and the easing of a shown
/// value.
/// </summary>
public static class PravilaPotreba
{
    public const float BrzinaLerpa = 0.1f;
    /// <summary>A shown value closer than this to its meter is left alone.</summary>
    public const float Prag = 0.01f;

    /// <summary>A meter value kept within 0..100.</summary>
    public static int Meter(int v) => Math.Clamp(v, 0, 100);

    /// <summary>Bored, hungry, tired: below 10.</summary>
    public static bool Nisko(int v) => v < 10;
    /// <summary>Must go now: 9 or less.</summary>
    public static bool MoraNaWC(int bladder) => bladder <= 9;
    /// <summary>May use the toilet: below 60.</summary>
    public static bool MozeNaWC(int bladder) => bladder < 60;

    /// <summary>The dirt overlay's alpha for a cleanliness: dirty below 50, from 1 at 0 to 0.02 at 49.</summary>
    public static float AlfaPrljavstine(int cistoca) => cistoca < 50 ? 1f - 0.02f * cistoca : 0f;

    /// <summary>One frame of washing: the dirt fades 5 % of the way to clear.</summary>
    public static float KorakPranja(float alfa) => alfa - 0.05f * alfa;

    /// <summary>A meter shown at once on its button (the meters' start); returns the shown value.</summary>
    public static float PrikaziOdmah(int meter, DugmeSoba? dugme)
    {
        dugme?.PodesiProgress(meter);
        return meter;
    }

    /// <summary>The dirt overlay from cleanliness, except while a wash fades it.</summary>
    public static void PostaviPrljavstinu(MaterijalPrljavstine? mat, bool pranjeAktivno, int cistoca)
    {
        if (pranjeAktivno || mat is null) return;
        mat.Alfa = AlfaPrljavstine(cistoca);
    }

    /// <summary>Moves a shown value a share of the way to its meter; false when it was close enough already.</summary>
    public static bool Priblizi(ref float prikaz, int meter, float brzina)
    {
        if (MathF.Abs(prikaz - meter) <= Prag) return false;
        prikaz += (meter - prikaz) * Mathf.Clamp01(brzina);
        return true;
    }
}

/// <summary>The pet's dirt overlay: its tint colour "_TintColor", whose alpha shows the dirt.</summary>
public sealed class MaterijalPrljavstine
{
    public const string Svojstvo = "_TintColor";

    public Color TintColor { get; set; } = new(0.45f, 0.32f, 0.2f, 0f);

    /// <summary>The alpha of the tint; red, green and blue stay as they are.</summary>
    public float Alfa
    {
        get => TintColor.A;
        set => TintColor = TintColor.WithAlpha(Mathf.Clamp01(value));
    }
}
