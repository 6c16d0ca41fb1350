/*
 * Routes each settings action from SettingsBtn to opening, closing, refreshing, loading or
 * toggling. Loading and toggling both end in ApplySwitches, which passes the three values on, sets
 * the music volume and redraws the switches, so the settings and the window stay in step.
 * RestorePurchase works apart from these, hiding its button until the store's PurchaseRestored
 * event arrives.
 */
using Torvane.Engine.Animation;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Garage.Shop.Purchases;
using Torvane.Game.Menus.Settings;

namespace Torvane.Game.Menus.Main;

// Opening and closing the settings window, and its switches for vibration, sound and music.
public sealed partial class MainPanel
{
    public void SettingsBtn(SettingsAction action)
    {
        UISound.Instance?.Click();
        if (IsMissionsWindowOpen)
            return;

        switch (action)
        {
            case SettingsAction.Open: OpenSettings(); break;
            case SettingsAction.Close: CloseSettings(); break;
            case SettingsAction.RefreshName: settings_Panel.ShowPlayerName(); break;
            case SettingsAction.Load: LoadSettings(); break;
            default: Toggle(action); break;
        }
    }

    /// <summary>Applies the three stored switches and shows them.</summary>
    public void LoadSettings() =>
        ApplySwitches(GameSettings.IsVibrationEnabled, GameSettings.IsSoundEnabled, GameSettings.IsMusicEnabled);

    public void RestorePurchase()
    {
        UISound.Instance.Click();
        Store.Instance.RestorePurchase();
        settings_Panel.HideRestorePurchaseButton();
        Store.Instance.PurchaseRestored += OnPurchaseRestored;
    }

    private void OnPurchaseRestored()
    {
        // The handler removes itself on its first call, so one press is answered once and later
        // restores do not run it again.
        Store.Instance.PurchaseRestored -= OnPurchaseRestored;
        UISound.Instance.Click();
        settings_Panel.ShowRestorePurchaseButton();
    }

    private void OpenSettings()
    {
        CloseShop();
        settings_Panel.ShowPlayerName();
        Clips.Play(HideClip);
        settings_Panel.Owner.SetActive(true).Require<ClipPlayer>().Play(Settings_Panel.ShowClip);
    }

    private void CloseSettings()
    {
        Clips.Play(ShowClip);
        settings_Panel.Owner.Require<ClipPlayer>().Play(Settings_Panel.HideClip);
    }

    private void Toggle(SettingsAction action)
    {
        UISound.Instance?.Click();
        // Each comparison is true for one action only, and XOR with true flips a value. With sound
        // on, ToggleSound gives true ^ true, which is false, while vibration and music are XORed
        // with false and keep their values.
        ApplySwitches(
            GameSettings.IsVibrationEnabled ^ (action == SettingsAction.ToggleVibration),
            GameSettings.IsSoundEnabled ^ (action == SettingsAction.ToggleSound),
            GameSettings.IsMusicEnabled ^ (action == SettingsAction.ToggleMusic));
    }

    private void ApplySwitches(bool vibration, bool sound, bool music)
    {
        Vibration.SetVibration(vibration, change: false);
        // When the key is absent, sound comes out on whatever was passed in, and the same holds
        // for music; vibration has no such default here. The lines below read the settings back to
        // use the resulting values.
        GameSettings.IsSoundEnabled = sound || !Preferences.Has(GameSettings.SoundKey);
        GameSettings.IsMusicEnabled = music || !Preferences.Has(GameSettings.MusicKey);
        Music.music_volume = Base.Bool2Int(GameSettings.IsMusicEnabled);
        settings_Panel.ShowSwitches(vibration, GameSettings.IsSoundEnabled, GameSettings.IsMusicEnabled);
    }
}
