/*
 * Checks how a hero's look is saved, read, dressed and pictured. Appearance values are changed by
 * With and Without, which give a new look, and Wardrobe supplies the parts and categories. The
 * tests cover the JSON round trip, tolerant reading, the armor set, the rules for hands, and the
 * icons.
 */
using System.Globalization;
using System.Text.Json;
using Quelt.Art;
using static Quelt.Art.PartCategory;

namespace Quelt.Tests;

public class AppearanceTests
{
    [Fact]
    public void A_look_is_written_as_flat_texts_and_read_back_the_same_in_any_language()
    {
        // A culture with a decimal comma would turn 1.2 into "1,2" if writing or reading followed
        // the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // The fixed seed gives the same looks in each run, so a failure can be repeated.
        var random = new Random(1);
        var look = Wardrobe.RandomLook(random) with { BodyWidth = 1.2f, BodyHeight = 1 };

        // Reading into a dictionary of texts is a check too: a number or a nested object as a
        // value would throw.
        var written = JsonSerializer.Deserialize<Dictionary<string, string?>>(look.ToJson());

        Assert.Equal(("1.2", "1"), (written?["BodyScaleX"], written?["BodyScaleY"]));
        // The first round tests the look with the set sizes, and the following 49 test random
        // ones.
        for (var i = 0; i < 50; i++, look = Wardrobe.RandomLook(random))
        {
            Assert.Equal(look.ToJson(), Appearance.Parse(look.ToJson()).ToJson());

            // Saving escapes only the quotes.
            Assert.DoesNotContain('\\', look.ToJson());
        }
    }

    [Fact]
    public void What_is_unknown_is_left_out_and_a_missing_size_stays_as_it_was()
    {
        // Only the hair and the width are usable here: "Colander" is no helmet, "Tail" no
        // category, and the paint no colour.
        var look = Appearance.Parse(
            """{"Hair": "Bob", "Helmet": "Colander", "Tail": "Long", "HairPaint": "\"/><g", "BodyScaleX": "1.1"}""",
            previous: Appearance.Default with { BodyHeight = 0.9f });

        // The missing height comes from the previous look, but its parts do not: the result starts
        // from Bare.
        Assert.Equal(Appearance.Bare.With(Hair, Wardrobe.Find(Hair, "Bob")) with { BodyWidth = 1.1f, BodyHeight = 0.9f }, look);
        // NaN parses as a float, yet must not become a size; with no previous look the width is 1.
        Assert.Equal(1, Appearance.Parse("""{"BodyScaleX": "NaN"}""").BodyWidth);
    }

    [Fact]
    public void Armor_dresses_and_strips_five_pieces_which_can_also_be_changed_singly()
    {
        var look = Appearance.Default.With(Armor, Wardrobe.Find(Armor, "Mage")).With(Boots, Wardrobe.Find(Boots, "Ranger"));

        Assert.Equal(["Mage", "Mage", "Mage", "Mage", "Ranger"], Wardrobe.ArmorPieces.Select(piece => look[piece]?.Name));
        // The set still answers for Armor although the boots have been changed.
        Assert.Equal("Armor-Mage", look[Armor]?.Id);
        // Stripping the armor also takes the Ranger boots, which were put on singly.
        Assert.All(Wardrobe.ArmorPieces.Append(Armor), piece => Assert.Null(look.Without(Armor)[piece]));
    }

    [Theory]
    [InlineData("Melee1H Shield Firearm1H", "Shield Firearm1H")]
    [InlineData("Melee1H Shield MeleePaired", "Melee1H MeleePaired")]
    [InlineData("Melee1H Shield Bow", "Bow")]
    [InlineData("Melee2H Shield", "Shield")]
    [InlineData("Firearm2H Melee1H", "Melee1H")]
    public void The_hands_let_go_of_what_they_cannot_hold_together(string taken, string held)
    {
        // Parts are taken from left to right and the later one wins. In the second case the paired
        // weapon drives out the shield but keeps the first weapon, and a bow drives out both.
        var look = taken.Split(' ').Select(Enum.Parse<PartCategory>)
            .Aggregate(Appearance.Bare, (dressed, category) => dressed.With(Wardrobe.PartsOf(category)[0]));

        // The names come in the order of Wardrobe.Categories, not in the order of dressing, so the
        // expected text must follow that.
        Assert.Equal(held, string.Join(' ', Wardrobe.Categories.Where(category => look[category] != null)));
    }

    [Fact]
    public void Every_part_has_a_square_icon_of_its_own_that_is_found_by_its_id()
    {
        foreach (var parts in Wardrobe.Categories.Select(Wardrobe.PartsOf))
        {
            Assert.All(parts, part => Assert.Same(part.Icon, Wardrobe.IconByPath($"{part.Category}-{part.Name}")));
            Assert.All(parts, part => Assert.Equal(part.Icon.Size.X, part.Icon.Size.Y));
            // Compares the pixels at 32 by 32, so two parts of one category may not share a
            // picture even under different names.
            Assert.Distinct(parts.Select(part => Convert.ToBase64String(part.Icon.ToRgba(32, 32))));
        }

        Assert.Null(Wardrobe.IconByPath("Helmet-Colander"));
    }
}
