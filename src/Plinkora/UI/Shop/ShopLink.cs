using Plinkora.App;

namespace Plinkora.UI;

/// <summary>A screen's own shop: made on first use and opened again after that.</summary>
/// <param name="closed">Called when the shop has closed.</param>
public sealed class ShopLink(Action? closed = null)
{
    private ShopPanel? panel;

    public bool shopopen { get; private set; }

    public void Open(World world, int tab)
    {
        if (world.Reopen(ref panel, ShopPanel.Template) is not { } shop)
            return;
        shop.Open(tab);
        shopopen = true;
        shop.SetCallback(OnShopResult);
    }

    public void Close() => panel?.Close();

    /// <summary>Call it every frame. True once for each change that the shop has made to the carat balance.</summary>
    public bool TakePurchase(World world)
    {
        if (!world.Account.m_shopbuyjewel)
            return false;
        world.Account.m_shopbuyjewel = false;
        return true;
    }

    private void OnShopResult(MessageBox.ResultType _)
    {
        shopopen = false;
        closed?.Invoke();
    }
}
