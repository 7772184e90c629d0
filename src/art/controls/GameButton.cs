namespace Quelt.Art;

/// <summary>A chunky button with a caption, and with an icon before it or a price after it where it has them.</summary>
public sealed class GameButton : Button
{
    readonly ButtonFace face;

    public GameButton(Surface surface, string caption, Picture? icon = null)
    {
        face = Add(new ButtonFace(caption, icon));
        Height = Measures.ButtonHeight;
        Surface = surface;
    }

    public Surface Surface
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    public Label Caption => face.Caption;

    public Image Icon => face.Icon;

    /// <summary>Shown once the button has a currency.</summary>
    public Label Price => face.Price;

    /// <summary>Shows a currency after the caption, with a price before it unless the caption tells the price.</summary>
    public GameButton Priced(Picture currency, string price = "")
    {
        face.ShowPrice(currency, price);
        return this;
    }

    /// <summary>The size for a button within a row of a list.</summary>
    public GameButton Compact()
    {
        Height = Measures.Touch;
        face.Shrink();
        return this;
    }

    protected override void OnStateChanged()
    {
        Ui.Restyle(this, Surface);
        base.OnStateChanged();
    }
}
