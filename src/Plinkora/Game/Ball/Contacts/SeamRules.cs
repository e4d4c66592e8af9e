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

    public static Ruling BallGroupCheck(PairCode pair, in Contact first, in Contact second, Vector2 direction, BallSize size)
    {
        var column = pair.Side is Side.Top or Side.Bottom;
        var firstIsLow = pair.Side is Side.Top or Side.Right;
        ref readonly var low = ref firstIsLow ? ref first : ref second;
        ref readonly var high = ref firstIsLow ? ref second : ref first;
        if (FaceMet(first.info.Centroid, new(low.Box.Min, high.Box.Max), column) is not { } face)
            return default;

        // A slope that reaches the seam only with its tip leaves a gap, and each brick is met on its own.
        var upward = column ? Side.Top : Side.Right;
        bool lowSloped = !face.IsStraightOn(low.Shape), highSloped = !face.IsStraightOn(high.Shape);
        if ((lowSloped && !upward.IsStraightOn(low.Shape)) || (highSloped && !upward.Opposite.IsStraightOn(high.Shape)))
            return default;

        var offset = Vector2.Dot(first.info.Centroid - (firstIsLow ? first.Box.Max : first.Box.Min), upward.Normal);
        var along = Vector2.Dot(direction, upward.Normal);
        var away = Vector2.Dot(direction, face.Normal);
        var approaching = away < 0 && along != 0;
        var lead = approaching ? Toward(offset) : Lead.None;
        float wide = size.BallGroupCheck_Range, narrow = size.BallGroupCheck_Range2;

        if (!lowSloped && !highSloped)
            return new(face.Normal, Slot(lead, firstIsLow), use_combine_case: MathF.Abs(offset) <= wide);

        bool inWindow;
        var behind = Toward(-along);
        if (lowSloped && highSloped)
        {
            if (away > 0)
                lead = behind;
            var edge = face is Side.Top or Side.Right ? first.Box.Max : first.Box.Min;
            inWindow = MathF.Abs(offset) <= narrow && Vector2.Dot(first.info.Centroid - edge, face.Normal) >= 0;
        }
        else
        {
            if (approaching && offset == 0)
                lead = OnTheSeam(pair, face, along);
            else if (away > 0 && behind == (lowSloped ? Lead.Low : Lead.High))
                lead = behind;
            var wideBelow = highSloped == face is Side.Right or Side.Bottom;
            inWindow = offset >= -(wideBelow ? wide : narrow) && offset <= (wideBelow ? narrow : wide);
        }

        var merged = inWindow || MathF.Abs(first.info.Fraction - second.info.Fraction) < SameFraction;
        return Ruling.Pick(Slot(lead, firstIsLow), first, second) with { use_combine_case = merged };
    }

    private static Side? FaceMet(Vector2 centre, Bounds pair, bool column)
    {
        if (column && centre.Y > pair.Min.Y && centre.Y < pair.Max.Y)
            return centre.X > pair.Max.X ? Side.Right : centre.X < pair.Min.X ? Side.Left : null;
        if (!column && centre.X > pair.Min.X && centre.X < pair.Max.X)
            return centre.Y > pair.Max.Y ? Side.Top : centre.Y < pair.Min.Y ? Side.Bottom : null;
        return null;
    }

    /// <summary>Right between a slope and a straight face, the brick the ball comes from leads, with six exceptions.</summary>
    private static Lead OnTheSeam(PairCode pair, Side face, float along) => (pair.Code, face) switch
    {
        (5 or 63, Side.Left) or (12 or 36 or 91, Side.Top) => Toward(along),
        (57, Side.Bottom) => Lead.None,
        _ => Toward(-along),
    };

    private static Lead Toward(float along) => along < 0 ? Lead.Low : along > 0 ? Lead.High : Lead.None;

    private static int Slot(Lead lead, bool firstIsLow) => lead == Lead.None ? 0 : lead == Lead.Low == firstIsLow ? 1 : 2;
}
