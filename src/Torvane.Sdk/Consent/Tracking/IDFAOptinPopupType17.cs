/*
 * Runs a dialogue through the platform's popup calls, where an answer can open another page
 * instead of ending the test. Activate clears the page flags and asks for the first page; the
 * transitions gather the texts and pass them through CallNative to DeviceUtils. For popup type 17
 * the controller hands answers to OnChoice: true means the flow has used the answer and the
 * controller stops there, false lets it record the answer and finish.
 */
using System.Collections.Generic;
using System.Linq;
using Qelt.Io.GameConfig.Proto.Config.V3.Resources;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>
/// The popup that the platform itself draws, with a flow of its own over the platform's answers. This platform
/// draws none, so it shows nothing here.
/// </summary>
public sealed class IDFAOptinPopupType17
{
    private bool _moreInfoTransitioned;
    /// <summary>
    /// Set by the flow's yes, after which OnChoice leaves further answers to the controller until
    /// Activate clears it.
    /// </summary>
    private bool _yesOnce;
    private int _currentMultipleIndex;

    private static IDFAOptinUI Controller => IDFAOptinUI.Instance!;

    public OptinConfig? GetConfig() => IDFAOptinUI.Instance?.GetConfig();

    public void Activate()
    {
        (_moreInfoTransitioned, _yesOnce) = (false, false);
        TransitionBase();
    }

    public void TransitionBase()
    {
        // GetConfig gives null when there is no controller, so this check must come first: the
        // Controller property takes the instance for granted.
        if (GetConfig() is not { } config || Controller.GetText(config.Data?.TextId ?? 0) is not { } text)
            return;
        CallWithButtons(config, Controller.TranslateText(text.Title), Controller.TranslateText(text.Desc));
    }

    public void TransitionToMultiple(int index, long textId)
    {
        if (GetConfig() is not { } config || Controller.GetText(textId) is not { } text)
            return;
        CallWithButtons(config, Controller.TranslateText(text.Title), Controller.TranslateText(text.NativeDesc));
    }

    public void CallNative(int btnCount, string title, string desc, string yes, string no)
    {
        _ = Controller.HasExtra(Extras.VerticalNativeButtons);
        DeviceUtils.LaunchFakeTrackingNativePopupV2(btnCount, Controller.TranslateText(title), desc, yes, no);
    }

    /// <summary>Takes the platform popup's answer where the flow goes on; false leaves it to the controller.</summary>
    public bool OnChoice(bool choice)
    {
        if (GetConfig() is not { } config || _yesOnce)
            return false;

        if (_moreInfoTransitioned)
        {
            // On the more-info page a yes and a no both mean Back.
            _moreInfoTransitioned = false;
            TransitionBase();
            return true;
        }

        ZorpLog.Debug("Type17 choice: " + (choice ? "True" : "False"));
        if (!choice && Controller.HasExtra(Extras.Multiple))
        {
            var steps = Steps(config, IDFAOptinConstants.Multiple);
            // With no steps, 0 >= 0 leaves here, which also keeps the remainder below from
            // dividing by zero. With three steps the index runs 0, 1, 2 and back to 0.
            if (_currentMultipleIndex >= steps.Count)
            {
                _currentMultipleIndex = 0;
                return false;
            }

            TransitionToMultiple(_currentMultipleIndex, steps[_currentMultipleIndex].TextId);
            _currentMultipleIndex = (_currentMultipleIndex + 1) % steps.Count;
        }

        if (!choice && Controller.HasExtra(Extras.MultipleEndless))
        {
            var steps = Steps(config, IDFAOptinConstants.MultipleEndless);
            // An empty list must leave before steps[0] is read. This branch does not advance the
            // index, so a further no shows the same first step again.
            if (_currentMultipleIndex >= steps.Count)
            {
                _currentMultipleIndex = 0;
                return false;
            }

            var first = Controller.GetText(steps[0].TextId);
            CallNative(1, Controller.TranslateText(first?.Title ?? ""), first?.Desc ?? "", "Back", "");
            return true;
        }

        if (!choice && Controller.HasExtra(Extras.MoreInfoTransition))
        {
            _moreInfoTransitioned = true;
            if (Controller.GetExtraData(Extras.MoreInfoTransition) is { } more)
            {
                var title = Controller.GetText(config.Data?.TextId ?? 0)?.Title ?? "";
                CallNative(1, Controller.TranslateText(title), more.Text, "Back", "");
            }

            return true;
        }

        if (!choice)
            return false;

        _yesOnce = true;
        Controller.OnClickedYes(false);
        Controller.SetCustomChoiceClicked();
        return true;
    }

    /// <summary>
    /// Missing data gives an empty list. The sort is stable, so steps with equal Order keep the
    /// config's sequence.
    /// </summary>
    private static List<DataExtra> Steps(OptinConfig config, string key) =>
        [.. (config.Data?.Extras ?? []).Where(extra => extra.Type == key).OrderBy(extra => extra.Order)];

    private void CallWithButtons(OptinConfig config, string title, string desc)
    {
        var buttons = config.Data?.Buttons ?? [];
        var yes = buttons.FirstOrDefault(button => button.Option == 1)?.Text;
        var no = buttons.FirstOrDefault(button => button.Option == 0)?.Text;
        // A button counts once its text is not null, even if that text is empty: yes and no give
        // 2, a yes alone gives 1.
        var count = (yes is null ? 0 : 1) + (no is null ? 0 : 1);
        CallNative(count, title, desc, Controller.TranslateText(yes ?? ""), Controller.TranslateText(no ?? ""));
    }
}
