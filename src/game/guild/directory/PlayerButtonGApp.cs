namespace Quelt;

/// <summary>The row of an applicant: a tap accepts him, and the button at its end opens his card.</summary>
public sealed class PlayerButtonGApp : ListRow
{
    public readonly Button info = Ui.IconButton(Marks.Info);

    public PlayerButtonGApp() : base(Icons.Guest, subtitle: "Asks to join your guild")
    {
        Face.ShowTitleVerbatim();
        Face.Add(info);
    }

    public Label title => Face.Title;
}
