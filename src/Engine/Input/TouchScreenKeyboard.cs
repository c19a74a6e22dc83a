using System.Globalization;
using System.Text;

namespace ZembraNufo.Engine;

/// <summary>
/// The text-entry keyboard a screen opens for a line of text. On the desktop it is the window's own
/// typed text: whatever the window reports as typed (any layout or input method) is appended,
/// Backspace removes the last whole character (never half a surrogate pair or a lone combining
/// mark), Enter finishes the entry and closes the keyboard. Control characters never reach the text.
/// The keyboard open now is fed once a frame, before the frame's behaviours run.
/// </summary>
public sealed class TouchScreenKeyboard
{
    public enum Status { Visible, Done, Canceled }

    /// <summary>Whether this device has a keyboard to type with (every desktop does).</summary>
    public static bool isSupported { get; set; } = true;

    /// <summary>The keyboard open now, if any.</summary>
    public static TouchScreenKeyboard? Current { get; private set; }

    private readonly StringBuilder text;

    private TouchScreenKeyboard(string pocetni)
    {
        text = new StringBuilder(BezKontrolnih(pocetni));
        active = true;
        status = Status.Visible;
    }

    /// <summary>The text typed so far.</summary>
    public string Text
    {
        get => text.ToString();
        set { text.Clear(); text.Append(BezKontrolnih(value ?? "")); }
    }

    /// <summary>Whether it takes typing now.</summary>
    public bool active { get; set; }

    public Status status { get; private set; }

    /// <summary>The platform hides its own input line above the keyboard; the desktop has none.</summary>
    public static bool hideInput { get; set; }

    /// <summary>Opens the keyboard with a starting text; it becomes the one that typing feeds.</summary>
    public static TouchScreenKeyboard Open(string text)
    {
        Current = new TouchScreenKeyboard(text ?? "");
        return Current;
    }

    /// <summary>Closes it: typing no longer reaches it; its text stays readable.</summary>
    public void Close()
    {
        active = false;
        if (status == Status.Visible) status = Status.Canceled;
        if (ReferenceEquals(Current, this)) Current = null;
    }

    internal static void Feed(string typed)
    {
        var k = Current;
        if (k is null || !k.active || string.IsNullOrEmpty(typed)) return;
        foreach (var rune in typed.EnumerateRunes())
        {
            if (rune.Value == '\b') k.ObrisiPoslednji();
            else if (rune.Value is '\n' or '\r')
            {
                k.active = false;
                k.status = Status.Done;
                Current = null;
                return;
            }
            else if (!Rune.IsControl(rune)) k.text.Append(rune.ToString());
        }
    }

    private void ObrisiPoslednji()
    {
        if (text.Length == 0) return;
        var s = text.ToString();
        var starts = StringInfo.ParseCombiningCharacters(s);
        text.Length = starts[^1];
    }

    private static string BezKontrolnih(string s)
    {
        var b = new StringBuilder(s.Length);
        foreach (var rune in s.EnumerateRunes())
            if (!Rune.IsControl(rune)) b.Append(rune.ToString());
        return b.ToString();
    }

    [OnProcessStart]
    internal static void ResetState()
    {
        Current = null;
        isSupported = true;
    }
}
