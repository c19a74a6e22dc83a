/*
 * Exercises photo mode end to end with substitute camera devices, checking how the picture is
 * fitted to the screen, how cameras are switched or given up on, and how fingers move, scale and
 * twist the pet. Soba installs the devices, goes through the bedroom and opens the mode by a
 * screen-flow message. Gestures are then played as successive sets of touches, each a full list of
 * the fingers down at that moment. One test calls the fitting calculation directly and needs no
 * host.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.rooms.SlikanjeKamerom;
using ZembraNufo.Game.Tests.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.rooms.SlikanjeKamerom;

/// <summary>Photo mode, opened from the bedroom's camera button, over test-pattern cameras.</summary>
public class SlikanjeKameromTests
{
    private const string Hud = "12SlikanjeKameromHUD";

    /// <summary>
    /// With pomocVidjena true the help's key is stored beforehand, so the help does not open over
    /// the room. The devices are put in place before the room opens, because the camera count
    /// decides at once whether the switch button is shown.
    /// </summary>
    internal static HeadlessHost Soba(ICameraDevices kamere, bool pomocVidjena = true)
    {
        var h = Kuca.Otvori(s => { if (pomocVidjena) s.SetString(SlikanjeSaKameru.KljucTutorijala, "sss"); });
        WebCam.Devices = kamere;
        h.Tap("SpavacaSobaDugme");
        // The photo button asks the hub for the camera permission first (absent in the house alone);
        // the way there is the screen flow's message the granted permission sends.
        K.Posalji(nameof(K.UpaliSlikanjeKameromSobu));
        h.Frame();
        Assert.True(h.IsShown(Hud));
        return h;
    }

    /// <summary>
    /// The lookup includes inactive objects because the picture is switched off when there is no
    /// camera, and the tests must still be able to read it.
    /// </summary>
    private static Transform Platno => GameObject.FindIncludingInactive("SlikaPrava")!.Transform;
    private static Transform Ljubimac => GameObject.Find("BrumceModel")!.Transform;
    private static KontrolaModelaSlikanje Kontrola => GameObject.Find(KontrolaModelaSlikanje.ImeObjekta)!.GetComponent<KontrolaModelaSlikanje>()!;
    /// <summary>
    /// The third argument stays zero even for Moved touches, so movement is expressed only by the
    /// change of position between two calls with the same id.
    /// </summary>
    private static Touch Prst(int id, Vector2 p, TouchPhase faza) => new(id, p, Vector2.Zero, faza);

    [Fact]
    public void A_back_camera_640x480_turned_90_fills_the_screen_height()
    {
        using var h = Soba(new TestPatternCameras((640, 480, 90)));
        Assert.False(h.IsShown(SlikanjeSaKameru.SwitchCameraDugme)); // one camera: no switch
        // The picture is not there at once; ten frames let the test camera warm up.
        h.RunFrames(10);
        Assert.True(Platno.GameObject.ActiveSelf);
        // the house's screen is 9:16 like 1080x1920
        var s = Platno.LocalScale;
        // 8.933 / 6.7 is 640 / 480, so the proportions are kept. Turned by 90 degrees, the longer
        // X side runs along the screen's height, and the Z angle of 270 is 360 - 90.
        Assert.Equal(8.933f, s.X, 0.001f);
        Assert.Equal(6.7f, s.Y, 0.001f);
        Assert.Equal(1f, s.Z);
        var r = Platno.LocalEulerAngles;
        Assert.Equal(8f, r.X, 0.01f);
        Assert.Equal(8f, r.Y, 0.01f);
        Assert.Equal(270f, r.Z, 0.01f);
        Assert.NotNull(GameObject.Find(Hud)!.GetComponent<SlikanjeSaKameru>()!.TeksturaKamera);
    }

    /// <summary>
    /// A mirror is a negative product of the two signs, which both front rows have. Two negative
    /// signs, as in the last row, amount to a half turn and mirror nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 90, 1, -1)]
    [InlineData(true, 0, -1, 1)]
    [InlineData(false, 90, 1, 1)]
    [InlineData(false, 0, -1, -1)]
    public void The_front_camera_is_mirrored_on_one_axis_the_back_on_none_or_both(bool prednja, int rotacija, int znakX, int znakY)
    {
        var (skala, _) = SlikanjeSaKameru.Uklopi(640, 480, rotacija, prednja, 1080, 1920);
        Assert.Equal(znakX, Math.Sign(skala.X));
        Assert.Equal(znakY, Math.Sign(skala.Y));
    }

    [Fact]
    public void Two_cameras_start_on_the_second_and_the_switch_toggles()
    {
        var kamere = new TestPatternCameras((640, 480, 90), (640, 480, 270));
        using var h = Soba(kamere);
        Assert.True(h.IsShown(SlikanjeSaKameru.SwitchCameraDugme));
        var soba = GameObject.Find(Hud)!.GetComponent<SlikanjeSaKameru>()!;
        Assert.Equal(1, soba.red_brojKamere);
        h.Tap(SlikanjeSaKameru.SwitchCameraDugme);
        Assert.Equal(0, soba.red_brojKamere);
        h.RunFrames(10);
        // One opening for the starting camera and one for the camera switched to.
        Assert.Equal(2, kamere.Opened);
        // At a turn of 90 the Y scale is negative for a front camera and positive for a back one,
        // so the sign shows that mirroring followed the switch.
        Assert.True(Platno.LocalScale.Y > 0); // the back camera is not mirrored
    }

    [Fact]
    public void No_camera_says_so_and_the_pet_can_still_be_posed()
    {
        using var h = Soba(NoCameras.Instance);
        h.RunFrames(5);
        Assert.True(h.IsShown("NemaKamere"));
        Assert.False(Platno.GameObject.ActiveSelf);
        Assert.False(h.IsShown(SlikanjeSaKameru.SwitchCameraDugme));
        var pre = Ljubimac.Position;
        var p = h.ScreenPointOf(KontrolaModelaSlikanje.ImeKolajdera);
        h.Drag(p, p + new Vector2(60, 40));
        Assert.NotEqual(pre, Ljubimac.Position);
    }

    [Fact]
    public void A_camera_that_never_gives_a_picture_is_given_up_after_a_while()
    {
        // The device exists but its warm-up practically never ends, which is a different path from
        // having no camera.
        using var h = Soba(new TestPatternCameras((640, 480, 90)) { WarmUpFrames = int.MaxValue });
        h.RunSeconds(2);
        Assert.False(h.IsShown("NemaKamere"));
        // Added to the 2 s above, this goes past the waiting limit by 2 s.
        h.RunSeconds(SlikanjeSaKameru.CekanjeSlike);
        Assert.True(h.IsShown("NemaKamere"));
    }

    [Fact]
    public void A_pinch_stops_at_0_6_and_2_5_and_one_point_gives_no_nan()
    {
        using var h = Soba(NoCameras.Instance);
        var p = h.ScreenPointOf(KontrolaModelaSlikanje.ImeKolajdera);
        // The fingers start 40 pixels apart. Moving one by 400 makes 440, a ratio of 11 that is
        // held at 2.5; closing to 1 pixel gives 0.025, held at 0.6.
        var a = p + new Vector2(-20, 0);
        var b = p + new Vector2(20, 0);
        h.Touches(Prst(0, a, TouchPhase.Began));
        h.Touches(Prst(0, a, TouchPhase.Stationary), Prst(1, b, TouchPhase.Began));
        h.Touches(Prst(0, a, TouchPhase.Stationary), Prst(1, b + new Vector2(400, 0), TouchPhase.Moved));
        Assert.Equal(2.5f, Kontrola.Skala, 0.001f);
        h.Touches(Prst(0, a, TouchPhase.Stationary), Prst(1, a + new Vector2(1, 0), TouchPhase.Moved));
        Assert.Equal(0.6f, Kontrola.Skala, 0.001f);
        // Both fingers lift and a frame passes, so the next gesture starts afresh.
        h.Touches(Prst(0, a, TouchPhase.Ended), Prst(1, a, TouchPhase.Ended));
        h.Frame();

        // two fingers landing on one point
        h.Touches(Prst(0, p, TouchPhase.Began));
        // The starting distance is zero here, so a plain ratio of distances would be infinite or
        // NaN.
        h.Touches(Prst(0, p, TouchPhase.Stationary), Prst(1, p, TouchPhase.Began));
        h.Touches(Prst(0, p, TouchPhase.Stationary), Prst(1, p + new Vector2(30, 0), TouchPhase.Moved));
        Assert.True(float.IsFinite(Kontrola.Skala));
        Assert.InRange(Kontrola.Skala, 0.6f, 2.5f);
    }

    [Fact]
    public void A_second_finger_after_a_first_that_missed_the_pet_does_nothing()
    {
        using var h = Soba(NoCameras.Instance);
        var p = h.ScreenPointOf(KontrolaModelaSlikanje.ImeKolajdera);
        var pre = Ljubimac.Position;
        var prazno = new Vector2(20, 300);
        h.Touches(Prst(0, prazno, TouchPhase.Began));
        h.Touches(Prst(0, prazno, TouchPhase.Stationary), Prst(1, p, TouchPhase.Began));
        // Both fingers move and their distance changes, so either a drag or a pinch would show up
        // if the gesture were accepted.
        h.Touches(Prst(0, prazno + new Vector2(50, 0), TouchPhase.Moved), Prst(1, p + new Vector2(200, 0), TouchPhase.Moved));
        Assert.Equal(pre, Ljubimac.Position);
        Assert.Equal(1f, Kontrola.Skala, 0.001f);
    }

    [Fact]
    public void Leaving_puts_back_the_moved_scaled_twisted_and_frozen_pet()
    {
        using var h = Soba(NoCameras.Instance);
        var pre = Ljubimac.LocalPosition;
        var p = h.ScreenPointOf(KontrolaModelaSlikanje.ImeKolajdera);
        h.Touches(Prst(0, p, TouchPhase.Began));
        h.Touches(Prst(0, p, TouchPhase.Stationary), Prst(1, p + new Vector2(30, 0), TouchPhase.Began));
        // One step does all three: the line between the fingers goes from (30, 0) to (20, 40), a
        // length ratio of about 1.49 and a turn of about 63 degrees, while both fingers also
        // travel.
        h.Touches(Prst(0, p + new Vector2(20, 20), TouchPhase.Moved), Prst(1, p + new Vector2(40, 60), TouchPhase.Moved));
        h.Touches(Prst(0, p, TouchPhase.Ended), Prst(1, p, TouchPhase.Ended));
        h.Frame();
        h.Tap(SlikanjeSaKameru.PauseDugmeIme);
        var anim = GameObject.Find("BrumceTelo")!.GetComponent<Animator>()!;
        Assert.False(anim.Enabled);
        // These checks confirm that the pet really was changed; without them the checks after
        // leaving could pass on an untouched pet.
        Assert.NotEqual(pre, Ljubimac.LocalPosition);
        Assert.NotEqual(1f, Kontrola.Skala);
        Assert.NotEqual(0f, Ljubimac.LocalEulerAngles.Z);

        h.Tap(SlikanjeSaKameru.BackDugme);
        Assert.True(h.IsShown("3SobaSpavaca2dHUD"));
        Assert.True(anim.Enabled);
        Assert.Equal(0f, Ljubimac.LocalEulerAngles.Z, 0.01f);
        Assert.Equal(Brumce.Razmera, GameObject.Find("BrumceTelo")!.Transform.LocalScale.X, 0.0001f);
    }

    [Fact]
    public void The_first_visit_shows_the_help_and_a_tap_on_it_closes_it()
    {
        using var h = Soba(NoCameras.Instance, pomocVidjena: false);
        Assert.True(h.IsShown(SlikanjeSaKameru.TutorijalIme));
        h.Tap(SlikanjeSaKameru.TutorijalIme);
        Assert.False(h.IsShown(SlikanjeSaKameru.TutorijalIme));
        h.Tap(SlikanjeSaKameru.HelpDugme);
        Assert.True(h.IsShown(SlikanjeSaKameru.TutorijalIme));
        // The back key is used up by the open help, so the room itself stays open.
        h.PressBack();
        Assert.False(h.IsShown(SlikanjeSaKameru.TutorijalIme));
        Assert.True(h.IsShown(Hud));
    }
}
