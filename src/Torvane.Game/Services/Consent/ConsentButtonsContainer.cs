/*
 * Binds the consent buttons to UserConsentManager's windows. Init decides whether the CMP button
 * is shown and adds the listeners, and both clicks pass through Show, which lets one window run at
 * a time.
 */
using System;
using System.Threading.Tasks;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Widgets;
using Torvane.Sdk.Consent;

namespace Torvane.Game.Services.Consent;

/// <summary>The settings window's two consent buttons, of whose windows only one is open at a time.</summary>
public sealed class ConsentButtonsContainer : Component
{
    private bool _isShowingConsentWindow;

    public required Button CmpButton { get; init; }
    public required Button GdprButton { get; init; }
    public SidePanel? SidePanel { get; init; }

    public void Init()
    {
        var offersOptions = UserConsentManager.Instance.NeedShowCmpButton;
        CmpButton.Owner.SetActive(offersOptions);
        // Old listeners go first, so a repeated Init does not leave a click bound twice.
        Unbind();
        if (offersOptions)
            CmpButton.AddListener(OnCmpClicked);
        GdprButton.AddListener(OnGdprClicked);
    }

    public void OnNoInternet() => SidePanel?.Show();

    protected override void OnEnabled() => SidePanel?.Hide();

    /// <summary>
    /// OnEnabled does not bind again, so Init must run after each disabling for the buttons to
    /// respond.
    /// </summary>
    protected override void OnDisabled() => Unbind();

    private void Unbind()
    {
        CmpButton.RemoveListener(OnCmpClicked);
        GdprButton.RemoveListener(OnGdprClicked);
    }

    private void OnCmpClicked() => Show(UserConsentManager.Instance.ShowCmpFromSettings);

    private void OnGdprClicked() => Show(() => UserConsentManager.Instance.ShowGdprUnityUI(fromSettings: true));

    /// <summary>
    /// Clicks that arrive while a window's task is pending are dropped, and the finally block frees
    /// the flag even if the task fails.
    /// </summary>
    private async void Show(Func<Task> window)
    {
        if (_isShowingConsentWindow)
            return;

        _isShowingConsentWindow = true;
        try
        {
            await window();
        }
        finally
        {
            _isShowingConsentWindow = false;
        }
    }
}
