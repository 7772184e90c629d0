using System.Buffers.Binary;
using System.Diagnostics;

namespace Quelt.Bench;

/// <summary>A virtual screen whose pixels can be read, of the size on which the game opens a window of 540 by 960.</summary>
sealed class Display : IDisposable
{
    const int Width = 900, Height = 1080;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("thalvor-screen-");
    readonly Process server;
    readonly FileStream pixels;
    readonly string name;

    public Display()
    {
        string[] options = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset"];
        server = Start(new ProcessStartInfo("Xvfb", [.. options, "-fbdir", folder.FullName]) { RedirectStandardError = true });
        name = $":{server.StandardOutput.ReadLine()}";
        pixels = new FileStream(folder.GetFiles().Single().FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0);
    }

    /// <summary>The arguments that start this very program with the runtime settings of the game.</summary>
    public static string[] Bench(string game, params string[] arguments) =>
        [
            "exec", "--runtimeconfig", Path.ChangeExtension(game, "runtimeconfig.json"), typeof(Display).Assembly.Location,
            .. arguments,
        ];

    /// <summary>Starts a .NET program on this screen. Its sound is mixed as for a real device, and thrown away.</summary>
    public Process Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments);
        start.Environment.Remove("WAYLAND_DISPLAY");
        (start.Environment["DISPLAY"], start.Environment["SDL_AUDIO_DRIVER"]) = (name, "dummy");
        return Start(start);
    }

    /// <summary>The colour, as 0xRRGGBB, at a pixel of the window, which stands in the middle of the screen.</summary>
    public uint ColorAt(int x, int y)
    {
        var index = (y + (Height - Rig.Height) / 2) * Width + x + (Width - Rig.Width) / 2;
        Span<byte> pixel = stackalloc byte[4];
        pixels.Seek((index - Width * Height) * pixel.Length, SeekOrigin.End);
        pixels.ReadExactly(pixel);
        return BinaryPrimitives.ReadUInt32LittleEndian(pixel) & 0xFFFFFF;
    }

    public void Dispose()
    {
        pixels.Dispose();
        server.Kill();
        server.WaitForExit();
        folder.Delete(recursive: true);
    }

    static Process Start(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        return Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} does not start.");
    }
}
