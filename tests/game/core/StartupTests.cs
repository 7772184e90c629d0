/*
 * Checks that the loading percentage stops short of 100 and that a Singleton can be reached early,
 * outlives its scene and removes a second copy.
 */
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// Progress 0.9 already gives 99, and half of it gives 50.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 50)]
    [InlineData(0.9f, 99)]
    public void The_loader_never_reads_a_hundred(float progress, int percent) =>
        Assert.Equal(percent, SceneLoader.Percent(progress));

    [Fact]
    public void A_manager_is_found_while_its_scene_loads_survives_the_next_scene_and_tolerates_no_copy()
    {
        using var bench = new TestStage();
        var first = new Manager();
        bench.Stage.LoadScene(new Node(new Node().With(first)), []);
        // Asserted before the first frame, so Instance has to be set during loading itself.
        Assert.Same(first, Manager.Instance);
        bench.Frame();

        var copy = new Manager();
        bench.Stage.ShowScene(new Node(new Node().With(copy)));

        Assert.Same(first, Manager.Instance);
        Assert.Equal((true, true), (first.ActiveInHierarchy, copy.IsDestroyed));
    }

    sealed class Manager : Singleton<Manager>;
}
