using System;

namespace Torvane.Platform.Consent;

/// <summary>Whether the consent form has to be, or has been, answered.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>The consent SDK. Its callbacks come on the main thread, with an error's message or with null.</summary>
public interface IConsentProvider
{
    ConsentStatus Status { get; }

    bool ArePrivacyOptionsRequired { get; }

    /// <summary>The stored answers, as <see cref="ConsentPurposes"/> reads them; empty when there are none.</summary>
    string Purposes { get; }

    void UpdateInformation(Action<string?> done);

    void LoadForm(Action<IConsentForm?, string?> done);

    void ShowPrivacyOptions(Action<string?> closed);

    void Reset();
}

/// <summary>A consent form that has been loaded.</summary>
public interface IConsentForm
{
    void Show(Action<string?> closed);
}
