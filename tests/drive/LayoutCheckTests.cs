using Quelt.Art;
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class LayoutCheckTests
{
    [Theory]
    [InlineData("does not fit its box")]
    [InlineData("shows raw markup")]
    [InlineData("has a character that no font can draw")]
    [InlineData("has no picture")]
    [InlineData("lies off the canvas")]
    [InlineData("overlaps")]
    public void A_broken_layout_fails_the_check_for_its_reason(string flaw)
    {
        using var game = new Driver(server: "none");
        game.Show(new Node(flaw switch
        {
            "does not fit its box" => Ui.Value("Far too long a text for so small a box").Sized(120, 50),
            "shows raw markup" => Ui.Text("<color=nonsense>Gold"),
            "has a character that no font can draw" => Ui.Text("\U0010FFFD"),
            "has no picture" => Ui.Icon(null, 100),
            "lies off the canvas" => Ui.Plain("Away").Wide(300).At(Anchor.Right, 200),
            _ => new Node(Ui.Plain("One").Wide(300), Ui.Plain("Two").Wide(300).At(Anchor.Center, 100)),
        }));

        Assert.Contains(game.Flaws(), found => found.Contains(flaw));
    }
}
