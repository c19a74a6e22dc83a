using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Rendering;

public class TextFitTests
{
    // the plain canvas measures half the font size per letter: 10 letters at 0.5 are 2.5 wide
    [Theory]
    [InlineData("Short", 0.5f, 4f, 0.3f, 0.5f)]          // fits: keeps its size
    [InlineData("A caption too wide", 0.5f, 4f, 0f, 0.5f)] // no shrinking asked: keeps size, wraps
    [InlineData("A caption too wide", 0.5f, 4f, 0.3f, -1f)] // shrinks so it ends inside its width
    [InlineData("A caption far far far too wide", 0.5f, 4f, 0.35f, 0.35f)] // stops at its least size, then wraps
    public void A_too_wide_line_shrinks_to_its_width_down_to_its_least_size(string text, float size, float width, float least, float expected)
    {
        World.Create();
        var t = new GameObject("t").AddComponent<TextRenderer>();
        (t.Text, t.FontSize, t.MaxWidth, t.MinFontSize) = (text, size, width, least);
        float fitted = t.FittedSize(NullCanvas.Instance);
        if (expected > 0) Assert.Equal(expected, fitted, 3);
        else
        {
            Assert.InRange(fitted, least, size);
            Assert.True(NullCanvas.Instance.MeasureText(text, fitted) <= width);
        }
    }
}
