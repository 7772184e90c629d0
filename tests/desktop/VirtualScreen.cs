using System.Diagnostics;
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

/// <summary>The real game in its window on a virtual screen, with a mouse and a keyboard.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly VirtualDisplay display = new();
    string? window;

    public VirtualScreen(params string[] options) : this("dotnet", [Programs.GameFile, .. options], null) => _ = Window;

    /// <summary>A game started by another program, such as a compatibility layer; its window is looked for once needed.</summary>
    public VirtualScreen(string program, string[] arguments, IReadOnlyDictionary<string, string?>? environment) =>
        Game = display.Start(program, arguments, environment);

    public Process Game { get; }

    string Window => window ??= Do("search", "--sync", "--onlyvisible", "--name", "Thalvor").Trim();

    /// <summary>Starts the game once more on this screen.</summary>
    public Process StartAnother(params string[] options) => display.Start("dotnet", [Programs.GameFile, .. options]);

    public bool IsUnderPointer() =>
        Do("mousemove", "--window", Window, "100", "100", "getmouselocation", "--shell").Split('\n').Contains($"WINDOW={Window}");

    public void Click(Vector2 canvasPoint)
    {
        var width = int.Parse(Do("getwindowgeometry", "--shell", Window).Split("WIDTH=")[1].Split('\n')[0]);
        var pixel = canvasPoint * width / Stage.Width;
        Do(
            "windowfocus", Window, "mousemove", "--window", Window, $"{(int)pixel.X}", $"{(int)pixel.Y}", "sleep", "0.1",
            "click", "1");
    }

    public string Do(params string[] arguments) => display.Do(arguments);

    public void Dispose()
    {
        Game.Kill();
        Game.WaitForExit();
        display.Dispose();
    }
}
