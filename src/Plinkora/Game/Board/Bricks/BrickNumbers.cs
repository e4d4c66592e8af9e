namespace Plinkora.Gameplay;

/// <summary>Where a brick's number stands and how large it is set, so that four digits still fit.</summary>
public static class BrickNumbers
{
    private static readonly TextStyle[] Square = Styles(34, 33, 29, 25);
    private static readonly TextStyle[] Emblem = Styles(29, 27, 23, 22);
    private static readonly TextStyle[] Triangle = Styles(27, 25, 22, 19);
    private static readonly TextStyle[] Large = Styles(64, 62, 56, 48);

    public static TextStyle StyleFor(BrickKind kind, int hp)
    {
        var styles = kind.Shape != 0 ? Triangle : kind.Span > 1 ? Large : kind.IsBomb || kind.Slides ? Emblem : Square;
        return styles[hp < 10 ? 0 : hp < 100 ? 1 : hp < 1000 ? 2 : 3];
    }

    /// <summary>A triangle's number lies along its level side, where there is most room.</summary>
    public static Node Build(BrickKind kind)
    {
        var place = kind.Shape == 0 ? new Vector2(0, 1) : -Vector2.Round(Normals.Slant(kind.Shape)) * new Vector2(12, 17);
        var width = kind.Shape == 0 ? 68 * kind.Span : 50;
        return new Node("TextMesh", place.X, place.Y) { new Label { Box = new Vector2(width, 96) } };
    }

    private static TextStyle[] Styles(params float[] sizes) =>
    [
        .. sizes.Select(size => new TextStyle(size)
        {
            MinSize = size / 2,
            Outline = Math.Max(size / 11, 2.5f),
            OutlineColor = Color.Hex(0x141B45),
        }),
    ];
}
