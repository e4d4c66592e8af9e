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

    private Sprite RewardIcon => Node.Get<Sprite>("item/Icon");
    private Node RewardIcon_back => Node["item/bg"];
    private Label RewardLabel => Node.Get<Label>("Label");
    private Label RewardCount => Node.Get<Label>("item/Label");
    private Node CloseBtn => Node["Button_x"];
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
        RewardIcon_back.Active = RewardCount.Node.Active = !carats;
        RewardCount.Text = "x" + _icon_label;
        var sentence = World.Texts[carats ? "getgems" : "getitems"];
        RewardLabel.Text = sentence.Replace(AmountMark, carats ? _icon_label : "");
        (RewardIcon.PictureName, RewardIcon.Size) = (_icon1_name, new Vector2(carats ? 180 : 120));

        m_getspot = _getspot;
        CloseBtn.X = _doubleon ? 176 : 0;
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

    /// <summary>The popup gathers no tweens to play back, so it goes at once.</summary>
    protected override void OnCreated() { }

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
