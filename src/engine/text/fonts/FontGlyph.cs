namespace Quelt.Engine;

/// <summary>A character's shape in one font, and its width at size 1.</summary>
readonly record struct FontGlyph(FontFace Face, ushort Id, float Advance);
