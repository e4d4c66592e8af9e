/*
 * Shows how a game ended, keeps a new best score, plays the reward sequence and offers the ways to
 * leave. Open sets the page up and then starts one of three timed sequences: stars for a cleared
 * stage, a losing sound for a failed one, or a plain gauge fill for the score modes. The sequences
 * move the gauge, while ClearRewards does the paying. Since the player may leave before a sequence
 * ends, OnClosed settles what is left.
 */
using Plinkora.App;
using Plinkora.Data;
using Plinkora.Services;
using static Plinkora.App.SoundManager.EffectType;
using static Plinkora.UI.MessageBox;

namespace Plinkora.UI;

/// <summary>
/// Ends every game: a stage's stars or a mode's score, the star gauge, and the ways on. It reports
/// <see cref="ResultType.ClearNext"/>, <see cref="ResultType.ClearReplay"/> or <see cref="ResultType.ClearHome"/>.
/// </summary>
public sealed class GameClearPanel : ReportingPanel
{
    public const string Template = "Panel_GameClear";

    private readonly ShopLink shop = new();

    private Node Content => Node["Group_Content"];
    private Node ModeNormal => Content["mode_top/mode_normal"];
    private Node Mode100ball => Content["mode_top/mode_100ball"];
    private Node ModeClassic => Content["mode_top/mode_classic"];
    private Node ModeNormal_Bottom => Content["mode_bottom/normal"];
    private Node ModeNext => Content["mode_bottom/Button_Next"];
    private Node ClearImg => ModeNormal["clear"];
    private Node FailImg => ModeNormal["fail"];
    private Label Normal_stage => ModeNormal.Get<Label>("Label_stage");
    private ClearStars Stars => ClearImg.Get<ClearStars>();
    private ClearRewards Rewards => Content.Get<ClearRewards>();

    /// <param name="addstar">The stars that this result adds to the gauge.</param>
    /// <param name="beforecount">The gauge's count without them; the account has them already.</param>
    public void Open(
        int clearstar, int addstar, bool isclear, GameMode gamemode, int clearscore, int current_stage, int beforecount)
    {
        Open();
        Play(sound_popup);
        // Has to precede the sequence started at the end of this method, which advances this
        // gauge.
        Rewards.Begin(new StarGauge(beforecount, addstar));
        World.SoundManager.StopMusic();

        ModeNext.Active = gamemode == GameMode.Stage && isclear;
        (ModeNormal_Bottom["beside_next"].Active, ModeNormal_Bottom["alone"].Active) = (ModeNext.Active, !ModeNext.Active);
        // The "alone" buttons are laid out around the centre, so the group leaves the template's
        // offset of -172, which only makes room for Next.
        if (!ModeNext.Active)
            ModeNormal_Bottom.Position = Vector2.Zero;
        var account = World.Account;
        if (gamemode == GameMode.Classic)
            ShowScore(ModeClassic, clearscore, account.ClassicBestScore, best => account.ClassicBestScore = best);
        else if (gamemode == GameMode.HundredBall)
            ShowScore(Mode100ball, clearscore, account._100BallBestScore, best => account._100BallBestScore = best);
        else
            ShowStage(current_stage, isclear);
        Run(ProcessGetReward(gamemode, isclear, clearstar));
    }

    public void OnClickNext() => Leave(ResultType.ClearNext);

    public void OnClickReplay() => Leave(ResultType.ClearReplay);

    public void OnClickClose() => Leave(ResultType.ClearHome);

    public void OnClickStore() => OpenShop(ShopPanel.CaratTab);

    public void OnClickStorePackage() => OpenShop(ShopPanel.SupplyTab);

    public void OnClickShareBtn() => new SharingButton(World).ShareGame();

    protected internal override void OnBackKey() => OnClickClose();

    protected override void OnFrame()
    {
        // The shop changes the balance while this panel stays open, so the count shown here has to
        // be refreshed.
        if (shop.TakePurchase(World))
            Rewards.ShowCarats();
    }

    protected override void OnClosed()
    {
        // Pays the fills still pending, as when the player leaves after the first of three stars,
        // so an early exit costs no carats.
        Rewards.Settle();
        World.AdMgr.Destroy_banner();
        base.OnClosed();
        Stars.EndBursts();
    }

    private void ShowStage(int stage, bool iscleared)
    {
        ModeNormal.Active = true;
        Normal_stage.Text = $"{World.Texts["stage"]}: {Numerals.Plain[stage]}";
        (ClearImg.Active, FailImg.Active) = (iscleared, !iscleared);
    }

    /// <summary>
    /// The best passed in is the one from before this game. Against 120, a score of 150 shows the
    /// record group, puts 150 on both lines and is saved; another 120 is no record, and nothing is
    /// written.
    /// </summary>
    private void ShowScore(Node mode, int score, int best, Action<int> keepBest)
    {
        mode.Active = true;
        mode["record"].Active = score > best;
        mode.Get<ScoreLine>("Label_score").Show(score);
        mode.Get<ScoreLine>("Label_bestscore").Show(Math.Max(score, best));
        if (score <= best)
            return;
        keepBest(score);
        SaveDataUtility.Save(World);
    }

    /// <summary>
    /// A failed stage does not advance the gauge in its sequence; any pending stars wait for
    /// OnClosed.
    /// </summary>
    private IEnumerable<Wait> ProcessGetReward(GameMode mode, bool iscleared, int stars) =>
        mode != GameMode.Stage ? FillGauge() : iscleared ? AwardStars(stars) : Mourn();

    /// <summary>
    /// The first star moves at once and the others follow 0.1 seconds apart, so five stars take
    /// about 0.4 seconds.
    /// </summary>
    private IEnumerable<Wait> FillGauge()
    {
        while (Rewards.HasStarsPending)
        {
            Rewards.AdvanceGauge();
            yield return Wait.Seconds(0.1f);
        }
    }

    private IEnumerable<Wait> Mourn()
    {
        yield return Wait.RealSeconds(0.5f);
        Play(lose);
    }

    private IEnumerable<Wait> AwardStars(int stars)
    {
        yield return Wait.RealSeconds(0.3f);
        // Started as a sequence of its own, so that its wait overlaps the stars: the review panel
        // can open about 0.8 seconds after Open, while they are still landing.
        Run(StartReviewPopup());
        Play(clear);
        // Each star that lands moves the gauge by one. If more are pending than land here, the
        // rest are settled on closing.
        Run(Stars.Award(stars, Rewards.AdvanceGauge));
    }

    private IEnumerable<Wait> StartReviewPopup()
    {
        yield return Wait.RealSeconds(0.5f);
        if (World.Account._ReviewOn)
            PanelUtility.CreatePanel<GameReviewPanel>(World, GameReviewPanel.Template);
    }

    private void OpenShop(int tab) => Press(() => shop.Open(World, tab));
}
