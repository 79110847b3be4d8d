namespace Qel.Engine;

/// <summary>One glyph ready to draw: where, from which part of the atlas, and its top and bottom colours.</summary>
internal readonly record struct TextQuad(Rect Box, Rect Uv, Color Top, Color Bottom);
