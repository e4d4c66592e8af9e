namespace Plinkora.Services;

/// <summary>The screen that asked for a rewarded video. Each has a flag in the account.</summary>
public enum RewardSpot
{
    Title = 1,
    Clear,
    Result,
    Game,
    Attendance,
    RewardObj,
}
