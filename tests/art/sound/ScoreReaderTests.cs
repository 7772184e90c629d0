/*
 * Feeds short scores to ScoreReader.Read and looks at what comes back: one theory compares the
 * start and pitch of the notes, the other expects a FormatException. Both set Head before the
 * lines of the case.
 */
using Quelt.Art;

namespace Quelt.Tests;

public sealed class ScoreReaderTests
{
    /// <summary>
    /// At tempo 120 a beat lasts half a second, so a bar of two beats lasts one: C4:1.5 fills 0.75
    /// s and Bb3 starts at 0.75. The text ends in a line break, so a case begins on its own line.
    /// </summary>
    const string Head = """
        tempo 120
        beats 2
        tail 1
        voice tune flute level 1 pan 0 from A2
        section one
        chords C | F#m |

        """;

    [Theory]
    [InlineData("tune C4:1.5 Bb3:.5 |\ntune - F#4 A4:1 |\nplay one", "0:60 0.75:58 1.25:66 1.5:69")]
    [InlineData("tune 1 10 |\nplay one", "0:48 0.5:64 1:54 1.5:69")]
    [InlineData("tune ch:2 | x:1*2 |\nplay one", "0:48 0:52 0:55 1:45 1.5:45")]
    [InlineData("tune 1:2 |\nsection two like one\nchords G |\nplay two one", "0:55 1:48 2:54")]
    public void Notes_get_their_times_and_pitches(string body, string expected)
    {
        var notes = ScoreReader.Read(Head + body).Notes;

        Assert.Equal(expected, string.Join(' ', notes.Select(note => FormattableString.Invariant($"{note.Start}:{note.Pitch}"))));
    }

    [Theory]
    [InlineData("tune C4 D4 E4 |")]
    [InlineData("tune C4:2 | D4 | E4 |")]
    [InlineData("tune H4:2 |")]
    [InlineData("tune 2:2 |")]
    [InlineData("tuba C4:2 |")]
    public void A_slip_of_the_pen_is_refused(string line) =>
        Assert.Throws<FormatException>(() => ScoreReader.Read($"{Head}{line}\nplay one"));
}
