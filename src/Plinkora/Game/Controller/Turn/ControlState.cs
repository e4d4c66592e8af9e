/*
 * Runs one aim as a coroutine: it waits for a drag, follows it frame by frame, and on release
 * fires the volley without a change of state. An early end goes through ChangeState, to Ready if
 * the board is empty or to Control for a new aim.
 */
namespace Plinkora.Gameplay;

/// <summary>The player aims, and the release fires. The turn stays in this state until the last ball has left.</summary>
public sealed class ControlState(Game game)
{
    private readonly Aiming aiming = game.Aiming;

    public IEnumerable<Wait> ProcessControl()
    {
        aiming.Release();
        while (!aiming.isDragging)
        {
            if (game.Board.Bricks.IsCleared && game.PowerUps.Actions is { isthunder: false, islineattack: false })
            {
                game.ChangeState(Game.State.Ready);
                yield break;
            }

            yield return Wait.Frame;
        }

        aiming.ShowSights();
        game.Screen.Bar.ItemsEnabled = false;
        game.Screen.Tutorial.HideFinger();
        while (aiming.isDragging)
        {
            var isCleared = game.Board.Bricks.IsCleared;
            // On a cleared board Follow is not called at all. On any other, a false from it gives
            // the aim up.
            if (isCleared || !aiming.Follow())
            {
                Cancel(next: isCleared ? Game.State.Ready : Game.State.Control);
                yield break;
            }

            yield return Wait.Frame;
        }

        aiming.HideSights();
        game.Balls.Volley.Fire();
    }

    private void Cancel(Game.State next)
    {
        aiming.HideSights();
        game.Airplanes.ProcessAirPlaneMove_ReSet();
        game.Screen.Bar.ItemsEnabled = true;
        game.ChangeState(next);
    }
}
