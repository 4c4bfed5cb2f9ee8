namespace Bake.Art;

/// <summary>
/// A baked character. The offset leads from the pen to the picture's lower-left corner, y up; it and the advance are
/// in ems. A blank has no picture.
/// </summary>
internal sealed record Glyph(char Character, Picture? Picture, Vector2 Offset, float Advance);
