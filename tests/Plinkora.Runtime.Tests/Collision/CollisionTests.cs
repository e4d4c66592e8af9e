/*
 * Tests the collision world's line casts, circle casts and overlaps. Random convex shapes are
 * checked against SlowGeometry, which computes the same answers by another method, while fixed
 * boxes cover casts that start in contact and changes to a node or collider. Queries take world
 * units and nodes lie in screen units, so positions are converted by Units.ScreenPerWorld. Each
 * query result is disposed by a using declaration once it has been read.
 */
namespace Plinkora.Runtime.Tests;

public sealed class CollisionTests
{
    private const float Tolerance = 1e-5f;

    private readonly World world = new(new WorldSetup());
    /// <summary>
    /// The fixed seed makes each run draw the same shapes and paths, so a failure can be repeated;
    /// adding or reordering a draw changes all that follow.
    /// </summary>
    private readonly Random random = new(7);

    [Theory]
    [InlineData(0)]
    [InlineData(0.02f)]
    [InlineData(0.2f)]
    public void CastsAndOverlapsAgreeWithASlowReferenceOnRandomShapes(float radius)
    {
        var colliders = Enumerable.Range(0, 30).Select(_ => AddRandomShape()).ToList();
        var contacts = 0;
        for (var trial = 0; trial < 400; trial++)
        {
            // Moves one collider before each trial, so the queries must also keep up with shapes
            // that change place.
            colliders[trial % colliders.Count].Node.Position = RandomPoint() * Units.ScreenPerWorld;
            var (origin, direction, length) = (RandomPoint(), Motion.Direction(Draw(0, 360)), Draw(0.01f, 2));
            using var cast = radius == 0
                ? world.Collisions.LineCast(origin, origin + direction * length)
                : world.Collisions.CircleCast(origin, radius, direction, length);
            using var overlap = world.Collisions.OverlapCircle(origin, radius);
            var hits = cast.Span.ToArray();
            // Equal only if the hits already came sorted by distance.
            Assert.Equal(hits.OrderBy(hit => hit.Distance), hits);
            contacts += hits.Length;

            foreach (var collider in colliders)
            {
                var toWorld = collider.Node.ToScreen * Matrix3x2.CreateScale(1 / Units.ScreenPerWorld);
                var shape = new SlowGeometry(collider.Outline.Select(corner => Vector2.Transform(corner, toWorld)));
                // Negative when the origin is inside the shape, so a start within it also counts
                // as touching.
                var start = shape.Distance(origin);
                Assert.Equal(start <= radius, overlap.Span.ToArray().Any(hit => hit.Collider == collider));

                var closest = shape.Closest(origin, direction, length);
                // A line that starts inside always hits. A circle that starts in contact hits only
                // if a tiny step along the path brings it closer, and any other cast hits if its
                // closest approach is within the radius.
                var expected = start <= radius
                    ? radius == 0 || shape.Distance(origin, direction, 1e-6) < start
                    : shape.Distance(origin, direction, closest) <= radius;
                // SingleOrDefault throws if one collider is reported twice; without a hit it gives
                // a default value whose Collider is null.
                var hit = hits.SingleOrDefault(hit => hit.Collider == collider);
                Assert.Equal(expected, hit.Collider is not null);
                // A miss leaves the default distance of 0 and a hit from contact reports 0, so
                // both end here; the checks below are for casts that travelled first.
                if (!expected || start <= radius)
                {
                    Assert.Equal(0, hit.Distance);
                    continue;
                }

                Assert.InRange(hit.Distance, 0, closest + Tolerance);
                Assert.Equal(radius, shape.Distance(origin, direction, hit.Distance), Tolerance);
                Assert.Equal(radius, shape.Distance(hit.Centroid), Tolerance);
                Assert.Equal(0, shape.Distance(hit.Point), Tolerance);
                // One unit along the normal from the hit point must be one unit away from the
                // shape, which holds only for a normal of length 1 that points straight outward.
                Assert.Equal(1, shape.Distance(hit.Point, hit.Normal, 1), 1e-4);
                Assert.Equal(hit.Distance / length, hit.Fraction, Tolerance);
            }
        }
        // Keeps the test from passing on casts that hardly ever hit anything.
        Assert.InRange(contacts, 200, int.MaxValue);
    }

    /// <summary>
    /// The box's face is at 40 / 640 = 0.0625, so the circle touches it up to x = 0.09375, the
    /// third case; in the fourth its centre is inside. Heading -1 goes inward. The outward cast
    /// from 0.07 ends at 0.07 + 0.6 * 0.035 = 0.091, still in contact, yet only a sensor reports
    /// it.
    /// </summary>
    [Theory]
    [InlineData(false, 0.07f, -1, true)]
    [InlineData(false, 0.07f, 1, false)]
    [InlineData(false, 0.0625f + 0.03125f, -1, true)]
    [InlineData(false, 0.05f, -1, true)]
    [InlineData(true, 0.07f, 1, true)]
    public void ACastThatStartsTouchingHitsSolidsOnlyInward(bool sensor, float x, float heading, bool expected)
    {
        world.Root.Add(new Node("Box") { new Collider(Collider.Box(80, 80)) { IsSensor = sensor } });
        using var hits = world.Collisions.CircleCast(new(x, 0), 0.03125f, new(0.6f * heading, 0.8f), 0.035f);
        Assert.Equal(expected ? 1 : 0, hits.Count);
        foreach (var hit in hits)
            Assert.Equal((new Vector2(x, 0), Vector2.UnitX, 0f), (hit.Centroid, hit.Normal, hit.Distance));
    }

    [Fact]
    public void AColliderFollowsItsNodeItsSwitchesAndItsLayer()
    {
        var collider = new Collider(Collider.Box(64, 64));
        var node = new Node("Box") { collider }.Tagged("Brick", 5);
        var parent = world.Root.Add(new Node("Parent") { node });
        Assert.Equal((1, 1, 0), (CountAt(0), CountAt(0, 1 << 5), CountAt(0, 1 << 4)));

        parent.X = 640;
        Assert.Equal((0, 1), (CountAt(0), CountAt(1)));
        parent.Active = false;
        Assert.Equal(0, CountAt(1));
        // Moved while switched off, so that on its return the collider must be found at the new
        // place and not at the old one.
        parent.X = -640;
        parent.Active = true;
        Assert.Equal((0, 1), (CountAt(1), CountAt(-1)));
        // The node is at -640, so the new tip at 700 reaches 60 past the centre, and the shape is
        // found at 0 without its node having moved.
        collider.Outline = [new(0, -10), new(700, 0), new(0, 10)];
        Assert.Equal(1, CountAt(0));
        node.Destroy();
        Assert.Equal(0, CountAt(0));

        int CountAt(float x, int layers = Collisions.AllLayers)
        {
            using var hits = world.Collisions.OverlapCircle(new(x, 0), 0.01f, layers);
            return hits.Count;
        }
    }

    [Fact]
    public void QueriesAmongMovingCollidersMakeNoGarbage()
    {
        var nodes = Enumerable.Range(0, 30).Select(_ => AddRandomShape().Node).ToArray();
        // A first run gets one-time allocations out of the way before the measured one.
        Query();
        Assert.Equal(0, Garbage.Of(Query));

        void Query()
        {
            for (var i = 0; i < 2 * nodes.Length; i++)
            {
                // Each node is turned over on two successive rounds and so ends where it began,
                // which makes the measured run repeat the first one exactly.
                nodes[i / 2].Position *= -1;
                using var circle = world.Collisions.CircleCast(new(-1, 0), 0.3f, Vector2.UnitX, 2);
                using var line = world.Collisions.LineCast(new(-1, -1), new(1, 1));
            }
        }
    }

    private float Draw(float min, float max) => float.Lerp(min, max, random.NextSingle());

    // Some lie beyond the grid.
    private Vector2 RandomPoint() => new(Draw(-0.7f, 0.7f), Draw(-1.8f, 1.8f));

    private Collider AddRandomShape()
    {
        var corners = random.Next(3, 8);
        // Each corner stays within the first 0.7 of its own sector, so the angles rise and the
        // corners lie in order on a circle. That makes the shape convex, which the search in
        // SlowGeometry.Closest relies on.
        var angles = Enumerable.Range(0, corners).Select(i => (i + Draw(0, 0.7f)) * 360 / corners);
        var collider = new Collider([.. angles.Select(Motion.Direction)]);
        // Either -1 or 1; a negative scale mirrors the shape and reverses the order in which its
        // corners run.
        var mirror = random.Next(2) * 2 - 1;
        var node = new Node("Shape") { collider }.Rotated(Draw(0, 360)).Scaled(Draw(20, 150), Draw(20, 150) * mirror);
        world.Root.Add(node).Position = RandomPoint() * Units.ScreenPerWorld;
        return collider;
    }
}
