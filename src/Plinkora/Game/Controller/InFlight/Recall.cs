using Plinkora.App;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>Calls every ball home. The Waiting state then finishes the turn as if they had landed.</summary>
public sealed class Recall(Component runner, Balls balls, BrickCount bricks, GameScreen screen)
{
    // A click takes one frame to press and one to let go, so a quick second click lands before the buttons go off.
    private const int SecondClickFrames = 2;

    private readonly World world = runner.World;

    /// <summary>Every press while the balls are out is heard; only the first recalls them.</summary>
    public void BallReset()
    {
        if (!balls.AreOut || balls.Landing.isballreturn)
            return;
        if (!balls.Landing.isresetclick)
            runner.Run(BallResetting());
        world.SoundManager.PlayEffect(EffectType.sound_btn_nomal);
    }

    private IEnumerable<Wait> BallResetting()
    {
        balls.Recall();
        for (var frame = 0; frame < SecondClickFrames; frame++)
            yield return Wait.Frame;

        screen.Bar.EnableFlightButtons(false);
        if (bricks.blockcount == 0)
            screen.Hints.HideAirplaneHint();
        screen.Blocker.IsShown = true;
        yield return Wait.Seconds(0.5f);

        world.TimeManager.AccelEnd();
        screen.Blocker.IsShown = false;
    }
}
