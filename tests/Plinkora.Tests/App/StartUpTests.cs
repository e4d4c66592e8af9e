using Plinkora.Services;

namespace Plinkora.Tests;

public class StartUpTests
{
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

    private static GameDriver AtTheTerms(FakeMachine machine)
    {
        var game = GameDriver.Launch(machine);
        game.RunFor(3);
        game.PressBack();
        game.Click("AdConsent/Group_Content/Decline");
        game.RunFor(0.5f);
        Assert.Equal(AdConsentState.NonPersonalised, game.World.Platform.AdConsent.State);
        return game;
    }
}
