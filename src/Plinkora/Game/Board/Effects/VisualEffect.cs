namespace Plinkora.Gameplay;

/// <summary>An effect that lasts until its last particle has died, and loops if any of its particle systems does.</summary>
public class VisualEffect : Effect
{
    protected Particles[] particles { get; private set; } = [];

    public void ApplyColor(Color color) => ApplyColor(color, color);

    /// <summary>Tints every particle system, which keeps its own alpha. One of a single colour takes the first.</summary>
    public void ApplyColor(Color color1, Color color2)
    {
        foreach (var system in particles)
        {
            system.Color = color1 with { A = system.Color.A };
            if (system.SecondColor is { } second)
                system.SecondColor = color2 with { A = second.A };
        }
    }

    protected override void OnCreated()
    {
        particles = [.. Node.GetAll<Particles>(includeInactive: true)];
        isLooping = particles.Any(system => system.Style.Loops);
        base.OnCreated();
    }

    protected override float Measure() => particles.Select(system => system.Style.TotalTime).Append(base.Measure()).Max();
}
