namespace Plinkora.Sdl;

/// <summary>A range of a paragraph's characters and its width in ems.</summary>
internal readonly record struct TextLine(Paragraph Paragraph, int Start, int End, float Width);
