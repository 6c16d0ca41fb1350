/*
 * Takes a test's popup from the attempt to show it to the recorded answer. EnablePopup checks the
 * data, the place and the occurrence rule, counts the show and lets Open pick the popup. The
 * popup's buttons then call OnClickedYes or OnClickedNo for the pre-prompt, and the real prompt's
 * answer ends in AnswerRealPopup, which stores and reports it and ends the run. The warm-up choice
 * and the two start times are shared along that path, so each must be read for a report before it
 * is reset.
 */
using System.Linq;
using Qelt.Io.GameConfig.Proto.Config.V3.Resources;
using Torvane.Engine.Hosting;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;
using Torvane.Sdk.Startup;

namespace Torvane.Sdk.Consent.Tracking;

public sealed partial class IDFAOptinUI
{
    private const string CustomChoiceTest = "14_79_3";

    /// <summary>One attempt to show the test's popup at a place of the game.</summary>
    public void EnablePopup(string testId, OptinPlace where)
    {
        if (BannerMode)
            return;

        _warmupImpressionStartSeconds = _optinImpressionStartSeconds = 0f;
        // Missing data, an unknown test or an earlier answer ends the run, since no popup could
        // follow.
        if (IDFAOptin.Instance.Data is not { } data)
        {
            ZorpLog.Warn("Invalid data");
            ExitAfterRefusal();
            return;
        }

        if (data.Configs.FirstOrDefault(config => config.Identifier == testId) is not { } config)
        {
            ZorpLog.Warn("Could not find test id " + testId);
            ExitAfterRefusal();
            return;
        }

        if (HasOptinResponse())
        {
            ZorpLog.Warn("This user already answered the optin");
            ExitAfterRefusal();
            return;
        }

        // This one just returns: ending the run here would destroy the popup that the player is
        // looking at.
        if (_isShowing)
        {
            ZorpLog.Warn("IDFA Optin is already showing");
            return;
        }

        // -1 stands for no answer to the pre-prompt yet; a yes makes it 1 and a no 0.
        _warmupChoice = -1;
        // The two debug places may show the popup wherever the test belongs; any other place has
        // to match the test's own.
        if (where is not (OptinPlace.DebugPanel or OptinPlace.DebugMenu) && where != CurrentTestPlace)
        {
            ZorpLog.Warn($"Cant show popup because {CurrentTestPlace} != {where}");
            OnExitingOptin();
            return;
        }

        // MayShow ends the run itself where its rule calls for that, so nothing more is done here.
        if (!MayShow(config, testId, where))
            return;

        // Counted after MayShow has read the old amount and before the report, so with 2 earlier
        // shows the rule sees 2 and the event says 3.
        SetShownAmount(GetShownAmount() + 1);
        SetShown();
        // Type 20 has no pre-prompt, so it skips the warm-up event, and Open reports the opt-in
        // impression instead.
        if (config.PopupType != 20)
        {
            _warmupImpressionStartSeconds = GameTime.Time;
            Report("warmup_impression");
            DisableAll();
        }

        Open(config);
        IDFAOptin.Instance.InvokePopupShown();
        RefreshViews();
        _isShowing = true;
    }

    /// <summary>The pre-prompt's yes. With no system prompt to wait for, the popup closes at once.</summary>
    public void OnClickedYes(bool isDelayedClose)
    {
        _warmupChoice = 1;
        // The duration needs the start time, which the next line clears: shown at 12 and answered
        // at 15.5 gives 3.5 seconds.
        Report("warmup_click", option: 1, duration: GameTime.Time - _warmupImpressionStartSeconds);
        _warmupImpressionStartSeconds = 0f;
        _optinImpressionStartSeconds = GameTime.Time;
        // The popup stays up behind the system prompt only if the caller asks for it and there is
        // such a prompt; AnswerRealPopup closes it then.
        _delayedPopupClose = isDelayedClose && HasSystemPrompt;
        if (!_delayedPopupClose)
            CloseCurrentPopup();
    }

    public void OnClickedNo()
    {
        CloseCurrentPopup();
        IDFAOptin.Instance.InvokePopupClosed();
        Report("warmup_click", option: 0, duration: GameTime.Time - _warmupImpressionStartSeconds);
        _warmupImpressionStartSeconds = 0f;
        _optinImpressionStartSeconds = GameTime.Time;
        _warmupChoice = 0;
    }

    public void OnClickedX()
    {
        // Closing by the X counts as neither yes nor no: no click is reported and the warm-up
        // choice stays as it was.
        CloseCurrentPopup();
        IDFAOptin.Instance.InvokePopupClosed();
    }

    public void OnChoiceToAtt(TrackingAuthorizationStatus status)
    {
        // Every status other than AUTHORIZED is taken as a no.
        if (status == TrackingAuthorizationStatus.AUTHORIZED)
            OnClickedYesToRealPopup();
        else
            OnClickedNoToRealPopup();
    }

    public void OnClickedYesToRealPopup() => AnswerRealPopup(true);

    public void OnClickedNoToRealPopup() => AnswerRealPopup(false);

    /// <summary>Would request the system's tracking prompt; there is none on this platform.</summary>
    public void ShowAtt(int warmupChoice) { }

    /// <summary>The platform-drawn imitation of the system prompt, which this platform does not draw.</summary>
    public void ShowFakeOptinNativePopup(int warmupChoice, string title, string desc, string yesButtonText,
        string noButtonText)
    {
        DeviceUtils.LaunchFakeTrackingNativePopup(title, desc, yesButtonText, noButtonText);
        SetOptinShowed();
        Report("optin_impression", warmupChoice: -1);
    }

    public void OnClickedMoreInfo() { }

    public void OnClickedMoreInfoBack() { }

    public void CloseCurrentPopup()
    {
        var config = GetConfig();
        Log.Info("Closing popup " + config?.PopupType);
        // Types without a popup object, such as 8, 17 and 20, have nothing to hide here.
        if (config is not null && PopupOf(config.PopupType) is { } popup)
            popup.Owner.SetActive(false);
    }

    private bool MayShow(OptinConfig config, string testId, OptinPlace where)
    {
        // A rule that the map doesn't know refuses the show, so a mistyped config can't fall back
        // to some default rule.
        if (!OccurenceMap.TryGetValue(config.Occurence, out var rule))
        {
            ZorpLog.Warn($"Unknown occurence \"{config.Occurence}\" of test {testId}", nameof(EnablePopup));
            return false;
        }

        ZorpLog.Info($"Trying to show warmup/optin: {testId}, {where}, {rule}", nameof(EnablePopup));
        var shown = GetShownAmount();
        switch (rule)
        {
            // This test shows every time until its yes has been stored, and then no more.
            case Occurence.EveryTime when testId == CustomChoiceTest && HasKey("_custom_choice_clicked"):
                return false;
            // Of the refusals here, this one alone ends the run; the others return false and leave
            // the instance in place.
            case Occurence.Once when PreferenceStorage.Instance.GetInt(CurrentTestIdentifier + "_shown") == 1:
                ZorpLog.Debug($"Already showed {testId} once. Skipping", nameof(EnablePopup));
                OnExitingOptin();
                return false;
            // The amount holds the shows before this one: under EveryLevel5 an amount of 4 still
            // allows the fifth show, and 5 refuses the sixth.
            case Occurence.EveryLevel5 when shown >= 5:
            case Occurence.EveryLevel3 when shown >= 3:
                ZorpLog.Debug("Reached the maximum amount of shows for this test " + testId, nameof(EnablePopup));
                return false;
            default:
                return true;
        }
    }

    private void Open(OptinConfig config)
    {
        switch (config.PopupType)
        {
            case 8:
                ShowPlatformDrawnPopup(config);
                break;
            case 17:
                Type17.Activate();
                break;
            case 20:
                Report("optin_impression", warmupChoice: -1);
                break;
            case 1 or 2 or 6 or 10:
                // PopupOf knows all four of these types, which is what allows the null checks to
                // be waived; a type added to this case needs an entry there too.
                AnimateAndOpen(PopupOf(config.PopupType)!.Owner, PopupOf(config.PopupType)!.CanvasGroup);
                break;
            default:
                PopupOf(config.PopupType)?.Owner.SetActive(true);
                break;
        }
    }

    private void ShowPlatformDrawnPopup(OptinConfig config)
    {
        var text = GetText(config.Data?.TextId ?? 0);
        var buttons = config.Data?.Buttons ?? [];
        ShowFakeOptinNativePopup(_warmupChoice, TranslateText(text?.Title ?? ""), TranslateText(text?.NativeDesc ?? ""),
            buttons.FirstOrDefault(button => button.Option == 1)?.Text ?? "",
            buttons.FirstOrDefault(button => button.Option == 0)?.Text ?? "");
    }

    /// <summary>
    /// The config's type numbers are not the class numbers: 6 opens Type4 and 19 opens Type14.
    /// Types 8, 17 and 20 have cases of their own in Open and give null here.
    /// </summary>
    private OptinPopup? PopupOf(long popupType) => popupType switch
    {
        1 => Type1,
        2 => Type2,
        6 => Type4,
        9 => Type5,
        10 => Type6,
        11 => Type7,
        12 => Type8,
        13 => Type9,
        14 => Type10,
        15 => Type11,
        16 => Type12,
        18 => Type13,
        19 => Type14,
        _ => null,
    };

    private void AnswerRealPopup(bool allowed, [System.Runtime.CompilerServices.CallerMemberName] string tag = "")
    {
        // A missing config is logged but doesn't stop the method: the answer is still stored and
        // reported below.
        if (GetConfig() is not { } config)
        {
            ZorpLog.Warn("Could not find test id " + CurrentTestIdentifier, tag);
            if (_isShowing)
                DisableAll();
        }
        else if (config.PopupType == 17 && Type17.OnChoice(allowed))
        {
            // The type 17 flow has opened another page or taken its own yes, so nothing is stored
            // and the popup still counts as showing.
            return;
        }

        // Catches up on the close that OnClickedYes put off until this answer.
        if (_delayedPopupClose)
        {
            CloseCurrentPopup();
            _delayedPopupClose = false;
        }

        _isShowing = false;
        IDFAOptin.Instance.InvokePopupClosed();
        ZorpLog.Debug(allowed ? "Clicked yes to real popup" : "Clicked no to real popup", tag);
        SetOptinResponse(allowed);
        // The report reads the warm-up choice and the start time, so it comes before the reset and
        // before the run ends.
        Report("optin_click", option: allowed ? 1 : 0, warmupChoice: _warmupChoice,
            duration: GameTime.Time - _optinImpressionStartSeconds);
        _warmupImpressionStartSeconds = _optinImpressionStartSeconds = 0f;
        OnExitingOptin();
    }

    private void ExitAfterRefusal()
    {
        if (_isShowing)
            DisableAll();
        OnExitingOptin();
    }

    /// <summary>Ends the test for this run: the canvas goes, and no popup can show until a new one is made.</summary>
    private void OnExitingOptin()
    {
        // Sent while Instance is still set; it is cleared last, after which callers have to cope
        // with null.
        Zorp.Instance.InvokeATTFlowCompleted();
        Owner.Destroy();
        Instance = null;
    }
}
