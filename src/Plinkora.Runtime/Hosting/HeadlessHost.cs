namespace Plinkora.Runtime;

/// <summary>Runs a world without a window, as fast as the processor allows, and works its pointer and keys.</summary>
public class HeadlessHost(World world)
{
    public World World => world;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            world.Step();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void RunFor(float seconds) => Step(Clock.FramesIn(seconds));

    /// <exception cref="TimeoutException">The condition did not come true within the real time given.</exception>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = Clock.FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                throw new TimeoutException($"Waited {seconds} s in vain for {what}");
            Step();
        }
    }

    public void Press(Vector2 screenPoint)
    {
        world.Input.Press(screenPoint);
        Settle();
    }

    public void MoveTo(Vector2 screenPoint)
    {
        world.Input.Move(screenPoint);
        Settle();
    }

    public void Release()
    {
        world.Input.Release(world.Input.Pointer);
        Settle();
    }

    public void Click(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>Clicks where the node is drawn. As for a player, whatever lies in front takes the click.</summary>
    public void Click(Node node) => Click(node.TryGet<HitArea>()?.Centre ?? node.ScreenPosition);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void PressKey(ConsoleKey key)
    {
        world.Input.PressKey(key);
        Settle();
    }

    public void PressBack() => PressKey(Input.BackKey);

    private void Settle()
    {
        while (world.Input.HasBacklog)
            Step();
    }
}
