using System.Collections;
using System.Runtime.InteropServices;

namespace Plinkora.Runtime;

/// <summary>
/// A named place in the tree, with components that give it looks and behaviour. A tree is declared with nested
/// initialisers and comes to life when it is added to a node of a world.
/// </summary>
public sealed class Node(string name, float x = 0, float y = 0, float z = 0, bool active = true) : IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private World? world;
    private DrawOrder? drawOrder;
    private Matrix3x2 toScreen;
    private bool moved = true;
    private bool awaitsHooks;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The collision layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public World World => world ?? throw new InvalidOperationException($"\"{Path}\" is not in a world yet.");
    public Node? Parent { get; private set; }

    /// <summary>In the order they were added, switched on or not.</summary>
    public IReadOnlyList<Node> Children => children;

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This node's own switch. It runs, shows and collides only while it <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.drawOrder?.Invalidate();
            Refresh();
        }
    } = active;

    /// <summary>In a world and switched on, as are all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Relative to the parent, in screen units.</summary>
    public Vector2 Position { get; set => Place(ref field, value); } = new(x, y);

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>Orders siblings: lower is in front, and among equals the one added later.</summary>
    public float Z
    {
        get;
        set
        {
            if (field != value)
                Parent?.drawOrder?.Invalidate();
            field = value;
        }
    } = z;

    /// <summary>Relative to the parent, in degrees counterclockwise.</summary>
    public float Rotation { get; set => Place(ref field, value); }

    public Vector2 Scale { get; set => Place(ref field, value); } = Vector2.One;

    /// <summary>Multiplies the alpha of everything drawn at and below this node.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>From this node's space to the screen.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            if (moved)
            {
                toScreen = Parent is null ? ToParent : ToParent * Parent.ToScreen;
                moved = false;
            }
            return toScreen;
        }
    }

    public Vector2 ScreenPosition { get => ToScreen.Translation; set => Position = Parent?.FromScreen(value) ?? value; }

    /// <summary>Summed in screen units and divided last, so one place has the same bits under any parent.</summary>
    public Vector2 WorldPosition
    {
        get => ScreenPosition / Units.ScreenPerWorld;
        set => ScreenPosition = value * Units.ScreenPerWorld;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    internal Matrix3x2 ToParent => Motion.Transform(Position, Rotation, Scale);
    internal ReadOnlySpan<Node> BackToFront => children.Count == 0 ? [] : (drawOrder ??= new DrawOrder(children)).Nodes;
    internal bool SurvivesScenes { get; private set; }

    /// <summary>The node at a path of names below this one, such as "Tops/Score/Label".</summary>
    public Node this[string path] => this.Find(path) ?? throw new KeyNotFoundException($"No \"{path}\" below \"{Path}\".");

    /// <summary>Makes a node the last child, keeping its local position. It leaves its former parent.</summary>
    public Node Add(Node child)
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        child.Detach();
        child.Parent = this;
        children.Add(child);
        if (child.Active)
            drawOrder?.Invalidate();
        child.MarkMoved();
        if (world is not null && child.world is null)
            child.Enter(world);
        else
            child.Refresh();
        return child;
    }

    /// <summary>As <see cref="Add(Node)"/>, but the child stays where it is on the screen.</summary>
    public void Adopt(Node child)
    {
        child.Position = FromScreen(child.ScreenPosition);
        Add(child);
    }

    /// <summary>Adds a new copy of a registered template.</summary>
    public Node AddCopyOf(string templatePath) =>
        Add(World.Resources.FindTemplate(templatePath)?.Build()
            ?? throw new KeyNotFoundException($"No template \"{templatePath}\"."));

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (world is not null)
        {
            component.Create(world);
            component.Synchronise();
        }
        return component;
    }

    /// <summary>Moves this node to the top level and lets it outlive every scene.</summary>
    public void KeepAcrossScenes()
    {
        SurvivesScenes = true;
        if (Parent != World.Root)
            World.Root.Adopt(this);
    }

    /// <summary>Switches this node off and takes it and everything below it out of the tree, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        for (var i = 0; i < components.Count; i++)
            components[i].Destroy();
        while (children.Count > 0)
        {
            var child = children[^1];
            child.Destroy();
            child.Detach();
        }
        Detach();
    }

    /// <summary>A screen point in this node's space. A node scaled to nothing counts as unscaled.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : point - ScreenPosition;

    public override string ToString() => Path;

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal static Node CreateRoot(World world) => new("") { world = world, IsLive = true };

    private void Enter(World newWorld)
    {
        Join(newWorld);
        Visit(static node => node.CreateComponents(), includeInactive: true);
        Visit(static node => node.SynchroniseComponents());
    }

    private void Join(World newWorld)
    {
        world = newWorld;
        IsLive = ShouldLive;
        foreach (var child in children)
            child.Join(newWorld);
    }

    private bool ShouldLive => Active && !IsDestroyed && Parent is { IsLive: true };

    // All flags change before any hook runs, so a hook never sees a half-switched tree. A hook may hide, move or destroy
    // a node that the walk has yet to reach; that node's own hooks then run at once.
    private void Refresh()
    {
        if (IsLive == ShouldLive && !awaitsHooks)
            return;
        SpreadLiveness();
        Visit(static node => node.SynchroniseComponents());
    }

    private void SpreadLiveness()
    {
        IsLive = ShouldLive;
        awaitsHooks = true;
        foreach (var child in children)
        {
            if (child.Active)
                child.SpreadLiveness();
        }
    }

    // Children first. Visits can be repeated safely, so the walk starts over when a hook has rearranged the children.
    private void Visit(Action<Node> visit, bool includeInactive = false)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (includeInactive || child.Active)
                child.Visit(visit, includeInactive);
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
        visit(this);
    }

    private void CreateComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Create(World);
    }

    private void SynchroniseComponents()
    {
        awaitsHooks = false;
        for (var i = 0; i < components.Count; i++)
            components[i].Synchronise();
    }

    private void Detach()
    {
        if (Parent is null)
            return;
        var siblings = Parent.children;
        var index = siblings.Count - 1;
        while (siblings[index] != this)
            index--;
        siblings.RemoveAt(index);
        if (Active)
            Parent.drawOrder?.Invalidate();
        Parent = null;
    }

    private void Place<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        MarkMoved();
    }

    // Reading a place refreshes its ancestors, so below a marked node everything is marked already.
    private void MarkMoved()
    {
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
        foreach (var component in components)
            component.NotifyMoved();
    }
}
