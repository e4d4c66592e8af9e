namespace Plinkora.Tools;

internal enum Wave { Sine, Triangle, Saw, Square, Noise }

internal enum Pass { Low, Band, High }

/// <summary>Times in seconds. The level rises over the attack, then falls towards the sustain with a time constant.</summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain = 0, double Release = 0.03)
{
    public double At(double time, double held)
    {
        var level = time < Attack ? time / Attack : Sustain + (1 - Sustain) * Math.Exp((Attack - time) / Decay);
        var released = Math.Clamp((time - held) / Release, 0, 1);
        return level * (1 - released) * (1 - released);
    }
}

/// <summary>A value that starts at one level and settles on another, with a time constant in seconds.</summary>
internal readonly record struct Sweep(double From, double To, double Seconds)
{
    public static implicit operator Sweep(double steady) => new(steady, steady, 1);

    public double At(double time) => To + (From - To) * Math.Exp(-time / Seconds);
}

/// <summary>One instrument: an oscillator, a filter and an envelope.</summary>
internal sealed record Patch(Wave Wave, Envelope Envelope)
{
    /// <summary>Semitones added to the note.</summary>
    public Sweep Bend { get; init; } = 0;

    /// <summary>The frequency of a sine that modulates the phase, as a multiple of the note's.</summary>
    public double ModulatorRatio { get; init; } = 1;

    /// <summary>The depth of that modulation in radians.</summary>
    public Sweep Modulation { get; init; } = 0;

    /// <summary>Semitones by which two more oscillators lie above and below the note.</summary>
    public double Detune { get; init; }

    /// <summary>Semitones of a vibrato that sets in on long notes.</summary>
    public double Vibrato { get; init; }

    /// <summary>Hertz of a deep tremolo, as of a propeller.</summary>
    public double Flutter { get; init; }

    public Pass Pass { get; init; } = Pass.Low;

    /// <summary>The filter's frequency in hertz.</summary>
    public Sweep Cutoff { get; init; } = 9000;

    public double Resonance { get; init; } = 0.7;
}
