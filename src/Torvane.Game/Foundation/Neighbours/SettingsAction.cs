
namespace Torvane.Game.Foundation.Neighbours;

/// <summary>What a control of the settings window asks of the main panel.</summary>
public enum SettingsAction
{
    RefreshName = -3,
    Close = -2,
    Open = -1,
    Load = 0,
    ToggleVibration = 1,
    ToggleSound = 2,
    ToggleMusic = 3,
}
