namespace Plinkora.Gameplay;

/// <summary>What is going on beside the turn itself, as far as the turn states have to make way for it.</summary>
public sealed class PlayFlags
{
    /// <summary>The start sequence, or an airplane change by video, is running: going to the background does not pause.</summary>
    public bool isadplayend { get; set; }

    /// <summary>A power-up is at work, so no aim begins.</summary>
    public bool isitem { get; set; }

    /// <summary>The airplane is being changed, so no aim begins.</summary>
    public bool m_changeairplane_ani { get; set; }

    /// <summary>The thunder is at work, and an empty board does not end the turn before it is over.</summary>
    public bool isthunder { get; set; }

    /// <summary>As <see cref="isthunder"/>, for the line attack.</summary>
    public bool islineattack { get; set; }

    /// <summary>The launch point was moved in this turn.</summary>
    public bool isreposition { get; set; }

    /// <summary>The board was moved up in this turn, so no new rows are due.</summary>
    public bool islinerewind { get; set; }

    public void ClearTurn() => isreposition = islinerewind = false;
}
