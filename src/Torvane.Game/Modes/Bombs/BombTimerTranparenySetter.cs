using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;
using Torvane.Game.World.Traffic;

namespace Torvane.Game.Modes.Bombs;

/// <summary>Makes the HUD countdown blink; on the endless road only once time is short.</summary>
public sealed class BombTimerTranparenySetter : Component
{
    public required TransparencyProvider Provider { get; init; }

    public required CanvasGroup Group { get; init; }

    protected override void OnFrame() => Group.Alpha =
        GameModeRallyGate.Timer < CyberTimerRenderer.AlarmSeconds || LevelManager.GameType != GameType.Endless
            ? Provider.Alpha
            : 1f;
}
