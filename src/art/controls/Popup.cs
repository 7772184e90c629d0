namespace Quelt.Art;

/// <summary>A framed window that dims and blocks what lies beneath. It is hidden until it is made active.</summary>
public class Popup : Node
{
    const float OpeningSeconds = 0.22f;

    readonly Button closeButton = Ui.IconButton(Marks.Close, Surface.RoundDanger).FloatAt(Anchor.TopRight, 22, 22).Hidden();

    Action? close;

    public Popup(string title = "")
    {
        (Active, BlocksPointer, Background, Padding) = (false, true, Skins.Dim, (60, 110));
        Title.Text = title;
        Frame = Add(new Column(Title, Body.Grow(), new Image(Marks.Crest).Sized(420, 70).FloatAt(Anchor.Top, 0, 32), closeButton)
        {
            Anchor = Anchor.Middle, Background = Skins.Popup, Padding = new(44, 56, 44, 44), Gap = Measures.WideGap,
        });
    }

    public Label Title { get; } = new("", TextStyles.PopupTitle);

    /// <summary>The window itself, as tall as its content; a flexible child gives way when the screen is too short.</summary>
    public Column Frame { get; }

    public Column Body { get; } = new() { Gap = Measures.WideGap };

    /// <summary>Fills the window from top to bottom.</summary>
    public Popup Showing(params IEnumerable<Node> children)
    {
        Body.AddRange(children);
        return this;
    }

    /// <summary>Gives it a close button, which only hides it unless told what else to do.</summary>
    public Popup Closable(Action? close = null)
    {
        this.close = close;
        closeButton.Does(Close).Active = true;
        return this;
    }

    /// <summary>Tells it what else to do when it closes, for one that has buttons of its own in place of a close button.</summary>
    public Popup ClosedBy(Action close)
    {
        this.close = close;
        return this;
    }

    /// <summary>Closes it as its close button does, when the player goes elsewhere.</summary>
    public void Close()
    {
        if (close is null) Active = false;
        else close();
    }

    protected override void OnEnable()
    {
        Stage.Input.Select(null);
        Frame.KillTweens();
        Frame.Scale = new(0.92f);
        Frame.ScaleTo(1, OpeningSeconds).SetEase(Ease.OutBack);
    }
}
