/*
 * Exercises the outfit editor: trying parts on, buying, painting, resizing, rolling random looks
 * and saving. Most tests run against the local server and compare three things: the figure in the
 * editor, the JSON sent, and the portrait in the header, which changes only when a look is saved.
 * The avatar travels as a JSON string inside the JSON message, so the tests parse the message
 * first and the look second. Two tests run without a server, to feed in bad looks and to check
 * escaping.
 */
using System.Globalization;
using System.Text.Json;
using Quelt.Art;
using Quelt.Drive;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class AvatarEditorTests
{
    static Driver AtHelmets(string hero) => new Driver(hero).Login().Open("customization").Tap("Helmet").Settle();

    /// <summary>
    /// The wait lets the confirmation come up before it is tapped. The game is returned whether or
    /// not the purchase went through, so callers check the outcome themselves.
    /// </summary>
    static Driver Buy(Driver game) => game.Tap("buyButton").Wait(0.3).Tap("actionPopupBtnConfirm").Settle();

    static Appearance HeaderLook(Driver game) => game.Find<HeroPortrait>("portrait").Appearance;

    [Fact]
    public void Every_tab_of_the_editor_says_what_it_holds()
    {
        using var game = new Driver("veteran").Login().Open("customization");
        var names = Wardrobe.Categories.Select(category => game.TextOf(category.ToString())).ToList();
        Assert.DoesNotContain("", names);
        // Comparing the count with the distinct count catches two tabs sharing one title.
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void A_bought_and_painted_part_can_be_saved_and_shows_in_the_header()
    {
        using var game = AtHelmets("veteran").Tap("Helmet-Crown");
        Assert.Equal(["""{"id": "Helmet-Crown", "category": "Helmet"}"""], Buy(game).Sent("buy_avatar"));
        // Buying alone leaves the header as it was; the crown reaches it only with the save
        // further down.
        Assert.NotEqual("Crown", HeaderLook(game)[PartCategory.Helmet]?.Name);

        game.Tap("paint", index: 2).Drag("widthSlider", new(150, 0)).Tap("saveButton").Settle();
        var saved = JsonDocument.Parse(Assert.Single(game.Sent("save_avatar"))).RootElement.GetProperty("avatar").GetString();
        Assert.Equal(Appearance.Parse(saved), HeaderLook(game));
        Assert.Equal("Crown", HeaderLook(game)[PartCategory.Helmet]?.Name);
        // The tap on paint at index 2 gives palette entry 1, so the paint buttons run one place
        // ahead of the palette.
        Assert.Equal(Wardrobe.PaletteOf(Dye.Helmet)[1], HeaderLook(game)[Dye.Helmet]);
        Assert.True(HeaderLook(game).BodyWidth > 1);
    }

    /// <summary>
    /// The columns are the slider dragged, the stored width and height, and the key that must come
    /// back unchanged. Widths of 1.5 and heights of 0.5 lie outside the sliders' range of 0.7 to
    /// 1.4: a slider shows 1.5 as 1.4, yet the save must still say "1.5".
    /// </summary>
    [Theory]
    [InlineData("heightSlider", "1.5", "0.72", "BodyScaleX")]
    [InlineData("widthSlider", "1.137", "0.7", "BodyScaleY")]
    [InlineData("widthSlider", "1.4", "0.5", "BodyScaleY")]
    public void Saving_keeps_the_size_of_the_slider_that_was_not_moved(string moved, string width, string height, string kept)
    {
        using var game = new Driver("veteran").Login();
        var stored = new Dictionary<string, string?>();
        // The stored look is changed before the editor opens, so that the sliders start from it.
        // The dictionary is kept outside the lambda for the comparison at the end.
        game.Server.Edit(realm =>
        {
            stored = JsonSerializer.Deserialize<Dictionary<string, string?>>(realm.Hero.Avatar)!;
            (stored["BodyScaleX"], stored["BodyScaleY"]) = (width, height);
            realm.Hero.Avatar = JsonSerializer.Serialize(stored);
        });
        game.Open("customization");
        var (widthSlider, heightSlider) = (game.Find<GameSlider>("widthSlider"), game.Find<GameSlider>("heightSlider"));
        Assert.Equal(Math.Clamp(float.Parse(width, CultureInfo.InvariantCulture), 0.7f, 1.4f), widthSlider.Value);
        Assert.Equal(Math.Clamp(float.Parse(height, CultureInfo.InvariantCulture), 0.7f, 1.4f), heightSlider.Value);

        // Width is dragged down and height up, away from the end each value is near. A width
        // already at 1.4 could not move further right, and the last check would fail.
        game.Drag(moved, new(moved == "widthSlider" ? -60 : 60, 0)).Tap("saveButton").Settle();

        var saved = JsonDocument.Parse(Assert.Single(game.Sent("save_avatar"))).RootElement.GetProperty("avatar").GetString()!;
        var look = JsonSerializer.Deserialize<Dictionary<string, string?>>(saved)!;
        // The values are compared as text, so even rewriting the number in another form would
        // count as a change.
        Assert.Equal(stored[kept], look[kept]);
        var other = kept == "BodyScaleX" ? "BodyScaleY" : "BodyScaleX";
        Assert.NotEqual(stored[other], look[other]);
    }

    [Fact]
    public void A_part_on_trial_holds_the_tab_until_it_is_taken_off()
    {
        // The new hero can't pay, so the purchase fails and the crown stays on only as a trial.
        using var game = Buy(AtHelmets("new").Tap("Helmet-Crown"));
        Assert.True(game.Shows("You have only 60 Beauty Stones"));

        // Back closes the message, and Sent clears the record so that the check below sees only
        // what the Hair tab causes.
        game.Back().Sent();
        game.Tap("Hair").Settle();
        Assert.True(game.Shows("First, choose a part of the outfit that you already own."));
        Assert.Empty(game.Sent("avatar_category"));

        // Tapping Empty takes the unowned crown off, after which the same tab change goes through
        // and is sent.
        game.Back().Tap("Empty").Tap("Hair").Settle();
        Assert.Equal(["""{"category": "Hair"}"""], game.Sent("avatar_category"));
    }

    [Fact]
    public void Every_random_look_can_be_saved()
    {
        // The rolls start with an unowned crown on trial, which would block saving if a random
        // look left it in place.
        using var game = AtHelmets("new").Tap("Helmet-Crown");
        for (var roll = 0; roll < 6; roll++)
        {
            game.Tap("randomButton").Settle().Settle().Tap("saveButton").Settle().Settle();
            Assert.Equal(game.Find<HeroFigure>("Character").Appearance, HeaderLook(game));
        }
    }

    /// <summary>
    /// The values are pasted in as JSON: no look, a string holding an array instead of an object,
    /// and a string that doesn't parse.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("\"[]\"")]
    [InlineData("\"{broken\"")]
    public void A_missing_or_unreadable_look_changes_nothing(string avatar)
    {
        using var game = new Driver(server: "none").LoginAlone().Open("customization");
        game.Receive("get_avatar", $$"""{"avatar": {{avatar}}}""").Settle();
        Assert.Empty(game.Sent("avatar_category"));
        Assert.Equal(Appearance.Default, HeaderLook(game));
    }

    /// <summary>
    /// Both lists are sorted and compared in full, so a missing, extra or doubled id on either side
    /// fails.
    /// </summary>
    [Fact]
    public void The_local_server_offers_exactly_the_parts_of_the_wardrobe() => Assert.Equal(
        Wardrobe.Categories.SelectMany(Wardrobe.PartsOf).Select(part => part.Id).Order(),
        Outfits.All.Select(part => part.Id).Order());

    [Fact]
    public void A_look_with_backslashes_reaches_the_server_as_it_is()
    {
        const string look = """{"Hair":"A \"wild\" one\\","Mask":"\u00e9"}""";
        using var game = new Driver(server: "none").LoginAlone();
        SettingsManager.SaveAvatar(look);
        var sent = JsonDocument.Parse(Assert.Single(game.Step().Sent("save_avatar")));
        Assert.Equal(look, sent.RootElement.GetProperty("avatar").GetString());
    }
}
