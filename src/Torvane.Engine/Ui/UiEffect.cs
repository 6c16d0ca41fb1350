using Torvane.Engine.Scenes;

namespace Torvane.Engine.Ui;

/// <summary>Changes how an element and all below it are shown.</summary>
public abstract class UiEffect : Component
{
    public abstract void Apply(ref UiState state);
}
