/*
 * Runs a sequence's first step on starting it, then resumes the due ones on each pass.
 */
namespace Plinkora.Runtime;

/// <summary>Steps a world's timed sequences, in the order they were started.</summary>
internal sealed class Sequencer
{
    private readonly List<Sequence> sequences = [];

    public Sequence Start(Sequence sequence)
    {
        sequences.Add(sequence);
        sequence.Resume();
        return sequence;
    }

    public void Advance()
    {
        // The count is taken beforehand, as sequences started during this pass have already had
        // their first step.
        for (int i = 0, count = sequences.Count; i < count; i++)
        {
            if (sequences[i] is { IsRunning: true, IsDue: true } sequence)
                sequence.Resume();
        }
        sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
