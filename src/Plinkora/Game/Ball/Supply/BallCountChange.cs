namespace Plinkora.Gameplay;

/// <summary>The ways in which the ball count changes within a turn.</summary>
public enum BallCountChange
{
    /// <summary>The game begins with the start count of its mode, stage and airplane.</summary>
    Start = 1,

    /// <summary>A ball pickup was collected at the dead line.</summary>
    BonusBall = 11,

    /// <summary>The plus ball triples the coming volley.</summary>
    PlusBall = 25,

    /// <summary>The airplane that was just chosen multiplies the count, in stage mode.</summary>
    Airplane = 31,
}
