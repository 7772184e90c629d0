using System.Diagnostics;

namespace Quelt.Drive;

/// <summary>An X server that shows nothing, for running the real window.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server =
        Programs.Start("Xvfb", ["-displayfd", "1", "-screen", "0", "900x1100x24", "-nolisten", "tcp", "-noreset"]);

    readonly string name;

    public VirtualDisplay() => name = $":{server.StandardOutput.ReadLine()}";

    public Process Start(
        string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null) =>
        Programs.Start(program, arguments, name, environment);

    /// <summary>Runs xdotool on this display and gives what it prints.</summary>
    public string Do(params string[] arguments)
    {
        using var tool = Start("timeout", ["60", "xdotool", .. arguments]);
        return tool.StandardOutput.ReadToEnd();
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
