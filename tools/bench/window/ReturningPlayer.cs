using Quelt.Desktop;
using Quelt.Drive;
using SkiaSharp;

namespace Quelt.Bench;

/// <summary>The data folder of a veteran who has accepted the licence, seen the guides and logged out.</summary>
sealed class ReturningPlayer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("thalvor-bench-");

    public ReturningPlayer()
    {
        using var game = new Driver(new DriverOptions
        {
            Game = new() { Data = Folder, Hero = GameOptions.Veteran },
            StartTime = TimeProvider.System.GetUtcNow() - TimeSpan.FromMinutes(5),
        });
        game.Login();
        GameManager.Instance.Logout();
        game.Wait(3).Restart().Wait(1);

        var button = game.Find<Node>("signInGuest").CanvasBounds;
        var pixel = game.Stage.ToPixels(button.Center with { X = button.X + 60 });
        using var picture = game.Capture();
        using var bitmap = SKBitmap.FromImage(picture);
        SignInButton = ((int)pixel.X, (int)pixel.Y, (uint)bitmap.GetPixel((int)pixel.X, (int)pixel.Y) & 0xFFFFFF);
    }

    public string Folder => folder.FullName;

    /// <summary>A pixel of the button that signs in, as it looks when nothing lies over it.</summary>
    public (int X, int Y, uint Color) SignInButton { get; }

    public void Dispose() => folder.Delete(recursive: true);
}
