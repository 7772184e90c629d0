using Microsoft.Extensions.Logging;

namespace Quelt;

public sealed partial class SocialManager
{
    /// <summary>What the tap of a row of players does: the answer opens that player's card.</summary>
    public static void AskForPlayerCard(string id) => Requests.Ask("get_player_info", $$"""{"player_id": "{{id}}"}""");

    /// <summary>The same for the kinds of card that the server tells apart: "guild" and "season".</summary>
    public static void AskForPlayerCard(string id, string type) =>
        Requests.Ask("get_player_info", $$"""{"player_id": "{{id}}", "type": "{{type}}"}""");

    public void UpdatePlayerInfoAvatar(string json, bool king, int arena)
    {
        playerInfoStage.Active = true;
        characterPlayerInfo.TryLoad(json);
        kingIconPlayerInfo.Active = king;
        if (ArenaPictures.Badges.ElementAtOrDefault(arena) is { } badge) arenaIconPlayerInfo.Picture = badge;
        else Game.Log.LogWarning("There is no badge for arena {Arena}.", arena);
    }
}
