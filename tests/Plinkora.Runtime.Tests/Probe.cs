/*
 * Gives tests a component whose hooks leave lines such as "a frame" in a list that several probes
 * can share, and which can run a test's own action in the middle of a hook.
 */
namespace Plinkora.Runtime.Tests;

/// <summary>Writes every hook it receives into a log.</summary>
internal sealed class Probe(List<string> log) : Component
{
    public Action? EachFrame { get; set; }

    public Action? WhenSwitchedOff { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnSwitchedOn() => Note("on");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnApplicationPause(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnApplicationQuit() => Note("quit");

    protected override void OnSwitchedOff()
    {
        // The line is written before the action runs, so whatever the action sets off is logged
        // after it.
        Note("off");
        WhenSwitchedOff?.Invoke();
    }

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    private void Note(string hook) => log.Add($"{Node.Name} {hook}");
}
