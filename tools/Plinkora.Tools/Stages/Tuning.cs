namespace Plinkora.Tools;

/// <summary>How a stage plays on the model at one level. The figures are shares of a player's games.</summary>
public sealed record Tuning(int Stage, int Level, float CasualWins, float StrongWins, float ThreeStars)
{
    /// <summary>How far it is from what the stage should be; 0 is perfect.</summary>
    public float Fault =>
        Math.Abs(CasualWins - DifficultyCurve.CasualWins(Stage)) + (1 - StrongWins) + 0.5f * Math.Max(0.6f - ThreeStars, 0);

    public override string ToString() =>
        $"Stage {Stage,3}: level {Level,3}, casual {CasualWins,4:P0} for {DifficultyCurve.CasualWins(Stage),4:P0}, " +
        $"strong {StrongWins,4:P0}, three stars {ThreeStars,4:P0}";
}
