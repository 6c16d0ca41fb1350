using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Screens;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Classic;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.Classic.ShortRuns;

/// <summary>
/// The short-runs map: the zones of the classic career as paths of level buttons, a marker on the chosen level, and
/// the panel that describes it and drives there.
/// </summary>
public sealed class MapMenu : UIMenu
{
    public const string ObjectName = "MapMenu";
    public const string MainMenuPath = "Canvas/UI_Main_Menu";
    public const string SelectClip = "MissionSelect";
    public const string MarkerGlowName = "Sel2";
    public const string HospitalName = "Hospital";

    private const float BackButtonHiddenX = -1000f;
    private const float BackgroundHiddenY = 900f;
    private const float RunInfoHiddenX = 1100f;
    private const float RunInfoSwingX = 800f;
    private const float RunInfoTurnX = 700f;
    private const float RunInfoSwingSpeed = 20f;
    private const float HospitalPull = 0.35f; // of the way from the button towards its hospital
    private const float FadeSeconds = 1f; // the fader's speed of 1 darkens the screen in a second

    private Action? _onDriveButtonClick;

    public required UIPositionLerp BackButton { get; init; }
    public required UIPositionLerp MapBackground { get; init; }

    /// <summary>Carries the <see cref="UIShortRunInfo"/>.</summary>
    public required UIPositionLerp RunInfo { get; init; }

    public required ScrollRectEvented _scrollRect { get; init; }

    /// <summary>Eases the map's content so that a level comes to the middle.</summary>
    public required UIPositionLerp _contentLerp { get; init; }

    public required IReadOnlyList<ZoneRenderer> _zoneRenderers { get; init; }

    /// <summary>The marker on the chosen level: an image with a clip, and a second image named "Sel2".</summary>
    public required SceneObject SelMissionObj { get; init; }

    /// <summary>The perfect level's icon and its marker, then an ordinary level's icon and its marker.</summary>
    public required IReadOnlyList<Sprite> _BtnsImages { get; init; }

    public UIMainMenu? ui_main_menu { get; private set; }
    public UIShortRunsLevelBlocks? ui_level_blocks { get; private set; }
    public JobManager? _jobManager { get; private set; }
    public UIShortRunsButton? _hightlightedButton { get; private set; }

    /// <summary>The transform of the last highlighted button.</summary>
    public SceneObject? HighlightedTransform { get; private set; }

    private UIShortRunInfo Panel => RunInfo.Owner.Require<UIShortRunInfo>();

    public override void MenuToggle(bool state)
    {
        base.MenuToggle(state);
        Owner.GetOrAdd<ShownFade>().Shown = state;
    }

    public void Back()
    {
        UIMainMenu.CleanMainMenuSettinng();
        ui_level_blocks?.MenuToggle(true);
        MenuToggle(false);
    }

    public void Dehightlight() => _hightlightedButton?.Dehightlight();

    public void ShowZones()
    {
        foreach (var zone in _jobManager?.Zones ?? [])
        {
            var renderer = _zoneRenderers.FirstOrDefault(candidate => candidate.DisplayedZone.Name == zone.Name);
            renderer?.Show(zone, ShowRunInfo, HightlightButton);
        }
    }

    public void ElementsVisibility(bool state)
    {
        if (state)
        {
            BackButton.ResetTargetPosition();
            MapBackground.ResetTargetPosition();
            return;
        }

        BackButton.TargetPositionX(BackButtonHiddenX);
        MapBackground.TargetPositionY(BackgroundHiddenY);
        RunInfoToggle(false);
    }

    public void RunInfoToggle(bool state)
    {
        if (state)
            StartRoutine(OpenRunInfo());
        else
            RunInfo.TargetPositionX(RunInfoHiddenX);
    }

    /// <summary>Brings the panel in for the level, makes the level current and fills the panel with it.</summary>
    public void ShowRunInfo(Accident accident)
    {
        RunInfoToggle(true);
        _jobManager?.SetAccidentAsCurrent(accident);
        var conditions = JobManager.GetAllConditions();
        SetupRunInfo(accident.Name, [.. conditions.Select(condition => condition.Patient)],
            (int)accident.LevelLength, () => StartRoutine(DriveTo(accident)),
            JobManager.CurrentZone?.IsPerfect(accident) == true);
    }

    /// <summary>The panel's button opens the garage, whose drive button then runs the action.</summary>
    public void SetupRunInfo(
        string levelName, IReadOnlyList<Patient> patients, int lenght, Action onClick, bool isPerfect)
    {
        _onDriveButtonClick = onClick + (() => UISound.Instance?.ToGame());
        Panel.Setup(levelName, patients, lenght, OpenGarage, isPerfect);
    }

    /// <summary>Gives way to the classic garage; its drive button drives to the level, its back comes here.</summary>
    public void OpenGarage()
    {
        var mainMenu = ui_main_menu
            ?? throw new InvalidOperationException("The short-runs map has no classic main menu to drive from.");
        MenuToggle(false);
        mainMenu.OpenGarage(_onDriveButtonClick, () => MenuToggle(true));
    }

    public void HightlightButton(SceneObject buttonTransform) => HighlightedTransform = buttonTransform;

    public void HightlightButton(UIShortRunsButton button)
    {
        _hightlightedButton?.Dehightlight();
        _hightlightedButton = button;
        button.Hightlight();

        SelMissionObj.SetActive(true);
        SelMissionObj.Position = button.Owner.Position;
        SelMissionObj.Get<ClipPlayer>()?.Play(SelectClip);
        var marker = SelMissionObj.Get<Image>();
        var glow = SelMissionObj.FindChild(MarkerGlowName)?.Get<Image>();
        if (_BtnsImages.Count == 4 && MarkerSprite(button._icon.Sprite) is { } sprite)
        {
            marker?.Sprite = sprite;
            glow?.Sprite = sprite;
        }

        marker?.Color = button._icon.Color;
        glow?.Color = button._icon.Color;
    }

    public void MoveMapToMissionButton(UIShortRunsButton button)
    {
        var parent = button.Owner.Parent;
        var local = button.Owner.LocalPosition.XY;
        var p = local + (parent?.LocalPosition.XY ?? Vector2.Zero);
        if (parent?.FindChild(HospitalName) is { } hospital)
            p -= HospitalPull * (local - hospital.LocalPosition.XY);

        // As a drag does, the centring stops where the map's edge would come into the view.
        var reach = _scrollRect.Reach;
        var aim = Vector2.Clamp(-p, -reach, reach);
        _contentLerp.TargetPosition(aim.X, aim.Y);
        _contentLerp.Enabled = true;
    }

    public void OnMapDown() => _contentLerp.Enabled = false;

    public void OnMapUp()
    {
    }

    /// <summary>
    /// The last level button that is showing in the chosen zone; with none there, in the last zone that shows one.
    /// </summary>
    public UIShortRunsButton? GetLastAvailableMissionButton()
    {
        UIShortRunsButton? last = null;
        foreach (var renderer in _zoneRenderers)
        {
            if (LastShown(renderer) is { } button)
                last = button;
        }

        var zone = JobManager.CurrentZone?.Name;
        var chosen = _zoneRenderers.FirstOrDefault(renderer => renderer.DisplayedZone.Name == zone);
        return (chosen is null ? null : LastShown(chosen)) ?? last;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Owner.Name = ObjectName;
        _jobManager = Owner.Get<JobManager>();
        ui_main_menu = Find.ByName(MainMenuPath)?.Get<UIMainMenu>();
        ui_level_blocks = Find.ByType<UIShortRunsLevelBlocks>(includeInactive: true);
        RunInfoToggle(false);
        foreach (var renderer in _zoneRenderers)
        {
            renderer.LevelSelected += HightlightButton;
            renderer.LevelSelected += MoveMapToMissionButton;
        }

        _scrollRect.BeginDrag += () => _contentLerp.Enabled = false;
        _scrollRect.PointerDown += OnMapDown;
        if (MenuEnabled)
            return;

        MenuToggle(false);
        Owner.GetOrAdd<ShownFade>().HideNow();
    }

    protected override void Open()
    {
        ShowZones();
        ElementsVisibility(true);
        if (GetLastAvailableMissionButton() is not { } last)
            return;

        last._button.Invoke();
        MoveMapToMissionButton(last);
    }

    protected override void Close()
    {
        ElementsVisibility(false);
        Dehightlight();
    }

    private static UIShortRunsButton? LastShown(ZoneRenderer renderer) =>
        renderer.DisplayedZone.Buttons.LastOrDefault(button => button.Owner.ActiveSelf);

    private Sprite? MarkerSprite(Sprite? icon) =>
        icon == _BtnsImages[0] ? _BtnsImages[1] : icon == _BtnsImages[2] ? _BtnsImages[3] : null;

    private IEnumerable<Wait> OpenRunInfo()
    {
        var speed = RunInfo.speed_x;
        RunInfo.speed_x = RunInfoSwingSpeed;
        RunInfo.TargetPositionX(RunInfoSwingX);
        while (RunInfo.Owner.LocalPosition.X < RunInfoTurnX)
            yield return Wait.Frame;

        RunInfo.speed_x = speed;
        RunInfo.ResetTargetPosition();
    }

    // The record brings the menu back to this map once the run is over, as the endurance list's does to the list.
    private IEnumerable<Wait> DriveTo(Accident level)
    {
        UIMainMenu.CreateMainMenuSettinng(GameType.ShortRuns, level.ID);
        _jobManager?.RunLevel(level);
        Owner.SendMessageUpwards("FadeIn", 1f);
        yield return Wait.Seconds(FadeSeconds);
        ClassicRun.StartShortRun(level);
    }
}
