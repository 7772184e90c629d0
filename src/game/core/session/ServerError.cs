/*
 * Carries out a server refusal according to its code. UpdateInfo hands over to ParseError, which
 * looks the code up in SideEffects, runs the action found there and then shows the title and
 * description as a popup. The code "fatal_error" has no entry in that table, because it ends the
 * connection instead of leaving the player in the game.
 */
using Microsoft.Extensions.Logging;

namespace Quelt.ServerMethods;

/// <summary>A refusal by the server: a popup with its words, and for some codes a side effect.</summary>
public sealed class ServerError : Response
{
    /// <summary>What each code does before the popup is shown.</summary>
    static readonly Dictionary<string, Action> SideEffects = new()
    {
        // Fights
        ["battle_error"] = () => FightManager.Instance.ToggleAutoFight(false),
        ["battle_live_error"] = () => MenuManager.Instance.ForceGoToMenu("arena"),
        ["back_fight"] = () => MenuManager.Instance.ForceGoToMenu("fight"),
        ["boss_error"] = () => MenuManager.Instance.ForceGoToMenu("boss"),
        ["boss_error_energy"] = () => MenuManager.Instance.ForceGoToMenu("energy"),
        ["boss_error_heal"] = () => MenuManager.Instance.ForceGoToMenu("shaman"),

        // Hero
        ["no_king"] = () => MenuManager.Instance.ForceGoToMenu("king"),
        ["back_training"] = () => MenuManager.Instance.ForceGoToMenu("training_monsters"),

        // Ruins
        ["ruins_active"] = () => MenuManager.Instance.ForceGoToMenu("ruins"),
        ["skip_ruins"] = () => Requests.Ask("get_ruins"),

        // Guild
        ["guild_max"] = () => GuildManager.Instance.ToggleGuildJoin(false),
        ["guild_apply_exists"] = () => GuildManager.Instance.ToggleGuildApply(false),
        ["apply_error"] = () => GuildManager.Instance.OnApplicationError(),
        ["guild_kick"] = () => GuildManager.Instance.ToggleGuildKick(false),
        ["guild_transfer_leader"] = () => GuildManager.Instance.ToggleGuildTransfer(false),
        ["guild_boss_error"] = () => MenuManager.Instance.ForceGoToMenu("guild_boss"),
    };

    /// <summary>
    /// A null code would make the lookup in ParseError throw, since a dictionary takes no null key.
    /// </summary>
    public string title = "", description = "", code = "";

    protected override void UpdateInfo() => ParseError();

    void ParseError()
    {
        // CloseConnection receives the words itself, so the return keeps ShowInfo from being
        // called as well.
        if (code == "fatal_error")
        {
            Game.Log.LogWarning("The server reports a fatal error: {Description}", description);
            WebManager.Instance.CloseConnection(popup: true, title, description);
            return;
        }

        // A code without an entry yields null and only the popup follows; "boss_error_energy"
        // first forces the "energy" menu.
        SideEffects.GetValueOrDefault(code)?.Invoke();
        MenuManager.Instance.ShowInfo(title, description);
    }
}
