namespace Plinkora.Gameplay;

/// <summary>
/// A ball that touches two neighbours near their seam: which brick leads, and whether both act as one face.
/// "Along" runs from the low (lower or left) brick to the high one; the ball meets one of the pair's two long faces.
/// </summary>
public static class SeamRules
{
    // Two contacts this close, as a share of the cast, are simultaneous.
    private const float SameFraction = 0.01f;

    private enum Lead { None, Low, High }

    public static Ruling BallGroupCheck_Part(
        PairCode pair, in Contact first, in Contact second, Vector2 ball_direction, BallSize size)
    {
        var column = pair.Side is Side.Top or Side.Bottom;
        var firstIsLow = pair.Side is Side.Top or Side.Right;
        ref readonly var low = ref firstIsLow ? ref first : ref second;
        ref readonly var high = ref firstIsLow ? ref second : ref first;
        var centre = first.info.Centroid;
        if (FaceMet(centre, new(low.Box.Min, high.Box.Max), column) is not { } face)
            return default;

        // A slope that reaches the seam only with its tip leaves a gap, and each brick is met on its own.
        var upward = column ? Side.Top : Side.Right;
        bool lowSloped = !face.IsStraightOn(low.Shape), highSloped = !face.IsStraightOn(high.Shape);
        if ((lowSloped && !upward.IsStraightOn(low.Shape)) || (highSloped && !upward.Opposite.IsStraightOn(high.Shape)))
            return default;

        var seam = Vector2.Dot(firstIsLow ? first.Box.Max : first.Box.Min, upward.Normal);
        var place = Vector2.Dot(centre, upward.Normal);
        var ball = new Approach(
            place - seam, Vector2.Dot(ball_direction, upward.Normal), Vector2.Dot(ball_direction, face.Normal));
        if (!lowSloped && !highSloped)
            return new(face.Normal, Slot(ball.Facing, firstIsLow), use_combine_case: check_center(seam, place, size));

        Lead lead;
        bool inWindow;
        if (lowSloped && highSloped)
        {
            lead = ball.Away > 0 ? ball.Behind : ball.Facing;
            var edge = face is Side.Top or Side.Right ? first.Box.Max : first.Box.Min;
            inWindow = check_center_with_triangle(seam, place, Vector2.Dot(centre - edge, face.Normal), size);
        }
        else
        {
            lead = BesideOneSlope(pair, face, ball, sloped: lowSloped ? Lead.Low : Lead.High);
            inWindow = check_center_withside_triangle(seam, place, checkL_R: highSloped == face is Side.Left or Side.Top, size);
        }

        var merged = inWindow || MathF.Abs(first.info.Fraction - second.info.Fraction) < SameFraction;
        return Ruling.Pick(Slot(lead, firstIsLow), first, second) with { use_combine_case = merged };
    }

    /// <summary>The window around the seam of a flat face.</summary>
    private static bool check_center(float seam, float place, BallSize size) =>
        place >= seam - size.BallGroupCheck_Range && place <= seam + size.BallGroupCheck_Range;

    /// <summary>The window beside one slope: wide on the high side of the seam if <paramref name="checkL_R"/>.</summary>
    private static bool check_center_withside_triangle(float seam, float place, bool checkL_R, BallSize size) => checkL_R
        ? place >= seam - size.BallGroupCheck_Range2 && place <= seam + size.BallGroupCheck_Range
        : place >= seam - size.BallGroupCheck_Range && place <= seam + size.BallGroupCheck_Range2;

    /// <summary>The window over the ridge of two slopes.</summary>
    private static bool check_center_with_triangle(float seam, float place, float heightOverRidge, BallSize size) =>
        place >= seam - size.BallGroupCheck_Range2 && place <= seam + size.BallGroupCheck_Range2 && heightOverRidge >= 0;

    private static Side? FaceMet(Vector2 centre, Bounds pair, bool column)
    {
        if (column && centre.Y > pair.Min.Y && centre.Y < pair.Max.Y)
            return centre.X > pair.Max.X ? Side.Right : centre.X < pair.Min.X ? Side.Left : null;
        if (!column && centre.X > pair.Min.X && centre.X < pair.Max.X)
            return centre.Y > pair.Max.Y ? Side.Top : centre.Y < pair.Min.Y ? Side.Bottom : null;
        return null;
    }

    private static Lead BesideOneSlope(PairCode pair, Side face, Approach ball, Lead sloped)
    {
        if (ball.Away > 0)
            return ball.Behind == sloped ? sloped : Lead.None;
        if (ball.Away == 0 || ball.Offset != 0)
            return ball.Facing;

        // Right on the seam, the brick that the ball comes from leads, with six exceptions.
        return (pair.Code, face) switch
        {
            (5 or 63, Side.Left) or (12 or 36 or 91, Side.Top) => Toward(ball.Along),
            (57, Side.Bottom) => Lead.None,
            _ => ball.Behind,
        };
    }

    private static Lead Toward(float along) => along < 0 ? Lead.Low : along > 0 ? Lead.High : Lead.None;

    private static int Slot(Lead lead, bool firstIsLow) => lead switch
    {
        Lead.Low => firstIsLow ? 1 : 2,
        Lead.High => firstIsLow ? 2 : 1,
        _ => 0,
    };

    /// <summary>How far past the seam a ball's centre lies, and how it moves along the face and away from it.</summary>
    private readonly record struct Approach(float Offset, float Along, float Away)
    {
        /// <summary>The brick that it is over, if it comes in at a slant.</summary>
        public Lead Facing => Away < 0 && Along != 0 ? Toward(Offset) : Lead.None;

        /// <summary>The brick that it moves away from.</summary>
        public Lead Behind => Toward(-Along);
    }
}
