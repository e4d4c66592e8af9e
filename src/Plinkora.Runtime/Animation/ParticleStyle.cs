namespace Plinkora.Runtime;

/// <summary>A span of values from which each particle draws its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) span) => new(span.Min, span.Max);

    public float At(float fraction) => float.Lerp(Min, Max, fraction);
}

/// <summary>How a particle system emits and moves. Times are in seconds, lengths in screen units, angles in degrees.</summary>
public sealed record ParticleStyle(string Picture, int Count)
{
    /// <summary>Births are spread evenly over this time; 0 is a single burst.</summary>
    public float Duration { get; init; }

    public float StartDelay { get; init; }
    public Spread Lifetime { get; init; } = 0.5f;

    /// <summary>Each particle is born again after the duration or the longest lifetime, whichever is longer.</summary>
    public bool Loops { get; init; }

    /// <summary>The size of the box, around the node, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its heading a particle is born. With a negative speed, particles fly inward.</summary>
    public Spread Radius { get; init; }

    /// <summary>The heading, counterclockwise from straight up.</summary>
    public Spread Angle { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>The rate, per second, at which the speed dies away.</summary>
    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The picture's width at birth.</summary>
    public Spread Size { get; init; } = 16;

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second. The picture starts with its top along the heading.</summary>
    public Spread Spin { get; init; }

    /// <summary>The shares of its life in which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.5f);

    public Blend Blend { get; init; }

    /// <summary>From the start until the last particle of one round has died.</summary>
    public float TotalTime => StartDelay + Duration + Lifetime.Max;
}
