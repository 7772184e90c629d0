namespace Quelt;

/// <summary>Why the server ended the session: what the analytics are told and what the player reads.</summary>
sealed record CloseReason(string Logged, string Title, string Text)
{
    const string CustomPrefix = "CUSTOM|";
    const string Break = "Technical break";
    const string Updating = "We are updating our servers, please give us about 10 minutes. Thank you very much in advance!";

    public bool Popup { get; init; } = true;

    public bool NeedsUpdate { get; init; }

    public static CloseReason ServerUnavailable => new("server_unavailable", Break, LongMaintenance);

    /// <summary>The game's own server did not start: no update will help, and the player is told what went wrong.</summary>
    public static CloseReason ServerNotStarted(string reason) => new(
        "server_unavailable",
        Error,
        $"The game could not start its own server. {AsSentence(reason)} If starting Thalvor again does not help, please let us "
        + $"know at {Game.Services.Settings.HelpEmail}.");

    static string Error => Lang.GetText("ERROR");

    static string WriteToUs => $"Please write an email to {Game.Services.Settings.AccountEmail} to clarify the situation.";

    static string LongMaintenance =>
        $"{Updating} However, if the error persists for a longer time, please let us know at "
        + $"{Game.Services.Settings.HelpEmail}. We will try to help you.";

    /// <summary>The meaning of a close frame's reason, or null if it is not one of the server's.</summary>
    public static CloseReason? Parse(string reason) => reason switch
    {
        "Unauthorized" => new("unauthorized", Error, "Login failed! Please try again."),
        "Blocked" => new("blocked", Error, $"Your account is blocked. {WriteToUs}"),
        "Double session" => new("double_session", "Session error", "Your account is already logged in on another device."),
        "Deleted" => new("deleted", Error, $"Your account is deleted. {WriteToUs}"),
        "Maintenance" => new("maintenance", Break, Updating),
        "Beta end" => new("beta_end", Break,
            "Beta is over. Thanks to everyone for participating. The server is now being prepared for the official start, "
            + "which will take place on 2021-01-23 11:00 (UTC +00:00)"),
        "Obsolete version" => new("obsolete_version", "Update available!",
            "Please update Thalvor to the latest version. Game page will open soon. Thank you very much!") { NeedsUpdate = true },
        "Empty" => new("custom", "", "") { Popup = false },
        _ when reason.StartsWith(CustomPrefix, StringComparison.Ordinal) => Custom(reason),
        _ => null,
    };

    // A system's message may lack its full stop.
    static string AsSentence(string text)
    {
        var trimmed = text.TrimEnd();
        return trimmed.EndsWith('.') ? trimmed : $"{trimmed}.";
    }

    static CloseReason Custom(string reason) => reason.Split('|') is [_, var title, var text]
        ? new(text, title, text)
        : new("custom_maintenance", Break, LongMaintenance);
}
