/*
 * Plays one exhibit in a game of its own and returns the picture together with the flaws found.
 * The public Take owns the driver and turns any escaping exception into a photograph without a
 * picture, so one bad exhibit does not end the run. The private Take plays, checks and captures.
 * Whoever receives the photograph has to dispose its image.
 */
using SkiaSharp;

namespace Quelt.Drive;

/// <summary>What came of one exhibit: its picture, unless the game did not even start, and what is wrong with it.</summary>
public sealed record Photograph(string Name, SKImage? Image, IReadOnlyList<string> Flaws)
{
    static readonly SKColor Paper = new(0x2A, 0x20, 0x39);

    public static Photograph Take(Exhibit exhibit, DriverOptions options)
    {
        try
        {
            using var game = new Driver(options with { Game = new() { Hero = exhibit.Hero, Server = exhibit.Server } });
            return Take(exhibit, game);
        }
        catch (Exception error)
        {
            return new Photograph(exhibit.Name, null, [Explain(error)]);
        }
    }

    static Photograph Take(Exhibit exhibit, Driver game)
    {
        // Built outside the inner try, so a sheet that fails to build yields no picture, only the
        // error.
        var sheet = exhibit.Sheet?.Invoke();
        try
        {
            if (sheet is not null) game.Show(new Easel(sheet));
            exhibit.Play(game);
            game.Wait(exhibit.Rest);
        }
        catch (DriverException error)
        {
            // The picture shows how far the play got.
            game.ExpectsErrors = true;
            return new Photograph(exhibit.Name, Capture(game, sheet), [Explain(error)]);
        }

        if (exhibit.Frames > 1) return new Photograph(exhibit.Name, Film(exhibit, game, sheet), []);
        var flaws = new LayoutCheck(new Inspector(game.Stage), sheet ?? game.Stage.Root).Run();
        // KeyCheck switches through the languages but ends on the one it found, so the capture
        // below still shows that language.
        flaws.AddRange(KeyCheck.Run(game.Stage, sheet ?? game.Stage.Root));
        // An excuse drops every flaw whose message contains it, so a short one may hide more than
        // the flaw it was meant for.
        flaws.RemoveAll(flaw => exhibit.Excused.Any(flaw.Contains));
        return new Photograph(exhibit.Name, Capture(game, sheet), flaws);
    }

    static string Explain(Exception error) => error is DriverException ? $"{error.Message} {error.InnerException}" : $"{error}";

    static SKImage Capture(Driver game, Node? sheet)
    {
        if (sheet is null) return game.Capture();
        // A viewport twice as wide as the default draws the sheet at two pixels to the unit.
        var scale = game.Stage.Viewport.X / DriverOptions.DefaultSize.X;
        return Images.Draw(sheet.Size * scale, canvas => game.Stage.Draw(sheet, canvas, scale, Paper));
    }

    static SKImage Film(Exhibit exhibit, Driver game, Node? sheet)
    {
        var frames = new List<(string, SKImage)>();
        for (var frame = 0; frame < exhibit.Frames; frame++)
        {
            // Captures before it waits, so the first frame shows the moment the play ended: with
            // 0.1 seconds between them, frames are captioned 0 s, 0.1 s, 0.2 s.
            frames.Add((FormattableString.Invariant($"{frame * exhibit.SecondsBetweenFrames:0.##} s"), Capture(game, sheet)));
            game.Wait(exhibit.SecondsBetweenFrames);
        }

        var film = ContactSheet.Compose(frames);
        foreach (var (_, image) in frames) image.Dispose();
        return film;
    }
}
