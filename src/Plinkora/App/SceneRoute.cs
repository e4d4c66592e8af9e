namespace Plinkora.App;

/// <summary>Where the advertisement scene leads.</summary>
public enum SceneRoute
{
    None,

    /// <summary>To the lobby.</summary>
    Main,

    /// <summary>To another game.</summary>
    Game,

    /// <summary>From a game back to the lobby.</summary>
    Back,
}
