namespace Plinkora.Data;

/// <summary>A cleared stage's number and its best stars, 1 to 3.</summary>
public sealed record StageStar(int stagename, int clearstar);
