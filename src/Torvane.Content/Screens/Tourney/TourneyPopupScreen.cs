/*
 * Builds the hidden invitation window and returns its TourneyPopup component. The buttons and the
 * hide clip call that component through a local variable that is filled only at the end, so they
 * must not run while Build is still working. The car and the skin share one place in the prize
 * box, and the component holds both objects.
 */
using System.Linq;
using System.Numerics;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Animation;
using Torvane.Engine.Ui;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Tourneys.Ui;

namespace Torvane.Content.Screens.Tourney;

/// <summary>The invitation to the tourney, with its prize. The menu does not open it yet.</summary>
internal static class TourneyPopupScreen
{
    public static TourneyPopup Build()
    {
        TourneyPopup popup = null!;
        // Single throws unless exactly one car in the storage has this id, so the catalogue must
        // be ready before Build is called.
        var special = CarStorage.Cars.Single(car => car.carID == TourneyWindowICO.SpecialCarId);
        var monster = Ui.Picture(special.Icon, 900, 520).Named("MonsterIMG");
        // Its picture starts empty and carries a name constant of TourneyPopup.
        var skin = Ui.Box(900, 520, Ui.Picture(null, 900, 520).Named(TourneyPopup.SkinImageName).At(0, 0))
            .Named("SkinPrize").Hidden();
        var prize = Ui.Box(900, 520, Ui.Rays(1100, Palette.Amber.WithAlpha(0.3f)).At(0, 0), monster.At(0, 0),
            skin.At(0, 0)).Named("Prize");
        var window = Ui.Window("DAILY TOURNEY",
            Ui.Body("Win races, climb your league and take the prize!", 1200, 70)
                .Doing(label => label.Alignment = Anchor.Center),
            prize,
            Ui.Button("PLAY", ButtonStyle.Primary, () => popup.GoToTourney(), Icons.Trophy));
        window.CloseButton.Does(() => popup.Close());
        window.CloseButton.Owner.SetActive(true);
        var root = window.Rect.Hidden();
        // The component puts the popup away at the end of the hide clip, after the slide and the
        // fade.
        root.Clips(
            UiClips.Show(TourneyPopup.ShowClip, root, window.Panel),
            UiClips.New(TourneyPopup.HideClip, UiClips.HideSeconds)
                .Slide(window.Panel, Vector2.Zero, new(0, -220), Ease.InQuad).FadeGroup(root, 1, 0)
                .AtEnd(() => popup.HidePopupObject()));
        popup = root.Owner.Add(new TourneyPopup
        {
            MonsterIMG = monster.Owner,
            SkinIMG = skin.Owner,
            Pictures = TourneyArt.PictureOf,
        });
        return popup;
    }
}
