using System;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Platform;

namespace Torvane.Sdk.Consent.Texts;

/// <summary>The consent window's texts in the user's language, or else in English.</summary>
public sealed class UserConsentLocalization
{
    public const string EnglishIso = "en-US";

    private const int LongCaption = 18; // characters

    private readonly UserConsentLanguage[] _localizations;

    public UserConsentLocalization(params UserConsentLanguage[] localizations)
    {
        _localizations = localizations;
        CurrentLanguage = GetLanguageIso();
        if (Select(CurrentLanguage) is null)
        {
            UserConsentManager.LogError($"Can't find language with iso {CurrentLanguage}!");
            CurrentLanguage = EnglishIso;
        }

        CurrentLanguageIndex = Array.IndexOf(localizations, Current);
    }

    public string CurrentLanguage { get; private set; }

    /// <summary>The place of the entry that was chosen at first.</summary>
    public int CurrentLanguageIndex { get; }

    public bool GetIsHindi => Current.IsHindi;
    public bool GetIsThai => Current.IsThai;
    public bool GetIsArabic => Current.IsArabic;
    public bool IsOverflowRequired => Current.GoesOverflow;

    private UserConsentLanguage Current => GetLocalization(CurrentLanguage);

    /// <summary>The user's language and country in lower case, such as "pt-br", as the system states them.</summary>
    public static string GetLanguageIso()
    {
        // A phone names its API level, which decides where it keeps the locale; a desktop has no such level.
        if (ApiLevelOf(Outside.Device.OperatingSystem) is { } level)
            UserConsentManager.Log($"Android system ver: {level}");

        // The plain C locale has no name, and speaks English. Our Hebrew entry has that language's older code.
        var pieces = (App.UserLocale is "" ? EnglishIso : App.UserLocale).Split('-');
        var code = string.Join('-', pieces.Take(2).Select((piece, i) => i == 0 && piece == "he" ? "iw" : piece));
        UserConsentManager.Log($"Android lang: {code}");
        UserConsentManager.Log($"Lang ISO {code.ToLowerInvariant()}");
        return code.ToLowerInvariant();
    }

    /// <summary>The API level in a description such as "Android OS 14 / API-34 (UP1A/1)", if it has one.</summary>
    public static int? ApiLevelOf(string operatingSystem) => operatingSystem.Split(' ')
        .FirstOrDefault(piece => piece.StartsWith("api-", StringComparison.OrdinalIgnoreCase)) is { } api
        && int.TryParse(api.Split('-')[1], NumberStyles.None, CultureInfo.InvariantCulture, out var level)
            ? level
            : null;

    public string GetCurrentLanguage() => GetLanguageIso();

    /// <exception cref="InvalidOperationException">No entry has that language.</exception>
    public void SetLanguage(string languageIso) =>
        CurrentLanguage = GetLocalization(languageIso.ToLowerInvariant()).LanguageIso.ToLowerInvariant();

    public string GetGDPRHeaderLocalized() => Current.Header;

    public string GetGDPRDescriptionLocalized(string companyName) => Current.Description(companyName);

    public string GetGDPRTermsButtonTextLocalized() => BreakIfLong(Current.Terms);

    public string GetGDPRPrivacyButtonTextLocalized() => BreakIfLong(Current.Privacy);

    public string GetAcceptText() => Current.Accept.Trim();

    private static string BreakIfLong(string caption) =>
        caption.Length < LongCaption ? caption.Trim()
        : caption.LastIndexOf(' ') is >= 0 and var blank ? $"{caption[..blank]}\n{caption[(blank + 1)..]}".Trim()
        : caption;

    private static string FallbackIso(string code) => code.Split('-')[0];

    private UserConsentLanguage GetLocalization(string code) =>
        Select(code) ?? throw new InvalidOperationException($"There are no consent texts in \"{code}\".");

    [SuppressMessage("Performance", "CA1862", Justification = "Only the entry's code is lowered, so that an asked "
        + "code in capitals, as the English fallback is, misses here and takes the first entry of its language.")]
    private UserConsentLanguage? Select(string code) =>
        Array.Find(_localizations, entry => entry.LanguageIso.ToLowerInvariant() == code)
        ?? Array.Find(_localizations, entry => FallbackIso(entry.LanguageIso) == FallbackIso(code));
}
