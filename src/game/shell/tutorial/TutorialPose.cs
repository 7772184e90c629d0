namespace Quelt;

/// <summary>Where the tutorial's guide, bubble and next button stand during a step, clear of what it lights up.</summary>
sealed record TutorialPose(Vector2 Guide, float BubbleY, float Lean = 0, float NextY = 130)
{
    /// <summary>One for each step, in their order.</summary>
    public static IReadOnlyList<TutorialPose> Steps { get; } =
    [
        .. Enumerable.Repeat(new TutorialPose(new(460, 100), 150), 7),
        new(new(460, 100), 0),
        new(new(460, 100), 500),
        new(new(460, 50), 400),
        new(new(220, -50), 300),
        new(new(-200, 650), 200, Lean: -55),
        new(new(-200, 500), 100, Lean: -55),
        new(new(-200, 375), 0, Lean: -55, NextY: 350),
    ];
}
