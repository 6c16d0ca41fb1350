using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.RaceUi.EndWindows;

namespace Torvane.Game.Menus.Main;

/// <summary>The top bar's way into the missions window, with its sign for a reward that waits.</summary>
public sealed record MissionsEntry(
    IMissionsWindow Window, Button Button, SceneObject DoneSign, Sprite IdleSprite, Sprite RewardSprite)
{
    public void ShowWhetherRewardWaits()
    {
        var waits = GarageChecker.CanTakeMissionReward();
        DoneSign.SetActive(waits);
        Button.Image.Sprite = waits ? RewardSprite : IdleSprite;
    }
}
