namespace Quelt.Engine;

/// <summary>A node that follows a press which began on it or beneath it. Points are on the canvas.</summary>
public interface IDraggable
{
    /// <summary>Whether it takes a drag that has moved so far; if not, the nodes above it are asked.</summary>
    bool BeginDrag(Vector2 moved);

    void Drag(Vector2 point, Vector2 step);

    void EndDrag();
}
