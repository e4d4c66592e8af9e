/*
 * Handles a lost game in two steps, with the player's answer between them. ProcessGameOver tidies
 * the turn and opens a panel, whose callback runs ProcessGameOver2; that either calls Continue or
 * opens the clear panel with the ending. HundredBall goes to the clear panel at once and has no
 * second step. Continue puts the same game back into play, so one object must serve the whole game
 * for continue_count to add up.
 */
using Plinkora.App;
using Plinkora.Data;
using Plinkora.UI;
using static Plinkora.App.SoundManager;
using static Plinkora.UI.MessageBox;

namespace Plinkora.Gameplay;

/// <summary>A brick has passed the dead line: the player pays for a continue, which clears three lines, or gives up.</summary>
public sealed class GameOverState(Game game, Rewards rewards)
{
    public const string LineBlast = "Block_3bomb";

    /// <summary>
    /// Taken when the object is made, so the game must have its World and Board by then.
    /// </summary>
    private readonly World world = game.World;
    private readonly Board board = game.Board;
    private int continue_count;

    public static void Register(ResourceStore resources) =>
        resources.RegisterEffect(LineBlast, () => BlastTemplates.BuildBlast(LineBlast, upright: false));

    public IEnumerable<Wait> ProcessGameOver()
    {
        yield return Wait.Frame;
        board.Warning.RefreshWarning(false);
        game.Screen.Hints.HideAirplaneHint();
        game.PowerUps.Actions.ClearTurn();
        game.Screen.Bar.Reset();
        if (game._gamemode == GameMode.HundredBall)
            game.Panels.OpenClear(rewards.Nothing(isclear: true, board.Score.currentscore));
        else
            game.Panels.OpenResult(continue_count, OnGameOverResult);
    }

    private void OnGameOverResult(ResultType result) => game.Run(ProcessGameOver2(result));

    /// <summary>The continue or the give-up.</summary>
    private IEnumerable<Wait> ProcessGameOver2(ResultType gameResult)
    {
        yield return Wait.Seconds(0.8f);
        if (gameResult is ResultType.Yes or ResultType.ADOk)
        {
            Continue();
        }
        else if (game._gamemode == GameMode.Classic)
        {
            // Classic records one more than game.level, and Rewards gives a star for each full
            // ten: level 28 is recorded as 29 and earns 2 stars, level 29 as 30 and earns 3.
            game.Panels.OpenClear(rewards.RecordClassic(game.level + 1));
        }
        else
        {
            game.Panels.OpenClear(rewards.Nothing(isclear: false));
            world.AnalyticsMgr.LogStage(game.current_stage, "fail");
        }
    }

    private void Continue()
    {
        game.Panels.isgameResultPanelOn = false;
        // The price comes from the count before it goes up: ContinuePrice(0) the first time,
        // ContinuePrice(1) the next. The save follows at once, so the payment is kept before the
        // board changes.
        world.Account.MyJewel -= GameResultPanel.ContinuePrice(continue_count++);
        SaveDataUtility.Save(world);

        foreach (var line in board.Nodes.m_LastLine)
        {
            // The row is cleared by its world height, while the blast is placed by its screen
            // position; the two must not be mixed.
            board.Blasts.ClearRow(line.WorldPosition.Y);
            board.Effects.PlayInFront(LineBlast, line.ScreenPosition);
            world.SoundManager.PlayEffect(EffectType.sound_item_final_line);
        }

        board.Score.KeepTurnScore();
        board.Colors.ChangeColorBlock(check_: true, onlystart_: false, imgchange: true);
        if (game._gamemode == GameMode.Classic)
        {
            world.AnalyticsMgr.AnalyticsLog("classic_continue");
            game.IncreaseLevel(1);
        }
        else
        {
            world.AnalyticsMgr.LogStage(game.current_stage, "continue");
        }

        // The turn opens last, once rows, score, colours and level are settled.
        game.CountBalls();
        game.OpenTurn();
    }
}
