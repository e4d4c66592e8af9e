using Plinkora.App;
using Plinkora.Services;
using static Plinkora.App.SoundManager.EffectType;
using static Plinkora.UI.MessageBox;

namespace Plinkora.UI;

/// <summary>
/// The game-over screen with its offer to continue. It reports <see cref="ResultType.Yes"/> for the paid continue,
/// <see cref="ResultType.ADOk"/> for the one by video, or <see cref="ResultType.No"/>, and takes no carats itself.
/// </summary>
public sealed class GameResultPanel : ReportingPanel
{
    public const string Template = "Panel_GameResult";

    private readonly ShopLink shop = new();
    private readonly VideoWatch video = new(RewardSpot.Result);
    private int _continue_jewel;
    private bool isPaid;

    private Node failgroup => Node["Group_Fail"];
    private Node continueobj => failgroup["Button_Continue"];
    private Node continuetext => failgroup["Label_info"];
    private Label continuecoin => continueobj.Get<Label>("Label");
    private Node continuecoin_discount => continueobj["Label_sale"];
    private Node continueimg_ad => continueobj["img_ad"];
    private Node continueimg_play => continueobj["img_play"];
    private Label myjewel => failgroup.Get<Label>("carat/Label");

    /// <summary>In carats, after so many continues in this game.</summary>
    public static int ContinuePrice(int continueCount) => 200 + 100 * continueCount;

    /// <param name="_continue_ad">True for the paid offer. The free one also needs a video to be ready.</param>
    public void Open(int _continue_count, bool _continue_ad)
    {
        Open();
        Play(sound_popup);
        ShowCarats();
        result = ResultType.No;
        failopen(_continue_count, _continue_ad || !World.AdMgr.CheckRewardAD());
    }

    public void OnClickClose() => Dismiss();

    public void OnClickContinue() => Press(() =>
    {
        if (_continue_jewel > World.Account.MyJewel)
            OnClickStore(btnclick: false);
        else if (isPaid)
            OnClickResume();
        else
            video.Show(World);
    });

    public void OnClickResume()
    {
        if (CloseWith(ResultType.Yes))
            Play(sound_btn_nomal);
    }

    public void OnClickStore(bool btnclick)
    {
        if (btnclick)
            Play(sound_btn_nomal);
        shop.Open(World, ShopPanel.CaratTab);
    }

    protected override void OnFrame()
    {
        if (shop.TakePurchase(World))
            ShowCarats();
        if (video.HasEnded(World) && World.Account.m_videoview_result)
        {
            World.Account.m_videoview_result = false;
            CloseWith(ResultType.ADOk);
        }
    }

    private void failopen(int continueCount, bool paid)
    {
        isPaid = paid;
        _continue_jewel = paid ? ContinuePrice(continueCount) : 0;
        continuecoin.Node.Active = continueimg_play.Active = failgroup["Label_paid"].Active = paid;
        continuecoin_discount.Active = continueimg_ad.Active = continuetext.Active = !paid;
        continuecoin.Text = Numerals.Plain[_continue_jewel];
    }

    private void ShowCarats() => myjewel.Text = Amounts.Carats(World.Account.MyJewel);
}
