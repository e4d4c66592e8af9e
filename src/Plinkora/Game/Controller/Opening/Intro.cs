using Plinkora.App;
using Plinkora.Data;
using Plinkora.UI;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>Opens a play beside its first Ready: the cover lifts, the airplane flies in and the frame closes.</summary>
public sealed class Intro(Game game, Node m_screen)
{
    /// <summary>The backdrop's speed factor until the airplane arrives.</summary>
    private const float BackdropRush = 10;

    private const float CoverSeconds = 0.7f;
    private const float CoverFadeSeconds = 0.2f;

    private readonly World world = game.World;
    private readonly Account account = game.World.Account;

    public bool IsPlaying { get; private set; }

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
        m_screen.Get<AlphaTween>("Sprite_Screen").Enabled = false;
        m_screen["Sprite_Screen"].Alpha = 1;
    }

    public IEnumerable<Wait> Play()
    {
        IsPlaying = true;
        account._StreamBG_Accel = BackdropRush;
        game.Character.Node.Scale = Vector2.Zero;
        yield return Wait.Seconds(0.2f);

        world.SoundManager.PlayEffect(EffectType.sound_start, 0.3f, delaystart: true);
        game.Blocker.IsShown = game.Flags.isadplayend = true;
        game.Airplanes.MoveOutOfView();
        game.Airplanes.ChangeStartAirplane(game.Balls.Supply._Startplane);
        yield return Wait.Seconds(CoverSeconds - CoverFadeSeconds);
        m_screen.Get<AlphaTween>("Sprite_Screen").PlayForward();
        yield return Wait.Seconds(CoverFadeSeconds);
        m_screen.Active = false;

        world.MapMgr.ChangeBack_PlayMusic(1);
        account.select_airplane_fire = game.Balls.Supply._Startplane.Kind;
        yield return Wait.Frame;

        game.Balls.Supply.ChangeBasicBallCount(BallCountChange.Start);
        game.ChangeBallSize();
        game.Badge.Shown = game.Balls.Supply.basicBallCount;
        SaveDataUtility.Save(world);
        game.Airplanes.FlyIn();
        world.SoundManager.PlayEffect(EffectType.sound_start);
        yield return game.Run(SlowBackdrop());

        game.Board.Colors.ChangeColorBlock(check_: true, onlystart_: true, imgchange: true);
        game.Frame.FadeBricks(0, 1);
        yield return Wait.Seconds(0.3f);

        game.Frame.Slide(inward: true);
        world.SoundManager.PlayEffect(EffectType.sound_ingame_ui);
        game.Hints.ShowAirplaneHint();
        yield return Wait.Seconds(0.25f);

        game.Character.Node.Add(new ScaleTween(0, 1) { Ease = Ease.OutBack });
        game.Tutorial.Start();
        game.Flags.isadplayend = false;
        yield return Wait.Seconds(0.4f);

        game.Badge.FadeIn();
        game.Blocker.IsShown = IsPlaying = false;
    }

    private IEnumerable<Wait> SlowBackdrop()
    {
        for (float accel = BackdropRush, elapsed = 0; accel > 1;)
        {
            yield return Wait.Seconds(Clock.RealDelta);
            elapsed += Clock.RealDelta;
            account._StreamBG_Accel = accel = Math.Max(1, accel - elapsed / 0.3f);
        }
    }
}
