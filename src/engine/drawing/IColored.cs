namespace Quelt.Engine;

/// <summary>A node with a colour that can be tweened.</summary>
public interface IColored
{
    Color Color { get; set; }
}
