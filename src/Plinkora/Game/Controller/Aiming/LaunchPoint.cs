namespace Plinkora.Gameplay;

/// <summary>Moves all that stands where a volley starts: the figure, the balls' container, the airplane and the badge.</summary>
public sealed class LaunchPoint(Node character, Node ballContainer, AirplaneRig airplanes, BallCountBadge badge)
{
    public Vector2 ScreenPosition => character.ScreenPosition;

    /// <summary>Along the floor, from its middle.</summary>
    public float X
    {
        get => character.X;
        set
        {
            character.X = ballContainer.X = value;
            airplanes.PlaceAt(value);
            badge.PlaceBeside(value);
        }
    }

    public IEnumerable<Wait> GlideTo(float x)
    {
        foreach (var wait in Glide.To(character, ScreenPosition with { X = x }))
        {
            X = character.X;
            yield return wait;
        }
        X = x;
    }
}
