namespace Plinkora.Gameplay;

/// <summary>An interstitial is due every fourth play, and every second once the player is past the tutorial.</summary>
public static class InterstitialPacing
{
    /// <summary>Counts one more play, and gives the count to keep.</summary>
    public static (int Count, bool IsDue) CountPlay(int m_adcount, int lastClearedStage)
    {
        var count = m_adcount + 1;
        if (lastClearedStage <= 10)
            return count < 4 ? (count, false) : (count - 4, true);
        return count < 2 ? (count, false) : (0, true);
    }
}
