namespace Plinkora.Gameplay;

/// <summary>What a ball is doing.</summary>
public enum BallState
{
    None,

    /// <summary>Launched, but not yet above the floor: a tilted airplane's muzzle can lie below it.</summary>
    MovingStart,

    Moving,
    Sliding,
    Waiting,
}
