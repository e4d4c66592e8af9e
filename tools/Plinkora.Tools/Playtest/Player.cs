using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>Chooses each shot by trying a few angles on the model and judging what they leave.</summary>
public sealed class Player
{
    public static readonly float AngleLimit = AirplaneSpec.Of(1).WEAPON_MUZZLE_ANGLE_LIMIT;

    /// <summary>A brick costs this many hit points just by being there, so finishing one off is worth something.</summary>
    private const float BrickCost = 15;

    private const float BallWorth = 20;
    private const float PointWorth = 0.5f;

    /// <summary>How much a hit point weighs by its row. A brick left in the lowest one ends the game.</summary>
    private static readonly float[] Urgency = [1000, 14, 6, 3.2f, 2, 1.5f, 1.2f, 1, 1];

    private readonly int tries;
    private readonly int sectors;
    private readonly Random random;
    private readonly VolleyModel volley;

    /// <param name="sectors">The tries are shared out over this many equal parts of the airplane's arc.</param>
    private Player(int tries, int sectors, int seed)
    {
        (this.tries, this.sectors, random) = (tries, sectors, new Random(seed));
        volley = new VolleyModel(random);
    }

    /// <summary>Tries 24 angles, spread over the whole arc.</summary>
    public static Player Strong(int seed) => new(tries: 24, sectors: 24, seed);

    /// <summary>Takes the best of 4 random angles.</summary>
    public static Player Casual(int seed) => new(tries: 4, sectors: 1, seed);

    /// <summary>What a volley is worth by what it leaves in view. Only volleys at the same board can be compared.</summary>
    public static float Judge(ReadOnlySpan<Piece> cells, int score, int ballsGained)
    {
        var threat = 0f;
        for (var column = 0; column < BoardModel.Columns; column++)
        {
            var isHeld = false;
            for (var (row, cell) = (0, column); cell < cells.Length; row++, cell += BoardModel.Columns)
            {
                isHeld = cells[cell].Kind is { IsFixed: true } || (isHeld && !cells[cell].IsEmpty);
                if (cells[cell].Kind is { MustBeDestroyed: true })
                    threat += (cells[cell].Hp + BrickCost) * (isHeld ? 1 : Urgency[row]);
            }
        }
        return score * PointWorth + ballsGained * BallWorth - threat;
    }

    public static float Judge(VolleyModel volley) => Judge(volley.Cells, volley.Score, volley.BallsGained);

    public float Aim(BoardModel board) => Enumerable.Range(0, tries)
        .Select(attempt => float.Lerp(-AngleLimit, AngleLimit, (attempt % sectors + random.NextSingle()) / sectors))
        .MaxBy(angle => Judge(volley.Fire(board, angle)));

    /// <summary>Plays a whole game on the model alone. True for a win.</summary>
    public bool PlayOut(BoardModel board)
    {
        for (var turn = 0; turn < Playthrough.MostTurns && !board.IsLost; turn++)
        {
            board.Apply(volley.Fire(board, Aim(board)));
            if (board.IsCleared)
                return !board.IsLost;
        }
        return false;
    }
}
