namespace Quelt.Art;

/// <summary>A strip of equally wide tabs. A tap only runs the tab's action; whoever owns the choice marks the tab.</summary>
public sealed class TabStrip : Row
{
    public TabStrip(params IReadOnlyList<Tab> tabs) : base(tabs.Select(tab => tab.Grow()))
    {
        Tabs = tabs;
        (Height, Background, Padding, Gap) = (100, Skins.Panel, 6, 4);
        Select(0);
    }

    public IReadOnlyList<Tab> Tabs { get; }

    /// <summary>Marks one tab; an index outside the strip marks none.</summary>
    public void Select(int index)
    {
        for (var i = 0; i < Tabs.Count; i++) Tabs[i].IsChosen = i == index;
    }
}
