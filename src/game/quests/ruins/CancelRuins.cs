namespace Quelt.ServerMethods;

/// <summary>An exploration has been given up.</summary>
public sealed class CancelRuins : Response
{
    public bool success;

    protected override void UpdateInfo() => Requests.Ask("get_ruins");
}
