namespace Torvane.Game.RaceUi.Hud;

/// <summary>What a button of the HUD asks for.</summary>
public enum HudButton
{
    Pause = 2,
    Restart = 3,
    Menu = 4,

    /// <summary>Stops or starts time as the lost-internet panel opens or closes.</summary>
    FollowConnectionPanel = 5,
}
