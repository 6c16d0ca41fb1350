/*
 * Copies the text and colour of a HUD countdown to the banner each frame. OnStart picks the
 * countdown once, the bomb's before the cyber one, and disables the component if neither is
 * active, which is why OnFrame can use _timer without a check.
 */
using System;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.World.Decor;

/// <summary>Shows the HUD's countdown on a roadside banner. With no countdown, the banner keeps its own text.</summary>
public sealed class BannerDecorTimeUpdater : Component
{
    private ICountdownDisplay? _timer;
    private string? _shown;

    public required TextMesh Text { get; init; }

    public bool UseTwoSignForMinutes { get; init; }

    protected override void OnStart()
    {
        IRaceHud hud = ObjectsPool.InScene().gamePlay_UI!;
        _timer = Array.Find([hud.BombCountdown, hud.CyberCountdown], timer => timer.IsActiveAndEnabled);
        Enabled = _timer is not null;
        if (Enabled)
            Text.Slanted = _timer == hud.BombCountdown;
    }

    protected override void OnFrame()
    {
        var label = _timer!.Text;
        // _shown keeps the label's text without the added zero, so the comparison holds: "1:05" is
        // shown as "01:05".
        if (_shown != label.Text)
            Text.Text = (UseTwoSignForMinutes ? "0" : "") + (_shown = label.Text);
        Text.Color = label.Color.WithAlpha(_timer.Owner.Get<CanvasGroup>()?.Alpha ?? 1f);
    }
}
