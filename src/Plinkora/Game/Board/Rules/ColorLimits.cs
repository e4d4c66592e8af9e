namespace Plinkora.Gameplay;

/// <summary>A range of hit points cut into the eight colour tiers.</summary>
public readonly record struct ColorLimits(int Min, int Max)
{
    public const int TierCount = 8;

    /// <summary>The hit points at which tier <paramref name="k"/> ends.</summary>
    public int this[int k] => Min + (int)((float)(Max - Min) * k / TierCount);

    /// <summary>Widens the range to hold <paramref name="hp"/>. An end of 0 counts as not measured yet.</summary>
    public ColorLimits Including(int hp) => new(Min == 0 || hp < Min ? hp : Min, Max == 0 || hp > Max ? hp : Max);

    public int TierOf(int hp)
    {
        var tier = 1;
        while (tier < TierCount && hp >= this[tier])
            tier++;
        return tier;
    }

    /// <summary>The tier to show next: the true one at first (0 shown), then at most one lower and never higher.</summary>
    public int Step(int shown, int hp) => shown == 0 ? TierOf(hp) : shown > TierOf(hp) ? shown - 1 : shown;
}
