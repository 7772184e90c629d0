using System.Text;

namespace Quelt.Engine;

/// <summary>Where a line may end without tearing a word apart.</summary>
static class BreakRules
{
    const string NeverFirst = ",.!?:;)]}%…”’，。、！？：；）】》〉」』％～ー々";
    const string NeverLast = "([{“‘（【《〈「『";

    public static bool AllowBetween(Rune before, Rune after)
    {
        // French sets a blank before these, and they still belong to the word before it.
        if (after.Value is '!' or '?' or ':' or ';' or '»') return false;
        if (IsSpace(before) || before.Value == '\u200B') return true;
        if (before.Value is '-' or '–' or '—') return Rune.IsLetter(after);
        return (IsIdeograph(before) || IsIdeograph(after)) && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before);
    }

    public static bool IsSpace(Rune character) =>
        Rune.IsWhiteSpace(character) && character.Value is not ('\u00A0' or '\u2007' or '\u202F');

    // Korean is left out: it has blanks between its words.
    static bool IsIdeograph(Rune character) => character.Value
        is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF9F)
        or (>= 0x20000 and <= 0x3FFFF);

    static bool IsIn(string characters, Rune character) => character.IsBmp && characters.Contains((char)character.Value);
}
