/*
 * Checks the popup that presents a prize and may offer a video to increase it. The tests open it
 * through the rig with an icon, a count, whether a video is offered and the spot it was opened
 * from, then read the report and the account's flags.
 */
using Plinkora.Services;
using Plinkora.UI;
using static Plinkora.UI.MessageBox;

namespace Plinkora.Tests;

public class RewardPopupTests
{
    private readonly PanelRig rig = new();

    [Fact]
    public void AnItemShowsItsCountAndThePopupGoesAtOnce()
    {
        rig.Open<RewardObj>(RewardObj.Template, popup => popup.Open("m_item_2", "3", false, null));
        Assert.Equal(("x3", "You got a prize!"), (rig.Text("item/Label"), rig.Text("RewardObj/Label")));
        // Without a video offer the close button stands alone in the middle, at X 0.
        Assert.Equal((false, 0), (rig.Shows("Button_ad"), rig.Game.Find("Button_x").X));

        rig.Game.PressBack();
        // No frame is run after the key press, so the popup has to vanish without a fade.
        Assert.False(rig.Shows(RewardObj.Template));
        Assert.Equal([ResultType.No], rig.Reports);
    }

    [Theory]
    [InlineData(RewardSpot.Title, true, ResultType.YesDouble)]
    [InlineData(RewardSpot.Attendance, true, ResultType.YesDouble)]
    [InlineData(RewardSpot.Attendance, false, ResultType.Yes)]
    public void AWatchedVideoRaisesTheOpenersFlagAlone(RewardSpot spot, bool watched, ResultType expected)
    {
        rig.RunOutOfVideos();
        rig.Open<RewardObj>(RewardObj.Template, popup => popup.Open(RewardObj.CaratIcon, "100", true, spot));
        Assert.True(rig.Shows("Button_ad/cover"));
        rig.World.AdMgr.LoadRewardVideo();
        rig.Game.Step();
        rig.Press("Button_ad");
        rig.WatchVideo(watched);

        var account = rig.Game.Account;
        Assert.Equal([expected], rig.Reports);
        Assert.Equal(watched && spot == RewardSpot.Title, account.m_videoviewmore_title);
        Assert.Equal(watched && spot == RewardSpot.Attendance, account.m_videoviewmore_attendance);
        // The balance stays at 0 even after a full viewing: the popup raises a flag and reports,
        // but pays nothing itself.
        Assert.Equal((false, false, 0), (account.m_videoviewmore_clear, account.m_videoview_rewardobj, account.MyJewel));
    }
}
