using Plinkora.Gameplay;
using Plinkora.Services;

namespace Plinkora.Tools;

/// <summary>Carries out the random player's gestures, with random places and timing. Each takes at least one frame.</summary>
internal sealed class Hand(GameDriver driver, View view, Random random, Journal journal, bool isQuick)
{
    private static readonly Gesture[] Interruptions = [Gesture.Escape, Gesture.LoseFocus, Gesture.Wait];

    private static readonly Rect AimingBar = new(-192, -640, 192, -480);

    private Rect Screen => Rect.Around(Vector2.Zero, driver.World.ScreenSize);

    /// <summary>A held press may leave the window.</summary>
    private Rect Desk => Rect.Around(Vector2.Zero, driver.World.ScreenSize * 1.2f);

    /// <summary>One of the gestures that need no target.</summary>
    public void Perform(Gesture gesture)
    {
        journal.Did(gesture, driver.World);
        switch (gesture)
        {
            case Gesture.TapAnywhere:
                driver.Click(random.PointIn(Screen));
                break;
            case Gesture.Drag:
                driver.Drag(random.PointIn(Screen), random.PointIn(Desk), frames: random.Next(1, 20));
                break;
            case Gesture.Wheel:
                driver.MoveTo(random.PointIn(Screen));
                driver.World.Input.Wheel(random.Next(-20, 21));
                break;
            case Gesture.Escape:
                driver.PressBack();
                break;
            case Gesture.LoseFocus:
                driver.World.NotifyPause(true);
                driver.Step(random.Next(60));
                driver.World.NotifyPause(false);
                break;
            case Gesture.LetTimePass:
                var span = random.Chance(0.5) ? UntilJustBeforeMidnight() : TimeSpan.FromDays(random.NextDouble() * 3);
                driver.Machine.Calendar.Advance(span);
                break;
        }
        Linger();
    }

    /// <summary>Half of the pauses, or all, are short enough to catch a panel while it opens or closes.</summary>
    public void Linger() => driver.Step(isQuick || random.Chance(0.5) ? random.Next(1, 15) : random.Next(15, 45));

    public void Click(HitArea? control)
    {
        if (control is null || view.PointOn(control) is not { } point)
        {
            Perform(Gesture.Wait);
            return;
        }

        journal.Did(view.Front.Name == VideoCard.Name ? Gesture.CloseVideoEarly : Gesture.Click, driver.World, control);
        driver.Press(point);
        if (random.Chance(0.02))
            Perform(random.Pick(Interruptions));
        driver.Release();
    }

    public void DoubleClick(HitArea? control)
    {
        Click(control);
        driver.Step(random.Next(8));
        journal.Did(Gesture.DoubleClick, driver.World);
        driver.Click(driver.World.Input.Pointer);
    }

    /// <param name="interrupted">Something else happens while the aim is held.</param>
    public void Aim(Game game, bool interrupted)
    {
        var isOnBar = random.Chance(0.2);
        var area = isOnBar ? AimingBar : BoardTemplate.Field;
        journal.Did(isOnBar ? Gesture.AimOnTheBar : Gesture.Aim, driver.World);
        driver.Press(random.PointIn(area));
        for (var moves = random.Next(4); moves > 0; moves--)
            driver.MoveTo(random.PointIn(random.Chance(0.1) ? Desk : area));

        // A shot straight up runs along the seams of the grid.
        if (random.Chance(0.05))
            driver.MoveTo(new Vector2(game.Character.Node.ScreenPosition.X, 0));
        if (interrupted)
            Perform(random.Pick(Interruptions));
        driver.Release();
    }

    /// <summary>Watches for up to a second, or until the very first frame in which an aim is allowed.</summary>
    public void WaitForAim(Game game)
    {
        var frames = random.Next(Clock.FramesPerSecond);
        do
            driver.Step();
        while (frames-- > 0 && !game.CanAim);
    }

    /// <summary>Looks at the board until it has come to rest.</summary>
    public void Ponder()
    {
        journal.Did(Gesture.Wait, driver.World);
        driver.Step(RestRules.SettlingFrames);
    }

    public void WatchVideo()
    {
        journal.Did(Gesture.WatchVideo, driver.World);
        driver.WatchVideo();
    }

    private TimeSpan UntilJustBeforeMidnight()
    {
        var left = TimeSpan.FromDays(1) - driver.Machine.Calendar.GetLocalNow().TimeOfDay;
        return left - TimeSpan.FromSeconds(Math.Min(left.TotalSeconds, 3) * random.NextDouble());
    }
}
