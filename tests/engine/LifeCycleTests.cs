/*
 * Checks when nodes and components are started and updated as the tree changes between and during
 * frames. Each Told node and Part component writes its name into the shared list, and Frame
 * empties that list, runs one frame and returns the entries as a string. The steps build on each
 * other, so their order matters.
 */
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class LifeCycleTests : IDisposable
{
    readonly TestStage bench = new();
    readonly List<string> heard = [];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Each_frame_updates_what_is_shown_in_the_order_of_the_tree_however_it_changed()
    {
        var (a, b, c) = (new Told("a", heard), new Told("b", heard), new Told("c", heard));
        var still = new Node(new Node());
        bench.Show(new Node(a, still, b));
        Assert.Equal("a:start b:start a b", Frame());
        Assert.Equal("a b", Frame());

        // Made during a frame: each takes its turn from the next one.
        a.OnEachFrame = () =>
        {
            // Although c lands behind a in the tree, it must wait for the next frame. The hook
            // clears itself so that c is added only once.
            still.Add(c);
            a.OnEachFrame = null;
        };
        Assert.Equal("a b", Frame());
        Assert.Equal("c:start a c b", Frame());

        // Moves b to the front; it keeps its started state, so no second "b:start" may appear.
        b.Parent!.Insert(0, b);
        Assert.Equal("b a c", Frame());
        // Switching off the parent silences c, and switching it on again must not start c anew.
        still.Active = false;
        Assert.Equal("b a", Frame());
        still.Active = true;
        // The component belongs to c's parent, so it is heard before c.
        still.AddComponent(new Part("d", heard));
        Assert.Equal("d:start b a d c", Frame());
        c.Destroy();
        Assert.Equal("b a d", Frame());
    }

    string Frame()
    {
        heard.Clear();
        bench.Frame();
        return string.Join(' ', heard);
    }

    sealed class Told(string name, List<string> heard) : Node
    {
        public Action? OnEachFrame { get; set; }

        protected override void OnStart() => heard.Add($"{name}:start");

        protected override void OnUpdate()
        {
            heard.Add(name);
            OnEachFrame?.Invoke();
        }
    }

    sealed class Part(string name, List<string> heard) : Component
    {
        protected override void OnStart() => heard.Add($"{name}:start");

        protected override void OnUpdate() => heard.Add(name);
    }
}
