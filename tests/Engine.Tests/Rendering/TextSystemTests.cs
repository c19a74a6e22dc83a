/*
 * Exercises text on its way from string to pixels: shaping and rasterising a line, cutting it into
 * script runs in screen order, breaking it by measured width, and drawing it through a canvas. The
 * shape cache and its counter are static on TextSystem, so the test that counts shapings clears
 * the cache and compares with the count it started from. Runs point back into the source string by
 * start and length, and the tests cut the pieces out that way.
 */
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Rendering;

public class TextSystemTests
{
    [Theory]
    [InlineData("Hello! Let's play together!")]
    [InlineData("Привет! Давай играть вместе!")]
    [InlineData("مرحبا! هيا نلعب معًا!")]
    [InlineData("สวัสดี! มาเล่นที่บ้านกันนะ")]
    [InlineData("Xin chào! Để mình chơi cùng bạn nhé!")]
    [InlineData("Γεια σου! Ας παίξουμε μαζί!")]
    public void Every_script_rasterises_to_ink_on_clear(string text)
    {
        var line = TextSystem.Shape(text, 40);
        Assert.NotNull(line);
        var tex = TextSystem.Rasterize(line!);
        Assert.NotNull(tex);
        int ink = 0, clear = 0;
        // Starts at byte 3 and steps by 4, so it reads the last byte of each four-byte pixel.
        // Values from 1 to 200, such as soft glyph edges, count neither as ink nor as clear.
        for (int i = 3; i < tex!.Pixels.Length; i += 4)
        {
            if (tex.Pixels[i] > 200) ink++;
            else if (tex.Pixels[i] == 0) clear++;
        }
        Assert.True(ink > 200, $"ink {ink}");
        Assert.True(clear > tex.Width * tex.Height / 3, $"clear {clear} of {tex.Width * tex.Height}");
    }
}

public class TextLayoutTests
{
    [Fact]
    public void An_unchanged_text_is_shaped_once_however_often_it_is_drawn()
    {
        // With a shape left in the cache by an earlier test, the first draw would shape nothing
        // and the difference below would be 0 instead of 1.
        TextSystem.ClearCache();
        var canvas = new MeshCanvas(new DrawList());
        canvas.Matrix = System.Numerics.Matrix3x2.CreateScale(100);
        int before = TextSystem.ShapeCount;
        for (int frame = 0; frame < 10; frame++)
        {
            canvas.List.Clear();
            canvas.DrawText("Привет! Давай играть вместе!", System.Numerics.Vector2.Zero, 0.5f, Color.White);
        }
        Assert.Equal(1, TextSystem.ShapeCount - before);
        // A new text, or the same text at another size on screen, is shaped anew.
        canvas.DrawText("Γεια σου!", System.Numerics.Vector2.Zero, 0.5f, Color.White);
        // Twice the scale turns the 0.5 font size from 50 into 100 units on screen, so the cached
        // shape no longer serves. The total is then 1 + 1 + 1 = 3.
        canvas.Matrix = System.Numerics.Matrix3x2.CreateScale(200);
        canvas.DrawText("Γεια σου!", System.Numerics.Vector2.Zero, 0.5f, Color.White);
        Assert.Equal(3, TextSystem.ShapeCount - before);
    }

    [Fact]
    public void Arabic_reads_right_to_left_with_numbers_left_to_right()
    {
        var text = "عدد 123 قطة";
        Assert.True(ScriptRuns.IsRightToLeft(text));
        var runs = ScriptRuns.VisualOrder(text);
        // On screen: the last word at the left, then the number, then the first word at the right.
        Assert.Equal(3, runs.Count);
        // Trimmed because this test leaves open which run owns the spaces; the next test pins that
        // down.
        Assert.Equal("قطة", text.Substring(runs[0].Start, runs[0].Length).Trim());
        Assert.Equal("123", text.Substring(runs[1].Start, runs[1].Length).Trim());
        Assert.False(runs[1].RightToLeft);
        Assert.True(runs[0].RightToLeft && runs[2].RightToLeft);
    }

    [Theory]
    [InlineData("اسحب Nufo وقرّبه!", new[] { " وقرّبه!", "Nufo", "اسحب " })]
    [InlineData("اجعل Nufo!", new[] { "!", "Nufo", "اجعل " })]
    public void A_latin_name_in_arabic_keeps_a_space_on_each_side_and_the_line_ends_at_its_left(string text, string[] leftToRight)
    {
        // The closing "!" follows the line's right-to-left direction and not the Latin name before
        // it, so it comes out in the leftmost run.
        var runs = ScriptRuns.VisualOrder(text);
        Assert.Equal(leftToRight, runs.Select(r => text.Substring(r.Start, r.Length)));
        Assert.Equal(new[] { true, false, true }, runs.Select(r => r.RightToLeft));
    }

    [Theory]
    [InlineData("Hello world", TextScript.Latin)]
    [InlineData("Xin chào bạn", TextScript.Latin)]
    [InlineData("Привет", TextScript.Cyrillic)]
    [InlineData("Γεια σου", TextScript.Greek)]
    [InlineData("สวัสดี", TextScript.Thai)]
    public void A_line_of_one_script_is_one_left_to_right_run(string text, TextScript script)
    {
        var runs = ScriptRuns.Split(text);
        Assert.Single(runs);
        Assert.Equal(script, runs[0].Script);
        Assert.False(runs[0].RightToLeft);
    }

    [Fact]
    public void Wrapping_breaks_at_spaces_within_the_width_and_keeps_line_breaks()
    {
        // The extra 1 keeps a line that exactly fills the width from being pushed over by
        // rounding.
        var lines = TextSystem.Lines("one two three four five six\nseven", 40, TextSystem.Measure("one two three", 40) + 1);
        Assert.Equal(new[] { "one two three", "four five six", "seven" }, lines);
        Assert.All(lines, l => Assert.True(TextSystem.Measure(l, 40) <= TextSystem.Measure("one two three", 40) + 1));
    }

    [Fact]
    public void Japanese_without_spaces_wraps_between_characters_and_never_starts_a_line_with_a_full_stop()
    {
        const string text = "インターネットに接続されていません。接続してから続けてください。 Zembra Nufo";
        // Room for about ten characters. The 32 characters before the Latin name therefore need at
        // least three lines.
        float width = TextSystem.Measure("インターネットに接続", 40) + 1;
        var lines = TextSystem.Lines(text, 40, width, "Noto Sans CJK JP");
        Assert.True(lines.Count >= 3);
        Assert.Equal(text.Replace(" ", ""), string.Concat(lines).Replace(" ", "")); // nothing lost
        Assert.All(lines, l => Assert.False(l.StartsWith('。')));
        Assert.All(lines, l => Assert.True(TextSystem.Measure(l, 40, "Noto Sans CJK JP") <= width, l));
        Assert.DoesNotContain(lines, l => l.Contains("す。 ") || l.Contains("ン ")); // no blanks put between the characters
    }

    [Fact]
    public void Text_that_no_font_covers_still_draws_without_failing()
    {
        var canvas = new MeshCanvas(new DrawList());
        canvas.Matrix = System.Numerics.Matrix3x2.CreateScale(100);
        // A character that takes two UTF-16 units, a code point that is no character, and an
        // unknown family; the draw passes by not throwing.
        canvas.DrawText("\U0001D11E \uFFFF x", System.Numerics.Vector2.Zero, 0.5f, Color.White, fontFamily: "No Such Family");
        Assert.True(canvas.MeasureText("x", 1f, "No Such Family") > 0);
    }
}
