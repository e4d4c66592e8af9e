/*
 * Plays whole games through a driver to check how the player gets another airplane: by carats, by
 * ticket, free on some stages, or at random for a watched video. A test sets up the account and
 * the map, makes the change through the popup and then compares the saved account, the ball supply
 * and the nodes on screen. The last tests cover the odds of the random airplane and how its ball
 * factor combines with the plus ball and the pickup over several turns.
 */
using Plinkora.Gameplay;
using Plinkora.UI;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Tests;

public sealed class AirplaneChangeTests
{
    [Theory]
    [InlineData(2, 50, 85, 2)]
    [InlineData(3, 100, 85, 2)]
    [InlineData(4, 150, 114, 3)]
    [InlineData(5, 200, 114, 3)]
    [InlineData(6, 300, 142, 4)]
    public void AnAirplaneIsBoughtOnceAndWinsTheStageWithItsGuns(int kind, int price, int balls, int guns)
    {
        var driver = TestMaps.PlayWith(price, [new(Normal, 4, 1, Hp: 3)]);

        driver.ChangeTo(AirplaneSpec.Of(kind));
        driver.Answer("btn_random");

        Assert.Null(driver.TopPanel);
        // The account held exactly the price, so one payment leaves 0. The ball count is the basic
        // 57 times the airplane's factor, cut to a whole number: a factor of 1.5 gives 85.5 and so
        // 85.
        Assert.Equal((0, kind, balls), (driver.Saved.MyJewel, driver.Account.select_airplane_fire, driver.Counts.Balls));
        Assert.Equal($"airplane_{kind}", Assert.Single(driver.Game.Node.GetAll<AirPlane>()).Node.Name);
        Assert.Contains($"fighter_0{kind}", driver.Machine.Events);
        driver.Fire(0);
        driver.Step();
        // One frame after the shot, one ball has left every gun.
        Assert.Equal(guns, driver.Game.Balls.Volley.firedBalls.Count);
        driver.RunToDecision();
        // The brick has moved by the next turn, so the angle is worked out anew from its present
        // place. Three turns are the limit, which keeps a miss from looping on.
        for (var turn = 0; turn < 3 && !driver.IsAtEndPanel; turn++)
        {
            var brick = driver.Game.Board.Bricks.GetBlockChildFirst()!;
            driver.PlayTurn(Motion.Angle(brick.ScreenHome - driver.Game.Character.Node.ScreenPosition));
        }
        Assert.Equal(Game.State.GameClear, driver.Game.state);
        Assert.Empty(driver.Missed);
    }

    [Theory]
    [InlineData(14, 2, 250, "2", 1, 250)]
    [InlineData(14, 0, 250, "", 0, 50)]
    [InlineData(13, 2, 250, "FREE", 2, 250)]
    [InlineData(11, 0, 0, "FREE", 0, 0)]
    public void ATicketPaysBeforeCaratsAndThreeStagesAreFree(
        int stage, int tickets, int carats, string shown, int ticketsLeft, int caratsLeft)
    {
        var driver = TestMaps.PlayWith(carats, TestMaps.Doomed(), stage: stage);
        driver.Account.MissileCount[5] = tickets;

        driver.Choose(AirplaneSpec.Of(5));
        // Airplane 5 is entry 4 of the list. Its label shows the tickets or FREE, and is empty
        // just when the carat price is shown instead.
        Assert.Equal(shown, driver.Find("plane/4/Label").Get<Label>().Text);
        Assert.Equal(shown == "", driver.TryFind("plane/4/carat") is not null);
        driver.Click("Button_Use");
        // The second press must not pay again: two tickets become one, and 250 carats less the
        // price of 200 become 50.
        driver.Click("Button_Use");
        driver.RunToDecision();

        Assert.Equal(5, driver.Game.Balls.Supply._Startplane.Kind);
        Assert.Equal((ticketsLeft, caratsLeft), (driver.Saved.MissileCount[5], driver.Saved.MyJewel));
    }

    [Fact]
    public void APlayerWhoCannotPayIsShownTheShopAndGetsTheBarBack()
    {
        // One carat short of the 300 that airplane 6 costs.
        var driver = TestMaps.PlayWith(299, TestMaps.Doomed());

        driver.ChangeTo(AirplaneSpec.Of(6));
        Assert.IsType<ShopPanel>(driver.TopPanel);
        driver.PressBack();
        driver.Answer("Button_Exit");
        driver.RunFor(0.3f);
        var screen = driver.Game.Screen;
        Assert.Equal((299, 1, 1), (driver.Account.MyJewel, screen.Bar.btngroup1.Alpha, screen.Badge.Node.Alpha));

        // The refused purchase must leave the popup usable: airplane 2 costs 50, and 299 become
        // 249.
        driver.ChangeTo(AirplaneSpec.Of(2));
        Assert.Equal(249, driver.Account.MyJewel);
    }

    [Theory]
    [InlineData(0.95f, 292)]
    [InlineData(1.95f, -292)]
    public void AWideAirplaneIsBroughtAwayFromTheWall(float swingSeconds, float x)
    {
        var driver = TestMaps.PlayWith(400, TestMaps.Doomed());
        var game = driver.Game;
        driver.Use(PowerUpKind.MovePlane, swingSeconds);
        // The small airplane may stop this close to the wall. The wide one may not, so the change
        // pulls it in to 292, together with the ball container and the aiming line.
        Assert.InRange(Math.Abs(game.Character.Node.X), 300, 328);

        driver.ChangeTo(AirplaneSpec.Of(6));

        Assert.Equal((x, x, x), (game.Character.Node.X, game.Board.Nodes.ballContainer.X, game.Airplanes._airplaneAngle.X));
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndGivesARandomAirplane()
    {
        var driver = TestMaps.PlayWith(0, TestMaps.Doomed());
        driver.Answer("btn_random");
        driver.Answer("btn_close");
        driver.CloseVideoEarly();
        Assert.Equal(1, driver.Game.Balls.Supply._Startplane.Kind);

        // After the video was closed early the prompt is still open, so btn_random needs no second
        // press.
        driver.Answer("btn_close");
        driver.World.NotifyPause(true);
        driver.WatchVideo();
        driver.RunToDecision(seconds: 3);

        var airplane = driver.Game.Balls.Supply._Startplane;
        // The roll never gives the starting airplane, kind 1.
        Assert.InRange(airplane.Kind, 2, 6);
        Assert.Equal(((int)(57 * airplane.SupplyFactor), 0), (driver.Counts.Balls, driver.Account.MyJewel));
        Assert.Contains($"fighter_random_0{airplane.Kind}", driver.Machine.Events);
        Assert.Equal((true, false), (driver.Game.Screen.Bar.m_random_btn.Locked, driver.Account.m_videoview_game));
        driver.PlayTurn(0);
    }

    [Fact]
    public void LeavingInMidChangeReturnsBothAirplanesToTheirPools()
    {
        var driver = TestMaps.PlayWith(50, TestMaps.Doomed());
        driver.Choose(AirplaneSpec.Of(2));
        driver.Click("Button_Use");
        driver.RunFor(0.3f);
        // In mid change the old and the new model are both in the game. The list is taken now
        // because they leave the game's node with the scene.
        var models = driver.Game.Node.GetAll<AirPlane>().ToList();

        driver.PressBack();
        driver.Answer("Button_Home");
        driver.RunUntilScene(SceneNames.AD);

        Assert.Equal([false, false], models.Select(model => model.IsDestroyed));
    }

    [Fact]
    public void TheRollFavoursTheSmallAirplanes()
    {
        // First and last roll of each band: 3500 rolls each for kinds 2 and 3, 1400 each for 4 and
        // 5, and 200 for 6.
        int[] rolls = [0, 3499, 3500, 6999, 7000, 8399, 8400, 9799, 9800, AirplaneSpec.AllChances - 1];

        Assert.Equal([2, 2, 3, 3, 4, 4, 5, 5, 6, 6], rolls.Select(roll => AirplaneChange.Random_Airplane(roll).Kind));
        Assert.Equal(10_000, AirplaneSpec.AllChances);
    }

    /// <summary>Steps: A airplane 5, P plus ball, T a turn, U an undone turn, C a continue.</summary>
    [Theory]
    [InlineData("PTT", 171, 57, 58)]
    [InlineData("APTT", 114, 342, 114, 115)]
    [InlineData("PAT", 171, 342, 114)]
    [InlineData("PAUT", 171, 342, 114, 114)]
    [InlineData("TAPT", 57, 114, 342, 115)]
    [InlineData("TTTPCT", 57, 58, 58, 174, 58, 58)]
    [InlineData("TTTAPCU", 57, 58, 58, 116, 348, 116, 116)]
    public void ThePlusBallLastsOneVolleyAndTheAirplaneForGood(string steps, params int[] counts)
    {
        // Out of every line of fire: the pickup passes the dead line after two volleys, and the column after four.
        var driver = TestMaps.PlayWith(1000, [.. TestMaps.Doomed(), new(ItemPlus1, 8, -1)]);

        // The steps share one driver, so their order counts. In PAT the plus ball triples 57 to
        // 171, airplane 5 doubles that to 342, and the turn takes the tripling away, leaving 114.
        // A pickup gained before the airplane is doubled with it, 58 to 116; one gained later adds
        // a single ball, 114 to 115.
        Assert.Equal(counts, steps.Select(Take).ToArray());

        int Take(char step)
        {
            if (step == 'A')
                driver.ChangeTo(AirplaneSpec.Of(5));
            else if (step == 'P')
                driver.Use(PowerUpKind.PlusBall);
            else if (step == 'U')
                driver.FireAndUndo(0);
            else
                driver.PlayTurn(0);
            // C has already played a turn above, the one that leads to the end panel.
            if (step == 'C')
                driver.Continue();
            // The number on the badge and the supply behind it must agree after every step.
            Assert.Equal(driver.Counts.Balls, driver.Game.Balls.Supply.basicBallCount);
            return driver.Counts.Balls;
        }
    }
}
