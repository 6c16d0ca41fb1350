/*
 * Builds the active booster's icon as nested boxes, a root around a face that holds the glow, the
 * badge and the timer disc, and gives BoosterIcoRenderer the parts and clips it works with.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Boosters;

namespace Torvane.Content.Screens.Boosters;

/// <summary>The HUD's icon of the active booster.</summary>
public static class BoosterIcon
{
    private const float Size = 220;

    /// <summary>The icon, inactive, for the HUD to place.</summary>
    public static BoosterIcoRenderer Build()
    {
        var badge = Ui.Icon(null, Size).Named("Badge");
        // Starts with nothing filled; a larger Fill covers the badge clockwise.
        var filler = Ui.Icon(Plates.Disc, Size * 0.94f, Palette.Night.WithAlpha(0.6f))
            .Doing(disc => (disc.FillMode, disc.Fill) = (FillMode.Clockwise, 0f));
        // Show and hide animate this inner face while the use bump animates the root, so the clips
        // do not fight over one scale.
        var face = Ui.Box(Size, Size, Ui.Glow(Size * 1.9f, Palette.White.WithAlpha(0.3f)), badge, filler);
        var root = Ui.Box(Size, Size, face).Named("BoosterIco").Hidden();
        var clips = root.Clips(
            UiClips.New("BoosterICO_Show", UiClips.ShowSeconds).Pop(face),
            UiClips.New("BoosterICO_Hide", UiClips.HideSeconds).Scale(face.Owner, 1, 0.4f).FadeGroup(face, 1, 0),
            UiClips.Bump("BoosterICO_Use", root, 1.35f));
        return root.Owner.Add(new BoosterIcoRenderer { Icon = badge, Filler = filler, Clips = clips });
    }
}
