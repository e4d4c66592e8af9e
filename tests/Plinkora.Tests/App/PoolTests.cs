/*
 * Checks that pooled nodes are handed out, taken back and reused without two users ever sharing
 * one. The small tests use a template of their own, Test/Unit, through Take, while the longest one
 * plays a firing range to get hold of real game objects. Reuse is proved by comparing references,
 * so a copy that merely looks alike does not count.
 */
using Plinkora.Gameplay;

namespace Plinkora.Tests;

public class PoolTests
{
    private readonly GameDriver game =
        GameDriver.StartIn(null, world => world.Resources.Register("Test/Unit", () => new Node("Unit").Scaled(2)));

    private ObjectPoolManager Pools => game.World.ObjectPoolManager;

    [Fact]
    public void AnExhaustedPoolWarnsOnceAndGrowsByTen()
    {
        // Twenty takes from a pool that was not filled beforehand must give twenty different
        // nodes, with one message in the log for the lot.
        var copies = Enumerable.Range(0, 20).Select(_ => Take()).ToList();

        Assert.Equal(20, copies.Distinct().Count());
        Assert.Equal(["ObjectPoolManager.GetObject > CreatePool Test/Unit"], game.Machine.Log.Messages);
    }

    [Fact]
    public void AReleasedCopyOutlivesItsSceneAndComesBackInItsTemplatesPose()
    {
        var scene = game.World.Root.Add(new Node("Scene", 100, 0));
        var copy = Take(scene).Scaled(5).Rotated(30);
        // The copy survives the scene's destruction only if releasing it has taken it out of that
        // scene.
        Pools.ReleaseObject(copy);
        scene.Destroy();

        Assert.Same(copy, Pools.GetObject("Test", "Unit", new Vector2(0.5f, 0), pos_local: false, parent: null));
        // The place was given in world units, and 0.5 of them is 320 here. Scale 2 and rotation 0
        // are the template's, so nothing of the 5 and the 30 is left.
        Assert.Equal((new Vector2(320, 0), new Vector2(2), 0f, true), (copy.Position, copy.Scale, copy.Rotation, copy.IsLive));
    }

    [Fact]
    public void AUnitHiddenOnTheBoardIsHandedToNobody()
    {
        // The node is hidden but still in use, so being inactive must not be enough for the pool
        // to call it free.
        var hidden = Take(game.World.Root.Add(new Node("BrickContainer"))).Hidden();

        Assert.NotSame(hidden, Take(game.World.Root.Add(new Node("WallContainer"))));
        Assert.NotSame(hidden, Take());
    }

    [Fact]
    public void WhatWasReleasedBehindItsHoldersBackStaysWithItsNextUser()
    {
        var range = new FiringRange();
        var (balls, factory) = (range.Balls, range.World.GameUnitFactory);
        var rig = range.World.Root.Add(AirplaneRig.Build(0)).Get<AirplaneRig>();
        rig.ChangeStartAirplane(AirplaneSpec.Of(1));
        var pickup = (Item)range.Place(BrickType.HorizontalDamage, 4, 2)!;
        balls.Volley.Fire();
        // The volley must have landed, since the test needs a fallen ball below.
        range.Game.RunUntil(() => balls.AreHome);
        var blast = range.Board.Effects.Play<Effect>(BlastTemplates.Surround, default, false, null)!;
        var landed = balls.Landing.firstFallenBall!;
        Component[] copies = [pickup, blast, landed, balls.AimBall.dummyBall!, rig.Model!];
        foreach (var copy in copies)
            range.World.ObjectPoolManager.ReleaseObject(copy.Node);

        // The requests are in the order of copies, as SequenceEqual pairs them by position: each
        // new user must get the very node that was just released.
        Component?[] reused =
        [
            range.Place(BrickType.HorizontalDamage, 0, 2),
            factory.CreatePooledObject<Effect>(GameUnitFactory.EFFECT_PREFAB_PATH, BlastTemplates.Surround, default, false, null),
            factory.CreateBall(default, range.Node, skin: 9, landed.ballattackpoint),
            factory.CreateBall_Dummy(range.Node, skin: 9),
            factory.CreateVisualEffect_Airplane(AirplaneSpec.Of(1), range.Node),
        ];
        // The old holders now clean up and still refer to these nodes. They must leave them alone,
        // or the new users would lose live objects.
        balls.EndVolley();
        balls.ReleaseAll();
        range.Board.Effects.ReleaseAll();
        rig.ReleaseAll();

        Assert.True(copies.SequenceEqual(reused));
        Assert.DoesNotContain(copies, copy => !copy.Node.IsLive);
    }

    [Fact]
    public void WhatIsNotPooledIsDestroyedAndWhatIsMissingIsAskedForOnce()
    {
        var stray = game.World.Root.Add(new Node("Stray"));
        Pools.ReleaseObject(stray);
        Assert.True(stray.IsDestroyed);

        Assert.False(Pools.CreatePool("Test", "Late", 1));
        // The template arrives too late: the failed search is remembered, so both look-ups below
        // still give null.
        game.World.Resources.Register("Test/Late", () => new Node("Late"));
        Assert.Null(game.World.ResourceManager.Load<Template>("Test", "Late"));
        Assert.Null(Pools.GetObject("Test", "Late", Vector2.Zero, pos_local: true, parent: null));
    }

    private Node Take(Node? parent = null) => Pools.GetObject("Test", "Unit", Vector2.Zero, pos_local: true, parent)!;
}
