namespace Plinkora.Runtime;

/// <summary>Counts fixed steps. Game time follows <see cref="TimeScale"/>; real time does not. All in seconds.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;

    public long Frame { get; private set; }

    /// <summary>A change shows in <see cref="Delta"/> from the next frame on.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public float Delta { get; private set; }

    public double Time { get; private set; }
    public double RealTime => (double)Frame / FramesPerSecond;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    public float DeltaOf(bool realTime) => realTime ? RealDelta : Delta;

    internal void Tick()
    {
        Frame++;
        Delta = RealDelta * TimeScale;
        Time += (double)TimeScale / FramesPerSecond;
    }
}
