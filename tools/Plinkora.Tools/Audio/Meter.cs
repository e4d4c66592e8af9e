using NWaves.Filters.BiQuad;
using NWaves.Utils;

namespace Plinkora.Tools;

/// <summary>Measures sound, given as one array of samples for each channel.</summary>
internal static class Meter
{
    /// <summary>In decibels below full scale.</summary>
    public static double Peak(float[][] channels) => Scale.ToDecibel(channels.Max(channel => channel.Max(Math.Abs)));

    /// <summary>K-weighted loudness in LUFS, without gating: the music has no pauses.</summary>
    public static double Loudness(float[][] channels) => Scale.ToDecibelPower(channels.Sum(channel =>
    {
        var head = new HighShelfFilter(1682.0 / Synthesiser.Rate, 1, 4);
        var rumble = new HighPassFilter(38.0 / Synthesiser.Rate, 0.5);
        return channel.Average(sample => Math.Pow(rumble.Process(head.Process(sample)), 2));
    })) - 0.691;

    /// <summary>The jump from the last sample to the first, against the largest nearby. Above 1 it clicks.</summary>
    public static double Seam(float[][] channels) => channels.Max(channel =>
    {
        var reach = Synthesiser.SamplesIn(0.005);
        return Math.Abs(channel[0] - channel[^1]) / Math.Max(LargestJump(channel[..reach]), LargestJump(channel[^reach..]));
    });

    private static float LargestJump(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
}
