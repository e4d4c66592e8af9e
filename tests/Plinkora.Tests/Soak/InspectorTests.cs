/*
 * Breaks a healthy game in one way at a time and expects the Inspector to stop the run with a
 * fitting SoakFailure. The Faults table pairs each fault with words from the complaint it must
 * cause, and a single theory goes through the table. The Inspector is attached to the driver when
 * it is created and does its checking as the driver steps, so a fault has to be followed by
 * further steps.
 */
using Microsoft.Extensions.Logging;
using Plinkora.Gameplay;
using Plinkora.UI;

namespace Plinkora.Tests;

/// <summary>A soak proves nothing unless each of its checks can fail.</summary>
public sealed class InspectorTests
{
    /// <summary>
    /// Each action leaves the game in a state that play should not produce, such as a count lowered
    /// without a brick being removed. A new check needs only a new entry here, as FaultNames is
    /// taken from the keys.
    /// </summary>
    private static readonly Dictionary<string, (Action<GameDriver> Commit, string Complaint)> Faults = new()
    {
        ["debt"] = (driver => driver.Account.MyJewel = -1, "negative"),
        ["power-up owed"] = (driver => driver.Account.MoveBallCount = -1, "negative"),
        ["ticket owed"] = (driver => driver.Account.MissileCount[6] = -1, "negative"),
        ["overfull gauge"] = (driver => driver.Account.CurrentStarCount = Account.reward_star, "star gauge"),
        ["miscount"] = (driver => driver.Game.Board.Count.blockcount--, "brick count"),
        ["early clear"] = (driver => driver.Game.ChangeState(Game.State.GameClear), "stage is cleared"),
        ["bad undo"] = (UndoBadly, "An undo has given back"),
        ["stray ball"] = (driver => Launch(driver).Node.Y = 2000, "outside the field"),
        ["leaky pause"] = (driver => Pause(driver).Clock.TimeScale = 1, "runs under the pause panel"),
        ["ball under the pause"] = (FlyUnderThePause, "fly under the pause panel"),
        ["stall"] = (driver => driver.Game.ChangeState(Game.State.Waiting), "waits for ever"),
        ["lost bar"] = (driver => driver.Game.Screen.Bar.btngroup1.Alpha = 0, "at rest, but the bar"),
        ["dead end"] = (driver => driver.World.Root.Add(new Node("Trap") { new Panel() }), "no way on from \"Trap\""),
        ["no picture"] = (driver => driver.World.Root.Add(new Node("Hole") { new Sprite("absent") }), "\"absent\" was asked"),
        ["error"] = (driver => driver.World.Log.LogError("Oh dear"), "Oh dear"),
    };

    /// <summary>
    /// Only the names are passed to the theory, which looks up the action itself. That gives each
    /// case a readable name.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void EveryKindOfFaultIsCaught(string fault)
    {
        var driver = GameDriver.Play(GameMode.Stage, 1, TestMaps.Doomed());
        _ = new Inspector(driver);
        // A second of undisturbed play comes first. A complaint here would fail the test, so the
        // one expected below must come from the fault.
        driver.RunFor(1);

        Faults[fault].Commit(driver);

        // Some faults, such as a stall, are noticed only after the Inspector's patience has run
        // out, so the steps go a little beyond it.
        var failure = Assert.Throws<SoakFailure>(() => driver.Step(Inspector.PatienceFrames + 2));
        Assert.Contains(Faults[fault].Complaint, failure.Message);
    }

    [Fact]
    public void ProgressThatWasNotSavedIsMissedAtTheNextStart()
    {
        var driver = GameDriver.StartIn(SceneNames.Title);
        SaveDataUtility.Save(driver.World);
        // The jewel is added after saving, so the restarted game has one fewer than the holdings
        // handed to the Inspector.
        driver.Account.MyJewel++;

        var next = driver.RestartIn(SceneNames.Title);
        _ = new Inspector(next, Holdings.Of(driver.Account));

        Assert.Contains("Progress was lost", Assert.Throws<SoakFailure>(() => next.Step()).Message);
    }

    /// <summary>
    /// The three frames after the shot let the first ball leave, without which the list would still
    /// be empty.
    /// </summary>
    private static Ball Launch(GameDriver driver)
    {
        driver.Fire(0);
        driver.Step(3);
        return driver.Game.Balls.Volley.firedBalls[0];
    }

    /// <summary>
    /// The brick loses a hit point before the balls are taken back, and nothing restores it, so the
    /// board after the undo differs from the one before the shot.
    /// </summary>
    private static void UndoBadly(GameDriver driver)
    {
        Launch(driver);
        driver.Game.Board.Bricks.GetBlockChildFirst()!.Damage(1);
        driver.Game.Balls.TakeBack();
        driver.Game.ChangeState(Game.State.Ready);
        driver.Game.Balls.Volley.Abandon();
    }

    /// <summary>
    /// Returns the world so that a fault can go on to change its clock in the same expression.
    /// </summary>
    private static World Pause(GameDriver driver)
    {
        driver.PressBack();
        return driver.World;
    }

    /// <summary>
    /// Moves the ball by hand, since the paused game would not. The shot has to come before the
    /// pause, which would block it.
    /// </summary>
    private static void FlyUnderThePause(GameDriver driver)
    {
        var ball = Launch(driver);
        Pause(driver);
        driver.Game.Balls.Flight.BallsMoving(ball);
    }
}
