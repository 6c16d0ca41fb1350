using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Settings;
using Torvane.Game.Menus.Windows;
using Torvane.Game.Missions.Screens;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

namespace Torvane.Game.Menus.Classic;

/// <summary>
/// The classic pause menu of a run, which eases time to a stop; in the classic main menu, its options column.
/// </summary>
public sealed partial class UIPauseMenu : UIMenu
{
    private const float RevealSeconds = 1.5f;
    private const float TitleHiddenY = 600f;
    private const float HideSeconds = 1f; // of game time
    private const float MainMenuModeDrop = 40f;
    private const float MainMenuDelay = 0.5f; // of game time
    private const string PauseLabel = "II";
    private const string ResumeLabel = "V";
    private const float PausedHudHidden = 0.5f;
    private const float PauseButtonSeconds = 0.5f;
    private const float PauseButtonShare = 0.2f; // of the way per frame
    private const float PauseButtonTick = 0.2f;
    private const float TimePauseSeconds = 0.25f;
    private const float TimePauseRearm = 0.3f;
    private const float TimeEaseRate = 8f; // share of the difference per second

    private static readonly string[] MenuOnlyButtons = ["MAIN MENU", "RESTART", "GARAGE", "BACK"];

    private Action? _backButtonAction;

    /// <summary>Whether "Cancel" may open the menu.</summary>
    public static bool pause_menu_allowed
    {
        get => MenuRequests.PauseMenuAllowed;
        set => MenuRequests.PauseMenuAllowed = value;
    }

    public ProgressCleaner? _progressCleaner { get; set; }

    public required UIPositionLerp menu_title { get; init; }

    /// <summary>The options column's heading, which only the classic main menu shows, in the title's place.</summary>
    public UIPositionLerp? options_title { get; init; }

    /// <summary>The question a run's pause menu asks through; the classic main menu makes its own.</summary>
    public Template? ui_dialog_menu_prefab { get; init; }

    /// <summary>Dims the paused run behind the column.</summary>
    public SceneObject? backdrop { get; init; }

    /// <summary>Tells in a run that leaving it for the main menu pays nothing of what it has earned.</summary>
    public SceneObject? leave_note { get; init; }

    public float button_position_hidden { get; init; } = 900f;

    public SceneObject? btn_pause { get; private set; }
    public Label? btn_pause_T { get; private set; }
    public Quaternion btn_pause_rot_orig { get; private set; } = Quaternion.Identity;
    public Quaternion btn_pause_rot_back { get; private set; } = Quaternion.Identity;
    public Quaternion btn_pause_rot_tgt { get; private set; } = Quaternion.Identity;
    public SceneObject? btn_play { get; private set; }
    public SceneObject? btn_back { get; private set; }
    public Game? game_S { get; private set; }
    public CarControl? car_control_S { get; private set; }
    public bool main_menu_mode { get; private set; }
    public SceneObject? ui_Main_Menu { get; private set; }
    public SceneObject? ui_Dualog_Menu { get; private set; }
    /// <summary>The easers of the buttons under the menu.</summary>
    public List<UIPositionLerp> all_menu_buttons { get; private set; } = [];
    public float pause_btn_anim_timer { get; private set; }
    public float time_pause_timer { get; private set; }
    public float time_scale_tgt { get; private set; } = 1f;

    public void MenuToggle() => MenuToggle(!MenuEnabled);

    public UIPauseMenu Configurate(Action backButtonAction)
    {
        _backButtonAction = backButtonAction;
        return this;
    }

    public void Back()
    {
        UISound.Instance.Click();
        MenuToggle(false);
        _backButtonAction?.Invoke();
    }

    public void Restart()
    {
        MenuToggle(false);
        pause_menu_allowed = false;
    }

    public void Garage()
    {
        Log.Info("GARAGE");
        MenuToggle(false);
        (game_S ?? throw new InvalidOperationException("There is no run to open a garage in.")).GarageOpen();
        StartRoutine(TimePause(false));
        time_scale_tgt = 0.33f;
        UI.ui_hidden = 1f;
    }

    public void MainMenu_() => StartRoutine(MainMenu());

    /// <summary>Closes the menu and, after a moment, goes back to the classic main menu.</summary>
    public IEnumerable<Wait> MainMenu()
    {
        MenuToggle(false);
        yield return Wait.Seconds(MainMenuDelay);
        ClassicScenes.LoadMenu();
    }

    public void CleanProgress()
    {
        if (ui_Dualog_Menu?.Get<UIDialogMenu>() is not { } dialog)
        {
            Log.Error("The classic pause menu has no dialog to ask about resetting the progress.");
            return;
        }

        // The dialog neither shows nor hides itself: it is shown for the question and hidden by its answer.
        dialog.Owner.SetActive(true);
        dialog.Configurate("Reset Progress?", ConfirmCleaning, () =>
        {
            dialog.Owner.SetActive(false);
            MenuToggle(true);
        }).MenuToggle(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        var parent = Owner.Parent;
        if (!ClassicScenes.IsMenu)
        {
            Owner.SiblingIndex = int.MaxValue;
            StartRoutine(ActivateMenu(RevealSeconds));
        }
        else
        {
            Owner.Get<CanvasGroup>()?.RemoveNow();
        }

        FindMenuObjects(parent);
        pause_menu_allowed = true;
        FindPauseButton(parent);
        if (!main_menu_mode && ui_Dualog_Menu is null && parent is not null && ui_dialog_menu_prefab is { } dialog)
            ui_Dualog_Menu = CreateDialog(dialog, parent);
        car_control_S = Find.ByName("Car_Player")?.Get<CarControl>();
        game_S = Find.ByName("MainScripts")?.Get<Game>();
        _progressCleaner ??= Owner.GetInParents<ProgressCleaner>() ?? ProgressCleaner.Instance;
        CollectButtons();
        if (main_menu_mode)
            StartRoutine(ConvertButtonsToMainMenu());
        else
            btn_back?.SetActive(false);
        MenuToggle(false);
        if (options_title is { } heading)
        {
            heading.Owner.SetActive(main_menu_mode);
            heading.Owner.LocalPosition = heading.Owner.LocalPosition with { Y = TitleHiddenY };
        }
    }

    protected override void OnFrame()
    {
        // Only the lobby has the display name "Menu"; the classic scenes have none.
        if (Controls.Cancel.WentDown && pause_menu_allowed && SceneLoader.ActiveIndex != LevelNames.MenuScene)
            MenuToggle();
    }

    protected override void Open()
    {
        if (main_menu_mode)
        {
            StartRoutine(TitleToggle(false));
            options_title?.ResetTargetPosition();
        }
        else
        {
            car_control_S?.car_input_allowed = false;

            // So that the pause button turns to its resume face, and the HUD makes way, while the run is paused.
            StartRoutine(PauseButtonAnimation());
            StartRoutine(TitleToggle(true));
            StartRoutine(TimePause(true));
            backdrop?.SetActive(true);
            leave_note?.SetActive(true);
        }

        StartRoutine(AllButtonsVisibility(true));
    }

    protected override void Close()
    {
        if (!main_menu_mode)
        {
            car_control_S?.car_input_allowed = true;
            StartRoutine(PauseButtonAnimation());
            StartRoutine(TimePause(false));
        }

        backdrop?.SetActive(false);
        leave_note?.SetActive(false);
        options_title?.TargetPositionY(TitleHiddenY);
        StartRoutine(TitleToggle(false));
        StartRoutine(AllButtonsVisibility(false));
    }

    private void ConfirmCleaning()
    {
        (_progressCleaner ?? throw new InvalidOperationException("There is no progress cleaner.")).Clean();
        StartRoutine(MainMenu());
    }

    private void FindMenuObjects(SceneObject? parent)
    {
        ui_Main_Menu = Find.ByName("Canvas/UI_Main_Menu");
        ui_Dualog_Menu = Find.ByName("Canvas")?.FindChild("UI_Dialog_Menu(Clone)");
        btn_pause = parent?.FindChild("UI_Section_Left/Pause_Button");
        btn_back = Owner.FindChild("Button_Back");
        if (btn_back?.Get<Button>() is { } back)
            back.AddListener(() => ui_Main_Menu?.Get<UIMainMenu>()?.MenuToggle(true));
    }

    private void FindPauseButton(SceneObject? parent)
    {
        // In the classic menu's scene the menu is its options column, whatever pause button the canvas holds.
        if (btn_pause is null || ClassicScenes.IsMenu)
        {
            var mainMenu = parent?.FindChild("UI_Main_Menu");
            btn_pause = InMainMenu(mainMenu, "Button_Options");
            btn_play = InMainMenu(mainMenu, "Button_Play");
            main_menu_mode = true;
            pause_menu_allowed = false;
        }

        if (btn_pause is null)
            return;

        btn_pause.Get<Button>()?.AddListener(MenuToggle);
        btn_pause_T = btn_pause.GetInChildren<Label>();
        if (parent?.FindChild("UI_Section_Left/Pause_Button_Back") is { } second)
        {
            btn_pause_rot_orig = btn_pause.LocalRotation;
            btn_pause_rot_back = second.LocalRotation;
            second.DestroyNow();
        }

        btn_pause_rot_tgt = btn_pause_rot_orig;
    }

    // Over the run's pause menu, which has gone to the top of the canvas already.
    private static SceneObject CreateDialog(Template template, SceneObject parent)
    {
        var copy = template.Instantiate(parent);
        (copy.LocalPosition, copy.LocalScale) = (Vector3.Zero, Vector3.One);
        return copy;
    }

    // The back button of the options column slides with the rest; in a run it stays hidden.
    private void CollectButtons() => all_menu_buttons =
    [
        .. Owner.GetAllInChildren<Button>(includeInactive: true)
            .Where(button => main_menu_mode || button.Owner != btn_back)
            .Select(button => button.Owner.Get<UIPositionLerp>()).OfType<UIPositionLerp>(),
    ];

    // The main menu's buttons each lie in a window of their own, out of which they slide.
    private static SceneObject? InMainMenu(SceneObject? mainMenu, string name) =>
        mainMenu?.SelfAndDescendants().FirstOrDefault(found => found.Name == name);

    private static string NameOf(Component button) => button.Owner.Get<UIPauseMenuBtn>()?.button_name ?? "";

    private IEnumerable<Wait> ActivateMenu(float timer)
    {
        for (; timer > 0f; timer -= GameTime.PhysicsStep)
            yield return Wait.PhysicsStep;
        Owner.Get<CanvasGroup>()?.Alpha = 1f;
    }

    private IEnumerable<Wait> ConvertButtonsToMainMenu()
    {
        foreach (var button in all_menu_buttons.Where(button => MenuOnlyButtons.Contains(NameOf(button))))
        {
            // A command of the run has nothing to do here: it goes, and so does its place in the column.
            button.Owner.Get<Button>()?.RemoveNow();
            button.Owner.SetActive(false);
        }

        btn_back?.SetActive(true);
        yield return Wait.Frame;
        CollectButtons();
    }
}
