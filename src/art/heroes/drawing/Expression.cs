namespace Quelt.Art;

/// <summary>What a face shows. Each but the first replaces the hero's own eyes, mouth or both.</summary>
enum Expression
{
    Calm,
    Blink,
    Shout,
    Hurt,
    Cheer,
    Out,
}
