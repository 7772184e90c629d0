using System.Reflection;
using Quelt.Engine;

namespace Quelt.Tests;

static class Fields
{
    /// <summary>A manager's node by the name of its field, also while it is hidden and the driver cannot see it.</summary>
    public static Node NodeOf(this Component manager, string field) => Assert.IsAssignableFrom<Node>(
        manager.GetType()
            .GetField(field, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.GetValue(manager));
}
