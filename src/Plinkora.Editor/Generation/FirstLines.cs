namespace Plinkora.Editor;

/// <summary>Fixed hit points for the opening lines of a stage, by stage number alone.</summary>
public static class FirstLines
{
    private const int LineCount = 10;

    /// <summary>Bricks up to this weak are meant to be, and stay so.</summary>
    private const int WeakHp = 10;

    private static readonly int[] OffsetByLastDigit = [-6, 0, 0, -2, -4, -3, 0, -1, 1, 0];

    public static void createstage_changenum(StageBoard board, int stage)
    {
        var first = BandHp(stage) + (stage % 10 < 0 ? 0 : OffsetByLastDigit[stage % 10]);
        foreach (var address in StageBoard.Lines(LineCount).Where(address => board[address].Hp > WeakHp))
            board[address] = board[address] with { Hp = first + address.Line - 1 };
    }

    private static int BandHp(int stage) => stage switch
    {
        <= 50 => 36,
        <= 100 => 44,
        <= 300 => 52,
        <= 500 => 60,
        <= 840 => 68,
        <= 960 => 76,
        _ => 84,
    };
}
