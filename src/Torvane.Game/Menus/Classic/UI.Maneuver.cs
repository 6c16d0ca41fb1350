/*
 * Lights the maneuver arrows, fills the maneuver bar and slides the panel vertically between its
 * resting and hidden heights. Callers push the arrow state and the progress, while OnFrame runs
 * ManeuverUpdate to ease the panel. The resting height comes from GetShortcuts, which has to read
 * it before ManeuverHideOnStart moves the panel away; StartRun keeps that order. Arrows and bar
 * share one label and both write its alpha, so the later call wins.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Menus.Classic;

/// <summary>The classic HUD's maneuver indicator and bar, shown only for a car with the maneuver upgrade.</summary>
public sealed partial class UI
{
    private const float DimAlpha = 0.2f;
    private const float BlinkRate = 25f; // radians per second
    private const float ShowRate = 10f;
    private const float HideRate = 20f;
    private const float HideOnStartSeconds = 5f;
    private const float BarUnit = 100f;
    private const float MaxBarUnits = 4f;
    private const float LowShare = 0.25f;

    /// <summary>
    /// Mirrors whether the bar's object is active. It starts false because SetDefaultValues
    /// switches that object off directly.
    /// </summary>
    private bool _maneuverBarShown;

    public Image? ui_maneuver_ico_l_I { get; init; }
    public Image? ui_maneuver_ico_r_I { get; init; }
    public required Label ui_maneuver_text_T { get; init; }
    public IReadOnlyList<Sprite> ui_maneuver_ico_sprites { get; init; } = [];
    public required SceneObject ui_maneuver_main { get; init; }
    public float ui_maneuver_hidden_pos { get; init; } = -400f;
    public required UiRect ui_progress_bar_filler { get; init; }
    public required UiRect ui_progress_bar_background { get; init; }

    public float ui_maneuver_orig_pos { get; private set; }

    /// <summary>-1 hides the indicator, 0 dims both arrows, 9 and 10 light the left or the right one.</summary>
    public void ManeuverUI(int type, bool active)
    {
        if (ui_maneuver_ico_l_I is not { } left || ui_maneuver_ico_r_I is not { } right)
            return;

        var shown = type != -1;
        left.Enabled = right.Enabled = shown;
        ui_maneuver_text_T.Enabled = type is 9 or 10;
        // Types other than -1, 0, 9 and 10 enable the arrows but leave their colours and sprites
        // as they were.
        if (type == 0)
        {
            (left.Color, right.Color) = (left.Color.WithAlpha(DimAlpha), right.Color.WithAlpha(DimAlpha));
            (left.Sprite, right.Sprite) = (SpriteOf(0), SpriteOf(0));
        }
        else if (type is 9 or 10)
        {
            var (lit, dark) = type == 9 ? (left, right) : (right, left);
            (lit.Color, lit.Sprite) = (lit.Color.WithAlpha(1f), SpriteOf(active ? 0 : 1));
            dark.Color = dark.Color.WithAlpha(0f);
            // Rounding the sine up switches the text on and off without a fade, over a period of
            // about 0.25 s.
            ui_maneuver_text_T.Alpha = MathF.Ceiling(MathF.Sin(BlinkRate * GameTime.Time));
        }
    }

    public void ManeuverProgress(bool state)
    {
        if (state == _maneuverBarShown)
            return;

        _maneuverBarShown = state;
        ui_progress_bar_background.Owner.SetActive(state);
    }

    /// <summary>Shows the bar filled to a share of its length, which grows with the maximum.</summary>
    public void ManeuverProgress(string text, float progress, float max_size, float scale)
    {
        ManeuverProgress(true);
        (ui_maneuver_text_T.Text, ui_maneuver_text_T.Alpha) = (text, 1f);
        // With max_size 2, progress 1 and scale 1 the length is 200, the filler 96 wide and its x
        // 98. A maximum under 1 still gets 100, and one above 4 stops at 400.
        var length = max_size < 1f ? BarUnit : MathF.Min(max_size, MaxBarUnits) * BarUnit;
        ui_progress_bar_background.Width = length * scale;
        var filler = ui_progress_bar_filler.Owner;
        filler.LocalPosition = filler.LocalPosition.SetX(length * 0.5f * scale - 2f);
        ui_progress_bar_filler.Width = progress / max_size * length * scale - 4f;
        if (progress / max_size < LowShare)
            ui_maneuver_text_T.Alpha = MathF.Sin(BlinkRate * GameTime.Time);
    }

    /// <summary>Slides the panel in for a car with the maneuver upgrade while it is alive, out otherwise.</summary>
    public void ManeuverUpdate()
    {
        // Without player upgrades the comparison is false, so the panel goes to its hidden height.
        var upgraded = Upgrades.Player?.up_maneuver_level.X > 0f && Game.player_alive;
        var (target, rate) = upgraded ? (ui_maneuver_orig_pos, ShowRate) : (ui_maneuver_hidden_pos, HideRate);
        // A frame of 0.02 s covers 0.2 of the remaining way when showing and 0.4 when hiding; the
        // clamp keeps a long frame from overshooting.
        var y = ui_maneuver_main.LocalPosition.Y;
        ui_maneuver_main.LocalPosition =
            ui_maneuver_main.LocalPosition.SetY(y + (target - y) * Scalar.Clamp01(GameTime.Delta * rate));
    }

    private IEnumerable<Wait> ManeuverHideOnStart()
    {
        // Each physics step undoes what ManeuverUpdate has eased since the last one, which holds
        // the panel back for the first 5 s.
        for (var start = GameTime.Time; GameTime.Time - start < HideOnStartSeconds;)
        {
            ui_maneuver_main.LocalPosition = ui_maneuver_main.LocalPosition.SetY(ui_maneuver_hidden_pos);
            yield return Wait.PhysicsStep;
        }
    }

    private Sprite? SpriteOf(int index) =>
        index < ui_maneuver_ico_sprites.Count ? ui_maneuver_ico_sprites[index] : null;
}
