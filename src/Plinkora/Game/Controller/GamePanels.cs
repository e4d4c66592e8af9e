using Plinkora.App;
using Plinkora.UI;
using static Plinkora.App.SoundManager;
using static Plinkora.UI.MessageBox;

namespace Plinkora.Gameplay;

/// <summary>Opens the panels of the game screen, and acts on what they report.</summary>
public sealed class GamePanels(Game game, GamePausePanel gamePausePanel, WaysOut waysOut)
{
    /// <summary>The result panel offers its continue for carats, never for a video.</summary>
    private const bool continue_ad = true;

    private readonly World world = game.World;
    private GameHelpPanel? gameHelpPanel;
    private bool isgamehelpPanelOn;

    /// <summary>From the offer of a continue until it has been taken.</summary>
    public bool isgameResultPanelOn { get; set; }

    public bool isgameClearPanelOn { get; private set; }

    private ShopLink Shop => field ??= new ShopLink(OnShopResult);

    private bool CanPause => !(world.TimeManager.IsPaused() || isgameClearPanelOn || isgameResultPanelOn || Shop.shopopen);

    private bool IsBetweenVolleys => !game.Screen.Blocker.IsShown
        && game.Balls.Volley.GameFireState == GameFireType.None
        && game.state != Game.State.Waiting;

    /// <summary>Opens or closes the pause panel, unless another panel has taken this press of the back key.</summary>
    public void OnBackKey()
    {
        if (gamePausePanel.IsOnTop)
            gamePausePanel.Close();
        else if (CanPause && !isgamehelpPanelOn)
            OpenPause();
        else
            return;
        world.Input.TakeBack();
        PlayClick();
    }

    public void OnBackground()
    {
        if (CanPause)
            OpenPause();
    }

    public void OnClickPause()
    {
        if (game.Screen.Blocker.IsShown)
            return;
        OpenPause();
        PlayClick();
    }

    public void OnClickHelp()
    {
        if (!IsBetweenVolleys || world.Reopen(ref gameHelpPanel, GameHelpPanel.Template) is not { } help)
            return;
        isgamehelpPanelOn = true;
        help.SetCallback(OnHelpResult);
        PlayClick();
    }

    public void OnClickShop()
    {
        PlayClick();
        OpenShop(ShopPanel.SkinTab);
    }

    public void OnClickShop2()
    {
        PlayClick();
        OnClickShop_inner();
    }

    /// <summary>For a player who is short of carats.</summary>
    public void OnClickShop_inner() => OpenShop(ShopPanel.CaratTab);

    public void OpenResult(int continue_count, Action<ResultType> onGameOverResult)
    {
        // A shop that was opened while the board advanced could spend the price of the continue before it is taken.
        Shop.Close();
        isgameResultPanelOn = true;
        var gameResultPanel = PanelUtility.CreatePanel<GameResultPanel>(world, GameResultPanel.Template);
        gameResultPanel?.Open(continue_count, continue_ad);
        gameResultPanel?.SetCallback(onGameOverResult);
    }

    public void OpenClear(Outcome outcome)
    {
        isgameClearPanelOn = true;
        var (isclear, beforecount, addstar, clearstar, clearscore) = outcome;
        var gameClearPanel = PanelUtility.CreatePanel<GameClearPanel>(world, GameClearPanel.Template);
        gameClearPanel?.Open(clearstar, addstar, isclear, game._gamemode, clearscore, game.current_stage, beforecount);
        gameClearPanel?.SetCallback(result => waysOut.OnClearResult(result, isclear));
    }

    public void ReportMissingMap()
    {
        Show(world, world.Texts["map_missing"], ButtonType.Ok, null);

        // The back key closes the box without a report, but game time stands still until it has gone, whichever way.
        game.After(Clock.RealDelta, waysOut.Abandon);
    }

    private void OpenPause()
    {
        gamePausePanel.Open();
        gamePausePanel.SetCallback(OnPauseResult);
    }

    private void OpenShop(int tab)
    {
        // The price of a continue is taken a moment after its panel has closed, and must still be there.
        if (IsBetweenVolleys && !isgameResultPanelOn)
            Shop.Open(world, tab);
    }

    private void OnPauseResult(ResultType result)
    {
        switch (result)
        {
            case ResultType.StageHome:
                waysOut.PauseClick_Home();
                break;
            case ResultType.StageReStart:
                waysOut.PauseClick_Restart();
                break;
            case ResultType.Yes:
                game.SpeedUp.Renew();
                world.SoundManager.ClearEffect();
                break;
        }
    }

    private void OnHelpResult(ResultType _) => isgamehelpPanelOn = false;

    private void OnShopResult() => game.Balls.ChangeBallSize(world.Account.m_use_millile);

    private void PlayClick() => world.SoundManager.PlayEffect(EffectType.sound_btn_nomal);
}
