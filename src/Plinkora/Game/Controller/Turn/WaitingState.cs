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

        game.Bar.EnableFlightButtons(false);
        game.Airplanes.ProcessAirPlaneMove(character.Node);
        balls.EndVolley();
        game.Board.Score.EndTurn();
        game.SpeedUp.End();
        yield return game.Run(game.Bar.ChangeBtnPlay2());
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
        var x = Math.Clamp(ball.Node.ScreenPosition.X, -limit, limit);
        foreach (var wait in Glide.To(ball.Node, ball.Node.ScreenPosition with { X = x }))
        {
            yield return wait;
            if (landing.firstFallenBall != ball)
                yield break;
        }

        character.Move(character.Node.ScreenPosition with { X = x });
        game.Badge.PlaceBeside(character.Node.X);
    }
}
