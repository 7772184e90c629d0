using System.Reflection;
using Quelt.Engine;

namespace Quelt.Tests;

static class Fields
{
    /// <summary>A manager's node by the name of its field, also while it is hidden and the driver cannot see it.</summary>
    public static Node NodeOf(this Component manager, string field) => manager.ValueOf<Node>(field);

    /// <summary>Whatever a field of a manager holds.</summary>
    public static T ValueOf<T>(this Component manager, string field) => Assert.IsAssignableFrom<T>(
        manager.GetType()
            .GetField(field, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.GetValue(manager));
}
