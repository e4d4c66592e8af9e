/*
 * Follows one run of the game by looking at it after each step, independently of the player that
 * presses the controls. The constructor first enters all known names with a count of 0 and then
 * subscribes to the driver, so whatever is never seen stays at 0 in the journal. Look notes a
 * change of the front screen and the start of each moment in play. ReadRecords is separate: it
 * collects events and warnings from the machine and is to be called once the run has ended, so
 * that those of the shutdown are included.
 */
using System.Text.RegularExpressions;
using Plinkora.Data;
using Plinkora.Gameplay;
using Plinkora.Services;
using Plinkora.UI;

namespace Plinkora.Tools;

/// <summary>Watches one run of the game and enters in the journal where it really got to, whatever was pressed.</summary>
internal sealed partial class Scout
{
    /// <summary>What can happen in a turn. Each is noted when it becomes true.</summary>
    private static readonly (string Name, Func<Game, bool> Holds)[] Moments =
    [
        .. Enum.GetValues<GameMode>().Select(mode =>
            Moment($"volley in {mode} mode", game => game.Balls.Volley.IsFiring && game._gamemode == mode)),
        .. AirplaneSpec.All.Select(airplane => airplane.Kind).Select(kind =>
            Moment($"volley of airplane {kind}", game =>
                game.Balls.Volley.IsFiring && game.Balls.Supply._Startplane.Kind == kind)),
        Moment("recall", game => game.Balls.Landing.isresetclick),
        Moment("undo", game => game.Balls.Landing.isballreturn),
        Moment("speed-up", game => game.SpeedUp.IsIconShown),
        Moment("thunder", game => game.PowerUps.Actions.isthunder),
        Moment("line attack", game => game.PowerUps.Actions.islineattack),
        Moment("plus ball", game => game.Balls.Supply.isballplus),
        Moment("line rewind", game => game.PowerUps.Actions.islinerewind),
        Moment("move plane", game => game.PowerUps.Actions.isreposition),
        Moment("line pass", game => game.Board.Stage._ballpass > 0),
        Moment("missing map", game => game.Board.Stage.MapMissing),
    ];

    /// <summary>The screens that are no templates of their own.</summary>
    private static readonly string[] BuiltInScreens =
    [
        "Panel_Title", "Panel_Setting", "Panel_GamePause", "AdConsent", "Document", "Achievements", "Leaderboards", "Share",
        "panel_item_popup", "panel_combatplane_popup", VideoCard.Name, InterstitialCard.Name,
    ];

    /// <summary>The analytics events of the endings, the ways out and the rewards, with N for a stage, a day or a skin.</summary>
    private static readonly string[] KeyEvents =
    [
        "stageN_sucsess", "stageN_fail", "stageN_continue", "stageN_cancel", "stageN_retry_stop", "stageN_retry_clear",
        "stageN_retry_fail", "classic_continue", "classic_retry", "classic_cancel", "ball_100_retry", "ball_100_cancel",
        "clear_bonus", "clear_bonus_double", "daily_bonusN", "daily_bonus_doubleN", "btn_timebonus", "btn_timebonus_double",
        "BuyBall_N", "terms",
        .. AirplaneSpec.All.Skip(1).Select(airplane => $"fighter_random_0{airplane.Kind}"),
    ];

    private readonly GameDriver driver;
    private readonly View view;
    private readonly Journal journal;
    /// <summary>
    /// Runs parallel to Moments: entry i tells whether moment i held at the last look with a game.
    /// </summary>
    private readonly bool[] holding = new bool[Moments.Length];
    private readonly HashSet<string> surveyed = [];
    /// <summary>
    /// Null until the first look, so the screen that a run starts on is entered too.
    /// </summary>
    private Node? front;

    public Scout(GameDriver driver, View view, Journal journal)
    {
        (this.driver, this.view, this.journal) = (driver, view, journal);
        ExpectEverything();
        driver.Stepped += Look;
    }

    /// <summary>Takes over what the game has told the machine.</summary>
    public void ReadRecords()
    {
        // Dequeuing empties the machine's queues. The machine outlives the run, and records left
        // in them would be met again by a later scout.
        while (driver.Machine.Events.TryDequeue(out var name))
            journal.Note(Topic.Events, VaryingNumber.Replace(name, "N"));
        while (driver.Machine.Log.Messages.TryDequeue(out var message))
            journal.Note(Topic.Warnings, message);
    }

    /// <summary>
    /// Replaces only the number that belongs to one of these prefixes: stage12_fail becomes
    /// stageN_fail and daily_bonus_double3 becomes daily_bonus_doubleN, while ball_100_retry keeps
    /// its 100. The results have to match the spelling in KeyEvents, or an event is counted under
    /// one name and reported as never reached under another.
    /// </summary>
    [GeneratedRegex(@"(?<=^stage|^daily_\D*|^BuyBall_)\d+")]
    private static partial Regex VaryingNumber { get; }

    /// <summary>
    /// Gives the lambda its delegate type, which the compiler could not infer for a bare tuple
    /// inside Select.
    /// </summary>
    private static (string, Func<Game, bool>) Moment(string name, Func<Game, bool> holds) => (name, holds);

    /// <summary>
    /// Expecting adds 0, so a later scout on the same journal leaves earlier counts as they are.
    /// Warnings are not expected, and controls only follow in Enter, when their screen is first
    /// seen.
    /// </summary>
    private void ExpectEverything()
    {
        // The path of an empty name serves as the folder's prefix. Only the file name of a
        // template is kept, because Enter notes a screen by the name of its node and the two must
        // agree.
        string[] screenFolders = [Scenes.PathOf(""), PanelUtility.PathOf("")];
        var templates = driver.World.Resources.TemplatePaths.Where(path => screenFolders.Any(path.StartsWith));
        foreach (var screen in templates.Select(path => Path.GetFileName(path)).Concat(BuiltInScreens))
            journal.Expect(Topic.Screens, screen);
        foreach (var gesture in Enum.GetNames<Gesture>())
            journal.Expect(Topic.Gestures, gesture);
        foreach (var (name, _) in Moments)
            journal.Expect(Topic.Play, name);
        foreach (var name in KeyEvents)
            journal.Expect(Topic.Events, name);
    }

    private void Look()
    {
        if (view.Front != front)
            Enter(front = view.Front);
        if (view.Game is not { } game)
            return;

        // Counts beginnings, not steps: a moment that reads false, true, true, false, true over
        // five looks is noted twice.
        for (var i = 0; i < Moments.Length; i++)
        {
            var held = holding[i];
            holding[i] = Moments[i].Holds(game);
            if (holding[i] && !held)
                journal.Saw(Topic.Play, Moments[i].Name, driver.World);
        }
    }

    private void Enter(Node screen)
    {
        journal.Saw(Topic.Screens, screen.Name, driver.World);
        // Counts every visit but surveys a screen's controls only on the first one in this run.
        if (!surveyed.Add(screen.Name))
            return;
        // Hidden controls are included, so a button that never appears still shows up as never
        // reached.
        foreach (var control in screen.GetAll<HitArea>(includeInactive: true).Where(View.IsControl))
            journal.Expect(Topic.Controls, View.NameOf(control));
    }
}
