namespace Quelt.Server;

/// <summary>
/// What the popup of a refusal says in its title: what happened, in a few words, so that running out of gems or choosing
/// a name that is too short does not read like a fault. Every refusal takes one of these.
/// </summary>
public static class RefusalTitles
{
    /// <summary>The server failed; the player did nothing wrong.</summary>
    public const string Fault = "Error";

    /// <summary>The client wrote a request in a form that the game's server does not read.</summary>
    public const string MalformedRequest = "Malformed request";

    public const string NotFound = "Not found";
    public const string NotOwned = "Not yours";
    public const string NotPossible = "Not possible";
    public const string NotAllowed = "Not allowed";
    public const string KingsOnly = "Kings only";
    public const string NotVerified = "Not verified";
    public const string NotYet = "Not yet";
    public const string NotUnlocked = "Locked";
    public const string LevelTooLow = "Level too low";
    public const string NotStrongEnough = "Not strong enough";
    public const string Wounded = "Too wounded";
    public const string AwayInTheRuins = "Away in the ruins";
    public const string StillBusy = "Still busy";
    public const string StillWorn = "Still worn";
    public const string RewardWaiting = "Reward waiting";
    public const string NothingToClaim = "Nothing to claim";
    public const string NothingToReset = "Nothing to reset";
    public const string AlreadyClaimed = "Already claimed";
    public const string AlreadyDone = "Already done";
    public const string AlreadyFull = "Already full";
    public const string LimitReached = "Limit reached";
    public const string InvalidAmount = "Invalid amount";
    public const string BagFull = "Bag full";
    public const string NoMainPet = "No main pet";
    public const string NameTooShort = "Name too short";
    public const string NameTooLong = "Name too long";
    public const string NameNotAllowed = "Name not allowed";
    public const string NameTaken = "Name taken";
    public const string NothingWritten = "Nothing written";
    public const string TooLong = "Too long";
    public const string Muted = "Muted";
    public const string NotInAGuild = "Not in a guild";
    public const string AlreadyInAGuild = "Already in a guild";
    public const string InvitationOnly = "Invitation only";
    public const string GuildFull = "Guild full";

    /// <param name="what">What the player calls the good, as <see cref="Goods.Title"/> gives it.</param>
    public static string NotEnough(string what) => $"Not enough {what}";
}
