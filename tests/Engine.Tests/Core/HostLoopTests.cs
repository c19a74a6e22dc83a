using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Core;

/// <summary>Sends a message by name each frame (the name a test sets, misspelt or not).</summary>
public sealed class Sender : Behaviour
{
    public static string Message = "";
    public int Heard;

    protected internal override void Update()
    {
        if (Message.Length > 0) SendMessage(Message);
    }

    public void Hear() => Heard++;
}

/// <summary>The host runs the window's loop: each call's last frame is drawn (every frame when
/// asked), and a message sent by name to an object with no such method fails the call.</summary>
public sealed class HostLoopTests
{
    private static HeadlessHost Host()
    {
        var def = new GameDefinition(() => SceneManager.Register(0, "Loop", () =>
        {
            var cam = new GameObject("Cam").AddComponent<Camera>();
            cam.Transform.Position = new Vector3(0, 0, -10);
            var box = new GameObject("Box").AddComponent<ShapeRenderer>();
            box.Shape = (c, tint) => c.FillRect(new RectF(-1, -1, 2, 2), Color.White * tint);
            new GameObject("Sender").AddComponent<Sender>();
        }), 0);
        return new HeadlessHost(def);
    }

    [Fact]
    public void Each_call_draws_its_last_frame_and_every_frame_when_asked()
    {
        Sender.Message = "";
        using var h = Host();
        h.RunFrames(10);
        Assert.Equal(1, h.Backend.FramesDrawn);
        Assert.Equal(1, h.Backend.Checked.Calls); // the box, checked
        Assert.Equal(0, h.Backend.LastFrame.VertexCount);
        h.TapAt(new Vector2(10, 10)); // press and release: two frames, one drawing
        Assert.Equal(2, h.Backend.FramesDrawn);

        h.DrawEveryFrame = true;
        h.RunFrames(5);
        Assert.Equal(7, h.Backend.FramesDrawn);

        h.Backend.Triangles = true; // as the window draws it
        h.DrawEveryFrame = false;
        h.RunFrames(1);
        Assert.True(h.Backend.LastFrame.VertexCount >= 6);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_drawing_that_throws_or_draws_nonsense_is_logged_as_an_error(bool triangles, bool nan)
    {
        Sender.Message = "";
        using var h = Host();
        h.Backend.Triangles = triangles;
        h.Find("Box")!.GetComponent<ShapeRenderer>()!.Shape = nan
            ? (c, tint) => c.FillEllipse(new Vector2(float.NaN, 0), Vector2.One, Color.White)
            : (c, tint) => throw new InvalidOperationException("broken brush");
        Debug.ClearRecent();
        h.RunFrames(1);
        h.RunFrames(1);
        var greske = Debug.Recent.Where(e => e.Level == LogLevel.Error).ToList();
        Assert.Single(greske); // once, not every frame
        Assert.Contains(nan ? "not finite" : "broken brush", greske[0].Message);
    }

    [Theory]
    [InlineData("Hear", false)]
    [InlineData("Haer", true)]
    public void A_misspelt_message_fails_the_call_and_warns(string message, bool fails)
    {
        Sender.Message = message;
        try
        {
            using var h = Host();
            Debug.ClearRecent();
            if (fails)
            {
                var ex = Assert.Throws<MessageWithoutReceiverException>(() => h.RunFrames(3));
                Assert.Contains("'Haer' on 'Sender'", ex.Message);
                Assert.True(Debug.Contains("SendMessage Haer has no receiver on Sender"));
                Assert.Contains(Debug.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("Haer"));

                h.StrictMessages = false; // a normal run only warns
                h.RunFrames(3);
            }
            else
            {
                h.RunFrames(3);
                Assert.Equal(3, h.Find("Sender")!.GetComponent<Sender>()!.Heard);
            }
        }
        finally { Sender.Message = ""; }
    }

    [Fact]
    public void A_broadcast_warns_only_when_nobody_below_hears_it()
    {
        Sender.Message = "";
        using var h = Host();
        var root = new GameObject("Root");
        new GameObject("Kid", root.Transform).AddComponent<Sender>();
        Debug.ClearRecent();
        root.BroadcastMessage("Hear");
        root.SendMessageUpwards("Nothing"); // a root with no behaviour: no method on the way up
        Assert.False(Debug.Contains("Hear has no receiver"));
        Assert.True(Debug.Contains("SendMessage Nothing has no receiver on Root"));
        Assert.Throws<MessageWithoutReceiverException>(() => h.RunFrames(1));
    }
}
