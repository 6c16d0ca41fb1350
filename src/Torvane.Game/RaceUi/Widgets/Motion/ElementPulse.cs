using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.RaceUi.Widgets.Motion;

/// <summary>Fades the image on its object in and out for ever.</summary>
public sealed class ElementPulse : Component
{
    private float _phase;

    /// <summary>One pulse takes pi times this many seconds.</summary>
    public float Period { get; init; } = 1;

    protected override void OnFrame()
    {
        _phase += GameTime.Delta / Period;
        Owner.Require<Image>().Alpha = Math.Abs(MathF.Sin(_phase));
    }
}
