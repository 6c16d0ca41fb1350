/*
 * Decides whether the heist button is locked by career level or by the cooldown, and feeds both
 * the button and its bar. Below the unlock level OnStart locks the button and shows the career's
 * share of the way. From that level on, OnEnabled starts Check, which passes on the time left
 * every 2.5 real seconds until the cooldown is over. When the button reports a start, OnGameStart
 * stores the date and ends the checks.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Menus.StartUp;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Heist;

namespace Torvane.Game.Menus.Modes;

/// <summary>Keeps the heist button locked below its career level, and for a cooldown after every heist start.</summary>
public sealed class HeistLocker : Component
{
    private const float FirstCheckDelay = 0.1f; // seconds of game time
    private const float CheckSeconds = 2.5f; // real

    private Routine? _checkCoroutine;

    public required HeistModeButton HeistButton { get; init; }
    public required HeistProgressBar ProgressBar { get; init; }

    /// <summary>The local clock, moved by the debug panel's shift of time.</summary>
    public IDateProvider CurrentTimeProvider { get; init; } = new FakeDateProvider(new CurrentDateProvider());

    public static int HeistCooldownMinutes => HeistCooldown.Minutes;

    public static bool IsLocked => JobManager.Progress < FirebaseParameters.HeistUnlockLevel;

    public static DateTime LastHeistStartDate => HeistCooldown.LastStartDate;

    public static DateTime HeistDelayEndDate => HeistCooldown.EndDate;

    /// <summary>
    /// Negative once the cooldown is over, which UpdateStatus relies on to end the checks.
    /// </summary>
    public TimeSpan TimeLeft => HeistDelayEndDate - CurrentTimeProvider.Date;

    public void StopChecking()
    {
        _checkCoroutine?.Stop();
        _checkCoroutine = null;
    }

    protected override void OnCreated() => HeistButton.GameStarted += OnGameStart;

    protected override void OnStart()
    {
        if (!IsLocked)
            return;
        HeistButton.Lock();
        ProgressBar.Display((float)JobManager.Progress / FirebaseParameters.HeistUnlockLevel);
    }

    protected override void OnEnabled()
    {
        if (IsLocked)
            return;
        // An earlier routine is stopped first, so that enabling the component again does not leave
        // two of them checking.
        StopChecking();
        _checkCoroutine = StartRoutine(Check());
    }

    protected override void OnDestroyed() => HeistButton.GameStarted -= OnGameStart;

    private IEnumerable<Wait> Check()
    {
        // UpdateStatus can lead to HeistModeButton adding a banner through
        // MainMenuStartUp.Instance, so that instance has to exist first.
        yield return Wait.Until(() => MainMenuStartUp.Instance is not null);
        UpdateStatus();
        yield return Wait.Seconds(FirstCheckDelay);
        while (true)
        {
            UpdateStatus();
            yield return Wait.RealSeconds(CheckSeconds);
        }
    }

    private void UpdateStatus()
    {
        var left = TimeLeft;
        HeistButton.UpdateTime(left);
        // With 15 minutes left of a 60 minute cooldown the fill is 1 - 15/60 = 0.75. Time past the
        // end takes it over 1, and the bar clamps it.
        var fill = 1f - (float)left.TotalMinutes / HeistCooldownMinutes;
        ProgressBar.Display(fill);
        // UpdateTime has already opened the button by now. At exactly 1 the checks go on for
        // another round.
        if (fill > 1f)
            StopChecking();
    }

    private void OnGameStart()
    {
        var now = CurrentTimeProvider.Date;
        Log.Info($"Set {now.ToString(CultureInfo.InvariantCulture)}");
        // The invariant culture keeps the stored text the same whatever the device's regional
        // settings.
        PlayerStats.Instance.SetLastHeistStartedDate(now.ToString(CultureInfo.InvariantCulture));
        StopChecking();
    }
}
