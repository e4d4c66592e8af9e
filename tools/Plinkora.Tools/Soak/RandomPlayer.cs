using Plinkora.Gameplay;
using Plinkora.Services;

namespace Plinkora.Tools;

/// <summary>
/// Decides what to do next from what the screen shows. It is drawn to the controls that it has tried least, follows up on
/// what a click has brought up, and now and then does anything at all.
/// </summary>
internal sealed class RandomPlayer(Random random, Journal journal)
{
    /// <summary>A board that has been still for this long gets no help from recall or pause, which would hide a stall.</summary>
    private const int SuspiciousFrames = 10 * Clock.FramesPerSecond;

    private static readonly (Gesture Gesture, double Weight)[] Whims =
    [
        (Gesture.TapAnywhere, 8), (Gesture.Escape, 5), (Gesture.Drag, 4), (Gesture.Wheel, 2), (Gesture.LoseFocus, 2),
        (Gesture.LetTimePass, 2), (Gesture.DoubleClick, 4), (Gesture.Wait, 4),
    ];

    /// <summary>How often a control is clicked against the others on its screen. This keeps games going, and eventful.</summary>
    private static readonly Dictionary<string, double> Likings = new()
    {
        ["Game: TopsAni/Button_Help"] = 0.15,
        ["Game: TopsAni/Button_Shop"] = 0.15,
        ["Game: Btn2/BallReset"] = 0.5,
        ["panel_item_popup: Sprite_Background/Button_Use"] = 3,
        ["panel_item_popup: Sprite_Background/carat"] = 0.2,
        ["panel_combatplane_popup: Sprite_Background/Button_Use"] = 2,
        ["Panel_GamePause: Group_Content/Button_Resume"] = 10,
        ["Panel_GameResult: Group_Fail/Button_Continue"] = 3,
        ["Panel_GameExit: Group_Content/Button_Exit"] = 0.1,
        ["Panel_Title: Footer/Button_Classic"] = 2,
    };

    // Calm players see their games through to the end; restless ones press things at the worst moments.
    private readonly double restlessness = random.Pick([0.02, 0.1, 0.3, 0.6]);
    private readonly double curiosity = random.Pick([0.1, 0.3, 0.6]);

    /// <summary>Keeps clicking while the game is busy, and so gets between a choice and its consequence.</summary>
    private readonly bool isImpatient = random.Chance(0.25);

    public void Act(GameDriver driver, Inspector inspector)
    {
        var (hand, view) = (new Hand(driver, inspector.View, random, journal, isImpatient), inspector.View);
        if (view is { IsAtBoard: true, Game: { } game })
        {
            if (inspector.StillFrames > SuspiciousFrames)
                Persist(hand, game, view);
            else
                PlayBoard(hand, game, view);
        }
        else if (random.Chance(Math.Max(restlessness, 0.15)))
        {
            Indulge(hand, view);
        }
        else if (view.Front.Name == VideoCard.Name && random.Chance(0.75))
        {
            hand.WatchVideo();
        }
        else
        {
            hand.Click(Choose(view.FindControls()));
            hand.Linger();
        }
    }

    private void PlayBoard(Hand hand, Game game, View view)
    {
        if (random.Chance(game.CanAim ? restlessness / 2 : restlessness / 6))
            Indulge(hand, view);
        else if (random.Chance(game.CanAim ? curiosity : isImpatient ? 0.8 : curiosity / 8))
            Explore(hand, view);
        else if (game.CanAim && random.Chance(0.3))
            hand.Ponder();
        else if (game.CanAim || random.Chance(0.1))
            hand.Aim(game, interrupted: random.Chance(restlessness / 4));
        else
            hand.WaitForAim(game);
    }

    private void Persist(Hand hand, Game game, View view)
    {
        if (game.state != Game.State.Control)
            hand.WaitForAim(game);
        else if (random.Chance(0.5))
            hand.Aim(game, interrupted: false);
        else
            hand.Click(Choose(view.FindControls().FindAll(control => !IsPauseButton(control))));
    }

    /// <summary>Clicks a control, then one of those that it has brought up, and so on.</summary>
    private void Explore(Hand hand, View view)
    {
        var known = view.FindControls();
        var fresh = random.Chance(restlessness) ? known : known.FindAll(control => !IsPauseButton(control));
        do
        {
            hand.Click(Choose(fresh));
            hand.Linger();
            fresh = [.. view.FindControls().Except(known)];
            known.AddRange(fresh);
        }
        while (fresh.Count > 0 && view.IsAtBoard && random.Chance(0.85));
    }

    private void Indulge(Hand hand, View view)
    {
        var whim = random.Pick(Whims, whim => whim.Weight).Gesture;
        if (whim == Gesture.DoubleClick)
            hand.DoubleClick(Choose(view.FindControls()));
        else
            hand.Perform(whim);
    }

    private HitArea? Choose(List<HitArea> controls) => controls.Count == 0 ? null : random.Pick(controls, Appeal);

    private double Appeal(HitArea control)
    {
        var name = View.NameOf(control);
        var liking = Likings.GetValueOrDefault(name, 1);
        return liking * liking / (liking + journal.Counts.GetValueOrDefault((Topic.Controls, name)));
    }

    private static bool IsPauseButton(HitArea control) => control.Node.Name == "Button_Pause";
}
