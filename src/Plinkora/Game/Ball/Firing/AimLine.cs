namespace Plinkora.Gameplay;

/// <summary>Where a shot first bounces, the direction it leaves in, and how far that is from a wall. World units.</summary>
public readonly record struct AimLine(Vector2 Ghost, Vector2 Bounce, float BounceLength);
