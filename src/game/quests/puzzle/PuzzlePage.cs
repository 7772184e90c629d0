namespace Quelt;

/// <summary>What the screens of the puzzles that are renewed daily show around their board, and their offer to skip it.</summary>
public sealed class PuzzlePage : Column
{
    readonly Label puzzleDesc = Ui.Centered();
    readonly Label puzzleStatus = Ui.Text("", TextStyles.Body with { Size = 32, Weight = FontWeight.SemiBold });
    readonly PuzzleTime puzzleTime = new(Ui.Text("", TextStyles.Note));
    readonly GameButton skipPuzzleBtn = Ui.Gem("Skip", Icons.Speed).Priced(Icons.Gem).Hidden();
    readonly Action skip;
    int puzzleSkipGems;

    /// <param name="skip">Sends the request once the player has agreed to the price.</param>
    public PuzzlePage(PuzzleBoard board, Action skip)
    {
        (this.skip, Gap, Flex) = (skip, Measures.Gap, 1);
        AddRange([
            Ui.Panel(Ui.Row(Ui.Illustration(QuestPictures.Tale).Sized(330, 270), puzzleDesc.Grow()).Grow()).Grow(),
            board,
            Ui.Panel(Ui.Row(
                new Column(puzzleStatus, puzzleTime.timeText) { Justify = Justify.Center, Gap = 6 }.Grow(),
                skipPuzzleBtn.Does(SkipPuzzle).Wide(370)).Tall(150))]);
    }

    public static string Verdict(bool solved) => solved ? "<color=green>solved</color>" : "<color=red>unsolved</color>";

    /// <param name="skipCost">Null when nothing is left to skip.</param>
    public void Show(string description, string status, int refreshSeconds, int? skipCost)
    {
        (puzzleDesc.Text, puzzleStatus.Text, skipPuzzleBtn.Active) = (description, status, skipCost is not null);
        if (skipCost is { } cost) UpdatePuzzleSkipCost(cost);
        puzzleTime.ToggleCountdown(true, refreshSeconds);
    }

    void UpdatePuzzleSkipCost(int cost) => (puzzleSkipGems, skipPuzzleBtn.Price.Text) = (cost, $"{cost}");

    void SkipPuzzle() =>
        MenuManager.Instance.Confirm("Skip", $"Do you want to immediately solve puzzle for <b>{puzzleSkipGems} gems</b>?", skip);
}
