/*
 * Checks columns, scroll views, buttons and recycling lists on a TestStage of 1080 by 1920 units.
 * Each test shows a node, changes it or sends pointer events through bench.Input, lets frames pass
 * so that layout catches up, and then reads bounds, offsets, child counts or taps.
 */
using Quelt.Art;
using Quelt.Engine;
using SkiaSharp;

namespace Quelt.Tests;

/// <summary>Layout, the pointer and the lists.</summary>
public sealed class WidgetTests : IDisposable
{
    readonly TestStage bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Padding leaves 1720 of the 1920 units. Less the head's 100 and two gaps of 10, 1600 are
    /// shared 1 to 3, so the last child gets 1200 and starts at 100 + 100 + 10 + 400 + 10 = 620.
    /// Once alone it takes all 1720, without gaps, and a Y of 30 lifts it from 100 to 70.
    /// </summary>
    [Fact]
    public void Flexible_children_share_what_is_left_and_hidden_ones_give_their_room_back()
    {
        Node head = new Node().Tall(100), one = new Node().Grow(), three = new Node().Grow(3);
        bench.Show(new Column(head, one, three) { Gap = 10, Padding = 100 });
        Assert.Equal(new Rect(100, 620, 880, 1200), three.CanvasBounds);

        head.Active = one.Active = false;
        three.Y = 30;
        bench.Frame();
        Assert.Equal(new Rect(100, 70, 880, 1720), three.CanvasBounds);
    }

    [Fact]
    public void A_long_list_is_made_as_far_as_it_is_scrolled_and_a_refresh_keeps_the_place()
    {
        var list = new Column();
        var view = bench.Show(new ScrollView(list));
        list.SetRows(Rows());
        Frames(5);
        // It takes 20 rows of 100 to fill the 1920 units, so fewer would leave a hole, while 1000
        // would mean that nothing was put off.
        Assert.InRange(list.Children.Count, 20, 200);

        for (var turn = 0; turn < 20; turn++)
        {
            // The end is that of the rows made so far, so reaching the last row takes several
            // turns.
            view.ScrollToEnd();
            Frames(2);
        }

        Assert.Equal(1000, list.Children.Count);
        list.SetRows(Rows());
        Frames(1);
        Assert.Equal(1000 * 100 - Stage.Height, view.Offset);

        list.Clear();
        list.SetRows(Rows());
        // Clearing must also drop rows that are still to be made, or the next frames would add
        // them.
        list.Clear();
        Frames(2);
        Assert.Empty(list.Children);

        static IEnumerable<Node> Rows() => Enumerable.Range(0, 1000).Select(_ => new Node().Tall(100));

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++) bench.Frame();
        }
    }

    [Fact]
    public void A_drag_cancels_the_tap_and_the_position_survives_a_rebuild()
    {
        var taps = 0;
        var rows = new Column(Rows());
        var view = bench.Show(new ScrollView(rows));
        bench.Input.PointerDown(new(500, 900));
        bench.Input.PointerMove(new(500, 600));
        bench.Input.PointerUp(new(500, 600));
        rows.SetChildren(Rows());
        bench.Frame();

        // The pointer moves up by 300, which becomes the offset. Forty rows of 150 are far taller
        // than the stage, so no limit cuts it short.
        Assert.Equal((0, 300), (taps, view.Offset));

        IEnumerable<Node> Rows() => Enumerable.Range(0, 40).Select(_ => new Button().Tall(150).Does(() => taps++));
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("hidden")]
    [InlineData("unfocused")]
    public void A_press_that_is_interrupted_is_released_and_taps_nothing(string how)
    {
        var taps = 0;
        var button = bench.Show(new Button().Does(() => taps++));
        bench.Input.PointerDown(new(500));
        if (how == "covered") bench.Show(new Node { BlocksPointer = true });
        if (how == "hidden") button.Active = false;
        if (how == "unfocused") bench.Input.LoseFocus();
        bench.Frame();
        bench.Input.PointerUp(new(500));

        Assert.Equal((0, false), (taps, button.IsPressed));
    }

    [Fact]
    public void A_recycling_list_holds_only_the_rows_in_view()
    {
        var list = bench.Show(new RecyclingList<Node>(() => new Node(), (row, index) => row.Name = $"{index}", _ => 150));
        list.Reload(10_000);
        list.ScrollToEnd();
        bench.Frame();

        // 1920 / 150 is 12.8, so 13 rows fill the view, and 14 can touch it when both ends are
        // cut.
        Assert.InRange(list.Content.Children.Count, 13, 14);
        Assert.Equal(Stage.Height, list.Content.Children.Single(row => row.Name == "9999").CanvasBounds.Bottom, tolerance: 1);
    }

    [Fact]
    public void A_still_frame_needs_no_drawing_and_a_scrolling_one_allocates_nothing()
    {
        // Made beforehand, since building a title while binding a row would count as an
        // allocation.
        string[] titles = [.. Enumerable.Range(0, 40).Select(index => $"Row {index}")];
        var view = new RecyclingList<ListRow>(
            () => new(Icons.Mail), (row, index) => row.Face.Title.Text = titles[index], _ => 140);
        bench.Show(view.Tall(1700)).Reload(titles.Length);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var canvas = surface.Canvas;
        bench.Stage.Viewport = new(540, 960);
        // A first run lets rows and caches come into being, so that the second measures only the
        // steady state.
        ScrollDownAndUp();
        Assert.Equal(0, Allocations.Of(ScrollDownAndUp));

        bench.Frame();
        Assert.False(bench.Stage.NeedsRedraw);

        // The offset goes from 0 up to 2000 and back to 0, so each run starts where the last one
        // ended.
        void ScrollDownAndUp()
        {
            for (var step = -20; step <= 20; step++)
            {
                view.Offset = 2000 - Math.Abs(step) * 100;
                bench.Frame();
                bench.Stage.Draw(canvas);
            }
        }
    }
}
