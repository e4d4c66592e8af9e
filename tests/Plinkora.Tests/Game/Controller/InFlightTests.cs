/*
 * Checks the buttons that work while balls are in flight: recall, undo, speed-up and pause. The
 * broadest test measures the frames of one short turn, then replays that turn from the start once
 * per frame with a double press at that frame. StartShortTurn makes these turns alike, and
 * PressTwice plays them to the next decision and checks that nothing is left over. The other tests
 * compare the board and the counts before a volley with those after its undo, or follow a single
 * button.
 */
using Plinkora.Gameplay;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Tests;

public sealed class InFlightTests
{
    [Theory]
    [InlineData("BallReset", GameMode.Stage)]
    [InlineData("BallReturn", GameMode.Stage)]
    [InlineData("Ball_2x", GameMode.Stage)]
    [InlineData("Button_Pause", GameMode.Stage)]
    [InlineData("BallReset", GameMode.Classic)]
    [InlineData("BallReturn", GameMode.Classic)]
    [InlineData("BallReturn", GameMode.HundredBall)]
    public void AButtonPressedTwiceAtAnyFrameOfATurnActsOnceAndTheGameGoesOn(string name, GameMode mode)
    {
        var plain = StartShortTurn(mode, out _);
        var start = plain.World.Clock.Frame;
        plain.RunToDecision();

        // The unpressed turn gives the range of frames to try, its last one included.
        var frames = (int)(plain.World.Clock.Frame - start);
        var effective = Enumerable.Range(0, frames + 1).Count(frame => PressTwice(name, mode, frame));

        // Guards against a test that passes because the presses never reached the button.
        Assert.True(effective >= 20, $"Only {effective} of {frames} presses had any effect.");
    }

    [Fact]
    public void AnUndoGivesBackEveryKindOfBrickAndTheBallPickups()
    {
        // The first turn flips the gates and parks the pickup on the fixed brick; the bomb then takes its row with it.
        var driver = TestMaps.PlayWith(Undo.Price,
        [
            new(Normal, 0, 2, 5000), new(MoveHorizontal, 7, 6, 5000), new(TurnChange_NM, 1, 3, 9), new(TurnChange_Close, 2, 4, 9),
            new(HorizontalBomb, 5, 4, 2), new(MoveVertical, 8, 4, 9), new(NMNormal, 5, 1, 1), new(ItemPlus1, 5, 2),
            new(Normal, 5, 6, 90), new(Normal, 1, 6, 1),
        ]);
        driver.PlayTurn(0);
        driver.Game.LaunchPoint.X = 78;
        var (units, counts) = (driver.Units, driver.Counts);
        // The lowest number of units has to be sampled at every step, since the undo brings them
        // all back before the test can look.
        var fewest = units.Length;
        driver.Stepped += () => fewest = Math.Min(fewest, driver.Units.Length);

        // Waits until the brick that began at 90 is worn down to between 10 and 59, so that the
        // undo has damage as well as destroyed units to give back.
        driver.FireAndUndo(0, when: () => driver.HitPoints.Any(hp => hp is > 9 and < 60));

        // Proves that six units really were gone in mid volley; without it an undo that came too
        // early would pass.
        Assert.Equal(units.Length - 6, fewest);
        Assert.Equal(units, driver.Units);
        Assert.Equal((counts, 0), (driver.Counts, driver.Saved.MyJewel));
        Assert.True(driver.HasHeard("sound_item_turncancel"));
    }

    [Theory]
    [InlineData("thunder")]
    [InlineData("line attack")]
    [InlineData("continue")]
    public void AnUndoKeepsWhatWasDestroyedBeforeTheVolley(string by)
    {
        var driver = TestMaps.PlayWith(1000, [.. TestMaps.Doomed(), new(Normal, 8, 1, 1)]);
        if (by == "continue")
        {
            // Continue is offered at the end panel, so the game is first played until it is lost.
            while (!driver.IsAtEndPanel)
                driver.PlayTurn(0);
            driver.Continue();
        }
        else
        {
            driver.Use(by == "thunder" ? PowerUpKind.Thunder : PowerUpKind.LineAttack);
        }
        // Taken after the destruction: the undo must lead back to this state and not to the map as
        // it was loaded.
        var (units, counts) = (driver.Units, driver.Counts);

        driver.FireAndUndo(45, when: () => !units.SequenceEqual(driver.Units));

        Assert.Equal(units, driver.Units);
        Assert.Equal(counts, driver.Counts);
        Assert.InRange(counts.Bricks, 1, 6);
    }

    [Fact]
    public void ASecondPressOfTheRecallIsOnlyHeard()
    {
        var driver = TestMaps.PlayWith(0, TestMaps.Doomed());
        driver.Fire(0);
        driver.RunFor(0.5f);
        var heard = driver.Speaker.Plays.GetValueOrDefault("sound_btn_nomal");

        driver.Click("BallReset");
        driver.Click("BallReset");

        // Both presses sound, but the second must not disturb the recall, so speed and blocker are
        // back to normal when control returns.
        Assert.Equal(heard + 2, driver.Speaker.Plays["sound_btn_nomal"]);
        driver.RunUntil(() => driver.Game.state == Game.State.Control);
        Assert.Equal((1, false), (driver.World.Clock.TimeScale, driver.Game.Screen.Blocker.IsShown));
    }

    [Fact]
    public void WithoutItsPriceTheUndoOnlyWarns()
    {
        var driver = TestMaps.PlayWith(Undo.Price - 1, TestMaps.Doomed());
        driver.Fire(0);
        driver.RunFor(0.1f);
        driver.Answer("BallReturn");

        Assert.Equal("Not enough carats!", driver.Find("Warning/Sprite_Background/Label").Get<Label>().Text);
        Assert.False(driver.Game.Balls.Landing.isballreturn);
        // The warning goes away by itself, and the refused undo has cost nothing.
        driver.RunUntil(() => driver.TryFind("Warning") is null, seconds: 2);
        Assert.Equal(Undo.Price - 1, driver.Account.MyJewel);
    }

    [Fact]
    public void TheSpeedUpOutlastsTheFiringAndAPause()
    {
        var driver = TestMaps.PlayWith(0, TestMaps.Doomed());
        driver.Fire(-80);
        driver.RunFor(0.5f);
        driver.Click("Ball_2x");
        // The firing is over here while balls still fly, so the speed must hold through this phase
        // and then through the pause.
        driver.RunUntil(() => driver.Game.state == Game.State.Waiting);
        driver.Click("Button_Pause");
        driver.Answer("Button_Resume");
        driver.RunFor(0.3f);

        Assert.Equal((1.5f, true), (driver.World.Clock.TimeScale, driver.Game.Balls.Volley.isballaccelon));
    }

    /// <summary>The volley is cut short soon after its buttons appear, so that the turn has few frames in each phase.</summary>
    private static GameDriver StartShortTurn(GameMode mode, out string before)
    {
        // The bricks of 5000 outlast the turn, so the board is never cleared. The carats pay for
        // one undo and leave 1.
        MapCell[] map = [new(Normal, 0, 1, 5000), new(Normal, 4, 1, 3), new(Normal, 4, 2, 5000)];
        var driver = TestMaps.PlayWith(Undo.Price + 1, map, mode);
        // Must be taken before the shot, for PressTwice compares it with the state after the turn.
        before = Describe(driver);

        // A press at the turn's very end lands on the aiming bar, and fires the next volley.
        var volley = driver.Game.Balls.Volley;
        // Subscribed before Fire, or the start of the volley would be missed.
        volley.Started += () => driver.Game.After(0.6f, volley.CeaseFire);
        driver.Fire(3);
        return driver;
    }

    private static string Describe(GameDriver driver) => $"{driver.Counts} {string.Join(", ", driver.Units)}";

    /// <summary>True when the press had an effect.</summary>
    private static bool PressTwice(string name, GameMode mode, int frame)
    {
        var driver = StartShortTurn(mode, out var before);
        var (game, landing) = (driver.Game, driver.Game.Balls.Landing);
        // Inactive nodes are searched too, because the button may not be shown yet at this point;
        // it is pressed at the chosen frame whether it is shown or not.
        var button = game.Node.Subtree(includeInactive: true).First(node => node.Name == name);
        driver.Step(frame);

        driver.Click(button);
        driver.Click(button);
        // Read right after the presses, because the flags tell of the running turn and not of its
        // end.
        var (isUndone, isPaused) = (landing.isballreturn, driver.World.TimeManager.IsPaused());
        var hasActed = isUndone || isPaused || landing.isresetclick || game.SpeedUp.IsIconShown;
        if (isPaused)
            driver.Answer("Button_Resume");
        driver.RunToDecision(seconds: 8);

        // An undo is charged once: it leaves 1 carat, and any other press leaves the full sum.
        Assert.Equal(isUndone ? 1 : Undo.Price + 1, driver.Account.MyJewel);
        // Works both ways: an undone turn restores the board exactly, and a turn that was not
        // undone must have changed it.
        Assert.Equal(isUndone, before == Describe(driver));
        Assert.Equal((1, false), (driver.World.Clock.TimeScale, game.Screen.Blocker.IsShown));
        Assert.Empty(game.Board.Nodes.ballContainer.Children);
        // The next volley starts from the container, so it has to stand where the character does.
        Assert.Equal(game.Character.Node.X, game.Board.Nodes.ballContainer.X);
        Assert.Equal((true, false), (game.Screen.Bar.btngroup1.Active, game.Screen.Bar.btngroup2.Active));
        return hasActed;
    }
}
