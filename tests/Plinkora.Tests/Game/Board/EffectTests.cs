/*
 * Checks on a small board how particle effects, score popups and ball pickups run, end and come
 * back from their pools. xUnit builds a new instance for each test, so the rig starts fresh. A
 * test starts something through the board's effects or an item, moves game time on with RunFor and
 * then looks at what is left.
 */
using Plinkora.Gameplay;

namespace Plinkora.Tests;

public class EffectTests
{
    private readonly BoardRig rig = new([new(BrickType.Normal, 0, 1), new(BrickType.ItemPlus1, 1, 1)]);

    [Fact]
    public void An_effect_lasts_as_long_as_its_particles_and_a_looping_one_until_it_is_stopped()
    {
        // One run takes 0.2 s of delay, 1 s of emission and 0.5 s for the last particles, 1.7 s in
        // all: still on at 1.65 s, off at 1.75 s.
        var style = new ParticleStyle("fx_spark", 1) { Duration = 1, StartDelay = 0.2f, Lifetime = 0.5f };
        var (once, looping) = (Play("once", style), Play("looping", style with { Loops = true }));
        rig.Game.RunFor(1.65f);
        Assert.True(once.IsOn);
        rig.Game.RunFor(0.1f);
        Assert.Equal((false, true), (once.IsOn, looping.IsOn));

        looping.Stop();
        rig.Game.RunFor(1);
        // Comes 1 s after the first Stop and must not begin a new wait: a fresh 1.7 s would
        // outlast the 0.75 s that follow.
        looping.Stop();
        rig.Game.RunFor(0.75f);
        Assert.False(looping.IsOn);
    }

    [Fact]
    public void Releasing_a_plays_effects_spares_a_copy_that_has_gone_to_its_next_user()
    {
        rig.Board.Effects.PlayWallSpark(Vector2.Zero);
        rig.Game.RunFor(1);
        // The spark has ended within the second, so this takes its pooled copy; ReleaseAll must
        // then remove the beam alone.
        var reused = rig.World.GameUnitFactory.CreateVisualEffect(HitTemplates.WallSpark, Vector2.Zero, false, null)!;
        rig.Board.Effects.PlayRowBeam(0);
        rig.Board.Effects.ReleaseAll();
        Assert.Equal([reused], rig.World.Root.GetAll<Effect>());
    }

    [Fact]
    public void Every_wall_contact_sparks_and_a_line_shows_only_its_newest_beam()
    {
        for (var touch = 0; touch < 12; touch++)
        {
            rig.Board.Effects.PlayWallSpark(Vector2.Zero);
            rig.Board.Effects.PlayRowBeam(touch % 2 * BoardGrid.Pitch);
        }

        var root = rig.World.Root;
        Assert.Equal((12, 2), (root.GetAll<VisualEffect>().Count(), root.GetAll<NonVisualEffect>().Count()));
    }

    [Fact]
    public void A_popup_shows_the_whole_number_also_on_a_used_copy()
    {
        // Four digits, then two, then three: the reused label must drop surplus digits and win
        // back missing ones.
        foreach (var points in (int[])[1230, 20, 100])
        {
            rig.Board.Effects.PlayScore(rig.At(0, 1), points);
            var digits = rig.Game.Find("Label_score").GetAll<Sprite>().ToList();
            Assert.Equal($"{points}".Select(digit => $"nomber_{digit}"), digits.Select(digit => digit.PictureName));
            Assert.Equal(0, digits.Sum(digit => digit.Node.X));
            rig.Game.RunFor(1);
        }
    }

    [Fact]
    public void A_ball_pickup_is_collected_once_and_leaves_half_a_second_later()
    {
        var item = rig.At<Item>(1, 1);
        Assert.Equal((true, false), (item.PlayAni(), item.PlayAni()));
        rig.Game.RunFor(0.45f);
        Assert.Equal(ItemType.Ball, item.GetItemType());
        rig.Game.RunFor(0.1f);
        Assert.Equal(ItemType.None, item.GetItemType());

        // The pool hands back the same item, so its alpha, position and collected mark must have
        // been reset.
        Assert.Same(item, rig.Board.Units.Create(new StateIn(BrickType.ItemPlus1, 0, item.Home)));
        Assert.Equal((1, Vector2.Zero), (item.Node["Item_Ball"].Alpha, item.Node["Item_Ball"].Position));
        Assert.True(item.PlayAni());
    }

    private VisualEffect Play(string name, ParticleStyle style)
    {
        rig.World.Resources.RegisterEffect(name, () => new Node(name) { new VisualEffect(), new Particles(style) });
        return rig.Board.Effects.Play<VisualEffect>(name, Vector2.Zero, pos_local: true, rig.Node)!;
    }
}
