using System;
using System.Collections.Generic;
using System.Globalization;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Runs;
using Torvane.Game.World.Road;

namespace Torvane.Game.Menus.Classic;

/// <summary>A level of the endurance list: its best distance as a share of a full run, or a lock.</summary>
public sealed class UILevelsMenuBtn : Component
{
    private const float FullMileage = 32000f; // metres
    private const float UnlockMileage = 10000f; // metres, on the level before
    private const float HideSeconds = 0.4f; // of game time

    public required int level_index { get; init; }

    public required string level_name { get; init; }

    public required SceneObject ui_lock { get; init; }

    public required Label ui_text { get; init; }

    public required Label ui_level_progress { get; init; }

    /// <summary>The name's colour when locked, then when open.</summary>
    public required Color[] ui_names_colors { get; init; }

    /// <summary>The share's colour below a full run, then at exactly a full run.</summary>
    public required Color[] ui_level_progress_colors { get; init; }

    public required UIPositionLerp Lerp { get; init; }

    public float button_position_hidden { get; init; } = 1000f;

    public SceneObject? _ui_main_menu { get; private set; }

    public UILevelsMenu? _uILevelsMenu { get; private set; }

    public void SetLevelsMenu(UILevelsMenu uILevelsMenu) => _uILevelsMenu = uILevelsMenu;

    public void LevelSelect() => _LevelSelect(level_name);

    public void _LevelSelect(string name)
    {
        var list = _uILevelsMenu ?? throw new InvalidOperationException($"{this} belongs to no list.");
        list.MenuToggle(false);
        var menu = _ui_main_menu?.Get<UIMainMenu>()
            ?? throw new InvalidOperationException("The endurance list has no classic main menu to drive from.");
        // From the list's own object: by the time the player drives, this button has slid out and gone inactive.
        menu.OpenGarage(() => list.Owner.SendMessageUpwards("LevelLoad", name), () => list.MenuToggle(true));
    }

    public void LoadProgressValues()
    {
        var best = GameScoreMileage.mileage_best;
        var percent = best[level_index] / FullMileage * 100f;
        var colour = ui_level_progress_colors[percent == 100f ? 1 : 0];
        var unlocked = IsOpen(best);
        Owner.Get<Button>()?.Interactable = unlocked;
        ui_lock.SetActive(!unlocked);
        ui_text.Owner.SetActive(unlocked);
        ui_level_progress.Owner.SetActive(unlocked);
        ui_text.Color = ui_names_colors[unlocked ? 1 : 0];
        var shown = MathF.Round(percent).ToString(CultureInfo.InvariantCulture);
        ui_level_progress.Text = $"{shown}<size=49>%</size>";
        ui_level_progress.Color = colour.WithAlpha(unlocked ? 1f : 0f);
    }

    public IEnumerable<Wait> ButtonVisibility(bool state, bool menuEnabled)
    {
        Log.Info($"state:{state} menuEnabled:{menuEnabled}");
        if (state)
        {
            Owner.SetActive(true);
            Lerp.ResetTargetPosition();
            LoadProgressValues();
            yield break;
        }

        Lerp.TargetPositionX(Owner.LocalPosition.Y >= 0f ? button_position_hidden : -button_position_hidden);
        yield return Wait.Seconds(HideSeconds);

        // Asked again, not taken from the call: the list may have been opened again while the button slid out.
        if (_uILevelsMenu is not { MenuEnabled: true })
            Owner.SetActive(false);
    }

    protected override void OnStart() => _ui_main_menu = Find.ByName("Canvas/UI_Main_Menu");

    // The first level follows the classic menu's own scene, which counts as driven in full.
    private bool IsOpen(List<float> best) =>
        level_index - 1 == SceneLoader.IndexOf(ClassicScenes.MenuName) || best[level_index - 1] >= UnlockMileage;
}
