/*
 * Shows a card with a yes and a no, and on request an emoji beside each answer. OnCreated sizes
 * the card, OnStart fills it through Refresh, and both buttons report straight to the controller.
 * There is no second page, so the popup keeps no state of its own.
 */
using System.Numerics;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>A full card with emoji beside the answers, whose no may be switched off.</summary>
public sealed class IDFAOptinPopupType6 : OptinPopup
{
    private const float EmojiGap = 50 + 10;

    /// <summary>The plate that carries the popup, sized to the screen's proportions.</summary>
    public required UiRect Card { get; init; }

    public required Label DescText { get; init; }
    public required Label YesLabel { get; init; }
    public required Label NoLabel { get; init; }
    public required Button NoButton { get; init; }
    public required Image EmojiYes { get; init; }
    public required Image EmojiNo { get; init; }

    public override void Refresh()
    {
        // Hidden first, so that the emoji appear only when the extra asks for them below.
        EmojiYes.Owner.SetActive(false);
        EmojiNo.Owner.SetActive(false);
        YesLabel.Owner.SetActive(true);
        NoLabel.Owner.SetActive(true);
        NoButton.Interactable = !Has(Extras.DisabledNo);
        ShowText(MainText, TitleText, DescText);
        YesLabel.Text = YesText(Buttons);
        NoLabel.Text = NoText(Buttons);
        // Placement measures the labels, so it has to follow the lines that set their texts.
        if (Has(Extras.EmojiButtons))
        {
            PlaceEmoji(EmojiYes, YesLabel);
            PlaceEmoji(EmojiNo, NoLabel);
        }
    }

    public void OnOptionYes() => Controller.OnClickedYes(false);

    public void OnOptionNo() => Controller.OnClickedNo();

    internal static void PlaceEmoji(Image emoji, Label beside)
    {
        // The offset is half the text's width plus the gap: a text 200 wide puts the emoji at 100
        // + 60 = 160.
        emoji.Rect.AnchoredPosition = new Vector2(beside.ContentSize.X / 2 + EmojiGap, 0);
        emoji.Owner.SetActive(true);
    }

    protected override void OnCreated() => Card.Size = IDFAOptinUI.GetPopupSize();

    protected override void OnStart() => Refresh();
}
