using Plinkora.Data;

namespace Plinkora.Gameplay;

/// <summary>One of the five power-ups: how it is shown, and where the account keeps its stock.</summary>
/// <param name="DetailKey">The text that says what it does.</param>
public sealed record PowerUpKind(string Picture, string DetailKey, Func<Account, int> Stock, Action<Account, int> AddToStock)
{
    /// <summary>In carats, for one that is not in stock.</summary>
    public const int Price = 100;

    public static PowerUpKind Thunder { get; } =
        new("m_item_5", "HItem1", account => account.ThunderBallCount, (account, count) => account.ThunderBallCount += count);

    public static PowerUpKind LineAttack { get; } =
        new("m_item_1", "HItem3", account => account.DeleteLineCount, (account, count) => account.DeleteLineCount += count);

    public static PowerUpKind PlusBall { get; } =
        new("m_item_2", "HItem2", account => account.PlusBallCount, (account, count) => account.PlusBallCount += count);

    public static PowerUpKind LineRewind { get; } =
        new("m_item_4", "HItem5", account => account.LineupCount, (account, count) => account.LineupCount += count);

    public static PowerUpKind MovePlane { get; } =
        new("m_item_3", "HItem6", account => account.MoveBallCount, (account, count) => account.MoveBallCount += count);

    /// <summary>In the order in which they are offered.</summary>
    public static IReadOnlyList<PowerUpKind> All { get; } = [Thunder, LineAttack, PlusBall, LineRewind, MovePlane];

    public string NameKey => DetailKey + "_name";
}
