namespace Quelt.Art;

/// <summary>What a face shows. Only a calm one has the hero's own eyes.</summary>
enum Expression
{
    Calm,
    Blink,
    Hurt,
    Cheer,
    Out,
}
