/*
 * Ties one ad unit to the shared report event of its format and turns the reports into callbacks
 * and events. The constructor subscribes, OnAnyUnitReported picks out this unit's reports, and the
 * subclass handles them in OnReported. Subclasses also drive the load timer and the retry counter
 * kept here. Destroy must be called when the ad is dropped, since the subscription otherwise keeps
 * it alive and reacting.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Platform.Advertising;
using Torvane.Sdk.Advertising.Ceilings;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Advertising.Formats;

/// <summary>One ad unit of any format: hears the mediation service's reports about it, and times its retries.</summary>
public abstract class AdBase
{
    /// <summary>
    /// Revenue is for one impression, and a CPM is for a thousand: 0.004 becomes 4.
    /// </summary>
    private const double ImpressionsPerCpm = 1000;

    private readonly IAdFormat _format;
    private Routine? _runner;
    private int _retryCount;
    private long _adRequestStartTime = UnixTime.Now;

    protected AdBase(IAdFormat format, string adUnit)
    {
        _format = format;
        AdUnit = adUnit;
        format.Reported += OnAnyUnitReported;
    }

    public event Action? OnAdLoaded;

    public event Action? OnAdFailed;

    public event Action? OnAdClicked;

    protected string AdUnit { get; }

    public abstract void Show();

    public virtual void Request()
    {
    }

    public virtual void Destroy()
    {
        // Ends a waiting retry as well, which would otherwise request an ad for a destroyed
        // object.
        ResetBackoff();
        _format.Reported -= OnAnyUnitReported;
        OnAdLoaded = OnAdFailed = OnAdClicked = null;
    }

    protected abstract void OnReported(AdReport report);

    protected virtual void OnAdLoadedCallback()
    {
        // A load ends the run of failures, so the next wait is counted from zero again.
        ResetBackoff();
        OnAdLoaded?.Invoke();
    }

    protected virtual void OnAdFailedCallback() => OnAdFailed?.Invoke();

    protected void OnAdClickedCallback() => OnAdClicked?.Invoke();

    protected void StartLoadTimer() => _adRequestStartTime = UnixTime.Now;

    /// <summary>Logs a load, lets the format's ceiling follow its CPM, and gives the seconds that it took.</summary>
    protected double NoteLoad(AdInfo ad, VintelFormat vintel, string label)
    {
        Log.Info($"Loaded {vintel.Name} with revenue: {ad.Revenue}");
        // Sets the ceiling for the next load, as this ad is already here.
        vintel.SetCeiling(AdUnit, (float)(ad.Revenue * ImpressionsPerCpm));
        var seconds = UnixTime.SecondsSince(_adRequestStartTime);
        ZorpLog.Debug($"{label} loaded in {seconds}");
        return seconds;
    }

    protected void CountFailure() => _retryCount++;

    /// <summary>Requests after ln(failures + 1) seconds of game time, so at once when nothing has failed.</summary>
    protected void StartBackoff() => _runner = CoroutineRunner.Instance.Begin(Backoff(MathF.Log(_retryCount + 1)));

    /// <summary>
    /// Stops the pending request, if there is one, and forgets the failures. Call it before
    /// StartBackoff when the next request should go out without a wait.
    /// </summary>
    protected void ResetBackoff()
    {
        if (_runner is not null)
            CoroutineRunner.Instance.End(_runner);
        _runner = null;
        _retryCount = 0;
    }

    /// <summary>
    /// The wait grows slowly: about 0.7 seconds after one failure, 1.1 after two and 2.3 after
    /// nine.
    /// </summary>
    private IEnumerable<Wait> Backoff(float wait)
    {
        if (wait > 0)
        {
            ZorpLog.Debug($"Backing off for {wait}s: {AdUnit}");
            yield return Wait.Seconds(wait);
            ZorpLog.Debug($"Requesting ad {AdUnit} after {wait}s");
        }

        Request();
    }

    private void OnAnyUnitReported(AdReport report)
    {
        // The format raises one event for all its ad units, so without this test an ad would react
        // to the reports of others.
        if (report.Ad.AdUnitIdentifier == AdUnit)
            OnReported(report);
    }
}
