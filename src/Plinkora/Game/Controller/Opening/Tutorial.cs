using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>Teaches the first shot of the first stages: a finger shows how to aim, and a guide line shows where.</summary>
/// <param name="target">The screen point to aim at; null in a game without a tutorial.</param>
public sealed class Tutorial(BoardNodes nodes, Vector2? target)
{
    private const string FingerTemplate = "Prefab/Effect/tutorial_finger";
    private const string TargetTemplate = "Prefab/Effect/fx_target";
    private const string LineTemplate = "Prefab/Effect/fx_target_line";

    /// <summary>How far along the guide line the finger ends.</summary>
    private const float FingerReach = 320;

    // The finger comes down, drags to its goal on the guide line, and lifts.
    private static readonly Clip Drag = new(
        "tutorial_finger",
        Track.Alpha("hand", (0, 0), (0.25f, 1), (2.3f, 1), (2.6f, 0), (2.9f, 0)),
        Track.Scale("hand/img", (0, 1.25f), (0.4f, 1, Ease.Out), (2.2f, 1), (2.5f, 1.25f, Ease.Out)),
        Track.Alpha("hand/touch", (0.3f, 0), (0.45f, 0.9f), (2.2f, 0.9f), (2.3f, 0)),
        new Track("hand", TowardGoal, (0.6f, 0), (1.6f, 1, Ease.InOut)))
    { Loops = true };

    private readonly Node _tutorialguide_obj = nodes.board["TutorialGuide"];
    private Node? tutorial_finger;

    public static void Register(ResourceStore resources)
    {
        resources.Register(FingerTemplate, () => new Node("tutorial_finger")
        {
            new ClipPlayer(Drag) { AutoPlay = true },
            new Node("goal"),
            HintFinger.Hand(),
        });
        resources.Register(TargetTemplate, () => new Node("fx_target")
        {
            new Sprite("tutorial_target", 56, 56),
            new ScaleTween(0.8f, 1) { Duration = 0.5f, Style = TweenStyle.PingPong, Ease = Ease.InOut },
        });
        resources.Register(LineTemplate, () => Sight.DottedLine("fx_target_line", 20, Palette.Gold));
    }

    public static Node BuildGuide() => new("TutorialGuide") { new AlphaTween(0, 1) { Enabled = false }, new Node("TargetLine") };

    public void Start()
    {
        if (target is not { } point)
            return;
        tutorial_finger = nodes.board.AddCopyOf(FingerTemplate);
        tutorial_finger.Position = new Vector2(-127, nodes.ballContainer.Y + 204);
        tutorial_finger["goal"].ScreenPosition = Motion.MoveTowards(nodes.ballContainer.ScreenPosition, point, FingerReach);
        StartTutorialGuide(point);
    }

    public void HideFinger() => tutorial_finger?.Active = false;

    /// <summary>Hides the guide for the rest of the play.</summary>
    public void StopTutorialGuide() => _tutorialguide_obj.Active = false;

    private static void TowardGoal(Node hand, float share) => hand.Position = hand.Parent!["goal"].Position * share;

    private void StartTutorialGuide(Vector2 point)
    {
        var _tutorialguide_target = _tutorialguide_obj.AddCopyOf(TargetTemplate);
        _tutorialguide_target.ScreenPosition = point;

        // The line starts at the launch point and stops short of the target.
        var _tutorialguide_line = _tutorialguide_obj["TargetLine"];
        _tutorialguide_line.Y = nodes.ballContainer.Y;
        var toTarget = (point - _tutorialguide_line.ScreenPosition) / Units.ScreenPerWorld;
        var _tutorialguide_target_line = _tutorialguide_line.AddCopyOf(LineTemplate);
        _tutorialguide_target_line.Get<Sprite>().Height = (int)(toTarget.Length() * Sight.muzzleDotScaleFactor) - 65;
        _tutorialguide_line.Rotation = Motion.Angle(toTarget);
        _tutorialguide_obj.Get<AlphaTween>().PlayForward();
    }
}
