namespace Plinkora.Gameplay;

/// <summary>What the clear panel shows of a finished game.</summary>
/// <param name="beforecount">The star gauge before the game's stars were added.</param>
/// <param name="addstar">The stars gained; below 0 when a stage was cleared with fewer than its best.</param>
public readonly record struct Outcome(bool isclear, int beforecount, int addstar = 0, int clearstar = 0, int clearscore = 0);
