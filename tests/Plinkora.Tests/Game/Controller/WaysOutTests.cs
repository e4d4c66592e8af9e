/*
 * Covers the ways out of a game and out of its panels: restart, home, next stage, the back key and
 * a missing map. Each test brings GameDriver to a certain point, presses a button or the back key,
 * and then checks the scene, the top panel or the account. The scene change often passes through
 * the advertisement scene, where the account holds the route to take afterwards.
 */
using Plinkora.Gameplay;
using Plinkora.UI;

namespace Plinkora.Tests;

public sealed class WaysOutTests
{
    /// <summary>
    /// A restart with a count of 0 goes straight to the game and raises the count to 1. With a
    /// count of 3 it goes by way of the advertisement and starts again from 0. Going home passes
    /// through the advertisement with either count and leaves the count alone.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Stage, "Button_Restart", 0, SceneNames.Game, SceneRoute.None, 1, "stage005_retry_stop")]
    [InlineData(GameMode.Classic, "Button_Restart", 3, SceneNames.AD, SceneRoute.Game, 0, "classic_retry")]
    [InlineData(GameMode.Stage, "Button_Home", 3, SceneNames.AD, SceneRoute.Back, 3, "stage005_cancel")]
    [InlineData(GameMode.HundredBall, "Button_Home", 0, SceneNames.AD, SceneRoute.Back, 0, "ball_100_cancel")]
    public void LeavingInMidFlightReturnsEveryUnitToItsPool(
        GameMode mode, string button, int plays, string scene, SceneRoute adRoute, int playsAfter, string logged)
    {
        var driver = GameDriver.Play(mode, 5, [.. TestMaps.Easy, .. TestMaps.Doomed(9)]);
        driver.Account.m_adcount = plays;
        driver.Fire(0);
        driver.RunFor(0.5f);
        // The list is made before leaving and includes inactive copies, so units in use and units
        // at rest are both followed across the scene change.
        var pooled = driver.World.Root.GetAll<PooledObject>(includeInactive: true).ToList();

        driver.Click("Button_Pause");
        driver.Answer(button);
        driver.Step();

        Assert.Equal((scene, playsAfter), (driver.World.Scenes.CurrentName, driver.Account.m_adcount));
        Assert.Equal(logged, driver.Machine.Events.Last());
        // SingleOrDefault also throws if more than one route is set, so this checks that the
        // routes exclude each other.
        Assert.Equal(adRoute, Enum.GetValues<SceneRoute>().SingleOrDefault(driver.Account.GetAdState));
        Assert.DoesNotContain(pooled, copy => copy.IsDestroyed);
        // The game was left from the pause panel, and the next scene must not inherit its stopped
        // clock.
        Assert.Equal(1, driver.World.Clock.TimeScale);
    }

    [Fact]
    public void TheBackKeyOnTheClearPanelGoesHomeAndNowhereElse()
    {
        var driver = GameDriver.Play(GameMode.Stage, 1, TestMaps.Easy);
        driver.PlayTurn(0);

        driver.PressBack();

        Assert.Null(driver.TopPanel);
        driver.CloseInterstitial();
        driver.RunUntilScene(SceneNames.Title);
    }

    [Fact]
    public void TheLastStageIsItsOwnNext()
    {
        var driver = GameDriver.Play(GameMode.Stage, Account.max_stage, TestMaps.Easy);
        driver.PlayTurn(0);

        driver.Answer("Button_Next");

        // The literal 530 pins the number of the last stage as well: Next starts that stage again
        // instead of asking for 531.
        Assert.Equal((530, "stage530_start"), (driver.Account.Select_StageNum, driver.Machine.Events.Last()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingMapIsReportedAndLeadsToTheLobby(bool byBackKey)
    {
        var driver = GameDriver.Open(GameMode.Stage, 3, map: []);
        // Two seconds without an answer must change nothing, since only the player's reply leads
        // away.
        driver.RunFor(2);
        Assert.Equal(SceneNames.Game, driver.World.Scenes.CurrentName);

        if (byBackKey)
            driver.PressBack();
        else
            driver.Answer("Button_OK");

        driver.RunUntilScene(SceneNames.Title);
        Assert.False(driver.World.TimeManager.IsPaused());
    }

    [Theory]
    [InlineData("TopsAni/Button_Shop")]
    [InlineData("TopsAni/Button_Help")]
    [InlineData("TopsAni/Button_Pause")]
    public void OnePressOfTheBackKeyActsOnOnePanel(string button)
    {
        var driver = GameDriver.Play(GameMode.Stage, 1, TestMaps.Doomed());
        driver.Click(button);
        Assert.NotNull(driver.TopPanel);

        // The first press only closes the panel, and the second, with none open, brings up the
        // pause. Help opened from the pause closes back to it, so one press never takes away two
        // panels.
        driver.PressBack();
        Assert.Null(driver.TopPanel);
        driver.PressBack();
        Assert.IsType<GamePausePanel>(driver.TopPanel);

        driver.Answer("Button_Help");
        driver.PressBack();
        Assert.IsType<GamePausePanel>(driver.TopPanel);
    }

    [Fact]
    public void AVolleyRefusesHelpAndShopButPausesInTheBackground()
    {
        var driver = GameDriver.Play(GameMode.Stage, 1, TestMaps.Doomed());
        driver.Fire(0);
        // Control comes before Waiting within a volley, so one shot is enough to visit both states
        // in this order.
        foreach (var state in (Game.State[])[Game.State.Control, Game.State.Waiting])
        {
            driver.RunUntil(() => driver.Game.state == state);
            driver.Click("Button_Help");
            driver.Click("Button_Shop");
            Assert.Null(driver.TopPanel);
        }

        // Two notices in a row must not stack: a single Resume has to end the pause.
        driver.World.NotifyPause(true);
        driver.World.NotifyPause(true);
        driver.Answer("Button_Resume");

        Assert.False(driver.World.TimeManager.IsPaused());
        driver.RunToDecision();
    }

    [Fact]
    public void ASkinChosenInTheShopIsInUseAtOnce()
    {
        var driver = GameDriver.Play(GameMode.Stage, 1, TestMaps.Doomed());
        driver.Click("Button_Shop");
        // The skin is changed in the account while the shop is open. Closing the shop must bring
        // it into the running game, without a new start.
        driver.Account.m_use_millile = 20;
        driver.PressBack();
        driver.RunFor(0.3f);

        driver.AimAt(0);

        var ghost = driver.Find("Muzzle/Ball").Get<Sprite>();
        Assert.Equal(("ball_C", 36, -517), (ghost.PictureName, ghost.Width, driver.Game.Character.Node.Y));
    }
}
