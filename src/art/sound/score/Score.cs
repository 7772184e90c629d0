namespace Quelt.Art;

/// <summary>A piece ready to be played. Times are in seconds, and the notes are in the order in which they start.</summary>
/// <param name="Tail">How long the last notes may ring on; part of <paramref name="Length"/>.</param>
/// <param name="Room">How much reverberation is added, from 0.</param>
public sealed record Score(IReadOnlyList<Note> Notes, float Length, float Tail, float Room, float Level);
