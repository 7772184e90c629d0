using System.Diagnostics;
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

/// <summary>The real game in its window on a virtual screen, with a mouse and a keyboard.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly VirtualDisplay display = new();
    readonly string window;

    public VirtualScreen(params string[] options)
    {
        Game = display.Start("dotnet", [Programs.GameFile, .. options]);
        window = Do("search", "--sync", "--onlyvisible", "--name", "Thalvor").Trim();
    }

    public Process Game { get; }

    /// <summary>Starts the game once more on this screen.</summary>
    public Process StartAnother(params string[] options) => display.Start("dotnet", [Programs.GameFile, .. options]);

    public bool IsUnderPointer() =>
        Do("mousemove", "--window", window, "100", "100", "getmouselocation", "--shell").Split('\n').Contains($"WINDOW={window}");

    public void Click(Vector2 canvasPoint)
    {
        var width = int.Parse(Do("getwindowgeometry", "--shell", window).Split("WIDTH=")[1].Split('\n')[0]);
        var pixel = canvasPoint * width / Stage.Width;
        Do(
            "windowfocus", window, "mousemove", "--window", window, $"{(int)pixel.X}", $"{(int)pixel.Y}", "sleep", "0.1",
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
