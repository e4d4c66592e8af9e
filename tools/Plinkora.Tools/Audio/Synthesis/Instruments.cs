/*
 * Holds the settings from which Synthesiser.Play renders notes; nothing here makes sound itself.
 * An Envelope lists attack, decay, sustain and release, and a Sweep lists start, end and time
 * constant, while a bare number stands for a steady Sweep. Patches that leave out the sustain die
 * away even while the note is held; the others last until its release. Whoosh builds its patch
 * anew from the caller's frequencies and duration.
 */
namespace Plinkora.Tools;

/// <summary>The patches that the music and the effects share.</summary>
internal static class Instruments
{
    /// <summary>
    /// The modulation depth falls from 1.3 radians towards 0.1, so the strike is bright and the
    /// tail nearly a pure sine: after 0.12 s it is 0.1 + 1.2 / e, about 0.54.
    /// </summary>
    public static readonly Patch Bell = new(Wave.Sine, new(0.002, 0.28, Release: 0.35))
    { ModulatorRatio = 3.5, Modulation = new(1.3, 0.1, 0.12) };

    public static readonly Patch Marimba = new(Wave.Sine, new(0.002, 0.16, Release: 0.15))
    { ModulatorRatio = 4, Modulation = new(1.6, 0, 0.025) };

    public static readonly Patch Keys = new(Wave.Sine, new(0.004, 0.5, 0.1, 0.18)) { Modulation = new(2.2, 0.5, 0.2) };

    public static readonly Patch Pluck = new(Wave.Saw, new(0.003, 0.18, Release: 0.1))
    { Cutoff = new(4200, 600, 0.07), Resonance = 1.1 };

    public static readonly Patch Flute = new(Wave.Triangle, new(0.03, 0.3, 0.65, 0.12)) { Vibrato = 0.16, Modulation = 0.35 };

    public static readonly Patch Reed = new(Wave.Square, new(0.008, 0.2, 0.55, 0.08))
    { Vibrato = 0.14, Cutoff = new(4200, 2400, 0.15) };

    /// <summary>
    /// The bend starts 0.4 semitones flat and the filter opens instead of closing, so each note
    /// swells into its pitch and brightness.
    /// </summary>
    public static readonly Patch Brass = new(Wave.Saw, new(0.025, 0.25, 0.65, 0.12))
    { Detune = 0.07, Vibrato = 0.1, Cutoff = new(900, 3200, 0.05), Bend = new(-0.4, 0, 0.03) };

    public static readonly Patch Strings = new(Wave.Saw, new(0.18, 1, 0.75, 0.4)) { Detune = 0.11, Cutoff = 1500 };

    public static readonly Patch Choir = new(Wave.Triangle, new(0.25, 1, 0.8, 0.5)) { Detune = 0.09, Modulation = 0.6 };

    public static readonly Patch RoundBass = new(Wave.Sine, new(0.005, 0.3, 0.5, 0.05)) { Modulation = new(2, 0.9, 0.1) };

    public static readonly Patch SawBass = new(Wave.Saw, new(0.004, 0.25, 0.6, 0.04))
    { Cutoff = new(1500, 380, 0.07), Resonance = 1.3 };

    /// <summary>
    /// The pitch starts 26 semitones above the note and is still about 9.6 above it after 18 ms.
    /// </summary>
    public static readonly Patch Thump = new(Wave.Sine, new(0.001, 0.09)) { Bend = new(26, 0, 0.018) };

    /// <summary>
    /// Noise ignores the note's frequency; the band's cutoff sets how high it sounds, and the pitch
    /// only picks the random sequence.
    /// </summary>
    public static readonly Patch Rattle = new(Wave.Noise, new(0.001, 0.055))
    { Pass = Pass.Band, Cutoff = 2400, Resonance = 0.6 };

    public static readonly Patch Tick = new(Wave.Noise, new(0.001, 0.018)) { Pass = Pass.Band, Cutoff = 8500, Resonance = 1.2 };

    public static readonly Patch Cymbal = new(Wave.Noise, new(0.003, 0.45, Release: 0.4)) { Pass = Pass.Band, Cutoff = 6500 };

    public static readonly Patch Blast = new(Wave.Noise, new(0.003, 0.16, Release: 0.15)) { Cutoff = new(3800, 220, 0.08) };

    public static readonly Patch Zap = new(Wave.Saw, new(0.002, 0.06))
    { Bend = new(19, -5, 0.05), Cutoff = new(5000, 900, 0.08), Detune = 0.2 };

    /// <summary>
    /// With a sustain of 1 the decay changes nothing: the level stays full from the end of the
    /// attack to the release.
    /// </summary>
    public static readonly Patch Engine = new(Wave.Saw, new(0.12, 1, 1, 0.45)) { Detune = 0.25, Flutter = 27, Cutoff = 900 };

    /// <summary>Rushing air whose pitch moves between two frequencies.</summary>
    public static Patch Whoosh(double from, double to, double seconds) =>
        new(Wave.Noise, new(seconds * 0.6, 1, 1, seconds)) { Pass = Pass.Band, Cutoff = new(from, to, seconds), Resonance = 2 };
}
