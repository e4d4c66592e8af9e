/*
 * Checks how many balls a volley has, how they are shared among tiers and muzzles, and which look
 * they get. The count tests create a BallSupply through Started and read basicBallCount; the
 * stories replay a game through Apply, one word per event. The other tests call TierSplit,
 * AirplaneSpec and BallSkin directly. In the data, planes are named by their kind, 1 to 6.
 */
using CsCheck;
using Plinkora.Gameplay;

namespace Plinkora.Tests;

public sealed class BallSupplyTests
{
    [Theory]
    [InlineData(GameMode.Stage, 20, "60 90 90 120 120 150")]
    [InlineData(GameMode.Stage, 21, "57 86 86 114 114 143")]
    [InlineData(GameMode.Stage, 200, "69 104 104 138 138 173")]
    [InlineData(GameMode.Stage, 310, "80 120 120 160 160 200")]
    [InlineData(GameMode.Stage, 311, "92 138 138 184 184 230")]
    [InlineData(GameMode.Stage, 670, "103 155 155 206 206 258")]
    [InlineData(GameMode.Stage, 671, "115 173 173 230 230 288")]
    [InlineData(GameMode.HundredBall, 1, "100 150 150 200 200 250")]
    [InlineData(GameMode.Classic, 1, "1 1 1 1 1 1")]
    public void TheStartCountFollowsModeStageAndAirplane(GameMode mode, int stage, string counts) =>
        Assert.Equal(counts, string.Join(' ', AirplaneSpec.All.Select(plane => Started(mode, stage, plane.Kind).basicBallCount)));

    // Each step is followed by the count that the next volley would have. The game starts with 57 balls.
    [Theory]
    [InlineData("plus 171, touch 171, turn 58, turn 58")]
    [InlineData("plus 171, collect 172, turn 58")]
    [InlineData("plane4 114, plus 342, touch 342, collect 343, continue 116, plus 348, undo 116, turn 116")]
    [InlineData("pass3 199, plus 597, touch 597, turn 58")]
    [InlineData("pass2 159, pass4 239, pass5 279, pass1 57")]
    [InlineData("pass3 199, plus 597, touch 597, undo 199, turn 57")]
    [InlineData("plane6 142, plus 426, turn 142")]
    [InlineData("plane2 85, touch 85, undo 85, turn 85")]
    [InlineData("plus 171, plane2 256, undo 85, turn 85")]
    [InlineData("pass3 199, plane4 398, undo 398, touch 398, turn 115")]
    public void OnlyPickupsAndTheAirplaneLast(string story)
    {
        var supply = Started(GameMode.Stage, 21, 1);
        foreach (var step in story.Split(", ").Select(step => step.Split(' ')))
        {
            Apply(supply, step[0]);
            Assert.Equal(string.Join(' ', step), $"{step[0]} {supply.basicBallCount}");
        }
    }

    [Fact]
    public void TheAirplaneMultipliesOnlyInStageMode()
    {
        // The plane counts in this mode when the game starts, as the 250 for kind 6 above shows,
        // but not when it is taken later.
        var supply = Started(GameMode.HundredBall, 1, 1);
        Apply(supply, "plane6");
        Assert.Equal(100, supply.basicBallCount);
    }

    [Fact]
    public void TiersAddUpToTheCountStrongestFirst() => Gen.Select(Gen.Int[1, 6], Gen.Int[0, 4200]).Sample((kind, count) =>
    {
        var cap = AirplaneSpec.Of(kind).m_ballmaxcount;
        // With a cap of 100, 150 balls become 100 shots: 50 of tier 2, then 50 of tier 1. No shot
        // goes above tier 20, so what exceeds 20 times the cap is lost.
        var split = new TierSplit(count, cap);
        List<int> tiers = [];
        while (split.BallsLeft > 0)
            tiers.Add(split.GetNextFireBallType());

        Assert.Equal(Math.Min(count, cap), tiers.Count);
        Assert.Equal(Math.Min(count, 20 * cap), tiers.Sum());
        Assert.Equal(tiers.OrderDescending(), tiers);
        // With a count of 0 the list is empty and has no first element to read, so that case is
        // let through first.
        Assert.True(count == 0 || tiers[0] - tiers[^1] <= 1);
        Assert.Equal(1, split.GetNextFireBallType());
    });

    [Theory]
    [InlineData(1, 150, "100 0 0 0")]
    [InlineData(2, 131, "65 65 0 0")]
    [InlineData(3, 57, "29 28 0 0")]
    [InlineData(4, 100, "34 33 33 0")]
    [InlineData(5, 161, "54 54 53 0")]
    [InlineData(5, 162, "55 54 54 0")]
    [InlineData(6, 102, "26 26 25 25")]
    [InlineData(6, 900, "50 50 50 50")]
    public void TheFirstMuzzlesTakeTheRemainder(int kind, int count, string quotas) =>
        Assert.Equal(quotas, string.Join(' ', Enumerable.Range(0, 4).Select(gun => AirplaneSpec.Of(kind).Quota(gun, count))));

    [Theory]
    [InlineData(1, 1, "Ball_1", "ball_1")]
    [InlineData(6, 1, "Ball_1A", "ball_A")]
    [InlineData(7, 3, "Ball_3B", "ball_B_3")]
    [InlineData(4, 12, "Ball_5C", "ball_C_5")]
    [InlineData(20, 21, "Ball_1C", "ball_C")]
    [InlineData(0, 3, "Ball_1", "ball_1")]
    public void SkinAndTierChooseTheLook(int skin, int tier, string template, string picture) =>
        Assert.Equal((template, picture), (BallSkin.Template(skin, tier), BallSkin.Picture(skin, tier)));

    private static BallSupply Started(GameMode mode, int stage, int kind)
    {
        var supply = new BallSupply(mode, stage) { _Startplane = AirplaneSpec.Of(kind) };
        // The plane must be set before this call, which multiplies the starting count by it.
        supply.ChangeBasicBallCount(BallCountChange.Start);
        return supply;
    }

    private static void Apply(BallSupply supply, string step)
    {
        switch (step)
        {
            case "touch":
                supply.PickUpBall();
                break;
            case "collect":
                supply.ChangeBasicBallCount(BallCountChange.BonusBall);
                break;
            case "plus":
                supply.ChangeBasicBallCount(BallCountChange.PlusBall);
                break;
            case "undo":
                supply.RepeatTurn();
                break;
            // "plus" would match this pattern as well, so its own case has to stay above; "pass"
            // differs in its second letter and reaches the default.
            case ['p', 'l', .., var kind]:
                supply._Startplane = AirplaneSpec.Of(kind - '0');
                supply.ChangeBasicBallCount(BallCountChange.Airplane);
                break;
            default:
                // The last digit is the pass number, and 0 means a turn without a pass.
                supply.BeginTurn(step is "turn" or "continue" ? 0 : step[^1] - '0');
                break;
        }
    }
}
