using System;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Platform.Local;

/// <summary>The card on which a stand-in asks or tells the player something. It outlasts scene changes.</summary>
public sealed class StandInDialog : Component
{
    public const string StoreResource = "Store Dialog";
    public const string NoticeResource = "Notice Dialog";

    private Action<bool>? _answered;

    public required Label Title { get; init; }

    public required Label Message { get; init; }

    public static void Show(string resource, string title, string message, Action<bool>? answered = null)
    {
        var card = Resources.Load<Template>(resource).Instantiate();
        card.KeepAcrossScenes();
        var dialog = card.Require<StandInDialog>();
        (dialog.Title.Text, dialog.Message.Text, dialog._answered) = (title, message, answered);
    }

    /// <summary>Closes the card. Only the first answer counts.</summary>
    public void Answer(bool confirmed)
    {
        var answered = _answered;
        _answered = null;
        Owner.Destroy();
        answered?.Invoke(confirmed);
    }
}
