namespace Plinkora.Data;

/// <summary>One record of the score table: a stage's cells, those of them without a brick, and its lines.</summary>
public readonly record struct MapXML_Score_Schema(int Stage, int Total, int Blank, int LineCount)
{
    /// <summary>The scores to beat for the second and the third star. Single precision is part of the rule.</summary>
    public (int Low, int High) Thresholds()
    {
        var bricks = Total - Blank;
        if (bricks <= 0 || LineCount == 0)
            return (0, 0);

        // The score of breaking every brick when the n-th one is worth 10 n.
        var best = 5 * bricks * (bricks + 1);
        var high = (int)MathF.Floor((long)best / LineCount * 1.7f);
        return ((int)MathF.Floor(high * 0.66f), high);
    }
}
