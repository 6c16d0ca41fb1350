using System;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Career;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.Classic.ShortRuns;

/// <summary>Draws a zone on the map as a path of level buttons, and tells which level was clicked.</summary>
public sealed class ZoneRenderer : Component
{
    public event Action<UIShortRunsButton>? LevelSelected;

    public UIZone DisplayedZone => _uiZone ??= Owner.Require<UIZone>();

    private UIZone? _uiZone;

    public void Show(Zone zone, Action<Accident> onShowLevelInfo, Action<SceneObject> onHightlightButton)
    {
        Owner.SetActive(true);
        var buttons = DisplayedZone.Buttons;
        if (!zone.IsOpen)
        {
            Owner.SetActive(false);
            foreach (var button in buttons)
                button.Owner.SetActive(false);
            return;
        }

        foreach (var (i, level) in zone.Levels.Take(buttons.Count).Index())
        {
            var button = buttons[i];
            button.Initialize(i, zone.IsOpened(level), zone.IsComplited(level), zone.IsPerfect(level), () =>
            {
                // What the level's rewards open, they open in its own zone.
                JobManager.SetupButtons(zone);
                onShowLevelInfo(level);
                onHightlightButton(button.Owner);
                LevelSelected?.Invoke(button);
                Log.Info("click");
            });
        }
    }

    protected override void OnCreated() => _uiZone = Owner.Get<UIZone>();
}
