namespace Plinkora.Gameplay;

/// <summary>Waits for the volley to come home, and makes the place where its first ball landed the next launch point.</summary>
public sealed class WaitingState(Game game)
{
    private readonly Balls balls = game.Balls;
    private readonly Character character = game.Character;

    /// <summary>An undo takes the turn over: this then ends without a change of state.</summary>
    public IEnumerable<Wait> ProcessWaiting()
    {
        var moveToFirstFallenBall = game.Run(MoveToFirstFallenBall());
        while (!balls.AreHome)
            yield return Wait.Frame;
        yield return moveToFirstFallenBall;
        if (balls.Landing.isballreturn)
            yield break;

        game.Screen.Bar.EnableFlightButtons(false);
        game.Airplanes.ProcessAirPlaneMove(character.Node);
        balls.EndVolley();
        game.Board.Score.EndTurn();
        game.SpeedUp.End();
        yield return game.Run(game.Screen.Bar.ChangeBtnPlay2());
        game.ChangeState(Game.State.Ready);
    }

    private IEnumerable<Wait> MoveToFirstFallenBall()
    {
        var landing = balls.Landing;
        while (landing is { firstFallenBall: null, isballreturn: false })
            yield return Wait.Frame;
        if (landing.firstFallenBall is not { } ball)
            yield break;

        var limit = balls.Supply._Startplane.movemax;
        var newPosition = character.Node.ScreenPosition with { X = Math.Clamp(ball.Node.ScreenPosition.X, -limit, limit) };
        var move_firstFallenBall = ball.Node.ScreenPosition with { X = newPosition.X };
        foreach (var wait in Glide.To(ball.Node, move_firstFallenBall))
        {
            yield return wait;

            // An undo has taken the ball away.
            if (landing.firstFallenBall != ball)
                yield break;
        }

        character.Move(newPosition);
        game.Screen.Badge.PlaceBeside(character.Node.X);
    }
}
