using Torvane.Engine.Graphics;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Ui;

/// <summary>Fades an element with all below it. A group that is faded out entirely takes no pointer.</summary>
public sealed class CanvasGroup : UiEffect, IFadeable
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>When false, the buttons below stay in the way but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    public override void Apply(ref UiState state)
    {
        state.Tint = state.Tint with { A = state.Tint.A * Alpha };
        state.TakesPointer &= BlocksPointer;
    }
}
