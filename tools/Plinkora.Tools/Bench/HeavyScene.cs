using Plinkora.App;
using Plinkora.Gameplay;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Tools;

/// <summary>
/// The most that play asks for: airplane 6 fires its 200 balls at double speed into a full board. A floor of spread
/// pickups keeps them all in the air, line pickups fire beams without a break, and bricks and bombs go off throughout.
/// </summary>
internal sealed class HeavyScene
{
    /// <summary>A stage whose start count comes to exactly 200 under airplane 6.</summary>
    private const int Stage = 300;

    /// <summary>Of the largest size, which finds no gap between two pickups.</summary>
    private const int Skin = 20;

    private const int BallCount = 200;
    private const int LowestLine = -2;

    private static readonly AirplaneSpec Airplane = AirplaneSpec.Of(6);

    private readonly GameDriver driver;

    /// <summary>Leaves the lobby for the scene, and buys the airplane.</summary>
    public HeavyScene(WindowedGame game)
    {
        driver = game.Driver;
        driver.World.Resources.SupplyMap(Numerals.Plain[Stage], Map);
        (driver.World.Account.m_use_millile, driver.World.Account.MyJewel) = (Skin, 5000);
        game.Enter(Stage);
        driver.ChangeTo(Airplane);
    }

    public int BallsInFlight => driver.Game.Balls.Volley.firedBalls.Count(ball => ball.IsFlying);

    private static IEnumerable<MapCell> Map =>
        from line in Enumerable.Range(LowestLine, BoardGrid.TopLine - LowestLine + 1)
        from column in Enumerable.Range(0, BoardGrid.BOARD_COLUMN_COUNT)
        let type = (column, line) switch
        {
            (_, LowestLine) => BrickType.Spread,
            (2 or 6, -1) => VerticalDamage,
            (_, -1) => ItemPlus1,
            (4, 0) => HorizontalDamage,
            (4, 1) => HoriVerticalDamage,
            (0, 1) => HorizontalBomb,
            (8, 0) => VerticalBomb,
            (2, 2) => SurroundBomb,
            (1 or 7, 0) => column < 4 ? Triangle_RT : Triangle_RB,
            (3 or 5, 3) => TurnChange,
            _ => Normal,
        }
        select new MapCell(type, column, line, Hp: 1500 + 1200 * line + 137 * column);

    /// <summary>Fires, presses the speed-up, and runs until the last ball has left.</summary>
    public void Fire(float degrees)
    {
        driver.Fire(degrees);
        driver.RunFor(0.5f);
        driver.Click("Ball_2x");
        driver.RunUntil(() => !driver.Game.Balls.Volley.IsFiring);
        if (!driver.Game.Balls.Volley.isballaccelon || BallsInFlight < BallCount)
            throw new InvalidOperationException($"The scene is not heavy: {BallsInFlight} balls, or no speed-up.");
    }

    /// <summary>Takes the volley back, which fills the board again.</summary>
    public void Undo()
    {
        driver.Click("BallReturn");
        driver.RunToDecision();
    }
}
