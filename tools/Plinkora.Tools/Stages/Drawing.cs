using Plinkora.Editor;
using Plinkora.Gameplay;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Tools;

/// <summary>A map drawn by hand, one character a cell. Sources/stages.txt begins with the legend.</summary>
/// <param name="Rows">From line 1 upward.</param>
public sealed record Drawing(string Title, IReadOnlyList<string> Rows)
{
    private const string Triangles = "◥◢◣◤";

    // Bombs are weak, so that going for one pays.
    private static readonly Dictionary<char, (BrickType Type, int Tier)> Legend = new()
    {
        ['.'] = (None, 0),
        ['#'] = (NMNormal_ND, 0),
        ['R'] = (RollTriangle, 0),
        ['H'] = (HorizontalBomb, 3),
        ['V'] = (VerticalBomb, 3),
        ['X'] = (HoriVerticalBomb, 3),
        ['B'] = (SurroundBomb, 3),
        ['='] = (HorizontalDamage, 0),
        ['!'] = (VerticalDamage, 0),
        ['*'] = (HoriVerticalDamage, 0),
        ['%'] = (BrickType.Spread, 0),
        ['+'] = (ItemPlus1, 0),
        ['O'] = (TurnChange, 2),
        ['C'] = (TurnChange_Close, 2),
        ['P'] = (TurnChange_NM, 4),
        ['Q'] = (TurnChange_NM_Close, 4),
        ['S'] = (MoveHorizontal, 3),
        ['U'] = (MoveVertical, 3),
    };

    /// <summary>The drawings of a source, in order. Each follows a line ": number title".</summary>
    public static List<Drawing> ReadAll(string source) =>
    [
        .. from block in source.Split("\n: ").Skip(1)
           let lines = block.Split('\n', StringSplitOptions.RemoveEmptyEntries)
           select new Drawing(lines[0].Split(' ', 2)[1], [.. lines.Skip(1).Reverse().Select(row => row.Replace(" ", ""))]),
    ];

    /// <param name="redHp">The hit points of a brick of the strongest colour.</param>
    public StageBoard Build(int redHp)
    {
        if (Rows.Any(row => row.Length != StageBoard.width_count))
            throw new FormatException($"\"{Title}\" has a row that is not {StageBoard.width_count} cells wide.");

        var board = new StageBoard();
        foreach (var address in StageBoard.Lines(Rows.Count))
        {
            board[address] = At(address) switch
            {
                '|' => Wall(address),
                var symbol when Triangles.Contains(symbol) => Triangle(address, redHp),
                var symbol => Square(symbol, redHp),
            };
        }
        return board;
    }

    private static bool CanBeLeanedOn(char symbol) => symbol is (>= '1' and <= '8') or (>= 'a' and <= 'h') or '#';

    /// <summary>Well inside the colour's share of the range, whether the game measures that from 0 or from yellow.</summary>
    private static int Hp(int tier, int redHp) =>
        tier == ColorLimits.TierCount ? redHp : Math.Max(1, (10 * tier - 3) * redHp / (10 * ColorLimits.TierCount));

    private char At(CellAddress cell) => cell.IsOnBoard && cell.Line <= Rows.Count ? Rows[cell.Line - 1][cell.Column - 1] : '.';

    private Cell Square(char symbol, int redHp)
    {
        var (type, tier) = symbol switch
        {
            >= '1' and <= '8' => (Normal, symbol - '0'),
            >= 'a' and <= 'h' => (NMNormal, symbol - 'a' + 1),
            _ when Legend.TryGetValue(symbol, out var entry) => entry,
            _ => throw new FormatException($"\"{Title}\" holds the unknown symbol {symbol}."),
        };
        return Cell.Of(type, Hp(tier, redHp));
    }

    /// <summary>A run of wall symbols is one wall, which its lowest cell holds.</summary>
    private Cell Wall(CellAddress cell) => At(cell with { Line = cell.Line - 1 }) == '|'
        ? Cell.Empty
        : Cell.Wall(Rows.Skip(cell.Line - 1).TakeWhile(row => row[cell.Column - 1] == '|').Count());

    /// <summary>It leans on the brick at its upright side, or else at its level side, or else on the nearest.</summary>
    private Cell Triangle(CellAddress cell, int redHp)
    {
        var turn = Triangles.IndexOf(At(cell));
        var leanedOn = StageBoard.Lines(Rows.Count)
            .OrderBy(other => Math.Abs(other.Line - cell.Line) + Math.Abs(other.Column - cell.Column))
            .Prepend(cell with { Line = cell.Line + (turn is 0 or 3 ? 1 : -1) })
            .Prepend(cell with { Column = cell.Column + (turn < 2 ? 1 : -1) })
            .Select(At)
            .First(CanBeLeanedOn);

        // Each kind's four triangles follow its square among the brick types.
        var square = Square(leanedOn, redHp);
        return square with { Type = square.Type + 1 + turn };
    }
}
