using Plinkora.App;
using Plinkora.Data;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>A game's one change of airplane: to a chosen one that is paid for, or to a random one after a video.</summary>
public sealed class AirplaneChange(
    Component runner, int stage, LaunchPoint launchPoint, AirplaneRig rig, Balls balls, TurnEffects effects, GameScreen screen)
{
    private readonly World world = runner.World;
    private readonly Account account = runner.World.Account;

    /// <summary>A change is running, so no aim begins.</summary>
    public bool m_changeairplane_ani { get; private set; }

    /// <summary>That change follows a video.</summary>
    public bool isadplayend { get; private set; }

    /// <summary>The stages that introduce the airplanes take neither ticket nor carats.</summary>
    public bool IsFree => ButtonHints.IntroducesAirplanes(stage);

    /// <summary>The airplane for a roll below <see cref="AirplaneSpec.AllChances"/>.</summary>
    public static AirplaneSpec Random_Airplane(int roll) => AirplaneSpec.All.First(airplane => (roll -= airplane.Chance) < 0);

    public bool CanPay(AirplaneSpec airplane) =>
        IsFree || account.MissileCount[airplane.Kind] >= 1 || account.MyJewel >= airplane.Price;

    public void StartPaid(AirplaneSpec airplane) => runner.Run(OnClickRandomAirPlane(PlayStart_Ani_Change(airplane)));

    public void StartRandom() => runner.Run(OnClickRandomAirPlane(PlayStart_Ani_Change_NM()));

    /// <summary>Either change: holds the screen while the new airplane arrives and the badge counts up to its balls.</summary>
    private IEnumerable<Wait> OnClickRandomAirPlane(IEnumerable<Wait> arrival)
    {
        m_changeairplane_ani = screen.Blocker.IsShown = true;
        screen.Bar.LockAirplaneButton(true);
        screen.Bar.BlinkAirplaneButton(false);
        yield return runner.Run(arrival);

        screen.Badge.FadeIn();
        yield return Wait.Seconds(0.3f);
        yield return runner.Run(screen.Badge.CountUp(balls.Supply.basicBallCount));

        m_changeairplane_ani = isadplayend = screen.Blocker.IsShown = false;
    }

    /// <summary>The paid change: the old airplane flies off, and the new one flies in.</summary>
    private IEnumerable<Wait> PlayStart_Ani_Change(AirplaneSpec airplane)
    {
        rig.MoveAirPlane_Back();
        yield return Wait.Seconds(0.21f);
        yield return runner.Run(launchPoint.GlideTo(Within(airplane.movemax)));

        Pay(airplane);
        Equip(airplane);
        rig.FlyIn();
        world.SoundManager.PlayEffect(EffectType.sound_start);
        yield return Wait.Seconds(AirplaneRig.EntrySeconds);

        effects.PlayInFront(EffectParts.Arrival, rig.Centre);
        yield return Wait.Seconds(1.21f - AirplaneRig.EntrySeconds);

        screen.Bar.Restore();
    }

    /// <summary>The change by video: the airplane is swapped behind a flash.</summary>
    private IEnumerable<Wait> PlayStart_Ani_Change_NM()
    {
        isadplayend = true;
        screen.Bar.Restore();
        effects.PlayInFront(PlaneChangeEffect.Name, rig.Centre);
        world.SoundManager.PlayEffect(EffectType.sound_plane_change_2);
        yield return Wait.Seconds(PlaneChangeEffect.SwapTime);

        var airplane = Random_Airplane(world.PlayRandom.Next(AirplaneSpec.AllChances));
        world.AnalyticsMgr.AnalyticsLog($"fighter_random_0{Numerals.Plain[airplane.Kind]}");
        launchPoint.X = Within(airplane.movemax);
        Equip(airplane);
        yield return Wait.Seconds(0.71f);
    }

    /// <summary>The launch point inside a limit: an airplane with guns far out on its wings keeps away from the walls.</summary>
    private float Within(float movepos_x) => Math.Clamp(launchPoint.X, -movepos_x, movepos_x);

    private void Pay(AirplaneSpec airplane)
    {
        if (IsFree)
            return;
        if (account.MissileCount[airplane.Kind] >= 1)
            account.MissileCount[airplane.Kind]--;
        else
            account.MyJewel -= airplane.Price;
    }

    private void Equip(AirplaneSpec airplane)
    {
        account.select_airplane_fire = airplane.Kind;
        rig.ChangeStartAirplane(airplane);
        balls.AirPlane_Setting(airplane);
        balls.Supply.ChangeBasicBallCount(BallCountChange.Airplane);
        balls.ChangeBallSize(account.m_use_millile);
        SaveDataUtility.Save(world);
    }
}
