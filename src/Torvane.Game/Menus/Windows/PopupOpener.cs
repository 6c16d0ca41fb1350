using System.Collections.Generic;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Menus.Windows;

/// <summary>Shows popups one at a time, in the order in which they were asked for.</summary>
public sealed class PopupOpener : Component
{
    private readonly List<Popup> _opened = [];
    private readonly Queue<Popup> _queue = [];

    /// <summary>The popups whose closing it hears.</summary>
    public required IReadOnlyList<Popup> Popups { get; init; }

    public bool CanOpen() => _opened.Count == 0;

    public void Open(Popup popup)
    {
        if (!CanOpen())
        {
            _queue.Enqueue(popup);
            return;
        }

        // Noted first, or a popup that closes as it opens would hold the queue for good.
        _opened.Add(popup);
        popup.Open();
    }

    public void OnPopupClosed(Popup popup)
    {
        _opened.Remove(popup);
        if (_queue.TryDequeue(out var next))
            Open(next);
    }

    protected override void OnCreated()
    {
        foreach (var popup in Popups)
            popup.Closed += OnPopupClosed;
    }
}
