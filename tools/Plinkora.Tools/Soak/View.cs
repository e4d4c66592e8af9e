using Plinkora.Gameplay;
using Plinkora.Services;
using Plinkora.UI;

namespace Plinkora.Tools;

/// <summary>What a player sees of a running game, as of the last <see cref="Refresh"/>.</summary>
public sealed class View(World world)
{
    private readonly PanelManager panels = PanelManager.Instance(world);

    /// <summary>The screen in front: a service's, the top panel, or else the scene.</summary>
    public Node Front { get; private set; } = world.Root;

    /// <summary>The play in this scene, unless it is being left.</summary>
    public Game? Game { get; private set; }

    /// <summary>A play is on, and nothing covers it.</summary>
    public bool IsAtBoard => Game is not null && Front == Game.Node;

    public void Refresh()
    {
        Front = FindOverlay() ?? panels.Peek()?.Node ?? world.Scenes.Current ?? world.Root;
        Game = world.Lookup<Game>() is { state: not Game.State.None } game ? game : null;
    }

    /// <summary>The controls that a click would work now.</summary>
    public List<HitArea> FindControls() =>
    [
        .. world.Root.GetAll<HitArea>().Where(area =>
            IsControl(area) && area is { IsOn: true } and not Button { Locked: true } && PointOn(area) is not null),
    ];

    /// <summary>Where on the screen a press would go to this area: its centre or, if that is covered, near a corner.</summary>
    public Vector2? PointOn(HitArea area)
    {
        var screen = Rect.Around(Vector2.Zero, world.ScreenSize);
        var shown = area.Bounds.Transformed(area.Node.ToScreen).Intersect(screen);
        if (shown.Size.X <= 0 || shown.Size.Y <= 0)
            return null;
        foreach (var point in (ReadOnlySpan<Vector2>)[shown.Centre, shown.Min + shown.Size / 20])
        {
            if (world.Input.AreaAt(point) == area)
                return point;
        }
        return null;
    }

    public static bool IsControl(HitArea area) => area is Toggle or { Clicked: not null };

    /// <summary>Its screen, its parent and itself. The copies of one list row share a name.</summary>
    public static string NameOf(HitArea control)
    {
        var screen = control.Node.FindAbove<Panel>()?.Node ?? control.Node;
        while (screen.TryGet<Panel>() is null && screen.Parent?.Parent is not null)
            screen = screen.Parent;
        return $"{screen.Name}: {control.Node.Parent!.Name}/{control.Node.Name}";
    }

    private Node? FindOverlay()
    {
        var topLevel = world.Root.Children;
        for (var i = topLevel.Count - 1; i >= 0; i--)
        {
            if (topLevel[i].Z == Overlay.Depth)
                return topLevel[i];
        }
        return null;
    }
}
