using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The monsters of one tab, as far as they match the search.</summary>
public sealed class GetMonsters : Response
{
    public Monster[] list = [];
    public bool refresh; // rebuild the list even if its length is the same

    protected override void UpdateInfo() => MenuManager.Instance.AddToMonsterList(list, refresh);
}
