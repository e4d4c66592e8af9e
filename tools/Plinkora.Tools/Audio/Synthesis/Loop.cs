using NWaves.Operations;
using NWaves.Signals;

namespace Plinkora.Tools;

/// <summary>A stereo mix whose end joins its start: whatever rings past the end is heard at the beginning.</summary>
internal sealed class Loop(int length)
{
    private const double RoomSeconds = 1.4;

    private readonly float[][] dry = [new float[length], new float[length]];
    private readonly float[] toRoom = new float[length];

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    /// <param name="room">The share that is sent to the reverberation.</param>
    public void Add(float[] samples, int start, double gain, double pan, double room)
    {
        var angle = (pan + 1) * Math.PI / 4;
        Wrap(samples, dry[0], start, gain * Math.Cos(angle));
        Wrap(samples, dry[1], start, gain * Math.Sin(angle));
        Wrap(samples, toRoom, start, gain * room);
    }

    /// <summary>Both channels, each with its own reverberation.</summary>
    public float[][] MixDown() => [.. dry.Select((channel, side) =>
    {
        var mixed = (float[])channel.Clone();
        var wet = Operation.BlockConvolve(new DiscreteSignal(Synthesiser.Rate, toRoom), RoomResponse(side), 1 << 18);
        Wrap(wet.Samples, mixed, Synthesiser.SamplesIn(0.02), 1);
        return mixed;
    })];

    /// <summary>Noise of unit energy that grows dull as it dies away.</summary>
    private static DiscreteSignal RoomResponse(int side)
    {
        var patch = new Patch(Wave.Noise, new(0.005, RoomSeconds / 6)) { Cutoff = new(6000, 1500, 0.4) };
        var response = new DiscreteSignal(Synthesiser.Rate, Synthesiser.Play(patch, side, RoomSeconds));
        response.Attenuate(MathF.Sqrt(response.Samples.Sum(sample => sample * sample)));
        return response;
    }

    private static void Wrap(float[] samples, float[] into, int start, double gain)
    {
        for (var i = 0; i < samples.Length; i++)
            into[(start + i) % into.Length] += (float)(samples[i] * gain);
    }
}
