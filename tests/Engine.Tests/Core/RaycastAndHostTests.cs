/*
 * Checks box raycasts and the headless host that plays a scene without a window. DemoScene builds
 * a camera and four box buttons, and TapCounter turns presses and releases into names by casting a
 * ray under the pointer. Host tests therefore run the whole path: simulated pointer, frame,
 * raycast, then an entry in the static Taps list. The remaining tests cover the host's clock, its
 * restart and its handling of background work.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Core;

/// <summary>A button that counts press-and-release pairs on its own name.</summary>
public sealed class TapCounter : Behaviour
{
    public static readonly List<string> Taps = new();
    /// <summary>
    /// Name of the box under the pointer at the last press, kept across frames until the release is
    /// compared with it; empty when nothing was hit.
    /// </summary>
    private string pressed = "";
    public Camera? Cam;

    private string Cast()
    {
        // The added depth does not move the start of the ray: the distance test below uses the
        // same offset and still measures from the near plane.
        var ray = Cam!.ScreenPointToRay(Input.MousePosition + new Vector3(0, 0, 4.71f));
        return Physics3D.Raycast(ray, out var hit, 30f) ? hit.GameObject.Name : "";
    }

    protected internal override void Update()
    {
        if (Input.BackKeyReleased) Taps.Add("back");
        // A release casts again instead of trusting the press, so sliding from one button to
        // another does not count.
        if (Input.GetMouseButtonDown(0)) pressed = Cast();
        else if (Input.GetMouseButtonUp(0) && Cast() == pressed) Taps.Add(pressed);
    }
}

/// <summary>A tiny scene: a HUD camera, two overlapping buttons at different depths, and a far one.</summary>
public static class DemoScene
{
    /// <summary>
    /// Builds a new definition on each access, so hosts do not share one; the scene is registered
    /// when the definition's callback runs.
    /// </summary>
    public static GameDefinition Definition => new(() => SceneManager.Register(0, "Demo", Build), 0);

    public static void Build()
    {
        var cam = new GameObject("HudCamera").AddComponent<Camera>();
        cam.OrthographicSize = 8;
        cam.Transform.Position = new Vector3(0, 0, -10);
        Button("Back", new Vector3(0, 0, 2));
        Button("Front", new Vector3(0, 0, 0)); // nearer the camera, over "Back"
        // The box is 0.1 thick, so its front face is at 20.45, which is 30.44 from the near plane
        // at -9.99: out of reach at 30, within reach at 40.
        Button("Far", new Vector3(0, -5, 20.5f)); // just beyond the cast's reach of 30
        Button("Side", new Vector3(3, 4, 0));
        var input = new GameObject("Input").AddComponent<TapCounter>();
        input.Cam = cam;
    }

    private static void Button(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>().Size = new Vector3(2, 1, 0.1f);
    }
}

public class RaycastAndHostTests
{
    public RaycastAndHostTests() => TapCounter.Taps.Clear();

    [Fact]
    public void The_nearest_named_box_wins_and_max_distance_and_inactive_objects_are_respected()
    {
        using var host = new HeadlessHost(DemoScene.Definition);
        var cam = GameObject.Find("HudCamera")!.GetComponent<Camera>()!;
        var center = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);
        Assert.True(Physics3D.Raycast(cam.ScreenPointToRay(center + new Vector3(0, 0, 4.71f)), out var hit, 30f));
        Assert.Equal("Front", hit.GameObject.Name);
        Assert.Equal(9.94f, hit.Distance, 2); // from the near plane at z = -9.99 to the front face at -0.05

        GameObject.Find("Front")!.SetActive(false);
        Assert.True(Physics3D.Raycast(cam.ScreenPointToRay(center + new Vector3(0, 0, 4.71f)), out hit, 30f));
        // With "Front" inactive the same ray passes through its place and reaches "Back".
        Assert.Equal("Back", hit.GameObject.Name);

        var farPoint = cam.WorldToScreenPoint(new Vector3(0, -5, 20.5f));
        // Only the screen X and Y are kept; the projected depth is dropped so the cast uses the
        // same offset as the others.
        var far = new Vector3(farPoint.X, farPoint.Y, 0);
        Assert.False(Physics3D.Raycast(cam.ScreenPointToRay(far + new Vector3(0, 0, 4.71f)), out _, 30f));
        Assert.True(Physics3D.Raycast(cam.ScreenPointToRay(far + new Vector3(0, 0, 4.71f)), out _, 40f));
    }

    [Fact]
    public void A_rotated_and_scaled_box_is_hit_where_it_is_drawn()
    {
        World.Create();
        var box = new GameObject("Rotated");
        box.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        box.Transform.LocalScale = new Vector3(2, 1, 1);
        // Scale makes the size 4 by 0.5 before the turn. Without the scale the turned box would
        // reach only 1 up, and the ray at 1.9 would miss.
        box.AddComponent<BoxCollider>().Size = new Vector3(2, 0.5f, 0.1f);
        // After the turn the box is 0.5 wide and 4 tall.
        Assert.True(Physics3D.Raycast(new Ray(new Vector3(0, 1.9f, -5), Vector3.UnitZ), out _, 30f));
        // The turned box reaches 0.25 sideways. Unturned it would reach 2, and this ray would hit.
        Assert.False(Physics3D.Raycast(new Ray(new Vector3(1f, 0, -5), Vector3.UnitZ), out _, 30f));
    }

    [Fact]
    public void The_host_taps_objects_by_name_through_the_real_raycast()
    {
        using var host = new HeadlessHost(DemoScene.Definition);
        host.RunFrames(2);
        host.Tap("Side");
        host.Tap("Front");
        Assert.Equal(new[] { "Side", "Front" }, TapCounter.Taps);

        // A press on one button and a release on another is no tap.
        host.PressAt(host.ScreenPointOf("Side"));
        host.MoveTo(host.ScreenPointOf("Front"), 5);
        host.Release();
        // The press stored "Side" but the cast at release finds "Front", so the count stays at the
        // two earlier taps.
        Assert.Equal(2, TapCounter.Taps.Count);

        host.PressBack();
        Assert.Equal("back", TapCounter.Taps[^1]);
    }

    [Fact]
    public void The_host_clock_moves_with_the_frames_and_by_hand()
    {
        var start = new DateTime(2026, 12, 26, 10, 0, 0);
        using var host = new HeadlessHost(DemoScene.Definition, clock: new ManualClock(start));
        host.RunSeconds(2);
        Assert.Equal(2.0, (Clock.Now - start).TotalSeconds, 1);
        host.Clock.Advance(TimeSpan.FromMinutes(10));
        // Two seconds of frames plus 600 by hand. One decimal place leaves room for the frames not
        // adding up to exactly 2 s.
        Assert.Equal(602.0, (Clock.Now - start).TotalSeconds, 1);
    }

    [Fact]
    public void A_restart_is_a_new_world_over_the_same_store_and_clock()
    {
        var host = new HeadlessHost(DemoScene.Definition);
        Store.SetInt("kept", 7);
        var marker = GameObject.Find("HudCamera");
        var again = host.Restart();
        Assert.Equal(7, Store.GetInt("kept"));
        Assert.Same(host.Store, again.Store);
        // Either the old camera now reads as null, or the name leads to a different object.
        // ReferenceEquals bypasses the engine's own null comparison.
        Assert.True(marker == null || !ReferenceEquals(GameObject.Find("HudCamera"), marker));
        again.Dispose();
    }

    [Fact]
    public void The_host_lets_background_work_land_before_the_next_frame()
    {
        using var host = new HeadlessHost(DemoScene.Definition);
        bool answered = false;
        BackgroundWork.Run(() =>
        {
            Thread.Sleep(100); // a slow platform answer
            MainThreadQueue.Enqueue(() => answered = true);
        });
        // A frame that did not wait for the work would be over before the 100 ms sleep, leaving
        // the flag false.
        host.Frame();
        Assert.True(answered);
        Assert.Equal(0, BackgroundWork.InFlight);
    }
}
