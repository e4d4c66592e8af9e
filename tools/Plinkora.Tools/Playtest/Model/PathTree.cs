/*
 * Traces where a volley's balls go, casting straight legs on demand into one growing array whose
 * entries refer to each other by index. Start lists the occupied cells and casts the first leg;
 * Bounce, Onward and Scatter then extend a leg, testing the cells as they stand at that moment.
 * Bounce and Onward are remembered in the leg, so later balls reuse them. Start must come first,
 * and it makes earlier leg numbers invalid.
 */
using Plinkora.Data;
using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>
/// The paths of one volley. Its balls follow one another, and a path only forks where a brick has gone in the meantime,
/// so each leg is cast once however many balls fly it.
/// </summary>
public sealed class PathTree(Piece[] cells)
{
    /// <summary>The first-run ball.</summary>
    private static readonly BallSize Size = BallSize.OfSkin(AccountRecord.FirstRun().use_millile_1);

    private const float Clearance = 0.000171875f;
    private const float HalfCell = BoardGrid.Pitch / 2;

    private static readonly float Radius = Size.BALL_RADIUS;
    private static readonly float PickupReach = 21.5f / Units.ScreenPerWorld + Radius;
    /// <summary>
    /// Half a cell's diagonal plus the ball's radius: a ball whose centre passes farther from a
    /// cell's centre cannot touch what is in it.
    /// </summary>
    private static readonly float BrickReach = HalfCell * MathF.Sqrt(2) + Radius;

    /// <summary>Where a ball's centre turns at the walls, and where it lands.</summary>
    private static readonly Vector2 Limit = BoardTemplate.Field.Max / Units.ScreenPerWorld - new Vector2(Radius);

    private static readonly float FloorY = (BoardTemplate.Height + Size.m_container_y) / Units.ScreenPerWorld;

    private static readonly ConvexPolygon[] Shapes = [.. Enumerable.Range(0, GameUnitFactory.BRICK_SHAPE_COUNT).Select(Shape)];

    /// <summary>
    /// Taken once per volley. A cell emptied since then stays listed, but Cast looks at its present
    /// content and ignores it.
    /// </summary>
    private readonly List<(int Cell, Vector2 Centre)> occupied = [];
    private Leg[] legs = new Leg[1024];
    private int count;

    /// <summary>
    /// Casting may replace the array, so read the leg again by number after a call that casts.
    /// </summary>
    public ref readonly Leg this[int leg] => ref legs[leg];

    /// <summary>Forgets the last volley, and gives the first leg of the next.</summary>
    public int Start(float x, float degrees)
    {
        occupied.Clear();
        for (var cell = 0; cell < cells.Length; cell++)
        {
            if (!cells[cell].IsEmpty)
                occupied.Add((cell, BoardModel.CentreOf(cell)));
        }
        // Leg 0 is left unused, because 0 in Bounce or Onward means not cast yet.
        count = 1;
        return Cast(new Vector2(x, FloorY), Motion.Direction(degrees));
    }

    public int Bounce(int leg)
    {
        if (legs[leg] is { Bounce: 0 } from)
        {
            // The result goes through a local because Cast may grow the array; assigning it
            // directly would write to the old one. The clearance lifts the start off the surface
            // just hit.
            var next = Cast(from.End + from.Normal * Clearance, Reflection.Off(from.Normal, from.Direction));
            legs[leg].Bounce = next;
        }
        return legs[leg].Bounce;
    }

    public int Onward(int leg)
    {
        if (legs[leg] is { Onward: 0 } from)
        {
            var next = Cast(from.End + from.Direction * Clearance, from.Direction);
            legs[leg].Onward = next;
        }
        return legs[leg].Onward;
    }

    /// <summary>Leaves a spread pickup from the point where the ball touched it.</summary>
    public int Scatter(int leg, float degrees)
    {
        // The leg ends at the ball's centre, so one radius towards the pickup gives the point on
        // its rim. Nothing is remembered here, since each call brings its own angle.
        var touched = Motion.MoveTowards(legs[leg].End, BoardModel.CentreOf(legs[leg].Target), Radius);
        return Cast(touched, Motion.Direction(degrees));
    }

    private static ConvexPolygon Shape(int shape)
    {
        var outline = BrickTemplates.Outline(shape, BoardGrid.Cells(1, 1));
        var polygon = new ConvexPolygon(outline.Length);
        polygon.Place(outline);
        return polygon;
    }

    private static Leg ToBoundary(Vector2 from, Vector2 direction)
    {
        var side = MathF.CopySign(1, direction.X);
        // With the limit at 3, a ball at 1 moving right at 0.5 has (3 - 1) / 0.5 = 4 to go; moving
        // left it has (3 + 1) / 0.5 = 8.
        var toSide = (Limit.X - from.X * side) / MathF.Abs(direction.X);
        var toEnd = MathF.Abs(((direction.Y > 0 ? Limit.Y : FloorY) - from.Y) / direction.Y);
        return toSide < toEnd
            ? new Leg { Length = toSide, Target = Leg.Wall, Normal = new Vector2(-side, 0) }
            : new Leg { Length = toEnd, Target = direction.Y > 0 ? Leg.Wall : Leg.Floor, Normal = -Vector2.UnitY };
    }

    private int Cast(Vector2 from, Vector2 direction)
    {
        var leg = ToBoundary(from, direction);
        foreach (var (cell, centre) in occupied)
        {
            // The direction has length 1, so the cross product is the distance from the path to
            // the cell's centre, and the dot product below is the distance along it.
            var aside = MathF.Abs(Vector2.Cross(direction, centre - from));
            if (aside > BrickReach)
                continue;
            var along = Vector2.Dot(direction, centre - from);
            if (along < -BrickReach || along - BrickReach > leg.Length)
                continue;

            var (distance, normal) = (float.PositiveInfinity, default(Vector2));
            if (cells[cell].Kind is { } kind)
            {
                // A ball already touching the brick is stopped at once only if it heads into the
                // face; if it is leaving, the distance stays infinite, so a bounce is not caught
                // by the same brick.
                if (Shapes[kind.Shape].Separation(from - centre, out normal) > Radius)
                    distance = Shapes[kind.Shape].Sweep(from - centre, Radius, direction, out normal);
                else if (Vector2.Dot(direction, normal) < 0)
                    distance = 0;
            }
            else if (!cells[cell].IsEmpty && aside < PickupReach)
            {
                // Half the chord is taken off: with a reach of 5, a centre 3 aside and 10 ahead is
                // met at 10 - 4 = 6. From inside the reach this is negative and is ignored below,
                // so a ball can fly on out of a pickup.
                distance = along - MathF.Sqrt(PickupReach * PickupReach - aside * aside);
            }

            // On a tie the earlier find stays: the boundary first, then the lower cell.
            if (distance >= 0 && distance < leg.Length)
                (leg.Length, leg.Target, leg.Normal) = (distance, cell, normal);
        }

        (leg.End, leg.Direction) = (from + direction * leg.Length, direction);
        leg.Neighbour = leg.Target < 0 ? leg.Target : AcrossSeam(leg);
        if (count == legs.Length)
            Array.Resize(ref legs, 2 * count);
        legs[count] = leg;
        return count++;
    }

    private int AcrossSeam(in Leg leg)
    {
        var offset = leg.End - BoardModel.CentreOf(leg.Target);
        // A level face has its neighbour one column away, an upright face one row away. On a
        // slanted face both values are 0, so the neighbour is the target itself.
        var (along, stride) = leg.Normal.X == 0 ? (offset.X, 1) : leg.Normal.Y == 0 ? (offset.Y, BoardModel.Columns) : (0, 0);
        var neighbour = leg.Target + Math.Sign(along) * stride;
        // For example, with a half cell of 10 and a range of 2, a hit 9 from the centre is 1 from
        // the seam and counts.
        var isOnSeam = HalfCell - MathF.Abs(along) <= Size.BallGroupCheck_Range;
        return isOnSeam && neighbour >= 0 && neighbour < cells.Length ? neighbour : leg.Target;
    }
}
