/*
 * Keeps an on/off state and redraws its picture on each change, since both setters end in
 * Toggle(bool).
 */
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>A two-state button that shows one picture when on and another when off.</summary>
public sealed class UIToggleButton : Component
{
    public required Image Base { get; init; }
    public required Sprite TurnedOffSprite { get; init; }
    public required Sprite TurnedOnSprite { get; init; }

    public bool State { get; private set; }

    public void SetState(bool state) => Toggle(state);

    public void Toggle(bool state)
    {
        State = state;
        SetAppearance();
    }

    public void Toggle() => Toggle(!State);

    public void SetAppearance() => Base.Sprite = State ? TurnedOnSprite : TurnedOffSprite;

    /// <summary>
    /// Draws the picture for the current State, which is off unless it was set earlier, so the
    /// template's sprite cannot contradict it.
    /// </summary>
    protected override void OnCreated() => SetAppearance();
}
