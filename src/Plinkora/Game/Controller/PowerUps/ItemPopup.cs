using Plinkora.App;
using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>Offers the five power-ups, each with its stock or, without one, its price.</summary>
public sealed class ItemPopup(Game game) : OfferPopup(game)
{
    private const float Height = 688;

    private static readonly Numerals Stocks = new("X");

    private int useitemnum = 1;

    public static Node Build(Game game)
    {
        var popup = new ItemPopup(game);
        return popup.Build(
            "panel_item_popup", "items_title", Height, popup.OnClickCloseItemPopup,
            popup.BuildRow(84, PowerUpKind.All.Select(kind => kind.Picture), popup.OnClickItem),
            Kit.Well("Detail", 0, -96, TilesWidth, 152).With(
                Kit.Text("Name", "", 0, 40, 560, Fonts.Heading, Palette.Gold),
                Kit.Paragraph("Label", null, 0, -26, 568, 80)),
            Controls.Button("Button_Use", "items_use", 0, -252, 400, popup.OnClickUseItem, Tone.Gold, "icon_bolt", 104));
    }

    /// <summary>Selects the first power-up that can be used.</summary>
    public void OnClickItemPopup()
    {
        if (Game.CanAim && Open())
            OnClickItem(1 + PowerUpKind.All.TakeWhile(kind => !Game.PowerUps.IsOffered(kind)).Count());
    }

    protected override void Refresh(OfferTile tile) => ItemReseting(tile, KindOf(tile.Number));

    private static PowerUpKind KindOf(int number) => PowerUpKind.All[number - 1];

    private void ItemReseting(OfferTile tile, PowerUpKind kind)
    {
        var stock = kind.Stock(World.Account);
        tile.ShowCost(stock >= 1 ? Stocks[stock] : null, PowerUpKind.Price);
        tile.Locked = !Game.PowerUps.IsOffered(kind);
    }

    private void OnClickItem(int number)
    {
        Select(useitemnum = number);
        var m_itemgroup_detail = Content["Detail"];
        m_itemgroup_detail.Get<Label>("Name").Key = KindOf(number).NameKey;
        m_itemgroup_detail.Get<Label>("Label").Key = KindOf(number).DetailKey;
    }

    private void OnClickUseItem()
    {
        if (isOpened && Game.PowerUps.Use(KindOf(useitemnum)))
            Close();
    }

    private void OnClickCloseItemPopup()
    {
        if (Close())
            PlayClick();
    }
}
