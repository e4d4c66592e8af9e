using Plinkora.App;
using Plinkora.Data;
using Plinkora.Services;
using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>Records what a finished game has earned: stars, achievements, leaderboard scores and the review prompt.</summary>
public sealed class Rewards(World world)
{
    private const int LevelsPerStar = 10;
    private const int PointsPerStar = 4000;

    private readonly Account account = world.Account;

    /// <summary>The total of stars at which the player is asked for a review, after so many earlier prompts.</summary>
    public static int ReviewThreshold(int reviewCount) => reviewCount <= 9 ? 15 * reviewCount + 15 : 30 * reviewCount - 120;

    public Outcome RecordStage(int stage, int starcount)
    {
        var best = account.GetMapStarData(stage)?.clearstar ?? 0;
        var outcome = new Outcome(isclear: true, account.CurrentStarCount, starcount - best, starcount);
        account.SetMapStarData(new StageStar(stage, starcount));
        account.Last_ClearStageNum = Math.Max(account.Last_ClearStageNum, stage);
        foreach (var achievement in Achievement.All)
        {
            if (achievement.CountsStars ? account.AllStarCount >= achievement.Goal : stage == achievement.Goal)
                world.GameServiceMgr.UnlockAchievement(achievement.Type);
        }

        AskForReviewIfDue();
        Settle(Leaderboard.Stars, account.AllStarCount);
        return outcome;
    }

    public Outcome RecordClassic(int level) => RecordScore(Leaderboard.Classic, level, level / LevelsPerStar);

    public Outcome RecordHundredBall(int score) => RecordScore(Leaderboard.HundredBall, score, score / PointsPerStar);

    /// <summary>An ending that earns nothing.</summary>
    public Outcome Nothing(bool isclear, int score = 0) => new(isclear, account.CurrentStarCount, clearscore: score);

    private void AskForReviewIfDue()
    {
        if (account.SeeReview || account.AllStarCount < ReviewThreshold(account.ReviewCount))
            return;
        account._ReviewOn = true;
        account.ReviewCount++;
    }

    private Outcome RecordScore(Leaderboard leaderboard, int score, int stars)
    {
        var outcome = new Outcome(isclear: true, account.CurrentStarCount, stars, clearscore: score);
        account.CurrentStarCount += stars;
        Settle(leaderboard, score);
        return outcome;
    }

    private void Settle(Leaderboard leaderboard, int score)
    {
        // The clear panel pays for every fill of the gauge. The save that takes the stars off already holds those carats.
        account.GaugeCaratsDue += account.CurrentStarCount / account.GetRewardStart() * StarGauge.Reward;
        account.CurrentStarCount %= account.GetRewardStart();
        SaveDataUtility.Save(world);
        world.GameServiceMgr.ReportScore(score, leaderboard.Type);
    }
}
