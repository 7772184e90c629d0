/*
 * Asks for the ruins again, whose reply redraws the whole screen.
 */
namespace Quelt.ServerMethods;

/// <summary>An exploration has begun.</summary>
public sealed class ExploreRuins : Response
{
    public bool success;

    protected override void UpdateInfo() => Requests.Ask("get_ruins");
}
