namespace Plinkora.Tools;

/// <summary>The groups in which a soak reports what it has reached.</summary>
public enum Topic
{
    Screens,
    Gestures,
    Play,
    Events,
    Controls,
    Warnings,
}

/// <summary>Counts what a soak has reached, knows what there is to reach, and remembers the last things that happened.</summary>
public sealed class Journal
{
    private const int TrailLength = 16;

    private readonly Dictionary<(Topic Topic, string Name), long> counts = [];
    private readonly Queue<(long Frame, string What)> trail = [];

    /// <summary>A count of 0 is something that exists and was never reached.</summary>
    public IReadOnlyDictionary<(Topic Topic, string Name), long> Counts => counts;

    /// <summary>The latest gestures and screens, each with its frame in that run of the game.</summary>
    public IEnumerable<(long Frame, string What)> Trail => trail;

    public void Expect(Topic topic, string name) => Note(topic, name, times: 0);

    public void Note(Topic topic, string name, long times = 1) =>
        counts[(topic, name)] = counts.GetValueOrDefault((topic, name)) + times;

    public void Did(Gesture gesture, World world, HitArea? control = null)
    {
        Note(Topic.Gestures, gesture.ToString());
        var name = control is null ? null : View.NameOf(control);
        if (name is not null)
            Note(Topic.Controls, name);
        Remember(world, $"{gesture} {name}");
    }

    public void Saw(Topic topic, string name, World world)
    {
        Note(topic, name);
        Remember(world, $"({name})");
    }

    private void Remember(World world, string what)
    {
        if (trail.Count == TrailLength)
            trail.Dequeue();
        trail.Enqueue((world.Clock.Frame, what));
    }
}
