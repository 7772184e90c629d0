namespace Quelt.Desktop;

/// <summary>Which data and which server one run of the game uses.</summary>
public sealed record GameOptions
{
    /// <summary>The value of <see cref="Server"/> for a socket that opens at once and never answers.</summary>
    public const string NoServer = "none";

    public const string NewHero = "new";
    public const string Veteran = "veteran";

    /// <summary>The data folder; null leaves the choice to the program.</summary>
    public string? Data { get; init; }

    /// <summary>A wss address; null takes the one in the settings file, or else the local server.</summary>
    public string? Server { get; init; }

    /// <summary>A file with one more certificate to trust.</summary>
    public string? Certificate { get; init; }

    /// <summary>Whom the local server lets the player be.</summary>
    public string Hero { get; init; } = NewHero;

    /// <summary>The link that opened the game; empty if none did.</summary>
    public string Link { get; init; } = "";
}
