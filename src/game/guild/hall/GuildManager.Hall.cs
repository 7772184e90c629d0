/*
 * Draws the guild hall and sends the requests that concern the guild as a whole. UpdateGuildInfo
 * takes a GetGuildMembers answer, hands its members to the list, stores the player's rank for
 * TapMember and writes the guild's figures into the labels and forms. The methods behind the
 * popups' buttons read the inputs and ask the server, and the shown guild changes only when an
 * answer arrives. The UpdateGuildEmblem and UpdateGuildSettings answers come in through
 * OnEmblemChanged and OnSettingsChanged, which close the settings popup and redraw just the
 * changed parts with the helpers that UpdateGuildInfo uses too.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class GuildManager
{
    public void UpdateGuildInfo(GetGuildMembers info)
    {
        var guild = info.guild;
        AddToGuildMembersList(info);
        (isLeader, isViceLeader) = (info.is_leader, info.is_vleader);
        guildInvitationsBtn.Interactable = guildApplicationsBtn.Interactable = isLeader || isViceLeader;
        guildSettingsBtn.Interactable = isLeader;
        guildTakeLeaderBtn.Active = guild.take_leader;
        guildLvlUpBtn.Active = levelUpBadge.Active = guild.lvl_up;

        UpdateInfoEmblem(guild.sprite);
        SetInfoLocked(guild.invite_only);
        UpdateGuildDescription(guild.guild_desc);
        guildInfoName.Text = guild.name;
        guildInfoMembers.Text = GuildButton.MembersAndLevel(guild);
        guildInfoTrophies.Text = $"{guild.trophies}";
        // Two texts with similar names: description goes to the top line, guild_desc to the
        // description box and the settings form.
        guildTopInfo.Text = guild.description;
        (treasureExp.Value.Text, treasureGold.Value.Text) = (guild.exp, guild.gold);
        (treasureGems.Value.Text, treasureRedGems.Value.Text) = (guild.gems, guild.red_gems);

        // The settings form starts from the server's values, so each refresh replaces text typed
        // there but not saved.
        guildDescriptionInput.Text = guild.guild_desc;
        guildSettingsInviteOnly.IsOn = guild.invite_only;
        foreach (var amount in new[] { guildDonateGold, guildDonateRedGems, guildDonateGems }) amount.SetTextWithoutNotify("");
    }

    public void SetGuildCreateCost(int cost) => guildCreateCost.Text = $"{cost}";

    public void ToggleGuildCreate(bool status)
    {
        if (status) Requests.Ask("get_guild_cost");
        guildCreatePopup.Active = status;
    }

    public void ToggleGuildSettings(bool status) => guildSettingsPopup.Active = status;

    public void ToggleLeavePopup(bool status) => leavePopup.Active = status;

    public void ToggleGuildDonatePopup(bool visible) => guildDonatePopup.Active = visible;

    internal void OnFounded()
    {
        ToggleGuildCreate(false);
        GoHomeSaying("Congratulations! You have founded your own guild.");
    }

    internal void OnEmblemChanged(string emblem)
    {
        ToggleGuildSettings(false);
        UpdateInfoEmblem(emblem);
    }

    internal void OnSettingsChanged(bool locked, string description)
    {
        ToggleGuildSettings(false);
        SetInfoLocked(locked);
        UpdateGuildDescription(description);
    }

    static void LevelUpGuild() => Requests.Ask("guild_level_up");

    static void TakeLeadership() => Requests.Ask("guild_take_leadership");

    /// <summary>
    /// Logs the method's own name as the event, so renaming a request here renames its event too.
    /// </summary>
    static void AskAndLog(string method, Payload payload = default)
    {
        Requests.Ask(method, payload);
        Game.LogEvent(method);
    }

    void UpdateInfoEmblem(string name) => guildInfoSprite.Picture = GetEmblemByName(name);

    void SetInfoLocked(bool locked)
    {
        guildInfoLocked.Picture = locked ? Marks.Lock : GuildPictures.Unlocked;
        guildInfoLockedTxt.Text = locked ? "Invitation to join required" : "Anyone can join";
    }

    /// <summary>
    /// An empty text shows as ---; desc must not be null, because its length is read.
    /// </summary>
    void UpdateGuildDescription(string desc) => guildDesc.Text = $"Description:\n{(desc.Length > 0 ? desc : "---")}";

    void CreateGuild()
    {
        var (name, emblem, locked) = (guildCreateInput.Text, emblemCreate.Chosen, guildCreateInviteOnly.IsOn);
        AskAndLog("create_guild", $$"""{"name": "{{name}}", "sprite": "{{emblem}}", "invite_only": {{locked}}}""");
    }

    void UpdateGuildEmblem() => AskAndLog("update_guild_emblem", $$"""{"sprite": "{{emblemSettings.Chosen}}"}""");

    void UpdateGuildSettings() => AskAndLog(
        "update_guild_settings",
        $$"""{"invite_only": {{guildSettingsInviteOnly.IsOn}}, "description": "{{guildDescriptionInput.Text}}"}""");

    /// <summary>
    /// Amounts travel as the typed text: 500 gold with the other fields blank sends "500", "" and
    /// "". The popup closes without waiting for an answer, and the next UpdateGuildInfo empties the
    /// fields.
    /// </summary>
    void GuildDonate()
    {
        var (gold, redGems, gems) = (guildDonateGold.Text, guildDonateRedGems.Text, guildDonateGems.Text);
        Requests.Ask("guild_donate", $$"""{"gold": "{{gold}}", "red_gems": "{{redGems}}", "gems": "{{gems}}"}""");
        ToggleGuildDonatePopup(false);
    }

    void LeaveGuild()
    {
        AskAndLog("leave_guild");
        ToggleLeavePopup(false);
    }
}
