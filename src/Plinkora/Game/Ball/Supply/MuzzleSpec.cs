namespace Plinkora.Gameplay;

/// <summary>Where a gun sits across its airplane, in screen units, and how many degrees it is turned from the aim.</summary>
public readonly record struct MuzzleSpec(float X, float Angle);
