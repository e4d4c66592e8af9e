/*
 * Shows a row of power-up tiles with a detail text, and starts the chosen one. Opening picks a
 * tile, each pick is remembered and swaps the texts, and the use button acts on the last pick.
 * Whether a kind is offered, usable and affordable is left to PowerUps.
 */
using Plinkora.App;
using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>Offers the five power-ups, each with its stock or, without one, its price.</summary>
public sealed class ItemPopup(PowerUps powerUps, GamePanels panels) : OfferPopup(panels)
{
    private const float Height = 688;

    private static readonly Numerals Stocks = new("X");

    private int useitemnum = 1;

    public Node Build() => Build(
        "panel_item_popup", "items_title", Height, OnClickCloseItemPopup,
        BuildRow("item", 84, PowerUpKind.All.Select(kind => kind.Picture), OnClickItem),
        Kit.Well("Detail", 0, -96, TilesWidth, 152).With(
            Kit.Text("Title", "", 0, 40, 560, Fonts.Heading, Palette.Gold),
            Kit.Paragraph("Label_name", null, 0, -26, 568, 80)),
        Controls.Button("Button_Use", "items_use", 0, -252, 400, OnClickUseItem, Tone.Gold, "icon_bolt", 104));

    /// <summary>Selects the first power-up that can be used.</summary>
    public void OnClickItemPopup()
    {
        // Skips the leading kinds that are not offered: in a mode without thunder and line attack,
        // two are skipped and an unspent plus ball gives tile 3. At least one kind must be
        // offered, or the number runs past the row.
        if (Open())
            OnClickItem(1 + PowerUpKind.All.TakeWhile(kind => !powerUps.IsOffered(kind)).Count());
    }

    protected override void Refresh(OfferTile tile) => ItemResetting(tile, KindOf(tile.Number));

    /// <summary>
    /// Tiles count from 1 in the order of PowerUpKind.All, so tile 5 is entry 4.
    /// </summary>
    private static PowerUpKind KindOf(int number) => PowerUpKind.All[number - 1];

    private void ItemResetting(OfferTile tile, PowerUpKind kind)
    {
        var stock = kind.Stock(World.Account);
        // The same threshold as in PowerUps.PayAndUse, so the tile shows what a use will take.
        tile.ShowCost(stock >= 1 ? Stocks[stock] : null, PowerUpKind.Price);
        tile.Locked = !powerUps.IsOffered(kind);
    }

    private void OnClickItem(int number)
    {
        Select(useitemnum = number);
        Content.Get<Label>("Detail/Title").Key = KindOf(number).NameKey;
        var m_itemgroup_detail = Content.Get<Label>("Detail/Label_name");
        m_itemgroup_detail.Key = KindOf(number).DetailKey;
    }

    private void OnClickUseItem()
    {
        var kind = KindOf(useitemnum);
        // PayAndUse does not ask this itself and would charge for a spent kind.
        if (!powerUps.CanUse(kind))
            return;
        PlayClick();
        if (powerUps.PayAndUse(kind))
            Close();
        else
            OpenShop();
    }

    private void OnClickCloseItemPopup()
    {
        if (Close())
            PlayClick();
    }
}
