using Plinkora.Data;
using Plinkora.Gameplay;

namespace Plinkora.UI;

/// <summary>What a roll of the timed bonus pays: one to three of a power-up or of an airplane ticket.</summary>
public sealed record BonusPrize(string Icon, int Amount, Action<Account, int> AddToStock)
{
    /// <summary>Rolls go from 0 to one less than this.</summary>
    public const int RollCount = (int)RandomItem.MissileE_3;

    private const int MaxAmount = 3;

    /// <summary>One of each stock, in the order of <see cref="RandomItem"/>.</summary>
    private static readonly BonusPrize[] Stocks =
    [
        PowerUp(PowerUpKind.LineAttack),
        PowerUp(PowerUpKind.PlusBall),
        PowerUp(PowerUpKind.MovePlane),
        PowerUp(PowerUpKind.LineRewind),
        PowerUp(PowerUpKind.Thunder),
        .. AirplaneSpec.All.Skip(1).Select(Ticket),
    ];

    public static BonusPrize Of(int roll)
    {
        var row = Enum.GetValues<RandomItem>().Count(bound => (int)bound <= roll);
        return Stocks[row / MaxAmount] with { Amount = 1 + row % MaxAmount };
    }

    public void Pay(Account account) => AddToStock(account, Amount);

    private static BonusPrize PowerUp(PowerUpKind kind) => new(kind.Picture, 1, kind.AddToStock);

    private static BonusPrize Ticket(AirplaneSpec airplane) =>
        new(airplane.TicketPicture, 1, (account, count) => account.MissileCount[airplane.Kind] += count);
}
