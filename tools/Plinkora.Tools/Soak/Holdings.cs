/*
 * Boils an account down to one line of text, so that Inspector can compare two runs by record
 * equality and print both when they differ.
 */
using Plinkora.Data;
using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>What a player has earned, and so must find again at the next start.</summary>
public sealed record Holdings(string Text)
{
    /// <summary>
    /// Carats still due from the gauge are added to those owned, so paying them out does not change
    /// the text.
    /// </summary>
    public static Holdings Of(Account account) => new(string.Join(
        ", ",
        $"stage {account.Last_ClearStageNum}",
        $"{account.AllStarCount} stars on {account.mapstars.Count} stages and {account.CurrentStarCount} on the gauge",
        $"best scores {account.ClassicBestScore} and {account._100BallBestScore}",
        $"{account.MyJewel + account.GaugeCaratsDue} carats",
        $"power-ups {string.Join(' ', PowerUpKind.All.Select(kind => kind.Stock(account)))}",
        $"tickets {string.Join(' ', account.MissileCount.Values.ToArray())}",
        $"skin {account.m_use_millile} of {account.m_shop_millile.Values.Count(true)}"));

    public override string ToString() => Text;
}
