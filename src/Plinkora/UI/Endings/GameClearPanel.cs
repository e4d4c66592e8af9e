using Plinkora.App;
using Plinkora.Data;
using Plinkora.Gameplay;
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

    private const int MaxStars = 3;

    private readonly ShopLink shop = new();
    private readonly List<Lease<VisualEffect>> bursts = [];

    private Node Content => Node["Group_Content"];
    private ClearRewards Rewards => Content.Get<ClearRewards>();

    /// <param name="addstar">The stars that this result adds to the gauge.</param>
    /// <param name="beforecount">The gauge's count without them; the account has them already.</param>
    public void Open(
        int clearstar, int addstar, bool isclear, GameMode gamemode, int clearscore, int current_stage, int beforecount)
    {
        Open();
        Play(sound_popup);
        Rewards.Begin(new StarGauge(beforecount, addstar));
        World.SoundManager.StopMusic();

        var offersNext = gamemode == GameMode.Stage && isclear;
        Content["mode_bottom/Button_Next"].Active = offersNext;
        if (!offersNext)
            Content["mode_bottom/normal"].Position = Vector2.Zero;
        if (gamemode == GameMode.Stage)
            ShowStage(current_stage, isclear);
        else
            ShowScore(gamemode, clearscore);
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
        if (shop.TakePurchase(World))
            Rewards.ShowCarats();
    }

    protected override void OnClosed()
    {
        Rewards.Settle();
        World.AdMgr.Destroy_banner();
        base.OnClosed();
        foreach (var burst in bursts)
            burst.Copy?.Destroy();
        bursts.Clear();
    }

    private void ShowStage(int stage, bool cleared)
    {
        var top = Content["mode_top/mode_normal"];
        top.Active = true;
        top.Get<Label>("Label_stage").Text = $"{World.Texts["stage"]}: {Numerals.Plain[stage]}";
        top["clear"].Active = cleared;
        top["fail"].Active = !cleared;
    }

    private void ShowScore(GameMode mode, int score)
    {
        var account = World.Account;
        var classic = mode == GameMode.Classic;
        var best = classic ? account.ClassicBestScore : account._100BallBestScore;
        if (score > best)
        {
            if (classic)
                account.ClassicBestScore = score;
            else
                account._100BallBestScore = score;
            SaveDataUtility.Save(World);
        }
        var top = Content[classic ? "mode_top/mode_classic" : "mode_top/mode_100ball"];
        top.Active = true;
        top["record"].Active = score > best;
        top.Get<Label>("Label_score/score").Text = ": " + Numerals.Plain[score];
        top.Get<Label>("Label_bestscore/bestscore").Text = ": " + Numerals.Plain[Math.Max(score, best)];
    }

    private IEnumerable<Wait> ProcessGetReward(GameMode mode, bool cleared, int stars) =>
        mode != GameMode.Stage ? FillGauge() : cleared ? AwardStars(stars) : Mourn();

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
        Run(StartReviewPopup());
        Play(clear);
        for (var number = 1; number <= Math.Clamp(stars, 1, MaxStars); number++)
        {
            if (number > 1)
                yield return Wait.RealSeconds(0.1f);
            var star = Content[$"mode_top/mode_normal/clear/Star{Numerals.Plain[number]}"];
            var burst = World.GameUnitFactory.CreateVisualEffect(StarBurst.Template, star.WorldPosition, pos_local: false, Node);
            bursts.Add(new(burst));

            yield return Wait.RealSeconds(StarBurst.Fuse);
            Light(star["Image"]);
            burst?.Stop();
            Rewards.AdvanceGauge();
        }
    }

    /// <summary>Each star has a voice of its own, so that the three chimes overlap.</summary>
    private void Light(Node star)
    {
        star.Active = true;
        var chime = star.Get<AudioSource>();
        chime.Clip = World.Resources.FindSound("Audio/sound_star");
        chime.Volume = World.SoundManager.IsEffectOn() ? 1 : 0;
        chime.Play();
    }

    private IEnumerable<Wait> StartReviewPopup()
    {
        yield return Wait.RealSeconds(0.5f);
        if (World.Account._ReviewOn)
            PanelUtility.CreatePanel<GameReviewPanel>(World, GameReviewPanel.Template);
    }

    private void OpenShop(int tab)
    {
        if (!isOpened)
            return;
        Play(sound_btn_nomal);
        shop.Open(World, tab, Rewards.ShowCarats);
    }
}
