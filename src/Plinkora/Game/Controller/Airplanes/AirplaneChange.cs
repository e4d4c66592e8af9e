using Plinkora.App;
using Plinkora.Data;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>A game's one change of airplane: to a chosen one that is paid for, or to a random one after a video.</summary>
public sealed class AirplaneChange(Game game)
{
    private readonly World world = game.World;
    private readonly Account account = game.World.Account;
    private readonly AirplaneRig rig = game.Airplanes;

    /// <summary>The stages that introduce the airplanes take neither ticket nor carats.</summary>
    public bool IsFree => ButtonHints.IntroducesAirplanes(game.current_stage);

    /// <summary>The airplane for a roll below <see cref="AirplaneSpec.AllChances"/>.</summary>
    public static AirplaneSpec Ramdom_Airplane(int roll) => AirplaneSpec.All.First(airplane => (roll -= airplane.Chance) < 0);

    /// <summary>True when the change has started. A player who cannot pay is shown the shop.</summary>
    public bool StartPaid(AirplaneSpec airplane)
    {
        world.AnalyticsMgr.AnalyticsLog($"fighter_0{Numerals.Plain[airplane.Kind]}");
        world.SoundManager.PlayEffect(EffectType.sound_btn_nomal);
        if (!IsFree && account.MissileCount[airplane.Kind] < 1 && account.MyJewel < airplane.Price)
        {
            game.Panels.OnClickShop_inner();
            return false;
        }
        game.Run(OnClickRandomAirPlane(PlayStart_Ani_Change(airplane)));
        return true;
    }

    public void StartRandom() => game.Run(OnClickRandomAirPlane(PlayStart_Ani_Change_NM()));

    /// <summary>Holds the screen while the new airplane arrives and the badge counts up to its balls.</summary>
    private IEnumerable<Wait> OnClickRandomAirPlane(IEnumerable<Wait> arrival)
    {
        game.Flags.m_changeairplane_ani = game.Blocker.IsShown = true;
        game.Bar.LockAirplaneButton(true);
        game.Bar.BlinkAirplaneButton(false);
        yield return game.Run(arrival);

        game.Badge.FadeIn();
        yield return Wait.Seconds(0.3f);
        yield return game.Run(game.Badge.CountUp(game.Balls.Supply.basicBallCount));

        game.Flags.m_changeairplane_ani = game.Flags.isadplayend = game.Blocker.IsShown = false;
    }

    /// <summary>The old airplane flies off, and the new one flies in.</summary>
    private IEnumerable<Wait> PlayStart_Ani_Change(AirplaneSpec airplane)
    {
        rig.MoveAirPlane_Back();
        yield return Wait.Seconds(0.21f);

        var figure = game.Character.Node;
        foreach (var wait in Glide.To(figure, figure.ScreenPosition with { X = Within(airplane.movemax) }))
        {
            game.MoveLaunchPoint(figure.X);
            yield return wait;
        }
        Pay(airplane);
        Equip(airplane);
        rig.FlyIn();
        world.SoundManager.PlayEffect(EffectType.sound_start);
        yield return Wait.Seconds(AirplaneRig.EntrySeconds);

        game.Board.Effects.PlayInFront(EffectParts.Arrival, rig.Centre);
        yield return Wait.Seconds(1.21f - AirplaneRig.EntrySeconds);

        ButtonBar.Grow(game.Bar.btngroup1);
    }

    /// <summary>The airplane is swapped behind a flash.</summary>
    private IEnumerable<Wait> PlayStart_Ani_Change_NM()
    {
        game.Flags.isadplayend = true;
        ButtonBar.Grow(game.Bar.btngroup1);
        game.Board.Effects.PlayInFront(PlaneChangeEffect.Name, rig.Centre);
        yield return Wait.Seconds(PlaneChangeEffect.SwapTime);

        var airplane = Ramdom_Airplane(world.PlayRandom.Next(AirplaneSpec.AllChances));
        world.AnalyticsMgr.AnalyticsLog($"fighter_random_0{Numerals.Plain[airplane.Kind]}");
        Equip(airplane);
        yield return Wait.Seconds(0.71f);
    }

    /// <summary>The launch point inside a limit: an airplane with guns far out on its wings keeps away from the walls.</summary>
    private float Within(float movepos_x) => Math.Clamp(game.Character.Node.X, -movepos_x, movepos_x);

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
        game.MoveLaunchPoint(Within(airplane.movemax));
        rig.ChangeStartAirplane(airplane);
        game.Balls.AirPlane_Setting(airplane);
        game.Balls.Supply.ChangeBasicBallCount(BallCountChange.Airplane);
        game.ChangeBallSize();
        SaveDataUtility.Save(world);
    }
}
