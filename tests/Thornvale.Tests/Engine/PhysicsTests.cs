/*
 * Checks when areas overlap, how they turn with their objects, and what rays and point queries
 * return. Box builds an object with a collider and an OverlapLog beside it, so that object's
 * trigger callbacks land in its own list. The overlap tests place boxes, step the host so that
 * overlaps are found, then read the lists. The ray and point tests query straight after placing
 * the areas, with no step between.
 */
using System.Numerics;
using Xunit;

namespace Thornvale.Tests.Engine;

public class PhysicsTests : HostFixture
{
    sealed class OverlapLog : Behaviour, ITriggerEnterHandler, ITriggerExitHandler
    {
        public readonly List<string> events = new();
        public void OnTriggerEnter2D(Collider2D other) => events.Add("enter " + other.name);
        public void OnTriggerExit2D(Collider2D other) => events.Add("exit " + other.name);
    }

    static (BoxCollider2D box, OverlapLog log) Box(string name, Vector2 at, float angle = 0f, bool sensor = true)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at, 0f);
        go.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = sensor;
        return (box, go.AddComponent<OverlapLog>());
    }

    [Fact]
    public void An_overlap_is_announced_once_on_both_sides_and_its_end_too()
    {
        var (a, logA) = Box("a", Vector2.Zero);
        // Only a is a sensor here, yet both logs get an entry: one trigger in a pair is enough.
        var (_, logB) = Box("b", new Vector2(0.5f, 0.5f), sensor: false);
        host.Steps(10);
        Assert.Equal(new[] { "enter b" }, logA.events);
        Assert.Equal(new[] { "enter a" }, logB.events);
        // Switching the collider off while the boxes still overlap must count as the end of the
        // overlap.
        a.enabled = false;
        host.Steps(5);
        Assert.Equal(new[] { "enter b", "exit b" }, logA.events);
        a.enabled = true;
        host.Steps(5);
        Assert.Equal("enter b", logA.events[^1]);
    }

    /// <summary>
    /// An unturned box reaches 0.5 from its middle, so two of them touch at a distance of 1. Turned
    /// by 45 degrees, one reaches 0.71, and 0.71 + 0.5 = 1.21 lies between the last two distances.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.05f, false)]   // side by side, no overlap
    [InlineData(0f, 0.99f, true)]
    [InlineData(45f, 1.15f, true)]    // the turned box reaches half a diagonal, 0.71, toward the other
    [InlineData(45f, 1.25f, false)]
    public void Boxes_turn_with_their_objects(float angle, float distance, bool overlap)
    {
        var (_, log) = Box("a", Vector2.Zero, angle);
        Box("b", new Vector2(distance, 0f));
        host.Steps(2);
        Assert.Equal(overlap, log.events.Count > 0);
    }

    [Fact]
    public void Two_plain_areas_raise_nothing()
    {
        var (_, log) = Box("a", Vector2.Zero, sensor: false);
        Box("b", Vector2.Zero, sensor: false);
        host.Steps(3);
        Assert.Empty(log.events);
    }

    [Fact]
    public void A_ray_returns_the_nearest_hit_and_counts_an_area_holding_its_origin_at_zero()
    {
        // The far box is made first, so a ray that returned hits in order of creation would fail.
        Box("far", new Vector2(0f, -5f));
        Box("near", new Vector2(0f, -2f));
        var hit = Physics2D.Raycast(Vector2.Zero, -Vector2.UnitY, 200f);
        Assert.Equal("near", hit.gameObject!.name);
        // The near box is centred 2 below the origin and its upper edge is 0.5 higher, hence 1.5.
        Assert.Equal(1.5f, hit.distance, 3);
        Box("under", Vector2.Zero);
        Assert.Equal("under", Physics2D.Raycast(Vector2.Zero, -Vector2.UnitY, 200f).gameObject!.name);
        Assert.Null(Physics2D.Raycast(new Vector2(9f, 0f), -Vector2.UnitY, 200f).collider);
    }

    [Fact]
    public void A_polygon_area_can_be_concave()
    {
        var go = new GameObject("u");
        var poly = go.AddComponent<PolygonCollider2D>();
        // a U shape: its notch is outside
        poly.points = new[] { new Vector2(-2, -1), new Vector2(2, -1), new Vector2(2, 2), new Vector2(1, 2), new Vector2(1, 0), new Vector2(-1, 0), new Vector2(-1, 2), new Vector2(-2, 2) };
        Assert.True(poly.OverlapPoint(new Vector2(1.5f, 1.5f)));
        // The point (0, 1) lies between the arms, which a convex hull of the same points would
        // wrongly include.
        Assert.False(poly.OverlapPoint(new Vector2(0f, 1f)));
    }
}
