namespace Plinkora.Runtime;

/// <summary>Layout is in screen units; flight and collision are in world units.</summary>
public static class Units
{
    public const float ScreenPerWorld = 640;
}
