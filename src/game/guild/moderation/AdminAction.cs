namespace Quelt;

/// <summary>Something that a moderator can do to an account.</summary>
/// <param name="Deed">Completes "Are you sure you want to"; {0} is the player's name and {1} the typed value.</param>
public sealed record AdminAction(string Type, string Caption, Picture Icon, string Deed, bool SendsValue = true)
{
    /// <summary>In the order of their buttons, which stand in pairs.</summary>
    public static IReadOnlyList<AdminAction> All { get; } =
    [
        new("add_gold", "Add gold", Icons.Gold, "add <b>{1}</b> gold to <b>{0}</b>"),
        new("remove_gold", "Remove gold", Icons.Gold, "remove <b>{1}</b> gold from <b>{0}</b>"),
        new("add_gems", "Add gems", Icons.Gem, "add <b>{1}</b> gems to <b>{0}</b>"),
        new("remove_gems", "Remove gems", Icons.Gem, "remove <b>{1}</b> gems from <b>{0}</b>"),
        new("add_red_gems", "Add gemstones", Icons.RedGem, "add <b>{1}</b> Ethereal Gemstones to <b>{0}</b>"),
        new("remove_red_gems", "Remove gemstones", Icons.RedGem, "remove <b>{1}</b> Ethereal Gemstones from <b>{0}</b>"),
        new("add_hunter", "Add offline days", Icons.Offline, "add <b>{1}</b> days of Offline Premium to <b>{0}</b>"),
        new("subtract_hunter", "Take offline days", Icons.Offline, "subtract <b>{1}</b> days of Offline Premium from <b>{0}</b>"),
        new("add_stat_reset", "Add stat reset", Icons.Stats, "add one free stat reset to <b>{0}</b>", SendsValue: false),
        new(
            "remove_stat_reset", "Remove stat reset", Icons.Stats, "remove one free stat reset from <b>{0}</b>",
            SendsValue: false),
        new("add_king", "Add king", Icons.King, "add king to <b>{0}</b>", SendsValue: false),
        new("remove_king", "Remove king", Icons.King, "remove king from <b>{0}</b>", SendsValue: false),
        new("unmute", "Unmute", Icons.Chat, "unmute <b>{0}</b>"),
        new("mute", "Mute", CommunityPictures.Mute, "mute <b>{0}</b>") { IsHarsh = true },
        new("unblock", "Unblock", GuildPictures.Unlocked, "unblock <b>{0}</b>", SendsValue: false),
        new("block", "Block", Marks.Lock, "block <b>{0}</b> with reason: <b>{1}</b>") { IsHarsh = true },
        new("change_nickname", "Change nickname", Marks.Edit, "change nickname from <b>{0}</b> to <b>{1}</b>"),
        new("delete_account", "Delete account", Icons.Delete, "permanently delete <b>{0}</b>") { IsHarsh = true },
    ];

    /// <summary>A punishment, whose button is red.</summary>
    public bool IsHarsh { get; init; }
}
