/*
 * Joins prefix, tier and suffix into picture names once per design, so a lookup only reads an
 * array.
 */
namespace Plinkora.Gameplay;

/// <summary>The names of one brick design's pictures, by colour tier.</summary>
public sealed class TierPictures(string prefix, string suffix)
{
    public static readonly TierPictures Square = new("brick_", "");
    public static readonly TierPictures Triangle = new("brick_", "_1");
    public static readonly TierPictures FixedSquare = new("brick_lock_", "");
    public static readonly TierPictures FixedTriangle = new("brick_lock_", "_1");

    private readonly string[] names = [.. Enumerable.Range(1, ColorLimits.TierCount).Select(tier => prefix + tier + suffix)];

    /// <summary>
    /// Tiers start at 1: FixedTriangle[2] reads names[1], "brick_lock_2_1", and tier 0 throws.
    /// </summary>
    public string this[int tier] => names[tier - 1];
}
