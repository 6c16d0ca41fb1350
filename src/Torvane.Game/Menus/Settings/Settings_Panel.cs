/*
 * Runs the settings window by writing a choice to its store and then redrawing the buttons that
 * show it. OnStart picks the quality buttons for the platform, marks the current level and writes
 * the build code. OnEnabled runs at each opening and redraws the driving side, the booster button,
 * consent and the restore button. The player name and the three switches are drawn by neither, so
 * a caller has to do that through ShowPlayerName and ShowSwitches.
 */
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Services.Consent;
using Torvane.Game.World.Quality;
using Torvane.Platform;
using Torvane.Platform.Devices;

namespace Torvane.Game.Menus.Settings;

/// <summary>The settings window: quality, the booster shop, consent, the build code and restoring purchases.</summary>
public sealed class Settings_Panel : Component
{
    public const string ShowClip = "Settings_Show";
    public const string HideClip = "Settings_Hide";
    public const string BoosterShopKey = "BoosterShopActive";

    /// <summary>
    /// The f suffix matters: 65 / 255f is about 0.25, while the integer division 65 / 255 would
    /// give 0.
    /// </summary>
    private static readonly Color BoostersOnColor = new(65 / 255f, 50 / 255f, 2 / 255f);
    private static readonly Color BoostersOffColor = Color.White.WithAlpha(175 / 255f);

    public required Button PlayerInfoButton { get; init; }
    public required Label PlayerName { get; init; }
    public required SceneObject NoNameHint { get; init; }
    public required Image vibration_IMG { get; init; }
    public required Image sound_IMG { get; init; }
    public required Image music_IMG { get; init; }
    public required Image BoostersButton { get; init; }

    /// <summary>The look of the three switches and of the booster button.</summary>
    public required ChoiceLook SwitchLook { get; init; }

    public required SceneObject RestorePurchasing_BTN { get; init; }
    public required QualitySettingButton AndroidQualityButtons { get; init; }
    public required QualitySettingButton IosQualityButtons { get; init; }
    public required DriveHandsButtons DriveHandButtons { get; init; }
    public required ConsentButtonsContainer ConsentButtons { get; init; }
    public required Label Identificator { get; init; }
    public required VersionContainer VersionContainer { get; init; }

    public bool IsOpened { get; private set; }

    public bool CanShowRestoreButton => IsIPhone;

    private static bool IsIPhone => Outside.Platform == RuntimePlatform.IPhone;

    /// <summary>
    /// OnStart shows and hides the two sets by the same IsIPhone test, so a change to one must be
    /// made to the other, or the marks land on hidden buttons.
    /// </summary>
    private QualitySettingButton QualityButtons => IsIPhone ? IosQualityButtons : AndroidQualityButtons;

    public void UseHdQuality() => SetQuality(QualityController.Quality.HD);

    public void UseAutoQuality() => SetQuality(QualityController.Quality.Auto);

    public void UseSdQuality() => SetQuality(QualityController.Quality.SD);

    public void SetRightHanded() => SetDrivingSide(rightHanded: true);

    public void SetLeftHanded() => SetDrivingSide(rightHanded: false);

    /// <summary>Shows whether boosters are offered before a race, after switching that over if asked to.</summary>
    public void BoosterShopButton(bool change)
    {
        // A missing key counts as on, and the XOR flips the flag only if asked: a stored true
        // gives true ^ true = false with change, and stays true without it.
        var isOn = Base.GetFlag(BoosterShopKey, true) ^ change;
        if (change)
        {
            UISound.Instance.Click();
            Base.SetFlag(BoosterShopKey, isOn);
        }

        // The copy replaces the text colours for this button alone, and SwitchLook keeps its own
        // for the three switches.
        var look = SwitchLook with { ActiveTextColor = BoostersOnColor, InactiveTextColor = BoostersOffColor };
        look.Mark(BoostersButton, isOn);
    }

    /// <summary>
    /// The label holds the text as it was at this call, so call again after the nickname changes.
    /// </summary>
    public void ShowPlayerName()
    {
        PlayerName.Text = PlayerStats.Instance.NickName;
        NoNameHint.SetActive(PlayerName.Text == "");
    }

    /// <summary>
    /// Draws the states it is given and stores nothing.
    /// </summary>
    public void ShowSwitches(bool vibration, bool sound, bool music)
    {
        SwitchLook.Mark(vibration_IMG, vibration);
        SwitchLook.Mark(sound_IMG, sound);
        SwitchLook.Mark(music_IMG, music);
    }

    public void HideRestorePurchaseButton() => RestorePurchasing_BTN.SetActive(false);

    /// <summary>
    /// Off an iPhone this passes false, so the call hides the button instead of showing it.
    /// </summary>
    public void ShowRestorePurchaseButton() => RestorePurchasing_BTN.SetActive(CanShowRestoreButton);

    protected override void OnStart()
    {
        // Only the warning depends on this test; Other is not IPhone, so the lines below choose
        // the Android buttons.
        if (Outside.Platform == RuntimePlatform.Other)
        {
            Log.Warning(
                $"QualitySettingButtonSelector: Unknown platform {Outside.Platform}Using Android buttons as default");
        }

        IosQualityButtons.Owner.SetActive(IsIPhone);
        AndroidQualityButtons.Owner.SetActive(!IsIPhone);
        PlayerInfoButton.Owner.SetActive(true);
        QualityButtons.ShowQualityButtons(QualityController.QualityLevel);
        Identificator.Text = VersionContainer.BuildCode;
    }

    protected override void OnEnabled()
    {
        MainMenuActions.OpenMenu();
        IsOpened = true;
        DriveHandButtons.Display(GameSettings.UseRHD);
        // False only draws the stored state, whereas true would flip and save it at each opening.
        BoosterShopButton(change: false);
        ConsentButtons.Init();
        ShowRestorePurchaseButton();
    }

    protected override void OnDisabled() => IsOpened = false;

    private void SetQuality(QualityController.Quality level)
    {
        // Without a UISound instance the click is skipped and the quality still changes.
        UISound.Instance?.Click();
        QualityController.QualityLevel = level;
        // Reads the level back from the controller, so the mark follows what it reports and not
        // what was asked for.
        QualityButtons.ShowQualityButtons(QualityController.QualityLevel);
    }

    private void SetDrivingSide(bool rightHanded)
    {
        UISound.Instance?.Click();
        GameSettings.UseRHD = rightHanded;
        DriveHandButtons.Display(rightHanded);
    }
}
