/*
 * Serves as both provider and form: LoadForm hands out this object, and Show opens the window. The
 * answer goes into the preferences, from which Purposes, and through it Status, is read back each
 * time.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Platform.Consent;

namespace Torvane.Platform.Local.ConsentForms;

/// <summary>Asks for consent in a plain window, and keeps the answer in the preferences.</summary>
internal sealed class LocalConsentProvider : IConsentProvider, IConsentForm
{
    private bool _isUpdated;

    /// <summary>
    /// A stored answer wins, even a refusal, which is eleven zeros and not empty. Without one,
    /// Required needs an update since the start or the last Reset.
    /// </summary>
    public ConsentStatus Status =>
        Purposes != "" ? ConsentStatus.Obtained : _isUpdated ? ConsentStatus.Required : ConsentStatus.Unknown;

    public bool ArePrivacyOptionsRequired => Status != ConsentStatus.Unknown;

    public string Purposes => Preferences.GetText(ConsentPurposes.Key);

    public void UpdateInformation(Action<string?> done) => Answer(() =>
    {
        _isUpdated = true;
        done(null);
    });

    public void LoadForm(Action<IConsentForm?, string?> done) => Answer(() => done(this, null));

    public void ShowPrivacyOptions(Action<string?> closed) => Show(closed);

    public void Show(Action<string?> closed) =>
        Resources.Load<Template<ConsentFormWindow>>(ConsentFormWindow.ResourceName).Instantiate()
            .Open(ConsentPurposes.Parse(Purposes), answer =>
            {
                // Allowing both stores "10010000000". This comes before closed, so the caller
                // already finds Status at Obtained.
                Preferences.SetText(ConsentPurposes.Key, answer.ToString());
                Preferences.Flush();
                closed(null);
            });

    public void Reset()
    {
        // With the flag and the answer both gone, Status is Unknown until the next update.
        _isUpdated = false;
        Preferences.Delete(ConsentPurposes.Key);
        Preferences.Flush();
    }

    private static void Answer(Action answer) => MainThread.Post(answer);
}
