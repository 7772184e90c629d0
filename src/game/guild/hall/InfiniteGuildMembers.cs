using Quelt.Utils;

namespace Quelt;

/// <summary>The guild's members, in a list that recycles its rows.</summary>
public sealed class InfiniteGuildMembers : Node
{
    const float RowPitch = 150;

    readonly RecyclingList<PlayerButton> scroll;
    IReadOnlyList<Player> members = [];

    public InfiniteGuildMembers(Action<Player> tap)
    {
        scroll =
            Add(new RecyclingList<PlayerButton>(() => new(), OnFillItem, _ => RowPitch - Measures.Gap) { Gap = Measures.Gap });

        void OnFillItem(PlayerButton row, int index)
        {
            if (members.ElementAtOrDefault(index) is not { } member) return;
            row.ShowPlayer(member);
            row.ToggleLeader(member.leader, member.vice_leader);
            row.Does(() => tap(member));
        }
    }

    public int GetCount() => members.Count;

    public void ReinitList(IReadOnlyList<Player> list)
    {
        members = list;
        scroll.Reload(list.Count);
    }
}
