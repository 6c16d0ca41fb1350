using System;
using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Pointing;

namespace Torvane.Engine.Ui.Widgets;

/// <summary>Reports clicks on the links of the label on its object.</summary>
public sealed class LinkOpener : Component, IPointerHandler
{
    /// <summary>Receives the target of the link.</summary>
    public required Action<string> Open { get; init; }

    public void OnPointerClick(Vector2 point)
    {
        if (Owner.Get<Label>()!.LinkAt(point) is { } link)
            Open(link);
    }

    protected override void OnCreated() => Owner.Get<Label>()!.BlocksPointer = true;
}
