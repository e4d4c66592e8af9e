using Plinkora.Data;

namespace Plinkora.UI;

/// <summary>The clear panel's count of stars toward the next reward, as it catches up with the account.</summary>
/// <param name="beforestarcount">The count before this result.</param>
/// <param name="addclearstar">The stars that this result adds; none when it is negative.</param>
public sealed class StarGauge(int beforestarcount, int addclearstar)
{
    /// <summary>The carats that each fill pays.</summary>
    public const int Reward = 50;

    public const int FullWidth = 518;

    public int Count { get; private set; } = beforestarcount;

    /// <summary>The stars that have yet to be counted in.</summary>
    public int Pending { get; private set; } = Math.Max(addclearstar, 0);

    public int Width => (int)((float)FullWidth / Account.reward_star * Count);

    /// <summary>Counts one pending star in. True when it fills the gauge, which then starts anew.</summary>
    public bool Advance()
    {
        if (Pending == 0)
            return false;
        Pending--;
        if (++Count < Account.reward_star)
            return false;
        Count = 0;
        return true;
    }
}
