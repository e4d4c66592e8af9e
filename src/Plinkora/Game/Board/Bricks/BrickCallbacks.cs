namespace Plinkora.Gameplay;

/// <summary>How a brick's death reaches the board.</summary>
/// <param name="onScore">Called last, when the brick is back in its pool but still at its place on screen.</param>
/// <param name="onDestroyRange">Called for a bomb as it starts to die.</param>
public sealed record BrickCallbacks(Action<Brick> onScore, Action<Brick> onDestroyRange);
