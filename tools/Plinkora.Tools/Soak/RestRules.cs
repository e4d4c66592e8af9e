using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>What holds once a turn has been left to the player for a moment, however the sequences before it crossed.</summary>
internal static class RestRules
{
    /// <summary>Every swap, glide and fade is over after this long.</summary>
    public const int SettlingFrames = 80;

    private static readonly (string Fault, Func<Game, bool> Holds)[] Rules =
    [
        ("the game runs at another speed", game => game.World.Clock.TimeScale == 1 && !game.SpeedUp.IsIconShown),
        ("the bar is hidden", game => IsInFull(game.Screen.Bar.btngroup1) && !game.Screen.Bar.btngroup2.Active),
        ("the power-ups are refused", game => game.Screen.Bar.ItemsEnabled),
        ("the power-ups' lock is wrong", game =>
            game.Screen.Bar.m_itembtn_btn.Locked != PowerUpKind.All.Any(game.PowerUps.IsOffered)),
        ("the shop is locked", game => !game.Screen.Hud.m_Button_Shop_cover),
        ("the badge is hidden", game => IsInFull(game.Screen.Badge.Node)),
        ("the badge is wrong", game => game.Screen.Badge.Shown == game.Balls.Supply.basicBallCount),
        ("balls are left over", game => game.Board.Nodes.ballContainer.Children.Count == 0),
        ("the aiming ball is hidden", game => game.Balls.AimBall.dummyBall?.Node.Scale.X > 0),
        ("the launch point is split", game => game.Character.Node.Position == game.Board.Nodes.ballContainer.Position),
        ("the launch point is off limits", game => Math.Abs(game.Character.Node.X) <= game.Balls.Supply._Startplane.movemax),
        ("the airplane is astray", game => Math.Abs(game.Airplanes._airplaneAngle.X - game.Character.Node.X) < 1),
        ("the airplane is tilted", game => game.Airplanes._airplaneAngle.Rotation == 0),
        ("the wrong airplane shows", game => game.Airplanes.Model?.Node.Name == game.Balls.Supply._Startplane.Model),
        ("a brick is past the dead line", game => !HasPassedDeadline(game.Board.Bricks)),
        ("a unit on the field is hidden", game => UnitsOf(game).All(unit => unit.Node.Active || !IsOnTheField(unit, game))),
        ("a unit above the field shows", game => UnitsOf(game).All(unit => !unit.Node.Active || IsOnTheField(unit, game))),
        ("two units share a cell", game => UnitsOf(game).CountBy(CellOf).All(cell => cell.Value == 1)),
    ];

    public static void Check(Game game)
    {
        foreach (var (fault, holds) in Rules)
        {
            if (!holds(game))
                throw new SoakFailure($"The turn is at rest, but {fault}.");
        }
    }

    private static bool IsInFull(Node node) => node is { IsLive: true, Alpha: 1, Scale.Y: 1 };

    /// <summary>A sliding brick swings over the line and back, and only counts where it is when a turn begins.</summary>
    private static bool HasPassedDeadline(BoardBricks bricks) =>
        bricks.HasPassedDeadline && bricks.GetBlockChildFirst() is { Kind.Slides: false };

    private static IEnumerable<BoardUnit> UnitsOf(Game game) => game.Board.Nodes.board.GetAll<BoardUnit>(includeInactive: true);

    /// <summary>The two layers count apart: a line rewind lifts a brick into a fixed one that stands right above it.</summary>
    private static (bool IsFixed, Vector2 Place) CellOf(BoardUnit unit) =>
        (unit.Node.Parent!.Name == "WallContainer", Vector2.Round(unit.ScreenHome));

    private static bool IsOnTheField(BoardUnit unit, Game game) =>
        unit.ScreenHome.Y < game.Board.Nodes.blockstartline.ScreenPosition.Y;
}
