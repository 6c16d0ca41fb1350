/*
 * Decides whether a rating request is due, shows it and logs the player's answer.
 * ShouldShowThisLevel only decides; Show displays the request and stores the mark that makes later
 * checks false. The panel's buttons then lead to OnYesButtonClicked or OnNoButtonClicked, which
 * log the choice along with the play count that Show remembered.
 */
using Torvane.Engine.Storage;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Analytics.Records;
using Torvane.Sdk.Core;
using Torvane.Sdk.Startup;

namespace Torvane.Sdk.Rating;

/// <summary>Asks for a rating once per install, through the store's prompt or the SDK's own panel.</summary>
public sealed class ZorpReview : PersistentSingleton<ZorpReview>
{
    /// <summary>
    /// Holds the PlayCount at the last Show, not a level number. It lives in memory only and is 0
    /// until Show runs.
    /// </summary>
    private int _lastShowedLevel;

    /// <summary>Absent only when the rating resource is missing.</summary>
    public RateUsPanelMiddle? RateUsPanel { get; set; }

    private static ZorpAnalytics Analytics => ZorpAnalytics.Instance;

    public bool ShouldShowThisLevel()
    {
        var config = RateUsConfig.Read();
        var shownBefore = Preferences.Has(Constants.RateUs);
        var user = Analytics.UserData;
        ZorpLog.Debug(
            $"Trying to show RateUS: ShowedBefore: {shownBefore} ShowType: {config.ShowType} " +
            $"ShowLevel: {config.ShowLevel} ShowSession: {config.ShowSession} PlayCount: {user.PlayCount} " +
            $"CurrentSession: {user.AmountSession}");
        // The mark counts by its presence, whatever its value. With ShowLevel 5 and ShowSession
        // -1, an unmarked install is due at exactly five successful levels, not at six.
        return !shownBefore
            && config.IsDue(user.SuccessfulLevels, user.AmountSession, Analytics.SessionCompletedLevelCount);
    }

    /// <summary>Shows the request whether or not it is due; from then on it never is.</summary>
    public void Show()
    {
        ZorpLog.Debug("Showing rate us");
        if (RateUsConfig.Read().UsesOwnPanel)
            RateUsPanel?.Open();
        else
            StartReview();

        _lastShowedLevel = Analytics.UserData.PlayCount;
        Analytics.AnalyticsServer.Send(new RateUsImpressionEvent());
        PreferenceStorage.Instance.SetInt(Constants.RateUs, 1);
    }

    public void OnYesButtonClicked()
    {
        LogChoice(true);
        // The store review is passed as the closing callback, so it starts only after the panel is
        // hidden.
        RateUsPanel?.OnYes(StartReview);
    }

    public void OnNoButtonClicked()
    {
        RateUsPanel?.Close();
        LogChoice(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.Name = "_Zorp_Review";
    }

    private void StartReview() => StartRoutine(Zorp.Instance.StartReview());

    private void LogChoice(bool choice) =>
        Analytics.LogRateUsChoice(Analytics.UserData.AmountSession, _lastShowedLevel, choice);
}
