using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Quelt.Platform;

/// <summary>The addresses that a publisher fills in. They live in one file, which starts out with these defaults.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    /// <summary>The game server's wss address; empty plays against the local server.</summary>
    public string Server { get; set; } = "";

    public string AccountEmail { get; set; } = "accounts@thalvor.example";
    public string HelpEmail { get; set; } = "help@thalvor.example";
    public string FeedbackEmail { get; set; } = "feedback@thalvor.example";
    public string StoreUrl { get; set; } = "https://store.example/thalvor";
    public string PlayUrl { get; set; } = "https://thalvor.example/play";
    public string WebsiteUrl { get; set; } = "https://thalvor.example";
    public string TermsUrl { get; set; } = "https://thalvor.example/terms";
    public string PrivacyUrl { get; set; } = "https://thalvor.example/privacy";
    public string ChatServerUrl { get; set; } = "https://chat.example/thalvor";
    public string SocialHandle { get; set; } = "@thalvor";

    public GamesServiceIds GamesService { get; set; } = new();

    /// <summary>Reads the file. It is edited by hand, so one with a mistake stays as it is and the defaults apply.</summary>
    public static Settings Load(DataFolder data, ILogger log)
    {
        var path = data.PathOf(FileName);
        try
        {
            if (File.Exists(path))
                return JsonSerializer.Deserialize(File.ReadAllText(path), PlatformJson.Default.Settings) ?? new();

            data.WriteJson(FileName, new Settings(), PlatformJson.Default.Settings);
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsRefusal(error))
        {
            log.LogError("{File} cannot be used, so the default settings apply: {Reason}", path, error.Message);
        }

        return new Settings();
    }
}
