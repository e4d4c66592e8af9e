namespace Plinkora.Tools;

/// <summary>What some flights came to. Each fault counts a ball once.</summary>
public sealed class FlightFigures
{
    public const float AimTolerance = 2;
    private const double LeastAimShare = 0.999;

    public int Flights { get; set; }
    public int LeftTheField { get; set; }
    public int InsideABrick { get; set; }
    public int PassedAClosedRow { get; set; }
    public int NeverCameDown { get; set; }

    /// <summary>Balls that were shut in, and so were dropped. That is no fault.</summary>
    public int BroughtDown { get; set; }

    public int AimedShots { get; set; }

    /// <summary>Shots whose first bounce left more than <see cref="AimTolerance"/> degrees off the aim line.</summary>
    public int OffTheAimLine { get; set; }

    public double AimShare => 1 - (double)OffTheAimLine / AimedShots;
    public bool AreSound => LeftTheField + InsideABrick + PassedAClosedRow + NeverCameDown == 0 && AimShare >= LeastAimShare;

    public void Add(FlightFigures other)
    {
        Flights += other.Flights;
        LeftTheField += other.LeftTheField;
        InsideABrick += other.InsideABrick;
        PassedAClosedRow += other.PassedAClosedRow;
        NeverCameDown += other.NeverCameDown;
        BroughtDown += other.BroughtDown;
        AimedShots += other.AimedShots;
        OffTheAimLine += other.OffTheAimLine;
    }

    public override string ToString() => FormattableString.Invariant($"""
        Flights: {Flights:N0}, of which {BroughtDown:N0} wandered and were brought down
        Left the field: {LeftTheField}
        Ended a step inside a standing brick: {InsideABrick}
        Passed a closed row: {PassedAClosedRow}
        Never came down: {NeverCameDown}
        First bounce within {AimTolerance} degrees of the aim line: {AimShare:P4} ({OffTheAimLine:N0} of {AimedShots:N0} off)
        """);
}
