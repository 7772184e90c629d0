namespace Quelt.Engine;

public enum Justify
{
    Start,
    Center,
    End,

    /// <summary>The spare room is shared out before, between and after the children.</summary>
    Spread,
}
