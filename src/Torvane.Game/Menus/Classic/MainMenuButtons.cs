using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.Menus.Classic;

/// <summary>The classic main menu's bottom buttons: the one whose screen is open is highlighted.</summary>
public sealed class MainMenuButtons : Component
{
    private const float HiddenY = -1000f;

    private UIPositionLerp[] _lerpers = [];

    public required ButtonColorSwaper _garage { get; init; }

    /// <summary>The classic front-end has no shop of its own, so its menu may have no button for one.</summary>
    public ButtonColorSwaper? _shop { get; init; }

    public required ButtonColorSwaper _map { get; init; }

    public void HighlightGarage() => Highlight(_garage);

    public void HighlightShop() => Highlight(_shop);

    public void HighlightMap() => Highlight(_map);

    public void UnhighlighAll() => Highlight(null);

    public void Show()
    {
        foreach (var lerper in _lerpers)
            lerper.ResetTargetPosition();
    }

    public void Hide()
    {
        foreach (var lerper in _lerpers)
            lerper.TargetPositionY(HiddenY);
    }

    protected override void OnCreated() =>
        _lerpers = [.. Colorers().Select(colorer => colorer.Owner.Get<UIPositionLerp>()).OfType<UIPositionLerp>()];

    private IEnumerable<ButtonColorSwaper> Colorers() => new[] { _garage, _shop, _map }.OfType<ButtonColorSwaper>();

    private void Highlight(ButtonColorSwaper? chosen)
    {
        foreach (var colorer in Colorers())
        {
            if (colorer == chosen)
                colorer.SetHighlighted();
            else
                colorer.SetNormal();
        }
    }
}
