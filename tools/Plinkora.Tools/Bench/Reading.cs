namespace Plinkora.Tools;

/// <summary>One measurement, the most that it may be, and what it was worked out from.</summary>
internal sealed record Reading(string Name, double Value, double Bar, string Detail)
{
    public bool IsMet => Value <= Bar;

    public override string ToString() =>
        $"{(IsMet ? "met" : "MISSED"),-7}{Name,-58}{Value,8:0.###}  at most {Bar}{Environment.NewLine}{"",9}{Detail}";
}
