namespace ZembraNufo.Engine;

/// <summary>The writing systems the text system picks fonts for.</summary>
public enum TextScript { Common, Latin, Cyrillic, Greek, Arabic, Thai, Other }

/// <summary>A stretch of a line in one script and one direction.</summary>
public readonly record struct TextRun(int Start, int Length, TextScript Script, bool RightToLeft);

/// <summary>
/// Splits a line into runs of one script, and orders them for display. Spaces and punctuation
/// join the run they stand in; digits inside right-to-left text form their own left-to-right run,
/// so numbers keep their order. A line whose first strong letter is Arabic reads right to left.
/// </summary>
public static class ScriptRuns
{
    public static TextScript Classify(int codepoint) => codepoint switch
    {
        >= 0x0041 and <= 0x005A or >= 0x0061 and <= 0x007A => TextScript.Latin,
        >= 0x00C0 and <= 0x024F and not 0x00D7 and not 0x00F7 => TextScript.Latin,
        >= 0x1E00 and <= 0x1EFF => TextScript.Latin,              // Vietnamese and other extended Latin
        >= 0x0300 and <= 0x036F => TextScript.Common,             // combining marks follow their base
        >= 0x0370 and <= 0x03FF or >= 0x1F00 and <= 0x1FFF => TextScript.Greek,
        >= 0x0400 and <= 0x052F => TextScript.Cyrillic,
        >= 0x0600 and <= 0x06FF and not (>= 0x0660 and <= 0x0669) => TextScript.Arabic,
        >= 0x0750 and <= 0x077F or >= 0x08A0 and <= 0x08FF => TextScript.Arabic,
        >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF => TextScript.Arabic,
        >= 0x0E00 and <= 0x0E7F => TextScript.Thai,
        < 0x0080 => TextScript.Common,                             // digits, spaces, punctuation
        >= 0x2000 and <= 0x206F => TextScript.Common,
        >= 0x0660 and <= 0x0669 => TextScript.Common,              // Arabic-Indic digits read left to right
        >= 0x0080 and <= 0x00BF or 0x00D7 or 0x00F7 => TextScript.Common,
        _ => TextScript.Other,
    };

    private static bool IsDigit(int cp) => cp is >= '0' and <= '9' or >= 0x0660 and <= 0x0669;

    /// <summary>True when the line reads right to left (its first strong letter is Arabic).</summary>
    public static bool IsRightToLeft(string text)
    {
        foreach (var r in text.EnumerateRunes())
        {
            var s = Classify(r.Value);
            if (s == TextScript.Common) continue;
            return s == TextScript.Arabic;
        }
        return false;
    }

    /// <summary>The runs of a line in logical (reading) order.</summary>
    public static List<TextRun> Split(string text)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text)) return runs;
        bool rtlLine = IsRightToLeft(text);
        int start = 0, i = 0;
        TextScript cur = TextScript.Common;
        bool curDigits = false;
        while (i < text.Length)
        {
            var rune = System.Text.Rune.GetRuneAt(text, i);
            var s = Classify(rune.Value);
            bool digit = rtlLine && IsDigit(rune.Value);
            if (digit)
            {
                // A number in right-to-left text: its own left-to-right stretch.
                if (!curDigits && i > start) { runs.Add(Make(start, i - start, cur)); start = i; }
                curDigits = true;
            }
            else if (curDigits && s != TextScript.Common)
            {
                runs.Add(new TextRun(start, i - start, Resolve(cur, rtlLine), false));
                start = i; curDigits = false; cur = s;
            }
            else if (curDigits && s == TextScript.Common && rune.Value != '.' && rune.Value != ',')
            {
                runs.Add(new TextRun(start, i - start, Resolve(cur, rtlLine), false));
                start = i; curDigits = false;
            }
            else if (!curDigits && s != TextScript.Common && s != cur)
            {
                if (cur == TextScript.Common) cur = s;          // leading spaces join the first letters
                else
                {
                    // In right-to-left text the spaces after a left-to-right word belong to the
                    // right-to-left words that follow, so the word keeps its gap on both sides.
                    int end = rtlLine && cur != TextScript.Arabic && s == TextScript.Arabic ? TrimmedEnd(start, i) : i;
                    runs.Add(Make(start, end - start, cur)); start = end; cur = s;
                }
            }
            i += rune.Utf16SequenceLength;
        }
        if (i > start && !curDigits && rtlLine && cur != TextScript.Arabic && cur != TextScript.Common)
        {
            // A right-to-left line ending in a left-to-right word: the closing marks end the line
            // at its left, where right-to-left reading ends.
            int end = TrimmedEnd(start, i, marks: true);
            if (end > start && end < i) { runs.Add(Make(start, end - start, cur)); runs.Add(Make(end, i - end, TextScript.Common)); return runs; }
        }
        if (i > start) runs.Add(curDigits ? new TextRun(start, i - start, Resolve(cur, rtlLine), false) : Make(start, i - start, cur));
        return runs;

        int TrimmedEnd(int st, int en, bool marks = false)
        {
            while (en > st && (text[en - 1] == ' ' || marks && Classify(text[en - 1]) == TextScript.Common && !IsDigit(text[en - 1]))) en--;
            return en;
        }

        TextRun Make(int st, int len, TextScript sc) => new(st, len, Resolve(sc, rtlLine), sc == TextScript.Arabic || (sc == TextScript.Common && rtlLine));
    }

    private static TextScript Resolve(TextScript s, bool rtlLine) => s == TextScript.Common && rtlLine ? TextScript.Arabic : s;

    /// <summary>The runs in the order they stand on screen, left to right.</summary>
    public static List<TextRun> VisualOrder(string text)
    {
        var runs = Split(text);
        if (IsRightToLeft(text)) runs.Reverse();
        return runs;
    }
}
