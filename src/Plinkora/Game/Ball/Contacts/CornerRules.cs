using static Plinkora.Gameplay.Normals;
using static Plinkora.Gameplay.Side;

namespace Plinkora.Gameplay;

/// <summary>
/// A ball in the pocket of three bricks that form an L, when a slope borders the pocket: near the corner point it bounces
/// off both ends of the L at once, and otherwise off the end on whose side it is.
/// </summary>
public static class CornerRules
{
    private const float Margin = 1f / 64;

    // The pockets, by where the second end lies from the first and whether the middle brick is in the first one's row.
    private static readonly Pocket[] Pockets =
    [
        // Right, above.
        new(Top, Left, 4, normal_tri_leftup, Quadrants.All & ~Quadrants.LU,
            (x, y) => Slot(x < 0, x > 0 || y > Margin), (x, y) => Slot(x < 0, y > 0)),
        new(Right, Bottom, 2, normal_tri_rightdown, Quadrants.All & ~Quadrants.RD,
            (x, y) => Slot(y < 0, x > 0), (x, y) => Slot(x < 0 || y < -Margin, x > 0)),

        // Right, below.
        new(Bottom, Left, 3, normal_tri_leftdown, Quadrants.All,
            (x, y) => Slot(x < 0, x > 0 || y < -Margin), (x, y) => Slot(x < 0, y < 0)),
        new(Right, Top, 1, normal_tri_rightup, Quadrants.All & ~Quadrants.RU,
            (x, y) => Slot(y > 0, x > 0), (x, y) => Slot(x < 0 || y > Margin, x > 0)),

        // Left, above.
        new(Top, Right, 1, normal_tri_rightup, Quadrants.All & ~Quadrants.RU,
            (x, y) => Slot(x > 0, y > Margin), (x, y) => Slot(x > 0, y > 0)),
        new(Left, Bottom, 3, normal_tri_leftdown, Quadrants.All,
            (x, y) => Slot(y < 0, x < 0), (x, y) => Slot(x > 0 || y < -Margin, x < 0)),

        // Left, below.
        new(Bottom, Right, 2, normal_tri_rightdown, Quadrants.All,
            (x, y) => Slot(x > 0, x < 0 || y < -Margin), (x, y) => Slot(x > 0, y < 0)),
        new(Left, Top, 4, normal_tri_leftup, Quadrants.All,
            (x, y) => Slot(y > 0, x < 0), (x, y) => Slot(x > 0 || y > Margin, x < 0)),
    ];

    /// <summary>The slot that leads, from the ball's centre relative to the corner point.</summary>
    private delegate int SideTest(float x, float y);

    /// <summary>Directions of flight: right or left, and up or down.</summary>
    [Flags]
    private enum Quadrants { RU = 1, RD = 2, LU = 4, LD = 8, All = RU | RD | LU | LD }

    public static Ruling BallGroupCheck_Part0(
        in Contact first, in Contact second, Vector2 middle, Vector2 direction, BallSize size)
    {
        bool right = first.pos.X < second.pos.X, above = first.pos.Y < second.pos.Y;
        var pocket = Pockets[(right ? 0 : 4) + (above ? 0 : 2) + (middle.Y == first.pos.Y ? 0 : 1)];
        if ((pocket.Handles & QuadrantOf(direction)) == 0)
            return default;

        var corner = new Vector2(right ? first.Box.Max.X : first.Box.Min.X, above ? first.Box.Max.Y : first.Box.Min.Y);
        var ball = first.info.Centroid - corner;
        bool firstSloped = first.Shape == pocket.SlopeShape, secondSloped = second.Shape == pocket.SlopeShape;

        (int Slot, bool InCorner) test;
        Vector2 straight = default;
        if (firstSloped && secondSloped)
            test = CheckThreeGroupPoint_type2(ball, second.pos - first.pos, size);
        else if (secondSloped && pocket.FirstFace.IsStraightOn(first.Shape))
            (test, straight) = (CheckThreeGroupPoint2(ball, pocket.WhenSecondSlopes, size), pocket.FirstFace.Normal);
        else if (firstSloped && pocket.SecondFace.IsStraightOn(second.Shape))
            (test, straight) = (CheckThreeGroupPoint2(ball, pocket.WhenFirstSlopes, size), pocket.SecondFace.Normal);
        else
            return default;

        return test.InCorner
            ? new(Vector2.Normalize(straight + pocket.Slope), test.Slot, use_combine_case_three: true)
            : Ruling.Pick(test.Slot, first, second);
    }

    /// <summary>
    /// Places a third brick: 3 if the two nearest the ball are level with it alike, as in a row or column; otherwise how
    /// many coordinates the first shares with the others, so 2 if it is the middle of an L and 1 if it is an end.
    /// </summary>
    public static int BrickCheckCount3(Vector2 pos1, Vector2 pos2, Vector2 pos3, Vector2 ballpos)
    {
        Vector2 to1 = Vector2.Abs(pos1 - ballpos), to2 = Vector2.Abs(pos2 - ballpos), to3 = Vector2.Abs(pos3 - ballpos);
        float d1 = to1.LengthSquared(), d2 = to2.LengthSquared(), d3 = to3.LengthSquared();
        var (near, next) = d1 >= d2 && d1 >= d3 ? (to2, to3) : d2 >= d3 ? (to1, to3) : (to1, to2);
        if (near.X == next.X || near.Y == next.Y)
            return 3;
        return SharedCoordinates(pos1, pos2) + SharedCoordinates(pos1, pos3);
    }

    /// <summary>The test where a slope meets a straight face. The ball's centre is relative to the corner point.</summary>
    private static (int Slot, bool InCorner) CheckThreeGroupPoint2(Vector2 ball, SideTest sideTest, BallSize size) =>
        (sideTest(ball.X, ball.Y), checkpos_close(ball, size.BALL_RADIUS_Check_Part1));

    /// <summary>The test where two slopes run on: the second leads when the centre lies its way on both axes.</summary>
    private static (int Slot, bool InCorner) CheckThreeGroupPoint_type2(Vector2 ball, Vector2 toSecond, BallSize size)
    {
        var overSecond = (toSecond.X > 0 ? ball.X > 0 : ball.X < 0) && (toSecond.Y > 0 ? ball.Y > 0 : ball.Y < 0);
        return (overSecond ? 2 : 1, checkpos_close(ball, size.BALL_RADIUS_Check_Part0));
    }

    private static bool checkpos_close(Vector2 ball, float reach) => ball.LengthSquared() < reach * reach;

    private static int SharedCoordinates(Vector2 a, Vector2 b) => (a.X == b.X ? 1 : 0) + (a.Y == b.Y ? 1 : 0);

    private static int Slot(bool first, bool second) => first ? 1 : second ? 2 : 0;

    private static Quadrants QuadrantOf(Vector2 direction) => direction switch
    {
        { X: > 0, Y: > 0 } => Quadrants.RU,
        { X: > 0, Y: < 0 } => Quadrants.RD,
        { X: < 0, Y: > 0 } => Quadrants.LU,
        { X: < 0, Y: < 0 } => Quadrants.LD,
        _ => 0,
    };

    /// <summary>The faces with which the two ends border a pocket, and the triangle whose slope can replace either.</summary>
    private sealed record Pocket(
        Side FirstFace, Side SecondFace, int SlopeShape, Vector2 Slope, Quadrants Handles,
        SideTest WhenSecondSlopes, SideTest WhenFirstSlopes);
}
