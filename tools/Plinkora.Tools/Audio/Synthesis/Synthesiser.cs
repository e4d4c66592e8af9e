/*
 * Renders one note of a Patch into a new mono buffer. For each sample, Play advances a phase
 * counted in cycles, sums one or three oscillators at that phase, filters the sum and scales it by
 * the envelope. Filter, phase and random numbers belong to a single call, so notes do not affect
 * each other.
 */
using NWaves.Filters.BiQuad;
using NWaves.Utils;

namespace Plinkora.Tools;

/// <summary>Sounds single notes. The same note always gives the same samples.</summary>
internal static class Synthesiser
{
    public const int Rate = 44100;

    private const int SamplesPerFilterChange = 16;
    private const double VibratoHertz = 5.5;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <param name="pitch">A MIDI note number.</param>
    /// <param name="held">Seconds until the release begins.</param>
    public static float[] Play(Patch patch, int pitch, double held)
    {
        // The release is added to the held time, so the envelope reaches zero as the buffer ends:
        // 0.5 s held with a release of 0.35 s gives 37485 samples.
        var samples = new float[SamplesIn(held + patch.Envelope.Release)];
        double[] tunings = patch.Detune > 0 ? [1, Interval(patch.Detune), Interval(-patch.Detune)] : [1];
        var (filter, tune) = MakeFilter(patch);
        var noise = new Random(pitch);
        // The note is in cycles per sample, about 0.00998 for 440 Hz.
        var (note, cycles) = (Scale.PitchToFreq(pitch) / Rate, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Rate;
            var vibrato = patch.Vibrato * Math.Min(1, time * 3) * Math.Sin(Math.Tau * VibratoHertz * time);
            var step = note * Interval(patch.Bend.At(time) + vibrato);
            // Adding up steps keeps the phase continuous while bend and vibrato change the pitch;
            // multiplying time by the current frequency would make it jump.
            cycles += step;
            // Dividing by tau turns the depth from radians into cycles, the unit of the phase.
            var shift = patch.Modulation.At(time) * Math.Sin(Math.Tau * cycles * patch.ModulatorRatio) / Math.Tau;

            var sum = 0.0;
            for (var voice = 0; voice < tunings.Length; voice++)
                sum += Oscillate(patch.Wave, cycles * tunings[voice] + shift + voice * 0.37, step, noise);
            // New coefficients every 16 samples, about 0.36 ms, spare work. The first sample must
            // be included, since MakeFilter does not set the resonance.
            if (i % SamplesPerFilterChange == 0)
                tune(patch.Cutoff.At(time) / Rate, patch.Resonance);
            // Swings between 0.3 and 1; a Flutter of 0 gives a constant 1.
            var flutter = 0.65 + 0.35 * Math.Cos(Math.Tau * patch.Flutter * time);
            var level = patch.Envelope.At(time, held) * flutter / Math.Sqrt(tunings.Length);
            samples[i] = (float)(filter.Process((float)sum) * level);
        }
        return samples;
    }

    private static double Interval(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>
    /// Takes the phase in cycles. The triangle, like the sine, starts at 0 and peaks at a quarter
    /// cycle; the square is the difference of two saws half a cycle apart.
    /// </summary>
    private static double Oscillate(Wave wave, double cycles, double step, Random noise) => wave switch
    {
        Wave.Sine => Math.Sin(Math.Tau * cycles),
        Wave.Triangle => 4 * Math.Abs(cycles - 0.25 - Math.Floor(cycles - 0.25) - 0.5) - 1,
        Wave.Saw => Saw(cycles, step),
        Wave.Square => 0.7 * (Saw(cycles, step) - Saw(cycles + 0.5, step)),
        _ => noise.NextDouble() * 2 - 1,
    };

    /// <summary>A sawtooth whose jump is rounded off (PolyBLEP), so that high notes do not alias.</summary>
    private static double Saw(double cycles, double step)
    {
        var phase = cycles - Math.Floor(cycles);
        // Each term is nonzero only within one step of the jump, and both sides meet at 0 there.
        // With a step of 0.01 and a phase of 0.005, after is 0.5 and the result -0.99 + 0.25 =
        // -0.74.
        var (after, before) = (Math.Max(0, 1 - phase / step), Math.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>
    /// Tune changes the returned filter in place, so its memory of past samples survives each
    /// change of cutoff.
    /// </summary>
    private static (BiQuadFilter Filter, Action<double, double> Tune) MakeFilter(Patch patch)
    {
        var start = patch.Cutoff.From / Rate;
        switch (patch.Pass)
        {
            case Pass.Band:
                var band = new BandPassFilter(start);
                return (band, band.Change);
            case Pass.High:
                var high = new HighPassFilter(start);
                return (high, high.Change);
            default:
                var low = new LowPassFilter(start);
                return (low, low.Change);
        }
    }
}
