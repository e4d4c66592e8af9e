namespace Plinkora.Tools;

/// <summary>What one kill left behind.</summary>
/// <param name="Confirmed">The last count that the process reported as saved.</param>
/// <param name="Found">The count that the next start loads.</param>
/// <param name="CutAFile">A temporary file shows that the kill fell inside a write.</param>
/// <param name="Complaints">Whatever else was wrong at the next start.</param>
public sealed record Kill(int Confirmed, int Found, bool CutAFile, IReadOnlyList<string> Complaints)
{
    public string? Fault => Complaints.Count == 0 && Found - Confirmed is 0 or 1
        ? null
        : $"Saved {Confirmed}, found {Found}. {string.Join(' ', Complaints)}";
}
