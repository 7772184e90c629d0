/*
 * Builds the board's widgets and switches between its looks: tiles in play, the whole picture, or
 * a note that another puzzle is running. The game logic calls Build once, from the constructor,
 * and then ShowTiles for each new or cleared board. Reveal and ShowBlockedBy change the look from
 * there, and the next ShowTiles undoes both.
 */
namespace Quelt;

public sealed partial class PuzzleBoard
{
    /// <summary>
    /// The tiles share GridSide evenly: 240 each at 3 to a side, 180 at 4 and 144 at 5.
    /// </summary>
    const float GridSide = 720, FrameWidth = 20, PreviewSide = 244;

    readonly Node puzzleGrid = new() { Background = Skins.Well };
    readonly Image solvedImage = new Image().Hidden();
    readonly Image preview = new(Icons.Puzzle);
    readonly Label boardStatus = Ui.Text("", TextStyles.Centered with { Size = 32, Weight = FontWeight.Bold, Color = Palette.Gold });
    readonly Image statusIcon = Ui.Icon(Icons.Puzzle, 110);
    readonly Label hint = Ui.Note("Tap a tile beside the gap.");
    readonly Label blockedText = Ui.Centered();
    readonly Column blockedNote = new() { Justify = Justify.Center, Gap = Measures.WideGap, Padding = 70, Active = false };

    void Build()
    {
        blockedNote.Background = Skins.Dim;
        blockedNote.AddRange([Ui.Icon(Icons.Puzzle, 220), blockedText]);
        var side = Ui.Column(
            new Node(preview) { Background = Skins.Well, Padding = 6 }.Sized(PreviewSide),
            Ui.Well(statusIcon, boardStatus, hint).With(well => (well.Padding, well.Justify) = (14, Justify.Center)).Grow());
        Add(Ui.CenteredRow(new Node(puzzleGrid, solvedImage, blockedNote).Sized(GridSide), side.Sized(PreviewSide, GridSide))
            .With(frame => (frame.Background, frame.Padding) = (Skins.Popup, FrameWidth)));
    }

    /// <summary>
    /// A null picture means a cleared board: the preview falls back to the icon and the hint is
    /// hidden, as there is nothing to tap.
    /// </summary>
    void ShowTiles(Picture? picture)
    {
        puzzleGrid.SetChildren(tiles);
        (preview.Picture, solvedImage.Picture) = (picture ?? Icons.Puzzle, picture);
        (puzzleGrid.Active, solvedImage.Active, blockedNote.Active) = (true, false, false);
        (statusIcon.Picture, hint.Active) = (Icons.Puzzle, picture is not null);
        ShowStatus("");
    }

    void ShowStatus(string text) => boardStatus.Text = text;

    /// <summary>
    /// Relies on ShowTiles having set the solved picture already. The grid is only hidden, so the
    /// tiles can still be counted afterwards.
    /// </summary>
    void Reveal(string status)
    {
        (puzzleGrid.Active, solvedImage.Active) = (false, true);
        (statusIcon.Picture, hint.Active) = (Icons.Trophy, false);
        ShowStatus(status);
    }

    void ShowBlockedBy(string puzzle)
    {
        blockedText.Text = $"One puzzle at a time!\nFinish the <b>{puzzle}</b> that you have started, then come back.";
        blockedNote.Active = true;
        (statusIcon.Picture, hint.Active) = (Icons.Hourglass, false);
        ShowStatus("Waiting");
    }
}
