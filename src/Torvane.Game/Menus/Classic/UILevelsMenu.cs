/*
 * Shows the endurance list and takes a chosen level from its button to a background load.
 * UILevelsMenuBtn closes the list, opens the garage through UIMainMenu and, on a drive, sends
 * "LevelLoad" from the list's object; LevelLoad passes the name on as "Load", and _LevelLoad puts
 * up the loading screen, stores the record and starts the load. Showing and hiding go through
 * MenuToggle, which works on the buttons that OnStart collects.
 */
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Classic.ShortRuns;
using Torvane.Game.Missions.Screens;
using Torvane.Game.RaceUi.Loading;
using Torvane.Game.Runs;
using Torvane.Game.World.Road;

namespace Torvane.Game.Menus.Classic;

/// <summary>The classic endurance list: a button for each level, locked until the one before it is driven.</summary>
public sealed class UILevelsMenu : UIMenu
{
    private const float BackHiddenX = -1000f;
    private const float MissionsHiddenY = -800f;
    private const float FadeInSpeed = 5f;
    private const float LoadDelay = 0.5f; // of game time

    public required MissionButton _missionButton { get; init; }

    public required UIPositionLerp _missionButtonLerp { get; init; }

    public required UIPositionLerp btn_back { get; init; }

    public required Template ui_loading_screen_prefab { get; init; }

    public SceneObject? ui_loading_screen { get; private set; }

    public SceneObject? ui_main_menu { get; private set; }

    /// <summary>
    /// UIMainMenu sets this to false before it reopens the list from a record, so an OnStart that
    /// runs later does not close it again.
    /// </summary>
    public bool IsCloseOnStart { get; set; } = true;

    public UILevelsMenuBtn[] all_level_buttons { get; private set; } = [];

    public override void MenuToggle(bool state)
    {
        // Set before the buttons are told: a button that has slid out reads MenuEnabled again to
        // decide whether to go inactive.
        MenuEnabled = state;
        Owner.GetOrAdd<ShownFade>().Shown = state;
        if (state)
        {
            if (missionManager is { } missions)
                _missionButton.Setup(missions.UnreadCount, missions.ComplitedCount);
            BackgroundToggle(true);
        }

        AllButtonsVisibility(state);
    }

    public void MenuTogglee() => MenuToggle(!MenuEnabled);

    public void Back()
    {
        // OpenEndurance stored a record; left in place, it would make the main menu reopen this
        // list at its next start.
        UIMainMenu.CleanMainMenuSettinng();
        ui_main_menu?.Get<UIMainMenu>()?.MenuToggle(true);
        MenuToggle(false);
    }

    /// <summary>The level buttons' answer: the list goes, and the level is asked to load.</summary>
    public void LevelLoad(string level_name)
    {
        MenuToggle(false);
        BackgroundToggle(false);
        Owner.SendMessageUpwards("Load", level_name);
    }

    /// <summary>Answers the list's own "Load": an endurance run on the level behind the loading screen.</summary>
    public void Load(string level_name) => StartRoutine(_LevelLoad(level_name));

    public IEnumerable<Wait> _LevelLoad(string level_name)
    {
        Owner.SendMessageUpwards("FadeIn", FadeInSpeed);
        var screen = ui_loading_screen_prefab.Instantiate(Owner.Position, Owner.Rotation, Owner.Parent);
        screen.LocalPosition = Vector3.Zero;
        screen.LocalScale = Vector3.One;
        var loading = screen.GetInChildren<UILoadingScreen>(includeInactive: true);
        loading?.level_loaded_name = level_name;
        loading?.PrintMissionStat();
        ui_loading_screen = screen;
        MenuToggle(false);
        BackgroundToggle(false);
        // Longer than the level buttons' slide of 0.4 seconds, so they have time to go inactive
        // before the load begins.
        yield return Wait.Seconds(LoadDelay);

        // Every run from the list comes back to it, not only the first: the menu used up the record that reopened it.
        UIMainMenu.CreateMainMenuSettinng(GameType.Endurance, 0);
        LevelManager.SetCurrentGameType(GameType.Endurance);
        var load = SceneLoader.LoadInBackground(level_name);
        loading?.LevelLoadOperation = load;
    }

    public void OpenMissionMenu()
    {
        if (Find.ByType<MissionsMenu>(includeInactive: true) is not { } missions)
        {
            Log.Error("The endurance list found no missions menu to open.");
            return;
        }

        missions.Configurate(() => MenuToggle(true)).MenuToggle(true);
    }

    public void BackgroundToggle(bool state) { }

    public void AllButtonsVisibility(bool state)
    {
        if (state)
        {
            btn_back.ResetTargetPosition();
            _missionButtonLerp.ResetTargetPosition();
        }
        else
        {
            btn_back.TargetPositionX(BackHiddenX);
            _missionButtonLerp.TargetPositionY(MissionsHiddenY);
        }

        foreach (var button in all_level_buttons)
        {
            // Must come before the routine: without its list, a button throws when chosen, and
            // goes inactive after sliding out even if the list is open again.
            button.SetLevelsMenu(this);
            // Runs as the list's routine, so StopAllRoutines on the list, which UIMainMenu calls
            // before reopening it, also drops hides still waiting.
            StartRoutine(button.ButtonVisibility(state, MenuEnabled));
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        ui_main_menu = Find.ByName("Canvas/UI_Main_Menu");
        // The buttons work out their shares and locks from these scores, so they must be loaded
        // before a button is shown.
        GameScoreMileage.LoadLevelHighScores();
        all_level_buttons = [.. Owner.GetAllInChildren<UILevelsMenuBtn>(includeInactive: true)];
        if (!IsCloseOnStart)
            return;

        MenuToggle(false);
        Owner.GetOrAdd<ShownFade>().HideNow();
    }

    protected override void Open() { }

    protected override void Close() { }
}
