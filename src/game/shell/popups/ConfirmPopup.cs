namespace Quelt;

/// <summary>A question with a button that does it and one that only closes the popup.</summary>
public sealed class ConfirmPopup : Popup
{
    readonly GameButton cancelButton = Ui.Plain("Cancel").Localized("CANCEL");

    /// <param name="subject">Stands over the question: a picture of what it is about.</param>
    public ConfirmPopup(GameButton yes, string title = "", params IEnumerable<Node> subject) : base(title)
    {
        Yes = yes;
        Showing(
        [
            .. subject, Ui.Scroll(new Node(Question) { MinHeight = 130 }),
            Ui.Even(cancelButton.Does(() => Active = false), yes),
        ]);
    }

    public Label Question { get; } = Ui.Centered();

    public GameButton Yes { get; }
}
