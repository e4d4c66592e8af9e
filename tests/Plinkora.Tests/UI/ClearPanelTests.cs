/*
 * Opens the panel that ends a game and checks what it shows, pays, saves and reports. Most tests
 * call Open with the stars won, the stars added to the gauge and the gauge's earlier count, then
 * let time run, because the stars land one after another. Thirty stars fill the gauge, which pays
 * 50 carats and starts again from zero. The expected widths fit 518 × count / 30, cut to a whole
 * number. Checks on a restarted game or on SavedCarats show that a result was kept and not merely
 * displayed.
 */
using Plinkora.Gameplay;
using Plinkora.UI;
using static Plinkora.UI.MessageBox;

namespace Plinkora.Tests;

public class ClearPanelTests
{
    private const string Store = "https://store.example/plinkora";

    private readonly PanelRig rig = new(0, new FakeMachine { Settings = new() { StoreAddress = Store } });

    private int Carats => rig.Game.Account.MyJewel;
    private int LitStars => rig.Game.Find("clear").Children.Count(star => star.Find("Image") is { Active: true });
    private float GaugeWidth => rig.Game.Find("Gage").Get<Sprite>().Width;

    [Fact]
    public void StarsLandOneByOneAndAFillPaysAtItsStar()
    {
        // From 28 the three stars lead to 29, 30 and 31. The first gives 518 × 29 / 30 = 500, the
        // second fills the gauge and pays, and the third leaves 1 star, a width of 17.
        Open(stars: 3, added: 3, before: 28);
        rig.Game.RunFor(0.25f);
        Assert.Equal((1, 500, 0), (LitStars, GaugeWidth, Carats));
        rig.Game.RunFor(0.3f);
        Assert.Equal((2, 0, 50), (LitStars, GaugeWidth, Carats));
        Assert.Equal("You got 50 carats!", rig.Text("RewardObj/Label"));
        rig.Game.RunFor(0.3f);
        Assert.Equal((3, 17, 3), (LitStars, GaugeWidth, rig.Plays("sound_star")));

        // Watching the video doubles the 50 carats of the fill, hence the 100 saved at the end.
        rig.Press("Button_ad");
        rig.WatchVideo();
        Assert.False(rig.Shows("RewardObj"));
        rig.Press("Button_Next");
        Assert.Equal([ResultType.ClearNext], rig.Reports);
        Assert.Equal(["clear_bonus", "clear_bonus_double"], rig.Game.Machine.Events.TakeLast(2));
        Assert.Equal(100, rig.SavedCarats);
    }

    [Theory]
    [InlineData("Button_Next", ResultType.ClearNext)]
    [InlineData("Button_Replay", ResultType.ClearReplay)]
    [InlineData("Button_Home", ResultType.ClearHome)]
    [InlineData("Escape", ResultType.ClearHome)]
    public void AFillIsPaidOnceHoweverEarlyThePlayerLeaves(string way, ResultType expected)
    {
        // RecordStage works from the account's own count, so it must match the 28 that the panel
        // is told. It saves the 50 carats at once, while the live balance waits for the panel to
        // show them.
        rig.Game.Account.CurrentStarCount = 28;
        new Rewards(rig.World).RecordStage(7, starcount: 3);
        Open(stars: 3, added: 3, before: 28);

        // Even a process that is killed now has kept it.
        Assert.Equal((0, 50), (Carats, SaveDataUtility.Load(rig.World, SaveDataUtility.Key)!.jewelCounts));
        if (way == "Escape")
            rig.Game.PressBack();
        else
            rig.Game.Click(way);
        // Two seconds outlast the landing of the stars, so a second payment that came late would
        // show in the balance.
        rig.Game.RunFor(2);

        Assert.Equal([expected], rig.Reports);
        Assert.Equal((50, 50), (Carats, rig.SavedCarats));
        Assert.False(rig.Shows("RewardObj"));
    }

    [Fact]
    public void AWorseResultShowsItsStarsAndLeavesTheGauge()
    {
        // With -1 added the gauge keeps its 15 stars, half of 30 and so half the width, while the
        // 2 stars won still light up.
        Open(stars: 2, added: -1, before: 15);
        rig.Game.RunFor(2);
        Assert.Equal((2, 259, "STAGE: 7"), (LitStars, GaugeWidth, rig.Text("Label_stage")));
    }

    [Fact]
    public void AFailedStageOffersNeitherNextNorAReview()
    {
        // A review is made due on purpose, to show that failing a stage holds it back.
        rig.Game.Account._ReviewOn = true;
        Open(stars: 0, added: 0, before: 3, cleared: false);
        rig.Game.RunFor(2);

        Assert.Equal((true, false, false), (rig.Shows("fail"), rig.Shows("Button_Next"), rig.Shows(GameReviewPanel.Template)));
        Assert.Equal((51, 1, 0), (GaugeWidth, rig.Plays("lose"), rig.Plays("clear")));
    }

    [Theory]
    [InlineData(GameMode.Classic, 25, 25, 100)]
    [InlineData(GameMode.HundredBall, 25, 20, 100)]
    [InlineData(GameMode.HundredBall, 101, 20, 101)]
    public void AModeKeepsItsOwnBestScore(GameMode mode, int score, int classicBest, int hundredBest)
    {
        (rig.Game.Account.ClassicBestScore, rig.Game.Account._100BallBestScore) = (20, 100);
        // The old bests are saved first, so the restart below finds them even if the panel has
        // nothing new to write.
        SaveDataUtility.Save(rig.World);
        Open(stars: 0, added: 0, before: 0, mode: mode, score: score);

        var best = mode == GameMode.Classic ? classicBest : hundredBest;
        Assert.Equal(($": {score}", $": {best}"), (rig.Text("score"), rig.Text("bestscore")));
        var saved = rig.Game.RestartIn(null).Account;
        Assert.Equal((classicBest, hundredBest), (saved.ClassicBestScore, saved._100BallBestScore));
    }

    [Fact]
    public void ALongGameCanFillTheGaugeTwice()
    {
        // 29 + 33 = 62, which is two fills of 30 at 50 carats each, and 2 stars left over.
        Open(stars: 0, added: 33, before: 29, mode: GameMode.Classic, score: 330);
        rig.Game.RunFor(4);
        Assert.Equal((100, "2 / 30"), (Carats, rig.Text("Label_count")));
    }

    [Fact]
    public void TheVideoPaysOncePerPanelAndOnlyWhenWatched()
    {
        rig.RunOutOfVideos();
        Open(stars: 1, added: 0, before: 0);
        Assert.True(rig.Shows("Button_AD/cover"));
        rig.World.AdMgr.LoadRewardVideo();
        rig.Game.Step();

        // The first pass leaves the video early. The second begins by checking that this paid
        // nothing and that the button can be used again, then watches to the end and earns 20.
        foreach (var toItsEnd in new[] { false, true })
        {
            Assert.False(rig.Shows("Button_AD/cover"));
            Assert.Equal(0, Carats);
            rig.Press("Button_AD");
            rig.WatchVideo(toItsEnd);
        }
        Assert.False(rig.Shows("Button_ad"));
        rig.Press("Button_x");

        // The button is pressed again after the payment, and the balance has to stay at 20.
        rig.Press("Button_AD");
        Assert.True(rig.Game.Account.m_videoview_load);
        Assert.Equal((20, "20"), (rig.SavedCarats, rig.Text("carat/Label")));
    }

    [Theory]
    [InlineData("Button_Store", true)]
    [InlineData("Button_Exit", false)]
    public void ADueReviewIsAskedForOnce(string button, bool reviewed)
    {
        // Either answer uses up the request, but only going to the store opens the link and is
        // remembered as a review after a restart.
        rig.Game.Account._ReviewOn = true;
        Open(stars: 1, added: 1, before: 0);
        rig.Game.RunFor(1);
        rig.Press(button);

        Assert.IsType<GameClearPanel>(rig.Top);
        Assert.False(rig.Game.Account._ReviewOn);
        Assert.Equal(reviewed ? [Store] : [], rig.Game.Machine.OpenedLinks);
        Assert.Equal(reviewed, rig.Game.RestartIn(null).Account.SeeReview);
    }

    private void Open(int stars, int added, int before, bool cleared = true, GameMode mode = GameMode.Stage, int score = 0) =>
        rig.Open<GameClearPanel>(GameClearPanel.Template, panel => panel.Open(stars, added, cleared, mode, score, 7, before));
}
