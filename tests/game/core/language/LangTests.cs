/*
 * Checks how a text is found by key and language, and how captions follow a change of language.
 * Each test runs on its own TestStage, since xUnit creates the class anew for every test and
 * disposes it afterwards. The usual path is to show a label, button or input field on the stage,
 * call ChangeLang on Lang.Instance and read the caption back. The last test leaves the captions
 * aside and compares the embedded language tables with the English one.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Quelt.Engine;
using Quelt.Language;

namespace Quelt.Tests;

public sealed class LangTests : IDisposable
{
    readonly TestStage bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// GetText falls back to the English text and, in an unknown language, to the key; Get gives an
    /// empty text; a caption shows English in both cases.
    /// </summary>
    [Theory]
    [InlineData("de", "SHOP", "Laden", "Laden", "Laden")]
    [InlineData("zh", "SHOP", "商店", "商店", "商店")]
    [InlineData("pt", "NETWORK_FAILED", "The network connection failed.", "", "The network connection failed.")]
    [InlineData("xx", "SHOP", "SHOP", "", "Shop")]
    public void A_text_falls_back_by_the_way_it_is_asked_for(string code, string key, string text, string own, string caption)
    {
        // Shown before the language changes, so the caption has to follow the change by itself.
        var label = bench.Show(NewLabel().Localized(key));

        Lang.Instance.ChangeLang(code);

        Assert.Equal((text, own, caption), (Lang.GetText(key), Lang.Get(key), label.Text));
        Assert.Equal("NO_SUCH_KEY", Lang.GetText("NO_SUCH_KEY"));
    }

    // The ranking's tabs are made with their keys as their captions, and the chests' note with words of its own.
    [Theory]
    [InlineData("de", "Offline-Training starten", "Monster suchen", "Level", "You don't have enough chests.")]
    [InlineData("hr", "Start offline training", "Traži čudovišta", "Level", "You don't have enough chests.")]
    [InlineData("xx", "Start offline training", "Search monsters", "Level", "You don't have enough chests.")]
    [InlineData("en", "Start offline training", "Search monsters", "Level", "You don't have enough chests.")]
    public void Where_a_language_lacks_a_key_the_caption_shows_the_English_text(
        string code, string caption, string prompt, string tab, string note)
    {
        // "Go now" and "Find a foe" differ from the English texts, so a caption that merely kept
        // its first words would fail.
        var label = bench.Show(new Label("Go now", new TextStyle()).Localized("OFFLINE_TRAINING_START"));
        var field = bench.Show(new InputField(new TextStyle()) { Placeholder = "Find a foe" }.Prompting("SEARCH_MONSTERS"));
        var tabCaption = bench.Show(new Label("LEVEL", new TextStyle()).Localized("LEVEL"));
        var noteCaption = bench.Show(new Label("You have none of these chests", new TextStyle()).Localized("DONT_HAVE_ENOUGH_CHESTS"));

        Lang.Instance.ChangeLang(code);

        Assert.Equal((caption, prompt, tab, note), (label.Text, field.Placeholder, tabCaption.Text, noteCaption.Text));
        Assert.Equal((caption, prompt), (Lang.Caption("OFFLINE_TRAINING_START"), Lang.Caption("SEARCH_MONSTERS")));
    }

    [Fact]
    public void A_hidden_caption_catches_up_and_a_change_of_language_stops_no_routine()
    {
        var label = NewLabel();
        // The button is inactive during the change, so its label can only be brought up to date
        // when it is activated again.
        var button = bench.Show(new Button(label) { Active = false }.Localized("CANCEL"));
        var routine = bench.Show(new Node()).After(5, () => { });

        Lang.Instance.ChangeLang("pl");
        button.Active = true;

        Assert.Equal("Anuluj", label.Text);
        Assert.True(routine.IsRunning);
    }

    [Fact]
    public void Only_a_new_key_rewrites_the_label()
    {
        var label = bench.Show(NewLabel());
        var localized = label.AddComponent(new LangText(label, "SHOP"));
        label.Text = "by hand";

        // Setting the key it already has changes nothing, so text written by hand stays; a
        // different key rewrites the label at once.
        localized.TranslationName = "SHOP";
        Assert.Equal("by hand", label.Text);
        localized.TranslationName = "GUILD";
        Assert.Equal("Guild", label.Text);

        // A new key brings its own English text to fall back on.
        Lang.Instance.ChangeLang("pt");
        localized.TranslationName = "LAST_SEASON";
        Assert.Equal(("Last season", "Last season"), (label.Text, localized.FallbackText));
    }

    [Fact]
    public void The_language_belongs_to_one_game_and_ends_with_its_manager()
    {
        Lang.Instance.ChangeLang("fr");
        // A new stage becomes the current one and starts with its own language, "en". MakeCurrent
        // brings the first stage back, and its "fr" is untouched.
        using (new TestStage()) Assert.Equal("en", Lang.current_lang);

        bench.Stage.MakeCurrent();
        Assert.Equal("fr", Lang.current_lang);
        Lang.Instance.Node.Destroy();
        Assert.Equal("default", Lang.current_lang);
    }

    [Fact]
    public void Every_translation_keeps_the_placeholders_markup_and_line_breaks_of_the_English_text()
    {
        var english = Table("en");

        // The counts follow the order of Lang.Codes, so adding or removing a translation means
        // changing the number in its place. A key that the English table lacks fails in the next
        // line, at the lookup.
        Assert.Equal([101, 87, 87, 86, 87, 83, 63, 87, 87, 87, 87, 87, 87, 59, 52], Lang.Codes.Select(code => Table(code).Count));
        Assert.All(Lang.Codes.SelectMany(Table), entry => Assert.Equal(Skeleton(english[entry.Key]), Skeleton(entry.Value)));
    }

    static Label NewLabel() => new("", new TextStyle());

    /// <summary>
    /// Reduces a text to its one-digit placeholders, tags and line breaks, in order:
    /// "&lt;b&gt;{0}&lt;/b&gt; won" gives "&lt;b&gt;", "{0}", "&lt;/b&gt;". As order counts, a
    /// translation that swaps {0} and {1} fails, and so does \r\n in place of \n.
    /// </summary>
    static IEnumerable<string> Skeleton(string text) => Regex.Matches(text, @"\{\d\}|<[^>]*>|\r?\n").Select(match => match.Value);

    static Dictionary<string, string> Table(string code)
    {
        using var file = typeof(Lang).Assembly.GetManifestResourceStream($"languages/{code}.json")!;
        return JsonSerializer.Deserialize<Dictionary<string, string>>(file)!;
    }
}
