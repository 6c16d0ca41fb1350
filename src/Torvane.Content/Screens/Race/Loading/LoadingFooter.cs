/*
 * Builds the footer and returns its root together with the parts that a loading screen drives.
 * Each call makes new objects, so every screen needs a footer of its own.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Menus.Widgets;
using Torvane.Game.RaceUi.Hud.Counters;

namespace Torvane.Content.Screens.Race.Loading;

/// <summary>The hint and the progress bar at the foot of every loading screen.</summary>
internal sealed record LoadingFooter(UiRect Root, CanvasGroup InfoPanel, Label Hint, Bar Bar)
{
    public static LoadingFooter Build()
    {
        var hint = Ui.Body("", 1300, 60).Tall(170).Aligned(Anchor.Left);
        var info = Ui.Row(40, Ui.Icon(Icons.Info, 104, Palette.Cyan), hint).Grouped(out var group);
        var bar = Ui.Bar(1560, 64, Palette.AmberFade, out var fill);
        // Empties the bar so that it shows no progress before loading reports any.
        fill.Fill = 0;
        var root = Ui.Column(30, info, bar, Ui.Caption("LOADING", 56)).Named("Footer").At(Anchor.Bottom, 0, 90);
        return new LoadingFooter(root, group, hint, bar.Owner.Add(new FillBar { Image = fill }));
    }
}
