/*
 * Shows guild members as scrolling rows: CreateRow makes a blank row, and OnFillItem gives it a
 * member's looks, rank marks and tap.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>The list of the guild's members.</summary>
public sealed class InfiniteGuildMembers(Action<Player> tap) : InfiniteScroll<Player, PlayerButton>(rowPitch: 150)
{
    protected override PlayerButton CreateRow() => new();

    protected override void OnFillItem(PlayerButton row, Player member)
    {
        row.ShowPlayer(member);
        row.ToggleLeader(member.leader, member.vice_leader);
        row.Does(() => tap(member));
    }
}
