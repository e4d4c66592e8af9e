namespace Plinkora.Gameplay;

/// <summary>The score of a play and its stars. Within a turn each brick is worth ten points more than the last.</summary>
public sealed class ScoreTally(bool earnsStars)
{
    private const int Step = 10;
    private const int SecondStarWidth = 240;
    private const int ThirdStarWidth = 370;

    public event Action? Changed;

    public int currentscore { get; private set; }

    /// <summary>What the next brick is worth.</summary>
    public int addscore { get; private set; } = Step;

    /// <summary>The points that an undo would take back.</summary>
    public int currentturn_addscore { get; private set; }

    /// <summary>The score to beat for the second star.</summary>
    public int first_star { get; set; } = 4000;

    /// <summary>The score to beat for the third star.</summary>
    public int second_star { get; set; } = 20000;

    public int starcount =>
        !earnsStars || currentscore <= 0 ? 0 : currentscore > second_star ? 3 : currentscore > first_star ? 2 : 1;

    /// <summary>The width of the star gauge in screen units.</summary>
    public int GaugeWidth
    {
        get
        {
            if (currentscore <= 0)
                return 0;
            if (currentscore <= first_star)
                return (int)((float)SecondStarWidth / first_star * currentscore);
            if (currentscore >= second_star)
                return ThirdStarWidth;
            var perPoint = (float)(ThirdStarWidth - SecondStarWidth) / (second_star - first_star);
            return SecondStarWidth + (int)(perPoint * (currentscore - first_star));
        }
    }

    /// <summary>Scores one brick and returns its points.</summary>
    public int AddBrick()
    {
        var points = addscore;
        currentscore += points;
        currentturn_addscore += points;
        addscore += Step;
        Changed?.Invoke();
        return points;
    }

    /// <summary>Puts the points scored so far out of an undo's reach.</summary>
    public void KeepTurnScore() => currentturn_addscore = 0;

    public void EndTurn()
    {
        addscore = Step;
        KeepTurnScore();
    }

    public void TakeBackTurn()
    {
        currentscore -= currentturn_addscore;
        EndTurn();
        Changed?.Invoke();
    }
}
