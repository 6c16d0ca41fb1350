using Torvane.Engine.Animation;
using Torvane.Engine.Graphics;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Ui;

/// <summary>Fades an element with all below it. A group that is faded out entirely takes no pointer.</summary>
public sealed class CanvasGroup : UiEffect, IFadeable
{
    // The clip whose fade last set the alpha, while that fade takes the group out of sight.
    private Clip? _hidingClip;

    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>When false, the buttons below stay in the way but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>
    /// Whether a clip is fading the group out of sight. What lies below is leaving: it stays in the way, but its
    /// controls no longer answer. A clip stopped half-way, as when its object is deactivated, no longer counts.
    /// </summary>
    public bool IsFadingOut => _hidingClip is { IsPlaying: true };

    public override void Apply(ref UiState state)
    {
        state.Tint = state.Tint with { A = state.Tint.A * Alpha };
        state.TakesPointer &= BlocksPointer;
    }

    /// <summary>Notes the clip that has just set the alpha, and whether its fade ends out of sight.</summary>
    internal void FadedBy(Clip clip, bool hides) => _hidingClip = hides ? clip : null;
}
