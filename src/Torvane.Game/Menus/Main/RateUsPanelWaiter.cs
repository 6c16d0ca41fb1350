using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Services.Analytics;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Configuration;
using Torvane.Sdk.Core;
using Torvane.Sdk.Rating;

namespace Torvane.Game.Menus.Main;

/// <summary>Asks for a store rating when it is due, once every window it watches has closed.</summary>
public sealed class RateUsPanelWaiter : Component
{
    private const int NotSet = -1;
    private const float CheckSeconds = 0.5f;

    /// <summary>Every one of these must be inactive before the request comes.</summary>
    public required IReadOnlyList<SceneObject> _needToBeClosedList { get; init; }

    /// <summary>A garage waiter says nothing once a run start was accepted.</summary>
    public bool _isGarage { get; init; } = true;

    public float _preWaitTime { get; init; } = 5f;

    public bool AllWindowsClosed => _needToBeClosedList.All(window => !window.ActiveSelf);

    /// <summary>Due once per install: by the count of won levels, or at the first win of one session.</summary>
    public static bool CanShow()
    {
        if (Preferences.Has(Constants.RateUs))
            return false;

        var config = ZorpGameConfig.Instance;
        var level = config.GetIntValueWithOverride(GlobalConfigKeys.RateUsShowLevel);
        var session = config.GetIntValueWithOverride(GlobalConfigKeys.RateUsShowSession);
        var analytics = ZorpAnalytics.Instance;
        return session == NotSet
            ? level != NotSet && analytics.UserData.SuccessfulLevels >= level
            : level == NotSet && session == analytics.UserData.AmountSession
                && analytics.SessionCompletedLevelCount == 1;
    }

    protected override void OnCreated()
    {
        if (!CanShow())
            Remove();
    }

    protected override void OnStart() => StartRoutine(WaitForClosedWindows());

    private IEnumerable<Wait> WaitForClosedWindows()
    {
        yield return Wait.Seconds(_preWaitTime);
        while (!AllWindowsClosed)
            yield return Wait.Seconds(CheckSeconds);

        if (_isGarage && MainPanel.GameRun)
            yield break;

        ZorpReview.Instance.Show();
        AppMetricaEventSender.Instance.SendRateUs(AppMetricaAnalytic.RateUsReason.new_user);
    }
}
