namespace Quelt;

/// <summary>A block of text in a popup's stat list.</summary>
public sealed class ItemPopupDesc : Node
{
    public readonly Label mainTxt = new("", TextStyles.CenteredNote with { Italic = true });

    public ItemPopupDesc(string txt)
    {
        Padding = (Measures.Gap, 10);
        Add(mainTxt);
        SetDescription(txt);
    }

    public void SetDescription(string txt) => mainTxt.Text = txt;
}
