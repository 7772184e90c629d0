namespace Quelt.Engine;

/// <summary>One character, measured at the style's full size.</summary>
/// <param name="Index">Where it starts in the plain text.</param>
/// <param name="Run">The number of its run.</param>
/// <param name="StartsWord">Whether a line may be broken before it.</param>
readonly record struct Glyph(int Index, int Run, GlyphKind Kind, FontFace? Face, ushort Id, float Advance, bool StartsWord)
{
    public bool IsDrawn => Kind is GlyphKind.Letter or GlyphKind.Missing;
}
