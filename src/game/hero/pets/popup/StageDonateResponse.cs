namespace Quelt.ServerMethods;

/// <summary>A donation has been dealt with; the server reports a failure by itself.</summary>
public sealed class StageDonateResponse : Response
{
    public bool success;

    protected override void UpdateInfo() => PetsManager.Instance.StageDonateResponse();
}
