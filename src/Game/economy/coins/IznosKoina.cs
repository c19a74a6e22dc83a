using System.Globalization;

namespace ZembraNufo.Game.economy.coins;

/// <summary>
/// A number of coins that is never below 0 and never wraps: every sum and difference is worked out
/// in 64 bits and the result that is stored back is held within 0..<see cref="int.MaxValue"/>. It
/// reads as a plain int, so earners write <c>CoinsKontroler.brojKoina += 5</c> and shops compare
/// <c>CoinsKontroler.brojKoina &gt;= cena</c> as with any number.
/// </summary>
public readonly struct IznosKoina : IEquatable<IznosKoina>
{
    private readonly int vrednost;

    private IznosKoina(int v) => vrednost = v;

    public static IznosKoina Od(long v) => new((int)Math.Clamp(v, 0L, int.MaxValue));

    public static implicit operator int(IznosKoina k) => k.vrednost;
    public static implicit operator IznosKoina(int v) => Od(v);
    public static implicit operator IznosKoina(long v) => Od(v);

    // Sums and differences come out as long, so "brojKoina - cena" may be read as negative to tell
    // a shortfall, while storing it back into the balance holds it at 0.
    public static long operator +(IznosKoina a, int b) => (long)a.vrednost + b;
    public static long operator +(int a, IznosKoina b) => a + (long)b.vrednost;
    public static long operator -(IznosKoina a, int b) => (long)a.vrednost - b;
    public static long operator -(int a, IznosKoina b) => a - (long)b.vrednost;
    public static IznosKoina operator ++(IznosKoina a) => Od(a.vrednost + 1L);
    public static IznosKoina operator --(IznosKoina a) => Od(a.vrednost - 1L);

    public bool Equals(IznosKoina other) => vrednost == other.vrednost;
    public override bool Equals(object? obj) => obj is IznosKoina k && Equals(k);
    public override int GetHashCode() => vrednost;
    public static bool operator ==(IznosKoina a, IznosKoina b) => a.vrednost == b.vrednost;
    public static bool operator !=(IznosKoina a, IznosKoina b) => a.vrednost != b.vrednost;
    public override string ToString() => vrednost.ToString(CultureInfo.InvariantCulture);
}
