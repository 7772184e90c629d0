namespace Quelt;

/// <summary>Turns its node clockwise for as long as it is shown.</summary>
public sealed class LoadingRotator : Component
{
    /// <summary>In degrees a second.</summary>
    public float rotationSpeed = 320;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation - rotationSpeed * Stage.DeltaTime) % 360;
}
