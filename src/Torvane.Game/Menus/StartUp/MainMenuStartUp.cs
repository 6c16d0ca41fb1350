using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Menus.Main;
using Torvane.Game.Runs;

using static Torvane.Game.Runs.StartupActionType;

namespace Torvane.Game.Menus.StartUp;

/// <summary>Collects what wants the player's attention, and plays it in turn when the menu next starts.</summary>
public sealed class MainMenuStartUp : BehaviourSingleton<MainMenuStartUp>
{
    private const float PauseSeconds = 0.5f;
    private const float OpeningSeconds = 0.15f;
    private const float SignInPatience = 2f; // seconds

    private readonly List<StartupActionType> _startUpActions = [];
    private Routine? _waiter;

    protected override void OnCreated()
    {
        base.OnCreated();

        // The bank sits below the menu: it tells of each share that waits, and the menu queues the deposit.
        if (IsInstance)
            PiggyBank.Instance.DueAdded += () => AddAction(PiggyBankAction);
    }

    public void AddAction(StartupActionType action)
    {
        if (!_startUpActions.Contains(action) && CanAdd(action))
            _startUpActions.Add(action);
    }

    /// <summary>False for a banner that has been shown, and for one whose mode the lobby does not hold yet.</summary>
    public bool CanAdd(StartupActionType action) => action is not (KnockOutBanner or HeistBanner or CyberBanner)
        || (Find.Require<PopupBannersManger>() is var banners && banners.Holds(action)
            && !banners.BannersStartupInfo.WasShown(action));

    public void StartUp()
    {
        // The last menu's waiter may still be waiting for a window that went with its scene.
        _waiter?.Stop();

        // The queue lives in memory, the bank's due in the profile: a share saved before a quit, or by a run that no
        // menu of this launch heard of, is deposited as any other.
        if (PlayerStats.Instance.PiggyBankDue > 0)
            AddAction(PiggyBankAction);
        _startUpActions.RemoveAll(action => action == Nothing);
        if (_startUpActions.Count > 0)
            _waiter = StartRoutine(Waiter());
    }

    private static IEnumerable<Wait> Play(StartupActionType action) => action switch
    {
        ShowMissions => PlayMissions(),
        OpenTourney => PlayTourney(),
        PiggyBankAction => PlayPiggyBank(),
        _ => PlayBanner(action),
    };

    private static IEnumerable<Wait> PlayMissions() =>
        Find.ByType<IMissionsWindow>() is { } window && window.OpenIfNeeded() ? WhileOpen(() => window.IsOpen) : [];

    private static IEnumerable<Wait> PlayTourney()
    {
        for (var waited = 0f; waited < SignInPatience; waited += GameTime.PhysicsStep)
        {
            yield return Wait.PhysicsStep;
            if (Find.ByType<ITourneyWindow>() is not { IsSignedIn: true } window)
                continue;

            window.ShowPlayerLeague();
            yield return Wait.For(WhileOpen(() => window.IsOpen));
            yield break;
        }
    }

    // A banner queued before its mode was played has nothing left to introduce.
    private static IEnumerable<Wait> PlayBanner(StartupActionType action)
    {
        var banners = Find.Require<PopupBannersManger>();
        if (banners.BannersStartupInfo.WasShown(action))
            return [];

        var banner = banners.OpenModeBanner(action);
        return WhileOpen(() => banner.IsShowed);
    }

    private static IEnumerable<Wait> PlayPiggyBank()
    {
        PiggyBank.Instance.AddToPiggyBank();
        yield return Wait.RealSeconds(PauseSeconds);
    }

    private static IEnumerable<Wait> WhileOpen(Func<bool> isOpen)
    {
        yield return Wait.RealSeconds(OpeningSeconds);
        yield return Wait.While(isOpen);
        yield return Wait.RealSeconds(PauseSeconds);
    }

    private IEnumerable<Wait> Waiter()
    {
        yield return Wait.RealSeconds(PauseSeconds);

        var panel = Find.ByType<MainPanel>();
        if (Find.ByType<ISubscribeBanner>() is Component offer)
            yield return Wait.While(() => offer.Owner.ActiveInHierarchy);

        for (var i = 0; i < _startUpActions.Count && panel is { isRunGame: false }; i++)
        {
            var action = _startUpActions[i];
            if (action is Nothing or ShowTourneyPopup)
                continue;

            _startUpActions[i] = Nothing;
            yield return Wait.For(Play(action));
            yield return Wait.PhysicsStep;
        }
    }
}
