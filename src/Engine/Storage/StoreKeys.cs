using System.Buffers.Binary;
using System.Globalization;

namespace ZembraNufo.Engine;

/// <summary>
/// The game's conventions for values kept in the store: flag keys, on/off switches, date-times and
/// int arrays. Each helper comes as an extension on a store and as a shorthand on <see cref="Store"/>.
/// </summary>
public static class StoreKeys
{
    /// <summary>The value of a switch key that is on.</summary>
    public const int SwitchOn = 1;
    /// <summary>The value of a switch key that is off.</summary>
    public const int SwitchOff = 2;

    /// <summary>The first byte of an encoded int array.</summary>
    internal const byte IntArrayType = 1;

    // ----- flags: the key's presence is the flag, its marker value is never read -----

    public static bool HasFlag(this IKeyValueStore store, string key) => store.HasKey(key);
    public static void SetFlag(this IKeyValueStore store, string key, string marker) => store.SetString(key, marker);
    public static void ClearFlag(this IKeyValueStore store, string key) => store.DeleteKey(key);

    public static bool HasFlag(string key) => Store.Backend.HasFlag(key);
    public static void SetFlag(string key, string marker) => Store.Backend.SetFlag(key, marker);
    public static void ClearFlag(string key) => Store.Backend.ClearFlag(key);

    // ----- switches: 1 on, 2 off; anything else (or absent) reads as the default -----

    public static bool GetSwitch(this IKeyValueStore store, string key, bool defaultOn) =>
        store.GetInt(key, 0) switch
        {
            SwitchOn => true,
            SwitchOff => false,
            _ => defaultOn,
        };

    public static void SetSwitch(this IKeyValueStore store, string key, bool on) => store.SetInt(key, on ? SwitchOn : SwitchOff);

    public static bool GetSwitch(string key, bool defaultOn) => Store.Backend.GetSwitch(key, defaultOn);
    public static void SetSwitch(string key, bool on) => Store.Backend.SetSwitch(key, on);

    // ----- date-times: DateTime.ToBinary() written as a decimal string -----

    /// <summary>The stored text of a date-time.</summary>
    public static string FormatTime(DateTime value) => value.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads a date-time written by <see cref="FormatTime"/>; false for anything else.</summary>
    public static bool TryParseTime(string? text, out DateTime value)
    {
        value = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var binary)) return false;
        try
        {
            value = DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            return false; // ticks out of range
        }
    }

    public static void SetTime(this IKeyValueStore store, string key, DateTime value) => store.SetString(key, FormatTime(value));

    public static bool TryGetTime(this IKeyValueStore store, string key, out DateTime value) =>
        TryParseTime(store.HasKey(key) ? store.GetString(key, "") : null, out value);

    /// <summary>The stored date-time, or <paramref name="fallback"/> (callers pass Clock.Now) when absent or unreadable.</summary>
    public static DateTime GetTime(this IKeyValueStore store, string key, DateTime fallback) =>
        store.TryGetTime(key, out var value) ? value : fallback;

    public static void SetTime(string key, DateTime value) => Store.Backend.SetTime(key, value);
    public static bool TryGetTime(string key, out DateTime value) => Store.Backend.TryGetTime(key, out value);
    public static DateTime GetTime(string key, DateTime fallback) => Store.Backend.GetTime(key, fallback);

    // ----- int arrays: Base64 of a type byte 1 and 4 little-endian bytes per value -----

    /// <summary>The stored text of an int array.</summary>
    public static string EncodeIntArray(ReadOnlySpan<int> values)
    {
        var bytes = new byte[1 + 4 * values.Length];
        bytes[0] = IntArrayType;
        for (int i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + 4 * i), values[i]);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>
    /// Decodes an int array to exactly <paramref name="length"/> values: a shorter one is padded
    /// with zeros, a longer one cut. Returns false with all zeros and the reason when the text is
    /// not an encoded int array.
    /// </summary>
    public static bool TryDecodeIntArray(string? text, int length, out int[] values, out string? problem)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        values = new int[length];
        problem = Damage(text, out var bytes);
        if (problem is not null) return false;
        int count = Math.Min(length, (bytes!.Length - 1) / 4);
        for (int i = 0; i < count; i++)
            values[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1 + 4 * i));
        return true;
    }

    private static string? Damage(string? text, out byte[]? bytes)
    {
        bytes = null;
        if (string.IsNullOrEmpty(text)) return "it is empty";
        try { bytes = Convert.FromBase64String(text); }
        catch (FormatException) { return "it is not Base64"; }
        if (bytes.Length == 0) return "it is empty";
        if (bytes[0] != IntArrayType) return $"its type byte is {bytes[0]}, not {IntArrayType}";
        if ((bytes.Length - 1) % 4 != 0) return $"its {bytes.Length - 1} bytes of values are not a whole number of ints";
        return null;
    }

    /// <summary>
    /// The int array under <paramref name="key"/>, exactly <paramref name="length"/> long. Absent reads
    /// as zeros; a damaged value reads as zeros too, with a warning in the log.
    /// </summary>
    public static int[] GetIntArray(this IKeyValueStore store, string key, int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        if (!store.HasKey(key)) return new int[length];
        // A key holding an int or float reads as "" here and so counts as damaged.
        if (!TryDecodeIntArray(store.GetString(key, ""), length, out var values, out var problem))
            Debug.LogWarning($"Store: the int array \"{key}\" is damaged ({problem}); it reads as {length} zeros.");
        return values;
    }

    /// <summary>
    /// An int array of counts (a pantry's stock): as <see cref="GetIntArray(IKeyValueStore, string, int)"/>,
    /// with every value below 0 (a damaged or hostile save) read as 0 and logged.
    /// </summary>
    public static int[] GetCountArray(this IKeyValueStore store, string key, int length)
    {
        var values = store.GetIntArray(key, length);
        int negative = 0;
        for (int i = 0; i < values.Length; i++)
            if (values[i] < 0) { values[i] = 0; negative++; }
        if (negative > 0) Debug.LogWarning($"Store: {negative} negative counts in \"{key}\" read as 0.");
        return values;
    }

    public static int[] GetCountArray(string key, int length) => Store.Backend.GetCountArray(key, length);

    public static void SetIntArray(this IKeyValueStore store, string key, ReadOnlySpan<int> values) =>
        store.SetString(key, EncodeIntArray(values));

    /// <summary>One element of the array under <paramref name="key"/> read as <paramref name="length"/> values.</summary>
    public static int GetIntArrayElement(this IKeyValueStore store, string key, int length, int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, length);
        return store.GetIntArray(key, length)[index];
    }

    /// <summary>Sets one element, writing the array back as <paramref name="length"/> values.</summary>
    public static void SetIntArrayElement(this IKeyValueStore store, string key, int length, int index, int value) =>
        store.UpdateIntArrayElement(key, length, index, _ => value);

    /// <summary>Adds <paramref name="delta"/> to one element and returns its new value.</summary>
    public static int AddToIntArrayElement(this IKeyValueStore store, string key, int length, int index, int delta) =>
        store.UpdateIntArrayElement(key, length, index, v => v + delta);

    private static int UpdateIntArrayElement(this IKeyValueStore store, string key, int length, int index, Func<int, int> change)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, length);
        var values = store.GetIntArray(key, length);
        values[index] = change(values[index]);
        store.SetIntArray(key, values);
        return values[index];
    }

    public static int[] GetIntArray(string key, int length) => Store.Backend.GetIntArray(key, length);
    public static void SetIntArray(string key, ReadOnlySpan<int> values) => Store.Backend.SetIntArray(key, values);
    public static int GetIntArrayElement(string key, int length, int index) => Store.Backend.GetIntArrayElement(key, length, index);
    public static void SetIntArrayElement(string key, int length, int index, int value) => Store.Backend.SetIntArrayElement(key, length, index, value);
    public static int AddToIntArrayElement(string key, int length, int index, int delta) => Store.Backend.AddToIntArrayElement(key, length, index, delta);
}
