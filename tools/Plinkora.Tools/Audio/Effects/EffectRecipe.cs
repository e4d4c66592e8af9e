using NWaves.Operations;

namespace Plinkora.Tools;

/// <summary>A line of notes within an effect.</summary>
/// <param name="Step">Seconds for each symbol of the notes.</param>
/// <param name="Delay">Seconds before the first.</param>
internal sealed record EffectLayer(Patch Patch, string Notes, double Step, double Gain = 1, double Delay = 0);

/// <param name="Peak">In decibels: the more often an effect is heard, the softer it is.</param>
internal sealed record EffectRecipe(string Name, double Peak, params EffectLayer[] Layers)
{
    public float[] Render()
    {
        var notes = (
            from layer in Layers
            from note in Notation.Events(Notation.Words(layer.Notes))
            select (
                Start: Synthesiser.SamplesIn(layer.Delay + note.Step * layer.Step),
                Samples: Synthesiser.Play(layer.Patch, Notation.Pitch(note.Symbol), note.Length * layer.Step),
                layer.Gain)).ToList();

        var mixed = new float[notes.Max(note => note.Start + note.Samples.Length)];
        foreach (var (start, samples, gain) in notes)
        {
            for (var i = 0; i < samples.Length; i++)
                mixed[start + i] += (float)(samples[i] * gain);
        }
        Operation.NormalizePeak(mixed, Peak);
        return mixed;
    }
}
