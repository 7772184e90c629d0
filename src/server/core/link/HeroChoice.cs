namespace Quelt.Server;

/// <summary>Which hero a first sign-in gets. Each choice has a save of its own.</summary>
public enum HeroChoice
{
    New,
    Veteran,
}
