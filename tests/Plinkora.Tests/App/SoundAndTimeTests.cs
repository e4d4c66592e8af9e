/*
 * Checks the sound manager and the clock control, whose results depend on frames and on the order
 * of calls. The tests call the managers directly, step the game and read the outcome from the
 * clock, from a track's volume or from the speaker's count of plays by sound name. The last test
 * runs the scrolling backdrop and measures its layers after each step.
 */
using static Plinkora.App.SoundManager.EffectType;
using static Plinkora.App.SoundManager.MusicType;

namespace Plinkora.Tests;

public class SoundAndTimeTests
{
    private readonly GameDriver game = GameDriver.StartIn(null);

    private SoundManager Sound => game.World.SoundManager;

    [Fact]
    public void GameTimeStandsStillUntilTheLastPauseEndsWhateverTheSpeedUpDoes()
    {
        var time = game.World.TimeManager;
        (Action Step, float Scale)[] steps =
        [
            (time.AccelStart, 1.5f), (time.Pause, 0), (time.Pause, 0), (time.AccelEnd, 0), (time.Resume, 0),
            (time.AccelStart, 0), (time.Resume, 1),
        ];
        foreach (var (step, scale) in steps)
        {
            step();
            Assert.Equal(scale, game.World.Clock.TimeScale);
        }
    }

    [Fact]
    public void AnEffectStartsOnceAFrameAndADelayLocksIt()
    {
        Assert.True(Sound.PlayEffect(clear));
        Assert.False(Sound.PlayEffect(clear));
        for (var frame = 0; frame < 12; frame++)
        {
            game.Step();
            Assert.True(Sound.PlayEffect(clear));
            // While the 0.1 seconds of lock last, the call returns true but plays nothing. That is
            // six frames, so twelve rounds give two plays, whereas clear plays once before the
            // loop and once in each round, which makes 13.
            Assert.True(Sound.PlayEffect(sound_bricks_hit_02, 0.1f));

            // A change of music must not leave the lock set.
            Sound.PlayMusic(bgm1);
        }

        Assert.Equal((13, 2), (game.Speaker.Plays["clear"], game.Speaker.Plays["sound_bricks_hit_02"]));
    }

    [Fact]
    public void TracksCrossFadeInThreeTenthsOfASecond()
    {
        Sound.PlayMusic(bgm1);
        game.RunFor(1);
        // GetPlayMusic returns the current track, so the first one must be fetched before the
        // second is started.
        var first = Sound.GetPlayMusic()!;
        Sound.PlayMusic(bgm2);
        var second = Sound.GetPlayMusic()!;

        // The fade takes 18 frames, so after six a third of it is done: the old track is at 2/3
        // and the new one at 1/3. Thirteen more go one frame past the end.
        game.Step(6);
        Assert.Equal(2 / 3f, first.Volume, 0.001f);
        Assert.Equal(1 / 3f, second.Volume, 0.001f);
        game.Step(13);
        Assert.Equal((false, true, 1f), (first.IsPlaying, second.IsPlaying, second.Volume));
        Sound.StopMusic();
        game.Step(19);
        Assert.False(second.IsPlaying);
    }

    [Fact]
    public void SwitchedOffSoundStaysOffAfterARestartAndMusicWaitsToBeSwitchedOn()
    {
        Sound.TurnMusicOff();
        Sound.TurnEffectOff();
        var later = game.RestartIn(null);
        var sound = later.World.SoundManager;

        // Both calls report success although nothing is heard. The music is remembered and starts
        // when switched on, but the effect is not made up for.
        Assert.True(sound.PlayMusic(bgm_lobby) && sound.PlayEffect(clear));
        Assert.Empty(later.Speaker.Plays);
        sound.TurnMusicOn();
        Assert.Equal(["bgm_lobby"], later.Speaker.Plays.Keys);
    }

    [Fact]
    public void TheBackdropCoversTheScreenThroughItsWraps()
    {
        var backdrop = game.World.Root.Add(StreamBG.Build());
        game.Account.Select_StageNum = 36;
        game.World.MapMgr.ChangeBackImg2(backdrop.Get<StreamBG>());
        game.Account._StreamBG_Accel = 100;
        // A layer covers 640 above and below the centre only if half its height exceeds its offset
        // plus 640. A layer that is 100 off must be taller than 1480.
        game.Stepped += () =>
            Assert.All(backdrop.Children, layer => Assert.True(Math.Abs(layer.Y) + 640 < layer.Get<Sprite>().Height / 2));

        game.RunFor(10);
        Assert.Equal("ingamebg_18_near", backdrop.Get<Sprite>("near").PictureName);
    }
}
