/*
 * Plays the real lobby through the driver that Lobby.Visit returns, and checks its mode buttons,
 * back key, quit dialog, progress reset, rewarded video, settings and links. A test prepares the
 * account in the callback to Visit, acts by clicks, taps and key presses, then reads labels, the
 * top panel or the account. Where something must outlast the run, a second visit gets the first
 * one's machine, or RestartIn loads the account anew.
 */
using Plinkora.Services;
using Plinkora.UI;

namespace Plinkora.Tests;

public sealed class TitlePanelTests
{
    [Theory]
    [InlineData("Button_Classic", GameMode.Classic, "classic")]
    [InlineData("Button_100Ball", GameMode.HundredBall, "ball_100")]
    public void AModeButtonStartsItsMode(string button, GameMode mode, string logged)
    {
        var game = Lobby.Visit();

        game.Click(button);
        // The wait ends as soon as a scene starts loading, so the mode and its event are checked
        // before the new scene has come up.
        game.RunUntil(() => game.World.Scenes.IsLoading, seconds: 0.5f);

        Assert.Equal((mode, logged), (game.Account.GameMode, game.Machine.Events.Last()));
    }

    [Theory]
    [InlineData("Button_Shop", typeof(ShopPanel))]
    [InlineData("Header/Carats", typeof(ShopPanel))]
    [InlineData("Button_Setting", typeof(GameSettingPanel))]
    [InlineData("Button_Attendance", typeof(AttendancePanel))]
    [InlineData("Button_Bonus", typeof(RewardObj))]
    [InlineData("Button_MoreGames", typeof(MoreGamesPanel))]
    [InlineData("Header/Button_Exit", typeof(GameExitPanel))]
    public void OnePressOfTheBackKeyClosesTheTopPanelAndNothingElse(string button, Type panel)
    {
        var game = Lobby.Visit();
        game.Tap(button);
        Assert.IsType(panel, game.TopPanel);

        game.TapBack();
        Assert.IsType<TitlePanel>(game.TopPanel);

        // A second press from the bare title opens the quit dialog, which shows that the first
        // press closed one panel and did no more. In the Button_Exit row the dialog itself closes
        // and then opens again.
        game.TapBack();
        Assert.IsType<GameExitPanel>(game.TopPanel);
        Assert.Empty(game.Missed);
    }

    [Fact]
    public void OnlyTheQuitDialogsQuitButtonEndsTheGame()
    {
        var game = Lobby.Visit();
        game.TapBack();
        game.Tap("Button_Resume");
        Assert.False(game.World.QuitRequested);

        game.TapBack();
        game.Click("Group_Content/Button_Exit");
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void ResettingTheProgressReloadsTheLobbyAndStartsNoGame()
    {
        var game = Lobby.Visit(account =>
        {
            account.Last_ClearStageNum = 1;
            account.SetMapStarData(new StageStar(1, 3));
        });
        // Starts from a count other than zero, so that the "0" below can only come from the reset.
        Assert.Equal("3", game.TextAt("Stars/Label"));

        game.Find("Panel_Title").Get<TitlePanel>().StageClear();
        game.RunFor(2);

        Assert.Equal((SceneNames.Title, "0"), (game.World.Scenes.CurrentName, game.TextAt("Stars/Label")));
        // The count stays at one across the reload, so the lobby music is not started a second
        // time.
        Assert.Equal(1, game.Speaker.Plays["bgm_lobby"]);
        var saved = game.RestartIn(null).Account;
        Assert.Equal((0, 0, 0), (saved.Last_ClearStageNum, saved.CurrentStarCount, saved.mapstars.Count));
    }

    [Fact]
    public void TheVideoPaysOnceAVisitAndOnlyWhenWatchedToItsEnd()
    {
        var game = Lobby.Visit(account => account.MyJewel = 990);
        game.Click("ADBtn");
        // A video closed early pays nothing and leaves the button usable for the full viewing
        // below.
        game.CloseVideoEarly();
        game.RunFor(1);
        Assert.Equal("990", game.TextAt("Carats/Label"));

        game.WatchVideoFrom("ADBtn");
        game.TapBack();
        game.RunFor(2);

        // 990 plus the 20 carats of one viewing; passing a thousand also brings in the separator.
        Assert.Equal("1,010", game.TextAt("Carats/Label"));
        Assert.NotNull(game.TryFind("ADBtn/cover"));
        var next = Lobby.Visit(machine: game.Machine);
        Assert.Equal(1010, next.Account.MyJewel);
        // The cover belongs to the visit, not to the saved account: the next visit keeps the 1010
        // carats but offers the video again.
        Assert.Null(next.TryFind("ADBtn/cover"));
    }

    [Fact]
    public void SettingsAndSigningOutOutlastARestart()
    {
        var game = Lobby.Visit();
        game.Tap("Button_Setting");
        game.Tap("Button_bgm");
        game.Tap("Button_Service");

        game = Lobby.Visit(machine: game.Machine);
        game.Tap("Button_Setting");
        // Only the music row was tapped before the restart, so the effects row must still read ON.
        Assert.Equal("OFF", game.TextAt("Button_bgm/bgmObj/Label_onoff"));
        Assert.Equal("ON", game.TextAt("Button_Sound/bgmObj/Label_onoff"));
        Assert.Equal("Sign in", game.TextAt("Button_Service/Label"));

        game.Tap("Button_Service");
        Assert.Equal("Sign out", game.TextAt("Button_Service/Label"));
    }

    [Fact]
    public void MoreGamesOpensEachEntrysPageInOrderAndTheMakersPage()
    {
        var machine = new FakeMachine { Settings = new GameSettings { MakerGamesAddress = "https://example.com/all" } };
        var game = Lobby.Visit(account =>
        {
            account.moregamesdata.AddRange(new("2", "https://example.com/two"), new("10", "https://example.com/ten"));
            (account.createcount, account.loadmoregameimg[0]) = (2, "icon");
        }, machine);

        game.Tap("Button_MoreGames");
        game.Click("games/icon_1");
        game.Click("Button_more");

        // With two entries, icon_1 opens the one added second and there is no icon_2.
        Assert.Null(game.TryFind("games/icon_2"));
        Assert.Equal(["https://example.com/ten", "https://example.com/all"], machine.OpenedLinks);
    }
}
