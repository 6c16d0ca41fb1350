/*
 * Shows a dialog with a yes and a no button whose look and flow are put together from the config's
 * extras. Refresh resets the whole dialog to its plain state, applies each extra and then writes
 * the texts, so it can run again on the same instance. The button handlers either move on within
 * the popup, to a next step, a next question or swapped labels, or hand over to the controller.
 * Two separate indexes track the steps and the questions, and SetTexts uses the question index to
 * pick the buttons as well.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>The dialog-like popup with the most extras: emoji, particles, several steps or questions.</summary>
public sealed class IDFAOptinPopupType1 : TimedClosePopup
{
    private static readonly Color LabelBlue = new(0.1882353f, 0.48235294f, 0.9647059f, 1);
    private static readonly Color HighlightBlue = new(0.29411766f, 0.6392157f, 0.9882353f, 1);
    private const float EmojiGap = 50 + 10;
    private const float IconTitleOffset = 170;

    /// <summary>
    /// The layout as OnCreated found it. Refresh goes back to these values, because reversed
    /// buttons and the icon layout move the elements.
    /// </summary>
    private Vector2 _initialYesButtonPos;
    private Vector2 _initialNoButtonPos;
    private float _initialTitleOffset;
    /// <summary>
    /// Kept so that Refresh can stop the running pulse before another one starts.
    /// </summary>
    private Tween? _handSeq;
    private bool _multipleMode;
    /// <summary>
    /// Index of the step that NextStep shows next; it equals the number of steps already shown.
    /// </summary>
    private int _currentMultipleIndex;
    private bool _multipleQuestionMode;
    private bool _multipleQuestionSingleChoiceMode;
    /// <summary>
    /// Counts the questions shown after the main text. 0 means that the main text is still up, so
    /// question n of the sorted list is shown while this is n + 1.
    /// </summary>
    private int _currentQuestionModeIndex;
    private bool _multipleSwitched;

    public enum BackgroundSizeMode
    {
        Full = 0,
        ButtonWide = 1,
        Zero = 2,
    }

    public required Image BackgroundTop { get; init; }
    public required Image BackgroundBottom { get; init; }
    public required Image BackgroundFull { get; init; }
    public required Label DescText { get; init; }
    public required Label YesButton { get; init; }
    public required Label NoButton { get; init; }
    public required Image YesButtonOverlay { get; init; }
    public required Image DialogBackground { get; init; }
    public required Image Seperator1 { get; init; }
    public required Image Seperator2 { get; init; }
    public required Image EmojiYes { get; init; }
    public required Image EmojiNo { get; init; }
    public required Image WinkEmoji { get; init; }
    public required Image ArrowsLeft { get; init; }
    public required Image ArrowsRight { get; init; }
    public required Image Hand { get; init; }
    public required Image QuestionIcon { get; init; }
    public required IReadOnlyDictionary<string, Sprite> Icons { get; init; }
    public required UiParticles ConfettiParticle { get; init; }
    public required UiParticles EmojiParticle { get; init; }
    public required Sprite HappyEmojiSprite { get; init; }
    public required Sprite PensiveEmojiSprite { get; init; }
    public required Sprite YoutubeIconSprite { get; init; }

    public void SetBackgroundSizes(BackgroundSizeMode mode) { }

    /// <summary>
    /// The order matters: first everything an extra or SetTexts may have changed is put back, then
    /// the extras are applied, and the texts come last because they depend on the question modes
    /// that the extras switch on.
    /// </summary>
    public override void Refresh()
    {
        var dark = Controller.DarkMode;
        TitleText.Color = DescText.Color = dark ? Controller.DarkModeTextColor : Controller.LightModeTextColor;
        DialogBackground.Color =
            dark ? Controller.DarkModePopupBackgroundColor : Controller.LightModePopupBackgroundColor;
        Seperator1.Color = Seperator2.Color =
            dark ? Controller.DarkModeSeperatorColor : Controller.LightModeSeperatorColor;
        // The close button may be inactive at this point, so inactive children are searched too.
        if (XButton.Owner.GetInChildren<Label>(includeInactive: true) is { } mark)
            mark.Color = dark ? Color.White : Color.Black;

        _multipleSwitched = false;
        TitleText.Owner.SetActive(true);
        DescText.Owner.SetActive(true);
        foreach (var hidden in (Image[])[QuestionIcon, EmojiYes, EmojiNo, ArrowsLeft, ArrowsRight, BackgroundFull])
            hidden.Owner.SetActive(false);
        // HideNo may have switched off the no button and its separator in the run before.
        foreach (var shown in (Component[])[YesButton, NoButton, Seperator1, Seperator2])
            shown.Owner.SetActive(true);
        YesButton.Rect.AnchoredPosition = _initialYesButtonPos;
        NoButton.Rect.AnchoredPosition = _initialNoButtonPos;
        // Only the height is put back, as SetTexts moves the title only vertically to make room
        // for an icon.
        TitleText.Rect.AnchoredPosition = TitleText.Rect.AnchoredPosition with { Y = _initialTitleOffset };

        YesButtonOverlay.Color = new Color(0, 0, 0, 0);
        YesButton.Color = NoButton.Color = LabelBlue;
        BackgroundTop.Alpha = BackgroundBottom.Alpha = 0f;

        // Has to come before the extras, because the XButton extra enables the close button again.
        ResetCloseButton();
        Hand.Owner.SetActive(false);
        (_multipleMode, _multipleQuestionMode, _multipleQuestionSingleChoiceMode) = (false, false, false);
        (_currentMultipleIndex, _currentQuestionModeIndex) = (0, 0);
        // The YoutubeIcon extra puts another picture into this image, so the default has to be
        // restored.
        EmojiNo.Sprite = PensiveEmojiSprite;
        WinkEmoji.Owner.SetActive(false);
        _handSeq?.Stop();

        // Where two extras set the same property, the later one wins: 0.8 followed by 1 leaves the
        // backgrounds opaque.
        foreach (var extra in Controller.GetExtras())
            ApplyExtra(extra);

        // Sets fixed places instead of swapping the two initial ones, and has to follow the reset
        // of the positions above, which would undo it.
        if (Has(Extras.ReversedButtons))
            (YesButton.Rect.AnchoredPosition, NoButton.Rect.AnchoredPosition) = (new(0, 0), new(0, 134));
        SetTexts(-1);
    }

    /// <summary>Writes a text and the labels of the buttons in play; -1 is the config's main text.</summary>
    public void SetTexts(long textId)
    {
        if (Config is not { } config)
            return;
        var text = textId == -1 ? MainText : TextOf(textId);
        // An unknown text leaves the title, the description and the button labels as they were.
        if (text is null)
            return;

        TitleText.Text = T(text.Title);
        DescText.Text = T(text.Desc);
        // A description can name an icon: if the finished text is a key of Icons, the picture
        // takes the description's place and the title moves to -170. The lookup uses the text
        // after T, so the keys have to match that.
        if (Icons.TryGetValue(DescText.Text, out var icon))
        {
            QuestionIcon.Sprite = icon;
            QuestionIcon.Owner.SetActive(true);
            DescText.Owner.SetActive(false);
            TitleText.Rect.AnchoredPosition = TitleText.Rect.AnchoredPosition with { Y = -IconTitleOffset };
        }

        var buttons = config.Data?.Buttons ?? [];
        var inPlay = buttons;
        // A config with a single button has nothing to put on the no button, in any mode.
        if (buttons.Count == 1)
        {
            HideNo();
        }
        else if (_multipleQuestionMode)
        {
            // The index picks the buttons that belong to the current question. In pairs, index 1
            // gives start 2 and count 2, so the third and fourth buttons; with a single choice,
            // index 2 gives just the third.
            var (start, count) = _multipleQuestionSingleChoiceMode
                ? (_currentQuestionModeIndex, 1)
                : (_currentQuestionModeIndex * 2, 2);
            // Skip and Take accept a list that is too short: with three buttons, index 1 yields
            // only the third, and the no button is hidden.
            inPlay = [.. buttons.Skip(start).Take(count)];
            if (inPlay.Count == 1)
                HideNo();
        }

        YesButton.Text = YesText(inPlay);
        NoButton.Text = NoText(inPlay);
    }

    /// <summary>
    /// The checks run from the most specific to the plain yes, and the first that applies ends the
    /// tap. With a particle extra the steps and questions below are not reached.
    /// </summary>
    public void OnOptionYes()
    {
        if (Has(Extras.ConfettiParticle) || Has(Extras.HappyFaceParticle))
        {
            PlayEmojiEffects(yes: true);
            return;
        }

        // With fewer than two buttons, yes is the one that pages through the steps; otherwise
        // OnPopupNo does. Once the steps are used up, NextStep returns false and the tap goes on
        // below.
        if (_multipleMode && Buttons.Count < 2 && NextStep())
            return;

        if (_multipleQuestionMode)
        {
            // Both kinds of question form one list, sorted by Order and not by their place in the
            // config.
            var questions = (Config?.Data?.Extras ?? []).Where(extra => extra.Type is
                    IDFAOptinConstants.MultipleQuestion or IDFAOptinConstants.MultipleQuestionSingleChoice)
                .OrderBy(extra => extra.Order).ToList();
            if (_currentQuestionModeIndex < questions.Count)
            {
                AnimateStep();
                // Raised before SetTexts, which picks the buttons by this index, while the text is
                // one behind because the main text counts as question 0. With two questions, the
                // first tap shows questions[0] with buttons 2 and 3 (counted from 0), the second
                // shows questions[1] with 4 and 5, and the third goes on to the controller.
                _currentQuestionModeIndex++;
                SetTexts(questions[_currentQuestionModeIndex - 1].TextId);
                return;
            }
        }

        Controller.OnClickedYes(false);
    }

    public void OnPopupNo()
    {
        // The switch reads the third and fourth buttons: without them, the no goes on as if there were no switch.
        if (Has(Extras.MultipleSwitch) && !_multipleSwitched && Buttons.Count >= 4)
        {
            // Only the labels change, so each button keeps its own handler. The flag lets this
            // happen once per Refresh, and the next no goes on below.
            YesButton.Text = Buttons[3].Text;
            NoButton.Text = Buttons[2].Text;
            _multipleSwitched = true;
            return;
        }

        if (Has(Extras.SadFaceParticle))
        {
            PlayEmojiEffects(yes: false);
            return;
        }

        // Each no shows one more step until none is left; only then does the controller hear of
        // it.
        if (_multipleMode && NextStep())
            return;

        Controller.OnClickedNo();
    }

    /// <summary>A tap on a link of the title opens it in the in-app browser, which this platform lacks.</summary>
    public void OnTitleLinkClicked(string link)
    {
        Log.Info($"Clicked link {link}");
        DeviceUtils.LaunchInAppBrowser(link);
    }

    /// <summary>
    /// Has to run before the first Refresh, which would otherwise move the buttons and the title to
    /// zero.
    /// </summary>
    protected override void OnCreated()
    {
        _initialYesButtonPos = YesButton.Rect.AnchoredPosition;
        _initialNoButtonPos = NoButton.Rect.AnchoredPosition;
        _initialTitleOffset = TitleText.Rect.AnchoredPosition.Y;
    }

    protected override void OnStart() => Refresh();

    /// <summary>
    /// Extras without a case change nothing here. Some are read elsewhere: ReversedButtons in
    /// Refresh, MultipleSwitch in OnPopupNo and the particles in PlayEmojiEffects.
    /// </summary>
    private void ApplyExtra(Extras extra)
    {
        switch (extra)
        {
            case Extras.FullSubliminalColors:
                BackgroundTop.Alpha = BackgroundBottom.Alpha = 0.8f;
                break;
            case Extras.FullSubliminalColorsNoTransparency or Extras.ButtonWideSubliminalColors:
                BackgroundTop.Alpha = BackgroundBottom.Alpha = 1f;
                break;
            case Extras.SubliminalBackground:
                BackgroundFull.Color = Color.White.WithAlpha(0.627451f);
                BackgroundFull.Owner.SetActive(true);
                break;
            case Extras.SubliminalBackgroundFull:
                BackgroundFull.Color = new Color(0.7058824f, 0.7058824f, 0.7058824f, 1);
                BackgroundFull.Owner.SetActive(true);
                break;
            case Extras.ArrowsLeftRight:
                ArrowsLeft.Owner.SetActive(true);
                ArrowsRight.Owner.SetActive(true);
                break;
            case Extras.EmojiButtons:
                PlaceEmoji(EmojiYes, YesButton);
                PlaceEmoji(EmojiNo, NoButton);
                break;
            case Extras.HighlightedYes:
                YesButtonOverlay.Color = HighlightBlue;
                YesButton.Color = Color.White;
                break;
            case Extras.XButton:
                EnableCloseButton();
                break;
            case Extras.Hand:
                _handSeq = Pulse(Hand);
                break;
            case Extras.Multiple:
                _multipleMode = true;
                break;
            case Extras.MultipleQuestion:
                _multipleQuestionMode = true;
                break;
            // Needs both flags, since SetTexts looks at the single choice only within the question
            // mode.
            case Extras.MultipleQuestionSingleChoice:
                (_multipleQuestionMode, _multipleQuestionSingleChoiceMode) = (true, true);
                break;
            case Extras.YoutubeIcon:
                EmojiNo.Sprite = YoutubeIconSprite;
                PlaceEmoji(EmojiNo, NoButton);
                break;
        }
    }

    /// <summary>
    /// Measures from the label's middle: a text 200 wide puts the emoji at 200 / 2 + 60 = 160.
    /// </summary>
    private static void PlaceEmoji(Image emoji, Label beside)
    {
        emoji.Rect.AnchoredPosition = new Vector2(beside.ContentSize.X / 2 + EmojiGap, 0);
        emoji.Owner.SetActive(true);
    }

    private void HideNo()
    {
        NoButton.Owner.SetActive(false);
        Seperator2.Owner.SetActive(false);
    }

    /// <summary>
    /// Returns false without touching the popup when no step is left, so that the caller can go on.
    /// With two steps the calls give true, true, false. The index may be raised after SetTexts
    /// here, because the choice of buttons does not depend on it.
    /// </summary>
    private bool NextStep()
    {
        var steps = Steps(IDFAOptinConstants.Multiple);
        if (_currentMultipleIndex >= steps.Count)
            return false;
        AnimateStep();
        SetTexts(steps[_currentMultipleIndex].TextId);
        _currentMultipleIndex++;
        return true;
    }

    /// <summary>
    /// Plays the effect of each matching extra. The call to the controller sits in the callback
    /// given to Pop, which is why the button handlers return right after this.
    /// </summary>
    private void PlayEmojiEffects(bool yes)
    {
        foreach (var extra in Controller.GetExtras())
        {
            switch (extra)
            {
                case Extras.ConfettiParticle when yes:
                    ConfettiParticle.Play();
                    Pop(EmojiYes, 1.2f, 0.8f, () => Controller.OnClickedYes(false));
                    break;
                case Extras.HappyFaceParticle when yes:
                    EmojiParticle.Sprite = HappyEmojiSprite;
                    EmojiParticle.Play();
                    Pop(EmojiYes, 0.9f, 0.5f, () => Controller.OnClickedYes(false));
                    break;
                case Extras.SadFaceParticle when !yes:
                    EmojiParticle.Sprite = PensiveEmojiSprite;
                    EmojiParticle.Play();
                    Pop(EmojiNo, 1.2f, 0.8f, () => Controller.OnClickedYes(false));
                    break;
                // Has no callback of its own and does not start the effects: OnOptionYes comes
                // here only with the confetti or the happy face.
                case Extras.HappyThumbsUp when yes:
                    WinkEmoji.Owner.SetActive(true);
                    WinkEmoji.Owner.LocalScale = new Vector3(0.5f);
                    Tween.Scale(WinkEmoji.Owner, 1f, 2f).Eased(Ease.OutElastic);
                    break;
            }
        }
    }
}
