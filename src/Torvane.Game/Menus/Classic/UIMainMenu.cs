using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Classic.ShortRuns;
using Torvane.Game.Menus.Lobby;
using Torvane.Game.Missions.Screens;
using Torvane.Game.Modes.Career;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.Classic;

/// <summary>
/// The classic main menu: a title and four sliding buttons, and the owner of the classic sub-menus, which it makes
/// from their templates. It also keeps the record of the classic menu a run was started from.
/// </summary>
public sealed partial class UIMainMenu : UIMenu
{
    private const float ButtonsHiddenY = -500f;
    private const float TitleHiddenY = 500f;
    private const float MissionsHiddenX = 700f;
    private const float FadeOutSpeed = 1f;

    public required Template ui_Endurance_menu_prefab { get; init; }
    public required Template ui_pause_menu_prefab { get; init; }
    public Template? ui_ShortRuns_menu_prefab { get; init; }
    public Template? ui_ShortRuns_block_level_prefab { get; init; }
    public Template? ui_Missions_menu_prefab { get; init; }
    public required Template ui_Dialog_menu_prefab { get; init; }

    public required UIPositionLerp ui_buttonShortRuns { get; init; }
    public required UIPositionLerp ui_buttonEndurance { get; init; }
    public required UIPositionLerp ui_button_options { get; init; }
    public required UIPositionLerp ui_buttonMissions { get; init; }
    public required UIPositionLerp ui_title { get; init; }

    /// <summary>The way home to the lobby, which comes and goes with the title.</summary>
    public UIPositionLerp? ui_button_home { get; init; }

    /// <summary>The question about resetting the progress, which comes and goes with the title.</summary>
    public UIPositionLerp? ui_button_reset { get; init; }

    /// <summary>The bottom buttons; the one whose screen is open stands out.</summary>
    public MainMenuButtons? ui_menu_buttons { get; init; }

    public SceneObject? ui_Endurance_menu { get; private set; }
    public SceneObject? ui_pause_menu { get; private set; }
    public SceneObject? ui_ShortRuns_menu { get; private set; }
    public SceneObject? ui_ShortRuns_block_level { get; private set; }
    public SceneObject? ui_Missions_menu { get; private set; }
    public SceneObject? ui_Dialog_menu { get; private set; }

    /// <summary>The classic garage, already in the scene.</summary>
    public SceneObject? ui_Garage_menu { get; private set; }

    /// <summary>The classic HUD on the menu's canvas, with its garage tab.</summary>
    public UI? UiMenu { get; private set; }

    /// <summary>The menu camera of the scene; its garage mode turns it to the garage.</summary>
    public CameraMenu? _cameraMenu { get; private set; }

    private SceneObject Parent => Owner.Parent ?? throw new InvalidOperationException("The menu needs a canvas.");

    public void OpenEndurance()
    {
        CreateMainMenuSettinng(GameType.Endurance, 0);
        ui_Endurance_menu?.Require<UILevelsMenu>().MenuToggle(true);
    }

    public void OpenLevelBlocks() => ui_ShortRuns_block_level?.Get<UIMenu>()?.MenuToggle(true);

    /// <summary>Opens the short-runs levels from the map button, which stands out while they are open.</summary>
    public void OpenMap()
    {
        if (ui_ShortRuns_block_level is null)
            return;

        MenuToggle(false);
        ui_menu_buttons?.HighlightMap();
        OpenLevelBlocks();
    }

    /// <summary>Opens the upgrade stand to look and buy, with no run to drive; its back button returns here.</summary>
    public void OpenGarageFromMenu()
    {
        MenuToggle(false);
        ui_menu_buttons?.HighlightGarage();
        OpenGarage(null, () => MenuToggle(true));
    }

    /// <summary>Opens the missions over the main menu, and comes back to it.</summary>
    public void OpenMissionMenu()
    {
        if (ui_Missions_menu?.GetInChildren<MissionsMenu>(includeInactive: true) is not { } missions)
            return;

        MenuToggle(false);
        missions.Configurate(() => MenuToggle(true)).MenuToggle(true);
    }

    public void MoveButtonsForOptions() => ui_button_options.TargetPositionY(ButtonsHiddenY);

    public void ClosePauseMenu() => ui_pause_menu?.Require<UIPauseMenu>().MenuToggle(false);

    /// <summary>Turns the camera to the garage and opens the HUD's garage tab.</summary>
    public void OpenGarage(Action? onDriveButtonClick, Action? onBackButtonClick)
    {
        var hud = UiMenu ?? throw new InvalidOperationException("The classic menu has no HUD to open a garage in.");
        _cameraMenu?.GarageMode = true;
        void Back()
        {
            _cameraMenu?.GarageMode = false;
            onBackButtonClick?.Invoke();
            StartRoutine(hud.TabBtnControl("All", false, false));
        }

        hud.OpenGarageInMenu(onDriveButtonClick, Back);

        // The HUD opens the stand only for a drive; without one the stand opens with no drive button.
        if (onDriveButtonClick is null)
            ui_Garage_menu?.Get<UIGarageMenu>()?.Configurate(null).MenuActivate(null, Back);
    }

    public void UseMainMenuSettinng()
    {
        var settings = GetMainMenuSettings();

        // The menu that the record reopens answers a run's request for the garage too, which is used up here.
        var openGarage = MainMenu.IsNeedOpenGarage();
        MainMenu.TougleOpenGarageOnStart(false);
        MenuToggle(false);
        StartRoutine(UseMainMenuSettinng_(settings, openGarage));
        CleanMainMenuSettinng();
    }

    public void TitleToggle(bool state)
    {
        foreach (var element in new[] { ui_title, ui_button_home, ui_button_reset }.OfType<UIPositionLerp>())
        {
            if (state)
                element.ResetTargetPosition();
            else
                element.TargetPositionY(TitleHiddenY);
        }
    }

    public void ButtonsToggle(bool state)
    {
        if (state)
        {
            foreach (var button in (UIPositionLerp[])
                [ui_buttonShortRuns, ui_buttonEndurance, ui_button_options, ui_buttonMissions])
            {
                button.ResetTargetPosition();
            }

            return;
        }

        ui_buttonShortRuns.TargetPositionY(ButtonsHiddenY);
        ui_buttonEndurance.TargetPositionY(ButtonsHiddenY);
        ui_button_options.TargetPositionY(ButtonsHiddenY);
        ui_buttonMissions.TargetPositionX(MissionsHiddenX);
    }

    protected override void OnStart()
    {
        Owner.SetActive(true);
        GameTime.Scale = 1f;
        CreateMenus();
        foreach (var element in (UIPositionLerp[])[ui_buttonShortRuns, ui_buttonEndurance, ui_button_options])
            element.Owner.LocalPosition = element.Owner.LocalPosition with { Y = ButtonsHiddenY };
        ui_title.Owner.LocalPosition = ui_title.Owner.LocalPosition with { Y = TitleHiddenY };
        Game.last_loaded_level = SceneLoader.ActiveIndex;
        Owner.SendMessageUpwards("FadeOut", FadeOutSpeed);
        MenuEnabled = true;
        base.OnStart();
        Open();
        _cameraMenu = Find.ByType<CameraMenu>();
        TransferGarage();
        HandZonesToLevelBlocks();
        if (CheckMainMenuSettinng())
        {
            UseMainMenuSettinng();
        }
        else if (MainMenu.IsNeedOpenGarage())
        {
            // A run that ended asked for the garage; the request is used up here.
            MainMenu.TougleOpenGarageOnStart(false);
            StartRoutine(OpenGarageOnStart());
        }
    }

    protected override void Open()
    {
        ButtonsToggle(true);
        TitleToggle(true);
        ui_menu_buttons?.UnhighlighAll();
        ui_menu_buttons?.Show();
    }

    protected override void Close()
    {
        ButtonsToggle(false);
        TitleToggle(false);
        ui_menu_buttons?.Hide();
    }

    // The garage settles out of sight first (PutGarageAway), and opens after that.
    private IEnumerable<Wait> OpenGarageOnStart()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Frame;
        OpenGarageFromMenu();
    }

    protected override void OnAppQuit() => CleanMainMenuSettinng();

    private void CreateMenus()
    {
        ui_Endurance_menu = CreateMenu(ui_Endurance_menu_prefab);
        ui_pause_menu = CreateMenu(ui_pause_menu_prefab);
        ui_ShortRuns_menu = CreateMenu(ui_ShortRuns_menu_prefab);
        ui_ShortRuns_block_level = CreateMenu(ui_ShortRuns_block_level_prefab);
        ui_Missions_menu = CreateMenu(ui_Missions_menu_prefab);
        ui_Dialog_menu = CreateMenu(ui_Dialog_menu_prefab);
    }

    private void TransferGarage()
    {
        UiMenu = Parent.Get<UI>();
        ui_Garage_menu = Parent.FindChild("ui_Garage_menu");
        if (ui_Garage_menu is null)
            return;

        ui_Garage_menu.SetActive(true);
        ui_Garage_menu.SetParent(Parent, keepWorldPose: false);
        (ui_Garage_menu.LocalPosition, ui_Garage_menu.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        ui_Garage_menu.LocalScale = Vector3.One;
        UiMenu?.ui_garage_menu = ui_Garage_menu;
        StartRoutine(PutGarageAway());
    }

    // Once the garage has set itself up, it waits out of sight until the HUD's garage tab opens it.
    private IEnumerable<Wait> PutGarageAway()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (_cameraMenu is not { GarageMode: true })
            UiMenu?.TabsMenuTabSelector("Play");
    }

    // The level blocks list the zones of the short-runs map's career.
    private void HandZonesToLevelBlocks()
    {
        if (ui_ShortRuns_menu?.Get<JobManager>()?.Zones is { } zones)
            ui_ShortRuns_block_level?.Get<UIShortRunsLevelBlocks>()?.Initialize(zones);
    }

    // A short run comes back to its map, on the zone it was driven in. When the run asked for the garage, it is the
    // map's own, which drives to the level that the map offers now and goes back to the map.
    private IEnumerable<Wait> ReopenShortRuns(bool openGarage)
    {
        if (ui_ShortRuns_menu?.Get<MapMenu>() is not { } map)
        {
            MenuToggle(true);
            yield break;
        }

        // The garage settles out of sight first (PutGarageAway), and the map sets itself up.
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Frame;
        var zones = map._jobManager?.Zones ?? [];
        var driven = zones.FirstOrDefault(zone => zone.Name == JobManager.CurrentZone?.Name)
            ?? (zones.Count > 0 ? zones[0] : null);
        if (driven is not null)
            JobManager.SetupButtons(driven);

        map.MenuToggle(true);
        if (openGarage)
            map.OpenGarage();
    }

    // The canvas's menu helper makes each copy under itself, at its origin and full size.
    private SceneObject? CreateMenu(Template? template) =>
        template is null ? null : Parent.Require<MainMenu>().CreateMenu(template);

    private IEnumerable<Wait> UseMainMenuSettinng_(MainMenuSettings? settings, bool openGarage)
    {
        yield return Wait.FrameEnd;
        switch (settings?.GameType)
        {
            case GameType.ShortRuns:
                StartRoutine(ReopenShortRuns(openGarage));
                break;
            case GameType.Endurance:
                var endurance = ui_Endurance_menu!.Require<UILevelsMenu>();
                endurance.StopAllRoutines();
                endurance.IsCloseOnStart = false;
                endurance.MenuToggle(true);
                break;
            default:
                throw new ArgumentException($"The classic menu cannot reopen {settings?.GameType}.", nameof(settings));
        }
    }
}
