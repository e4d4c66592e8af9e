/*
 * Plays turns of a running game through GameDriver and checks both what the player sees and what
 * the game objects hold. Play hands over a game that is ready for a shot, while Open stops before
 * the intro, for tests that act during it. Many of the maps keep sturdy bricks in column 0, away
 * from a straight shot, so that the stage stays open while a test looks at it. Captions reads the
 * labels on screen, and GarbageOf measures what a number of frames allocate.
 */
using Plinkora.Gameplay;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Tests;

public sealed class TurnTests
{
    /// <summary>
    /// Clicks on the field and on the pause button alternate during the intro, and neither kind may
    /// take effect or be remembered: no volley has begun and nothing is paused when the loop ends.
    /// </summary>
    [Fact]
    public void TheIntroKeepsThePointerOffUntilTheScreenIsReady()
    {
        var driver = GameDriver.Open(GameMode.Stage, 42, TestMaps.Doomed());
        for (var click = 0; click < 25; click++)
        {
            driver.Click(Vector2.Zero);
            driver.Click("Button_Pause");
        }

        Assert.Equal((GameFireType.None, false), (driver.Game.Balls.Volley.GameFireState, driver.World.TimeManager.IsPaused()));
        driver.RunToDecision(seconds: 1);
        Assert.Equal(["STAGE : 42", "SCORE : 0", "BRICKS 6", "X57"], Captions(driver));
        Assert.Equal((1, 1), (driver.Account._StreamBG_Accel, driver.Account.select_airplane_fire));
        Assert.Empty(driver.Missed);
    }

    [Fact]
    public void ATurnBreaksBricksCollectsBallsAndBringsTheBoardDown()
    {
        // A straight shot meets only column 4, so the pickup and two bricks go while the brick in
        // column 0 stays. The 60 balls of stage 1 become 61, and two bricks score 30 where the
        // three of the Easy map score 60, so bricks are not worth a flat amount.
        MapCell[] map = [.. TestMaps.Doomed(1), new(Normal, 4, 2, Hp: 3), new(Normal, 4, 3, Hp: 2), new(ItemPlus1, 4, 1)];
        var driver = GameDriver.Play(GameMode.Stage, 1, map);

        driver.Fire(0);
        driver.RunUntil(() => driver.Game.Balls.Supply.playbonusballcount == 1);
        Assert.Equal(Vector2.Zero, driver.Game.Balls.AimBall.dummyBall!.Node.Scale);
        driver.RunToDecision();

        Assert.Equal(["STAGE : 1", "SCORE : 30", "BRICKS 1", "X61"], Captions(driver));
        Assert.Equal((0, 0), BoardRig.CellOf(driver.Game.Board.Bricks.GetBlockChildFirst()!));
        Assert.Empty(driver.Game.Board.Nodes.ballContainer.Children);
        Assert.NotNull(driver.TryFind("Star1"));
        Assert.Equal((true, false), (driver.Game.Screen.Bar.btngroup1.Active, driver.Game.Screen.Bar.btngroup2.Active));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(-11.9f)]
    public void TheNextVolleyStartsWhereTheFirstBallLanded(float degrees)
    {
        // Negative angles lean to the right, so both shots land right of the middle but on
        // different sides of 220, where the badge changes sides: a landing at 150 puts it at 170,
        // and one at 300 puts it at 170 too.
        var driver = GameDriver.Play(GameMode.Stage, 1, TestMaps.Doomed());
        var (game, landed) = (driver.Game, 0f);
        // The handler must be attached before the turn, because the landing happens inside
        // PlayTurn.
        game.Balls.Landing.FirstLanded += x => landed = x;

        driver.PlayTurn(degrees);

        Assert.InRange(landed, 100, 328);
        Assert.Equal(landed, game.Character.Node.X, 0.01f);
        Assert.Equal(landed, game.Airplanes._airplaneAngle.X, 0.01f);
        Assert.Equal(0, game.Airplanes._airplaneAngle.Rotation);
        Assert.Equal(landed < 220 ? landed + 20 : landed - 130, game.Screen.Badge.Node.X, 0.01f);
    }

    [Fact]
    public void TheSightEndsAtTheFirstContactAndFollowsTheBounce()
    {
        var driver = GameDriver.Play(GameMode.Stage, 1, TestMaps.Doomed());

        driver.AimAt(-45);

        var (launch, ghost) = (driver.Game.Character.Node.ScreenPosition, driver.Find("Muzzle/Ball").ScreenPosition);
        var radius = driver.Game.Balls.Supply.Size.BALL_RADIUS * Units.ScreenPerWorld;
        var line = driver.Find("Muzzle/Dot");
        // The line is a sprite stretched along its own Y axis, so its far end is the local point
        // (0, Height) carried to the screen.
        var lineEnd = Vector2.Transform(new Vector2(0, line.Get<Sprite>().Height), line.ToScreen);
        // The wall is 351 to the side of the launch, and the ball's centre stops one radius short
        // of it. At 45 degrees the ball rises as far as it moves sideways, hence the same number
        // for X and Y.
        Assert.InRange(Vector2.Distance(launch + new Vector2(351 - radius), ghost), 0, 0.5f);
        Assert.InRange(Vector2.Distance(lineEnd, ghost), 0, 0.5f);
        // A shot at -45 comes off the side wall mirrored, so the second line leans by +45.
        Assert.Equal(45, Motion.Turn(0, driver.Find("Muzzle/Dot2").WorldRotation), 0.01f);
    }

    /// <summary>
    /// The first row moves the pointer by only 20 and fires. The others end far from where they
    /// began, so they must neither fire nor leave the airplane turned.
    /// </summary>
    [Theory]
    [InlineData(96, -600, 96, -620, true)]
    [InlineData(96, -600, 96, -470, false)]
    [InlineData(100, 0, 100, -480, false)]
    [InlineData(100, 0, 100, 400, false)]
    [InlineData(230, -500, 100, 0, false)]
    public void APressFiresOnlyIfItStaysWhereItBegan(float fromX, float fromY, float toX, float toY, bool fires)
    {
        var driver = GameDriver.Play(GameMode.Stage, 1, TestMaps.Doomed());

        driver.Drag(new Vector2(fromX, fromY), new Vector2(toX, toY));
        driver.RunFor(0.4f);

        Assert.Equal(fires, driver.Game.Balls.Volley.IsFiring);
        // 317.5 is -42.5 degrees written as a positive rotation, a lean to the right.
        Assert.Equal(fires ? 317.5f : 0, driver.Game.Airplanes._airplaneAngle.Rotation);
        Assert.Equal((Character.State.Idle, null), (driver.Game.Character.GetState(), driver.TryFind("Weapon")));
    }

    [Fact]
    public void ALinePassMultipliesOneVolley()
    {
        var tower = Enumerable.Range(4, 9).Select(line => new MapCell(Normal, 0, line, Hp: 5000));
        var driver = GameDriver.Play(GameMode.Stage, 1, [new(Normal, 4, 1, Hp: 1), .. tower]);

        driver.PlayTurn(0);
        // 210 is three and a half times the 60 balls of the stage. The next turn must end at 60
        // again, so the factor is neither kept nor applied twice.
        Assert.Equal("X210", Captions(driver)[^1]);
        driver.PlayTurn(0);
        Assert.Equal("X60", Captions(driver)[^1]);
    }

    [Fact]
    public void ALongVolleySpeedsUpAlsoAfterAPauseAndSuggestsARecall()
    {
        var driver = GameDriver.Play(GameMode.Stage, 1, [new(Normal, 4, 1, Hp: 5000)]);
        // At 83 degrees the balls travel almost level and climb slowly, which keeps the volley in
        // the air long enough to speed up.
        driver.Fire(-83);
        driver.RunUntil(() => driver.Game.state == Game.State.Waiting);
        // The two runs put the change between 2.9 and 3.1 seconds of waiting.
        driver.RunFor(2.9f);
        Assert.Equal(1, driver.World.Clock.TimeScale);
        driver.RunFor(0.2f);
        Assert.Equal((1.5f, true), (driver.World.Clock.TimeScale, driver.Game.Balls.Volley.isballaccelon));

        driver.PressBack();
        // ToList takes a snapshot. A lazy query would read the positions again at the comparison
        // and agree with itself even if the balls had moved.
        var places = driver.Game.Balls.Volley.firedBalls.Select(ball => ball.Node.Position).ToList();
        driver.RunFor(1);
        Assert.Equal(places, driver.Game.Balls.Volley.firedBalls.Select(ball => ball.Node.Position));
        driver.PressBack();
        Assert.Equal(1.5f, driver.World.Clock.TimeScale);

        driver.RunUntil(() => driver.TryFind("BallReset/finger") is not null, seconds: 6);
        driver.RunToDecision();
        Assert.Equal((1, false), (driver.World.Clock.TimeScale, driver.Game.Screen.Bar.ballresetBtn.Node["finger"].Active));
    }

    /// <summary>
    /// Stage 10 has the tutorial with the airplane still locked, stage 11 unlocks it and points at
    /// it, and stage 14 shows neither hint. The other modes keep it locked whatever the stage
    /// number.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Stage, 10, true, false, true)]
    [InlineData(GameMode.Stage, 11, false, true, false)]
    [InlineData(GameMode.Stage, 14, false, false, false)]
    [InlineData(GameMode.Classic, 12, false, false, true)]
    [InlineData(GameMode.HundredBall, 3, false, false, true)]
    public void HintsAndLocksFollowTheStage(GameMode mode, int stage, bool tutorial, bool airplaneHint, bool airplaneLocked)
    {
        var driver = GameDriver.Play(mode, stage, TestMaps.Doomed());

        Assert.Equal(tutorial ? TutorialTargets.Of(stage) : null, driver.TryFind("fx_target")?.ScreenPosition);
        Assert.Equal(tutorial, driver.TryFind("tutorial_finger") is not null);
        Assert.Equal(airplaneHint, driver.TryFind("btn_random/finger") is not null);
        Assert.Equal(airplaneLocked, driver.Game.Screen.Bar.m_random_btn.Locked);

        driver.PlayTurn(0);
        // The second lookup runs only if the first finds nothing, so the result is null only when
        // both hints are gone.
        Assert.Null(driver.TryFind("fx_target") ?? driver.TryFind("tutorial_finger"));
    }

    [Fact]
    public void TheBarSwapsOnRequestOnlyWhileInputIsFree()
    {
        var driver = GameDriver.Open(GameMode.Stage, 1, TestMaps.Doomed());
        var (game, bar) = (driver.Game, driver.Game.Screen.Bar);
        // The first request comes while the blocker is up and must be dropped, not carried out
        // later. The same call swaps the bars once input is free.
        driver.RunUntil(() => game.Screen.Blocker.IsShown);
        game.ChangeBtnGroup1();
        driver.RunToDecision();
        Assert.Equal((true, true), (bar.btngroup1.Active, bar.ItemsEnabled));

        game.ChangeBtnGroup1();
        driver.RunFor(0.6f);
        Assert.Equal((false, true, false), (bar.btngroup1.Active, bar.btngroup2.Active, bar.ItemsEnabled));
    }

    [Theory]
    [InlineData(GameMode.Stage)]
    [InlineData(GameMode.Classic)]
    public void WildPressesAndPausesNeverStrandATurn(GameMode mode)
    {
        var driver = GameDriver.Open(mode, 1, [.. TestMaps.Easy, .. TestMaps.Doomed(12)]);
        // The fixed seed makes a failing run repeatable.
        var (dice, volleys) = (new Random(5), 0);
        driver.Game.Balls.Volley.Started += () => volleys++;
        for (var act = 0; act < 4000 && !driver.IsAtEndPanel; act++)
        {
            var point = new Vector2(dice.Next(-240, 240), dice.Next(-640, 420));
            // A paused game is resumed at the next act, so the run does not spend its acts under
            // the pause panel. Otherwise one act in eight is the back key, a third of the rest let
            // go, and the others press somewhere.
            if (driver.World.TimeManager.IsPaused() || dice.Next(8) == 0)
                driver.PressBack();
            else if (dice.Next(3) == 0)
                driver.Release();
            else
                driver.Press(point);
            driver.Step(dice.Next(4));
        }

        if (driver.World.TimeManager.IsPaused())
            driver.PressBack();
        driver.RunToDecision();
        // The lower bound shows that the random presses really did fire, without which the final
        // check would prove little.
        Assert.InRange(volleys, 3, 100);
        Assert.Equal((1, false), (driver.World.Clock.TimeScale, driver.Game.Screen.Bar.btngroup2.Active));
    }

    [Fact]
    public void AimingAndFlightLeaveNoGarbage()
    {
        var driver = GameDriver.Play(GameMode.Stage, 1, [.. TestMaps.Doomed(), new(Normal, 4, 6, Hp: 5000)]);
        // A whole turn is played before measuring, so that work done only the first time is not
        // counted.
        driver.PlayTurn(0);

        driver.AimAt(0);
        Assert.Equal(0, GarbageOf(driver, frames: 60));
        driver.Release();
        driver.RunFor(0.5f);
        // Flight may allocate 32 per frame on average, 3840 over the 120 frames, whereas aiming
        // must allocate nothing.
        Assert.InRange(GarbageOf(driver, frames: 120), 0, 120 * 32);
    }

    /// <summary>
    /// Steps the world directly, which keeps the driver's own work out of the figure. The closure
    /// over the arguments is created before Garbage.Of is entered, so it is not counted either.
    /// </summary>
    private static long GarbageOf(GameDriver driver, int frames) => Garbage.Of(() =>
    {
        for (var frame = 0; frame < frames; frame++)
            driver.World.Step();
    });

    /// <summary>
    /// The order is stage, score, bricks, balls. Callers rely on the ball count being last.
    /// </summary>
    private static string[] Captions(GameDriver driver) =>
    [
        .. ((string[])["TopsAni/stage/Label", "Score/Label", "number/Label", "Text_BallCount"])
            .Select(path => driver.Find(path).Get<Label>().Text),
    ];
}
