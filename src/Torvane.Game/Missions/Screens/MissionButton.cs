using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Missions.Screens;

/// <summary>A button that opens the missions, with a badge for unread missions and one for reached ones.</summary>
public sealed class MissionButton : Component
{
    public required Image Image { get; init; }

    public required Sprite RegularIcon { get; init; }

    public required Sprite ActiveIcon { get; init; }

    /// <summary>Its parent object is the badge.</summary>
    public required Label UnreadCount { get; init; }

    public required Label ComplitedCount { get; init; }

    public void Setup(int unread, int reached)
    {
        UnreadCount.Text = $"{unread}";
        ComplitedCount.Text = $"{reached}";
        UnreadCount.Owner.Parent!.SetActive(unread != 0 && reached == 0);
        ComplitedCount.Owner.Parent!.SetActive(reached != 0);
    }

    public void Active() => Image.Sprite = ActiveIcon;

    public void Regular() => Image.Sprite = RegularIcon;
}
