/*
 * Plays games from the first shot to the end panel, and some from the lobby and back to it,
 * checking scores, stars, jewels, logged events and saved progress. PlayToEndPanel repeats
 * straight shots until the game ends and tells how many turns that took. Progress is often read
 * through RestartIn, which gives an account loaded afresh, so a value that was changed but not
 * saved would show up. Jewels are set before a game starts, to the amount that its continues will
 * cost.
 */
using System.Security.Cryptography;
using System.Text;
using Plinkora.Gameplay;
using Plinkora.UI;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Tests;

public sealed class WholeGameTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWonStageIsRecordedAndLeadsToTheNext(bool interstitialDue)
    {
        var driver = GameDriver.Play(GameMode.Stage, 7, TestMaps.Easy);
        // Next loads map 8, so it has to be supplied before the button is pressed. The Easy map
        // scores 60, which meets the thresholds of 30 and 60 exactly and so earns two stars.
        driver.World.Resources.SupplyMap("8", TestMaps.Doomed());
        (driver.Game.Board.Score.first_star, driver.Game.Board.Score.second_star) = (30, 60);

        driver.PlayTurn(0);

        Assert.Equal("stage007_sucsess", driver.Machine.Events.Last());
        var saved = driver.RestartIn(null).Account;
        Assert.Equal((7, 2, 2), (saved.Last_ClearStageNum, saved.GetMapStarData(7)?.clearstar, saved.CurrentStarCount));
        // The count is set only now, after the saved account has been read. Both cases pass
        // through the advertisement scene, but only a count of 3 leaves an interstitial there to
        // close.
        driver.Account.m_adcount = interstitialDue ? 3 : 0;
        driver.Answer("Button_Next");
        driver.RunUntilScene(SceneNames.AD);
        if (interstitialDue)
            driver.CloseInterstitial();
        driver.RunUntilScene(SceneNames.Game);
        driver.RunToDecision();
        Assert.Equal((8, 6), (driver.Game.current_stage, driver.Game.Board.Count.blockcount));
        Assert.Equal("stage008_start", driver.Machine.Events.Last());
        Assert.Empty(driver.Missed);
    }

    [Fact]
    public void ABrickThatWouldNeverComeIntoViewNeitherCountsNorHoldsTheStageOpen()
    {
        var unreached = (MapCell[])[new(BlockWall, 8, 6), new(Normal, 8, 7), new(NMNormal, 0, 9)];
        var driver = TestMaps.PlayWith(Undo.Price, [.. TestMaps.Easy, .. unreached], stage: 7);
        // The player can pay for exactly one undo. It comes first so that the count is checked
        // after the board has been restored, when bricks that were left out might return.
        driver.FireAndUndo(0);
        Assert.Equal("BRICKS 3", driver.Find("number/Label").Get<Label>().Text);

        driver.PlayTurn(0);

        Assert.Equal("stage007_sucsess", driver.Machine.Events.Last());
        Assert.Contains(
            "Map 7: the fixed NMNormal on line 9, column 1 would never come into view, so it is left out.", driver.Machine.Log.Messages);
        Assert.Contains(
            "Map 7: the Normal on line 7, column 9 would rest out of view on a fixed unit that cannot be broken, so it is left out.",
            driver.Machine.Log.Messages);
    }

    [Fact]
    public void EachContinueCostsMoreAndClearsThreeLinesAndGivingUpFailsTheStage()
    {
        var driver = GameDriver.Play(GameMode.Stage, 7, TestMaps.Doomed(8), world => world.Account.MyJewel = 600);
        Assert.Equal(4, PlayToEndPanel(driver));

        driver.Continue();
        Assert.Equal((400, 5), (driver.RestartIn(null).Account.MyJewel, driver.Game.Board.Count.blockcount));
        Assert.Equal(3, PlayToEndPanel(driver));
        driver.Continue();
        Assert.Equal((100, 2), (driver.Account.MyJewel, driver.Game.Board.Count.blockcount));

        PlayToEndPanel(driver);
        driver.GiveUp();
        Assert.Equal((100, 0), (driver.Account.MyJewel, driver.Account.Last_ClearStageNum));
        Assert.Null(driver.TryFind("Button_Next"));
        driver.Answer("Button_Replay");
        Assert.Equal(["stage007_continue", "stage007_fail", "stage007_retry_fail"], driver.Machine.Events.TakeLast(3));
        Assert.True(driver.Account.m_gameplay_replay);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShopStaysShutUntilAContinueHasBeenPaid(bool openedWhileTheBoardAdvances)
    {
        // The player has exactly the 200 that the first continue costs, so anything bought before
        // it is paid would leave too little.
        var driver = GameDriver.Play(GameMode.Stage, 7, TestMaps.Doomed(), world => world.Account.MyJewel = 200);
        for (var turn = 0; turn < 4; turn++)
        {
            // A recall takes the cover off the shop button.
            driver.Fire(0);
            driver.RunFor(0.1f);
            driver.Answer("BallReset");
            // On the last turn the shop is opened while the board is still coming down, so it is
            // already open when the end panel appears. Choosing to continue must leave no panel
            // open in this case either.
            if (turn == 3 && openedWhileTheBoardAdvances)
            {
                driver.RunUntil(() => driver.Game.state == Game.State.Ready);
                driver.Click("TopsAni/Button_Shop");
                Assert.IsType<ShopPanel>(driver.TopPanel);
            }
            driver.RunToDecision();
        }

        driver.Answer("Button_Continue");
        Assert.Null(driver.TopPanel);
        driver.Answer("TopsAni/Button_Shop");

        Assert.Null(driver.TopPanel);
    }

    [Theory]
    [InlineData("Button_Classic")]
    [InlineData("Button_100Ball")]
    [InlineData(null)]
    public void EveryModeLeadsFromTheLobbyBackToIt(string? modeButton)
    {
        var driver = Lobby.Visit();
        driver.World.Resources.SupplyMap("1", TestMaps.Doomed());
        // A null mode button stands for stage mode, which is entered through the button of stage
        // 1.
        var firstStage = driver.Find("Stages").GetAll<StageButton>().Single(button => button.Stage == 1);
        driver.Click(modeButton is null ? firstStage.Node : driver.Find(modeButton));
        driver.RunUntilScene(SceneNames.Game);
        driver.RunToDecision();

        PlayToEndPanel(driver);
        // Only a lost game offers to give up. A game that ended as cleared goes on to the home
        // button directly.
        if (driver.Game.state == Game.State.GameOver)
            driver.GiveUp();
        driver.Answer("Button_Home");
        driver.CloseInterstitial();

        driver.RunUntilScene(SceneNames.Title);
        Assert.Empty(driver.Missed);
    }

    [Fact]
    public void AContinueKeepsTheLastPickupsAndCanWinTheStage()
    {
        // The pickup lies in column 8, out of reach of straight shots. The continue removes three
        // lines, which is every brick here, so paying for it also clears the stage. The extra ball
        // must still count, giving 61.
        MapCell[] map = [.. TestMaps.Doomed(3), new(ItemPlus1, 8, 1)];
        var driver = GameDriver.Play(GameMode.Stage, 1, map, world => world.Account.MyJewel = 200);
        PlayToEndPanel(driver);

        driver.Continue();

        Assert.Equal((Game.State.GameClear, 61), (driver.Game.state, driver.Game.Balls.Supply.basicBallCount));
        Assert.Equal((0, 1), (driver.Account.MyJewel, driver.Account.Last_ClearStageNum));
    }

    [Fact]
    public void AClassicGameRisesALevelEachTurnAndPaysAStarForTen()
    {
        var driver = GameDriver.Play(GameMode.Classic, prepare: world => world.Account.MyJewel = 200);
        var turns = PlayToEndPanel(driver);
        driver.Continue();
        turns += PlayToEndPanel(driver);
        // The level starts at 1 and rises with each turn, before and after the continue alike,
        // hence the sum of both counts plus one.
        Assert.Equal($"LEVEL : {Numerals.Plain[turns + 1]}", driver.Find("Score/Label").Get<Label>().Text);

        driver.GiveUp();

        var saved = driver.RestartIn(null).Account;
        // A star is paid for every ten levels, so the single star expected below holds only
        // between 10 and 19.
        Assert.InRange(turns + 1, 10, 19);
        Assert.Equal((turns + 1, 1, 0), (saved.ClassicBestScore, saved.CurrentStarCount, saved.MyJewel));
    }

    [Fact]
    public void AHundredBallGameIsOneVolley()
    {
        // The sturdy bricks are still standing after the volley, yet the game counts as cleared,
        // with the 60 points of the Easy bricks as its best score.
        var driver = GameDriver.Play(GameMode.HundredBall, map: [.. TestMaps.Easy, .. TestMaps.Doomed()]);
        Assert.Equal(100, driver.Game.Screen.Badge.Shown);

        driver.PlayTurn(0);

        Assert.Equal((Game.State.GameClear, 60), (driver.Game.state, driver.Account._100BallBestScore));
    }

    [Fact]
    public void ASeededGameAlwaysPlaysTheSame()
    {
        BrickType[] kinds =
        [
            Normal, Triangle_RB, None, Normal, ItemPlus1, Triangle_LT, SurroundBomb, None, TurnChange, Normal, BrickType.Spread,
            Triangle_LB, None, HorizontalDamage, Normal, Triangle_RT, VerticalBomb,
        ];
        var map = Enumerable.Range(0, 9 * 16)
            .Select(cell => new MapCell(kinds[cell * 7 % kinds.Length], cell % 9, 2 + cell / 9, Hp: 8 + cell / 3))
            .Where(cell => cell.Type != None);
        var driver = GameDriver.Play(GameMode.Stage, 30, map, machine: new FakeMachine { Seed = 2718 });
        var (game, record) = (driver.Game, new List<int>());

        for (var turn = 0; !driver.IsAtEndPanel; turn++)
        {
            // Gives angles from -70 to 69 in a fixed, scattered order: -70, -23, 24, -69 and so
            // on.
            driver.PlayTurn(turn * 47 % 140 - 70);
            record.AddRange([game.Board.Score.currentscore, game.Screen.Badge.Shown, (int)MathF.Round(game.Character.Node.X)]);
            foreach (var brick in game.Board.Bricks)
                record.Add(brick.GetHP());
        }

        // Changes whenever the rules of play do. Looks, sounds and the pace between turns have no part in it.
        Assert.InRange(record.Count, 200, 5000);
        // The hash covers the numbers in the order they were recorded, so a change in the order of
        // the bricks alters it too. Only its first 8 bytes are compared.
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(' ', record)));
        Assert.Equal("4C1CFB30143B39EA", Convert.ToHexString(hash)[..16]);
    }

    /// <summary>
    /// Returns 0 if the end panel is already up. After a continue it counts only the turns played
    /// since then.
    /// </summary>
    private static int PlayToEndPanel(GameDriver driver)
    {
        var turns = 0;
        for (; !driver.IsAtEndPanel; turns++)
            driver.PlayTurn(0);
        return turns;
    }
}
