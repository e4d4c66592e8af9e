namespace Plinkora.UI;

/// <summary>The still parts of a screen: texts, pictures and surfaces. <see cref="Controls"/> has what can be pressed.</summary>
public static class Kit
{
    private static readonly Clip FadeInClip = new("in", Track.Alpha("", (0, 0), (0.2f, 1, Ease.Out)));

    private static readonly Clip StampClip =
        new("stamp", Track.Scale("", (0, 1.8f), (0.25f, 1, Ease.OutBack)), Track.Alpha("", (0, 0), (0.1f, 1)));

    /// <summary>One line from the text table, which shrinks to stay within its width.</summary>
    public static Node Caption(
        string name, string key, float x, float y, float width,
        TextStyle style, Color? color = null, TextAlign align = default) =>
        new(name, x, y) { Line(new Label { Key = key }, width, style, color, align) };

    /// <summary>One line that the code sets, such as a number.</summary>
    public static Node Text(
        string name, string text, float x, float y, float width,
        TextStyle style, Color? color = null, TextAlign align = default) =>
        new(name, x, y) { Line(new Label(text), width, style, color, align) };

    /// <summary>A text that wraps and shrinks to stay inside its box. Without a key, the code sets it.</summary>
    public static Node Paragraph(
        string name, string? key, float x, float y, float width, float height,
        TextStyle? style = null, Color? color = null, TextAlign align = default) => new(name, x, y)
    {
        new Label
        {
            Key = key,
            Style = style ?? Fonts.Body,
            Color = color ?? Color.White,
            Box = new Vector2(width, height),
            Wraps = true,
            Align = align,
        },
    };

    /// <summary>A square picture.</summary>
    public static Node Icon(string name, string picture, float x, float y, float size, Color? color = null) =>
        Image(name, picture, x, y, size, size, color);

    public static Node Image(string name, string picture, float x, float y, float width, float height, Color? color = null) =>
        new(name, x, y) { new Sprite(picture, width, height) { Color = color ?? Color.White } };

    /// <summary>A raised surface for one entry of a list.</summary>
    public static Node Card(string name, float x, float y, float width, float height) =>
        Image(name, "ui_card", x, y, width, height);

    /// <summary>A sunken surface.</summary>
    public static Node Well(string name, float x, float y, float width, float height) =>
        Image(name, "ui_well", x, y, width, height);

    /// <summary>The red mark on a button behind which something is waiting.</summary>
    public static Node Badge(string name, float x, float y) => Icon(name, "ui_badge", x, y, 44).With(Pulse(1.15f, 0.5f));

    /// <summary>Slowly turning rays and a glow, to put behind a prize.</summary>
    public static Node Rays(string name, float x, float y, float size, Color color) => new(name, x, y)
    {
        new Sprite("fx_rays", size, size) { Color = color.Faded(0.55f), Blend = Blend.Additive },
        new Sprite("fx_glow", size * 0.7f, size * 0.7f) { Color = color.Faded(0.5f), Blend = Blend.Additive },
        new RotationTween(0, -360) { Duration = 24, Style = TweenStyle.Loop, RealTime = true },
    };

    /// <summary>Makes a node breathe, also during a pause.</summary>
    public static Tween Pulse(float scale = 1.04f, float seconds = 0.7f) =>
        new ScaleTween(1, scale) { Duration = seconds, Style = TweenStyle.PingPong, Ease = Ease.InOut, RealTime = true };

    /// <summary>Fades a node in whenever it is switched on.</summary>
    public static ClipPlayer FadeIn() => new(FadeInClip) { AutoPlay = true, RealTime = true };

    /// <summary>Stamps a mark onto the screen whenever it is switched on.</summary>
    public static ClipPlayer Stamp() => new(StampClip) { AutoPlay = true, RealTime = true };

    /// <summary>An icon and, in the child "Label", an amount of it.</summary>
    public static Node Counter(string name, string picture, float x, float y, float width = 208) => new(name, x, y)
    {
        new Sprite("ui_pill", width, 56),
        Icon("Icon", picture, 20 - width / 2, 0, 68),
        Text("Label", "0", 18, 0, width - 80, Fonts.Strong),
    };

    /// <summary>A bar with a <see cref="UI.Gauge"/>, empty at first. Its fill is "ui_gauge_" and gold, blue or green.</summary>
    public static Node Gauge(string name, float x, float y, float width, float height = 32, string fill = "ui_gauge_gold")
    {
        var inner = new Vector2(width - 8, height - 8);
        var bar = new Sprite(fill, 0, inner.Y) { Pivot = Pivots.Left };
        return new Node(name, x, y)
        {
            new Sprite("ui_gauge_track", width, height),
            new Gauge(bar, inner.X),
            new Node("Fill", -inner.X / 2) { bar },
        };
    }

    /// <summary>The winged plate that names a screen, with its text in the child "Label".</summary>
    public static Node Title(string key, float y, float width = 520) => new("Title", 0, y)
    {
        new Sprite("ui_ribbon", width, 112),
        Caption("Label", key, 0, 3, width - 200, Fonts.Title),
    };

    /// <summary>Blurs and darkens the whole screen behind a panel, and keeps the pointer from it.</summary>
    public static Node Backdrop() => new("Backdrop")
    {
        new GrabPass { color = Color.Hex(0x6670A3) },
        new HitArea(GrabPass.Reach, GrabPass.Reach),
        new AlphaTween(0, 1) { RealTime = true },
    };

    /// <summary>
    /// A panel's "Group_Content": a frame, "Sprite_Background", with the title on its top edge. It pops in when the
    /// panel opens. Keep contents 40 units from the sides and the bottom, and 72 from the top.
    /// </summary>
    public static Node Window(string? titleKey, float width, float height, float y = 0)
    {
        var window = new Node("Group_Content", 0, y)
        {
            new AlphaTween(0, 1) { Ease = Ease.Out, RealTime = true },
            new ScaleTween(0.8f, 1) { Ease = Ease.OutBack, RealTime = true },
            Frame(width, height),
        };
        return titleKey is null ? window : window.With(Title(titleKey, height / 2 - 8, Math.Min(width - 96, 520)));
    }

    /// <summary>A window's frame and shadow alone.</summary>
    public static Node Frame(float width, float height) => new("Sprite_Background")
    {
        new Sprite("ui_shadow", width + 104, height + 120),
        new Sprite("ui_panel", width, height),
    };

    private static Label Line(Label label, float width, TextStyle style, Color? color, TextAlign align)
    {
        label.Style = style;
        label.Color = color ?? Color.White;
        label.Box = new Vector2(width, style.Size * 1.6f);
        label.Align = align;
        return label;
    }
}
