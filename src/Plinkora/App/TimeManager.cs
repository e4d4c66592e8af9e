namespace Plinkora.App;

/// <summary>Owns the game time scale: a counted pause, and the speed-up of a volley, which the last resume ends.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    private int pauseCount;

    public bool IsPaused() => pauseCount > 0;

    public int GetPauseCount() => pauseCount;

    public void Pause()
    {
        if (pauseCount++ <= 0)
            World.Clock.TimeScale = 0;
    }

    public void Resume()
    {
        if (--pauseCount <= 0)
            World.Clock.TimeScale = 1;
    }

    public void AccelStart() => SetSpeed(timeScale: 1.5f, backdropFactor: 3);

    public void AccelEnd() => SetSpeed(timeScale: 1, backdropFactor: 1);

    private void SetSpeed(float timeScale, float backdropFactor)
    {
        World.Account._StreamBG_Accel = backdropFactor;
        if (!IsPaused())
            World.Clock.TimeScale = timeScale;
    }
}
