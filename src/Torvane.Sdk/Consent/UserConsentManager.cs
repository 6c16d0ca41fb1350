/*
 * Runs the configured consent steps in order at start, and lets the settings screen reopen single
 * windows. StartFlow begins the initialisation step, then takes each step through RunIfReady,
 * which asks the step whether it applies and awaits it. All steps share one settings object, one
 * localization and one context, so what a step records can decide whether a later one runs.
 * ShowGdprUnityUI opens a window and waits until OnWindowClosed has handled its result.
 */
using System;
using System.Threading.Tasks;
using Torvane.Engine.Scenes;
using Torvane.Platform;
using Torvane.Platform.Consent;
using Torvane.Sdk.Consent.Flow;
using Torvane.Sdk.Consent.Texts;
using Torvane.Sdk.Consent.Window;

using EngineLog = Torvane.Engine.Hosting.Log;

namespace Torvane.Sdk.Consent;

/// <summary>Runs the consent flow at every start, and reopens its windows for the settings.</summary>
public sealed class UserConsentManager
{
    public const string LogPrefix = "[Quorlin User Consent Manager] ";
    public const string GdprLocalizationFileName = "UserConsentLocalization";

    // How the steps are named in the log, which support reads across all our games.
    private const string StepLogNamespace = "UCM.Steps";

    public static readonly Version ManagerVersion = new(6, 1, 2);
    public static readonly Version UmpVersion = new(10, 3, 0);

    private readonly UserConsentContext _userConsentContext = new(ManagerVersion);
    private readonly UserConsentSettings _userConsentSettings;
    private readonly UserConsentLocalization _userConsentLocalization;
    /// <summary>
    /// The open GDPR window and its origin. The two are set and cleared together, so that
    /// CloseGdprUnityUI can tell a settings window from one the flow is waiting on.
    /// </summary>
    private GDPRWindowController? _activeGdprWindowController;
    private bool _activeGdprWindowFromSettings;

    private UserConsentManager()
    {
        // Missing settings stop construction with a clear message, since no step could run without
        // them.
        _userConsentSettings = Resources.TryLoad<UserConsentSettings>(UserConsentSettings.GdprSettingsFileName)
            ?? throw new InvalidOperationException(
                LogPrefix + "Can't find User Consent Settings under Resources folder!");
        _userConsentLocalization = Resources.Load<UserConsentLocalization>(GdprLocalizationFileName);
        _userConsentSettings.CheckSteps();
        Log($"{ManagerVersion} version initialized!");
        Log($"{UmpVersion} version of the consent SDK is expected!");
    }

    /// <summary>
    /// Created at the first read. If the constructor throws, nothing is stored and the next read
    /// tries again.
    /// </summary>
    public static UserConsentManager Instance => field ??= new UserConsentManager();
    public static bool IsIosAttVersion => false;

    /// <summary>Called with the class name of each step that has run.</summary>
    public Action<string>? UcmStepFinishedCallback { get; set; }

    /// <summary>Whether the GDPR window that closed last was closed by acceptance.</summary>
    public bool LastGdprUnityAccepted { get; set; }

    public bool GdprConsent => _userConsentContext.GdprConsent;

    /// <summary>
    /// True once the consent SDK has given a status without an error and no recent answer is
    /// stored. Because CmpEverShown expires after 30 days, this can become true again for a player
    /// who answered long ago.
    /// </summary>
    public bool CmpIsReadyButNotShown => _userConsentContext is
    { CmpConsentStatus: not ConsentStatus.Unknown, CmpInitializationError: false, CmpEverShown: false };

    /// <summary>
    /// Offers the form again only to a player with a recent answer, so it cannot be true together
    /// with CmpIsReadyButNotShown.
    /// </summary>
    public bool NeedShowCmpButton =>
        Outside.Consent.ArePrivacyOptionsRequired && !_userConsentContext.CmpInitializationError
        && Outside.Network.IsConnected && _userConsentContext.CmpEverShown;

    public static void Log(string message) => EngineLog.Info(LogPrefix + message);

    public static void LogWarning(string message) => EngineLog.Warning(LogPrefix + message);

    public static void LogError(string message) => EngineLog.Error(LogPrefix + message);

    /// <summary>Starts the flow and returns. The callback comes exactly once, also after a failed step.</summary>
    public async void StartFlow(Action? onFlowFinished, bool isGpp)
    {
        _userConsentContext.IsGpp = isGpp;
        Log($"StartFlow called with isGpp: {isGpp}");
        try
        {
            // Started but not awaited yet, so the steps below run while initialisation is still in
            // progress; a step that needs its outcome must wait for it through the context.
            var initialisation = Run(_userConsentSettings.InitUcmStep);
            foreach (var step in _userConsentSettings.Steps)
                await RunIfReady(step);
            // Awaited before the flow counts as finished, which also brings a failure of the
            // initialisation into the catch below.
            await initialisation;
            Log("UCM flow finished!");
        }
        catch (Exception error)
        {
            // An exception from one step ends the loop, so the steps after it do not run. It must
            // be caught here because the method is async void and no caller could await it.
            LogError($"UCM flow exception: {error}");
        }

        onFlowFinished?.Invoke();
    }

    /// <summary>Opens the terms and privacy window; the task ends when it closes.</summary>
    public async Task ShowGdprUnityUI(bool fromSettings, string? languageCode = null)
    {
        if (!string.IsNullOrEmpty(languageCode))
            _userConsentLocalization.SetLanguage(languageCode);

        // Cleared before the window opens, so the result of an earlier window cannot be taken for
        // this one's.
        LastGdprUnityAccepted = false;
        var confirmed = false;
        var window = _userConsentSettings.PopupPrefab.Instantiate();
        (_activeGdprWindowController, _activeGdprWindowFromSettings) = (window, fromSettings);
        window.Initialize(
            accepted =>
            {
                // Means closed, not accepted: it is set for a refusal as well, or the wait at the
                // end of the method would never finish.
                confirmed = true;
                OnWindowClosed(window, fromSettings, accepted);
            },
            GdprWindowContent.From(_userConsentSettings, _userConsentLocalization));

        if (!fromSettings)
            Log("GDPR window is shown! Wait for confirmation");
        await FrameWait.Until(() => confirmed);
    }

    /// <summary>Closes a GDPR window that was opened from the settings, and no other.</summary>
    public bool CloseGdprUnityUI()
    {
        // Closing a window of the start flow from outside would end its wait without an answer
        // from the player, so only one opened from the settings passes.
        if (_activeGdprWindowController is null || !_activeGdprWindowFromSettings)
        {
            Log(_activeGdprWindowController is null
                ? "GDPR window controller not initialized!"
                : "Active GDPR window was not opened from settings!");
            return false;
        }

        // The fields are not cleared here; OnWindowClosed does that when the window reports its
        // closing.
        _activeGdprWindowController.Close();
        return true;
    }

    /// <summary>
    /// Goes straight to Run, so the step's readiness check is passed over and
    /// UcmStepFinishedCallback is not raised. ShowAtt works the same way.
    /// </summary>
    public Task ShowCmpFromSettings() => Run(_userConsentSettings.SettingsCmpStep);

    public async Task TryShowCmpIfNeverShown()
    {
        const string Called = "Showing CMP if it wasn't ever shown before called. ";
        // Tested at the time of the call; when it fails, the method only logs and shows nothing,
        // so it can be called repeatedly.
        if (!CmpIsReadyButNotShown)
        {
            Log(Called + "Seems like it was shown or not ready, or not necessary!");
            return;
        }

        Log(Called + "Seems like it wasn't shown and ready!");
        await ShowCmpFromSettings();
    }

    public Task ShowAtt() => Run(_userConsentSettings.PrewarmedAttUcmStep);

    /// <summary>This platform has no tracking prompt, so tracking always counts as authorised.</summary>
    public void CheckATTStatus(Action<ATTManagerAuthorizationStatus>? callback) =>
        callback?.Invoke(ATTManagerAuthorizationStatus.Authorised);

    /// <summary>Withdraws the answers. The accepted version of the terms stays.</summary>
    public void RemoveConsent()
    {
        // Deletes the stored answer, so GdprConsent and GdprEverAnswered both read false
        // afterwards; the next call does the same for the form's time, and the last resets the
        // consent SDK's own record.
        _userConsentContext.GdprConsent = false;
        _userConsentContext.ResetCmpAnswered();
        Outside.Consent.Reset();
    }

    private Task Run(BaseStep step) => step.DoStep(_userConsentSettings, _userConsentLocalization, _userConsentContext);

    private async Task RunIfReady(BaseStep step)
    {
        var name = step.GetType().Name;
        // Asked just before the step's turn, not for all steps up front, so it sees what earlier
        // steps have changed in the context.
        if (!step.IsStepReadyToDo(_userConsentContext))
        {
            Log($"{StepLogNamespace}.{name} is skipped!");
            return;
        }

        await Run(step);
        // Raised only after the step has completed; a skipped or failed step does not reach it. An
        // exception thrown by the callback ends the flow like one from a step.
        UcmStepFinishedCallback?.Invoke(name);
    }

    private void OnWindowClosed(GDPRWindowController window, bool fromSettings, bool accepted)
    {
        LastGdprUnityAccepted = accepted;
        // If another window has been opened meanwhile, the fields belong to that one and must
        // stay.
        if (window == _activeGdprWindowController)
            (_activeGdprWindowController, _activeGdprWindowFromSettings) = (null, false);

        if (!fromSettings)
        {
            // Only acceptance in the start flow writes the answer. A refusal leaves the stored
            // value unchanged, and a window from the settings changes LastGdprUnityAccepted but
            // not the record.
            if (accepted)
                _userConsentContext.GdprConsent = true;
            Log(accepted
                ? "GDPR consent received!"
                : "GDPR window closed without acceptance (destroyed); consent not recorded.");
        }

        window.Owner.Destroy();
    }
}
