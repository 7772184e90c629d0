namespace Quelt;

/// <summary>How one type of the player's steps looks.</summary>
/// <param name="Color">Of the number, and of the word if it has one.</param>
/// <param name="Effect">An index into <see cref="Effects.RaidHits"/>.</param>
sealed record RaidHit(Color Color, int Effect)
{
    static readonly Color Pink = Color.FromRgb(0xFF4A9B), Lilac = Color.FromRgb(0xCB88FF), Violet = Color.FromRgb(0xB400FF);

    static readonly RaidHit[] ByType =
    [
        new(Color.White, 0),
        new(Pink, 1) { Word = "BLEEDING", FadesWord = true },
        new(Lilac, 2) { Word = "LETHAL", FadesWord = true },
        new(Lilac, 3) { Word = "RAGE" },
        new(Violet, 4) { Word = "BLOCK", FadesWord = true },
        new(Lilac, 3) { FadesWord = true },
        new(new(0, 1, 0), 6) { IsBlow = false },
    ];

    public string? Word { get; init; }

    /// <summary>Whether the word on show fades, be it this step's or one that an earlier step left.</summary>
    public bool FadesWord { get; init; }

    /// <summary>Whether the hero swings and the monster flinches.</summary>
    public bool IsBlow { get; init; } = true;

    public static RaidHit? Of(int type) => ByType.ElementAtOrDefault(type);
}
