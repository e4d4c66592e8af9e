/*
 * Takes pictures of a board without the rest of the game's screen. Two maps serve all shots: a
 * full board for effects and a showcase with the many kinds of unit. Both are staged in a rig with
 * a backdrop and run for a while before use. The effect shots then start something on the full
 * board and step through it, while the others save a single picture.
 */
using Plinkora.App;
using Plinkora.Gameplay;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Tools;

/// <summary>The board on its own: every kind of unit, and each effect at several moments.</summary>
internal static class BoardShots
{
    public static Shot[] All =>
    [
        new("board-units", studio => studio.Save(Showcase().World)),
        Action("board-hits", HitMany),
        Action("board-bomb", rig => rig.At(4, 3).Damage(Brick.Lethal)),
        Action("board-cross", rig => rig.At(7, 5).Damage(Brick.Lethal)),
        Action("board-beam", FireBeams),
        Action("board-pass", rig => rig.Board.Effects.PlayLinePass(rig.Board.Nodes.ballContainer, 3), framesApart: 17),
        new("board-warning", SaveWarning),
    ];

    /// <summary>
    /// Each of the three pictures comes the same number of frames after the last: 5, 10 and 15 by
    /// default, or 17, 34 and 51 for the slower line pass.
    /// </summary>
    private static Shot Action(string name, Action<BoardRig> start, int framesApart = 5) => new(name, studio =>
    {
        var rig = FullBoard();
        start(rig);
        for (var moment = 1; moment <= 3; moment++)
        {
            rig.Game.Step(framesApart);
            studio.Save(rig.World, Numerals.Plain[moment]);
        }
    });

    private static void HitMany(BoardRig rig)
    {
        foreach (var brick in rig.Units.OfType<Brick>().Where(brick => !brick.Kind.IsBomb && BoardRig.CellOf(brick).Line <= 2))
        {
            // Columns 0 to 3 show bricks breaking, and the rest show bricks that merely lose a
            // point.
            brick.Damage(BoardRig.CellOf(brick).Column < 4 ? Brick.Lethal : 1);
            rig.Board.Effects.PlayDamageEffect(brick);
        }

        // The field is measured in screen units, so the point is converted to the world units that
        // the effects take.
        rig.Board.Effects.PlayWallSpark(new Vector2(BoardTemplate.Field.Max.X, -250) / Units.ScreenPerWorld);
        rig.At<Item>(6, 1).PlayAni();
    }

    private static void FireBeams(BoardRig rig)
    {
        var item = rig.At<Item>(2, 4);
        var at = item.Node.WorldPosition;
        item.Pulse();
        // The strike and its beam are separate calls, so both are needed, at the same position, to
        // show what a pickup does.
        rig.Board.Blasts.StrikeRow(at.Y, 1);
        rig.Board.Effects.PlayRowBeam(at.Y);
        rig.Board.Blasts.StrikeColumn(at.X, 1);
        rig.Board.Effects.PlayColumnBeam(at.X);
    }

    private static void SaveWarning(Studio studio)
    {
        var rig = FullBoard();
        for (var turn = 0; turn < 3; turn++)
            rig.Turn();
        rig.Game.Step(8);
        studio.Save(rig.World);
    }

    private static BoardRig FullBoard() => Staged(
        from line in Enumerable.Range(1, 6)
        from column in Enumerable.Range(0, 9)
        let type = (column, line) switch
        {
            (4, 3) => SurroundBomb,
            (7, 5) => HoriVerticalBomb,
            (2, 4) => HoriVerticalDamage,
            (6, 1) => ItemPlus1,
            (0 or 8, 1 or 6) => Triangle_RB + (column / 8 + line) % 4,
            _ => Normal,
        }
        select new MapCell(type, column, line, line * 20 + column * 3));

    private static BoardRig Showcase()
    {
        BrickType[][] rows =
        [
            [HorizontalBomb, VerticalBomb, SurroundBomb, HoriVerticalBomb, None, ItemPlus1, HorizontalDamage, VerticalDamage],
            [TurnChange, TurnChange_Close, TurnChange_NM, TurnChange_NM_Close, None, HoriVerticalDamage, None, RollTriangle],
            [NMNormal_ND, NMTriangle_LB_ND, NMTriangle_LT_ND, NMTriangle_RB_ND, NMTriangle_RT_ND, None, BigNormal],
            [NMNormal, NMTriangle_LB, NMTriangle_LT, NMTriangle_RB, NMTriangle_RT],
            [Triangle_LB, Triangle_LT, Triangle_RB, Triangle_RT, Triangle_LB, Triangle_LT, Triangle_RB, Triangle_RT],
            [.. Enumerable.Repeat(Normal, 9)],
        ];
        int[] points = [7, 48, 888, 2048, 3300, 4567, 5800, 7000, 8888];
        // Hit points cycle through the list to show numbers of different lengths: x = 8, y = 5
        // takes entry 13 % 9 = 4, which is 3300.
        return Staged(
        [
            .. rows.SelectMany((row, y) => row.Select((type, x) => new MapCell(type, x, y + 1, points[(x + y) % points.Length]))),
            new(BrickType.Spread, 6, 2),
            new(BlockWall, 8, 2, Height: 4),
            new(BlockWall, 0, -2, Width: 3),
            new(MoveHorizontal, 4, -1, 120),
            new(MoveVertical, 8, -1, 36),
        ]);
    }

    private static BoardRig Staged(IEnumerable<MapCell> map)
    {
        var rig = new BoardRig(map);
        var backdrop = StreamBG.Build();
        backdrop.Z = 100;
        rig.Node.Add(backdrop).Get<StreamBG>().Show(1);
        rig.Game.Step(30);
        return rig;
    }
}
