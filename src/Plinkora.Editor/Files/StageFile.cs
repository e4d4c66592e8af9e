using System.Globalization;
using Plinkora.Gameplay;

namespace Plinkora.Editor;

/// <summary>
/// The text of a stage map: one line for each board line in use, lowest first, of blank-separated records
/// "type,hp,x,y,mark,width,height".
/// </summary>
public static class StageFile
{
    public const string Extension = ".txt";

    public static string Write(StageBoard board) => string.Concat(
        BoardSnapshot.savecurrentblock(board)
            .GroupBy(record => record.Address.Line)
            .Select(line => string.Join(' ', line.Select(Format)) + "\r\n"));

    /// <summary>Reads records of 7, 6 or 4 fields and skips every other piece.</summary>
    /// <exception cref="FormatException">A type or a number does not parse.</exception>
    public static IReadOnlyList<StateIn_Map> Parse(string text) =>
    [
        .. text.Split([' ', '\r', '\n'])
            .Select(piece => piece.Split(','))
            .Where(fields => fields.Length is 4 or 6 or 7)
            .Select(ToRecord),
    ];

    private static string Format(StateIn_Map r) => string.Create(
        CultureInfo.InvariantCulture,
        $"{(int)r.bricktype},{r.hp},{r.brickpos.X:G7},{r.brickpos.Y:G7},{r.temphp2},{r.multi_x},{r.multi_y}");

    private static StateIn_Map ToRecord(string[] fields)
    {
        if (!Enum.TryParse(fields[0], out BrickType type))
            throw new FormatException($"\"{fields[0]}\" is no brick type");

        var position = new Vector2(Number<float>(fields[2], NumberStyles.Float), Number<float>(fields[3], NumberStyles.Float));
        return new StateIn_Map(type, Integer(1, 0), position, Integer(4, 0), Integer(5, 1), Integer(6, 1));

        int Integer(int index, int absent) => index < fields.Length ? Number<int>(fields[index], NumberStyles.Integer) : absent;
    }

    private static T Number<T>(string text, NumberStyles style)
        where T : struct, INumber<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is no number");
}
