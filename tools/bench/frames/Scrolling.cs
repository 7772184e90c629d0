namespace Quelt.Bench;

/// <summary>Turns the wheel over the longest list in sight, frame after frame, and turns back at its ends.</summary>
sealed class Scrolling(Rig rig)
{
    // About 1,200 units a second: eight rows of monsters.
    const float NotchesAFrame = 0.12f;

    readonly ScrollView list = rig.Game.Stage.Root.Descendants().OfType<ScrollView>()
        .Where(view => view.ActiveInHierarchy).MaxBy(view => view.MaxOffset) is { MaxOffset: > 0 } longest
        ? longest
        : throw new InvalidOperationException($"Nothing on {rig.Game.Screen} scrolls.");

    float direction = 1;

    public List<Cost> Frames(int count) => rig.Frames(count, Turn);

    void Turn()
    {
        direction = list.IsAtEnd ? -1 : list.Offset < 1 ? 1 : direction;
        list.Stage.Input.Wheel(list.CanvasBounds.Center, direction * NotchesAFrame);
    }
}
