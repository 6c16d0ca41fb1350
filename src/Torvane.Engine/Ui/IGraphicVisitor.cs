using Torvane.Engine.Ui.Elements;

namespace Torvane.Engine.Ui;

/// <summary>Is shown the visible graphics of a canvas, from the bottom to the top.</summary>
public interface IGraphicVisitor
{
    void Visit(Graphic graphic, in UiState state);
}
