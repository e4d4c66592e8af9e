using Plinkora.App;
using Plinkora.Services;
using static Plinkora.App.SoundManager.EffectType;
using static Plinkora.UI.MessageBox;

namespace Plinkora.UI;

/// <summary>
/// Shows what the player has just received. It pays nothing: when its doubling video is granted it raises the account
/// flag of the screen that opened it, and that screen pays again.
/// </summary>
public sealed class RewardObj : ReportingPanel
{
    public const string Template = "RewardObj";
    public const string CaratIcon = "m_carat_1";

    private const string AmountMark = "XXX";

    private readonly VideoWatch video = new(RewardSpot.RewardObj);
    private RewardSpot? m_getspot;

    private Node ADBtn => Node["Button_ad"];

    /// <summary>Shows a reward in a new popup.</summary>
    public static void Show(World world, string icon, string amount, bool doubleOn, RewardSpot? spot) =>
        PanelUtility.CreatePanel<RewardObj>(world, Template)?.Open(icon, amount, doubleOn, spot);

    /// <param name="_getspot">The screen that pays the double: the lobby, the clear panel or the attendance panel.</param>
    public void Open(string _icon1_name, string _icon_label, bool _doubleon, RewardSpot? _getspot)
    {
        Open();
        result = ResultType.No;
        var carats = _icon1_name == CaratIcon;
        Node["item/bg"].Active = Node["item/Label"].Active = !carats;
        Node.Get<Label>("item/Label").Text = "x" + _icon_label;
        var sentence = World.Texts[carats ? "getgems" : "getitems"];
        Node.Get<Label>("Label").Text = sentence.Replace(AmountMark, carats ? _icon_label : "");
        var icon = Node.Get<Sprite>("item/Icon");
        (icon.PictureName, icon.Size) = (_icon1_name, new Vector2(carats ? 180 : 120));

        m_getspot = _getspot;
        Node["Button_x"].X = _doubleon ? 176 : 0;
        ADBtn.Active = _doubleon;
        ADBtn.SetAvailable(World.AdMgr.CheckRewardAD());
        Node.Get<ClipPlayer>().Play(RewardLayout.Entrance);
    }

    public void CloseRewardObj() => CloseWith(ResultType.Yes);

    public void MoreAdBtn()
    {
        if (!video.m_viewvideo_end)
            OnClickVideo();
    }

    /// <summary>The popup has no tweens to play back, so it goes at once.</summary>
    protected override void GatherOncePlayTweeners() { }

    protected override void OnFrame()
    {
        if (video.HasEnded(World))
            CloseWith(TakeDoubling() ? ResultType.YesDouble : ResultType.Yes);
        if (World.Account is { m_videoview_load: true, m_videoview_rewardobj: false })
            ADBtn.SetAvailable(World.AdMgr.CheckRewardAD());
    }

    protected override void OnClosed()
    {
        Play(sound_btn_cancel);
        base.OnClosed();
    }

    private void OnClickVideo()
    {
        Play(sound_btn_nomal);
        video.Show(World);
    }

    private bool TakeDoubling()
    {
        var account = World.Account;
        if (!account.m_videoview_rewardobj)
            return false;
        account.m_videoview_rewardobj = false;
        account.m_videoviewmore_title |= m_getspot == RewardSpot.Title;
        account.m_videoviewmore_clear |= m_getspot == RewardSpot.Clear;
        account.m_videoviewmore_attendance |= m_getspot == RewardSpot.Attendance;
        return true;
    }
}
