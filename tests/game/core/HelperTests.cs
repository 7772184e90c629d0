/*
 * Pins the edge results of small helpers for numbers, times, digests and duplicates, each called
 * directly without shared state.
 */
namespace Quelt.Tests;

public class HelperTests
{
    [Theory]
    [InlineData(null, 0)]
    [InlineData("abc", 0)]
    [InlineData("1,000", 0)]
    [InlineData("99999999999", 0)]
    [InlineData(" 42 ", 42)]
    [InlineData("-7", -7)]
    public void TextBecomesANumberOrZero(string? text, int expected) => Assert.Equal(expected, text.ToInt());

    /// <summary>
    /// Fractions are cut, not rounded, minutes run on past an hour, and a negative time counts as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(90.7f, "01:30")]
    [InlineData(3600f, "60:00")]
    [InlineData(-5f, "00:00")]
    public void SecondsBecomeMinutesAndSeconds(float seconds, string expected) => Assert.Equal(expected, seconds.ToTimeString());

    [Fact]
    public void TheDigestIsThatOfKeyAndSalt() =>
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", Cryptography.GetSHA256("ab", "c"));

    /// <summary>
    /// The lengths are 2, 1, 3, 1, 2, 1: 1 is the first to repeat, yet 2 leads because it occurred
    /// first.
    /// </summary>
    [Fact]
    public void DuplicatesComeOnceInTheOrderOfTheirFirstOccurrence()
    {
        string[] words = ["bb", "a", "ccc", "d", "ee", "f"];

        Assert.Equal([2, 1], words.FindDuplicates(word => word.Length));
        Assert.False(words.HasDuplicates());
        Assert.True(words.Append("d").HasDuplicates());
    }
}
