using Plinkora.App;

namespace Plinkora.Services;

/// <summary>What the local advertisements show: a piece of advice from the text table, and its picture.</summary>
public sealed record Tip(string Key, string Picture)
{
    private const int BeginnerStages = 10;

    private static readonly Tip[] ForBeginners =
    [
        new("tip_pickup", "item_p"),
        new("tip_lowest", "brick_8"),
        new("tip_stars", "star_full"),
        new("tip_daily", "reward_calendar"),
    ];

    private static readonly Tip[] ForVeterans =
    [
        new("tip_bank", "ball_1"),
        new("tip_bombs", "brick_item_A_4"),
        new("tip_airplanes", "m_missile_6"),
        new("tip_steel", "brick_lock_0"),
    ];

    public static IReadOnlyList<Tip> All { get; } = [.. ForBeginners, .. ForVeterans];

    /// <summary>A tip as the player's consent allows.</summary>
    public static Tip Pick(World world) => Pick(world, world.Platform.AdConsent.State == AdConsentState.Personalised);

    /// <summary>A personalised tip suits how far the player has come.</summary>
    public static Tip Pick(World world, bool personalised)
    {
        var tips = !personalised ? All : world.Account.Last_ClearStageNum < BeginnerStages ? ForBeginners : ForVeterans;
        return tips[world.DecorRandom.Next(tips.Count)];
    }
}
