/*
 * Checks how the native-advert code behaves when there is nothing to show, and how it shapes text
 * and pictures when there is. The first two tests use the running house: one switches a presenter
 * on and expects it to go off again, the other sends the bedroom a message and looks for a delayed
 * call on the hub's provider. The last two check TrimText and setNativeAdBounds against worked
 * values.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using SpavacaSoba = ZembraNufo.Game.rooms.Spavaca.SpavacaSoba;

namespace ZembraNufo.Game.Tests.services.adverts;

/// <summary>The native-advert presenters: with no advert to show they switch themselves off at
/// once and leave the game as it was; their text trimming and picture layout.</summary>
public class NativeAdTests
{
    [Theory]
    [InlineData(native_ad_calculations.Ime)]
    [InlineData(NativeBubble.Ime)]
    public void A_presenter_switched_on_with_no_advert_goes_off_and_leaves_time_taps_and_sound(string presenter)
    {
        using var game = IgraUKuci.Start();
        Debug.ClearRecent();
        // The presenter starts switched off, so the search has to include inactive objects.
        var go = GameObject.FindIncludingInactive(presenter)!;
        Assert.False(go.ActiveSelf);
        go.SetActive(true);
        game.RunFrames(2);
        Assert.False(go.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Komunikacija.Chartboost);
        Assert.Equal(1f, AudioListener.Volume);
        // A real tap shows that input still gets through: a blocked one would leave the
        // BlokiranKlikLog line in the log cleared above.
        game.Tap("KuhinjaSobaDugme");
        Assert.False(Debug.Contains(ZembraNufo.Game.frame.input.Physics.BlokiranKlikLog));
        if (presenter == NativeBubble.Ime)
            Assert.True(Debug.Contains("Setuje tekst title na "));
    }

    /// <summary>A native advert opened from the bedroom asks the hub's provider for the next one a
    /// second later; without a provider it does nothing.</summary>
    [Fact]
    public void The_bedroom_asks_the_hubs_provider_to_load_again_and_without_one_does_nothing()
    {
        using var game = IgraUKuci.Start();
        game.Tap("SpavacaSobaDugme");
        game.RunFrames(2);
        var bedroom = GameObject.Find(SpavacaSoba.ImeObjekta)!;
        var provider = Komunikacija.instance!.adMobNativeAd!;
        // The message schedules the reload instead of running it, so it is first seen pending and
        // then, after 1.1 seconds, gone.
        bedroom.SendMessage(nameof(SpavacaSoba.OtvorenNativeAd));
        Assert.True(provider.IsInvoking(nameof(AdMobNativeAd.ZakasaniPaUcitajPonovo)));
        game.RunSeconds(1.1);
        Assert.False(provider.IsInvoking(nameof(AdMobNativeAd.ZakasaniPaUcitajPonovo)));

        Komunikacija.instance.adMobNativeAd = null;
        bedroom.SendMessage(nameof(SpavacaSoba.OtvorenNativeAd));
        Assert.False(provider.IsInvoking(nameof(AdMobNativeAd.ZakasaniPaUcitajPonovo)));
        Komunikacija.instance.adMobNativeAd = provider;
        // The second way to lack a provider: the field still refers to it, but the object is
        // destroyed. The frame that follows lets the destruction take effect before the message is
        // sent.
        EngineObject.Destroy(provider);
        game.RunFrames(1);
        bedroom.SendMessage(nameof(SpavacaSoba.OtvorenNativeAd));
        Assert.False(provider.IsInvoking(nameof(AdMobNativeAd.ZakasaniPaUcitajPonovo)));
    }

    /// <summary>
    /// The limit itself is trimmed: 25 letters with limit 25 become the same 25 plus dots, 28 in
    /// all, while 24 stay as they are. Null gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(30, 25, true)]
    [InlineData(25, 25, true)]
    [InlineData(24, 25, false)]
    [InlineData(0, 18, false)]
    public void Trimmed_texts_end_in_dots_from_their_length_on(int length, int limit, bool trimmed)
    {
        var text = new string('a', length);
        Assert.Equal(trimmed ? text[..limit] + "..." : text, NativeBubble.TrimText(text, limit));
        Assert.Equal("", NativeBubble.TrimText(null, limit));
    }

    /// <summary>
    /// A wide picture is fitted to the width of 1080: 1200 by 300 gives 1080 * 300 / 1200 = 270. A
    /// tall one on the full screen stops at 768 and keeps its shape, 768 * 600 / 1200 = 384 wide,
    /// while 300 by 400 is below that limit and keeps its own size.
    /// </summary>
    [Theory]
    [InlineData(true, 1200, 600, 500f, 0f)]     // dialog: 540 high, capped at 500
    [InlineData(true, 1080, 1080, 500f, 0f)]    // dialog, square: 1080 capped
    [InlineData(true, 1200, 300, 270f, 0f)]
    [InlineData(false, 1200, 600, 540f, 1080f)] // full screen, wide: full width
    [InlineData(false, 1200, 200, 180f, 1080f)]
    [InlineData(false, 600, 1200, 768f, 384f)]  // full screen, tall: 40 % of 1920
    [InlineData(false, 300, 400, 400f, 300f)]
    public void The_panel_lays_its_picture_out_by_its_shape(bool dialog, int w, int h, float height, float width)
    {
        using var game = TestGame.Start();
        game.RunFrames(2);
        var panel = GameObject.FindIncludingInactive(native_ad_calculations.Ime)!.GetComponent<native_ad_calculations>()!;
        // The mode and the picture must both be in place before setNativeAdBounds, which works the
        // layout out from them.
        panel.nativeDialog = dialog;
        panel.native_ad_largeImage_source!.Sprite = new Sprite(new Texture(w, h), new System.Numerics.Vector2(1, 1));
        panel.setNativeAdBounds();
        var size = panel.native_ad_largeImage_rect!.sizeDelta;
        Assert.Equal(height, size.Y, 2);
        Assert.Equal(width, size.X, 2);
        // The content's top edge moves down by the picture's height, so a picture 270 high puts it
        // at -270.
        Assert.Equal(-height, panel.native_ad_contentWrapper!.offsetMax.Y, 2);
        if (dialog) Assert.Equal((20f, -20f), (panel.native_ad_largeImage_rect.offsetMin.X, panel.native_ad_largeImage_rect.offsetMax.X));
        Assert.Equal(native_ad_calculations.CanvasSirina - 60, panel.native_ad_headline!.GameObject.GetComponent<NativeAdRect>()!.sizeDelta.X);
    }
}
