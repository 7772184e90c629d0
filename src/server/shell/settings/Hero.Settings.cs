/*
 * Gives a hero settings of his own, which start with the defaults.
 */
namespace Quelt.Server;

public sealed partial class Hero
{
    public HeroSettings Settings { get; } = new();
}
