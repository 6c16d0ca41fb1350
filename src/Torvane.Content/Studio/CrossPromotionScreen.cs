/*
 * Builds a hidden window with a video area, a headline and a PLAY button on its own canvas, and
 * gives those widgets to a CrossPromotionPanel. The button and the window's close action call that
 * panel, so they are wired last.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Scenes;
using Torvane.Sdk.CrossPromotion;

namespace Torvane.Content.Studio;

/// <summary>The panel that plays a video of another of the studio's games, with a button to its store page.</summary>
internal static class CrossPromotionScreen
{
    private const int SortOrder = 810;

    public static SceneObject Build()
    {
        var video = Ui.Well(1300, 1300, Ui.Picture(null, 1260, 1260).As(out var picture)).Named("Video");
        var window = Ui.Window("FROM OUR STUDIO",
            video,
            Ui.Text("", 84).Within(Ui.ContentWidth).As(out var headline),
            Ui.Button("PLAY", ButtonStyle.Primary, icon: Icons.Play).As(out var play)).Named("CrossPromo").Hidden();
        var canvas = Ui.Canvas("CrossPromotion", SortOrder, window);
        // The panel sits on the canvas's owner and gets the window as CrossPromoGO, so it is not
        // on the object that starts hidden.
        var panel = canvas.Owner.Add(new CrossPromotionPanel
        {
            Player = canvas.Owner.Add(new VideoPlayer()),
            HeadlineText = headline,
            ButtonText = play.Caption,
            Image = picture,
            CrossPromoGO = window.Owner,
        });
        play.Does(panel.OnPlayClick);
        window.ClosedBy(panel.Hide);
        return canvas.Owner;
    }
}
