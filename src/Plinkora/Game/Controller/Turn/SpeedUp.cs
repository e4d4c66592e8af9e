using Plinkora.App;
using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>Speeds a long volley up, some seconds after its last ball has left, and blinks an icon while it does.</summary>
public sealed class SpeedUp(Node acceliconobj, Node Ball_2xObj, AirplaneRig airplanes, Balls balls)
{
    private const float Phase = 3;

    private readonly World world = acceliconobj.World;

    // The timer is armed, and how far it is in its cycle: one phase without the icon, then one with it.
    private bool isaccel;
    private float acceltime;

    /// <summary>The player asked for the speed-up, so the timer stays out of it.</summary>
    private bool isaccelboost;

    public bool IsIconShown => acceliconobj.Active;

    public static Node BuildIcon() => new("accelicon", 0, -340)
    {
        new Node("accelicon", active: false)
        {
            new AlphaTween(0.15f, 0.5f) { Duration = 0.5f, Style = TweenStyle.PingPong, Ease = Ease.InOut },
            Kit.Icon("img", "icon_speed", 0, 0, 128, Palette.Carat),
        },
    };

    /// <summary>Called when a volley's last ball has left.</summary>
    public void Arm()
    {
        if (isaccelboost)
            return;
        End();
        isaccel = true;
    }

    /// <summary>The player's button: the rest of the volley runs fast.</summary>
    public void BallAccelBoost()
    {
        if (IsIconShown || !balls.AreInPlay)
            return;
        (isaccel, isaccelboost, acceltime) = (false, true, 0);
        Start();
    }

    public void Step()
    {
        if (isaccel && !world.TimeManager.IsPaused())
            StepTimer();
        balls.Volley.isballaccelon |= IsIconShown;
    }

    public void Start()
    {
        acceliconobj.Active = Ball_2xObj.Active = true;
        airplanes.Model?.Initialize_boost2(calltype_: true);
        world.TimeManager.AccelStart();
    }

    /// <summary>The end of a pause sets the normal speed, so a running speed-up has to be started again.</summary>
    public void Renew()
    {
        if (IsIconShown)
            Start();
    }

    /// <summary>Stops the timer and what shows the speed-up, but leaves the game's speed as it is.</summary>
    public void Reset()
    {
        acceltime = 0;
        isaccel = isaccelboost = acceliconobj.Active = Ball_2xObj.Active = false;
        airplanes.Model?.Initialize_boost1();
    }

    public void End()
    {
        Reset();
        world.TimeManager.AccelEnd();
    }

    private void StepTimer()
    {
        if (acceltime >= 2 * Phase)
        {
            (acceliconobj.Active, acceltime) = (false, 0);
            return;
        }

        if (acceltime >= Phase)
            Start();
        acceltime += world.Clock.Delta;
    }
}
