using System.Numerics;

namespace Torvane.Engine.Ui.Layouts;

/// <summary>A component that knows how much room its element needs.</summary>
public interface IContentSize
{
    Vector2 ContentSize { get; }
}
