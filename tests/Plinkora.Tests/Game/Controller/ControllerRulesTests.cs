/*
 * Checks the rules around a turn that need little or no play: aiming angles, the pacing of
 * interstitials, the counting badge, and what a result adds to the account. The first three call
 * pure functions with numbers. The reward tests start a driver, prepare its account, record a
 * result through Rewards and compare the outcome with the account or the local profile.
 */
using Plinkora.Gameplay;
using Plinkora.Services;

namespace Plinkora.Tests;

public sealed class ControllerRulesTests
{
    /// <summary>
    /// Angle 0 is straight up and grows to the left; the right side counts down from 360, so 0.5
    /// gives 360 - 42.5 = 317.5. For airplane 5 the angle still grows beyond -1, from 80 to 82.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, -0.5f, 42.5f)]
    [InlineData(1, 0.5f, 317.5f)]
    [InlineData(1, -1, 83)]
    [InlineData(5, -1, 80)]
    [InlineData(5, -1.1f, 82)]
    [InlineData(2, 1.1f, 284)]
    public void TheAimingBarCoversTheAirplanesRange(int kind, float x, float angle) =>
        Assert.Equal(angle, AimAngle.Sliding(x, AirplaneSpec.Of(kind)));

    /// <summary>
    /// A point below the horizon is held at 83 degrees from the vertical, which is 277 on the
    /// right.
    /// </summary>
    [Theory]
    [InlineData(-100, 100, 45)]
    [InlineData(-300, -5, 83)]
    [InlineData(300, -5, 277)]
    public void PointingNeverAimsFlatterThanTheLimit(float x, float y, float angle) =>
        Assert.Equal(angle, AimAngle.Pointing(new Vector2(x, y), AirplaneSpec.Of(1)), 0.001f);

    /// <summary>
    /// The play itself counts: 2 becomes 3 and is not due, 3 becomes 4 and is. A surplus is carried
    /// on, so 5 becomes 6 and keeps 2.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 3, false)]
    [InlineData(3, 10, 0, true)]
    [InlineData(5, 5, 2, true)]
    [InlineData(0, 11, 1, false)]
    [InlineData(3, 11, 0, true)]
    public void InterstitialsArePacedByProgress(int count, int lastCleared, int kept, bool due) =>
        Assert.Equal((kept, due), InterstitialPacing.CountPlay(count, lastCleared));

    [Fact]
    public void TheBadgeReachesAnyCountWithoutTurningBack()
    {
        int[] counts = [0, 1, 10, 40, 60, 61, 140, 150, 2000, 2001];
        foreach (var (from, to) in counts.SelectMany(_ => counts, (from, to) => (from, to)))
        {
            // Take stops a sequence that would never arrive. Equal counts must yield a step too,
            // or the index below would throw.
            var steps = BallCountBadge.Steps(from, to).Take(200).ToList();
            Assert.Equal(to, steps[^1]);
            Assert.Equal(from < to ? steps.Order() : steps.OrderDescending(), steps);
        }

        Assert.Equal([10], BallCountBadge.Steps(150, 10));
        Assert.Equal([111, 117], BallCountBadge.Steps(40, 140).Take(2));
    }

    [Theory]
    [InlineData(28, 3999, 0, 28)]
    [InlineData(28, 12345, 3, 1)]
    [InlineData(29, 260_000, 65, 4)]
    public void TheStarGaugeEndsBelowAFillAndIsSaved(int gauge, int score, int stars, int left)
    {
        var driver = GameDriver.StartIn(null, world => world.Account.CurrentStarCount = gauge);

        // A star is earned per full 4000 points and the gauge fills at 30: 12345 points give 3
        // stars, and 28 + 3 = 31 leaves 1.
        var outcome = new Rewards(driver.World).RecordHundredBall(score);

        Assert.Equal(new Outcome(isclear: true, gauge, stars, clearscore: score), outcome);
        Assert.Equal(left, driver.RestartIn(null).Account.CurrentStarCount);
    }

    [Theory]
    [InlineData(2, 41, false, false)]
    [InlineData(2, 42, false, true)]
    [InlineData(2, 42, true, false)]
    [InlineData(10, 176, false, false)]
    [InlineData(10, 177, false, true)]
    public void AReviewIsAskedForAtRisingTotals(int prompts, int starsBefore, bool seen, bool due)
    {
        var driver = GameDriver.StartIn(null);
        var account = driver.Account;
        (account.ReviewCount, account.AllStarCount, account.SeeReview) = (prompts, starsBefore, seen);

        // Adds 3 stars, so the totals that count are 45 after two prompts and 180 after ten.
        new Rewards(driver.World).RecordStage(1, starcount: 3);

        Assert.Equal((due, prompts + (due ? 1 : 0)), (account._ReviewOn, account.ReviewCount));
    }

    [Theory]
    [InlineData(10, 8, new[] { 1, 11 })]
    [InlineData(11, 6, new int[0])]
    [InlineData(400, 497, new[] { 11, 12, 13 })]
    [InlineData(500, 0, new[] { 6 })]
    public void AClearUnlocksItsAchievementsAndPostsTheStars(int stage, int starsBefore, int[] unlocked)
    {
        var driver = GameDriver.StartIn(null, world => world.Account.AllStarCount = starsBefore);

        new Rewards(driver.World).RecordStage(stage, starcount: 3);

        var profile = (LocalProfile)driver.World.Platform.GameServices;
        // Stage achievements belong to the very stage, so stage 500 unlocks 6 but not 1. Star
        // achievements go by the total: reaching 500 unlocks 11, 12 and 13 together.
        Assert.Equal(unlocked, Achievement.All.Where(profile.IsUnlocked).Select(achievement => achievement.Type));
        Assert.Equal(starsBefore + 3, profile.ScoresOf(Leaderboard.Stars.Id).Single().Score);
    }

    [Fact]
    public void AWorseReplayTakesNothingAway()
    {
        var driver = GameDriver.StartIn(null);
        var rewards = new Rewards(driver.World);
        rewards.RecordStage(7, starcount: 3);
        rewards.RecordStage(8, starcount: 2);

        var outcome = rewards.RecordStage(7, starcount: 1);

        // The outcome reports 1 - 3 = -2 stars, yet the totals keep the better result and the last
        // cleared stage stays 8.
        Assert.Equal(new Outcome(isclear: true, beforecount: 5, addstar: -2, clearstar: 1), outcome);
        var account = driver.Account;
        Assert.Equal((5, 5, 8), (account.CurrentStarCount, account.AllStarCount, account.Last_ClearStageNum));
    }
}
