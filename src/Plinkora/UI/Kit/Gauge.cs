namespace Plinkora.UI;

/// <summary>A bar that fills from the left.</summary>
public sealed class Gauge(Sprite fill, float fullWidth) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get => fill.Width / fullWidth; set => fill.Width = fullWidth * Math.Clamp(value, 0, 1); }
}
