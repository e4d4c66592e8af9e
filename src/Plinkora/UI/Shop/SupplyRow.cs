/*
 * Lists the supplies of the shop, one row for each power-up and for each airplane but the first,
 * under a note. Build lays out the fixed parts of a row and leaves its count empty; OnSwitchedOn
 * fills in what depends on the account and the language. Each row carries a function that reads
 * its own count, so that one component serves both sorts of supply.
 */
using Plinkora.App;
using Plinkora.Data;
using Plinkora.Gameplay;

namespace Plinkora.UI;

/// <summary>A power-up or an airplane ticket: what it does, how many are held, and what it costs in play without one.</summary>
internal sealed class SupplyRow(Func<Account, int> stock, AirplaneSpec? airplane) : Component
{
    public const float Height = 152;

    private const string TicketKey = "shop_ticket";

    public static IEnumerable<Node> All() =>
    [
        Kit.Paragraph("Note", "shop_supplies_note", 0, 0, 560, Height - 16, Fonts.Body with { Size = 28 }, Palette.Quiet),
        .. PowerUpKind.All.Select(kind => Build(kind.DetailKey, kind.Picture, PowerUpKind.Price, kind.Stock)),
        .. AirplaneSpec.All.Skip(1).Select(Ticket),
    ];

    /// <summary>
    /// Reads the count anew each time, so a supply won or spent while the row was off shows
    /// correctly when it comes back.
    /// </summary>
    protected override void OnSwitchedOn()
    {
        var count = stock(World.Account);
        var held = Node.Get<Label>("Held/Label");
        (held.Text, held.Color) = ("x" + Numerals.Plain[count], count > 0 ? Palette.Success : Palette.Quiet);
        // A power-up has a detail text of its own, with nothing to fill in.
        if (airplane is null)
            return;
        // Starts from the stored text and not from the label, whose placeholders are gone after
        // the first time.
        Node.Get<Label>("Detail").Text = World.Texts[TicketKey]
            .Replace("XXX", airplane.Label)
            .Replace("YYY", Numerals.Plain[airplane.Muzzles.Length])
            .Replace("ZZZ", Amounts.Factor(airplane.SupplyFactor));
    }

    private static Node Ticket(AirplaneSpec airplane) =>
        Build(TicketKey, airplane.TicketPicture, airplane.Price, account => account.MissileCount[airplane.Kind], airplane);

    private static Node Build(string key, string picture, int price, Func<Account, int> stock, AirplaneSpec? airplane = null) =>
        Entry.Build(key, 0, Height, Kit.Icon("Image", picture, 0, 0, 100), reserve: 128)
        .With(new SupplyRow(stock, airplane))
        .With(
            Kit.Well("Held", 228, 32, 112, 60).With(Kit.Text("Label", "", 0, 0, 96, Fonts.Heading)),
            Kit.Icon("carat", "carat", 192, -32, 40),
            Kit.Text("Price", Numerals.Plain[price], 216, -32, 68, Fonts.Strong, Palette.Carat, TextAlign.Left));
}
