/*
 * Shows a title and the game's icon, and moves both up when the player asks for more information.
 * Refresh restores the first page, positions included, so it is also what the Back button calls.
 * _hasTransitioned decides whether the yes button answers or goes back, and it keeps a no from
 * being sent while the second page is up.
 */
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>A title under the game's icon; both slide up to make room for a more-info text.</summary>
public sealed class IDFAOptinPopupType4 : TimedClosePopup
{
    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// Resting places of the icon and the title. The more-info page moves the icon from -117 to -20
    /// and the title from -422 to -315, so they rise by 97 and 107.
    /// </summary>
    private readonly Vector2 _initialIconPos = new(0, -117);
    private readonly Vector2 _initialTextPos = new(0, -422);
    private bool _hasTransitioned;

    public required Label DescText { get; init; }
    public required Image GameIconImage { get; init; }
    public required Label OptionYes { get; init; }
    public required Label OptionNo { get; init; }

    public override void Refresh()
    {
        _hasTransitioned = false;
        OptionYes.Owner.SetActive(true);
        OptionNo.Owner.SetActive(true);
        // The text goes before the slide back starts, or the returning title would run over it.
        DescText.Text = "";
        ResetCloseButton();
        Slide(_initialTextPos, _initialIconPos);
        if (Has(Extras.XButton))
            EnableCloseButton();
        // The first page has no description, so none is passed; the label belongs to the more-info
        // page.
        ShowText(MainText, TitleText, null);
        OptionYes.Text = YesText(Buttons);
        OptionNo.Text = NoText(Buttons);
    }

    public void OnOptionYes()
    {
        if (!_hasTransitioned)
            Controller.OnClickedYes(false);
        else
            Refresh();
    }

    public void OnOptionNo()
    {
        if (Has(Extras.MoreInfoTransition) && !_hasTransitioned && Extra(Extras.MoreInfoTransition) is { } more)
        {
            OptionYes.Text = "Back";
            _hasTransitioned = true;
            // The text is filled in when the slide ends, once the room for it is free.
            Slide(new Vector2(0, -315), new Vector2(0, -20)).WhenDone(() => DescText.Text = more.Text);
            OptionNo.Owner.SetActive(false);
        }
        else if (!_hasTransitioned)
        {
            Controller.OnClickedNo();
        }
    }

    /// <summary>The close button, which would otherwise leave the player no way out: it closes as a no.</summary>
    public void OnCloseButton() => Controller.OnClickedNo();

    private TweenSequence Slide(Vector2 title, Vector2 icon) => Tween.Sequence(Owner)
        .Then(Move(TitleText.Rect, title))
        .With(Move(GameIconImage.Rect, icon));

    /// <summary>
    /// The tween works on three-part vectors while an anchored position has two, so Z is padded
    /// with 0 on the way in and dropped on the way out. The start is read from the rect itself.
    /// </summary>
    private static Tween Move(UiRect rect, Vector2 to) => Tween.Vector(rect.Owner,
        () => new Vector3(rect.AnchoredPosition, 0), value => rect.AnchoredPosition = new Vector2(value.X, value.Y),
        new Vector3(to, 0), SlideSeconds);
}
