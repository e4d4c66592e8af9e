/*
 * Follows whole boards through their turns: how a map is built in batches, comes into view, moves
 * down, rests on fixed units and reaches the dead line. A test describes the map as MapCell
 * entries, hands them to a BoardRig, calls Turn and then reads cells, counts, flags or log
 * messages. Lines count upwards, lines up to 6 are in view, and a turn normally lowers a free unit
 * by one line. Because At looks a unit up by its present cell, tests fetch the units they follow
 * before the first turn.
 */
using Plinkora.Gameplay;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Tests;

public class BoardTurnTests
{
    [Fact]
    public void A_long_stage_is_built_in_batches_and_comes_into_view_line_by_line()
    {
        var rig = new BoardRig(Enumerable.Range(1, 20).Select(line => new MapCell(Normal, line % 9, line)));
        Assert.Equal((12, 6, 20), (rig.Units.Count, rig.Units.Count(unit => unit.Node.Active), rig.Board.Count.blockcount));
        Assert.Equal(new Vector2(-234, -116), rig.At(1, 1).Node.ScreenPosition);

        rig.Turn();
        Assert.Equal((17, 7), (rig.Units.Count, rig.Units.Count(unit => unit.Node.Active)));
        Assert.Equal(new Vector2(-234, -194), rig.At(1, 0).Node.ScreenPosition);

        // A turn taken back neither moves the board nor makes a batch.
        rig.Turn(isballreturn: true);
        Assert.Equal((17, -194), (rig.Units.Count, rig.At(1, 0).Node.ScreenPosition.Y));
    }

    [Fact]
    public void A_later_batch_goes_on_top_of_a_stack_that_was_held_back()
    {
        var stack = Enumerable.Range(2, 24).Select(line => new MapCell(Normal, 4, line));
        var rig = new BoardRig([new(NMNormal, 4, 1), .. stack]);

        for (var turn = 0; turn < 3; turn++)
            rig.Turn();

        Assert.Equal(Enumerable.Range(1, 25), rig.Units.Select(unit => BoardRig.CellOf(unit).Line).Order());
    }

    [Fact]
    public void A_batch_without_bricks_does_not_clear_the_stage()
    {
        var pickups = Enumerable.Range(2, 20).Select(line => new MapCell(ItemPlus1, 0, line));
        var rig = new BoardRig([new(Normal, 4, 1), .. pickups, new(Normal, 4, 22)]);

        rig.At(4, 1).Damage(Brick.Lethal);
        rig.Turn();

        Assert.False(rig.Board.Bricks.IsCleared);
    }

    [Fact]
    public void Only_bricks_that_are_made_and_must_be_destroyed_are_counted()
    {
        var rig = new BoardRig(Enum.GetValues<BrickType>().Select((type, i) => new MapCell(type, i % 9, i / 9 + 1)));
        Assert.Equal(21, rig.Board.Count.maxblockcount);
        // Bombs go last, because their blasts take neighbours along and would remove bricks before
        // their own turn in this loop. OrderBy also copies the units first, so destroying them
        // does not disturb the loop.
        foreach (var brick in rig.Units.OfType<Brick>().OrderBy(brick => brick.Kind.MustBeDestroyed).ThenBy(b => b.Kind.IsBomb))
        {
            brick.Damage(Brick.Lethal);
            var left = rig.Units.Count(unit => unit is Brick { Kind.MustBeDestroyed: true });
            Assert.Equal((left, left == 0), (rig.Board.Count.blockcount, rig.Board.Bricks.IsCleared));
        }
    }

    [Theory]
    [InlineData(6, 11, 5)]
    [InlineData(6, 9, 3)]
    [InlineData(3, 11, 2)]
    [InlineData(2, 11, 0)]
    [InlineData(6, 7, 0)]
    public void The_board_passes_lines_while_its_lowest_brick_is_far_up(int lowest, int highest, int pass)
    {
        var rig = new BoardRig([new(Normal, 0, 1), .. Enumerable.Range(lowest, highest - lowest + 1).Select(Column)]);
        var brick = rig.At(4, lowest);
        rig.At(0, 1).Damage(10);
        rig.Turn();

        var moved = Math.Max(pass, 1);
        Assert.Equal((pass, moved), (rig.Board.Stage._ballpass, rig.Board.Colors.turncount));
        Assert.Equal((4, lowest - moved), BoardRig.CellOf(brick));
        Assert.All(rig.Units, unit => Assert.Equal(BoardRig.CellOf(unit).Line <= 6, unit.Node.Active));
        // A brick that comes into view must have been given a colour; 0 would mean it has none.
        Assert.DoesNotContain(rig.Units, unit => unit is Brick { Node.Active: true, bricksprite_num: 0 });

        static MapCell Column(int line) => new(Normal, 4, line);
    }

    [Fact]
    public void The_wait_for_a_hidden_brick_ends()
    {
        var rig = new BoardRig([new(Normal, 0, 9)]);
        rig.Turn();
        Assert.True(rig.Units.Single().Node.Active);
    }

    [Fact]
    public void A_fixed_unit_that_would_never_come_into_view_is_left_out_and_named_in_the_log()
    {
        var rig = new BoardRig(
        [
            new(Normal, 0, 1), new(NMNormal, 1, 6), new(BlockWall, 2, 6, Height: 3), new(NMNormal, 3, 7),
            new(TurnChange_NM, 4, 9), new(NMNormal_ND, 5, 12), new(BlockWall, 6, 7), new(Normal, 7, 7), new(ItemPlus1, 8, 13),
        ]);
        rig.Turn();

        Assert.Equal([(0, 0), (1, 6), (2, 6), (7, 6), (8, 12)], rig.Units.Select(BoardRig.CellOf).Order());
        Assert.Equal(3, rig.Board.Count.maxblockcount);
        // Messages count columns from 1, so column 3 of the map is named 4. They come in line
        // order, not in the order of the list above.
        Assert.Equal(
            [
                "Map 1: the fixed NMNormal on line 7, column 4 would never come into view, so it is left out.",
                "Map 1: the fixed BlockWall on line 7, column 7 would never come into view, so it is left out.",
                "Map 1: the fixed TurnChange_NM on line 9, column 5 would never come into view, so it is left out.",
                "Map 1: the fixed NMNormal_ND on line 12, column 6 would never come into view, so it is left out.",
            ],
            rig.Game.Machine.Log.Messages.Where(message => message.EndsWith("left out.", StringComparison.Ordinal)));
    }

    [Fact]
    public void Whatever_stands_above_an_unbreakable_fixed_unit_in_the_top_line_is_left_out_and_named_in_the_log()
    {
        // Sealed: columns 1 to 5, by a wall, a steel brick, a tall wall below the top line and a wide wall. Open: 6 to 9.
        var rig = new BoardRig(
        [
            new(Normal, 5, 1), new(BlockWall, 2, 5, Height: 3), new(BlockWall, 7, 5), new(BlockWall, 0, 6),
            new(NMNormal_ND, 1, 6), new(BlockWall, 3, 6, Width: 2), new(NMNormal, 6, 6), new(Normal, 7, 6),
            new(TurnChange_NM, 8, 6), new(Normal, 0, 7), new(Normal, 6, 7), new(Normal, 7, 7), new(Normal, 8, 7),
            new(Normal, 2, 8), new(ItemPlus1, 1, 9), new(BigNormal, 4, 10), new(Normal, 5, 13), new(Normal, 0, 20),
        ]);
        Assert.Equal(7, rig.Board.Count.maxblockcount);
        for (var turn = 0; turn < 4; turn++)
            rig.Turn();

        var moving = rig.Units.Where(unit => unit is not Brick { Kind.IsFixed: true }).ToList();
        Assert.Equal([5, 5, 6, 7, 7, 8], moving.Select(unit => BoardRig.CellOf(unit).Column).Order());
        Assert.Equal(13, rig.Units.Count);
        Assert.Equal(
            [
                Sealed("Normal", 7, 1), Sealed("Normal", 8, 3), Sealed("ItemPlus1", 9, 2), Sealed("BigNormal", 10, 5),
                Sealed("Normal", 20, 1),
            ],
            rig.Game.Machine.Log.Messages.Where(message => message.EndsWith("left out.", StringComparison.Ordinal)));

        static string Sealed(string type, int line, int column) =>
            $"Map 1: the {type} on line {line}, column {column} would rest out of view"
            + " on a fixed unit that cannot be broken, so it is left out.";
    }

    [Fact]
    public void Stacks_rest_on_the_top_of_a_wall_until_their_support_is_gone()
    {
        var rig = new BoardRig(
        [
            new(BlockWall, 0, 1, Height: 3), new(Normal, 0, 4), new(MoveHorizontal, 0, 5), new(ItemPlus1, 0, 6),
            new(NMNormal, 4, 1), new(Normal, 4, 2), new(Normal, 4, 4),
        ]);
        // The support is fixed and so not in this list, which lets the same list be compared after
        // it is gone.
        var units = rig.Units.Where(unit => unit is not Brick { Kind.IsFixed: true }).ToList();
        var support = rig.At(4, 1);
        rig.Turn();
        rig.Turn();
        Assert.Equal([(0, 4), (0, 5), (0, 6), (4, 2), (4, 3)], units.Select(BoardRig.CellOf).Order());

        support.Damage(10);
        rig.Turn();
        Assert.Equal([(0, 4), (0, 5), (0, 6), (4, 1), (4, 2)], units.Select(BoardRig.CellOf).Order());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Whatever_stands_on_any_column_of_a_wide_wall_rests_on_it(int columns)
    {
        var covered = Enumerable.Range(0, columns).ToList();
        var rig = new BoardRig(
        [
            new(BlockWall, 0, 1, Width: columns), .. covered.Select(column => new MapCell(Normal, column, 2)),
            .. covered.Select(column => new MapCell(Normal, column, 3)), new(Normal, columns, 2),
            new(BlockWall, 5, 1, Width: columns), .. covered.Select(column => new MapCell(ItemPlus1, 5 + column, 2)),
            .. covered.Select(column => new MapCell(Normal, 5 + column, 4)), new(Normal, 4, 2),
        ]);
        var units = rig.Units.Where(unit => unit is not Brick { Kind.IsFixed: true }).ToList();
        rig.Turn();
        rig.Turn();

        var rested = covered.SelectMany(column => ((int, int)[])[(column, 2), (column, 3), (5 + column, 2), (5 + column, 3)]);
        Assert.Equal(rested.Concat([(columns, 0), (4, 0)]).Order(), units.Select(BoardRig.CellOf).Order());
        // Probes the centre of each unit with a circle of radius zero, which would find a wall
        // that the unit had sunk into.
        Assert.All(units, unit =>
        {
            using var hits = rig.Game.World.Collisions.OverlapCircle(unit.Node.WorldPosition, 0);
            foreach (var hit in hits)
                Assert.NotEqual(BlockWall, hit.Node.TryGet<Brick>()?.GetBrickType());
        });
    }

    [Fact]
    public void A_brick_off_the_grid_above_a_wide_wall_comes_down()
    {
        var rig = new BoardRig([new(BlockWall, 0, 1, Width: 2), new(Normal, 4, 1)]);
        // 39 is half the 78 between two lines, so the brick stands between cells, over the second
        // column of the wall. It must not count as resting there.
        var brick = rig.Board.Units.Create(new StateIn(Normal, 1, BoardGrid.CellPosition(1, 2) + new Vector2(0, 39)))!;
        var height = brick.Node.ScreenPosition.Y;

        rig.Turn();

        Assert.Equal(height - BoardGrid.BRICK_HEIGHT, brick.Node.ScreenPosition.Y, 0.01f);
    }

    [Fact]
    public void A_hidden_unit_is_never_handed_out_again()
    {
        var rig = new BoardRig([new(Normal, 0, 1), new(Normal, 0, 7)]);
        var hidden = rig.At(0, 7);
        Assert.NotSame(hidden, rig.Board.Units.Create(new StateIn(Normal, 1, Vector2.Zero) { belongwall = true }));
    }

    [Fact]
    public void Gates_turn_once_a_turn_in_view_or_not_and_not_after_an_undo()
    {
        var rig = new BoardRig([new(TurnChange, 0, 1), new(TurnChange_NM_Close, 1, 1), new(TurnChange_Close, 2, 9)]);
        Brick[] gates = [rig.At(0, 1), rig.At(1, 1), rig.At(2, 9)];
        rig.Turn();
        rig.Turn(isballreturn: true);
        rig.Game.RunFor(0.5f);
        Assert.Equal([false, true, true], gates.Select(gate => gate.changemode));
        Assert.Equal([1, 0.2f, 0.2f], gates.Select(gate => gate.Node["Sprite_Body/Sprite_Body_D/Sprite_Body_D1"].Scale.X));
    }

    [Fact]
    public void A_brick_brings_the_hint_then_the_warning_then_the_end()
    {
        var rig = new BoardRig([new(Normal, 0, 1), new(ItemPlus1, 1, 1), new(BrickType.Spread, 2, 1)]);
        var hint = false;
        rig.Board.Warning.AirplaneHint += on => hint = on;
        List<(bool, bool, bool, int)> turns = [];
        for (var turn = 0; turn < 4; turn++)
        {
            rig.Turn();
            var board = rig.Board;
            // CollectPickups comes last in the tuple because it also removes the pickups. On the
            // fourth turn the units reach line -3, where ItemPlus1 gives one ball and Spread none.
            turns.Add((hint, board.Nodes.WarningPosition.Active, board.Bricks.HasPassedDeadline, board.Units.CollectPickups()));
            rig.Game.RunFor(2.2f);
        }

        Assert.Equal([(false, false, false, 0), (true, false, false, 0), (true, true, false, 0), (true, false, true, 1)], turns);
        Assert.Equal(3, rig.Game.Speaker.Plays["sound_warning"]);
        Assert.Single(rig.Units);
    }

    [Fact]
    public void A_pickup_that_a_ball_has_just_collected_gives_nothing_more_at_the_dead_line()
    {
        var rig = new BoardRig([new(Normal, 0, 2), new(ItemPlus1, 1, -3), new(ItemPlus1, 2, -3)]);
        rig.At<Item>(1, -3).PlayAni();
        // Both pickups are at the dead line, but the one whose animation has started is not paid
        // again: one ball, and only the brick remains.
        Assert.Equal((1, 1), (rig.Board.Units.CollectPickups(), rig.Units.Count));
    }

    [Fact]
    public void An_obstacle_leaves_at_the_dead_line_without_ending_the_game()
    {
        var rig = new BoardRig([new(RollTriangle, 0, 1), new(Normal, 1, 5)]);
        Assert.Same(rig.At(1, 5), rig.Board.Bricks.GetBlockChildFirst_lineattack());
        for (var turn = 0; turn < 4; turn++)
            rig.Turn();
        Assert.False(rig.Board.Bricks.HasPassedDeadline);
        Assert.Same(rig.At(1, 1), rig.Units.Single());
    }

    [Fact]
    public void A_hundred_ball_board_is_coloured_from_zero_and_never_moves()
    {
        var rig = new BoardRig([new(Normal, 0, 1, 33), new(Normal, 1, 1, 64)], GameMode.HundredBall);
        rig.Turn();
        Assert.Equal((5, 8), (rig.At(0, 1).bricksprite_num, rig.At(1, 1).bricksprite_num));
    }

    [Fact]
    public void Classic_rows_come_in_on_the_top_line_and_are_not_counted()
    {
        var rig = new BoardRig([], GameMode.Classic);
        for (var level = 0; level < 6; level++)
            rig.Finish(rig.Board.Classic.GenerateBrick(level));

        Assert.All(rig.Units.OfType<Brick>(), brick => Assert.Equal(BoardRig.CellOf(brick).Line, brick.GetHP()));
        Assert.Single(rig.Units, unit => unit is Item item && item.GetItemType() != ItemType.Ball);
        rig.Board.Bricks.GetBlockChildFirst()!.Damage(1);
        // Destroying a classic brick must not push the count below zero.
        Assert.Equal(0, rig.Board.Count.blockcount);
    }

    [Fact]
    public void An_empty_map_is_reported() => Assert.True(new BoardRig([]).Board.Stage.MapMissing);
}
