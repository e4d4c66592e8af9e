/*
 * Takes the player out of a game in a set order: leave the board, note in the account what the
 * next scene needs, and load that scene last. PassAdScene carries the real destination in
 * Move_Scene_Type, as the scene it loads is the advertisement's. The constructor's leave only
 * clears up, while the method Leave calls it and also logs an event.
 */
using Plinkora.App;
using Plinkora.Data;
using static Plinkora.UI.MessageBox;

namespace Plinkora.Gameplay;

/// <summary>The ways out of a game: home, or into another game, through the advertisement scene when that is due.</summary>
/// <param name="leave">Covers the screen and returns everything to its pool.</param>
public sealed class WaysOut(World world, GameMode mode, int current_stage, Action leave)
{
    private readonly Account account = world.Account;

    public void OnClearResult(ResultType result, bool iscleared)
    {
        if (result == ResultType.ClearHome)
            PauseClick_Home();
        else if (result == ResultType.ClearReplay)
            ClearClick_Replay(iscleared);
        else if (result == ResultType.ClearNext)
            ClearClick_Next(iscleared);
    }

    public void PauseClick_Restart()
    {
        Leave("retry_stop", "retry");
        account.m_gameplay_replay = mode == GameMode.Stage;
        // The one way out that can skip the advertisement scene: with nothing due, the game scene
        // is loaded directly.
        if (CountPlay())
            PassAdScene(SceneRoute.Game, isDue: true);
        else
            world.Scenes.Load(SceneNames.Game);
    }

    /// <summary>The clear panel goes home the same way.</summary>
    public void PauseClick_Home()
    {
        Leave("cancel", "cancel");
        PassAdScene(SceneRoute.Back, isDue: true);
    }

    /// <summary>Back to the lobby from a game that could not be played.</summary>
    public void Abandon()
    {
        leave();
        PassAdScene(SceneRoute.Back, isDue: false);
    }

    private void ClearClick_Next(bool iscleared)
    {
        leave();
        if (iscleared)
        {
            // At the highest stage the number stays, and the same stage is started and logged
            // again.
            if (account.Select_StageNum < account.GetMaxState())
                account.Select_StageNum++;
            world.AnalyticsMgr.LogStage(account.Select_StageNum, "start");
        }

        PassAdScene(SceneRoute.Game, CountPlay());
    }

    private void ClearClick_Replay(bool iscleared)
    {
        Leave(iscleared ? "retry_clear" : "retry_fail", "retry");
        account.m_gameplay_replay = mode == GameMode.Stage && !iscleared;
        PassAdScene(SceneRoute.Game, CountPlay());
    }

    private void Leave(string stageEvent, string modeEvent)
    {
        leave();
        // Outside stage mode the event gets a prefix for the mode, as in "classic_retry" or
        // "ball_100_cancel".
        if (mode == GameMode.Stage)
            world.AnalyticsMgr.LogStage(current_stage, stageEvent);
        else
            world.AnalyticsMgr.AnalyticsLog($"{(mode == GameMode.Classic ? "classic" : "ball_100")}_{modeEvent}");
    }

    /// <summary>
    /// Stores the new count as well as giving the answer, so call it once for each new game. With
    /// Last_ClearStageNum at 10, a count of 3 becomes 4, which is due and is kept as 0; at 11, a
    /// count of 1 is enough.
    /// </summary>
    private bool CountPlay()
    {
        (account.m_adcount, var isDue) = InterstitialPacing.CountPlay(account.m_adcount, account.Last_ClearStageNum);
        return isDue;
    }

    private void PassAdScene(SceneRoute route, bool isDue)
    {
        account.Move_Scene_Type = route;
        // ADFREEBUY turns off only the advertisement; the route still runs through its scene. Both
        // values are set before the load, so that they are in place when the scene starts.
        account.SetAdState(route, isDue && !account.ADFREEBUY);
        world.Scenes.Load(SceneNames.AD);
    }
}
