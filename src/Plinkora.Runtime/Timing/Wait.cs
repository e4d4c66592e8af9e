namespace Plinkora.Runtime;

/// <summary>What a timed sequence waits for before its next step. Yield a <see cref="Sequence"/> to wait for its end.</summary>
public readonly struct Wait
{
    /// <summary>The next frame, paused or not.</summary>
    public static Wait Frame => default;

    internal float GameSeconds { get; private init; }
    internal float WallSeconds { get; private init; }
    internal Sequence? Other { get; private init; }

    public static implicit operator Wait(Sequence other) => new() { Other = other };

    /// <summary>Game time, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new() { GameSeconds = seconds };

    /// <summary>Real time, and at least a frame.</summary>
    public static Wait RealSeconds(float seconds) => new() { WallSeconds = seconds };
}
