using System.Numerics;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Ui;

/// <summary>What an element inherits on the way down from its canvas.</summary>
public struct UiState()
{
    private const float FaintestAlpha = 0.004f;

    public Matrix3x2 ToCanvas { get; set; } = Matrix3x2.Identity;
    public Color Tint { get; set; } = Color.White;

    /// <summary>What the masks above leave, on the canvas.</summary>
    public UiArea Clip { get; set; } = Canvas.ScreenArea;

    /// <summary>Once false, false for everything below: no effect gives the pointer back.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>False while looking for what the pointer hits, which mere decoration must not change.</summary>
    public bool IsPainting { get; set; }

    public readonly bool IsVisible => Tint.A > FaintestAlpha && !Clip.IsEmpty;
}
