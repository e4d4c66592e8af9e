namespace Plinkora.Gameplay;

/// <summary>The twenty skins, numbered from 1, are four designs in five sizes. Each design has five strengths.</summary>
public static class BallSkin
{
    public const int Count = 20;
    public const int DesignCount = 4;
    private const int StrengthCount = 5;

    /// <summary>The template and picture of each design in each strength.</summary>
    public static IReadOnlyList<(string Template, string Picture)> Looks { get; } =
    [
        .. from design in new[] { "", "A", "B", "C" }
           from strength in Enumerable.Range(1, StrengthCount)
           select ($"Ball_{strength}{design}", PictureName(design, strength)),
    ];

    public static bool IsValid(int skin) => skin is >= 1 and <= Count;

    public static string Template(int skin, int tier) => Look(skin, tier).Template;

    public static string Picture(int skin, int tier) => Look(skin, tier).Picture;

    private static (string Template, string Picture) Look(int skin, int tier)
    {
        var strength = tier is >= 1 and <= TierSplit.TopTier ? Math.Min(tier, StrengthCount) : 1;
        return Looks[IsValid(skin) ? (skin - 1) % DesignCount * StrengthCount + strength - 1 : 0];
    }

    private static string PictureName(string design, int strength) => (design, strength) switch
    {
        ("", _) => $"ball_{strength}",
        (_, 1) => $"ball_{design}",
        _ => $"ball_{design}_{strength}",
    };
}
