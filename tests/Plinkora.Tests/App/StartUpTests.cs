/*
 * Plays the way from launch to the first scene: the advertising consent, the terms, the choice of
 * language and the interstitial between scenes. A fake machine stands in for the device and keeps
 * stores, events and opened links for the assertions. AtTheTerms brings a launched game as far as
 * the terms screen, while other tests start directly in the state they need.
 */
using Plinkora.Services;

namespace Plinkora.Tests;

public class StartUpTests
{
    [Fact]
    public void TheFirstRunAsksOnceAndOpensStageOneAndLaterRunsOpenTheLobby()
    {
        var game = AtTheTerms(new FakeMachine());
        game.Click("terms_default/box");
        // The second click takes the tick away again, so OK must refuse: the privacy box alone is
        // not enough.
        game.Click("terms_default/box");
        game.Click("privacy_default/box");
        game.Click("OK");
        Assert.Null(game.TryFind("terms_default/box/check"));
        Assert.False(game.World.Scenes.IsLoading);

        // With both boxes ticked the game moves on by itself, without another click on OK.
        game.Click("terms_default/box");
        game.RunUntilScene(SceneNames.Game);
        Assert.Equal(["logo", "stage001_start", "terms"], game.Machine.Events);
        Assert.Equal((GameMode.Stage, 1), (game.Account.GameMode, game.Account.Select_StageNum));

        // The restart must find the save, so the test waits until it has been written.
        game.RunUntil(() => game.Machine.ProtectedStore.GetBytes("SaveData") is not null);
        Assert.Empty(game.Missed);
        var second = game.Restart();
        // The start scene is still showing after 2.35 seconds and has given way to the title by
        // 2.5.
        second.RunFor(2.35f);
        Assert.Equal(SceneNames.Start, second.World.Scenes.CurrentName);
        second.RunFor(0.15f);
        Assert.Equal(SceneNames.Title, second.World.Scenes.CurrentName);
        Assert.Empty(game.Missed.Union(second.Missed));
    }

    [Theory]
    [InlineData("KR", "?detail=sko", "?detail=pko")]
    [InlineData("FR", "?detail=sen", "?detail=pen")]
    public void TheConsentScreenLinksToTheSiteAndOkAcceptsTheTermsAlone(string country, string terms, string privacy)
    {
        const string site = "https://example.org/";
        var game = AtTheTerms(new FakeMachine { Locale = new("en", country), Settings = new() { SiteAddress = site } });
        game.Click("terms_default/Read");
        game.Click("privacy_default/Read");
        game.Click("terms_default/box");
        game.Click("OK");

        Assert.Equal([site + terms, site + privacy], game.Machine.OpenedLinks);
        Assert.Equal(1, game.Machine.PlainStore.GetInt("IsOnPrivacy"));
    }

    [Theory]
    [InlineData("ja", "jp", "JP")]
    [InlineData("ja", "", "US")]
    [InlineData("zh", "TW", "CN")]
    [InlineData("en", "DE", "DE")]
    [InlineData("es", "AR", "ES")]
    [InlineData("ar", "EG", "AR")]
    [InlineData("ko", "KR", "US")]
    public void TheLanguageFollowsTheCountryThenTheLanguageAndNeedsAFont(string language, string country, string chosen)
    {
        var machine = new FakeMachine { Locale = new(language, country), LanguagesWithoutFont = ["KR"] };

        Assert.Equal(chosen, GameDriver.StartIn(null, machine: machine).World.Texts.Language);
    }

    [Theory]
    [InlineData(SceneRoute.Back, true, false, SceneNames.Title, 3)]
    [InlineData(SceneRoute.Main, true, false, SceneNames.Title, 3)]
    [InlineData(SceneRoute.Game, true, false, SceneNames.Game, 3)]
    [InlineData(SceneRoute.Game, false, false, SceneNames.Game, 3)]
    [InlineData(SceneRoute.Game, true, true, SceneNames.Game, 2)]
    public void TheRouteWaitsOnlyForADueInterstitial(SceneRoute route, bool due, bool adFree, string scene, int count)
    {
        var game = GameDriver.StartIn(SceneNames.AD, world =>
        {
            (world.Account.Move_Scene_Type, world.Account.ADFREEBUY) = (route, adFree);
            world.Account.SetAdState(route, due);
        });
        game.RunFor(0.5f);
        if (due && !adFree)
        {
            Assert.Equal(SceneNames.AD, game.World.Scenes.CurrentName);
            game.CloseInterstitial();
        }

        Assert.Equal((scene, count), (game.World.Scenes.CurrentName, game.Account.m_adcount));
        // In the Main row this state was set as due at the start, so here it must have been used
        // up.
        Assert.False(game.Account.GetAdState(SceneRoute.Main));
    }

    private static GameDriver AtTheTerms(FakeMachine machine)
    {
        var game = GameDriver.Launch(machine);
        game.RunFor(3);
        // Back must not dismiss the consent question: Decline can still be clicked afterwards.
        game.PressBack();
        game.Click("AdConsent/Group_Content/Decline");
        game.RunFor(0.5f);
        Assert.Equal(AdConsentState.NonPersonalised, game.World.Platform.AdConsent.State);
        return game;
    }
}
