using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Quelt.Platform;

/// <summary>The device's key-value store. A change is saved at once; if that fails it still holds for this run.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    readonly DataFolder data;
    readonly ILogger log;
    readonly Dictionary<string, string> values = [];
    readonly bool unreadable;
    bool failing;

    public Preferences(DataFolder data, ILogger log)
    {
        this.data = data;
        this.log = log;
        try
        {
            values = data.ReadJson(FileName, PlatformJson.Default.DictionaryStringString) ?? [];
        }
        catch (Exception error) when (DataFolder.IsRefusal(error))
        {
            // Saving now would replace values that were never seen.
            unreadable = true;
            log.LogError("The preferences cannot be read and will not be saved: {Reason}", error.Message);
        }
    }

    /// <summary>Raised by the first of a run of changes that could not be saved.</summary>
    public event Action? SavingFailed;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value) return;
        values[key] = value;

        var failedBefore = failing;
        failing = unreadable || !TrySave();
        if (failing && !failedBefore) SavingFailed?.Invoke();
    }

    bool TrySave()
    {
        try
        {
            data.WriteJson(FileName, values, PlatformJson.Default.DictionaryStringString);
            return true;
        }
        catch (Exception error) when (DataFolder.IsRefusal(error))
        {
            log.LogError("The preferences could not be saved: {Reason}", error.Message);
            return false;
        }
    }
}
