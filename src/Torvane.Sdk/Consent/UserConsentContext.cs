/*
 * Keeps consent answers in the preferences, flushing each write, and holds this run's status in
 * plain properties that are lost at exit. Yes-or-no answers are stored as the presence of a key,
 * the consent form's answer as a time that expires, and versions as text. The consent manager
 * passes one instance to its steps, which read and update it in turn.
 */
using System;
using System.Globalization;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Platform.Consent;

namespace Torvane.Sdk.Consent;

/// <summary>The consent record: the answers, each saved at once, and the working values of this run.</summary>
public sealed class UserConsentContext(Version version)
{
    public const string PlayerPrefsConsentKey = "cons";
    public const string PlayerPrefsAttKey = "consatt";
    public const string PlayerPrefsCmpKey = "conscmp";
    public const string PlayerPrefsUcmVersion = "consver";
    public const string PlayerPrefsTermsPrivacyVersion = "constpver";

    public const ConsentStatus CmpConsentUnknown = ConsentStatus.Unknown;
    public const ConsentStatus CmpConsentNotRequired = ConsentStatus.NotRequired;
    public const ConsentStatus CmpConsentRequired = ConsentStatus.Required;
    public const ConsentStatus CmpConsentObtained = ConsentStatus.Obtained;

    private static readonly TimeSpan CmpAnswerLifetime = TimeSpan.FromDays(30);

    public ConsentStatus CmpConsentStatus { get; set; }

    /// <summary>The consent SDK or one of its forms has failed in this run.</summary>
    public bool CmpInitializationError { get; set; }

    public bool IsGpp { get; set; }
    /// <summary>
    /// These three flags only go from false to true, through the setters below, and start as false
    /// in a new run.
    /// </summary>
    public bool IsAttShownThisTime { get; private set; }
    public bool IsGdprShownThisTime { get; private set; }
    public bool IsCmpShownThisTime { get; private set; }

    /// <summary>
    /// Setting false deletes the key instead of storing a no, so GdprEverAnswered also turns false
    /// and a withdrawn answer looks like one never given.
    /// </summary>
    public bool GdprConsent
    {
        get => Preferences.GetInt(PlayerPrefsConsentKey) > 0;
        set => SaveFlag(PlayerPrefsConsentKey, value);
    }

    public bool GdprEverAnswered => Preferences.Has(PlayerPrefsConsentKey);
    public bool AttEverAnswered => Preferences.Has(PlayerPrefsAttKey);

    /// <summary>Whether the consent form was answered less than 30 days ago.</summary>
    public bool CmpEverShown
    {
        get
        {
            var stored = Preferences.GetText(PlayerPrefsCmpKey);
            // Reads the invariant-culture text that SetCmpAnswered writes; both sides must keep
            // the same culture and UTC. An answer 29 days old still counts, one of exactly 30 days
            // does not.
            if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var answered))
                return App.UtcNow - answered < CmpAnswerLifetime;

            // Text that is present but is no date gets deleted, so reading this property can write
            // to the preferences.
            if (stored != "")
                ResetCmpAnswered();
            return false;
        }
    }

    /// <summary>Whether the consent SDK has yet to answer or fail.</summary>
    internal bool IsCmpUndecided => CmpConsentStatus == ConsentStatus.Unknown && !CmpInitializationError;

    public void SetAttShownThisTime() => IsAttShownThisTime = true;

    public void SetGdprShownThisTime() => IsGdprShownThisTime = true;

    public void SetCmpShownThisTime() => IsCmpShownThisTime = true;

    public void SetAttAnswered() => SaveFlag(PlayerPrefsAttKey, true);

    public void SetCmpAnswered() => SaveText(PlayerPrefsCmpKey, App.UtcNow.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Deleting works for the stored time too, because SaveFlag removes the key whatever its type.
    /// </summary>
    public void ResetCmpAnswered() => SaveFlag(PlayerPrefsCmpKey, false);

    public void SaveVersionOfUcmAsCurrent()
    {
        SaveText(PlayerPrefsUcmVersion, version.ToString());
        UserConsentManager.Log($"Save current version of UCM: {version}!");
    }

    /// <summary>
    /// Compares text exactly, so 1.0 and 1.0.0 count as different versions.
    /// </summary>
    public bool IsTermsPrivacyVersionMatch(Version terms) =>
        Preferences.GetText(PlayerPrefsTermsPrivacyVersion) == terms.ToString();

    public void SaveTermsPrivacyVersion(Version terms) => SaveText(PlayerPrefsTermsPrivacyVersion, terms.ToString());

    private static void SaveText(string key, string value)
    {
        // Flushed at once, so an answer survives if the game is closed right after it.
        Preferences.SetText(key, value);
        Preferences.Flush();
    }

    private static void SaveFlag(string key, bool isSet)
    {
        if (isSet)
            Preferences.SetInt(key, 1);
        else
            Preferences.Delete(key);
        Preferences.Flush();
    }
}
