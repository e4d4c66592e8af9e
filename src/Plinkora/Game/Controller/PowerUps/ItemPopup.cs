using Plinkora.App;
using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>Offers the five power-ups, each with its stock or, without one, its price.</summary>
public sealed class ItemPopup(Game game) : OfferPopup(game)
{
    private const float Height = 688;

    private static readonly Numerals Stocks = new("X");

    public static Node Build(Game game)
    {
        var popup = new ItemPopup(game);
        return popup.Build("panel_item_popup", "items_title", Height, tilesY: 84, PowerUpKind.All.Select(kind => kind.Picture),
            Kit.Well("Detail", 0, -96, TilesWidth, 152).With(
                Kit.Text("Name", "", 0, 40, 560, Fonts.Heading, Palette.Gold),
                Kit.Paragraph("Label", null, 0, -26, 568, 80)),
            Controls.Button("Button_Use", "items_use", 0, -252, 400, popup.OnClickUseItem, Tone.Gold, "icon_bolt", 104));
    }

    public void OnClickItemPopup()
    {
        if (Game.CanAim && Open())
            Select(PowerUpKind.All.Index().First(entry => Game.PowerUps.IsOffered(entry.Item)).Index);
    }

    protected override void Refresh(int entry, OfferTile tile)
    {
        var kind = PowerUpKind.All[entry];
        var stock = kind.Stock(World.Account);
        tile.ShowCost(stock >= 1 ? Stocks[stock] : null, PowerUpKind.Price);
        tile.Locked = !Game.PowerUps.IsOffered(kind);
    }

    protected override void ShowDetail(int entry, Node detail)
    {
        detail.Get<Label>("Name").Key = PowerUpKind.All[entry].NameKey;
        detail.Get<Label>("Label").Key = PowerUpKind.All[entry].DetailKey;
    }

    private void OnClickUseItem()
    {
        if (isOpened && Game.PowerUps.Use(PowerUpKind.All[Selected]))
            Close();
    }
}
