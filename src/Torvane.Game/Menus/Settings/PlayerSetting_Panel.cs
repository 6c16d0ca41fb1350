/*
 * Lets the player type a nickname, checks it and stores it, then carries on with what the caller
 * was about to do. ShowPanel keeps the caller's action and fills the field, and each change passes
 * through OnInputFieldChangeValue, which filters the text and shows whether it is valid.
 * ClosePanel stores a valid name if asked and plays the hide clip. EventAfterClose then switches
 * the window off and runs the action if a name exists.
 */
using System;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Menus.Main;
using Torvane.Game.Tourneys.Opponents;

namespace Torvane.Game.Menus.Settings;

/// <summary>The window in which the player chooses a nickname.</summary>
public sealed class PlayerSetting_Panel : Component
{
    public const string ShowClip = "PlayerSettings_Show";
    public const string HideClip = "PlayerSettings_Hide";

    private static readonly Color ValidText = new(0.14f, 0.63f, 0f);
    private static readonly Color ValidField = new(0.73f, 0f, 1f);
    private static readonly Color Invalid = new(0.89f, 0f, 0.01f);

    private Action? _successAction;
    /// <summary>
    /// True from the start of the hide clip until the next ShowPanel, so a second press during the
    /// clip neither saves nor plays it again.
    /// </summary>
    private bool _isClosing;

    public required TextInput NickNameField { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required SceneObject NickField_Glow { get; init; }

    public required Image InputFieldBackground { get; init; }

    public required Label ValidityText { get; init; }

    /// <summary>What the field offers a player who has no name yet; a random one unless given.</summary>
    public string DefaultNickName { get => field ??= RandomName(); init; }

    /// <summary>
    /// Built at the first check and then kept, so the opponents' names are loaded once for this
    /// window.
    /// </summary>
    private NameValidator Validator => field ??= new();

    /// <summary>
    /// Stricter than Filter, which keeps underscores: "a_1" fails here. Empty text fails too,
    /// although All alone would accept it.
    /// </summary>
    public static bool IsAvailibleText(string text) => text != "" && text.All(char.IsAsciiLetterOrDigit);

    public bool IsValidName(string text) => !string.IsNullOrWhiteSpace(text) && Validator.IsValidName(text);

    /// <summary>Opens the window. The action runs after it has closed, if the player then has a name.</summary>
    public void ShowPanel(Action? successAction = null)
    {
        (_successAction, _isClosing) = (successAction, false);
        UISound.Instance.Click();
        Owner.SetActive(true);
        Owner.Require<ClipPlayer>().Play(ShowClip);
        var nickName = PlayerStats.Instance.NickName;
        // The default is made once and kept, so a nameless player who reopens the window is
        // offered the same name again.
        NickNameField.Text = string.IsNullOrWhiteSpace(nickName) ? DefaultNickName : nickName;
        NickNameField.Focus();
    }

    public void ClosePanel(bool save)
    {
        if (_isClosing)
            return;

        // A refused name leaves the window open with nothing stored. Closing without saving skips
        // the check.
        if (save && !IsValidName(NickNameField.Text))
        {
            UISound.Instance.Wrong();
            return;
        }

        if (save)
            PlayerStats.Instance.ChangeNickName(NickNameField.Text);

        // The window stays active here so that the clip can play; EventAfterClose switches it off.
        _isClosing = true;
        UISound.Instance.Click();
        Owner.Require<ClipPlayer>().Play(HideClip);
        Find.ByType<MainPanel>()?.SettingsBtn(SettingsAction.RefreshName);
    }

    /// <summary>The end of the hide clip.</summary>
    public void EventAfterClose()
    {
        Owner.SetActive(false);
        var action = _successAction;
        // Cleared before the call, so that an action which opens this window again does not lose
        // the new action it passes.
        _successAction = null;
        // The test is for a stored name, not for a save: cancelling with an earlier name still
        // runs the action, while cancelling without one drops it.
        if (!string.IsNullOrWhiteSpace(PlayerStats.Instance.NickName))
            action?.Invoke();
    }

    protected override void OnEnabled()
    {
        NickNameField.Changed += OnInputFieldChangeValue;
        // Text already in the field is judged at once, without waiting for the first key.
        OnInputFieldChangeValue(NickNameField.Text);
    }

    protected override void OnDisabled() => NickNameField.Changed -= OnInputFieldChangeValue;

    /// <summary>
    /// Filtered like typed text, so the offered name keeps to the same characters.
    /// </summary>
    private static string RandomName() => Filter(FirebaseParameters.AndroidUsers.GetRandomName());

    /// <summary>
    /// "Max Power!" becomes "MaxPower", while "a_1" stays as it is.
    /// </summary>
    private static string Filter(string text) =>
        string.Concat(text.Where(character => char.IsAsciiLetterOrDigit(character) || character == '_'));

    private void OnInputFieldChangeValue(string typed)
    {
        // The filtered text is written back, so refused characters vanish from the field.
        // Filtering it again changes nothing, so a repeated call settles.
        var name = NickNameField.Text = Filter(typed);
        var isValid = IsValidName(name);
        NickField_Glow.SetActive(name == "");
        // Filtered text holds no spaces, so a name that is invalid but not empty can only be one
        // that an opponent has.
        ValidityText.Text = isValid ? "" : name == "" ? "Empty" : "Already Used!";
        ValidityText.Color = isValid ? ValidText : Invalid;
        InputFieldBackground.Color = isValid ? ValidField : Invalid;
    }
}
