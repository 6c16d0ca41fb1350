using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Ui;

namespace Torvane.Content.Theme.Widgets;

/// <summary>
/// Keeps a decoration turning, breathing or bobbing in real time. It leaves the object's own pose alone.
/// </summary>
public sealed class IdleMotion : UiEffect
{
    /// <summary>Degrees per second, clockwise.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which the element swells.</summary>
    public float Pulse { get; init; }

    /// <summary>How far the element sways to each side, in canvas units.</summary>
    public Vector2 Sway { get; init; }

    /// <summary>Seconds for one pulse or sway.</summary>
    public float Period { get; init; } = 1.4f;

    public override void Apply(ref UiState state)
    {
        if (!state.IsPainting)
            return;
        var center = this.Rect.Area.Center;
        var wave = MathF.Sin(GameTime.RealTime * MathF.Tau / Period);
        state.ToCanvas = Matrix3x2.CreateScale(1 + Pulse * (wave + 1) / 2, center)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-Spin * GameTime.RealTime), center)
            * Matrix3x2.CreateTranslation(Sway * wave) * state.ToCanvas;
    }
}
