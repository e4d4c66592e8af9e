/*
 * Checks the five power-ups of the item popup: how they are paid for, when each mode offers them,
 * and what they do to bricks, airplane and turn. A test lays out a small map with Play, uses a
 * power-up through the driver and compares hit points, counts or node positions. Several watch
 * every frame through Stepped, because the interesting state is gone when the power-up ends.
 * Offered reads the popup by trying its entries one after another.
 */
using Plinkora.Gameplay;
using Plinkora.UI;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Tests;

public sealed class PowerUpTests
{
    [Theory]
    [InlineData(0, "item_01", "sound_item_whole_atk")]
    [InlineData(1, "item_03", "sound_item_final_line")]
    [InlineData(2, "item_02", "sound_item_missileplus")]
    [InlineData(3, "item_04", "sound_item_1line_up")]
    [InlineData(4, "item_05", "sound_plane_change_1")]
    public void TheStockPaysFirstThenCaratsAndThenTheShopOpens(int entry, string logged, string sound)
    {
        // 199 carats pay for one use at 100 but not for two. The first use takes the piece in
        // stock, the second leaves 99, and the third opens the shop.
        var (kind, driver) = (PowerUpKind.All[entry], Play(TestMaps.Doomed(), carats: 199));
        kind.AddToStock(driver.Account, 1);

        driver.Use(kind);
        Assert.Equal((0, 199), (kind.Stock(driver.Saved), driver.Saved.MyJewel));
        // A turn has to pass between the uses, since some power-ups work only once a turn.
        driver.PlayTurn(0);
        driver.Use(kind);
        Assert.Equal((0, 99), (kind.Stock(driver.Saved), driver.Saved.MyJewel));
        driver.PlayTurn(0);
        driver.Choose(kind);
        driver.Click("Button_Use");

        Assert.IsType<ShopPanel>(driver.TopPanel);
        // Brings 99 up to the price, so the popup below the shop can be used at once.
        driver.Account.MyJewel++;
        driver.PressBack();
        Assert.Equal("100", driver.Find("panel_item_popup/Group_Content/Sprite_Background/carat/Label").Get<Label>().Text);
        driver.Answer("Button_Use");
        // The second press must not use the power-up again.
        driver.Click("Button_Use");
        Assert.Equal((0, 0), (kind.Stock(driver.Saved), driver.Saved.MyJewel));
        Assert.Equal([logged], driver.Machine.Events.Where(name => name.StartsWith("item", StringComparison.Ordinal)).Distinct());
        Assert.True(driver.HasHeard(sound));
        Assert.Empty(driver.Missed);
    }

    [Theory]
    [InlineData(GameMode.Stage, "12345", "12")]
    [InlineData(GameMode.Classic, "1235", "12")]
    [InlineData(GameMode.HundredBall, "35", "")]
    public void AModeOffersItsPowerUpsAndSomeOnlyOnceATurn(GameMode mode, string offered, string offeredAgain)
    {
        var driver = Play(TestMaps.Doomed(), mode: mode);
        Assert.Equal(offered, Offered(driver));

        // Uses just the entries expected to vanish for the rest of the turn; '1' is the first of
        // PowerUpKind.All, hence the subtraction.
        foreach (var entry in offered.Except(offeredAgain))
            driver.Use(PowerUpKind.All[entry - '1']);

        Assert.Equal(offeredAgain, Offered(driver));
        driver.PlayTurn(0);
        // The turn may have ended the game, and then there is no popup to ask.
        Assert.True(driver.IsAtEndPanel || Offered(driver) == offered);
    }

    [Fact]
    public void ThunderTakesTwoFifthsOfEveryOpenBrickInView()
    {
        var driver = Play([
            new(Normal, 0, 1, 1), new(Normal, 1, 1, 2), new(Normal, 2, 1, 3), new(NMNormal, 3, 1, 10),
            new(TurnChange_Close, 4, 1, 10), new(HorizontalBomb, 0, 2, 1), new(Normal, 8, 2, 500), new(Normal, 8, 7, 10)]);

        driver.Use(PowerUpKind.Thunder);

        // The loss is rounded up: 10 loses 4, 3 loses 2, 2 loses 1 and 1 is destroyed. The closed
        // gate keeps its 10. The bomb takes the 500 in its row with it, and the brick in row 7 is
        // out of view but still among the 5 counted.
        Assert.Equal([1, 1, 6, 10], driver.HitPoints);
        Assert.Equal((60, 5), (driver.Counts.Score, driver.Counts.Bricks));
    }

    [Fact]
    public void TheLineAttackSweepsTheLowestRowFromTheRightAndLeavesSteel()
    {
        var driver = Play([
            new(NMNormal_ND, 5, 1), new(Normal, 0, 2, 900), new(TurnChange_Close, 2, 2, 800), new(NMNormal_ND, 3, 2),
            new(Triangle_RT, 8, 2, 700), new(Normal, 1, 3, 600)]);
        List<string> seen = [];
        driver.Stepped += () => seen.Add(string.Join(' ', driver.HitPoints));

        driver.Use(PowerUpKind.LineAttack);

        // Steel reads as 0 hit points. Row 1 holds nothing but steel, so row 2 is swept: 700, then
        // 800, then 900. Distinct folds the frames in which nothing changed.
        Assert.Equal(["0 900 800 0 700 600", "0 900 800 0 600", "0 900 0 600", "0 0 600"], seen.Distinct());
    }

    [Theory]
    [InlineData(0, GameMode.Stage)]
    [InlineData(1, GameMode.Stage)]
    [InlineData(0, GameMode.Classic)]
    [InlineData(1, GameMode.Classic)]
    public void AnEmptiedBoardEndsAStageButOnlyATurnOfClassicMode(int entry, GameMode mode)
    {
        var driver = Play([new(Normal, 2, 1, 1), new(Normal, 6, 1, 1)], mode: mode);
        // With 1 hit point left, either power-up destroys both bricks in a single use.
        foreach (var brick in driver.Game.Board.Bricks)
            brick.SetHP(1);
        // Watched at every frame: as long as the power-up runs, the state must not leave Control,
        // or the end of the stage would cut into it.
        driver.Stepped += () => Assert.True(!driver.Game.PowerUps.isitem || driver.Game.state == Game.State.Control);

        driver.Use(PowerUpKind.All[entry]);

        // The stage is cleared on the spot. Classic mode goes on with the next rows, and its level
        // rises to 2.
        var expected = mode == GameMode.Stage ? (Game.State.GameClear, 0) : (Game.State.Control, 2);
        Assert.Equal(expected, (driver.Game.state, driver.Game.level));
    }

    [Fact]
    public void TheRewindLiftsOnlyTheMovingBricksAndOutlastsAnUndo()
    {
        var driver = Play([new(Normal, 0, 1, 5000), new(NMNormal, 8, 1, 4000), new(Normal, 0, 6, 3000)]);

        driver.Use(PowerUpKind.LineRewind);
        // The 5000 has moved up a row and now comes after the 4000, which stays in place, while
        // the 3000 has left the view at the top.
        Assert.Equal([4000, 5000], driver.HitPoints);
        driver.FireAndUndo(0);
        Assert.Equal([4000, 5000], driver.HitPoints);
        driver.PlayTurn(0);

        // A real turn brings the lifted bricks down again, so the first order is back.
        Assert.Equal([5000, 4000, 3000], driver.HitPoints);
    }

    [Theory]
    [InlineData(1, 0.25f, -164)]
    [InlineData(1, 1.1f, 262)]
    [InlineData(6, 1, 292)]
    public void TheVolleyAndItsUndoStartWhereTheSwingWasStopped(int kind, float seconds, float x)
    {
        var driver = Play([new(Normal, 4, 6, 5000)]);
        var game = driver.Game;
        if (kind > 1)
            driver.ChangeTo(AirplaneSpec.Of(kind));

        // The press takes a frame to arrive.
        driver.Use(PowerUpKind.MovePlane, seconds - 2 * Clock.RealDelta);
        // Once a ball has landed the next launch point is known, so the undo must put the old one
        // back.
        driver.FireAndUndo(10, when: () => game.Balls.Landing.firstFallenBall is not null);

        Node[] movers = [game.Character.Node, game.Board.Nodes.ballContainer, game.Airplanes._airplaneAngle];
        Assert.All(movers, node => Assert.Equal(x, node.X, 1f));
        // The badge stands 20 to the right of the airplane, but from 220 on it changes sides to
        // stay 130 to the left: 262 gives 132.
        Assert.Equal(x < 220 ? x + 20 : x - 130, game.Screen.Badge.Node.X, 1f);
    }

    [Fact]
    public void OnlyTheAirplaneAndTheAimBallVanishWhileTheCopySwings()
    {
        var driver = Play([new(Normal, 4, 6, 5000)]);
        var (game, badge) = (driver.Game, driver.Game.Screen.Badge.Node);
        driver.Choose(PowerUpKind.MovePlane);
        driver.Click("Button_Use");
        driver.RunFor(0.5f);

        Assert.Equal((0, 1), (Seen(game.Airplanes._airplane), Seen(badge)));
        Assert.Equal(Vector2.Zero, game.Balls.AimBall.dummyBall!.Node.Scale);

        driver.Click(Vector2.Zero);
        // Stopping the swing dims the badge as well, and within a second everything is back.
        Assert.InRange(Seen(badge), 0, 0.5f);
        driver.RunFor(1);
        Assert.Equal((1, 1), (Seen(game.Airplanes._airplane), Seen(badge)));

        // Multiplies the alpha up to the root, so a node under a faded parent counts as faded.
        static float Seen(Node node) => node.Parent is { } parent ? node.Alpha * Seen(parent) : node.Alpha;
    }

    [Fact]
    public void NeitherPopupOpensOnceTheVolleyHasBeenFired()
    {
        var driver = Play(TestMaps.Doomed());
        // The places are noted before the shot, so the clicks land there even when the buttons are
        // gone.
        Vector2[] buttons = [driver.Find("btn_item").ScreenPosition, driver.Find("btn_random").ScreenPosition];

        driver.Fire(0);
        // Ends only because a click lets the game run on; the two places take turns until the
        // volley is over.
        for (var click = 0; driver.Game.state != Game.State.Ready; click++)
            driver.Click(buttons[click % 2]);

        Assert.Null(driver.TopPanel);
    }

    private static GameDriver Play(MapCell[] map, int carats = 1000, GameMode mode = GameMode.Stage) =>
        TestMaps.PlayWith(carats, map, mode);

    /// <summary>The numbers of the entries that a click selects.</summary>
    private static string Offered(GameDriver driver)
    {
        driver.Answer("btn_item");
        if (driver.TryFind("panel_item_popup") is null)
            return "";
        // Concat runs through the entries while the popup is open. An entry that cannot be chosen
        // gets no select node.
        var offered = string.Concat("12345".Where(entry =>
        {
            driver.Answer($"item/{entry}");
            return driver.TryFind($"item/{entry}/select") is not null;
        }));
        driver.Click("Button_Exit");
        // Lets the popup finish closing, or the caller's next press could still meet it.
        driver.RunFor(0.3f);
        return offered;
    }
}
