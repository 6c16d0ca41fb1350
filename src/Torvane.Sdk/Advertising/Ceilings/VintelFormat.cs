/*
 * Works out a CPM ceiling for one ad format and hands it to the mediation service as an extra
 * parameter of the ad unit. SetFirstCeiling relies on figures from earlier launches, and does so
 * only until SetCeiling has been called once. SetCeiling first records the CPM of the load and
 * then derives the next ceiling from the updated history. Both multiply a recorded CPM by a
 * configured step. The state belongs to the format, so its ad units share one history.
 */
using System;
using Torvane.Platform.Advertising;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Advertising.Ceilings;

/// <summary>Sets the CPM ceiling of one ad format. Nothing here throws: an ad must load whatever goes wrong.</summary>
public sealed class VintelFormat(string name, Func<IAdFormat> ads)
{
    private const string CeilingParameter = "mCv4b";

    private readonly VintelSettings _settings = new(name);
    private readonly CpmHistory _history = new(name);
    /// <summary>
    /// True until the first load report of this launch, whichever ad unit of the format it came
    /// from.
    /// </summary>
    private bool _firstImpression = true;

    public string Name => name;

    public required string TryingText { get; init; }

    public required string DisabledText { get; init; }

    public required string StartCeilingText { get; init; }

    /// <summary>Call before a load: until this launch has seen a CPM, earlier launches give the ceiling.</summary>
    public void SetFirstCeiling(string adUnit)
    {
        Vintel.LogInfo($"Trying to set ceiling for first {name} Ad Unit: {adUnit}");
        Guard(() => ApplyStartCeiling(adUnit), $"failed to set first {name} extra parameter: ");
    }

    /// <summary>Call after a load. The CPM is recorded even while the format is disabled.</summary>
    public void SetCeiling(string adUnit, float cpm)
    {
        Vintel.LogInfo(TryingText + adUnit);
        // Recording comes first, so that the LastImpression mode sees this very CPM. Each step has
        // its own guard, so a failed write does not keep the ceiling from being set.
        Guard(() => Record(cpm), $"failed to set current {name} cpm to environment: ");
        Guard(() => ApplyCeiling(adUnit), $"failed to set {name} extra parameter: ");
    }

    private static void Guard(Action step, string failureText)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Vintel.LogError(failureText + error);
        }
    }

    private void Record(float cpm)
    {
        // A CPM of zero or less is left out of the history, but the load still ends the
        // first-impression phase.
        if (cpm > 0f)
            _history.Record(cpm, _firstImpression);
        _firstImpression = false;
    }

    private void ApplyStartCeiling(string adUnit)
    {
        var (enabled, mode) = (_settings.Enabled, _settings.StartMode);
        // The order of these tests decides which reason is logged. The first-session test must
        // come before the history is used, since that session has no earlier launch to draw on.
        if (!_firstImpression)
            Vintel.LogInfo($"Not the first {name} impression, returning...");
        else if (!enabled)
            Vintel.LogInfo($"Vintel is disabled for {name}, returning...");
        else if (ZorpAnalytics.Instance.IsFirstSession)
            ExplainFirstSession(adUnit);
        else if (mode > Vintel.Mode.Rescan)
            SetParameter(adUnit, _history[mode], _settings.StartStep, StartCeilingText);
        else
            LogQuitting(Vintel.ModeString(mode));
    }

    /// <summary>The first session has no history to set a ceiling from.</summary>
    private void ExplainFirstSession(string adUnit)
    {
        // Both branches only log; no parameter is sent from here.
        if (_settings.FirstSessionMode == Vintel.FirstSessionMode.Smart)
            Vintel.LogInfo($"Setting ceiling for first {name} impression of first session with ad unit: {adUnit}");
        else
            LogQuitting(_settings.FirstSessionMode.ToString());
    }

    private void LogQuitting(string mode) => Vintel.LogInfo($"Vintel is quitting for {name} because its mode: {mode}");

    private void ApplyCeiling(string adUnit)
    {
        var (enabled, mode) = (_settings.Enabled, _settings.Mode);
        // Unlike the start ceiling, this one also applies in the first session, as the CPM just
        // recorded gives it a base.
        if (enabled && mode > Vintel.Mode.Rescan)
            SetParameter(adUnit, ValidateCpm(_history[mode]), _settings.Step, $"Ceiling for {name} is: ");
        else
            Vintel.LogInfo(DisabledText + Vintel.ModeString(mode));
    }

    /// <summary>
    /// Keeps one very low CPM from dragging the ceiling down. With a highest of 20 and a reset step
    /// of 0.1 the limit is 2: a CPM of 1.5 is replaced by 20, while 3 stays 3.
    /// </summary>
    private float ValidateCpm(float cpm)
    {
        var highest = _history[Vintel.Mode.Highest];
        return highest > 0f && cpm < highest * _settings.ResetStep ? highest : cpm;
    }

    private void SetParameter(string adUnit, float cpm, float step, string ceilingText)
    {
        // For example, a CPM of 4 with a step of 2 gives a ceiling of 8.
        var ceiling = cpm * step;
        Vintel.LogInfo($"{ceilingText}{ceiling} with CPM: {cpm}");
        // With no recorded CPM or a zero step the ceiling is 0, and nothing is sent.
        if (ceiling > 0f)
        {
            ads().SetExtraParameter(adUnit, CeilingParameter, StringUtils.ToText(ceiling));
            Vintel.LogInfo($"Setting CPM ceiling for {name} to: {ceiling}");
        }
    }
}
