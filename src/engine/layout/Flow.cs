namespace Quelt.Engine;

/// <summary>A node that sets its children side by side. Hidden and floating children take no room.</summary>
public abstract class Flow(IEnumerable<Node> children) : Node(children)
{
    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children stand when they leave room over.</summary>
    public Justify Justify { get; set => SetLayout(ref field, value); }

    private protected override bool CullsChildren => true;

    /// <summary>The offset of the first of several children, and the gap between them, when so much room is left over.</summary>
    private protected (float Start, float Gap) Spread(float spare, int count) => Justify switch
    {
        _ when spare <= 0 => (0, Gap),
        Justify.Center => (spare / 2, Gap),
        Justify.End => (spare, Gap),
        Justify.Spread => (spare / (count + 1), Gap + spare / (count + 1)),
        _ => (0, Gap),
    };

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);
}
