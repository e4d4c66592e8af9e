/*
 * Ends a won game as a sequence of waits. Outside stage mode ProcessGameClear goes straight to the
 * clear panel; in stage mode it first hides the playing aids and lets ClearAni send the airplane
 * off. RecordStage runs before the panel opens, so the win is already saved when the player sees
 * it.
 */
using Plinkora.App;
using Plinkora.Data;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>The game is won: records its rewards and opens the clear panel, after a fly-off in stage mode.</summary>
public sealed class GameClearState(Game game, Rewards rewards)
{
    public IEnumerable<Wait> ProcessGameClear()
    {
        yield return Wait.Frame;
        if (game._gamemode != GameMode.Stage)
        {
            game.Panels.OpenClear(game._gamemode == GameMode.HundredBall
                ? rewards.RecordHundredBall(game.Board.Score.currentscore)
                : rewards.Nothing(isclear: true, game.level));
            yield break;
        }

        game.Screen.Tutorial.HideFinger();
        game.Screen.Hints.HideAirplaneHint();
        game.Balls.AimBall.Hide();
        game.Screen.Badge.FadeOut();
        yield return Wait.Seconds(0.05f);
        // Only scheduled here, and it doesn't hold up this sequence: the panel opens about 0.25 s
        // into the fly-off.
        game.After(0.05f, ClearAni);
        yield return Wait.Seconds(0.3f);
        game.Panels.OpenClear(rewards.RecordStage(game.current_stage, game.Board.Score.starcount));
        game.World.AnalyticsMgr.LogStage(game.current_stage, "sucsess");
    }

    private void ClearAni()
    {
        game.Screen.Frame.Slide(inward: false);
        game.Screen.Frame.FadeBricks(1, 0);
        game.Airplanes.TakeOff();
        game.World.SoundManager.PlayEffect(EffectType.sound_start);
    }
}
