using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests;

public class ShortPressLatchTests
{
    [Theory]
    // per frame: the button's state at the frame (D down, u up) and the presses counted since the
    // last frame; what the game sees (H held, . not)
    [InlineData("u1 u0", "H.")]          // pressed and let go within one frame: one tap
    [InlineData("D1 D0 u0", "HH.")]      // an ordinary click
    [InlineData("u2 u0 u0 u0", "H.H.")]  // two quick clicks in one frame: two taps
    [InlineData("u1 u1 u0 u0", "H.H.")]  // a quick click on each of two frames
    [InlineData("D1 u1 u0", "H.H")]      // let go, then a quick click: the release shows first
    [InlineData("u9 u0 u0 u0 u0 u0 u0 u0", "H.H.H...")] // a burst keeps a few
    [InlineData("u0 u0", "..")]
    public void Every_press_shows_as_a_held_frame_followed_by_a_release(string frames, string seen)
    {
        var latch = new ShortPressLatch();
        var got = string.Concat(frames.Split(' ').Select(f => latch.Next(f[0] == 'D', f[1] - '0') ? 'H' : '.'));
        Assert.Equal(seen, got);
    }
}
