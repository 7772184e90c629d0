namespace Quelt.Engine;

/// <summary>The part that a character plays in a line.</summary>
enum GlyphKind : byte
{
    Letter,

    /// <summary>No font has it; a small frame stands in.</summary>
    Missing,

    Space,
    LineEnd,
    Invisible,
}
