/*
 * Shows one description with a value in one of two labels, depending on whether an icon is given.
 * Show fills the cell and picks the label; CurrentValue and UpdateValue work with the icon's label
 * alone, so they suit cells shown with an icon.
 */
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.RaceUi.Widgets.Motion;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>One line of the reward window: what was earned, and its value with or without an icon.</summary>
public sealed class RewardWindowCell : Component
{
    private const float BumpSeconds = 0.175f;
    private const float BumpAmplitude = 0.3f;

    public required Label Description { get; init; }

    public required Label ClearValue { get; init; }

    public required Label ValueForIcon { get; init; }

    public required Image Icon { get; init; }

    public string CurrentValue => ValueForIcon.Text;

    public RewardWindowCell Show(string description, string value, Sprite? icon)
    {
        Description.Text = description;
        if (icon is not null)
        {
            Icon.Sprite = icon;
            ValueForIcon.Text = value;
        }
        else
        {
            ClearValue.Text = value;
        }

        // One of the two value labels is active at a time, and the icon goes with its own label.
        ValueForIcon.Owner.SetActive(icon is not null);
        Icon.Owner.SetActive(icon is not null);
        ClearValue.Owner.SetActive(icon is null);
        return this;
    }

    public void UpdateValue(string value)
    {
        ValueForIcon.Text = value;
        // The bumper is added on the first update and reused on later ones.
        ValueForIcon.Owner.GetOrAdd<ElementBumper>().Bump(BumpSeconds, BumpAmplitude);
    }
}
