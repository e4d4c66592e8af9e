using Plinkora.Data;

namespace Plinkora.Gameplay;

/// <summary>Everything that differs between the five power-ups.</summary>
/// <param name="DetailKey">The text that says what it does.</param>
/// <param name="Act">Its sequence, which starts once it is paid for.</param>
public sealed record PowerUpKind(
    string Picture, string DetailKey, Func<Account, int> Stock, Action<Account, int> AddToStock,
    Func<PowerUpActions, IEnumerable<Wait>> Act)
{
    /// <summary>In carats, for one that is not in stock.</summary>
    public const int Price = 100;

    public static PowerUpKind Thunder { get; } = new(
        "m_item_5", "HItem1", account => account.ThunderBallCount, (account, count) => account.ThunderBallCount += count,
        actions => actions.BallThunder())
    { Modes = [GameMode.Stage, GameMode.Classic] };

    public static PowerUpKind LineAttack { get; } = new(
        "m_item_1", "HItem3", account => account.DeleteLineCount, (account, count) => account.DeleteLineCount += count,
        actions => actions.BallLineAttack())
    { Modes = [GameMode.Stage, GameMode.Classic] };

    public static PowerUpKind PlusBall { get; } = new(
        "m_item_2", "HItem2", account => account.PlusBallCount, (account, count) => account.PlusBallCount += count,
        actions => actions.BallBuy())
    { IsSpent = actions => actions.isballplus };

    public static PowerUpKind LineRewind { get; } = new(
        "m_item_4", "HItem5", account => account.LineupCount, (account, count) => account.LineupCount += count,
        actions => actions.BallLineRewind())
    { Modes = [GameMode.Stage], IsSpent = actions => actions.islinerewind };

    public static PowerUpKind MovePlane { get; } = new(
        "m_item_3", "HItem6", account => account.MoveBallCount, (account, count) => account.MoveBallCount += count,
        actions => actions.BallMove())
    { IsSpent = actions => actions.isreposition };

    /// <summary>In the order in which they are offered.</summary>
    public static IReadOnlyList<PowerUpKind> All { get; } = [Thunder, LineAttack, PlusBall, LineRewind, MovePlane];

    public string NameKey => DetailKey + "_name";

    /// <summary>The modes that have it.</summary>
    public IReadOnlyList<GameMode> Modes { get; private init; } = Enum.GetValues<GameMode>();

    /// <summary>It works once a turn, and has been used in this one.</summary>
    public Func<PowerUpActions, bool> IsSpent { get; private init; } = _ => false;
}
