namespace Quelt;

/// <summary>The device's preference store as the settings use it: every value lies under the digest of its name.</summary>
static class Stored
{
    public static int Number(string name, int absent) => Game.Services.Preferences.GetInt(Cryptography.GetSHA256(name), absent);

    public static bool Flag(string name, bool absent = false) => Number(name, absent ? 1 : 0) == 1;

    public static string Text(string name, string absent) =>
        Game.Services.Preferences.GetString(Cryptography.GetSHA256(name), absent);

    public static void Save(string name, int value) => Game.Services.Preferences.SetInt(Cryptography.GetSHA256(name), value);

    public static void Save(string name, bool value) => Save(name, value ? 1 : 0);

    public static void Save(string name, string value) =>
        Game.Services.Preferences.SetString(Cryptography.GetSHA256(name), value);
}
