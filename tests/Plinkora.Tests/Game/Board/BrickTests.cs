/*
 * Checks what single bricks do when hit: points, colour, sound, bursts, colliders, walls, bombs
 * and garbage. Most tests put bricks on a BoardRig, call Damage and compare points, units, score
 * or sounds; Full fills the 54 cells in view for the blasts, and IsSolid probes the colliders at a
 * screen point. Damage returns whether the hit counted, and a counted hit that leaves no points
 * removes the brick, scores it and may set off further bombs within the same call.
 */
using Plinkora.Gameplay;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Tests;

public class BrickTests
{
    [Theory]
    [InlineData(Normal, 5, 7, false, true, 0)]
    [InlineData(Normal, 1, 40, true, true, 0)]
    [InlineData(Normal, 11, 40, true, true, 6)]
    [InlineData(TurnChange, 5, 1, false, true, 4)]
    [InlineData(TurnChange_Close, 5, 999, false, false, 5)]
    [InlineData(TurnChange_NM_Close, 5, Brick.Lethal, false, true, 0)]
    [InlineData(NMNormal_ND, 5, Brick.Lethal, false, false, 0)]
    [InlineData(RollTriangle, 5, Brick.Lethal, false, false, 0)]
    [InlineData(BlockWall, 5, Brick.Lethal, false, false, 0)]
    public void Damage_follows_the_kind_of_brick(BrickType type, int hp, int attack, bool percent, bool counts, int left)
    {
        var rig = new BoardRig([new(type, 4, 1, hp)]);
        var brick = rig.At(4, 1);
        // Unbreakable kinds report 0 points even while they stand, so points alone do not tell
        // that a brick died. A percentage is rounded up: 40 percent of 11 is 4.4 and takes 5, and
        // of 1 it still takes 1.
        var dies = counts && left == 0;

        Assert.Equal(counts, brick.Damage(attack, percent));
        Assert.Equal((left, !dies, dies ? 10 : 0), (brick.GetHP(), brick.Node.IsLive, rig.Board.Score.currentscore));
        Assert.Equal(dies, rig.Game.Speaker.Plays.ContainsKey("sound_bricks_hit_02"));
        Assert.Equal(counts && !dies, rig.Game.Speaker.Plays.ContainsKey("sound_bricks_hit_03"));
    }

    [Fact]
    public void A_hit_lowers_the_colour_by_one_tier_at_most_and_nothing_raises_it()
    {
        var brick = new BoardRig([new(Triangle_LB, 0, 1, 55), new(Normal, 1, 1, 80)]).At(0, 1);
        var face = brick.Node.Get<Sprite>("Sprite_Body/Face");
        Assert.Equal("brick_6_1", face.PictureName);
        // Leaves 5 of 55 points, far below tier 5, but a single hit lowers the face by one tier
        // only.
        brick.Damage(50);
        Assert.Equal(("brick_5_1", "5"), (face.PictureName, brick.Node.Get<Label>("Sprite_Body/TextMesh").Text));
        brick.SetHP(80);
        Assert.Equal("brick_5_1", face.PictureName);
    }

    [Fact]
    public void Bursts_come_at_most_every_fifth_of_a_second_but_always_for_the_last_hit()
    {
        var rig = new BoardRig([new(Normal, 0, 1)]);
        var brick = rig.At(0, 1);
        Assert.True(brick.PlayDamageEffect_Ison());
        rig.Game.RunFor(0.1f);
        Assert.False(brick.PlayDamageEffect_Ison());
        rig.Game.RunFor(0.15f);
        // 0.25 seconds after the first burst but only 0.15 after the refused one, so a refusal
        // does not start the wait again.
        Assert.True(brick.PlayDamageEffect_Ison());

        // Read before the kill, because the burst has to appear where the brick stood. It comes
        // right after another burst, so the last hit skips the wait.
        var place = brick.Node.ScreenPosition;
        brick.Damage(Brick.Lethal);
        rig.Board.Effects.PlayDamageEffect(brick);
        Assert.Equal(place, rig.Game.Find("brick0_hit_0").ScreenPosition);
    }

    [Theory]
    [InlineData(Triangle_LT, -1, -1)]
    [InlineData(NMTriangle_RT, -1, 1)]
    [InlineData(NMTriangle_RB_ND, 1, 1)]
    [InlineData(Triangle_LB, 1, -1)]
    public void A_triangles_collider_and_picture_fill_the_same_half(BrickType type, int x, int y)
    {
        var rig = new BoardRig([new(type, 4, 1)]);
        var brick = rig.At(4, 1).Node;
        var corner = new Vector2(x, y) * 30;
        Assert.Equal((true, false), (IsSolid(rig, brick.ScreenPosition + corner), IsSolid(rig, brick.ScreenPosition - corner)));
        // TransformNormal leaves out the translation, so this compares only how the picture is
        // turned or flipped: its corner at (30, -30) must land in the solid half.
        Assert.Equal(corner, Vector2.TransformNormal(new Vector2(30, -30), brick["Sprite_Body/Face"].ToScreen));
    }

    [Fact]
    public void A_wall_covers_its_cells_and_its_copy_takes_the_next_walls_size()
    {
        var rig = new BoardRig([new(BlockWall, 4, 1, Height: 3)]);
        var wall = rig.At(4, 1);
        var foot = wall.Node.ScreenPosition;
        // The foot is the centre of the lowest cell, so three cells of 78 reach 39 + 156 = 195
        // above it.
        Assert.Equal((true, false), (IsSolid(rig, foot + new Vector2(38, 194)), IsSolid(rig, foot + new Vector2(0, 196))));

        wall.Destroy2();
        // The pool returns the same object, so the size of the former wall must not remain: one
        // cell ends 39 above the centre.
        Assert.Same(wall, rig.Board.Units.Create(new StateIn(BlockWall, 0, wall.Home)));
        Assert.Equal((true, false), (IsSolid(rig, foot), IsSolid(rig, foot + new Vector2(0, 40))));
    }

    [Theory]
    [InlineData(HorizontalBomb, TurnChange_Close, 9)]
    [InlineData(VerticalBomb, TurnChange_Close, 6)]
    [InlineData(HoriVerticalBomb, TurnChange_Close, 14)]
    [InlineData(SurroundBomb, Normal, 9)]
    [InlineData(SurroundBomb, TurnChange_Close, 1)]
    public void A_bomb_clears_its_range_and_only_a_line_passes_closed_gates(BrickType bomb, BrickType others, int destroyed)
    {
        var rig = new BoardRig(Full((column, line) => (column, line) == (4, 3) ? bomb : others));
        rig.At(4, 3).Damage(10);
        // A row takes 9, a column 6 and both 9 + 6 - 1 = 14, as the bomb's cell is shared. The
        // surrounding blast takes 3 by 3 cells, but among closed gates only the bomb itself goes.
        Assert.Equal((54 - destroyed, 54 - destroyed), (rig.Units.Count, rig.Board.Count.blockcount));
    }

    [Fact]
    public void Bombs_set_each_other_off_and_every_brick_scores_once()
    {
        var rig = new BoardRig(Full((column, line) => (column, line) switch
        {
            (0, 1) => SurroundBomb,
            (1, 2) or (8, 5) => HorizontalBomb,
            (8, 2) or (1, 5) => VerticalBomb,
            _ => Normal,
        }));
        // The blast reaches (1, 2), whose row sets off (8, 2), then (8, 5), then (1, 5), whose
        // column leads back to (1, 2). A bomb or brick counted twice would show in the totals.
        rig.At(0, 1).Damage(10);

        // Two rows, two columns and the first bomb.
        const int destroyed = 18 + 8 + 1;
        Assert.Equal(54 - destroyed, rig.Units.Count);
        // The nth brick of a turn is worth 10 * n, so 27 bricks make 10 * 27 * 28 / 2 = 3780.
        Assert.Equal(10 * destroyed * (destroyed + 1) / 2, rig.Board.Score.currentscore);
    }

    [Fact]
    public void Hits_and_their_effects_leave_no_garbage()
    {
        var rig = new BoardRig(Full((_, _) => Normal).Select(cell => cell with { Hp = 9000 }));
        var bricks = rig.Units.Cast<Brick>().ToArray();
        // An unmeasured first round fills the pools and makes the texts. Resetting the points then
        // makes the measured round show the same numbers again.
        Volley();
        foreach (var brick in bricks)
            brick.SetHP(9000);

        Assert.Equal(0, Garbage.Of(Volley));

        void Volley()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                foreach (var brick in bricks)
                {
                    brick.Damage(1);
                    rig.Board.Effects.PlayDamageEffect(brick);
                }

                rig.Board.Blasts.StrikeRow(bricks[0].Node.WorldPosition.Y, 1);
                rig.Board.Effects.PlayRowBeam(0);
                rig.Board.Effects.PlayWallSpark(Vector2.Zero);
                rig.World.Step();
            }

            // Lets the last effects run out, so that they are back in their pools before the next
            // round.
            for (var frame = 0; frame < 60; frame++)
                rig.World.Step();
        }
    }

    private static IEnumerable<MapCell> Full(Func<int, int, BrickType> typeAt) =>
        from line in Enumerable.Range(1, 6)
        from column in Enumerable.Range(0, 9)
        select new MapCell(typeAt(column, line), column, line);

    private static bool IsSolid(BoardRig rig, Vector2 screenPoint)
    {
        // A radius of zero tests the point itself, and disposing the hits gives their list back.
        using var hits = rig.World.Collisions.OverlapCircle(screenPoint / Units.ScreenPerWorld, 0);
        return hits.Count > 0;
    }
}
