/*
 * Checks the entry scene: when its start button appears, how the lobby follows with the saved
 * account and language, and how the intro's sounds obey the effects setting.
 */
using Plinkora.Services;

namespace Plinkora.Tests;

public sealed class EntryPointTests
{
    [Fact]
    public void TheStartButtonComesAfterTheIntroAndLeadsToTheLobbyWithTheSavedAccount()
    {
        var earlier = Lobby.Visit(account => account.MyJewel = 70, new FakeMachine { Locale = new Locale("de", "AT") });
        SaveDataUtility.Save(earlier.World);
        var game = earlier.Restart();
        game.World.Scenes.Load(SceneNames.EntryPoint);

        // The two short runs bracket the moment: the button appears between 2.9 and 3.1 seconds.
        // After the click, the scene changes between 0.9 and 1.1 seconds.
        game.RunFor(2.9f);
        Assert.Null(game.TryFind("Button_Start"));
        game.RunFor(0.2f);
        game.Click("Button_Start");
        game.RunFor(0.9f);
        Assert.Equal(SceneNames.EntryPoint, game.World.Scenes.CurrentName);
        game.RunFor(0.2f);

        Assert.Equal(("70", "KLASSISCH"), (game.TextAt("Carats/Label"), game.TextAt("Button_Classic/Label")));
        Assert.Equal(1, game.Speaker.Plays["bgm_lobby"]);
        Assert.Empty(game.Missed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheIntrosSoundsFollowTheEffectsSetting(int effectsOn)
    {
        var machine = new FakeMachine();
        machine.PlainStore.Set("EffectOn", effectsOn);
        var game = GameDriver.StartIn(SceneNames.EntryPoint, machine: machine);

        game.RunFor(3);

        var sounds = game.World.Scenes.Current!.GetAll<AudioSource>();
        // With effects off, the seven sounds still play, but at volume 0.
        Assert.Equal(Enumerable.Repeat((true, (float)effectsOn), 7), sounds.Select(sound => (sound.IsPlaying, sound.Volume)));
    }
}
