/*
 * Checks the hero figure by drawing it into a small bitmap and measuring the result. Draw renders
 * the current state without moving time on, Photograph compares whole pictures, and Outline
 * measures the solid body. Time passes only through the stage's Wait and Tick. The tests cover
 * loading a look, dyes, build and mirroring, the rules between animations and poses, and idling
 * without allocations.
 */
using Quelt.Art;
using Quelt.Engine;
using SkiaSharp;

namespace Quelt.Tests;

public sealed class HeroFigureTests : IDisposable
{
    /// <summary>
    /// The 800 units of the figure become the 200 pixels of the bitmap, and its padding of 200
    /// units becomes 50, which puts the feet on row 150.
    /// </summary>
    const float PixelsPerUnit = 0.25f;

    readonly TestStage stage = new();
    readonly SKBitmap bitmap = new(200, 200);
    readonly HeroFigure figure;

    // The feet stand on row 150 of the bitmap.
    public HeroFigureTests() => figure = stage.Show(new HeroFigure().Sized(800).Padded(200));

    public void Dispose()
    {
        stage.Dispose();
        bitmap.Dispose();
        Assert.Empty(stage.Stage.Errors);
    }

    /// <summary>
    /// The last two cases lack the closing brace and give a number where a text belongs. Each
    /// spoils the whole description, so not even the readable hair is taken over.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{"Hair": "Bob" """)]
    [InlineData("""{"Hair": "Bob", "BodyScaleX": 1.2}""")]
    public void An_unreadable_description_is_refused_and_changes_nothing(string? json)
    {
        Assert.False(figure.TryLoad(json));
        Assert.Equal(Appearance.Default, figure.Appearance);
    }

    [Fact]
    public void Half_a_surrogate_pair_costs_only_the_part_that_it_stands_in()
    {
        // C# resolves this escape itself, so the JSON holds a real lone surrogate and not an
        // escape sequence.
        Assert.True(figure.TryLoad("{\"Hair\": \"Bob\", \"Cape\": \"\ud83d\"}"));
        Assert.Equal(("Bob", null), (figure.Appearance[PartCategory.Hair]?.Name, figure.Appearance[PartCategory.Cape]));
    }

    [Fact]
    public void Every_part_shows_on_the_figure_and_takes_its_dye()
    {
        foreach (var category in Wardrobe.Categories)
        {
            var looks = Wardrobe.PartsOf(category).Select(part => Appearance.Bare.With(part)).ToList();
            // The bare look joins in, so that a part that draws nothing is caught as its double.
            if (category is not (PartCategory.Head or PartCategory.Body)) looks.Add(Appearance.Bare);
            if (Wardrobe.PartsOf(category)[0].Dye is { } dye && category is not (PartCategory.Gloves or PartCategory.Boots))
            {
                // The first part in pure green must differ from its undyed self, or the dye has no
                // effect.
                looks.Add(looks[0].Painted(dye, Color.FromRgb(0x00FF00)));
            }

            // Each look is drawn and compared as a whole picture, so one differing pixel is
            // enough.
            Assert.True(looks.Select(Photograph).Distinct().Count() == looks.Count, $"Two looks of {category} are alike.");
        }
    }

    [Fact]
    public void The_feet_stay_on_the_ground_whatever_the_build_and_a_mirrored_hero_faces_left()
    {
        var ordinary = Outline();
        // The absurd height must be capped on loading or drawing: the figure may grow by only 10
        // to 25 pixels, with its feet where they were.
        Assert.True(figure.TryLoad((Appearance.Default with { BodyWidth = 1.3f, BodyHeight = 1e6f }).ToJson()));
        var large = Outline();
        figure.Mirrored = true;
        var mirrored = Outline();

        Assert.InRange(ordinary.Bottom, 145, 150);
        Assert.InRange(large.Bottom, 145, 150);
        Assert.InRange(large.Height - ordinary.Height, 10, 25);
        Assert.True(large.Width > ordinary.Width);
        // Mirroring in 200 columns sends column x to 199 - x, so a right edge at 120 becomes a
        // left edge at 79, and the two add up to 199.
        Assert.InRange(mirrored.Left + large.Right, 197, 201);
    }

    [Theory]
    [InlineData("SlashMelee1H")]
    [InlineData("Hit")]
    public void An_animation_moves_the_hero_at_the_given_speed_and_ends_by_itself(string animation)
    {
        var standing = Outline();

        figure.Play(animation, speed: 2);
        stage.Wait(0.12);
        // Measured in the middle of the movement, and either direction counts.
        Assert.True(Math.Abs(Outline().Right - standing.Right) > 4);

        stage.Wait(0.12);
        Assert.Null(figure.Playing);
        // Playing is null already, but the figure gets a moment more to settle into its stance
        // before it is measured.
        stage.Wait(0.2);
        Assert.InRange(Outline().Right - standing.Right, -2, 2);
    }

    [Fact]
    public void Being_told_to_stand_ends_a_victory_but_not_a_strike()
    {
        figure.Play("Victory");
        // A victory does not end by itself, so after five seconds it must still be playing.
        stage.Wait(5);
        Assert.Equal("Victory", figure.Playing);
        figure.Pose = HeroPose.Standing;
        Assert.Null(figure.Playing);

        // Climbing comes first so that Standing is a real change of pose while the strike is
        // running.
        figure.Pose = HeroPose.Climbing;
        figure.Play("SlashMelee1H");
        figure.Pose = HeroPose.Standing;
        Assert.Equal("SlashMelee1H", figure.Playing);
    }

    [Fact]
    public void A_fallen_hero_stays_down_until_reset()
    {
        var standing = Outline();
        figure.Play("Hit");
        figure.Pose = HeroPose.Fallen;
        // Neither the hit under way nor a new victory may raise a fallen hero; he must end up
        // lower than 70% of his standing height.
        figure.Play("Victory");
        stage.Wait(1);
        Assert.True(Outline().Height < standing.Height * 0.7);

        figure.ResetAnimation();
        // No time passes after the reset, so the hero must stand again at once.
        Assert.InRange(Outline().Height - standing.Height, -2, 2);
    }

    [Fact]
    public void Breathing_and_blinking_allocate_nothing()
    {
        using var canvas = new SKCanvas(bitmap);
        // An unmeasured round first lets one-time setup happen outside the measurement. Each round
        // covers 80 * 0.05 = 4 seconds, to leave room for breathing and blinking.
        Idle();
        Assert.Equal(0, Allocations.Of(Idle));

        void Idle()
        {
            for (var frame = 0; frame < 80; frame++)
            {
                stage.Stage.Tick(0.05);
                stage.Stage.Draw(figure, canvas, PixelsPerUnit);
            }
        }
    }

    string Photograph(Appearance look)
    {
        figure.Appearance = look;
        Draw();
        return Convert.ToBase64String(bitmap.Bytes);
    }

    /// <summary>The bounds of the solid pixels, which leaves the shadow out.</summary>
    SKRectI Outline()
    {
        Draw();
        // Pixels come row by row: index 30,125 in 200 columns is column 125 of row 150.
        var solid = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 200)
            .Select(pixel => new SKPointI(pixel.Index % bitmap.Width, pixel.Index / bitmap.Width)).ToList();
        // The right and bottom edges are the last solid pixels themselves, so the height is one
        // less than the number of rows. A picture without solid pixels makes Min throw.
        return new(solid.Min(p => p.X), solid.Min(p => p.Y), solid.Max(p => p.X), solid.Max(p => p.Y));
    }

    void Draw()
    {
        using var canvas = new SKCanvas(bitmap);
        stage.Stage.Draw(figure, canvas, PixelsPerUnit);
    }
}
