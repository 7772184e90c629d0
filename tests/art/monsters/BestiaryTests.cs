/*
 * Checks how creatures are looked up by key and how their portraits look. Bestiary.Find answers
 * any key with some creature, while FindPet gives null for what is not a pet. The tests pin the
 * list of pets, the fallback creatures, and portraits that differ in outline.
 */
using Quelt.Art;

namespace Quelt.Tests;

public sealed class BestiaryTests
{
    const string PetKeys = """
        bat blackdragon boar bull bunny burro cannibal caverat cerberus chick chicken cravler donkey emeralddragon evileye
        fancyworm goldendragon goose greydragon hen husky icedragon larva minerboar nightmare ogre_butcher pig piggy
        pirate_boar porcupine porky possessedwatchdog pug purplescarb reddragon royalboar scarab shardlizard sheep troll
        warg wasp watchdog winterogre winterwarg
        """;

    [Fact]
    public void ThePetsAreExactlyTheModelsThatTheServerNames()
    {
        // Splitting at \r too makes the list independent of the line endings in the source.
        var keys = PetKeys.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(name => "pet_" + name).ToList();

        // Compares the order as well, so a new pet must be added at the same place in both lists.
        Assert.Equal(keys, Bestiary.Pets.Select(pet => pet.Key));
        Assert.All(keys, key => Assert.Equal(key, Bestiary.Find(key).Key));
        Assert.Null(Bestiary.FindPet("pet_unicorn"));
        Assert.Null(Bestiary.FindPet("wolf"));
    }

    /// <summary>
    /// Keys match exactly, or by a name within them whatever the case. "x" and "y" must give the
    /// same creature in each run, which string.GetHashCode could not promise, as .NET seeds it anew
    /// for each process.
    /// </summary>
    [Theory]
    [InlineData("guild_boss", "guild_boss")]
    [InlineData("Dire_Wolf", "wolf")]
    [InlineData("skeleton dragon", "dragon")]
    [InlineData("x", "wolf")]
    [InlineData("y", "boar")]
    [InlineData("", "wolf")]
    [InlineData(null, "wolf")]
    public void AnyKeyGivesTheSameCreatureInEveryRun(string? key, string expected)
    {
        Assert.Equal(expected, Bestiary.Find(key).Key);
        Assert.Same(Bestiary.Icon(expected), Bestiary.Icon(key));
    }

    [Fact]
    public void PortraitsAreSquareAndTellCreaturesApartByShapeAlone()
    {
        var outlines = new HashSet<string>();
        foreach (var creature in Bestiary.Pets)
        {
            // Keeps one yes or no per pixel, from the fourth byte, its alpha, so colours play no
            // part.
            var covered = creature.Icon.ToRgba(48, 48).Chunk(4).Select(pixel => pixel[3] > 127).ToList();

            Assert.Equal(creature.Icon.Size.X, creature.Icon.Size.Y);
            // Of 48 * 48 = 2304 pixels more than 460 must be covered.
            Assert.True(covered.Count(pixel => pixel) > covered.Count / 5, $"{creature} is lost in its portrait.");
            // Add returns false for an outline that is in the set already.
            Assert.True(outlines.Add(string.Concat(covered)), $"{creature} is another pet in other colours.");
        }
    }
}
