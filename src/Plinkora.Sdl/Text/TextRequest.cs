namespace Plinkora.Sdl;

/// <summary>All that decides how a label is set.</summary>
internal readonly record struct TextRequest(
    string Text, TextStyle Style, Vector2? Box, bool Wraps, TextAlign Align, string Language)
{
    public TextRequest(Label label)
        : this(label.Text, label.Style, label.Box, label.Wraps, label.Align, label.World.Texts.Language)
    {
    }
}
