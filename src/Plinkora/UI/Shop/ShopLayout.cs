/*
 * Builds the shop window: three tabs, a carat counter and one scrolling list for each tab. Tabs
 * are numbered from 1, and ToggleName and ListName turn that number into the node names used here.
 * The lists start hidden, and a toggle reports its number to ShopPanel.OnToggleClick.
 */
using Plinkora.Gameplay;

namespace Plinkora.UI;

/// <summary>The template of <see cref="ShopPanel"/>.</summary>
internal static class ShopLayout
{
    private const float Width = 688;
    private const float Height = 1096;
    private const float ListHeight = 808;
    private const float Margin = 8;

    private static readonly (string Toggle, string Key)[] Tabs =
        [("BtnJewel", "shop_carats"), ("BtnPackage", "shop_supplies"), ("Btnmissile", "shop_balls")];

    /// <summary>
    /// Tab numbers start at 1 and the array at 0, so tab 1 gives "BtnJewel".
    /// </summary>
    public static string ToggleName(int tab) => Tabs[tab - 1].Toggle;

    public static string ListName(int tab) => "Grid_Item" + Numerals.Plain[tab];

    public static Node Build()
    {
        var panel = new ShopPanel();
        var window = Kit.Window("shop_title", Width, Height, -60);
        // The tabs stand at -208, 0 and 208; at 200 wide they leave gaps of 8.
        window["Sprite_Background"].Add(Tabs.Select((tab, index) =>
            Controls.Tab(tab.Toggle, tab.Key, (index - 1) * 208, 364, 200, on => panel.OnToggleClick(index + 1, on))));
        return new Node(ShopPanel.Template)
        {
            panel,
            Kit.Backdrop(),
            window.With(
                Kit.Counter("carat", "carat", 0, 446, 240),
                Kit.Well("Well", 0, -96, 624, ListHeight + 8),
                List(ShopPanel.CaratTab, CaratSource.All(), CaratSource.Height),
                List(ShopPanel.SupplyTab, SupplyRow.All(), SupplyRow.Height),
                List(ShopPanel.SkinTab, SkinRows(panel), SkinCell.Height),
                Controls.CloseButton("Button_Exit", Width - 16, Height, panel.ShopClose)),
        };
    }

    private static Node List(int tab, IEnumerable<Node> rows, float rowHeight)
    {
        var content = new Node("Drag contents") { rows };
        // Carat rows are 192 high, so the pitch is 200 and the first two centres lie at -104 and
        // -304. Four rows need 4 * 200 + 8 = 808, exactly the height of the list.
        var pitch = rowHeight + Margin;
        // Goes through the children, not through rows: SkinRows is lazy, and a second pass over it
        // would build new cells.
        foreach (var (index, row) in content.Children.Index())
            row.Y = -Margin - index * pitch - rowHeight / 2;
        return Controls.List(ListName(tab), 0, -95, 624, ListHeight, content, content.Children.Count * pitch + Margin)
            .With(Kit.FadeIn())
            .With(ScrollMark.Build(304, ListHeight - 32))
            .Hidden();
    }

    /// <summary>
    /// Row 1 holds skins 1 and 2, row 3 holds 5 and 6. The number of skins has to be even, since
    /// halving drops an odd last one.
    /// </summary>
    private static IEnumerable<Node> SkinRows(ShopPanel panel) =>
        Enumerable.Range(1, BallSkin.Count / 2).Select(row => new Node("Group_Item" + Numerals.Plain[row])
        {
            SkinCell.Build("Button_1", -150, 2 * row - 1, panel.OnBuyNewBall),
            SkinCell.Build("Button_2", 150, 2 * row, panel.OnBuyNewBall),
        });
}
