using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>Shows how far a current value has come towards its target.</summary>
public abstract class ProgressRenderer : Component
{
    public abstract void Show(int current, int target);

    public abstract void Show(float current, float target);

    /// <summary>The share of the target reached, from 0 to 1; 0 for a target of 0 or less.</summary>
    protected static float Share(float current, float target) =>
        target > 0f ? Scalar.Clamp01(current / target) : 0f;
}
