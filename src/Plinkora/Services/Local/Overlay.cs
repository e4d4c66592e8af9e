using Plinkora.UI;

namespace Plinkora.Services;

/// <summary>
/// A service's screen. It lies over the whole game, outlives scenes, runs on real time, and takes the pointer and the
/// back key until it is gone.
/// </summary>
/// <param name="closed">Called once, as the screen begins to leave.</param>
public sealed class Overlay(Action? closed = null) : Component
{
    public const float Depth = -1000;

    private const float FadeSeconds = 0.2f;

    private bool closing;

    /// <summary>Otherwise the back key closes it.</summary>
    public bool NeedsAnswer { get; init; }

    /// <summary>Seconds before the content appears.</summary>
    public float Delay { get; init; }

    public void Show(World world, string name, params Node[] content)
    {
        var cover = new Node(name, z: Depth) { this, new HitArea(GrabPass.Reach, GrabPass.Reach) { Back = OnBack } };
        world.Root.Add(cover).KeepAcrossScenes();
        Run(Enter(content));
    }

    /// <summary>Shows a window with a title and a close button over the blurred game.</summary>
    public void ShowWindow(World world, string name, string titleKey, float width, float height, params Node[] content) => Show(
        world,
        name,
        Kit.Backdrop(),
        Kit.Window(titleKey, width, height).With(content).With(Controls.CloseButton("Close", width, height, Close)));

    public void Close()
    {
        if (closing)
            return;
        closing = true;
        Node.Add(new Node("Shield") { new HitArea(GrabPass.Reach, GrabPass.Reach) });
        Run(Leave());
        closed?.Invoke();
    }

    private void OnBack()
    {
        if (!NeedsAnswer)
            Close();
    }

    private IEnumerable<Wait> Enter(Node[] content)
    {
        if (Delay > 0)
            yield return Wait.RealSeconds(Delay);
        Node.With(content).Add(new AlphaTween(0, 1) { Duration = FadeSeconds, RealTime = true });
    }

    private IEnumerable<Wait> Leave()
    {
        Node.Get<AlphaTween>().Play(Node.Alpha, 0);
        yield return Wait.RealSeconds(FadeSeconds);
        Node.Destroy();
    }
}
