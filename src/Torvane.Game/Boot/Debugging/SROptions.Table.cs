/*
 * Builds the list of debug options that the panel draws, pairing a category and a name with
 * delegates that read, write or run something. Options puts the list together on its first read
 * and then keeps it, so its lambdas look up singletons and current values when they are used, not
 * when the list is built. The remote tunables write straight into the static FirebaseParameters,
 * while the other groups go through this class's own members or through service instances.
 * TourneyOptions and DailyOptions supply two more groups, joined in between the general options
 * and the remote tunables.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.NativeBridge;
using Torvane.Game.Foundation.Profile;
using Torvane.Platform;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Advertising.Screens;
using Torvane.Sdk.Consent.Screens;
using Torvane.Sdk.Consent.Tracking;

using static Torvane.Game.Foundation.Remote.FirebaseParameters;

namespace Torvane.Game.Boot.Debugging;

public sealed partial class SROptions
{
    /// <summary>
    /// Shared by Tuning and by the toggles and counts that RemoteTuning creates directly, so that
    /// they stay in one category.
    /// </summary>
    private const string Remote = "Firebase";
    /// <summary>
    /// Taken from DebugOption, so these entries stay in its default category even if the text of
    /// that category changes.
    /// </summary>
    private const string Default = DebugOption.DefaultCategory;
    private const string Ads = "Ads";
    private const string Settings = "Game Settings";
    private const string Currencies = "Currency";
    private const string NativeBridge = "iOS Plugins";
    /// <summary>
    /// Both buttons of this category go through OnCyberPanel, which logs an error instead of
    /// pressing when it finds no cyber panel.
    /// </summary>
    private const string Cyber = "Cyber panel";
    /// <summary>
    /// Upper bound for a tunable whose entry gives none. CarsGapMinDist passes 50 and
    /// MonsterRaceProbability passes 1 in its place.
    /// </summary>
    private const float Coefficients = 10;
    /// <summary>
    /// Step for a tunable whose entry gives none: a span of 10 takes 200 steps.
    /// MonsterRaceProbability has a bound of 1, where 0.05 would leave only 20 steps, so it passes
    /// 0.001 and gets 1000.
    /// </summary>
    private const float CoefficientStep = 0.05f;
    /// <summary>
    /// Upper bound of the two frequency options, which both start at 0. One of them is labelled
    /// ChallengeLevelFrequency but edits PoliceLevelFrequency, so search for the property and not
    /// for the label.
    /// </summary>
    private const int LargestCount = 100;

    /// <summary>Every option that the panel shows, in its order: the ones used most come first.</summary>
    public IReadOnlyList<DebugOption> Options =>
        field ??= [.. Defaults(), .. Others(), .. TourneyOptions(), .. DailyOptions(), .. RemoteTuning()];

    // Each value lives for this process only: the next pull of the remote configuration puts back its own.
    private static IEnumerable<DebugOption> RemoteTuning() =>
    [
        Tuning(nameof(CarsGapMinDist), () => CarsGapMinDist, value => CarsGapMinDist = value, 50, 0.5f),
        Tuning(nameof(DensityBurstMul), () => DensityBurstMul, value => DensityBurstMul = value),
        Tuning(nameof(RightDensity), () => RightDensity, value => RightDensity = value),
        Tuning(nameof(LeftDensity), () => LeftDensity, value => LeftDensity = value),
        Tuning(nameof(RightDensityMinimum), () => RightDensityMinimum, value => RightDensityMinimum = value),
        Tuning(nameof(LeftDensityMinimum), () => LeftDensityMinimum, value => LeftDensityMinimum = value),
        Tuning(nameof(DriftingCoefficient), () => DriftingCoefficient, value => DriftingCoefficient = value),
        Tuning(
            nameof(AccelerationCoefficient), () => AccelerationCoefficient, value => AccelerationCoefficient = value),
        Tuning(nameof(BrakeCoefficient), () => BrakeCoefficient, value => BrakeCoefficient = value),
        Tuning(
            nameof(RightSafeDistanceCoefficient),
            () => RightSafeDistanceCoefficient,
            value => RightSafeDistanceCoefficient = value),
        Tuning(nameof(RestartTimer), () => RestartTimer, value => RestartTimer = value),
        Tuning(nameof(HealthCoeff), () => HealthCoeff, value => HealthCoeff = value),
        DebugOption.Toggle(Remote, nameof(HealthBarShow), () => HealthBarShow, value => HealthBarShow = value),
        DebugOption.Toggle(
            Remote,
            nameof(TimerLevelsGlobalSwitch),
            () => TimerLevelsGlobalSwitch,
            value => TimerLevelsGlobalSwitch = value),
        DebugOption.Whole(
            Remote, "ChallengeLevelFrequency", () => PoliceLevelFrequency, value => PoliceLevelFrequency = value,
            0, LargestCount),
        Tuning(
            nameof(ChallengeLevelDensityIncrement),
            () => ChallengeLevelDensityIncrement,
            value => ChallengeLevelDensityIncrement = value),
        Tuning(nameof(LoopDensityIncrement), () => LoopDensityIncrement, value => LoopDensityIncrement = value),
        Tuning(nameof(LeftLineSpeed), () => LeftLineSpeed, value => LeftLineSpeed = value),
        Tuning(nameof(RightLineSpeed), () => RightLineSpeed, value => RightLineSpeed = value),
        DebugOption.Toggle(
            Remote,
            nameof(BonusLevelBeforeChallenge),
            () => BonusLevelBeforeChallenge,
            value => BonusLevelBeforeChallenge = value),
        DebugOption.Toggle(Remote, nameof(UseBonusLevel), () => UseBonusLevel, value => UseBonusLevel = value),
        DebugOption.Toggle(
            Remote, nameof(DriveAroundIslands), () => DriveAroundIslands, value => DriveAroundIslands = value),
        DebugOption.Toggle(Remote, nameof(EnablePolice), () => EnablePolice, value => EnablePolice = value),
        Tuning(
            nameof(MonsterTruckTrafficMultiplier),
            () => MonsterTruckTrafficMultiplier,
            value => MonsterTruckTrafficMultiplier = value),
        DebugOption.Toggle(
            Remote, nameof(InterOnRaceRestart), () => InterOnRaceRestart, value => InterOnRaceRestart = value),
        Tuning(
            nameof(MonsterRaceProbability), () => MonsterRaceProbability, value => MonsterRaceProbability = value, 1,
            0.001f),
        DebugOption.Toggle(Remote, nameof(TourneyShowPopup), () => TourneyShowPopup, value => TourneyShowPopup = value),
        DebugOption.Whole(
            Remote, nameof(TourneyShowPopupFreq), () => TourneyShowPopupFreq, value => TourneyShowPopupFreq = value,
            0, LargestCount),
        DebugOption.Toggle(Remote, nameof(RhdModeAllowed), () => RhdModeAllowed, value => RhdModeAllowed = value),
    ];

    /// <summary>
    /// An instance method, because entries such as ResetProgress and QualityLevel use the
    /// instance's panel and events. The property entries take their names from nameof for a reason:
    /// the panel finds the field to redraw by comparing the option's name with the one that
    /// PropertyChanged carries, so a QualityLevel entry with another label would no longer follow
    /// its setter. QualityLevel runs from 0 to LeanestQualityGroup, which is 5, and the setter
    /// clamps to the same range; with no quality controller it reads 0 and ignores writes.
    /// </summary>
    private IEnumerable<DebugOption> Defaults() =>
    [
        DebugOption.Button(Default, "Classic menu", OpenClassicMenu),
        DebugOption.Button(Default, nameof(UnlockAllCars), UnlockAllCars),
        DebugOption.Toggle(Default, nameof(CinematicCaemra), () => CinematicCaemra, value => CinematicCaemra = value),
        DebugOption.Button(Default, nameof(SimulateContinue), SimulateContinue),
        DebugOption.Toggle(Default, nameof(UseFirebase), () => UseFirebase, value => UseFirebase = value),
        DebugOption.Toggle(Default, nameof(IsAllowLoadCustomLevel), () => IsAllowLoadCustomLevel,
            value => IsAllowLoadCustomLevel = value),
        DebugOption.Toggle(Default, nameof(FastMission), () => FastMission, value => FastMission = value),
        DebugOption.Toggle(Default, nameof(IsNitroAllowed), () => IsNitroAllowed, value => IsNitroAllowed = value),
        DebugOption.Button(Default, nameof(ResetProgress), ResetProgress),
        DebugOption.Whole(Default, nameof(QualityLevel), () => QualityLevel, value => QualityLevel = value,
            0, LeanestQualityGroup),
    ];

    /// <summary>
    /// The lambdas fetch each Instance at the press, so a service that is created or replaced after
    /// the list was built is still the one reached. The advertising buttons pass callbacks that do
    /// nothing, so no reward or follow-up comes from here; the rewarded one reports
    /// RewardedPlacement as its placement. The resolution, post-process and shadow buttons have no
    /// effect until the settings component has registered itself. DebugTrafficMode is a Choice
    /// because its value is an enum, not a number or a switch.
    /// </summary>
    private IEnumerable<DebugOption> Others() =>
    [
        DebugOption.Button(
            Currencies, "Add100Diamonds", () => PlayerStats.Instance.AddCurrency(100, Currency.Regular)),
        DebugOption.Button(
            Currencies, "Add10000Diamonds", () => PlayerStats.Instance.AddCurrency(10000, Currency.Regular)),
        DebugOption.Button(Currencies, "Add10Tickets", () => PlayerStats.Instance.AddCurrency(10, Currency.Gold)),
        DebugOption.Button(Currencies, "RemoveTickets", () => PlayerStats.Instance.RemoveAllTickets()),
        DebugOption.Button(Ads, "TryShowInter", () => ZorpAds.Instance.ShowInterstitial(() => { }, true)),
        DebugOption.Button(Ads, "TryShowRewarded",
            () => ZorpAds.Instance.ShowRewardedVideo(_ => { }, RewardedPlacement)),
        DebugOption.Button(Ads, "ShowBanner", () => ZorpAds.Instance.ShowBanner(_ => { })),
        DebugOption.Button(Ads, "HideBanner", () => ZorpAds.Instance.HideBanner()),
        DebugOption.Button(Ads, "DestroyBanner", () => ZorpAds.Instance.DestroyBanner()),
        DebugOption.Button(Ads, "ShowMediationDebugger", () => Outside.Ads.ShowMediationDebugger()),
        DebugOption.Button(Settings, nameof(Resoluton), Resoluton),
        DebugOption.Button(Settings, nameof(PostProcessOn), PostProcessOn),
        DebugOption.Button(Settings, nameof(PostProcessOff), PostProcessOff),
        DebugOption.Button(Settings, nameof(ShadowsOn), ShadowsOn),
        DebugOption.Button(Settings, nameof(ShadowsOff), ShadowsOff),
        DebugOption.Choice("Car enemy spawner", nameof(DebugTrafficMode), () => DebugTrafficMode,
            value => DebugTrafficMode = value),
        DebugOption.Toggle("GameModes", nameof(IsTimerAndBombEnabled), () => IsTimerAndBombEnabled,
            value => IsTimerAndBombEnabled = value),
        DebugOption.Button(Cyber, "TestButton", () => OnCyberPanel(panel => panel.TestButton())),
        DebugOption.Button(Cyber, "TestButtonBack", () => OnCyberPanel(panel => panel.TestButtonBack())),
        DebugOption.Button("Rate Us", nameof(ShowRateUs), ShowRateUs),
        DebugOption.Button("GDPR", "ShowGDPRSettings", () => GDPRUI.Instance.ActivateSettingsPanel()),
        DebugOption.Button("AppOpen", "ToggleAppOpenLoadingScreen", ToggleAppOpenLoadingScreen),
        DebugOption.Button("Optin", "Clear", ClearOptin),
        DebugOption.Button(NativeBridge, "StartWatchFocus", iOSPlugin.StartWatchActive),
        DebugOption.Button(NativeBridge, "StartManualPause", iOSPlugin.StartManualPause),
        DebugOption.Button(NativeBridge, "Mute", iOSPlugin.Mute),
        DebugOption.Button(NativeBridge, "Unmute", iOSPlugin.Unmute),
    ];

    /// <summary>
    /// Places a float tunable in the remote category and fills in the usual bound and step. Only an
    /// upper bound is passed on. An entry that needs another range names it after the delegates, as
    /// CarsGapMinDist does with 50 and 0.5, which makes 100 steps over a span of 50.
    /// </summary>
    private static DebugOption Tuning(
        string name, Func<float> read, Action<float> write, float maximum = Coefficients, float step = CoefficientStep)
        => DebugOption.Fraction(Remote, name, read, write, maximum, step);

    /// <summary>Forgets the tracking opt-in's answer and, while a test runs, what it counted.</summary>
    private static void ClearOptin()
    {
        // The answer is stored under a key of its own, so it goes whether or not a test is
        // running.
        Preferences.Delete("IDFAOptinResponse");
        // The pattern lets through only an identifier that is neither null nor empty. Without one,
        // the loop would delete keys made of the bare suffixes, which belong to no test.
        if (IDFAOptinUI.GetCurrentTestIdentifier() is { Length: > 0 } test)
        {
            // Each counter's key is the test's identifier followed by a suffix: for a test called
            // "blue", the first one deleted is "blue_shown_amount". The suffixes must match those
            // under which the counters are written, or a counter survives the clearing.
            foreach (var suffix in (string[])["_shown_amount", "_shown", "_optin_shown", "_custom_choice_clicked"])
                Preferences.Delete(test + suffix);
        }

        // One flush after the last deletion covers the answer and the counters together, and it
        // runs even when no test was found.
        Preferences.Flush();
    }

    /// <summary>
    /// Asks the screen itself whether it shows, and keeps no flag here, so the button still does
    /// the opposite of what is visible after other code has shown or hidden the screen.
    /// </summary>
    private static void ToggleAppOpenLoadingScreen()
    {
        var screen = ZorpAppOpenScreen.Instance;
        if (screen.IsShowing())
            screen.Hide();
        else
            screen.Show();
    }
}
