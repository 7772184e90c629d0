/*
 * Sends the reward request for either action through DelayGemReward, which also thanks the player.
 * Joining sends it at the click, but rating first opens a popup, whose star count waits in
 * currentRate until SendGameRate reads it. The gem marks on the buttons are switched by type, and
 * a click hides the mark of its button.
 */
namespace Quelt;

// The gems for rating the game and for joining its chat server.
public sealed partial class MenuManager
{
    /// <summary>
    /// Ratings 1 to 3 lead to the feedback mail, 4 and 5 to RateGame.
    /// </summary>
    const int Stars = 5, MostStarsOfAComplaint = 3;

    int currentRate;

    static int PlayerLevel => StatsManager.Instance.Stats.level;

    public void ToggleDiamondsOnButton(string type, bool status)
    {
        if (type == "discord") gemsDiscord.Active = status;
        else if (type == "rate") gemsRate.Active = status;
    }

    static string escapeUrl(string url) => Uri.EscapeDataString(url);

    void OnClickGemsButton(string type)
    {
        // The visible mark is the condition for this reward: once a click has hidden it, further
        // clicks send nothing until it is shown again. The rating popup opens with or without its
        // mark.
        if (type == "discord" && gemsDiscord.Active)
        {
            DelayGemReward(rate: false);
            Game.LogEvent("gems_for_action", ("action", "join_discord"), ("player_lvl", PlayerLevel));
        }
        else if (type == "rate")
        {
            ToggleRatePopup(true);
            // Clears the stars of an earlier visit and so disables the send button until one is
            // picked.
            UpdateRateStars(0);
        }

        ToggleDiamondsOnButton(type, false);
    }

    void JoinChatServer()
    {
        // The link opens at each click, whether or not a reward is still due.
        GoToUrl(Game.Services.Settings.ChatServerUrl);
        OnClickGemsButton("discord");
    }

    void ToggleRatePopup(bool status) => ratePopup.Active = status;

    void UpdateRateStars(int count)
    {
        // Star indexes start at 0, so a count of 3 lights stars 0, 1 and 2.
        currentRate = Math.Clamp(count, 0, Stars);
        foreach (var (index, star) in rateStar.Index()) star.Picture = index < currentRate ? rateStarOn : rateStarOff;
        ratePopupButton.Interactable = currentRate != 0;
        ratePopupButton.Caption.Text = currentRate switch
        {
            0 => "",
            > MostStarsOfAComplaint => "I like this!",
            _ => "Requires corrections",
        };
    }

    void SendGameRate()
    {
        if (currentRate > MostStarsOfAComplaint) RateGame(update: false);
        else WriteFeedback();
        ToggleRatePopup(false);
        DelayGemReward(rate: true);
        Game.LogEvent("gems_for_action", ("action", "rate"), ("rating", currentRate), ("player_lvl", PlayerLevel));
    }

    static void WriteFeedback()
    {
        // Unescaped spaces, line breaks or an ampersand would break the query of the mailto link.
        var subject = escapeUrl("Feedback on Thalvor");
        var body = escapeUrl("Not everything I like in the game. I would like to report suggestions: \r\n-");
        Game.Services.Links.Open($"mailto:{Game.Services.Settings.FeedbackEmail}?subject={subject}&body={body}");
    }

    void DelayGemReward(bool rate)
    {
        Requests.Send(rate ? "btn_rate" : "btn_join_discord");
        ShowInfo("Thank you!", rate ? "Thanks for rating our game." : "Thanks for joining our discord server.");
    }
}
