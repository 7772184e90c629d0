using System.Diagnostics;

namespace Quelt.Drive;

/// <summary>Starts the game, the driver and their tools as processes of their own.</summary>
public static class Programs
{
    public static string GameFile => Path.Combine(AppContext.BaseDirectory, "Thalvor.dll");

    public static string DriverFile => typeof(Programs).Assembly.Location;

    /// <summary>Starts a program with its three streams redirected, on the given X display or on none.</summary>
    /// <param name="environment">Variables to set besides, or to remove where the value is null.</param>
    public static Process Start(
        string program, IEnumerable<string> arguments, string? display = null,
        IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // As outside a desktop session, where the system's libraries have most to complain of.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>()) start.Environment[name] = value;
        return Process.Start(start) ?? throw new DriverException($"{program} does not start.");
    }
}
