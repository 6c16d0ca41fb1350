/*
 * Holds the clip player, the two clip names and the label that a note needs, required at creation,
 * and leaves to subclasses how Text, Open and Close use them.
 */
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>A note with its opening and closing clips and its label.</summary>
public abstract class NotificationBaseBehaviour : Component, INotification
{
    public required ClipPlayer Animator { get; init; }

    public required string OpenClip { get; init; }

    public required string CloseClip { get; init; }

    public required Label Label { get; init; }

    public abstract string Text { get; set; }

    public abstract void Open();

    public abstract void Close();
}
