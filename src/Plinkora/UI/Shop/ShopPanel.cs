using Plinkora.App;
using Plinkora.Data;
using static Plinkora.App.SoundManager.EffectType;

namespace Plinkora.UI;

/// <summary>The shop: the ways to earn carats, the supplies held, and the ball skins, which are all that it sells.</summary>
public sealed class ShopPanel : ReportingPanel
{
    public const string Template = "Panel_Shop";
    public const int CaratTab = 1;
    public const int SupplyTab = 2;
    public const int SkinTab = 3;
    public const int SkinPrice = 400;

    private const float SpringStrength = 1000;

    private Node Content => Node["Group_Content"];
    private Label myjewel => Content.Get<Label>("carat/Label");
    private IEnumerable<SkinCell> m_buyball => m_griditem(SkinTab).GetAll<SkinCell>(includeInactive: true);

    /// <summary>Opens on a tab; any other number leaves the tabs as they are.</summary>
    public void Open(int togglevalue)
    {
        Open();
        Play(sound_popup);
        ShowCarats();
        World.AnalyticsMgr.AnalyticsLog("shop_open");
        if (togglevalue is >= CaratTab and <= SkinTab)
            ChangeTab(togglevalue);
    }

    public void ShopClose() => Dismiss();

    /// <summary>A tab's toggle has changed, by a click or from code.</summary>
    public void OnToggleClick(int tab, bool on)
    {
        m_griditem(tab).Active = on;
        if (!on)
            return;
        m_Panel(tab).SpringTo(0, SpringStrength);
        if (tab == SkinTab)
            Setting_Tab3();
    }

    /// <summary>Puts a skin into use, buying it first if need be. A player who cannot pay is shown how to earn carats.</summary>
    public void OnBuyNewBall(int skin)
    {
        var account = World.Account;
        var buying = !account.m_shop_millile[skin];
        if (buying && account.MyJewel < SkinPrice)
        {
            ChangeTab(CaratTab);
            return;
        }
        if (buying)
        {
            account.m_shop_millile[skin] = true;
            account.MyJewel -= SkinPrice;
            account.m_shopbuyjewel = true;
            ShowCarats();
            Play(sound_btn_nomal);
        }
        account.m_use_millile = skin;
        Setting_Tab3();
        SaveDataUtility.Save(World);
        if (buying)
            World.AnalyticsMgr.AnalyticsLog("BuyBall_" + Numerals.Plain[skin]);
    }

    private Toggle m_toggle(int tab) => Content["Sprite_Background"].Get<Toggle>(ShopLayout.ToggleName(tab));

    private Node m_griditem(int tab) => Content[ShopLayout.ListName(tab)];

    private ScrollView m_Panel(int tab) => m_griditem(tab).Get<ScrollView>();

    private void ChangeTab(int tab)
    {
        m_toggle(tab).Value = true;

        // A toggle that was on already says nothing.
        OnToggleClick(tab, on: true);
    }

    /// <summary>Marks the skins that are owned.</summary>
    private void Setting_Tab3()
    {
        foreach (var cell in m_buyball)
            cell.ShowOwned(World.Account.m_shop_millile[cell.Skin]);
        ChangeUseMillile();
    }

    /// <summary>Marks the skin in use.</summary>
    private void ChangeUseMillile() => m_buyball.FirstOrDefault(cell => cell.Skin == World.Account.m_use_millile)?.ShowInUse();

    private void ShowCarats() => myjewel.Text = Amounts.Carats(World.Account.MyJewel);
}
