using Plinkora.App;

namespace Plinkora.UI;

/// <summary>A screen's own shop: made on first use and opened again after that.</summary>
public sealed class ShopLink
{
    private ShopPanel? panel;

    public bool shopopen { get; private set; }

    public void Open(World world, int tab, Action? closed = null)
    {
        if (world.Reopen(ref panel, ShopPanel.Template) is not { } shop)
            return;
        shop.Open(tab);
        shopopen = true;
        shop.SetCallback(_ =>
        {
            shopopen = false;
            closed?.Invoke();
        });
    }

    /// <summary>Call it every frame. True once for each change that the open shop has made to the carat balance.</summary>
    public bool TakePurchase(World world)
    {
        if (!shopopen || !world.Account.m_shopbuyjewel)
            return false;
        world.Account.m_shopbuyjewel = false;
        return true;
    }
}
