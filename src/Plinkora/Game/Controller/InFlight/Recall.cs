using Plinkora.App;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>Calls every ball home. The Waiting state then finishes the turn as if they had landed.</summary>
public sealed class Recall(Component runner, Balls balls, BrickCount bricks, GameScreen screen)
{
    private readonly World world = runner.World;

    public void BallReset()
    {
        if (!balls.AreInPlay)
            return;
        world.SoundManager.PlayEffect(EffectType.sound_btn_nomal);
        runner.Run(BallResetting());
    }

    private IEnumerable<Wait> BallResetting()
    {
        screen.Bar.EnableFlightButtons(false);
        if (bricks.blockcount == 0)
            screen.Hints.HideAirplaneHint();
        screen.Blocker.IsShown = true;
        balls.Recall();
        yield return Wait.Seconds(0.5f);

        world.TimeManager.AccelEnd();
        screen.Blocker.IsShown = false;
    }
}
