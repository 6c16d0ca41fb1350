namespace Torvane.Desktop.Rendering;

/// <summary>How much was handed to the graphics card.</summary>
public readonly record struct DrawCount(int Triangles, int DrawCalls);
