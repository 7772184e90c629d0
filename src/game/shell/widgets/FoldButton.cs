namespace Quelt;

/// <summary>The button that folds a panel away and out again; its arrow shows which it will do.</summary>
public sealed class FoldButton : Button
{
    const float FoldedBelow = 2;

    readonly Image arrow = Ui.Icon(Marks.Up, 52);
    readonly Node panel;

    /// <param name="type">The panel's name for <see cref="MenuManager.ResizeInventory"/>.</param>
    public FoldButton(string type, Node panel)
    {
        this.panel = panel;
        Add(arrow);
        this.Named($"fold_{type}")
            .Sized(Measures.Touch)
            .Styled(Surface.Plain)
            .Does(() => MenuManager.Instance.ResizeInventory(type));
    }

    protected override void OnUpdate() =>
        arrow.Picture = !panel.Active || panel.Height is null && panel.Flex < FoldedBelow ? Marks.Down : Marks.Up;
}
