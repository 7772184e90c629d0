using System.Diagnostics;
using Quelt.Engine;

namespace Quelt.Tests;

/// <summary>The real game in its window on a virtual screen, with a mouse and a keyboard.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly Process screen;
    readonly string display, window;

    public VirtualScreen(params string[] options)
    {
        screen = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "900x1100x24", "-nolisten", "tcp"], display: null);
        display = $":{screen.StandardOutput.ReadLine()}";
        Game = Start("dotnet", [GameFile, .. options], display);
        window = Do("search", "--sync", "--onlyvisible", "--name", "Thalvor").Trim();
    }

    public static string GameFile => Path.Combine(AppContext.BaseDirectory, "Thalvor.dll");

    public Process Game { get; }

    public static Process Start(string program, string[] arguments, string? display)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} does not start.");
    }

    public void Click(Vector2 canvasPoint)
    {
        var width = int.Parse(Do("getwindowgeometry", "--shell", window).Split("WIDTH=")[1].Split('\n')[0]);
        var pixel = canvasPoint * width / Stage.Width;
        Do("windowfocus", window, "mousemove", "--window", window, $"{(int)pixel.X}", $"{(int)pixel.Y}", "sleep", "0.1", "click", "1");
    }

    /// <summary>Runs xdotool on this screen and gives what it prints.</summary>
    public string Do(params string[] arguments)
    {
        using var tool = Start("timeout", ["60", "xdotool", .. arguments], display);
        return tool.StandardOutput.ReadToEnd();
    }

    public void Dispose()
    {
        Game.Kill();
        Game.WaitForExit();
        screen.Kill();
    }
}
