namespace Plinkora.Runtime;

/// <summary>
/// Shows a text, which may hold line breaks and colour markup: "[ffff00]yellow[-]". With a box, the text shrinks,
/// and wraps if allowed, to stay inside it.
/// </summary>
public sealed class Label(string text = "") : Visual
{
    private string ownText = text;

    /// <summary>The text shown. Setting it replaces a <see cref="Key"/>.</summary>
    public string Text
    {
        get => Key is null ? ownText : World.Texts[Key];
        set
        {
            ownText = value;
            Key = null;
        }
    }

    /// <summary>Shows this entry of the text table, in the current language.</summary>
    public string? Key { get; set; }

    public TextStyle Style { get; set; } = new(32);

    /// <summary>In screen units; null is no limit.</summary>
    public Vector2? Box { get; set; }

    public bool Wraps { get; set; }

    /// <summary>The node is at the text's left edge, centre or right edge, and always halfway up.</summary>
    public TextAlign Align { get; set; }

    protected internal override void Draw(ICanvas canvas, in Matrix3x2 transform, Color tint)
    {
        if (Color.A > 0 && Text.Length > 0)
            canvas.DrawText(this, transform, tint);
    }
}
