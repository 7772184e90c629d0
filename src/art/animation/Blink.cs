namespace Quelt.Art;

/// <summary>The rhythm in which every figure blinks.</summary>
static class Blink
{
    const double Every = 3.7, Seconds = 0.13;

    public static bool At(double time) => time % Every > Every - Seconds;
}
