/*
 * Puts the car on view into use when clicked, and picks one of two looks by comparing the garage
 * menu's selected and used cars. Nothing here watches those two, so ShowButton or UpdateButtonView
 * must be called after either changes, and Init must have attached the click handler.
 */
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Game.Garage.Showroom.Views;

/// <summary>Makes the owned car on view the car in use.</summary>
public sealed class UseButton : GarageWidget
{
    public required UseButtonPreset UsePreset { get; init; }

    public required UseButtonPreset UsedPreset { get; init; }

    public static bool IsSelectedCarUsing => GarageMenu.SelectedCar == GarageMenu.UsingCar;

    public UseButtonPreset CurrentPreset => IsSelectedCarUsing ? UsedPreset : UsePreset;

    private Button Button => Owner.Require<Button>();

    public void Init() => Button.AddListener(OnClick);

    public void ShowButton()
    {
        Owner.SetActive(true);
        UpdateButtonView();
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>
    /// The preset record deconstructs in its declared order, sprite and then text, so reordering
    /// its parameters would break this line.
    /// </summary>
    public void UpdateButtonView() => (Button.Image.Sprite, Button.Caption.Text) = CurrentPreset;

    private void OnClick()
    {
        // A click on the car already in use ends here, with no sound and no second SetUsingCar.
        if (IsSelectedCarUsing)
            return;
        UISound.Instance.Click();
        garageMenu.SetUsingCar(GarageMenu.SelectedCar!);
        UpdateButtonView();
    }
}
