/*
 * Keeps one roster for each repeating hook and a queue of components still awaiting their first
 * frame. Enrol finds out which hooks a component's type overrides and returns a membership, which
 * the component updates whenever it is switched or its need for frames changes. Both run methods
 * empty the queue before calling their roster, so OnFirstFrame comes ahead of the other hooks.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Plinkora.Runtime;

/// <summary>Calls the per-frame hooks. Only components that are on and override a hook are visited for it.</summary>
internal sealed class FrameHooks
{
    private static readonly ConcurrentDictionary<Type, Overrides> OverridesByType = new();

    private readonly Queue<Membership> newcomers = new();
    private readonly Roster frame = new();
    private readonly Roster afterFrame = new();

    /// <summary>Null for a component without per-frame hooks.</summary>
    public Membership? Enrol(Component component)
    {
        var overrides = OverridesByType.GetOrAdd(component.GetType(), static type =>
            new Overrides(Declares(type, "OnFirstFrame"), Declares(type, "OnFrame"), Declares(type, "OnAfterFrame")));
        return overrides == default ? null : new Membership(this, component, overrides);
    }

    public void RunFirstFrames()
    {
        // Components switched on by a first-frame hook join this queue and are served in the same
        // run.
        while (newcomers.TryDequeue(out var newcomer))
            newcomer.Begin();
    }

    public void RunFrame()
    {
        RunFirstFrames();
        frame.Call(static component => component.NotifyFrame());
    }

    public void RunAfterFrame()
    {
        RunFirstFrames();
        afterFrame.Call(static component => component.NotifyAfterFrame());
    }

    /// <summary>
    /// Reflection gives the most derived override, so a declaring type other than Component means
    /// the hook is overridden somewhere along the inheritance chain.
    /// </summary>
    private static bool Declares(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [])!.DeclaringType
        != typeof(Component);

    internal readonly record struct Overrides(bool FirstFrame, bool Frame, bool AfterFrame);

    /// <summary>One component's seats on the rosters.</summary>
    internal sealed class Membership(FrameHooks hooks, Component component, Overrides overrides)
    {
        private readonly Roster.Seat? frameSeat = overrides.Frame ? new Roster.Seat(component) : null;
        private readonly Roster.Seat? afterFrameSeat = overrides.AfterFrame ? new Roster.Seat(component) : null;
        private bool begun = !overrides.FirstFrame;

        public void Update(bool on, bool needsFrames)
        {
            // Does not depend on needsFrames: a component that wants no frames still gets its
            // first one.
            if (on && !begun)
                hooks.newcomers.Enqueue(this);
            if (frameSeat is not null)
                hooks.frame.Set(frameSeat, on && needsFrames);
            if (afterFrameSeat is not null)
                hooks.afterFrame.Set(afterFrameSeat, on && needsFrames);
        }

        public void Begin()
        {
            // A component may be queued twice, or be off by its turn. One that is off stays
            // unbegun and queues again when next switched on.
            if (begun || !component.IsOn)
                return;
            // Set before the hook runs, so a change to NeedsFrames inside it does not queue the
            // component again.
            begun = true;
            component.NotifyFirstFrame();
        }
    }
}
