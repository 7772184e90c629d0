namespace Quelt.Utils;

/// <summary>One blow of a war. The player stands on the left, the second player on the right.</summary>
public sealed class WarLog
{
    public string _id = "", log = "", player_id = "", second_player = "";
    public int player_hp, player_max_hp, second_hp, second_max_hp;
    public bool player_hit; // the left fighter strikes
    public int dmg, lifesteal;
    public bool miss, dodge, crit, stun;
    public bool last_hit; // it ends a duel
}
