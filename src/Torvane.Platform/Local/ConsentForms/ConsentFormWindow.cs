/*
 * Shows two consent toggles and reports one answer. Open fills the toggles from the current
 * choices, keeps the callback and holds the game loop for the window's object. Every answer then
 * goes through Answer, which destroys that object and passes the choices on.
 */
using System;
using System.Threading;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Widgets;
using Torvane.Platform.Consent;

namespace Torvane.Platform.Local.ConsentForms;

/// <summary>The stand-in for the consent SDK's form. It holds the game until it is answered.</summary>
public sealed class ConsentFormWindow : Component
{
    public const string ResourceName = "ConsentForm";

    private Action<ConsentPurposes>? _answered;

    public required Toggle Storage { get; init; }
    public required Toggle PersonalisedAds { get; init; }

    public void AllowAll() => Answer(new ConsentPurposes(Storage: true, PersonalisedAds: true));

    public void RefuseAll() => Answer(new ConsentPurposes(Storage: false, PersonalisedAds: false));

    /// <summary>
    /// The toggles are read before Answer destroys their window.
    /// </summary>
    public void SaveChoices() => Answer(new ConsentPurposes(Storage.IsOn, PersonalisedAds.IsOn));

    internal void Open(ConsentPurposes current, Action<ConsentPurposes> answered)
    {
        (Storage.IsOn, PersonalisedAds.IsOn, _answered) = (current.Storage, current.PersonalisedAds, answered);
        GameLoop.HoldFor(Owner);
    }

    private void Answer(ConsentPurposes answer)
    {
        Owner.Destroy();
        // Taking the callback out as it is used means a second press reports nothing.
        Interlocked.Exchange(ref _answered, null)?.Invoke(answer);
    }
}
