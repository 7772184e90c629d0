namespace Quelt.Engine;

/// <summary>Behaviour attached to a node; it is active, and lives, as long as the node.</summary>
public abstract class Component : Behaviour
{
    Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    public override bool ActiveInHierarchy => node is { ActiveInHierarchy: true };

    internal void AttachTo(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"{GetType().Name} is already attached to a node.");
        node = owner;
    }
}
