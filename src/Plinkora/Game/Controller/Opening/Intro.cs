/*
 * Plays the opening of a game and handles the cover over its scene. Game starts Play and then
 * enters Ready, so the two sequences advance side by side. While IsPlaying is set, Game refuses
 * aims and leaves the ball badge for Play to fade in. While isadplayend is set, going to the
 * background does not open the pause panel. Game calls ShowCover when the play is left, before it
 * releases the pooled objects.
 */
using Plinkora.App;
using Plinkora.Data;
using Plinkora.UI;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>Opens a play beside its first Ready: the cover lifts, the airplane flies in and the frame closes.</summary>
public sealed class Intro(
    Node m_screen, Node character, AirplaneRig airplanes, Balls balls, BrickColors colors, GameScreen screen)
{
    /// <summary>The backdrop's speed factor until the airplane arrives.</summary>
    private const float BackdropRush = 10;

    private const float CoverSeconds = 0.7f;
    private const float CoverFadeSeconds = 0.2f;

    private readonly World world = m_screen.World;
    private readonly Account account = m_screen.World.Account;

    public bool IsPlaying { get; private set; }

    /// <summary>For most of that time, going to the background does not pause.</summary>
    public bool isadplayend { get; private set; }

    /// <summary>The cover that hides the scene while it is set up, and again while it is left.</summary>
    public static Node BuildCover() => new("Screen")
    {
        new HitArea(720, 1280),
        new Node("Sprite_Screen")
        {
            new AlphaTween(1, 0) { Duration = CoverFadeSeconds, Enabled = false },
            new Sprite("ui_sky", 784, 1344),
            new Node("logo", 0, 80) { new Sprite("logo"), Kit.Pulse() },
        },
    };

    public void ShowCover()
    {
        m_screen.Active = true;
        // The opening fade ran the alpha down to 0. The tween is switched off first, so that it
        // cannot go on changing the alpha set next.
        m_screen.Get<AlphaTween>("Sprite_Screen").Enabled = false;
        m_screen["Sprite_Screen"].Alpha = 1;
    }

    public IEnumerable<Wait> Play()
    {
        IsPlaying = true;
        account._StreamBG_Accel = BackdropRush;
        // Keeps the character invisible until the ScaleTween near the end of this sequence grows
        // it.
        character.Scale = Vector2.Zero;
        yield return Wait.Seconds(0.2f);

        world.SoundManager.PlayEffect(EffectType.sound_start, 0.3f, delaystart: true);
        screen.Blocker.IsShown = isadplayend = true;
        airplanes.MoveOutOfView();
        airplanes.ChangeStartAirplane(balls.Supply._Startplane);
        // Holds the cover opaque for 0.7 - 0.2 = 0.5 seconds; the fade then fills the rest of the
        // 0.7.
        yield return Wait.Seconds(CoverSeconds - CoverFadeSeconds);
        m_screen.Get<AlphaTween>("Sprite_Screen").PlayForward();
        yield return Wait.Seconds(CoverFadeSeconds);
        m_screen.Active = false;

        world.MapMgr.ChangeBack_PlayMusic(1);
        account.select_airplane_fire = balls.Supply._Startplane.Kind;
        yield return Wait.Frame;

        balls.Supply.ChangeBasicBallCount(BallCountChange.Start);
        balls.ChangeBallSize(account.m_use_millile);
        screen.Badge.Shown = balls.Supply.basicBallCount;
        SaveDataUtility.Save(world);
        airplanes.FlyIn();
        world.SoundManager.PlayEffect(EffectType.sound_start);
        // Passes the waits of SlowBackdrop on as its own, so the bricks and the frame come only
        // after the factor has reached 1.
        foreach (var wait in SlowBackdrop())
            yield return wait;

        colors.ChangeColorBlock(check_: true, onlystart_: true, imgchange: true);
        screen.Frame.FadeBricks(0, 1);
        yield return Wait.Seconds(0.3f);

        screen.Frame.Slide(inward: true);
        world.SoundManager.PlayEffect(EffectType.sound_ingame_ui);
        screen.Hints.ShowAirplaneHint();
        yield return Wait.Seconds(0.25f);

        character.Add(new ScaleTween(0, 1) { Ease = Ease.OutBack });
        screen.Tutorial.Start();
        // From here going to the background can pause again, 0.4 seconds before the player may
        // aim.
        isadplayend = false;
        yield return Wait.Seconds(0.4f);

        screen.Badge.FadeIn();
        screen.Blocker.IsShown = IsPlaying = false;
    }

    /// <summary>Brakes the backdrop's speed factor to 1, harder with every second that has passed.</summary>
    private IEnumerable<Wait> SlowBackdrop()
    {
        var m_playstart_ani_currentaccel = BackdropRush;
        for (var m_playstart_ani_moveaccel = Clock.RealDelta; m_playstart_ani_currentaccel > 1;)
        {
            yield return Wait.Seconds(Clock.RealDelta);
            // If RealDelta is 1/60, step k takes off k/18: the first leaves about 9.94 and the
            // seventeenth 1.5. The eighteenth would pass below 1, so Max holds it at exactly 1,
            // which ends the loop.
            m_playstart_ani_currentaccel = Math.Max(1, m_playstart_ani_currentaccel - m_playstart_ani_moveaccel / 0.3f);
            m_playstart_ani_moveaccel += Clock.RealDelta;
            account._StreamBG_Accel = m_playstart_ani_currentaccel;
        }
    }
}
