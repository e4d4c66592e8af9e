/*
 * Checks the offer to continue after a failed stage, paid for with carats or with a video. Offer
 * opens the panel in a given rig, and the tests read the outcome from the reports: Yes for carats,
 * ADOk for a watched video, No for declining.
 */
using Plinkora.UI;
using static Plinkora.UI.MessageBox;

namespace Plinkora.Tests;

public class ResultPanelTests
{
    [Theory]
    [InlineData(0, 200)]
    [InlineData(2, 400)]
    public void TheExactPriceContinuesOnceAndThePanelTakesNothing(int continues, int price)
    {
        // The price is 200 plus 100 for each earlier continue, so two make 400. The balance is
        // exactly that, the least that suffices.
        var rig = Offer(new PanelRig(price), continues, paid: true);
        Assert.Equal(Numerals.Plain[price], rig.Text("Button_Continue/Label"));

        rig.Game.Click("Button_Continue");
        rig.Game.Click("Button_Continue");
        Assert.Equal([ResultType.Yes], rig.Reports);
        // The panel only reports Yes; taking the carats is left to whoever opened it.
        Assert.Equal(price, rig.Game.Account.MyJewel);
    }

    [Fact]
    public void APlayerWhoIsShortVisitsTheShopAndComesBackToTheOffer()
    {
        // A fourth continue costs 500, so 499 is one carat short.
        var rig = Offer(new PanelRig(499), continues: 3, paid: true);
        rig.Press("Button_Continue");
        Assert.True(rig.Shows("Grid_Item1"));

        rig.Press("Btnmissile");
        rig.Press("Group_Item1/Button_1");
        rig.Game.PressBack();
        // The item bought in the shop cost 400, and the offer shows the new balance of 99.
        Assert.Equal("99", rig.Text("Group_Fail/carat/Label"));
        Assert.Empty(rig.Reports);

        rig.Game.PressBack();
        Assert.Equal([ResultType.No], rig.Reports);
    }

    [Fact]
    public void TheFreeOfferNeedsAVideoThatIsReadyAndWatchedToItsEnd()
    {
        var rig = new PanelRig();
        rig.RunOutOfVideos();
        Offer(rig, continues: 0, paid: false);
        Assert.False(rig.Shows("Label_sale"));
        rig.Press("Button_Close");

        rig.World.AdMgr.LoadRewardVideo();
        Offer(rig, continues: 0, paid: false);
        Assert.Equal("FREE", rig.Text("Label_sale"));
        rig.Press("Button_Continue");
        rig.WatchVideo(toItsEnd: false);
        // The single No is from Button_Close above; the unfinished video adds no report and leaves
        // the offer open.
        Assert.Equal([ResultType.No], rig.Reports);

        rig.Press("Button_Continue");
        rig.WatchVideo();
        Assert.Equal([ResultType.No, ResultType.ADOk], rig.Reports);
    }

    private static PanelRig Offer(PanelRig rig, int continues, bool paid)
    {
        rig.Open<GameResultPanel>(GameResultPanel.Template, panel => panel.Open(continues, paid));
        return rig;
    }
}
