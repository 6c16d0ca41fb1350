/*
 * Decides when a tracking popup may appear and switches the popup objects on and off. Static
 * triggers such as OnLevelWin go through Instance, which OnCreated sets and OnDestroyed clears,
 * and they have no effect while there is no live controller. A trigger compares the configured
 * place with the player's progress, then hands the test identifier and that place to EnablePopup.
 * For a test placed at session start, OnStart makes the attempt itself, once DisableAll has
 * cleared the screen. The popups read their texts and extras back through Instance, so it must be
 * set before they refresh.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Configuration;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>
/// Runs the tracking opt-in test of this install: picks its popup, decides at each trigger whether it may show,
/// counts the shows and reports the answers. This platform has no system prompt, so the pre-prompt's answer ends it.
/// </summary>
public sealed partial class IDFAOptinUI : Component
{
    public const string CanvasName = "IDFAOptinCanvas";

    /// <summary>The screen the popups were designed for.</summary>
    public static readonly Vector2 ReferenceResolution = new(1125, 2436);

    /// <summary>
    /// Width over height, the same order as in GetPopupSize; swapping either one alone would
    /// distort the scale.
    /// </summary>
    private const float ReferenceAspect = 0.46182266f; // 1125 / 2436

    private float _warmupImpressionStartSeconds;
    private float _optinImpressionStartSeconds;
    private bool _isShowing;
    private int _warmupChoice = -1;
    private bool _delayedPopupClose;

    public IDFAOptinUI()
    {
        // Each Extras member is looked up by name as a public field of IDFAOptinConstants, whose
        // value becomes the config key. Adding or renaming a member therefore needs a field of the
        // same name there, or this constructor throws.
        ExtrasMap = Enum.GetValues<Extras>().ToDictionary(extra => extra, extra =>
            (string)typeof(IDFAOptinConstants).GetField(extra.ToString())!.GetValue(null)!);
        // Config spellings of the show frequency. The dictionary compares keys exactly, so "Once"
        // would not match "once".
        OccurenceMap = new Dictionary<string, Occurence>
        {
            ["every_time"] = Occurence.EveryTime,
            ["once"] = Occurence.Once,
            ["every_level_until_5"] = Occurence.EveryLevel5,
            ["every_level_until_3"] = Occurence.EveryLevel3,
            ["even_no"] = Occurence.EvenNo,
        };
        Type17 = new IDFAOptinPopupType17();
        DarkMode = true;
    }

    /// <summary>The live controller, or none: there is at most one, and none once its test has ended.</summary>
    public static IDFAOptinUI? Instance { get; private set; }

    public IReadOnlyDictionary<Extras, string> ExtrasMap { get; }
    public IReadOnlyDictionary<string, Occurence> OccurenceMap { get; }

    public required IDFAOptinPopupType1 Type1 { get; init; }
    public required IDFAOptinPopupType2 Type2 { get; init; }
    public required IDFAOptinPopupType4 Type4 { get; init; }
    public required IDFAOptinPopupType5 Type5 { get; init; }
    public required IDFAOptinPopupType6 Type6 { get; init; }
    public required IDFAOptinPopupType7 Type7 { get; init; }
    public required IDFAOptinPopupType8 Type8 { get; init; }
    public required IDFAOptinPopupType9 Type9 { get; init; }
    public required IDFAOptinPopupType10 Type10 { get; init; }
    public required IDFAOptinPopupType11 Type11 { get; init; }
    public required IDFAOptinPopupType12 Type12 { get; init; }
    public required IDFAOptinPopupType13 Type13 { get; init; }
    public required IDFAOptinPopupType14 Type14 { get; init; }
    public IDFAOptinPopupType17 Type17 { get; }
    public required IDFAOptinBanner Banner { get; init; }

    /// <summary>The test that this install runs.</summary>
    public required string CurrentTestIdentifier { get; init; }

    /// <summary>When set, no popup ever opens.</summary>
    public bool BannerMode { get; init; }

    /// <summary>The easing of the slide-in, from 0 to 1.</summary>
    public Func<float, float> Type3AnimCurve { get; init; } = t => t;

    /// <summary>
    /// Starts as true from the constructor, whereas the colours below are only filled in by
    /// OnCreated and hold default values until then.
    /// </summary>
    public bool DarkMode { get; private set; }
    public Color DarkModePopupBackgroundColor { get; private set; }
    public Color DarkModeTextColor { get; private set; }
    public Color LightModePopupBackgroundColor { get; private set; }
    public Color LightModeTextColor { get; private set; }
    public Color LightModeSeperatorColor { get; private set; }
    public Color DarkModeSeperatorColor { get; private set; }

    /// <summary>Whether a system tracking prompt follows the pre-prompt; none does on this platform.</summary>
    public static bool HasSystemPrompt => false;

    /// <summary>
    /// Read from the config at each call, so callers keep the result in a local to decide and act
    /// on the same value. The cast checks no range: a number outside OptinPlace matches no case in
    /// the triggers and leads to no attempt.
    /// </summary>
    public OptinPlace CurrentTestPlace => (OptinPlace)ZorpGameConfig.Instance.GetIntValueWithOverride(
        GlobalConfigKeys.OptinConfigWhere, FirebaseRemoteConfigGlobalConfigKeys.OptinConfigWhere);

    /// <summary>
    /// The popups that RefreshViews and DisableAll work through. A new popup type has to be added
    /// here to be refreshed and hidden with the rest; Type17 and Banner are not in the list, and
    /// DisableAll hides Banner separately.
    /// </summary>
    private IEnumerable<OptinPopup> Popups =>
        [Type1, Type2, Type4, Type5, Type6, Type7, Type8, Type9, Type10, Type11, Type12, Type13, Type14];

    public static void EnablePopupStatic(string testId, OptinPlace where) => Instance?.EnablePopup(testId, where);

    /// <summary>The level-won trigger; true when it started a show attempt, whatever that decided.</summary>
    public static bool OnLevelWin(int progress)
    {
        if (Instance is not { } ui)
            return false;

        var place = ui.CurrentTestPlace;
        // The win checks expect a progress one higher than the lose checks: for Level1 a win must
        // arrive with 2, a loss with 1. IsShownBefore lets later levels attempt again after a
        // first show, while FirstWin matches only a progress of 2. SecondLevelInSession ignores
        // progress and counts the levels completed in this session.
        var attempt = place switch
        {
            OptinPlace.SessionStart => true,
            OptinPlace.Level1 => progress == 2 || ui.IsShownBefore(),
            OptinPlace.Level2 => progress == 3 || ui.IsShownBefore(),
            OptinPlace.FirstWin => progress == 2,
            OptinPlace.SecondLevelInSession => ZorpAnalytics.Instance.SessionCompletedLevelCount == 2,
            _ => false,
        };
        if (attempt)
            ui.EnablePopup(ui.CurrentTestIdentifier, place);
        return attempt;
    }

    /// <summary>
    /// The level-lost counterpart of OnLevelWin, with no result for the caller. FirstWin and
    /// SecondLevelInSession fall to the default case here, so a loss cannot start an attempt for
    /// them.
    /// </summary>
    public static void OnLevelLose(int progress)
    {
        if (Instance is not { } ui)
            return;

        var place = ui.CurrentTestPlace;
        var attempt = place switch
        {
            OptinPlace.SessionStart => true,
            OptinPlace.Level2 => progress == 2 || ui.IsShownBefore(),
            OptinPlace.Level1 => progress == 1 || ui.IsShownBefore(),
            _ => false,
        };
        if (attempt)
            ui.EnablePopup(ui.CurrentTestIdentifier, place);
    }

    /// <summary>The trigger for a place of the game's own choosing.</summary>
    public static bool OnCustomPlace()
    {
        // An existing answer ends the matter here, before the place is compared; the other
        // triggers leave that question to what they call.
        if (Instance is not { } ui || ui.HasOptinResponse() || ui.CurrentTestPlace != OptinPlace.Custom)
            return false;
        ui.EnablePopup(ui.CurrentTestIdentifier, OptinPlace.Custom);
        return true;
    }

    /// <summary>
    /// Without a controller the answer is Off, so callers can compare places without a null check.
    /// </summary>
    public static OptinPlace GetPlace() => Instance?.CurrentTestPlace ?? OptinPlace.Off;

    public static string GetCurrentTestIdentifier() => Instance?.CurrentTestIdentifier ?? "";

    public bool IsShowing() => _isShowing;

    public void SetColorMode(bool isDarkMode)
    {
        // Set before the refresh, so that a popup reading DarkMode while it redraws sees the new
        // value.
        DarkMode = isDarkMode;
        RefreshViews();
    }

    /// <summary>The popups' size on this screen, scaled from the design's by the canvas's proportions.</summary>
    public static Vector2 GetPopupSize()
    {
        // The factor is this screen's aspect over the design's. At 1125 by 2436 it is 1 and the
        // size stays 812 by 850; at 1080 by 1920 it is 0.5625 / 0.4618, about 1.218, giving
        // roughly 989 by 1035. Only proportions count, so doubling both screen sides changes
        // nothing.
        var k = Canvas.ScreenSize.X / Canvas.ScreenSize.Y / ReferenceAspect;
        return new Vector2(812 * k, 850 * k);
    }

    public void RefreshViews()
    {
        foreach (var popup in Popups)
            popup.Refresh();
    }

    /// <summary>
    /// Deactivates the objects without destroying them, so the same instances can be opened again
    /// later.
    /// </summary>
    public void DisableAll()
    {
        foreach (var popup in Popups)
            popup.Owner.SetActive(false);
        Banner.Owner.SetActive(false);
        _isShowing = false;
    }

    public void ShowBanner()
    {
        // Must come first, because DisableAll also hides the banner. IsShowing stays false while
        // only the banner is up.
        DisableAll();
        Banner.Owner.SetActive(true);
    }

    /// <summary>Shows a popup that grows and fades in from a little too large.</summary>
    public static void AnimateAndOpen(SceneObject popup, CanvasGroup group)
    {
        popup.SetActive(true);
        group.Alpha = 0f;
        popup.LocalScale = new Vector3(1.15f);
        // Scale and fade run side by side for a quarter of a second, which is why the start values
        // are set just above, before the first frame of the tween.
        Tween.Sequence(popup).Then(Tween.Scale(popup, 1f, 0.25f)).With(Tween.Fade(group, 1f, 0.25f));
    }

    /// <summary>
    /// Moves the popup from 1000 units below its resting place up to it in 0.4 seconds. The tween
    /// itself is linear, so Type3AnimCurve alone shapes the motion: with the default curve, half
    /// the time gives a y of -500. A custom curve must return 1 for 1, or the popup stops away from
    /// its place.
    /// </summary>
    public void SlideOpen(SceneObject popup, UiRect rect)
    {
        popup.SetActive(true);
        var share = 0f;
        rect.AnchoredPosition = new Vector2(0, -1000);
        Tween.Number(popup, () => share, value =>
        {
            share = value;
            rect.AnchoredPosition = new Vector2(0, -1000 * (1 - Type3AnimCurve(value)));
        }, 1f, 0.4f).Eased(Ease.Linear);
    }

    protected override void OnCreated()
    {
        Instance = this;
        Owner.Name = CanvasName;
        // Keeps the controller alive when scenes change, so triggers from later levels still find
        // Instance.
        Owner.KeepAcrossScenes();
        DarkModeTextColor = Color.White;
        LightModeTextColor = Color.Black;
        DarkModePopupBackgroundColor = new Color(0.1764706f, 0.18039216f, 0.18431373f, 1);
        LightModePopupBackgroundColor = new Color(0.84313726f, 0.827451f, 0.84313726f, 1);
        DarkModeSeperatorColor = Color.White.WithAlpha(0.3f);
        LightModeSeperatorColor = Color.Black.WithAlpha(0.3f);
        _warmupChoice = -1;
        // The value is discarded; the property is read only for what its getter does.
        _ = IDFAOptin.Instance;
    }

    protected override void OnStart()
    {
        // Returns before DisableAll, so in banner mode the start leaves popups and banner as they
        // are and makes no session-start attempt.
        if (BannerMode)
            return;
        DisableAll();
        if (CurrentTestPlace == OptinPlace.SessionStart)
            EnablePopup(CurrentTestIdentifier, OptinPlace.SessionStart);
    }

    protected override void OnDestroyed()
    {
        // The check matters when a newer controller has already taken over Instance: destroying
        // the older one must not clear the newer one's reference.
        if (Instance == this)
            Instance = null;
    }
}
