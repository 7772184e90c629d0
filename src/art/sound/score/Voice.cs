namespace Quelt.Art;

/// <summary>One player of a score.</summary>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="From">The lowest pitch at which it plays a chord's root, and the pitch of its drum strokes.</param>
public sealed record Voice(Instrument Instrument, float Level, float Pan, int From);
