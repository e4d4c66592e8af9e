using Plinkora.App;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>Calls every ball home. The Waiting state then finishes the turn as if they had landed.</summary>
public sealed class Recall(Game game)
{
    public void BallReset()
    {
        if (!game.Balls.AreInPlay)
            return;
        game.World.SoundManager.PlayEffect(EffectType.sound_btn_nomal);
        game.Run(BallReseting());
    }

    private IEnumerable<Wait> BallReseting()
    {
        game.Bar.EnableFlightButtons(false);
        if (game.Board.Count.blockcount == 0)
            game.Hints.HideAirplaneHint();
        game.Blocker.IsShown = true;
        game.Balls.Recall();
        yield return Wait.Seconds(0.5f);

        game.World.TimeManager.AccelEnd();
        game.Blocker.IsShown = false;
    }
}
