using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>Bundles that the server offers unasked.</summary>
public sealed class ShowBundle : Response
{
    public Bundle[] bundle = [];

    protected override void UpdateInfo() => MenuManager.Instance.ShowBundle(bundle);
}
