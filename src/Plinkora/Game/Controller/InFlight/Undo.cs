using Plinkora.App;
using Plinkora.Data;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>Takes the volley in flight back, for carats, and repeats the turn on the board as it was.</summary>
public sealed class Undo(Game game, CaratWarning m_warningobj)
{
    public const int Price = 200;

    private readonly World world = game.World;
    private readonly TurnSnapshot snapshot = new(game.Board);

    /// <summary>Makes the board as it is now the one that an undo goes back to.</summary>
    public void save_current_blockstate() => snapshot.Take();

    public void BallReturn()
    {
        if (!game.Balls.AreInPlay)
            return;
        world.SoundManager.PlayEffect(EffectType.sound_btn_nomal);
        if (world.Account.MyJewel >= Price)
            game.Run(BallReturning());
        else if (!m_warningobj.WarnNeedRuby_playon)
            game.Run(m_warningobj.BallReturning_WarnNeedRuby());
    }

    private IEnumerable<Wait> BallReturning()
    {
        game.Balls.TakeBack();
        game.Bar.EnableFlightButtons(false);
        game.SpeedUp.End();
        game.Badge.FadeOut();
        game.Board.Effects.PlayInFront(UndoEffect.Name, Vector2.Zero);
        game.Board.Score.TakeBackTurn();
        snapshot.RestoreCount();
        world.AnalyticsMgr.AnalyticsLog("item_06");
        yield return game.Run(game.Bar.ChangeBtnPlay2());
        yield return Wait.Seconds(0.5f);

        snapshot.RestoreUnits();
        game.Board.Warning.RefreshWarning(true, onlysound: true);
        game.Badge.PlaceBeside(game.Airplanes._airplaneAngle.X);
        world.Account.MyJewel -= Price;
        SaveDataUtility.Save(world);
        yield return Wait.Seconds(0.5f);

        game.SpeedUp.End();
        game.ChangeState(Game.State.Ready);
        world.SoundManager.PlayEffect(EffectType.sound_btn_nomal);
    }
}
