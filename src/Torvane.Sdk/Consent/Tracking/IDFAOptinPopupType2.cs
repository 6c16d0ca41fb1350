/*
 * Shows a card whose look, hand, effects and second page are switched by the config's extras.
 * OnCreated sizes the card and OnStart fills it through Refresh, which puts back what an earlier
 * page or press may have changed before it applies the extras. OnOptionYes and OnOptionNo either
 * report to the controller, turn the page, or play an effect that reports when it ends.
 * _hasTransitioned tells the two pages apart.
 */
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>A full card, plain or stylised, with a close button, a hand, particles and a more-info page.</summary>
public sealed class IDFAOptinPopupType2 : TimedClosePopup
{
    /// <summary>
    /// The greys and the blue are 8-bit channels divided by 255: 100/255 gives 0.392 here and
    /// 140/255 gives 0.549 for the plain grey.
    /// </summary>
    private static readonly Color StylizedGrey = new(0.39215687f, 0.39215687f, 0.39215687f, 1);
    private static readonly Color PlainGrey = new(0.54901963f, 0.54901963f, 0.54901963f, 1);
    private static readonly Color NoBlue = new(0.1882353f, 0.48235294f, 0.9647059f, 1);

    /// <summary>
    /// True while the more-info page is up; Refresh clears it.
    /// </summary>
    private bool _hasTransitioned;
    private Tween? _handSeq;

    /// <summary>The plate that carries the popup, sized to the screen's proportions.</summary>
    public required UiRect Card { get; init; }

    public required Label DescText { get; init; }
    public required Label YesLabel { get; init; }
    public required Label NoLabel { get; init; }
    public required Button NoButtonButton { get; init; }
    public required Image Overlay { get; init; }
    public required Image Background { get; init; }
    public required Image TopIconImage { get; init; }
    public required Image ButtonImage { get; init; }
    public required (Sprite Plain, Sprite Stylized) BackgroundSprites { get; init; }
    public required (Sprite Plain, Sprite Stylized) TopIconSprites { get; init; }
    public required (Sprite Plain, Sprite Stylized) ButtonSprites { get; init; }
    public required Image Hand { get; init; }
    public required Image ThumbsUpEmoji { get; init; }
    public required Image PensiveEmoji { get; init; }
    public required Image WinkEmoji { get; init; }
    public required UiParticles ConfettiParticle { get; init; }
    public required UiParticles EmojiParticle { get; init; }
    public required Sprite HappyEmojiSprite { get; init; }
    public required Sprite PensiveEmojiSprite { get; init; }

    public override void Refresh()
    {
        _hasTransitioned = false;
        ResetCloseButton();
        // The more-info page hides the no label and DisabledNo locks its button, so both are put
        // back here before the extras are read again.
        YesLabel.Owner.SetActive(true);
        NoLabel.Owner.SetActive(true);
        Hand.Owner.SetActive(false);
        NoButtonButton.Interactable = true;
        Overlay.Owner.SetActive(true);
        foreach (var emoji in (Image[])[ThumbsUpEmoji, PensiveEmoji, WinkEmoji])
            emoji.Owner.SetActive(false);
        // Refresh runs at the start and again on the way back, so an earlier pulse has to end
        // before another may begin.
        _handSeq?.Stop();
        ShowText(MainText, TitleText, DescText);
        YesLabel.Text = YesText(Buttons);
        NoLabel.Text = NoText(Buttons);
        if (Has(Extras.XButton))
            EnableCloseButton();

        // One flag picks the sprites and the text colours together, so the two looks can't mix.
        // Stylised gives grey text throughout; plain gives a white yes and a blue no.
        var stylized = Has(Extras.Stylized);
        Background.Sprite = stylized ? BackgroundSprites.Stylized : BackgroundSprites.Plain;
        TopIconImage.Sprite = stylized ? TopIconSprites.Stylized : TopIconSprites.Plain;
        ButtonImage.Sprite = stylized ? ButtonSprites.Stylized : ButtonSprites.Plain;
        DescText.Color = stylized ? StylizedGrey : PlainGrey;
        YesLabel.Color = stylized ? StylizedGrey : Color.White;
        NoLabel.Color = stylized ? StylizedGrey : NoBlue;
        if (Has(Extras.DisabledNo))
            NoButtonButton.Interactable = false;
        if (Has(Extras.Hand))
            _handSeq = Pulse(Hand);
    }

    public void OnOptionYes()
    {
        // The effect extras are looked at first. In those branches the yes is sent from the
        // animation's callback, because OnClickedYes(false) closes the popup at once and would cut
        // the effect short.
        if (Has(Extras.ConfettiParticle) || Has(Extras.HappyFaceParticle))
            PlayEmojiEffects(yes: true);
        else if (Has(Extras.HappyThumbsUp))
        {
            WinkEmoji.Owner.SetActive(true);
            // The wink starts at half size so that the elastic tween has something to grow from.
            WinkEmoji.Owner.LocalScale = new Vector3(0.5f);
            Tween.Scale(WinkEmoji.Owner, 1f, 2f).Eased(Ease.OutElastic).WhenDone(() => Controller.OnClickedYes(false));
        }
        else if (!_hasTransitioned)
            Controller.OnClickedYes(false);
        else
            Refresh();
    }

    public void OnOptionNo()
    {
        // The page opens once, and when its data is missing the press is handled by the branches
        // below as an ordinary no.
        if (Has(Extras.MoreInfoTransition) && !_hasTransitioned && Extra(Extras.MoreInfoTransition) is { } more)
        {
            // The yes button becomes the way back: OnOptionYes reads the flag, after its effect
            // extras, and calls Refresh.
            YesLabel.Text = "Back";
            DescText.Text = more.Text;
            _hasTransitioned = true;
            NoLabel.Owner.SetActive(false);
            Hand.Owner.SetActive(false);
        }
        else if (Has(Extras.SadFaceParticle))
        {
            PlayEmojiEffects(yes: false);
        }
        else if (!_hasTransitioned)
        {
            Controller.OnClickedNo();
        }
    }

    protected override void OnCreated() => Card.Size = IDFAOptinUI.GetPopupSize();

    protected override void OnStart() => Refresh();

    private void PlayEmojiEffects(bool yes)
    {
        foreach (var extra in Controller.GetExtras())
        {
            // The guards on the cases keep to the button pressed: with a happy and a sad face both
            // configured, a yes plays the happy one alone.
            switch (extra)
            {
                case Extras.ConfettiParticle when yes:
                    ConfettiParticle.Play();
                    Pop(ThumbsUpEmoji, 1.2f, 0.8f, () => Controller.OnClickedYes(false));
                    break;
                case Extras.HappyFaceParticle when yes:
                    // One emitter serves both faces, so its sprite must be set before it plays.
                    EmojiParticle.Sprite = HappyEmojiSprite;
                    EmojiParticle.Play();
                    Pop(ThumbsUpEmoji, 0.9f, 0.5f, () => Controller.OnClickedYes(false));
                    break;
                case Extras.SadFaceParticle when !yes:
                    EmojiParticle.Sprite = PensiveEmojiSprite;
                    EmojiParticle.Play();
                    Pop(PensiveEmoji, 1.2f, 0.8f, () => Controller.OnClickedYes(false));
                    break;
            }
        }
    }
}
