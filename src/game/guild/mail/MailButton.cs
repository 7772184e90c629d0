namespace Quelt;

/// <summary>A row of the mailbox: a sealed letter in a golden frame while it is new, an opened one afterwards.</summary>
public sealed class MailButton : Button
{
    public readonly Image readedIcon = new(CommunityPictures.OpenLetter), newIcon = new(Icons.Mail);
    readonly Image frame = new(Skins.GoldFrame);
    readonly RowFace face = new();

    public MailButton()
    {
        face.Leading.SetChildren([readedIcon, newIcon]);
        face.Subtitle.Active = false;
        AddRange([face.Holding(Ui.Icon(Marks.Forward, 48)), frame]);
        this.Styled(Surface.Row);
    }

    public Label topic => face.Title;

    public void SetTopic(string text) => topic.Text = text;

    public void SetReaded(bool readed)
    {
        (readedIcon.Active, newIcon.Active, frame.Active) = (readed, !readed, !readed);
        topic.Color = readed ? Palette.Muted : Palette.Text;
    }
}
