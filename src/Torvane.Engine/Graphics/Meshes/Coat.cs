namespace Torvane.Engine.Graphics.Meshes;

/// <summary>Which of a paint material's two colours a surface takes.</summary>
public enum Coat
{
    None,
    First,
    Second,
}
