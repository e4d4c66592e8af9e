using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>The ball count, shown beside the launch point.</summary>
public sealed class BallCountBadge(Node ballCountObj)
{
    private static readonly Numerals Counts = new("X");

    private static readonly Clip Pop = new(
        "pop",
        Track.Scale("", (0, 0.2f), (0.25f, 1, Ease.OutBack)),
        Track.Y("", (0, 30), (1, 96, Ease.Out)),
        Track.Alpha("", (0.7f, 1), (1, 0)));

    private readonly Label ballCountText = ballCountObj.Get<Label>("Text_BallCount");

    // Fades the whole badge.
    private readonly AlphaTween changeairplane_tweenalpha = ballCountObj.Get<AlphaTween>();

    public Node Node => ballCountObj;

    public int Shown
    {
        get;
        set
        {
            field = value;
            ballCountText.Text = Counts[value];
        }
    }

    public static Node Build() => new Node("BallCount", 20, 26)
    {
        new AlphaTween(0, 1) { Enabled = false },
        Kit.Text("Text_BallCount", "", 55, 0, 104, Fonts.Strong),
        Kit.Text("Text_Missile Plus", "x3", 55, 0, 120, Fonts.Huge, Palette.Success)
            .With(new ClipPlayer(Pop) { AutoPlay = true }).Hidden(),
    }.Faded(0);

    /// <summary>The numbers that the badge goes through, one a frame, on its way from one count to another.</summary>
    public static IEnumerable<int> Steps(int lastballcount, int target)
    {
        var (before_ballcountspeed, lastballcountcheck) = (0f, 0);
        do
        {
            var larger = Math.Max(lastballcount, target);
            var ballcountspeed = larger == 0 ? 0 : (float)Math.Abs(target - lastballcount) / larger;

            // A step too small to change the number would repeat for ever, so its third try goes all the way.
            lastballcountcheck = ballcountspeed == before_ballcountspeed ? lastballcountcheck + 1 : 0;
            if (ballcountspeed > 0.9f || lastballcountcheck >= 2)
                ballcountspeed = 1;
            before_ballcountspeed = ballcountspeed;
            yield return lastballcount = (int)(lastballcount + (target - lastballcount) * ballcountspeed);
        }
        while (lastballcount != target);
    }

    public IEnumerable<Wait> CountTo(int target)
    {
        foreach (var count in Steps(Shown, target))
        {
            yield return Wait.Frame;
            Shown = count;
        }
    }

    /// <summary>Runs up to a count that a power-up or an airplane has raised, within a third of a second.</summary>
    public IEnumerable<Wait> CountUp(int target)
    {
        var (currentcount, ballcountspeed) = (Shown, 0f);
        while (currentcount != target)
        {
            yield return Wait.Frame;
            ballcountspeed += Node.World.Clock.Delta;
            Shown = currentcount = (int)float.Lerp(currentcount, target, Math.Min(ballcountspeed * 3, 1));
        }
    }

    /// <summary>Shows the plus ball's factor above the count.</summary>
    public IEnumerable<Wait> ballcount_ani()
    {
        var ballcount_tween = ballCountObj["Text_Missile Plus"];
        ballcount_tween.Active = true;
        yield return Wait.Seconds(Pop.Length);

        ballcount_tween.Active = false;
    }

    /// <summary>Stands to the right of a point on the floor, or to its left near the right wall.</summary>
    public void PlaceBeside(float x) => ballCountObj.X = x < 220 ? x + 20 : x - 130;

    public void FadeIn() => changeairplane_tweenalpha.Play(ballCountObj.Alpha, 1);

    /// <summary>Fades in from nothing, as in the place it has just jumped to.</summary>
    public void Reappear() => changeairplane_tweenalpha.Play(0, 1);

    public void FadeOut() => changeairplane_tweenalpha.Play(ballCountObj.Alpha, 0);
}
