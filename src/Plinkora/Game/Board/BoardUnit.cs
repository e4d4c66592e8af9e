using Plinkora.App;

namespace Plinkora.Gameplay;

/// <summary>What bricks and pickups share: a cell in a container, and waiting unseen above the start line.</summary>
public abstract class BoardUnit : Component
{
    /// <summary>The unit's cell in its container. Only a sliding brick is ever anywhere else.</summary>
    public Vector2 Home { get; private set; }

    public Vector2 ScreenHome => Node.ScreenPosition - (Node.Position - Home);

    /// <summary>How many lines high the unit is, counted from its cell upward.</summary>
    public int LinesCovered { get; protected set; } = 1;

    /// <summary>How many columns wide the unit is, counted from its cell to the right.</summary>
    public int ColumnsCovered { get; protected set; } = 1;

    /// <summary>A container's units of one kind, in a list that stays as it is while they leave.</summary>
    public static List<T> In<T>(Node container) where T : BoardUnit =>
        [.. container.Children.Select(child => child.TryGet<T>()).OfType<T>()];

    public bool IsBelow(Node line) => Node.ScreenPosition.Y < line.ScreenPosition.Y;

    /// <summary>Changes containers without moving on the screen.</summary>
    public void MoveTo(Node container)
    {
        var shift = Node.Parent!.ScreenPosition - container.ScreenPosition;
        Home += shift;
        Node.Position += shift;
        container.Add(Node);
    }

    public void DisAppear()
    {
        Node.Active = false;
        Node.Position = Home;
    }

    public void StartAppearAni()
    {
        Node.Active = true;
        PlayAppearClip();
    }

    /// <summary>Goes back to the pool with no sound and no score.</summary>
    public abstract void Destroy2();

    protected abstract void PlayAppearClip();

    /// <summary>Takes the place where the pool has put this copy as its cell.</summary>
    protected void Settle(bool _active)
    {
        Home = Node.Position;
        Node.Active = _active;
    }

    protected void ReturnToPool() => World.ObjectPoolManager.ReleaseObject(Node);
}
