using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.Menus.Widgets;

/// <summary>An arrow between two stages, white once it has been passed.</summary>
public sealed class StageArrow : StageUIElement
{
    public required Image Head { get; init; }

    public required Image Body { get; init; }

    public override void Highlight() => Paint(Grey);

    public override void Passed() => Paint(Color.White);

    public override void Future() => Paint(Grey);

    private void Paint(Color color) => Head.Color = Body.Color = color;
}
