/*
 * Checks the monster figure by drawing it into a bitmap and measuring the pixels that are not
 * black. Ink gives their bounds at the present moment, and the bench moves time on between
 * measurements. The tests follow a creature through standing, striking, being hit, dying, reviving
 * and being replaced. They share one figure per case, placed so that Box holds its bounds in
 * bitmap pixels.
 */
using Quelt.Art;
using Quelt.Engine;
using SkiaSharp;

namespace Quelt.Tests;

public sealed class MonsterFigureTests : IDisposable
{
    /// <summary>
    /// Leaves 60 pixels free on the left and right and 40 above and below, so that a creature which
    /// overflows its box is seen to do so.
    /// </summary>
    static readonly Rect Box = new(60, 40, 120, 120);

    readonly TestStage bench = new();
    readonly SKBitmap bitmap = new(240, 200);
    readonly SKCanvas canvas;
    readonly MonsterFigure figure;

    public MonsterFigureTests()
    {
        canvas = new SKCanvas(bitmap);
        // Box counts y downwards but At counts it upwards, hence the minus.
        figure = bench.Show(new MonsterFigure().Sized(Box.Width, Box.Height).At(Anchor.TopLeft, Box.X, -Box.Y));
    }

    [Fact]
    public void EveryCreatureFillsItsBoxAndStandsOnItsBottomEdge()
    {
        Assert.All(Bestiary.Monsters.Concat(Bestiary.Bosses).Concat(Bestiary.Pets), creature =>
        {
            figure.Creature = creature;
            var ink = Ink();

            // Shrinking by -10 widens the box by 10 on each side. The ink equals its overlap with
            // that only if it lies wholly inside.
            Assert.Equal(ink, ink.Intersect(Box.Shrink(-10)));
            Assert.InRange(ink.Bottom, Box.Bottom - 2, Box.Bottom + 8);
            // The longer side must exceed 96 of the 120 pixels, so flat or narrow creatures pass
            // as well.
            Assert.True(Math.Max(ink.Width, ink.Height) > Box.Width * 0.8f);
        });
    }

    [Theory]
    [InlineData("wolf", false, 1)]
    [InlineData("orc", true, -1)]
    [InlineData("bat", false, 1)]
    public void ItStrikesTheWayItFacesAndRecoilsTheOther(string key, bool mirrored, int forwards)
    {
        (figure.Creature, figure.Mirrored) = (Bestiary.Find(key), mirrored);
        var rest = Ink().Center.X;

        figure.Attack();
        // The blow lands at the far point of the lunge, so the creature must be well forward at
        // BlowSeconds.
        Assert.InRange(AdvanceAfter(MonsterFigure.BlowSeconds), 10, 60);
        // Waits add up, so only the rest of the attack is waited for, after which the creature is
        // back in place.
        Assert.InRange(AdvanceAfter(MonsterFigure.AttackSeconds - MonsterFigure.BlowSeconds), -3, 3);
        figure.Hit();
        Assert.InRange(AdvanceAfter(0.07), -30, -4);

        float AdvanceAfter(double seconds)
        {
            bench.Wait(seconds);
            // Multiplying by forwards makes an advance positive for both directions: a mirrored
            // orc that moves 20 pixels left gives -20 * -1 = 20.
            return (Ink().Center.X - rest) * forwards;
        }
    }

    [Theory]
    [InlineData("wolf")]
    [InlineData("ogre")]
    [InlineData("ghost")]
    public void TheDeadLieStillUntilRevived(string key)
    {
        figure.Creature = Bestiary.Find(key);
        var standing = Ink().Y;
        figure.Die();
        bench.Wait(MonsterFigure.DeathSeconds + 0.1);
        // Y is the top edge and grows downwards, so a larger value means that the creature has
        // sunk.
        Assert.True(Ink().Y > standing + 15);

        figure.Attack();
        figure.Hit();
        figure.Die();
        bench.Wait(0.2);
        // A dead creature must ignore all three calls: had one started an animation, the stage
        // would want another frame.
        Assert.False(bench.Stage.NeedsRedraw);

        figure.Revive();
        bench.Wait(0.5);
        Assert.InRange(Ink().Y, standing - 12, standing + 12);
    }

    [Fact]
    public void TheNextCreatureArrivesAliveAndNoneLeavesTheBoxEmpty()
    {
        figure.Creature = Bestiary.Find("wolf");
        var standing = Ink();
        figure.Creature = Bestiary.Find("orc");
        figure.Die();
        bench.Wait(0.5);

        figure.Creature = Bestiary.Find("wolf");
        Assert.False(figure.IsDead);
        // Changing the creature also clears the death and its movement, so the wolf looks exactly
        // as at the start, without any wait.
        Assert.Equal(standing, Ink());

        figure.Creature = null;
        // Without a creature an attack must do nothing, not throw.
        figure.Attack();
        bench.Frame();
        Assert.True(Ink().IsEmpty);
    }

    [Fact]
    public void IdlingAllocatesNothing()
    {
        figure.Creature = Bestiary.Find("server_boss");
        // The first round is not measured, so that one-time setup does not count.
        Idle();
        Assert.Equal(0, Allocations.Of(Idle));

        void Idle()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                bench.Frame();
                bench.Stage.Draw(canvas);
            }
        }
    }

    public void Dispose()
    {
        bench.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
        Assert.Empty(bench.Stage.Errors);
    }

    /// <summary>Draws a frame and gives the bounds of all that is not background, the shadow included.</summary>
    Rect Ink()
    {
        // DefaultIfEmpty supplies an empty Rect when nothing is drawn, as Aggregate would throw on
        // an empty sequence.
        bench.Stage.Draw(canvas);
        return bitmap.Pixels.Index()
            .Where(pixel => pixel.Item != SKColors.Black)
            .Select(pixel => new Rect(pixel.Index % bitmap.Width, pixel.Index / bitmap.Width, 1, 1))
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Union(next));
    }
}
