using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>A marker of one stage of a strip: the one now played, one behind or one ahead.</summary>
public abstract class StageUIElement : Component
{
    protected static readonly Color Grey = new(0.48f, 0.48f, 0.48f, 1f);

    public abstract void Highlight();

    public abstract void Passed();

    public abstract void Future();
}
