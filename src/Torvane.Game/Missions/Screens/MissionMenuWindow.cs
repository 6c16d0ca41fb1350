using System;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Services.AdServing;

namespace Torvane.Game.Missions.Screens;

/// <summary>
/// The lobby's missions window: one window at a time, its own opening after a mission was reached, and the count
/// of reached missions that it last showed.
/// </summary>
public sealed class MissionMenuWindow : Component, IMissionsWindow
{
    public const string ShowClip = "MissionsPanel_Show";
    public const string HideClip = "MissionsPanel_Hide";
    public const string SeenCountKey = "ComplitedMission";

    // Drawing an ads row is taken for a tap near it, which a close request must not follow too soon. Unlike a
    // click's rest, it holds off every close request: the close control's, Esc's and another window's opening.
    private const float AdsTapGuard = 0.5f; // seconds of real time

    private float _lastAdsMissionTap;

    public event Action? Showed;

    public event Action? Hided;

    public required bool OpenIfNewComplited { get; init; }

    /// <summary>On the panel's object, which the window activates.</summary>
    public required MissionsMenu MissionsMenu { get; init; }

    /// <summary>Plays the panel's show and hide clips; the hide clip leaves the panel inactive.</summary>
    public required ClipPlayer MissionsVisual { get; init; }

    public required BigMissionRenderer BigMissionRenderer { get; init; }

    public bool IsOpen { get; private set; }

    /// <summary>While the panel moves, or while a gem flight of one of its rows runs.</summary>
    public bool BlocksAllButtons => MissionsVisual.IsPlaying
        || (IsOpen && MissionsMenu.MissionList.Rows.Any(row => row.Owner.ActiveSelf && row.Animator.isGemsAnim));

    public int ComplitedMissionCount => MissionsMenu.ComplitedMissionCount;

    private SceneObject Panel => MissionsMenu.Owner;

    private static ILobbyPanel? MainPanel => Find.ByType<ILobbyPanel>();

    public bool OpenIfNeeded()
    {
        if (ComplitedMissionCount == SavedRange.Preference(SeenCountKey, 0, SavedRange.MostRuns) || !OpenIfNewComplited)
            return false;

        After(Wait.FrameEnd, Open);
        return true;
    }

    public void Open()
    {
        MainMenuActions.OpenMenu();
        MainPanel?.SetUpButtonsStatus(false, false);
        UISound.Instance.Click();
        UISound.Instance.Whoosh();
        Preferences.SetInt(SeenCountKey, ComplitedMissionCount);
        Panel.SetActive(true);
        MissionsVisual.Play(ShowClip);
        MissionsMenu.Configurate(() => Log.Info("OpenMission")).MenuToggle(true);
        BigMissionRenderer.Startup();
        IsOpen = true;
        Showed?.Invoke();
    }

    public void Close()
    {
        if (!Panel.ActiveInHierarchy)
            return;

        UISound.Instance.Click();
        UISound.Instance.Whoosh();
        if (GameTime.RealTime - _lastAdsMissionTap < AdsTapGuard)
            return;

        MainPanel?.SetUpButtonsStatus(true, true);
        Preferences.SetInt(SeenCountKey, ComplitedMissionCount);
        IsOpen = false;
        MissionsVisual.Play(HideClip);
        Find.ByType<IGarageView>()?.UpdateGarageUI("view");
        SoundSilencer.Instance.SmoothActivateSound();
        AdsStateSetter.ClearSetters();
        Hided?.Invoke();
    }

    public void Announce(bool showed) => (showed ? Showed : Hided)?.Invoke();

    protected override void OnCreated() => MissionsMenu.AdsMissonClick += NoteAdsTap;

    protected override void OnEnabled() => MainMenuActions.MenuOpened += Close;

    protected override void OnDisabled() => MainMenuActions.MenuOpened -= Close;

    protected override void OnDestroyed() => MissionsMenu.AdsMissonClick -= NoteAdsTap;

    private void NoteAdsTap() => _lastAdsMissionTap = GameTime.RealTime;
}
