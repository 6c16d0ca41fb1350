/*
 * Copies the colours and HUD objects set on one scene component into static properties, so that
 * other code can read them without holding the component. The instance properties ending in _p are
 * the source, and the copy happens in OnStart alone, so readers have to come after it. A later
 * GameGoals that starts replaces what an earlier one left.
 */
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.Classic;

/// <summary>Hands the speed goals of a run the HUD's mission panel, its colours and the classic HUD.</summary>
public sealed class GameGoals : Component
{
    public static Color color_default { get; private set; }
    public static Color color_active { get; private set; }
    public static Color color_success { get; private set; } = Color.White;
    public static Color color_failure { get; private set; }
    public static SceneObject? ui_speed_limit
    {
        // The panel is the one value kept in ClassicState, so this reads whatever stands there
        // now.
        get => ClassicState.SpeedLimitPanel;
        private set => ClassicState.SpeedLimitPanel = value;
    }
    public static SceneObject? ui_speed_limit_text { get; private set; }
    public static SceneObject? ui_speed_limit_progress { get; private set; }
    public static SceneObject? ui_speed_limit_icon { get; private set; }
    public static SceneObject? ui_speed_limit_icon_text { get; private set; }
    public static SceneObject? ui_speed_text { get; private set; }
    public static SceneObject? ui { get; private set; }

    public Color color_default_p { get; init; }
    public Color color_active_p { get; init; }
    public Color color_success_p { get; init; } = Color.White;
    public Color color_failure_p { get; init; }
    public SceneObject? ui_speed_limit_p { get; init; }
    public SceneObject? ui_speed_limit_text_p { get; init; }
    public SceneObject? ui_speed_limit_progress_p { get; init; }
    public SceneObject? ui_speed_limit_icon_p { get; init; }
    public SceneObject? ui_speed_limit_icon_text_p { get; init; }
    public SceneObject? ui_speed_text_p { get; init; }
    public SceneObject? ui_p { get; init; }

    /// <summary>
    /// All eleven values are assigned, nulls included, so a property left unset in a new scene
    /// clears the static instead of leaving it on an object of the previous scene.
    /// </summary>
    protected override void OnStart()
    {
        (color_default, color_active, color_success, color_failure) =
            (color_default_p, color_active_p, color_success_p, color_failure_p);
        (ui_speed_limit, ui_speed_limit_text, ui_speed_limit_progress) =
            (ui_speed_limit_p, ui_speed_limit_text_p, ui_speed_limit_progress_p);
        (ui_speed_limit_icon, ui_speed_limit_icon_text, ui_speed_text, ui) =
            (ui_speed_limit_icon_p, ui_speed_limit_icon_text_p, ui_speed_text_p, ui_p);
    }
}
