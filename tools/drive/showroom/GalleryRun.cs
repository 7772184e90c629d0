/*
 * Turns the chosen exhibits into picture files, contact sheets and console messages. Run selects
 * them, then takes them batch by batch: Render makes and saves the pictures of a batch in
 * parallel, and Report prints the flaws and composes the sheet once all are done. Report also
 * disposes the pictures, so no more than one batch of them is held at a time.
 */
using System.IO.Enumeration;
using Quelt.Desktop;

namespace Quelt.Drive;

/// <summary>Renders exhibits into a folder, several at a time, and reports their flaws.</summary>
sealed class GalleryRun(string folder, DriverOptions options)
{
    const int PicturesPerContactSheet = 10;

    /// <summary>
    /// Renders the exhibits whose names begin with or match one of the patterns, or all; says whether all are sound.
    /// </summary>
    public bool Run(IReadOnlyList<string> patterns)
    {
        // Selection comes first because it throws on a bad name or pattern, which leaves the
        // folder as it was.
        var exhibits = Select([.. Gallery.All()], patterns);
        Directory.CreateDirectory(folder);
        // A shorter run writes fewer sheets, so those with higher numbers would otherwise remain
        // from an earlier one.
        foreach (var stale in Directory.GetFiles(folder, "contact-*.png")) File.Delete(stale);

        var broken = 0;
        foreach (var (index, batch) in exhibits.Chunk(PicturesPerContactSheet).Index())
        {
            var photographs = new Photograph[batch.Length];
            // Each render writes only its own slot, which needs no lock and keeps the exhibits in
            // order whichever finishes first.
            Parallel.For(0, batch.Length, at => photographs[at] = Render(batch[at]));
            broken += photographs.Count(photograph => photograph.Flaws.Count > 0);
            Report(photographs, $"contact-{index + 1}");
        }

        Console.WriteLine($"Gallery: {exhibits.Count - broken} sound, {broken} broken, in {folder}");
        return broken == 0;
    }

    static List<Exhibit> Select(List<Exhibit> all, IReadOnlyList<string> patterns)
    {
        // Names must be unique because they become file names. Without a duplicate the default
        // pair has a null key, and the check passes.
        if (all.CountBy(exhibit => exhibit.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new StartupException($"Two exhibits are named {twice}.");
        if (patterns.FirstOrDefault(pattern => !all.Any(exhibit => Matches(exhibit, pattern))) is { } unknown)
            throw new StartupException(
                $"No exhibit is named {unknown}. There are: {string.Join(' ', all.Select(each => each.Name))}");
        return patterns.Count == 0 ? all : all.FindAll(exhibit => patterns.Any(pattern => Matches(exhibit, pattern)));
    }

    /// <summary>
    /// Case is ignored, and the added star makes each pattern a prefix: "shop" matches "Shop-empty"
    /// too.
    /// </summary>
    static bool Matches(Exhibit exhibit, string pattern) => FileSystemName.MatchesSimpleExpression(pattern + "*", exhibit.Name);

    Photograph Render(Exhibit exhibit)
    {
        var photograph = Photograph.Take(exhibit, options);
        // Removes the picture of an earlier run, which would otherwise pass for the result of this
        // one.
        if (photograph.Image is null) File.Delete(PathOf(exhibit.Name));
        else Images.Save(photograph.Image, PathOf(exhibit.Name));
        return photograph;
    }

    void Report(Photograph[] photographs, string sheetName)
    {
        var pictures = new List<(string Caption, SkiaSharp.SKImage Image)>();
        foreach (var (name, image, flaws) in photographs)
        {
            foreach (var flaw in flaws) Console.WriteLine($"{name}: {flaw}");
            if (image is not null) pictures.Add((flaws.Count > 0 ? $"{name} (broken)" : name, image));
        }

        // Compose cannot lay out an empty list, as when no game of the batch yielded a picture.
        if (pictures.Count == 0) return;
        using var sheet = ContactSheet.Compose(pictures, options.Size);
        Images.Save(sheet, PathOf(sheetName));
        foreach (var (_, image) in pictures) image.Dispose();
    }

    string PathOf(string name) => Path.Combine(folder, $"{name}.png");
}
