namespace Plinkora.Gameplay;

/// <summary>
/// The balls of a volley that are still to be fired. A count above the airplane's cap is carried by stronger balls of
/// two neighbouring tiers: a ball of tier k counts as k and hits for k. What exceeds the top tier is dropped.
/// </summary>
public struct TierSplit
{
    public const int TopTier = 20;

    private readonly int weakTier;
    private int strongBalls;

    public TierSplit(int ballCount, int cap)
    {
        var carried = Math.Min(ballCount, cap * TopTier);
        BallsLeft = Math.Min(carried, cap);
        (weakTier, strongBalls) = carried < cap ? (1, 0) : Math.DivRem(carried, cap);
    }

    public int BallsLeft { get; private set; }

    /// <summary>Takes the strongest ball that is left and gives its tier.</summary>
    public int GetNextFireBallType()
    {
        var tier = GetNextFireBallType2();
        strongBalls = Math.Max(strongBalls - 1, 0);
        BallsLeft = Math.Max(BallsLeft - 1, 0);
        return tier;
    }

    /// <summary>The tier of the next ball, without taking it; 1 when none is left.</summary>
    public readonly int GetNextFireBallType2() => BallsLeft == 0 ? 1 : weakTier + Math.Sign(strongBalls);
}
