using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quelt.Drive;

/// <summary>
/// Names nodes after the readonly fields and get-only properties that hold them, singly or in a collection, so that the game
/// need not spell any name out. A node can have several: its own comes first, then a manager's, then those given by other nodes.
/// </summary>
sealed class NodeNames
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, (string Name, FieldInfo Field)[]> FieldsByType = [];

    readonly Dictionary<Node, List<string>> names = [];
    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

    public NodeNames(Node root)
    {
        var nodes = root.Descendants().ToList();
        foreach (var node in nodes.Where(node => node.Name.Length > 0)) Add(node, node.Name);
        foreach (var component in nodes.SelectMany(node => node.Components)) Read(component);
        foreach (var node in nodes) Read(node);
    }

    public string? Of(Node node) => names.GetValueOrDefault(node)?[0];

    public bool Match(Node node, string name) => names.GetValueOrDefault(node)?.Contains(name) ?? false;

    void Read(object holder)
    {
        if (!visited.Add(holder)) return;
        foreach (var (name, field) in FieldsByType.GetOrAdd(holder.GetType(), FindFields)) Name(field.GetValue(holder), name);
    }

    void Name(object? value, string name)
    {
        switch (value)
        {
            case Node node:
                Add(node, name);
                break;
            case ICollection collection:
                foreach (var item in (collection as IDictionary)?.Values ?? collection) Name(item, name);
                break;
            case not (null or Behaviour) when IsOurs(value.GetType()):
                Read(value);
                break;
        }
    }

    void Add(Node node, string name)
    {
        if (!names.TryAdd(node, [name])) names[node].Add(name);
    }

    static (string, FieldInfo)[] FindFields(Type type) => type.BaseType is null || !IsOurs(type)
        ? []
        : [.. type.GetFields(Declared).Where(MayHoldNodes).Select(field => (NameOf(field), field)), .. FindFields(type.BaseType)];

    static bool MayHoldNodes(FieldInfo field) => field.IsInitOnly && MayHoldNodes(field.FieldType);

    static bool MayHoldNodes(Type type) =>
        type.IsAssignableTo(typeof(Node))
        || IsOurs(type) && !type.IsValueType
        || type.GetElementType() is { } element && MayHoldNodes(element)
        || type.GenericTypeArguments.Any(MayHoldNodes);

    // The engine's own fields, such as a node's children, would only add noise.
    static bool IsOurs(Type type) =>
        type.Assembly.GetName().Name is "Quelt.Game" or "Quelt.Art" or "Quelt.Drive" or "Quelt.Tests";

    // A property's field is called <Name>k__BackingField.
    static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];
}
