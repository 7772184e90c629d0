using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Quelt.Platform;

/// <summary>This computer, as far as it describes itself; each value can be replaced.</summary>
public sealed class LocalDevice : IDevice
{
    public event Action<string>? LinkDelivered;
    public event Action? Resumed;

    public string LastLink { get; set; } = "";
    public string SystemDescription { get; set; } = RuntimeInformation.OSDescription;
    public string Model { get; set; } = $"Desktop {RuntimeInformation.OSArchitecture}";
    public TimeSpan BaseUtcOffset { get; set; } = TimeZoneInfo.Local.BaseUtcOffset;
    public string Language { get; set; } = LanguageOf(CultureInfo.CurrentUICulture);

    /// <summary>Set for a server on another machine. The local one can be reached without any network.</summary>
    public bool NeedsNetwork { get; set; }

    /// <summary>Acts as if no server could be reached.</summary>
    public bool Offline { get; set; }

    public bool IsNetworkReachable => !Offline && (!NeedsNetwork || NetworkInterface.GetIsNetworkAvailable());

    /// <summary>Brings the game back from the background, with the link that did so if there is one. Main thread only.</summary>
    public void Resume(string link = "")
    {
        if (link != "")
        {
            LastLink = link;
            LinkDelivered?.Invoke(link);
        }

        Resumed?.Invoke();
    }

    static string LanguageOf(CultureInfo culture)
    {
        while (culture.Parent.Name != "") culture = culture.Parent;
        return culture.Name == "" ? "English" : culture.EnglishName;
    }
}
