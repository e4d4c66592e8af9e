/*
 * Compares the game with the model that predicts it, and checks that shots which look good in the
 * model are good in play. Sweep fires one modelled volley per degree and ranks the results in
 * Shots. The two aiming tests take a quantile from that ranking, as a bar to beat or as an angle
 * to shoot, and then play with GameDriver. Their verdict therefore rests on a volley in the real
 * game.
 */
using Plinkora.Gameplay;

namespace Plinkora.Tests;

/// <summary>A sample of what <c>scripts/tool playtest</c> does, and the shots that the shipped maps promise.</summary>
public sealed class PlaytestTests
{
    public static TheoryData<int> TenMaps => [.. Enumerable.Range(1, 10)];

    [Theory]
    [InlineData(1)]
    [InlineData(44)]
    [InlineData(77)]
    [InlineData(100)]
    [InlineData(104)]
    [InlineData(315)]
    [InlineData(530)]
    public void TheStrongPlayerWinsTheRealGame(int stage) => Assert.True(StageTrial.Run(stage, casualGames: 0).Best.IsWon);

    /// <summary>Stages with gates, with stacks on steel and walls, and with passes.</summary>
    [Theory]
    [InlineData(41)]
    [InlineData(99)]
    [InlineData(200)]
    public void TheModelAdvancesAsTheGameDoes(int stage)
    {
        var driver = GameDriver.Play(GameMode.Stage, stage);
        var model = new BoardModel(new StageSources().Shipped(stage), stage);
        for (var turn = 0; turn < 3; turn++)
        {
            Assert.Equal(model.InView, new BoardModel(driver.Game).InView);
            Assert.Equal(model.Supply.basicBallCount, driver.Game.Balls.Supply.basicBallCount);

            // A volley that is called back at once touches nothing.
            driver.Fire(0);
            driver.Game.Balls.Recall();
            driver.RunToDecision();
            model.Advance();
        }
    }

    [Theory]
    [MemberData(nameof(TenMaps))]
    public void ATutorialTargetMarksAShotThatBeatsThreeInFour(int stage)
    {
        var board = new BoardModel(new StageSources().Shipped(stage), stage);
        // The bar comes from the untouched board, so it must be swept before the real shots and is
        // shared by the three slips.
        var bar = Sweep(board, Player.Judge).Quantile(0.75f).Value;

        // The marker is wide, and a beginner's hand is not exact.
        Assert.All([-0.75f, 0, 0.75f], slip =>
        {
            // Each slip gets a new game, since a volley changes the board that the next one would
            // meet.
            var driver = GameDriver.Play(GameMode.Stage, stage);
            var game = driver.Game;
            driver.Fire(Motion.Angle(TutorialTargets.Of(stage)!.Value - game.Character.Node.ScreenPosition) + slip);
            // Waiting for the volley to start first keeps the next wait from ending on balls that
            // have not left yet.
            driver.RunUntil(() => game.Balls.Volley.IsFiring);
            driver.RunUntil(() => game.Balls.AreHome, seconds: 600);

            var left = new BoardModel(game).InView;
            var worth = Player.Judge(left, game.Board.Score.currentscore, game.Balls.Supply.playbonusballcount);
            Assert.True(worth > bar, $"Worth {worth}, against {bar}");
        });
    }

    [Theory]
    [MemberData(nameof(TenMaps))]
    public void AWellAimedHundredBallVolleyScoresSeveralTimesAPoorOne(int number)
    {
        // The maps are numbered from 1 in their file names and from 0 in the sources.
        var map = new StageSources().HundredBallMap(number - 1);
        var shots = Sweep(new BoardModel(map, 1, GameMode.HundredBall), volley => volley.Score);
        var (poor, good) = (Score(shots.Quantile(0.25f).Angle), Score(shots.Quantile(1).Angle));

        Assert.True(good >= 4000 && good >= 4 * poor, $"{good} against {poor}");

        int Score(float angle)
        {
            var file = File.ReadAllBytes(ResourceFolder.Shipped.FindFile($"map/ball100_{number}")!);
            var driver = GameDriver.Play(GameMode.HundredBall, prepare: world =>
            {
                // The one file is supplied under every map name, so the game plays this map
                // whichever name it picks.
                foreach (var name in Enum.GetNames<Game._100ballstagelist>())
                    world.Resources.Supply($"map/{name}", file);
            });
            driver.PlayTurn(angle);
            return driver.Game.Board.Score.currentscore;
        }
    }

    private static Shots Sweep(BoardModel board, Func<VolleyModel, float> value)
    {
        // The fixed seed makes a sweep repeatable. All angles share this one random source, so
        // their order is part of the result.
        var volley = new VolleyModel(new Random(0));
        // The shots sit in the middle of their degree: for a whole limit L they run from -L + 0.5
        // to L - 0.5.
        var angles = Enumerable.Range(0, 2 * (int)Player.AngleLimit).Select(step => step + 0.5f - Player.AngleLimit);
        return new([.. angles.Select(angle => (value(volley.Fire(board, angle)), angle)).Order()]);
    }

    /// <summary>A shot for every degree of the arc, from the worst to the best.</summary>
    private sealed record Shots(List<(float Value, float Angle)> All)
    {
        /// <summary>
        /// Share 0 is the worst shot and 1 the best. The index is cut to a whole number: of 160
        /// shots, 0.75 gives 119.25 and so index 119.
        /// </summary>
        public (float Value, float Angle) Quantile(float share) => All[(int)(share * (All.Count - 1))];
    }
}
