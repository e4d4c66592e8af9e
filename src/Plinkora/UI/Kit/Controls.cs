namespace Plinkora.UI;

/// <summary>The parts of a screen that can be pressed. They play no sound: that is up to their handlers.</summary>
public static class Controls
{
    /// <summary>A button's face is this far above its centre, because of the lip below it.</summary>
    public const float FaceY = 4;

    private static readonly Vector2[] EmblemOutline = [new(-2, 1), new(0, 2), new(2, 1), new(2, -2), new(0, -3), new(-2, -2)];

    /// <summary>A button with nothing on it yet.</summary>
    public static Node Blank(string name, float x, float y, float width, float height, Action? clicked, Tone? tone = null) =>
        new(name, x, y)
        {
            new Sprite((tone ?? Tone.Blue).Picture, width, height),
            new Button(width, height) { Clicked = clicked },
        };

    /// <summary>A button with a caption from the text table in its child "Label", after an icon if one is named.</summary>
    public static Node Button(
        string name, string? key, float x, float y, float width, Action? clicked,
        Tone? tone = null, string? icon = null, float height = 96)
    {
        tone ??= Tone.Blue;
        var button = Blank(name, x, y, width, height, clicked, tone);
        var indent = icon is null ? 0 : height / 2 + 8;
        if (icon is not null)
            button.Add(Emblem(icon, 24 + height / 4 - width / 2, height / 2, tone));
        var font = tone.Font(Math.Clamp(height * 0.375f, 24, 44));
        return button.With(Kit.Paragraph("Label", key, indent / 2, FaceY, width - 40 - indent, height - 20, font));
    }

    /// <summary>A square button with a picture in its child "Icon".</summary>
    public static Node IconButton(
        string name, string icon, float x, float y, Action? clicked, Tone? tone = null, float size = 96) =>
        Blank(name, x, y, size, size, clicked, tone).With(Emblem(icon, 0, size * 0.58f, tone ?? Tone.Blue));

    /// <summary>The red cross on the upper right corner of a window of this size.</summary>
    public static Node CloseButton(string name, float windowWidth, float windowHeight, Action? clicked) =>
        IconButton(name, "icon_close", windowWidth / 2 - 28, windowHeight / 2 - 20, clicked, Tone.Red, 72);

    /// <summary>A counter of carats with a plus on it, as a button that leads to the shop.</summary>
    public static Node CaratCounter(float x, float y, Action clicked, string name = "carat") =>
        Kit.Counter(name, "carat", x, y, 264)
            .With(new Button(280, 72) { Clicked = clicked })
            .With(Kit.Icon("Plus", Tone.Green.Picture, 116, 0, 56).With(Emblem("icon_plus", 0, 30, Tone.Green)));

    /// <summary>A green button, with a cover, that offers carats for a video.</summary>
    public static Node VideoButton(string name, int carats, float x, float y, float width, float height, Action clicked)
    {
        var (size, step) = (Math.Min(width * 0.21f, 60), Math.Min(width * 0.29f, 88));
        return Blank(name, x, y, width, height, clicked, Tone.Green).With(
            Emblem("icon_video", -step, size, Tone.Green),
            Kit.Text("Label", "+" + Numerals.Plain[carats], 0, FaceY, width * 0.32f, Tone.Green.Font(size * 0.75f)),
            Kit.Icon("Carat", "carat", step, FaceY, size),
            Cover(width, height));
    }

    /// <summary>A button's picture, outlined like its caption, so that a white one reads on any tone.</summary>
    public static Node Emblem(string icon, float x, float size, Tone tone, string name = "Icon") => new(name, x, FaceY)
    {
        EmblemOutline.Select(offset => Kit.Icon("Outline", icon, offset.X, offset.Y, size, tone.Outline)),
        Kit.Icon("Image", icon, 0, 0, size),
    };

    /// <summary>The hidden child "cover" that greys a button of this size out. See <see cref="SetAvailable"/>.</summary>
    public static Node Cover(float width, float height) =>
        Kit.Image("cover", "ui_cover", 0, 0, width, height).With(Kit.FadeIn()).Hidden();

    /// <summary>Shows or hides a button's cover. Under it, the button takes no clicks.</summary>
    public static void SetAvailable(this Node button, bool available)
    {
        button["cover"].Active = !available;
        button.Get<Button>().Enabled = available;
    }

    /// <summary>A <see cref="Toggle"/> that is lit while it is the chosen one among its sibling tabs.</summary>
    public static Node Tab(
        string name, string key, float x, float y, float width, Action<bool>? changed, bool value = false, float height = 80) =>
        new(name, x, y)
        {
            new Toggle(width, height, value) { Group = 1, Changed = changed },
            Kit.Image("off", Tone.Grey.Picture, 0, 0, width, height)
                .With(Kit.Caption("Label", key, 0, FaceY, width - 24, Tone.Grey.Font(28), Palette.Quiet)),
            Kit.Image("on", Tone.Blue.Picture, 0, 0, width, height)
                .With(Kit.Caption("Label", key, 0, FaceY, width - 24, Tone.Blue.Font(28))),
        };

    /// <summary>A scrolling window onto <paramref name="content"/>, which hangs down from its origin.</summary>
    public static Node List(string name, float x, float y, float width, float height, Node content, float contentHeight) =>
        new(name, x, y) { new ScrollView(width, height) { ContentHeight = contentHeight }, content };
}
