/*
 * Checks that visual effects appear, end in time, leave the scene and run without allocating.
 * xUnit builds the class anew for each case, so each has its own stage and bitmap. Tests spawn an
 * effect into the scene, move time on through the bench, and judge by the drawn pixels, the
 * scene's children or the stage's wish to redraw.
 */
using Quelt.Art;
using SkiaSharp;

namespace Quelt.Tests;

public sealed class EffectsTests : IDisposable
{
    readonly TestStage bench = new();
    readonly SKBitmap bitmap = new(108, 192);
    readonly SKCanvas canvas;

    public EffectsTests()
    {
        canvas = new SKCanvas(bitmap);
        bench.Stage.Viewport = new(bitmap.Width, bitmap.Height);
    }

    public void Dispose()
    {
        bench.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
        // Errors that the stage collected fail a test even when its own assertions held.
        Assert.Empty(bench.Stage.Errors);
    }

    [Fact]
    public void Every_effect_shows_and_is_over_within_the_time_that_the_game_gives_it()
    {
        (IEnumerable<Effect> Effects, float Lifetime)[] groups =
        [
            ([.. Effects.RaidHits, .. Effects.Hits, .. Effects.CriticalHits], 1.5f),
            ([Effects.Dizzy, Effects.LifeStealToLeft, Effects.LifeStealToRight], 1.5f),
            ([Effects.Tap, .. Effects.Loot], 2),
            (Effects.Confetti, 3),
        ];

        foreach (var (effects, lifetime) in groups)
        {
            Assert.All(effects, effect =>
            {
                // Lifetime 0 means that the scene never removes the effect, as the case of 10
                // seconds below shows. The picture must therefore go dark because the effect
                // itself is over, not because it was taken away.
                effect.Spawn(bench.Stage.Scene, lifetime: 0);
                bench.Wait(0.1);
                Assert.True(ShowsAnything());
                bench.Wait(lifetime - 0.1);
                Assert.False(ShowsAnything());
            });
        }
    }

    /// <summary>
    /// Without a lifetime the effect's own applies, which for Tap ends between 0.3 and 1 second. A
    /// given one replaces it, and 0 keeps the effect for good.
    /// </summary>
    [Theory]
    [InlineData(null, 0.3, 1)]
    [InlineData(null, 1, 0)]
    [InlineData(2f, 1.9, 1)]
    [InlineData(2f, 2.1, 0)]
    [InlineData(0f, 10, 1)]
    public void An_effect_is_removed_after_its_lifetime(float? lifetime, double seconds, int left)
    {
        Effects.Tap.Spawn(bench.Stage.Scene, lifetime: lifetime);

        bench.Wait(seconds);

        Assert.Equal(left, bench.Stage.Scene.Children.Count);
    }

    [Fact]
    public void A_running_effect_allocates_nothing_and_a_spent_one_asks_for_no_frames()
    {
        Effects.Confetti[0].Spawn(bench.Stage.Scene, lifetime: 0);
        // Warms up first, so that what is set up once on the first frames is not counted.
        Play(seconds: 1.2);

        // Allocations.Of runs the work three times, so the effect is about 1.8 seconds old
        // afterwards. The 1.5 below take it past the 3 seconds that confetti may last.
        Assert.Equal(0, Allocations.Of(() => Play(seconds: 0.2)));

        Play(seconds: 1.5);
        bench.Frame();
        Assert.False(bench.Stage.NeedsRedraw);
    }

    void Play(double seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            bench.Frame();
            bench.Stage.Draw(canvas);
        }
    }

    bool ShowsAnything()
    {
        // Draws without moving time on. The empty stage is black, so any other colour counts as
        // something shown.
        bench.Stage.Draw(canvas);
        return bitmap.Pixels.Any(pixel => pixel != SKColors.Black);
    }
}
