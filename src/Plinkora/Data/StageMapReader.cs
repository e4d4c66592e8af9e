using Microsoft.Extensions.Logging;
using Plinkora.Gameplay;
using static Plinkora.Data.CellText;

namespace Plinkora.Data;

/// <summary>
/// Turns a map's text into rows. A cell is "type,hp,x,y"; one of six or seven fields ends in a wall's width and height.
/// </summary>
public static class StageMapReader
{
    public static List<StateIn> Read(string mapid, string text, ILogger log)
    {
        List<StateIn> rows = [];
        foreach (var fields in Cells(text).Where(fields => fields.Length is 4 or 6 or 7))
        {
            if (Parse(fields) is { } row)
                rows.Add(row);
            else
                log.LogWarning("Map {Map}: the cell \"{Cell}\" does not parse.", mapid, string.Join(',', fields).Trim());
        }
        return rows;
    }

    private static StateIn? Parse(string[] fields)
    {
        var (width, height) = (1, 1);
        var parses = Enum.TryParse(fields[0], out BrickType type) && Enum.IsDefined(type)
            && (fields.Length == 4 || (TryInt(fields[^2], out width) && TryInt(fields[^1], out height)));
        return parses && TryInt(fields[1], out var hp) && TryFloat(fields[2], out var x) && TryFloat(fields[3], out var y)
            ? new StateIn(type, hp, new(x, y)) { bricksprite_num = 1, multi_x = width, multi_y = height }
            : null;
    }
}
