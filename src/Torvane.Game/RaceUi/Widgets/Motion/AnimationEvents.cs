using Torvane.Engine.Scenes;

namespace Torvane.Game.RaceUi.Widgets.Motion;

/// <summary>Lets a clip hide or destroy its object.</summary>
public sealed class AnimationEvents : Component
{
    public const int Hide = -1;
    public const int Destroy = -2;

    public void AnimEvent(int Index)
    {
        if (Index == Hide)
            Owner.SetActive(false);
        else if (Index == Destroy)
            Owner.Destroy();
    }
}
