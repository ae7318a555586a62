namespace Corvane.Desktop;

/// <summary>What draws the window.</summary>
enum Renderer
{
    /// <summary>OpenGL when it runs on a graphics card, else the processor.</summary>
    Auto,

    /// <summary>OpenGL whatever drives it, and the processor only when there is none.</summary>
    Gl,

    Cpu,
}
