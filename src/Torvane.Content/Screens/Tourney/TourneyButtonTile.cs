/*
 * Builds the lobby's tourney tile in one pass and puts the TourneyButton component on it. The
 * pictures and their clips come first, then the component receives references to them, and last
 * the tile's click is tied to the component's method. The returned column holds the tile, the
 * caption and the unlock bar, so the last two stand outside the plate.
 */
using System.Linq;
using System.Numerics;
using System;
using Torvane.Content.Screens.Lobby;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Game.Menus.Modes;
using Torvane.Game.Runs;

namespace Torvane.Content.Screens.Tourney;

/// <summary>The lobby's tourney button: a wide tile with the league's cup, the day's points and where they lead.
/// </summary>
internal static class TourneyButtonTile
{
    private const float Width = 640;
    private const float Height = 230;

    public static UiRect Build()
    {
        var tile = Ui.Clickable(Ui.Shape(Plates.Button(ButtonStyle.Tintable), Width, Height, Color.White)
            .Named("Tourney").Doing(image => image.BlocksPointer = true));
        var glow = Ui.Box(170, 170, Ui.Icon(Icons.Sparkle, 90).At(-50, 50), Ui.Icon(Icons.Sparkle, 60).At(55, -20))
            .Named(TourneyButton.GlowName).At(0, 0);
        var cup = Ui.Icon(TourneyArt.GreyCup, 170).At(-155, Plates.Lip / 2).With(glow);
        // The glow's scale follows half a sine wave: 0.85 at the start, 1.15 in the middle and
        // 0.85 again at the end. The clip also switches the glow on; only the separate stop clip
        // switches it off.
        cup.Clips(
            UiClips.New(TourneyButton.ResultsClip, 1.2f).Number(t =>
                glow.Owner.LocalScale = new Vector3(0.85f + 0.3f * MathF.Sin(t * MathF.PI)), 0, 1)
                .SetActive(glow.Owner, true),
            UiClips.New(TourneyButton.StopResultsClip, 0.05f).SetActive(glow.Owner, false));
        // Looping shows no jump, because the pulse ends at the scale it began with.
        cup.Clips()[TourneyButton.ResultsClip].Loops = true;
        glow.Owner.SetActive(false);

        var number = Ui.Text("0", 76, Palette.Ink).Doing(l => l.ShadowColor = Color.Clear).Within(230);
        var field = Ui.Shape(Plates.Rounded(50), 270, 110, Color.White).Named("NumField").At(110, Plates.Lip / 2)
            .With(number.At(0, 0));
        var arrow = Ui.Icon(TourneyArt.ArrowUp, 90).CenteredAt(Anchor.Right, -40, Plates.Lip / 2).Hidden();
        var stars = Ui.Sparkles(Width, Height, Palette.Amber).At(0, 0).Named("Stars");
        var loading = Ui.Icon(TourneyArt.Spinner, 80).Having(new IdleMotion { Spin = -240 })
            .CenteredAt(Anchor.Right, -60, Plates.Lip / 2).Named("Loading");
        var popup = ModeButtons.Popup(out var popupText, out var popupIcon).CenteredAt(Anchor.Top, 0, 130);
        tile.Image.With(stars, cup, field, arrow, loading, popup);
        var clips = tile.Clips(UiClips.Shake(GameMode_Button.NoClip, tile));
        var caption = Ui.Text("TOURNEY", 60).Outlined(6).Within(Width);
        var (bar, _, progress) = ModeButtons.UnlockBar();

        // CupSprites goes by position: the cups in the reverse order of TourneyArt.Cups, then the
        // up arrow, the down arrow and the grey cup. Adding a cup moves the last three along.
        var button = tile.Owner.Add(new TourneyButton
        {
            Type = GameType.Tournament,
            // Unlocked as placed, so that it follows the tourney's loading from its creation.
            CanUse = GameMode_Button.ButtonState.Unlocked,
            Face = new ModeButtonFace(tile.Image, caption, popup.Owner, popupText, popupIcon, clips)
            {
                ProgressBar = progress,
            },
            CupSprites = [.. TourneyArt.Cups.Reverse(), TourneyArt.ArrowUp, TourneyArt.ArrowDown, TourneyArt.GreyCup],
            CupImage = cup,
            NumField = field,
            ProgressArowImage = arrow,
            PlayerPlaceInTourney = number,
            Label = caption,
            Stars = stars.Owner,
            Loading = loading.Owner,
        });
        // The click can be tied only now, because its handler is a method of the component just
        // added.
        tile.Does(button.TourneyButtonClick);
        return Ui.Column(10, tile, caption, bar).Named("TourneyMode");
    }
}
