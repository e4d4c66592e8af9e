namespace Plinkora.Gameplay;

/// <summary>An effect that lasts as long as its clip.</summary>
public sealed class NonVisualEffect : Effect;
