namespace Plinkora.UI;

/// <summary>Likenesses of the things in play, in the game's own pictures, from which illustrations are put together.</summary>
internal static class Sketch
{
    private const float Pitch = 78;

    private static readonly TextStyle Digits = Fonts.Outlined(34);

    public static Node Brick(string picture, float x, float y, int hitPoints = 0)
    {
        var brick = new Node("Brick", x, y) { new Sprite(picture) };
        return hitPoints == 0 ? brick : brick.With(Kit.Text("Label", Numerals.Plain[hitPoints], 0, 2, 70, Digits));
    }

    /// <summary>
    /// The node "Bricks", with a child for each row from "0" down. A digit is a brick of that colour tier, a dot an empty
    /// cell, and a plus a ball pickup. The first row is centred on the node.
    /// </summary>
    public static Node Bricks(float x, float y, float scale, params string[] rows)
    {
        var bricks = new Node("Bricks", x, y).Scaled(scale);
        foreach (var (line, cells) in rows.Index())
        {
            var row = bricks.Add(new Node(Numerals.Plain[line], 0, -line * Pitch));
            foreach (var (column, cell) in cells.Index())
            {
                var cellX = (column - (cells.Length - 1) / 2f) * Pitch;
                if (cell == '+')
                    row.Add(Brick("item_p", cellX, 0));
                else if (cell != '.')
                    row.Add(Brick($"brick_{cell}", cellX, 0, (cell - '0') * 8 - column * 3 % 5));
            }
        }
        return bricks;
    }

    public static Node Airplane(int kind, float x, float y, float scale = 1) =>
        Kit.Image("Airplane", "airplane_" + Numerals.Plain[kind], x, y, 136 * scale, 112 * scale);

    public static Node Ball(string name, Vector2 at) => Kit.Icon(name, "ball_1", at.X, at.Y, 32);

    /// <summary>The dots of an aim line.</summary>
    public static Node Dots(Vector2 from, Vector2 to)
    {
        var count = (int)(Vector2.Distance(from, to) / 24);
        var places = Enumerable.Range(1, count).Select(dot => Vector2.Lerp(from, to, (float)dot / count));
        return new Node("Dots") { places.Select(at => Kit.Icon("Dot", "aim_dot", at.X, at.Y, 9)) };
    }

    public static Node DeadLine(float y, float width) =>
        Beam("DeadLine", 0, y, width, Palette.Danger, 28).With(Sprite.Solid(width, 4, Palette.Danger));

    public static Node Beam(string name, float x, float y, float length, Color color, float thickness = 64) =>
        new(name, x, y) { new Sprite("fx_beam", length, thickness) { Color = color, Blend = Blend.Additive } };

    /// <summary>Plays these tracks over and over, also during a pause.</summary>
    public static ClipPlayer Loop(params Track[] tracks) =>
        new(new Clip("loop", tracks) { Loops = true }) { AutoPlay = true, RealTime = true };
}
