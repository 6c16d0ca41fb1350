using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>Shrinks its object on a screen that is narrower than the one it was laid out for.</summary>
public sealed class UiAspectRaitoSetter : Component
{
    public float BaseWidth { get; init; } = 16f;

    public float BaseHeight { get; init; } = 9f;

    public float BaseAspet => BaseWidth / BaseHeight;

    protected override void OnStart()
    {
        var excess = BaseAspet / ((float)App.ScreenSize.Width / App.ScreenSize.Height);
        if (excess > 1f)
            Owner.LocalScale /= excess;
    }
}
