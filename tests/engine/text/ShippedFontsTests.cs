/*
 * Checks that the game can draw its languages with the fonts it brings. One test looks up the
 * characters of the embedded language tables in two embedded fonts. The other renders gallery
 * pictures in separate driver processes, with and without the system's fonts, and compares them
 * pixel by pixel.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Quelt.Drive;
using Quelt.Engine;
using SkiaSharp;

namespace Quelt.Tests;

public sealed class ShippedFontsTests
{
    [Fact]
    public void Every_character_of_every_language_is_in_a_font_that_the_game_brings()
    {
        using var sans = Shipped("OpenSans-Regular.ttf");
        using var ideographs = Shipped("WenQuanYiMicroHei.ttf");
        var tables = typeof(WebMessage).Assembly.GetManifestResourceNames().Where(name => name.StartsWith("languages/")).ToList();
        // Without this, a changed resource prefix would leave nothing to check and the test would
        // pass.
        Assert.NotEmpty(tables);

        // Gathers what is missing from all tables before failing, each character once a table and
        // in order.
        var lacking = new SortedSet<string>();
        foreach (var table in tables)
        {
            using var stream = typeof(WebMessage).Assembly.GetManifestResourceStream(table)!;
            foreach (var text in JsonSerializer.Deserialize<Dictionary<string, string>>(stream)!.Values)
            {
                // Runes and not chars, so a character outside the basic plane is looked up whole
                // and not as two halves.
                foreach (var character in text.EnumerateRunes().Where(IsDrawn))
                {
                    if (!sans.ContainsGlyph(character.Value) && !ideographs.ContainsGlyph(character.Value))
                        lacking.Add($"{table}: U+{character.Value:X4} {character}");
                }
            }
        }
        // scripts/fonts takes into the Chinese and Korean face whatever of the tables it has.
        Assert.Empty(lacking);
    }

    [Theory]
    [InlineData("en", "sampler-languages", "login", "mail_preview-plain", "popup-item", "start", "battle_live-hit")]
    [InlineData("ko", "login", "settings-languages", "popup-chest-content")]
    [InlineData("zh", "login", "mail_preview-plain", "popup-item")]
    public void The_gallery_looks_the_same_with_the_systems_fonts_and_with_none(string language, params string[] exhibits)
    {
        var folder = Directory.CreateTempSubdirectory("thalvor-fonts-");
        try
        {
            // A configuration that names no font folders, so the second driver finds none of the
            // system's fonts.
            var noFonts = Path.Combine(folder.FullName, "fonts.conf");
            File.WriteAllText(noFonts, "<?xml version=\"1.0\"?>\n<fontconfig></fontconfig>\n");
            var withFonts = Render(Path.Combine(folder.FullName, "with"), language, exhibits, fontConfig: null);
            var without = Render(Path.Combine(folder.FullName, "without"), language, exhibits, noFonts);

            // The names are compared first, so a picture missing from one run fails here and not
            // as a failed lookup below.
            Assert.Equal(withFonts.Keys.Order(), without.Keys.Order());
            Assert.All(withFonts, picture => Assert.True(
                picture.Value.SequenceEqual(without[picture.Key]), $"{picture.Key} differs without the system's fonts"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static SKFont Shipped(string file)
    {
        // A stream of null means that the assembly holds no such font, and the check below stops
        // there.
        using var stream = typeof(TextStyle).Assembly.GetManifestResourceStream($"fonts/{file}");
        Assert.NotNull(stream);
        using var data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data));
    }

    /// <summary>
    /// White space, control and format characters, such as the zero-width space, leave no ink and
    /// need no glyph.
    /// </summary>
    static bool IsDrawn(Rune character) =>
        !Rune.IsWhiteSpace(character) && Rune.GetUnicodeCategory(character) is not (UnicodeCategory.Control or UnicodeCategory.Format);

    /// <summary>Renders exhibits in a driver of its own, since the fonts that a process finds are fixed at its start.</summary>
    static Dictionary<string, byte[]> Render(string folder, string language, string[] exhibits, string? fontConfig)
    {
        using var driver = Programs.Start(
            "dotnet", [Programs.DriverFile, "gallery", "--language", language, "--output", folder, .. exhibits],
            environment: new Dictionary<string, string?> { ["FONTCONFIG_FILE"] = fontConfig });
        var said = driver.StandardOutput.ReadToEnd() + driver.StandardError.ReadToEnd();
        driver.WaitForExit();
        // Checked before the folder is read, with the driver's own output as the message, so a
        // failed run is not taken for missing pictures.
        Assert.True(driver.ExitCode == 0, said);

        // Keyed by file name alone, so that the two folders can be matched. The pictures are
        // decoded because the comparison is of pixels, not of how the files are packed.
        return Directory.GetFiles(folder, "*.png").ToDictionary(file => Path.GetFileName(file), file =>
        {
            using var picture = SKBitmap.Decode(file);
            return picture.Bytes;
        });
    }
}
