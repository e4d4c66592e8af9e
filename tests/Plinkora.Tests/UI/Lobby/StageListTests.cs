/*
 * Checks the lobby's stage list: what a row shows, where the list comes to rest, which stages the
 * pointer can reach and what a press starts. Each test visits the lobby with an account whose last
 * cleared stage decides which stages are open. Describe writes a row as text, and Stage finds the
 * button that belongs to a number. Rows hold five stages and wind upwards: odd rows run from left
 * to right and even ones from right to left.
 */
using Plinkora.UI;

namespace Plinkora.Tests;

public sealed class StageListTests
{
    [Theory]
    [InlineData(0, 1, "1> # # # #")]
    [InlineData(0, 2, "# # # # #")]
    [InlineData(7, 1, "1* 2** 3 4* 5**")]
    [InlineData(7, 2, "# # 8> 7* 6")]
    [InlineData(530, 106, "530** 529* 528 527** 526*")]
    public void ARowShowsStarsTheNextStageAndLocks(int cleared, int row, string expected)
    {
        var game = Lobby.Visit(account =>
        {
            account.Last_ClearStageNum = cleared;
            // A stage gets its number modulo 3 as stars, and multiples of 3 get no record. So 530
            // shows two stars, 529 one and 528 none.
            foreach (var stage in Enumerable.Range(1, cleared).Where(stage => stage % 3 > 0))
                account.SetMapStarData(new StageStar(stage, stage % 3));
        });

        Assert.Equal(expected, Describe(game, row));
    }

    [Theory]
    [InlineData(12, 1280, 292, 80)]
    [InlineData(530, 1280, 15_142, 80)]
    [InlineData(12, 1560, 405.3, 65.6)]
    public void TheListIsTunedToTheProgressAndTheScreen(int cleared, float screenHeight, double scroll, double momentum)
    {
        var screen = new Vector2(720, screenHeight);
        Assert.Equal(scroll, StageLayout.ScrollToNext(cleared, viewHeight: 900, screen), precision: 1);
        // The expected momentum fits 80 × 1280 / height, so a height of 1560 gives 65.6. The
        // progress does not change it.
        Assert.Equal(momentum, StageLayout.Momentum(screen), precision: 1);
    }

    [Fact]
    public void TheWheelBringsEveryStageUnderThePointerAndEndsAtALockedRow()
    {
        var game = Lobby.Visit(account => account.Last_ClearStageNum = Account.max_stage);
        var reached = new HashSet<int>();
        game.MoveTo(Vector2.Zero);
        // The wheel first goes to the far end, where the last row is locked even with every stage
        // cleared. The loop then works back from there to stage 1.
        game.World.Input.Wheel(-10);
        game.RunFor(1);
        Assert.Equal("# # # # #", Describe(game, StageLayout.lastline));

        for (var turn = 0; turn < 36; turn++)
        {
            // A stage counts only when its own button is what the input finds at its position. One
            // that is drawn but covered has to be reached on another turn.
            reached.UnionWith(game.Find("Stages").GetAll<StageButton>()
                .Where(stage => game.World.Input.AreaAt(stage.Node.ScreenPosition)?.Node == stage.Node)
                .Select(stage => stage.Stage));
            game.World.Input.Wheel(3);
            game.RunFor(0.6f);
        }

        Assert.Equal(Enumerable.Range(1, Account.max_stage), reached.Order());
    }

    [Fact]
    public void NeitherADragNorALockedStageStartsAGame()
    {
        var game = Lobby.Visit(account => account.Last_ClearStageNum = 11);
        var view = game.Find("Stages").Get<ScrollView>();

        // With 11 cleared, 12 is the next stage and 13 is still locked.
        game.Click(Stage(game, 13));
        var start = Stage(game, 12).ScreenPosition;
        // The drag starts on stage 12, which is open, so the press has to be taken as a scroll and
        // not as a choice.
        game.Drag(start, start + new Vector2(0, 100), frames: 5);
        var released = view.Scroll;
        game.RunFor(1);

        Assert.True(view.Scroll > released + 150, "The list coasts on.");
        Assert.IsType<TitlePanel>(game.TopPanel);
    }

    [Fact]
    public void ChoosingAStageStartsItWhateverIsPressedNext()
    {
        // The mode and the replay flag start out wrong for a new stage, so the choice has to
        // overwrite both.
        var game = Lobby.Visit(account =>
            (account.Last_ClearStageNum, account.GameMode, account.m_gameplay_replay) = (11, GameMode.Classic, true));

        game.Click(Stage(game, 12));
        // The first choice is already under way, so neither another stage nor the back button may
        // change it.
        game.Click(Stage(game, 11));
        game.PressBack();
        Assert.Null(game.TopPanel);
        game.RunUntil(() => game.World.Scenes.IsLoading, seconds: 0.5f);

        var chosen = game.Account;
        Assert.Equal((12, GameMode.Stage, false), (chosen.Select_StageNum, chosen.GameMode, chosen.m_gameplay_replay));
        Assert.Equal("stage012_start", game.Machine.Events.Last());
        // The wait above ends while the scene is still loading; this step completes the change.
        game.Step();
        Assert.Equal(SceneNames.Game, game.World.Scenes.CurrentName);
    }

    private static Node Stage(GameDriver game, int number) =>
        game.Find("Stages").GetAll<StageButton>().Single(stage => stage.Stage == number).Node;

    /// <summary>From left to right: the number, a "*" for each star, ">" for the marker and "#" for a lock.</summary>
    private static string Describe(GameDriver game, int row)
    {
        // Single throws when no row, or more than one, carries this index, so the row must be
        // among those the list holds now.
        var shown = game.Find("Stages").GetAll<CScrollBar_Stage>().Single(each => each.MemIndex == row).Node;
        // The buttons are sorted by position, because the stage numbers fall from left to right in
        // even rows. A locked button has no text of its own, which leaves the "#" alone.
        return string.Join(' ', shown.GetAll<StageButton>().OrderBy(button => button.Node.X).Select(button => string.Concat(
            button.Node.Subtree().Select(part => part.Name switch
            {
                "1" or "2" or "3" => "*",
                "ing" => ">",
                "stage_lock" => "#",
                _ => "",
            }).Prepend(button.Node.Get<Label>("StageBtn/Name").Text))));
    }
}
