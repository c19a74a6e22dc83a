/*
 * Pins how flags, switches, times and int arrays are laid over a store of plain ints and strings.
 * Most tests write through a helper and read back through its counterpart, and several also look
 * at the raw string or int, so the stored form is fixed along with the round trip. The tests share
 * one MemoryStore field, but xUnit builds the class anew for each case, so no key carries over.
 * The warnings they count come from the static Debug.Recent, and the last test swaps the static
 * Store.Backend.
 */
namespace ZembraNufo.Engine.Tests.Storage;

public sealed class StoreKeysTests
{
    private readonly MemoryStore store = new();

    /// <summary>
    /// The recent log is static, so warnings left by an earlier test would upset the checks below
    /// for exactly one warning or for none.
    /// </summary>
    public StoreKeysTests() => Debug.ClearRecent();

    [Fact]
    public void A_flag_is_the_key_s_presence_whatever_its_marker()
    {
        Assert.False(store.HasFlag("tutorijalBrumce"));
        store.SetFlag("tutorijalBrumce", "sss");
        Assert.Equal("sss", store.GetString("tutorijalBrumce"));
        Assert.True(store.HasFlag("tutorijalBrumce"));

        store.SetInt("tutkorak5", 0); // any value of any type still counts
        Assert.True(store.HasFlag("tutkorak5"));

        // Clearing has to take the key away: a stored 0 still reads as set, as tutkorak5 has just
        // shown.
        store.ClearFlag("tutorijalBrumce");
        Assert.False(store.HasFlag("tutorijalBrumce"));
    }

    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData(1, false, true)]
    [InlineData(2, true, false)]
    [InlineData(0, true, true)]   // neither on nor off: the default
    [InlineData(3, false, false)]
    public void A_switch_reads_1_as_on_2_as_off_and_anything_else_as_the_default(int? stored, bool defaultOn, bool expected)
    {
        // A null row leaves the key unwritten, so the first two cases read an absent key.
        if (stored is { } v) store.SetInt("MuzikaOn", v);
        Assert.Equal(expected, store.GetSwitch("MuzikaOn", defaultOn));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_switch_is_written_as_1_or_2(bool on, int stored)
    {
        store.SetSwitch("NotificationOn", on);
        // Read back as a raw int because off must be 2: a stored 0 would read as the default, as
        // the test above shows.
        Assert.Equal(stored, store.GetInt("NotificationOn"));
    }

    /// <summary>
    /// The rows differ in Kind, carry ticks finer than a millisecond (a format that cuts to
    /// milliseconds would lose the 4567), and touch both ends of the DateTime range.
    /// </summary>
    public static TheoryData<DateTime> Times => new()
    {
        new DateTime(2026, 12, 26, 10, 0, 0, DateTimeKind.Unspecified),
        new DateTime(2026, 12, 26, 10, 0, 0, 123, DateTimeKind.Utc).AddTicks(4567),
        DateTime.MinValue,
        DateTime.MaxValue,
    };

    [Theory]
    [MemberData(nameof(Times))]
    public void A_time_round_trips_as_the_decimal_text_of_its_binary_form(DateTime time)
    {
        store.SetTime("StaroVremeIzlaz", time);

        Assert.Equal(time.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture), store.GetString("StaroVremeIzlaz"));
        Assert.True(store.TryGetTime("StaroVremeIzlaz", out var read));
        Assert.Equal(time, read);
        // DateTime equality compares ticks and ignores Kind, so Kind needs a check of its own.
        Assert.Equal(time.Kind, read.Kind);
    }

    /// <summary>
    /// The last row is 2^62 - 1: it parses as a long, yet its tick bits exceed
    /// DateTime.MaxValue.Ticks, so the failure comes when the date is built and not when the text
    /// is parsed.
    /// </summary>
    [Theory]
    [InlineData(null)]                    // absent
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("12.5")]
    [InlineData("99999999999999999999")]  // beyond a long
    [InlineData("4611686018427387903")]   // a long whose ticks are out of range
    public void An_absent_or_unreadable_time_reads_as_the_fallback(string? stored)
    {
        if (stored is not null) store.SetString("VremePrvogUlaza", stored);
        var now = new DateTime(2026, 12, 26, 10, 0, 0);

        Assert.False(store.TryGetTime("VremePrvogUlaza", out _));
        Assert.Equal(now, store.GetTime("VremePrvogUlaza", now));
    }

    [Fact]
    public void A_time_under_a_key_of_another_type_reads_as_the_fallback()
    {
        // The key exists but holds an int and no text, which must give the fallback just as an
        // absent key does.
        store.SetInt("StaroVremeIzlaz", 5);
        var now = new DateTime(2026, 1, 1);
        Assert.Equal(now, store.GetTime("StaroVremeIzlaz", now));
    }

    /// <summary>
    /// The encoded size is 1 + 4n bytes. For { 1 } that is the type byte 01 and then 01 00 00 00,
    /// five bytes in all; the empty array is the type byte alone.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "AQ==")]
    [InlineData(new[] { 1 }, "AQEAAAA=")]
    [InlineData(new[] { 3, -1, 0x01020304 }, "AQMAAAD/////BAMCAQ==")]
    public void An_int_array_is_base64_of_type_byte_1_and_little_endian_values(int[] values, string text)
    {
        Assert.Equal(text, StoreKeys.EncodeIntArray(values));
        store.SetIntArray("kolicinaNamirnicaPotions", values);
        Assert.Equal(text, store.GetString("kolicinaNamirnicaPotions"));
        Assert.Equal(values, store.GetIntArray("kolicinaNamirnicaPotions", values.Length));
    }

    [Theory]
    [InlineData(new[] { 5, 6 }, 4, new[] { 5, 6, 0, 0 })] // shorter: padded with zeros
    [InlineData(new[] { 5, 6, 7, 8, 9 }, 3, new[] { 5, 6, 7 })] // longer: cut
    [InlineData(new[] { 5 }, 0, new int[0])]
    public void An_int_array_reads_as_exactly_the_asked_length(int[] stored, int length, int[] expected)
    {
        store.SetIntArray("kolicinaNamirnicaDrinks", stored);
        Assert.Equal(expected, store.GetIntArray("kolicinaNamirnicaDrinks", length));
        // A length that differs from the stored one is not damage, so padding or cutting must stay
        // silent.
        Assert.DoesNotContain(Debug.Recent, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void An_absent_int_array_reads_as_zeros_without_a_warning()
    {
        // An absent key is told apart from an empty string, which the next test expects to be
        // logged as damage.
        Assert.Equal(new int[4], store.GetIntArray("kolicinaNamirnicaPotions", 4));
        Assert.DoesNotContain(Debug.Recent, e => e.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData("", "it is empty")]
    [InlineData("not base64!", "it is not Base64")]
    [InlineData("AgEAAAA=", "its type byte is 2")]        // type 2, one value
    [InlineData("AQEAAA==", "not a whole number of ints")] // type 1 and three bytes
    public void A_damaged_int_array_reads_as_zeros_and_logs_a_warning(string stored, string reason)
    {
        store.SetString("kolicinaNamirnicaVoce", stored);

        Assert.Equal(new int[3], store.GetIntArray("kolicinaNamirnicaVoce", 3));
        // Single also fails on a second warning, so one bad read must log exactly once, naming
        // both the key and the reason.
        var warning = Assert.Single(Debug.Recent, e => e.Level == LogLevel.Warning);
        Assert.Contains("\"kolicinaNamirnicaVoce\"", warning.Message);
        Assert.Contains(reason, warning.Message);
    }

    [Fact]
    public void An_int_array_key_holding_an_int_reads_as_damaged()
    {
        // A value of the wrong type counts as damage and not as absence, hence zeros together with
        // one warning.
        store.SetInt("kolicinaNamirnicaVoce", 7);
        Assert.Equal(new int[2], store.GetIntArray("kolicinaNamirnicaVoce", 2));
        Assert.Single(Debug.Recent, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void One_element_is_changed_in_place_and_the_array_kept_at_its_length()
    {
        store.SetIntArray("kolicinaNamirnicaPotions", [4, 1]);

        // The stored array has two elements but is worked on at length 4: element 0 goes from 4 to
        // 3, which is also the returned value, and element 3 lies past the stored end. The
        // untouched element 2 then reads as 0, and index 4 is rejected because the valid range is
        // 0 to 3.
        Assert.Equal(3, store.AddToIntArrayElement("kolicinaNamirnicaPotions", 4, 0, -1));
        store.SetIntArrayElement("kolicinaNamirnicaPotions", 4, 3, 9);

        Assert.Equal([3, 1, 0, 9], store.GetIntArray("kolicinaNamirnicaPotions", 4));
        Assert.Equal(9, store.GetIntArrayElement("kolicinaNamirnicaPotions", 4, 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => store.SetIntArrayElement("kolicinaNamirnicaPotions", 4, 4, 1));
    }

    [Fact]
    public void The_shorthands_work_on_the_store_in_use()
    {
        // Store.Backend is static, so the previous one is put back in the finally block even when
        // an assertion fails; otherwise later tests would run on this store.
        var previous = Store.Backend;
        Store.Backend = store;
        try
        {
            StoreKeys.SetFlag("miniigrice", "sss");
            StoreKeys.SetSwitch("WidgetOn", false);
            StoreKeys.SetTime("StaroVremeIzlaz", new DateTime(2026, 1, 2));
            StoreKeys.SetIntArray("kolicinaNamirnicaPotions", [2]);
            StoreKeys.AddToIntArrayElement("kolicinaNamirnicaPotions", 4, 1, 5);

            Assert.True(StoreKeys.HasFlag("miniigrice"));
            Assert.False(StoreKeys.GetSwitch("WidgetOn", true));
            Assert.Equal(new DateTime(2026, 1, 2), StoreKeys.GetTime("StaroVremeIzlaz", DateTime.MinValue));
            Assert.Equal([2, 5, 0, 0], StoreKeys.GetIntArray("kolicinaNamirnicaPotions", 4));
            // The same read made directly on the field shows that the shorthands wrote to this
            // store. The [2] stored above was widened to four elements and 5 added at index 1.
            Assert.Equal([2, 5, 0, 0], store.GetIntArray("kolicinaNamirnicaPotions", 4));
        }
        finally { Store.Backend = previous; }
    }
}
