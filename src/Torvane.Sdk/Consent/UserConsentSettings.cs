using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading.Tasks;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Sdk.Consent.Flow;
using Torvane.Sdk.Consent.Regions;
using Torvane.Sdk.Consent.Window;

namespace Torvane.Sdk.Consent;

/// <summary>What a game tells the consent manager: links, company, window, steps; and the lists of countries.</summary>
public sealed class UserConsentSettings
{
    public const string GdprSettingsFileName = "UserConsentSettings";
    public const string PlayerPrefsKeyCodes = "CMP_CountryCodes";
    public const string PlayerPrefsKeyDate = "CMP_CountryCodesDate";

    public required string TermsLink { get; init; }
    public required string PrivacyLink { get; init; }
    public required string CompanyName { get; init; }
    public Sprite? CompanyLogo { get; init; }
    public Sprite? SecondLogo { get; init; }
    public required Template<GDPRWindowController> PopupPrefab { get; init; }
    public required IReadOnlyList<BaseStep> Steps { get; init; }
    public InitStep InitUcmStep { get; init; } = new();
    public PrewarmedAttStep PrewarmedAttUcmStep { get; init; } = new();
    public SettingsCmpStep SettingsCmpStep { get; init; } = new();

    /// <summary>Raising it shows the window again to everyone.</summary>
    public Version TermsPrivacyVersion { get; set; } = new(1, 0);

    private CmpCountries Countries { get; } = new();

    /// <summary>Whether the list holds the code exactly as it is written; an empty code is in no list.</summary>
    public bool IsCmpRequiredForCountry(string? code) => code is { Length: > 0 } && Countries.Codes.Contains(code);

    public bool IsCountryInGdprRegion(string? code) =>
        code is { Length: > 0 } && CmpCountries.GdprRegion.Contains(code);

    public Task UpdateCountries() => Countries.Update();

    public void UseCachedCmpCountriesList() => Countries.UseCached();

    /// <exception cref="InvalidOperationException">A step is missing or out of place.</exception>
    public void CheckSteps()
    {
        var fromCmpOn = Steps.SkipWhile(step => step is not CmpStep);
        var fault = !Steps.OfType<GdprStep>().Any() ? "GDPR step is required!"
            : Steps[0] is not GdprStep ? "GDPR step should be first!"
            : !Steps.OfType<CmpStep>().Any() ? "CMP step is required!"
            : !Steps.OfType<AttStep>().Any() ? "ATT step is required for IOS 14.5+!"
            : !fromCmpOn.OfType<AttStep>().Any() ? "ATT step should be after CMP step!"
            : null;
        if (fault is not null)
            throw new InvalidOperationException(UserConsentManager.LogPrefix + fault);
    }
}
