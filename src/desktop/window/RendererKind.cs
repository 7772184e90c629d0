namespace Quelt.Desktop;

/// <summary>What draws the frames.</summary>
public enum RendererKind
{
    /// <summary>OpenGL where there is a hardware driver, else the processor.</summary>
    Auto,
    Cpu,
    Gl,
}
