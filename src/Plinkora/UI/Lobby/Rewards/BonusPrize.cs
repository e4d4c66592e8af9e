using Plinkora.Data;
using Plinkora.Gameplay;

namespace Plinkora.UI;

/// <summary>What a roll of the timed bonus pays: one to three of a power-up or of an airplane ticket.</summary>
public sealed record BonusPrize(string Icon, int Amount, Action<Account, int> AddToStock)
{
    /// <summary>Rolls go from 0 to one less than this.</summary>
    public const int RollCount = 10_000;

    /// <summary>Each stock with the exclusive upper bounds of the rolls that pay one, two and three of it.</summary>
    private static readonly (string Icon, int[] Bounds, Action<Account, int> Add)[] RandomItem =
    [
        PowerUp(PowerUpKind.LineAttack, [800, 1250, 1400]),
        PowerUp(PowerUpKind.PlusBall, [2200, 2650, 2800]),
        PowerUp(PowerUpKind.MovePlane, [3600, 4050, 4200]),
        PowerUp(PowerUpKind.LineRewind, [5000, 5400, 5600]),
        PowerUp(PowerUpKind.Thunder, [6400, 6850, 7000]),
        Tickets(2, [7600, 7850, 7920]),
        Tickets(3, [8520, 8770, 8840]),
        Tickets(4, [9140, 9240, 9280]),
        Tickets(5, [9580, 9680, 9720]),
        Tickets(6, [9920, 9970, RollCount]),
    ];

    public static BonusPrize Of(int roll)
    {
        var (icon, bounds, add) = RandomItem.First(stock => roll < stock.Bounds[^1]);
        return new BonusPrize(icon, 1 + bounds.Count(bound => bound <= roll), add);
    }

    public void Pay(Account account) => AddToStock(account, Amount);

    private static (string, int[], Action<Account, int>) Tickets(int airplane, int[] bounds) =>
        (AirplaneSpec.Of(airplane).TicketPicture, bounds, (account, count) => account.MissileCount[airplane] += count);

    private static (string, int[], Action<Account, int>) PowerUp(PowerUpKind kind, int[] bounds) =>
        (kind.Picture, bounds, kind.AddToStock);
}
