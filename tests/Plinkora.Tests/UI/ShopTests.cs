/*
 * Checks the shop's tabs: buying and choosing ball skins, being short of carats, scrolling, and
 * the figures shown for daily reward, stars and items. Shop opens the panel on a given tab with a
 * given balance; the tests then press the buttons and compare labels with the account, in one case
 * after a restart.
 */
using Plinkora.UI;

namespace Plinkora.Tests;

public class ShopTests
{
    /// <summary>
    /// Skins stand two to a row, so row 2, button 2 is skin (2 - 1) * 2 + 2 = 4. Likewise row 5,
    /// button 1 is skin 9 and row 10, button 2 is skin 20.
    /// </summary>
    private const string Skin4 = "Group_Item2/Button_2";

    [Fact]
    public void ASkinIsBoughtOnceAndChosenForFreeAfterThat()
    {
        var rig = Shop(ShopPanel.SkinTab, carats: 400);
        rig.Game.Account.m_shop_millile[1] = true;
        // Exactly one skin carries the mark, and on a new account that is skin 9.
        var mark = Assert.Single(rig.Top!.Node.Subtree(), node => node.Name == "select_use");
        Assert.Contains("Group_Item5/Button_1", mark.Path);

        rig.Press(Skin4);
        Assert.Equal(("0", "IN USE"), (rig.Text("carat/Label"), rig.Text($"{Skin4}/Labe_Background/Label")));
        Assert.Equal("OWNED", rig.Text("Group_Item5/Button_1/Labe_Background/Label"));
        Assert.True(rig.Game.Account.m_shopbuyjewel);

        // Skin 1 was marked as owned above, so it can be chosen with a balance of 0, and no second
        // Buy event is logged.
        rig.Press("Group_Item1/Button_1");
        var saved = rig.Game.RestartIn(null).Account;
        Assert.Equal((0, 1, true), (saved.MyJewel, saved.m_use_millile, saved.m_shop_millile[4]));
        Assert.Equal(["BuyBall_4"], rig.Game.Machine.Events.Where(name => name.StartsWith("Buy", StringComparison.Ordinal)));
    }

    [Fact]
    public void APlayerOneCaratShortLandsOnTheWaysToEarn()
    {
        var rig = Shop(ShopPanel.SkinTab, carats: 399);
        rig.Press(Skin4);

        // The failed purchase switches to the carat tab and leaves balance and chosen skin as they
        // were.
        Assert.Equal((true, false), (rig.Shows("Grid_Item1"), rig.Shows("Grid_Item3")));
        Assert.True(rig.Game.Find("BtnJewel").Get<Toggle>().Value);
        Assert.Equal((399, 9), (rig.Game.Account.MyJewel, rig.Game.Account.m_use_millile));
    }

    [Fact]
    public void ScrollingReachesTheLastSkinAndBuysNothingOnTheWay()
    {
        var rig = Shop(ShopPanel.SkinTab, carats: 5000);
        var start = rig.Game.Find(Skin4).ScreenPosition;
        // The drag starts on a skin that the balance would cover, so it must count as scrolling
        // and not as a press.
        rig.Game.Drag(start, start + new Vector2(0, 100));
        rig.World.Input.Wheel(-30);
        rig.Game.RunFor(1);
        Assert.Equal(5000, rig.Game.Account.MyJewel);

        rig.Press("Group_Item10/Button_2");
        Assert.Equal(("4,600", 20), (rig.Text("carat/Label"), rig.Game.Account.m_use_millile));
    }

    [Fact]
    public void TheFirstTwoTabsFollowTheAccountAndTheCalendar()
    {
        var rig = new PanelRig();
        var (account, variables) = (rig.Game.Account, rig.World.GlobalVariables);
        (account.CurrentStarCount, account.LineupCount, account.MissileCount[4]) = (17, 3, 2);
        // Attends on three days running, moving the calendar on before each, which brings the
        // daily amount to 150.
        for (var day = 0; day < 3; day++)
        {
            rig.Game.Machine.Calendar.Advance(TimeSpan.FromDays(1));
            variables.SetAttendance(variables.GetEstimatedServerTime());
        }
        rig.Open<ShopPanel>(ShopPanel.Template, shop => shop.Open(ShopPanel.CaratTab));
        Assert.Equal(("150", "17 / 30"), (rig.Text("shop_daily/Amount"), rig.Text("shop_gauge/Status")));
        // Opening took a quarter of a second, so the countdown is just below twelve hours; the
        // last digit is left open.
        Assert.StartsWith("11:59:5", rig.Text("shop_daily/Status"));

        // Passes the rest of the countdown, then gives the label time to refresh.
        rig.Game.Machine.Calendar.Advance(TimeSpan.FromHours(12));
        rig.Game.RunFor(0.5f);
        Assert.Equal("Ready!", rig.Text("shop_daily/Status"));

        rig.Press("BtnPackage");
        var held = rig.Top!.Node.Subtree().Where(node => node.Name == "Held").Select(node => node.Get<Label>("Label").Text);
        // Rows count from 0: row 3 shows the LineupCount of 3, and row 7 the MissileCount[4] of 2.
        Assert.Equal(["x3", "x2"], held.Where((_, row) => row is 3 or 7));
    }

    private static PanelRig Shop(int tab, int carats)
    {
        var rig = new PanelRig(carats);
        rig.Open<ShopPanel>(ShopPanel.Template, shop => shop.Open(tab));
        return rig;
    }
}
