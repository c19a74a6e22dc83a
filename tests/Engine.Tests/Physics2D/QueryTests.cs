/*
 * Checks raycasts and overlap queries against exact geometry. Row lays out four shapes along the x
 * axis in a fresh world, and the tests query it directly without running a physics step. Expected
 * distances and normals follow from the shapes' sizes, and the points tested lie just inside or
 * just outside an outline, often within its bounding box, so that a query using only bounds would
 * fail. Check compares an overlap result with an expected name or with nothing.
 */
using System.Numerics;
using static ZembraNufo.Engine.Tests.Physics2D.PhysicsScene;
using Physics = ZembraNufo.Engine.Physics2D;

namespace ZembraNufo.Engine.Tests.Physics2D;

public class QueryTests
{
    /// <summary>A row along +x: a circle at 2, a box at 4 (layer 3), a 45°-turned box at 6 and a
    /// horizontal capsule at 8.</summary>
    private static void Row()
    {
        Fresh();
        Object("Circle", 2, 0).AddComponent<CircleCollider2D>().Radius = 0.5f;
        var box = Object("Box", 4, 0);
        box.Box(1, 1);
        // Layer 3 is what the mask ~(1 << 3) in the test data leaves out.
        box.Layer = 3;
        Object("Diamond", 6, 0, 45).Box(1, 1);
        var cap = Object("Capsule", 8, 0).AddComponent<CapsuleCollider2D>();
        // Lying along x, the capsule spans 7 to 9 with end radius 0.25, its end centres at 7.25
        // and 8.75.
        cap.Size = new Vector2(2, 0.5f);
        cap.Direction = CapsuleDirection2D.Horizontal;
    }

    /// <summary>
    /// The glancing ray at y = 0.4 meets the circle where x is 0.3 short of its centre (0.3² + 0.4²
    /// = 0.5²), giving 1.7 and the normal (-0.6, 0.8). The ray at y = 0.1 meets the diamond at x =
    /// 6 - (0.70711 - 0.1) = 5.39289, which is 2.39289 from its start at 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, Physics.AllLayers, "Circle", 1.5f, -1f, 0f)]
    [InlineData(0f, 0.4f, 1f, 0f, Physics.AllLayers, "Circle", 1.7f, -0.6f, 0.8f)]      // a glancing hit on the curve
    [InlineData(3f, 0f, 1f, 0f, Physics.AllLayers, "Box", 0.5f, -1f, 0f)]
    [InlineData(3f, 0.1f, 1f, 0f, ~(1 << 3), "Diamond", 2.39289f, -0.70711f, 0.70711f)]  // the box's layer masked out
    [InlineData(6.1f, 3f, 0f, -1f, Physics.AllLayers, "Diamond", 2.39289f, 0.70711f, 0.70711f)]
    [InlineData(11f, 0f, -1f, 0f, Physics.AllLayers, "Capsule", 2f, 1f, 0f)]
    [InlineData(8.2f, 2f, 0f, -1f, Physics.AllLayers, "Capsule", 1.75f, 0f, 1f)]
    public void Raycast_finds_the_nearest_hit(float ox, float oy, float dx, float dy, int mask, string name, float distance, float nx, float ny)
    {
        Row();
        var hit = Physics.Raycast(new Vector2(ox, oy), new Vector2(dx, dy), 20, mask);
        Assert.True(hit);
        Assert.Equal(name, hit.Collider!.Name);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.Equal(nx, hit.Normal.X, 3);
        Assert.Equal(ny, hit.Normal.Y, 3);
        // Origin plus direction times distance gives the point only because the directions in the
        // data have length 1.
        var expectedPoint = new Vector2(ox, oy) + new Vector2(dx, dy) * distance;
        Assert.True(Vector2.Distance(expectedPoint, hit.Point) < 1e-3f);
    }

    [Fact]
    public void Raycast_misses_beyond_its_length_and_hits_at_once_from_inside()
    {
        Row();
        // The circle's near edge is at 1.5, just beyond this length of 1.4.
        Assert.False(Physics.Raycast(new Vector2(0, 0), new Vector2(1, 0), 1.4f));
        Assert.False(Physics.Raycast(new Vector2(0, 3), new Vector2(1, 0)));
        var inside = Physics.Raycast(new Vector2(4.1f, 0.1f), new Vector2(0, 1));
        Assert.Equal("Box", inside.Collider!.Name);
        Assert.Equal(0, inside.Distance);
    }

    /// <summary>
    /// Examples near the outlines: (6.45, 0.45) fails the diamond since 0.45 + 0.45 exceeds 0.707;
    /// (8.95, 0.24) is 0.31 from the capsule's end centre, beyond its radius of 0.25.
    /// </summary>
    [Theory]
    [InlineData(4.45f, 0.45f, "Box")]
    [InlineData(6.45f, 0.45f, null)]     // inside the square's corner, outside once turned 45°
    [InlineData(6f, 0.7f, "Diamond")]    // the turned square's top corner reaches 0.707
    [InlineData(2.3f, 0.3f, "Circle")]
    [InlineData(2.4f, 0.4f, null)]
    [InlineData(8.9f, 0.15f, "Capsule")]
    [InlineData(8.95f, 0.24f, null)]
    public void OverlapPoint_follows_each_shape(float x, float y, string? name)
        => Check(Physics.OverlapPoint(new Vector2(x, y)), name);

    /// <summary>
    /// From (3.2, 0) the box is 0.3 away and the circle 0.7, so with the box masked out radius 0.45
    /// finds nothing and 0.75 finds the circle.
    /// </summary>
    [Theory]
    [InlineData(3.2f, 0f, 0.45f, Physics.AllLayers, "Box")]
    [InlineData(3.2f, 0f, 0.45f, ~(1 << 3), null)]
    [InlineData(3.2f, 0f, 0.75f, ~(1 << 3), "Circle")]
    [InlineData(5f, 0.9f, 0.2f, Physics.AllLayers, null)]
    [InlineData(5.2f, 0.2f, 0.25f, Physics.AllLayers, "Diamond")]
    public void OverlapCircle_honours_shapes_and_layers(float x, float y, float r, int mask, string? name)
        => Check(Physics.OverlapCircle(new Vector2(x, y), r, mask), name);

    [Fact]
    public void Queries_skip_inactive_and_disabled_colliders_and_can_skip_triggers()
    {
        Row();
        GameObject.Find("Circle")!.SetActive(false);
        GameObject.Find("Box")!.GetComponent<BoxCollider2D>()!.Enabled = false;
        // Both nearer shapes are out, one by its object and one by its collider, so the ray goes
        // on to the third.
        Assert.Equal("Diamond", Physics.Raycast(Vector2.Zero, Vector2.UnitX).Collider!.Name);

        GameObject.Find("Diamond")!.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        Physics.QueriesHitTriggers = false;
        Assert.Equal("Capsule", Physics.Raycast(Vector2.Zero, Vector2.UnitX).Collider!.Name);
    }

    private static void Check(Collider2D? found, string? name)
    {
        // A null name means that nothing may be found. Otherwise found?.Name turns a missing
        // collider into a failed comparison rather than a null reference exception.
        if (name is null) Assert.Null(found);
        else Assert.Equal(name, found?.Name);
    }
}
