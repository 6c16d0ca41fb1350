/*
 * Builds the rating panel as a hidden window on a canvas of its own, with ZorpReview handling both
 * answers.
 */
using System;
using System.Linq;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Scenes;
using Torvane.Sdk.Rating;

namespace Torvane.Content.Studio;

/// <summary>The SDK's own rating panel.</summary>
internal static class RateUsScreen
{
    private const int SortOrder = 800;

    public static SceneObject Build()
    {
        // Made before the window because the buttons take its handlers as they are created.
        var review = new ZorpReview();
        // The stars shrink by 25 for each step from the middle one: 180, 205, 230, 205, 180.
        var window = Ui.Window("Like the game?",
            Ui.Row(16, Enumerable.Range(0, 5).Select(i => Ui.Icon(Icons.GoldStar, 230 - 25 * Math.Abs(i - 2)))),
            Ui.Body("", size: 80).As(out var text),
            Ui.Row(40,
                Ui.Button("NO", ButtonStyle.Quiet, review.OnNoButtonClicked).Wide(660),
                Ui.Button("YES", ButtonStyle.Primary, review.OnYesButtonClicked).Wide(660))).Hidden();
        window.Clips(UiClips.Show("RateUs_Show", window, window.Panel)).PlayOnEnable = true;
        // The panel's component sits on the window, while the review component sits on the canvas
        // and reaches the panel through this property.
        review.RateUsPanel = window.Owner.Add(new RateUsPanelMiddle { ReviewText = text });
        return Ui.Canvas("RateUS", SortOrder, window).Having(review).Owner;
    }
}
