namespace Torvane.Engine.Ui;

/// <summary>Cuts everything below an element to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : UiEffect
{
    public override void Apply(ref UiState state) =>
        state.Clip = state.Clip.Intersect(this.Rect.Area.Transformed(state.ToCanvas));
}
