/*
 * Checks, for five languages, that the text in each tutorial bubble is large enough to read, wraps
 * wide enough and does not overflow. It starts a new player's tutorial in the given language,
 * switches all the bubbles on together and measures their text renderers.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.Tests.services;
using ZembraNufo.Game.rooms.Tutorijal;

namespace ZembraNufo.Game.Tests.rooms.Tutorijal;

/// <summary>The tutorial's speech bubbles in the long and the non-Latin languages.</summary>
public class BaloniTutorijalaTests
{
    private static readonly string[] Baloni =
        { "Baloncic0", "Baloncic1", "Baloncic2", "Baloncic3", "Baloncic4", "Baloncic5" };

    [Theory]
    [InlineData("Ruski")]
    [InlineData("Nemacki")]
    [InlineData("Tajlandski")]
    [InlineData("Arapski")]
    [InlineData("Engleski")]
    public void Every_bubble_line_wraps_across_its_bubble_at_a_legible_size_and_fits_it(string jezik)
    {
        var platform = new FakePlatform();
        // Set before the game starts, so the tutorial is built in this language.
        platform.Native.Language = jezik;
        using var game = NoviIgrac.Pocni(platform);
        Assert.True(game.IsShown("Baloncic0")); // the greeting is up as the tutorial opens
        foreach (var ime in Baloni) GameObject.FindIncludingInactive(ime)!.SetActive(true); // each as its step shows it
        game.RunFrames(2);
        foreach (var ime in Baloni)
        {
            var tekst = GameObject.Find(ime + "Tekst")!.GetComponent<TextRenderer>()!;
            Assert.False(string.IsNullOrEmpty(tekst.Text));
            float s = tekst.Transform.LocalScale.X;
            // Font size and wrap width are local values; the object's scale turns them into the
            // units of the limits below.
            float slova = tekst.FontSize * s, sirina = tekst.MaxWidth * s;
            Assert.True(slova >= 0.36f * UklapanjeTekstaBalona.NajmanjaMera - 1e-3f, $"{jezik} {ime}: letters {slova} in \"{tekst.Text}\"");
            Assert.True(sirina >= 2.75f, $"{jezik} {ime}: wraps at {sirina}, narrower than its bubble");
            // Lines are counted at size 48, with the width stretched by the same ratio to keep the
            // breaks: size 24 and width 200 become 48 and 400. Three lines of 0.4 give 1.2 and fit
            // in 1.3, four do not.
            int redova = TextSystem.Lines(tekst.Text, 48, tekst.MaxWidth / tekst.FontSize * 48, tekst.FontFamily).Count;
            Assert.True(redova * slova <= 1.3f, $"{jezik} {ime}: {redova} lines overflow the bubble");
        }
    }
}
