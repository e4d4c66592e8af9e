namespace Plinkora.Tests;

public class PoolTests
{
    private readonly GameDriver game =
        GameDriver.StartIn(null, world => world.Resources.Register("Test/Unit", () => new Node("Unit").Scaled(2)));

    private ObjectPoolManager Pools => game.World.ObjectPoolManager;

    [Fact]
    public void AnExhaustedPoolWarnsOnceAndGrowsByTen()
    {
        var copies = Enumerable.Range(0, 20).Select(_ => Take()).ToList();

        Assert.Equal(20, copies.Distinct().Count());
        Assert.Equal(["ObjectPoolManager.GetObject > CreatePool Test/Unit"], game.Machine.Log.Messages);
    }

    [Fact]
    public void AReleasedCopyOutlivesItsSceneAndComesBackInItsTemplatesPose()
    {
        var scene = game.World.Root.Add(new Node("Scene", 100, 0));
        var copy = Take(scene).Scaled(5).Rotated(30);
        Pools.ReleaseObject(copy);
        scene.Destroy();

        Assert.Same(copy, Pools.GetObject("Test", "Unit", new Vector2(0.5f, 0), pos_local: false, parent: null));
        Assert.Equal((new Vector2(320, 0), new Vector2(2), 0f, true), (copy.Position, copy.Scale, copy.Rotation, copy.IsLive));
    }

    [Fact]
    public void AUnitHiddenOnTheBoardIsHandedToNobody()
    {
        var hidden = Take(game.World.Root.Add(new Node("BrickContainer"))).Hidden();

        Assert.NotSame(hidden, Take(game.World.Root.Add(new Node("WallContainer"))));
        Assert.NotSame(hidden, Take());
    }

    [Fact]
    public void ASecondReleaseLeavesTheCopyWithItsNextUser()
    {
        var lease = Lease.Of(Take());
        Pools.ReleaseObject(lease);
        var next = Take();
        Pools.ReleaseObject(lease);

        Assert.True(next.IsLive);
        Assert.False(lease.IsHeld);
    }

    [Fact]
    public void WhatIsNotPooledIsDestroyedAndWhatIsMissingIsAskedForOnce()
    {
        var stray = game.World.Root.Add(new Node("Stray"));
        Pools.ReleaseObject(stray);
        Assert.True(stray.IsDestroyed);

        Assert.False(Pools.CreatePool("Test", "Late", 1));
        game.World.Resources.Register("Test/Late", () => new Node("Late"));
        Assert.Null(game.World.ResourceManager.Load<Template>("Test", "Late"));
        Assert.Null(Pools.GetObject("Test", "Late", Vector2.Zero, pos_local: true, parent: null));
    }

    private Node Take(Node? parent = null) => Pools.GetObject("Test", "Unit", Vector2.Zero, pos_local: true, parent)!;
}
