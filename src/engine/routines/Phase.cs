namespace Quelt.Engine;

/// <summary>The moments of a frame at which waiting routines go on.</summary>
enum Phase
{
    Frame,
    FixedTick,
    EndOfFrame,
}
