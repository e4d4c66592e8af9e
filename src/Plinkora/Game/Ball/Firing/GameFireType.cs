namespace Plinkora.Gameplay;

/// <summary>How far the firing of a volley has come.</summary>
public enum GameFireType
{
    None,

    /// <summary>The player has released the aim.</summary>
    Ready,

    Fire,

    /// <summary>The last ball has left.</summary>
    End,

    /// <summary>The airplane is turning upright again.</summary>
    AirPlaneReset,
}
