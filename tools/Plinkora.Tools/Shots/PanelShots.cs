/*
 * Opens panels over a stage that is being played and photographs them. Stage does the groundwork
 * for them all: it starts the game, fills the account, opens the panel and lets time run, in that
 * order. Opened wraps this up as a shot with a single picture, while SaveShop and SaveHelp go on
 * clicking through the panel and save a picture at each stop.
 */
using Plinkora.App;
using Plinkora.Data;
using Plinkora.Services;
using Plinkora.UI;

namespace Plinkora.Tools;

/// <summary>The panels that open over a game, in each of their states.</summary>
internal static class PanelShots
{
    /// <summary>
    /// Entries with a number of seconds of their own catch an animated panel at a chosen moment:
    /// clear-burst stops the clear panel at 0.92 seconds, clear-stage lets it run for 3. The others
    /// get one second.
    /// </summary>
    public static Shot[] All =>
    [
        Opened("message", world => MessageBox.Show(world, StringIndex.CommingSoon, MessageBox.ButtonType.Ok, null)),
        Opened("message-choice", world =>
            MessageBox.Show(world, world.Texts["result_ask"], MessageBox.ButtonType.YesNoCancel, null)),
        Opened("pause", world =>
        {
            // The music is turned off before the panel appears, so the panel opens on that state.
            // The panel itself is the game's own answer to the back key and is not created here.
            world.SoundManager.TurnMusicOff();
            world.Input.PressKey(Input.BackKey);
        }),
        Opened("result-paid", world => Create<GameResultPanel>(world, GameResultPanel.Template).Open(1, true)),
        Opened("result-free", world => Create<GameResultPanel>(world, GameResultPanel.Template).Open(0, false), 1.45f),
        Opened("clear-burst", world => Clear(world).Open(3, 3, true, GameMode.Stage, 0, 42, 11), 0.92f),
        Opened("clear-stage", world => Clear(world).Open(2, 2, true, GameMode.Stage, 0, 42, 17), 3),
        Opened("clear-failed", world => Clear(world).Open(0, 0, false, GameMode.Stage, 0, 530, 1), 2),
        Opened("clear-classic", world => Clear(world).Open(0, 2, true, GameMode.Classic, 25, 1, 5)),
        Opened("clear-hundred", world => Clear(world).Open(0, 0, true, GameMode.HundredBall, 9840, 1, 29)),
        Opened("reward-carats", world => RewardObj.Show(world, RewardObj.CaratIcon, "50", true, RewardSpot.Clear), 0.6f),
        Opened("reward-item", world => RewardObj.Show(world, "m_item_5", "3", false, null), 3),
        Opened("review", world => Create<GameReviewPanel>(world, GameReviewPanel.Template)),
        new("shop", SaveShop),
        new("help", SaveHelp),
    ];

    /// <summary>
    /// Nothing is built when the list is made; the game starts only when the studio takes the shot.
    /// </summary>
    private static Shot Opened(string name, Action<World> open, float seconds = 1) =>
        new(name, studio => studio.Save(Stage(studio, open, seconds).World));

    /// <summary>
    /// The shop opens on the carat tab, which gives one picture; each of the other two tabs gives
    /// two, before and after a drag.
    /// </summary>
    private static void SaveShop(Studio studio)
    {
        var game = Stage(studio, world => Create<ShopPanel>(world, ShopPanel.Template).Open(ShopPanel.CaratTab));
        studio.Save(game.World, "carats");
        foreach (var (tab, name) in new[] { ("BtnPackage", "supplies"), ("Btnmissile", "balls") })
        {
            game.Click(tab);
            game.RunFor(0.3f);
            studio.Save(game.World, name);
            // The drag goes upwards to bring up what lies further down: 1100 units, but only 700
            // on the tab of balls. The run after it gives the list time to settle.
            game.Drag(new Vector2(0, -500), new Vector2(0, name == "balls" ? 200 : 600), frames: 300);
            game.RunFor(1.5f);
            studio.Save(game.World, name + "-more");
        }
    }

    /// <summary>
    /// The pages have to be visited in order, since the arrow only leads from one to the next. The
    /// second page gets 1.8 seconds instead of 0.5 before its picture.
    /// </summary>
    private static void SaveHelp(Studio studio)
    {
        var game = Stage(studio, world => Create<GameHelpPanel>(world, GameHelpPanel.Template));
        for (var page = 1; page <= 9; page++)
        {
            game.RunFor(page == 2 ? 1.8f : 0.5f);
            studio.Save(game.World, Numerals.Plain[page]);
            // This also runs after the ninth page, when the pictures are all taken, so its effect
            // is not seen.
            game.Click("arrow_right");
        }
    }

    /// <summary>A game of a player with some possessions, a while after a panel has opened over it.</summary>
    private static GameDriver Stage(Studio studio, Action<World> open, float seconds = 1)
    {
        var game = GameShots.Play(studio, GameMode.Stage);
        // The account is filled after the game has started but before the panel opens, so that the
        // panel finds these values when it is built.
        var account = game.Account;
        (account.MyJewel, account.CurrentStarCount, account.ClassicBestScore) = (1250, 17, 20);
        (account.ThunderBallCount, account.PlusBallCount, account.MissileCount[3]) = (3, 12, 1);
        account.m_shop_millile[2] = account.m_shop_millile[11] = account.TodayAttendanceBonus = true;
        // The time belongs to the attendance flag set just above, and comes from the world's own
        // estimate of the server time, so flag and time agree within this game.
        account.TodayAttendanceBonusTime = game.World.GlobalVariables.GetEstimatedServerTime();
        open(game.World);
        game.RunFor(seconds);
        return game;
    }

    private static GameClearPanel Clear(World world) => Create<GameClearPanel>(world, GameClearPanel.Template);

    /// <summary>
    /// The result is taken to be there without a check, so the template has to yield a panel of
    /// type T.
    /// </summary>
    private static T Create<T>(World world, string template) where T : Panel, new() =>
        PanelUtility.CreatePanel<T>(world, template)!;
}
