/*
 * Carries an undo from the click on the bar's button to the repeated turn. BallReturn picks the
 * sequence, a warning or nothing. BallReturning puts the score and brick count back first, the
 * units after a pause, and then takes the price. It relies on the snapshot that Game saves
 * whenever it opens a turn.
 */
using Plinkora.App;
using Plinkora.Data;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>Takes the volley in flight back, for carats, and has the turn repeated on the board as it was.</summary>
public sealed class Undo(
    Component runner, Board board, Balls balls, GameScreen screen, SpeedUp speedUp, TurnSnapshot snapshot, Action repeatTurn)
{
    public const int Price = 200;

    private readonly World world = runner.World;

    public void BallReturn()
    {
        if (!balls.AreInPlay)
            return;
        world.SoundManager.PlayEffect(EffectType.sound_btn_nomal);
        // A balance of exactly 200 is enough; 199 leads to the warning.
        if (world.Account.MyJewel >= Price)
            runner.Run(BallReturning());
        else if (!screen.Warning.WarnNeedRuby_playon)
            runner.Run(screen.Warning.BallReturning_WarnNeedRuby());
    }

    private IEnumerable<Wait> BallReturning()
    {
        balls.TakeBack();
        screen.Bar.EnableFlightButtons(false);

        // Balls on their way back keep the speed they had.
        speedUp.Reset();
        if (balls.Volley.firedBalls.Count == 0)
            world.TimeManager.AccelEnd();

        board.Effects.PlayInFront(UndoEffect.Name, Vector2.Zero);
        screen.Badge.FadeOut();
        board.Score.TakeBackTurn();
        screen.Hud.ReplayStars();
        snapshot.RestoreCount();
        world.AnalyticsMgr.AnalyticsLog("item_06");
        yield return runner.Run(screen.Bar.ChangeBtnPlay2());
        yield return Wait.Seconds(0.5f);

        snapshot.RestoreUnits();
        board.Warning.RefreshWarning(true, onlysound: true);
        screen.Badge.PlaceBeside(board.Nodes.ballContainer.X);
        // Paid only once the units are back, and saved at once. Leaving the game earlier stops
        // this sequence before anything is charged.
        world.Account.MyJewel -= Price;
        SaveDataUtility.Save(world);
        yield return Wait.Seconds(0.5f);

        world.TimeManager.AccelEnd();
        // Switches Game to Ready, which stops the running state's sequence but not this one.
        repeatTurn();
        world.SoundManager.PlayEffect(EffectType.sound_btn_nomal);
    }
}
