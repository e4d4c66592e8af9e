namespace Plinkora.Sdl;

/// <summary>A glyph as the shaper gives it, in ems with y up; <paramref name="Character"/> indexes the text.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, int Character, Vector2 Offset, float Advance);
