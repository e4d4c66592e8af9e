using Plinkora.Data;

namespace Plinkora.Gameplay;

/// <summary>
/// The ball count. The lasting count holds the start count, the pickups and the airplane's factor; a line pass and the
/// plus ball only multiply what one turn fires, so they can neither stay for good nor take anything with them.
/// </summary>
public sealed class BallSupply(GameMode gamemode, int stage)
{
    private static readonly (int LastStage, int Count)[] StartCounts =
        [(20, 60), (90, 57), (200, 69), (310, 80), (420, 92), (670, 103), (int.MaxValue, 115)];

    // This turn's count with the line pass but without the plus ball: what an undo goes back to.
    private int m_passballcount;

    /// <summary>The airplane in play.</summary>
    public AirplaneSpec _Startplane { get; set; } = AirplaneSpec.Of(1);

    /// <summary>The skin in use, 1 to 20.</summary>
    public int m_defaultballsize
    {
        get;
        set => (field, Size) = (value, BallSize.OfSkin(value));
    } = 1;

    public BallSize Size { get; private set; } = BallSize.OfSkin(1);

    /// <summary>The lasting count.</summary>
    public int m_beforepassballcount { get; private set; }

    /// <summary>The strength of the coming volley: the sum of its balls' tiers.</summary>
    public int basicBallCount { get; private set; }

    /// <summary>Ball pickups touched by this volley; they count from the next turn on.</summary>
    public int playbonusballcount { get; private set; }

    /// <summary>The plus ball was used in this turn.</summary>
    public bool isballplus { get; private set; }

    /// <summary>What the volley's balls really add up to: even the strongest can carry only so much of the count.</summary>
    public int VolleyStrength => Math.Min(basicBallCount, _Startplane.m_ballmaxcount * TierSplit.TopTier);

    /// <summary>The tier of the volley's first ball.</summary>
    public int TopTier => CalculateFireBallCount().GetNextFireBallType2();

    public static int GetStageStartBall(int stage, AirplaneSpec airplane) =>
        (int)MathF.Ceiling(StartCounts.First(band => stage <= band.LastStage).Count * airplane.SupplyFactor);

    public void ChangeBasicBallCount(BallCountChange change)
    {
        switch (change)
        {
            case BallCountChange.Start:
                m_beforepassballcount = m_passballcount = basicBallCount = StartCount();
                break;
            case BallCountChange.BonusBall:
                m_beforepassballcount++;
                m_passballcount++;
                basicBallCount++;
                break;
            case BallCountChange.PlusBall:
                isballplus = true;
                basicBallCount *= 3;
                break;
            case BallCountChange.Airplane when gamemode == GameMode.Stage:
                m_beforepassballcount = (int)(m_beforepassballcount * _Startplane.SupplyFactor);
                m_passballcount = (int)(m_passballcount * _Startplane.SupplyFactor);
                basicBallCount = (int)(basicBallCount * _Startplane.SupplyFactor);
                break;
        }
    }

    public void PickUpBall() => playbonusballcount++;

    /// <summary>Counts a new turn, also one after a continue, in which the board passed so many lines at once.</summary>
    public void BeginTurn(int ballpass = 0)
    {
        m_beforepassballcount += playbonusballcount;
        m_passballcount = (int)(m_beforepassballcount * PassFactor(ballpass));
        RepeatTurn();
    }

    /// <summary>Goes back to the start of this turn after an undo, which puts the touched pickups back on the board.</summary>
    public void RepeatTurn()
    {
        basicBallCount = m_passballcount;
        playbonusballcount = 0;
        isballplus = false;
    }

    /// <summary>Splits the count into the tiers of a volley.</summary>
    public TierSplit CalculateFireBallCount() => new(basicBallCount, _Startplane.m_ballmaxcount);

    private static float PassFactor(int lines) => lines switch { 2 => 2.8f, 3 => 3.5f, 4 => 4.2f, 5 => 4.9f, _ => 1 };

    private int StartCount() => gamemode switch
    {
        GameMode.Classic => 1,
        GameMode.HundredBall => (int)(100 * _Startplane.SupplyFactor),
        _ => GetStageStartBall(stage, _Startplane),
    };
}
