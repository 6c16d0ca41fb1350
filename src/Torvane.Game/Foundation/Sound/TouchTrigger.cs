using System;
using Torvane.Engine.Input;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Foundation.Sound;

/// <summary>Announces every press of the game's one button.</summary>
public sealed class TouchTrigger : Component
{
    public event Action? Touched;

    protected override void OnFrame()
    {
        if (Controls.Tap.WentDown)
            Touched?.Invoke();
    }
}
