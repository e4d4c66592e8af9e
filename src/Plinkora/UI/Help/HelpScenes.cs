using Plinkora.Gameplay;

namespace Plinkora.UI;

/// <summary>The moving illustrations of the help.</summary>
internal static class HelpScenes
{
    /// <summary>A bank shot: balls follow the aim line to the wall and on to a brick.</summary>
    public static Node Aiming()
    {
        Vector2 muzzle = new(-64, -168), wall = new(276, -8), target = new(124, 64);
        return Sky(560).With(
            Sketch.Bricks(0, 232, 0.8f, "876.+.678", "65.555.56", ".4+.3.2.."),
            Sketch.Dots(muzzle, wall),
            Sketch.Dots(wall, target).Faded(0.5f),
            Flash(target + new Vector2(0, 12)),
            Sketch.Airplane(1, -112, -190, 0.9f).Rotated(Motion.Angle(wall - muzzle)),
            Flight(muzzle, wall, target),
            Kit.Icon("Target", "tutorial_target", 136, -74, 72).With(Kit.Pulse(1.15f)),
            Kit.Image("Finger", "tutorial_finger", 148, -130, 96, 112));
    }

    /// <summary>The rows come down, a turn at a time, until they stand on the dead line.</summary>
    public static Node Advancing()
    {
        const float row = 62.4f, start = 236;
        return Sky(560).With(
            Sketch.Bricks(0, start, 0.8f, "88.767.88", "6.65+56.6", ".44.3.44.", "..2...1..").With(Sketch.Loop(
                Track.Y("", Steps(start, row)), Track.Alpha("", (0, 0), (0.25f, 1), (4.2f, 1), (4.5f, 0)))),
            new Node("Arrow", 0, -128) { new Sprite("icon_down") { Color = Palette.Gold }, Kit.Pulse(1.25f, 0.4f) },
            Sketch.DeadLine(-172, 580),
            Kit.Icon("Warning", "icon_warning", -248, -216, 52, Palette.Danger).With(Kit.Pulse(1.15f, 0.4f)),
            Kit.Icon("Warning", "icon_warning", 248, -216, 52, Palette.Danger).With(Kit.Pulse(1.15f, 0.4f)),
            Sketch.Airplane(1, 0, -226, 0.8f));

        static Key[] Steps(float y, float step) =>
        [
            .. Enumerable.Range(1, 3).SelectMany(turn => new Key[]
            {
                (turn, y - (turn - 1) * step), (turn + 0.3f, y - turn * step, Ease.Out),
            }),
        ];
    }

    /// <summary>Balls in flight.</summary>
    public static Node Volley()
    {
        Vector2 muzzle = new(-140, -72), brick = new(0, 18), floor = new(220, -124);
        return Sky(296).With(
            Sketch.Bricks(0, 108, 0.7f, "765.4.567", "..3.2.3.."),
            Sketch.Dots(muzzle, brick).Faded(0.3f),
            Sketch.Dots(brick, floor).Faded(0.3f),
            Flash(brick + new Vector2(0, 12)),
            Sketch.Airplane(1, -172, -92, 0.7f).Rotated(Motion.Angle(brick - muzzle)),
            Flight(muzzle, brick, floor));
    }

    /// <summary>A bomb amid five rows of five bricks, with the ones that it reaches alight.</summary>
    /// <param name="reaches">Whether the blast reaches the cell so many columns and rows away.</param>
    public static Node Blast(string bomb, Func<int, int, bool> reaches)
    {
        var lit = new Node("Lit") { Sketch.Loop(Track.Alpha("", (0.6f, 1), (1.1f, 0.55f), (1.5f, 1))) };
        var field = new Node("Field") { lit }.Scaled(0.6f);
        for (var x = -2; x <= 2; x++)
        {
            for (var y = -2; y <= 2; y++)
            {
                if (!reaches(x, y))
                    field.Add(Sketch.Brick("brick_5", x * 78, y * 78).Faded(0.3f));
                else if (x != 0 || y != 0)
                    lit.Add(Sketch.Brick("brick_8", x * 78, y * 78).With(Kit.Icon("Blast", "fx_blast", 0, 0, 84)));
            }
        }
        return field.With(Sketch.Brick(bomb, 0, 0).Scaled(1.3f));
    }

    /// <summary>An airplane, the lines along which it fires, and the factor on its balls.</summary>
    public static Node Guns(AirplaneSpec kind) => Kit.Image("Airplane", "ui_sky", 0, 0, 192, 280).With(
        new Node("Lines", 0, 16)
        {
            kind.Muzzles.Select(muzzle =>
            {
                var from = new Vector2(muzzle.X, 0);

                // The spread is exaggerated, to show on so short a line.
                var to = from + Motion.Direction(muzzle.Angle * 3) * 100;
                return Sketch.Dots(from, to).With(Sketch.Ball("Ball", to).Scaled(0.75f));
            }),
        },
        Sketch.Airplane(kind.Kind, 0, -28, 1.05f),
        Kit.Icon("Ball", "ball_1", -44, -110, 32),
        Kit.Text("Factor", "x" + Amounts.Factor(kind.SupplyFactor), -20, -110, 100, Fonts.Strong, Palette.Gold, TextAlign.Left));

    private static Node Sky(float height) => Kit.Image("Sky", "ui_sky", 0, 0, Entry.Width, height);

    private static Node Flash(Vector2 at) =>
        Kit.Icon("Flash", "fx_flare", at.X, at.Y, 88, Palette.Gold).With(Kit.Pulse(1.4f, 0.1f));

    /// <summary>An endless stream of balls, evenly spaced, that bounces once on its way.</summary>
    private static Node Flight(Vector2 from, Vector2 bounce, Vector2 to)
    {
        const int count = 6;
        const float speed = 360;
        var (first, second) = (Vector2.Distance(from, bounce), Vector2.Distance(bounce, to));
        var gap = (first + second) / count;

        // Each ball runs through one gap and starts again, just as the one behind it arrives there.
        return new Node("Balls")
        {
            Enumerable.Range(0, count).Select(ball => Sketch.Ball("Ball", from).With(Sketch.Loop(
                new Track("", (node, way) => node.Position = At(way), (0, ball * gap), (gap / speed, (ball + 1) * gap))))),
        };

        Vector2 At(float way) =>
            way < first ? Vector2.Lerp(from, bounce, way / first) : Vector2.Lerp(bounce, to, (way - first) / second);
    }
}
