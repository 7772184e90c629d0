/*
 * Takes the server's answers about raids and keys and draws them. getRaids rebuilds the list,
 * updateKeys the key strip, and getRaid the view of a raid that has no run under way. From that
 * view StartRaid sends the request to begin.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class RaidsManager
{
    public void getRaids(GetRaids info)
    {
        // Clears the raid panel first, for ShowRaidList may take the player from it back to the
        // list.
        ShowWaiting();
        raidsContent.SetRows(info.raids.Select(raid => new RaidBar().With(bar => bar.SetItem(raid))));
        noRaidsInfo.Active = info.raids.Length == 0;
        Menu.ShowRaidList();
    }

    public void updateKeys(UpdateKeys info)
    {
        keysContainer.SetRows(info.keys.Where(key => key.amount > 0).Select(key => new RaidItemPref(key).Sized(KeySize)));
        noKeysInfo.Active = info.keys.Length == 0;
        keysContainer.Active = !noKeysInfo.Active;
    }

    public void getRaid(GetRaid info)
    {
        if (!info.active) showRaidInfo(info.raid, info.user_level, info.keys);
    }

    static string Requirement(bool met, string text) => $"<color=\"{(met ? "green" : "red")}\">• {text}</color>";

    // The colours only inform: it is the server that refuses.
    void showRaidInfo(Raid raid, int user_level, int keys)
    {
        // Comes first because it also stops any playback still running on the panel.
        ShowView(raidInfoContent, raid.name);
        raidDescription.Text = raid.description;
        (raidIcon.Picture, raidKeyIcon.Picture) = (RaidPictures.EntranceOf(raid.sprite), GetSprite(raid.key_icon));
        raidLootInfoContainer.SetRows(raid.rewards.Select(item => new RaidItemPref(item)));
        raidLevelBadge.Text = $"{raid.req_level}";
        raidReqLevel.Text = Requirement(user_level >= raid.req_level, $"{raid.req_level} character level");
        raidReqKeys.Text = Requirement(keys >= 1, $"Key (You have {keys})");
        // The button is shared by all raids and StartRaid leaves it disabled, so it is given back
        // here.
        startRaidButton.Does(() => StartRaid(raid._id)).Interactable = true;
        // Comes last, so that the panel is already filled when it replaces the list.
        Menu.ShowRaidPanel();
    }

    void StartRaid(string id)
    {
        // Disabled before the request goes out, so a second tap cannot send another start.
        startRaidButton.Interactable = false;
        Requests.Send("start_raid", $$"""{"raid_id":"{{id}}"}""");
    }
}
