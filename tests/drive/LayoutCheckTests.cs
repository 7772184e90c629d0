/*
 * Checks the driver's two inspections of what is on the stage: Flaws, which reports broken
 * layouts, and KeysShown, which reports captions that show a translation key. Each of these tests
 * builds a small faulty screen, shows it in a game without a server and looks for the expected
 * report. A further test covers PagedList itself, which must hide an action on all rows while it
 * has no rows.
 */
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
    [InlineData("over an empty list")]
    [InlineData("gives no cue that it scrolls")]
    [InlineData("is shrunk far below its neighbours")]
    [InlineData("is shrunk far below its size")]
    public void A_broken_layout_fails_the_check_for_its_reason(string flaw)
    {
        using var game = new Driver(server: "none");
        // The flaw's text both picks the screen to build and is the fragment that the report must
        // contain, so a reworded report needs the same change here and in the test data. The last
        // arm serves "overlaps", the one case without an arm of its own: two buttons 300 wide, the
        // second only 100 from the center.
        game.Show(new Node(flaw switch
        {
            "does not fit its box" => Ui.Value("Far too long a text for so small a box").Sized(120, 50),
            "shows raw markup" => Ui.Text("<color=nonsense>Gold"),
            "has a character that no font can draw" => Ui.Text("\U0010FFFD"),
            "has no picture" => Ui.Icon(null, 100),
            "lies off the canvas" => Ui.Plain("Away").Wide(300).At(Anchor.Right, 200),
            "over an empty list" => EmptyListOffering(Ui.Plain("Decline all")),
            "gives no cue that it scrolls" => new ScrollView(Ui.Text(string.Join('\n', Enumerable.Repeat("A line", 20))))
                .Sized(400, 300),
            "is shrunk far below its neighbours" => Ui.Row(new[] { "Quests", "Shop", "Guild", "Extraordinary" }
                .Select(caption => Ui.Column(Ui.Text(caption, TextStyles.Small)).Sized(150, 60))),
            "is shrunk far below its size" => Ui.Text("You versus a foe with a very long name", TextStyles.Heading).Wide(400),
            _ => new Node(Ui.Plain("One").Wide(300), Ui.Plain("Two").Wide(300).At(Anchor.Center, 100)),
        }));

        // Other flaws may be reported beside the expected one, since a broken screen can break
        // more than one rule.
        Assert.Contains(game.Flaws(), found => found.Contains(flaw));
    }

    [Fact]
    public void A_caption_that_shows_a_key_is_flagged_in_each_language_that_shows_it()
    {
        using var game = new Driver(server: "none");
        game.Show(Ui.Column(
            Ui.Text("LEVEL"),
            Ui.Text("OK"),
            Ui.Text("Shop").Localized("SHOP"),
            Ui.Text("").With(label => label.AddComponent(new ShowsKeyIn("de")))));

        var flaws = game.KeysShown();

        // "LEVEL" is fixed text and is reported once for each language, while the last label shows
        // its key in "de" alone. With five languages that makes 5 + 1 = 6 reports. "OK" and the
        // localized "Shop" must add none.
        Assert.Equal(Lang.Codes.Count + 1, flaws.Count);
        Assert.Equal(Lang.Codes.Count, flaws.Count(flaw => flaw.Contains("\"LEVEL\"")));
        Assert.Contains(flaws, flaw => flaw.Contains("\"TROPHIES\"") && flaw.EndsWith("in \"de\""));
        // The inspection goes through the languages, so it must return to the one that was set
        // before.
        Assert.Equal("en", Lang.current_lang);
    }

    // A caption that one language leaves at its key.
    sealed class ShowsKeyIn(string code) : Language.LangBehaviour("TROPHIES")
    {
        /// <summary>
        /// Gives the raw key in the chosen language and the proper caption in the others, so the
        /// fault shows only if the check really switches languages.
        /// </summary>
        protected override void UpdateTranslation(string key) =>
            Node.Find<Label>()!.Text = Lang.current_lang == code ? key : Lang.Caption(key);
    }

    [Fact]
    public void A_list_hides_what_acts_on_all_its_rows_while_it_has_none()
    {
        using var game = new Driver(server: "none");
        var decline = Ui.Plain("Decline all");
        var list = new PagedList(Icons.Mail, "Nothing here");
        list.ActingOnAll(decline);
        // One row comes first to prove that the action is visible then; otherwise a button that
        // was hidden from the start would pass the second half.
        list.Show([Ui.Plain("A row")], page: 0, lastPage: true, _ => { });
        Assert.True(decline.Active);

        list.Show([], page: 0, lastPage: true, _ => { });
        Assert.False(decline.Active);
    }

    // Something shows the action again after the list has hidden it, as a leader's rights once did.
    static Node EmptyListOffering(Node action)
    {
        var list = new PagedList(Icons.Mail, "Nothing here");
        var screen = Ui.Column(list, list.ActingOnAll(action));
        // The empty list hides the action, so it must be shown before the action is switched on
        // again. In the reverse order the action would stay hidden and there would be no flaw to
        // find.
        list.Show([]);
        action.Active = true;
        return screen;
    }
}
