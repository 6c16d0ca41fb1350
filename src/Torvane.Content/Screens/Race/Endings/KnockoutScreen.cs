using System.Linq;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.RaceUi.EndWindows;

namespace Torvane.Content.Screens.Race.Endings;

/// <summary>The window that closes a knockout: the place, what it earned, and the field in finishing order.</summary>
internal static class KnockoutScreen
{
    private const float PanelWidth = 1460;
    private const int Rows = 4;
    private const float PartsGap = 130; // canvas units between the band, the lines and the buttons

    public static KnockOutEndWindow Build()
    {
        var band = Ui.Shape(Plates.Rounded(60), 1700, 470, Color.White).At(0, 0);
        var title = Ui.Column(0,
            Ui.Headline("", 200).Within(1600).As(out var heading),
            Ui.Title("", 120).Within(1600).As(out var place)).Named("Title").At(0, 0);
        var rays = Ui.Rays(2300, Palette.Amber.WithAlpha(0.25f)).At(0, 0);
        // Each line on a chip of its own, so that a place that earns nothing leaves no empty plate.
        var earnings = Ui.Column(14,
            Line("Gems", Icons.Gem, out var gems),
            Ui.Chip(PanelWidth, 150, EndingParts.TourneyLine(PanelWidth - 120, Ui.Caption("Tourney points", 72),
                out var tourney, iconSize: 104)).Named("Tourney points"),
            Line("Piggy bank", Icons.Piggy, out var piggy, Ui.Text("", 70, Palette.Pink).As(out var percent)));
        var field = Ui.Column(14, [.. Enumerable.Range(0, Rows).Select(_ => Row())]).Named("Field");
        var body = Ui.Column(40, earnings, field);
        var buttons = Ui.Column(36,
            EndingParts.AdButton("DOUBLE", ButtonStyle.Ad).As(out var doubling),
            Ui.Button("NEW RACE", ButtonStyle.Primary, icon: Icons.Flag).As(out var newRace),
            Ui.Button("RESTART", ButtonStyle.Primary, icon: Icons.Restart).As(out var restart),
            Ui.Button("MENU", ButtonStyle.Quiet, icon: Icons.Home).Sized(820, 190).As(out var menu)
                .With(Ui.Badge().As(out var badge)));
        // The band, the lines and the buttons stand in the middle as one, so that a loss, which shows fewer of them
        // than a win, leaves no hole between the field and the buttons.
        var top = Ui.Box(band.Rect.Width, band.Rect.Height, rays, band, title).Named("Heading");
        var root = Ui.Screen("KnockOutEndWindow", Ui.Backdrop(0.8f),
            Ui.Column(PartsGap, top, body, buttons).Named("Body")).Hidden();
        var show = UiClips.New("KnockOuntEndPanel_Defeat", 0.8f)
            .Between(0, 0.25f).FadeGroup(root, 0, 1)
            .Between(0.05f, 0.5f).Pop(title)
            .Between(0.25f, 0.6f).Arrive(body, 0, -200)
            .Between(0.45f, 0.8f).Arrive(buttons, 0, -160);

        var window = root.Owner.Add(new KnockOutEndWindow
        {
            DoubleButton = doubling,
            RestartButton = restart,
            GemReward = gems,
            TourneyBonus = tourney,
            PiggyBankCounter = piggy,
            OpponentSlot = [.. field.Owner.GetAllInChildren<RaceOpponentSlotUI>()],
            LooseLabel = [heading, place],
            Background = band,
            VictoryCollection = [doubling.Owner, newRace.Owner, rays.Owner],
            EventsInGarage = badge.Owner,
            PiggyMultTxt = percent,
            Animation = root.Clips(show),
        });
        doubling.Does(window.ShowDoubleRewardAds);
        newRace.Does(window.NewRaceButton);
        restart.Does(window.RestartPressed);
        menu.Does(() => window.CollectButton(withInterstitial: true));
        return window;
    }

    /// <summary>A counter on a line that the window shows or hides as a whole.</summary>
    private static Image Line(string name, Sprite icon, out CurrencyRenderer counter, Component? extra = null)
    {
        var amount = Ui.Row(20, Ui.Text("0", 88).As(out var number), Ui.Icon(icon, 104));
        var caption = extra is null ? (Component)Ui.Caption(name, 72) : Ui.Row(20, Ui.Caption(name, 72), extra);
        var line = Ui.Spread(PanelWidth - 120, 120, caption, amount);
        counter = line.Owner.Add(new CurrencyRenderer { CurrencyText = number });
        return Ui.Chip(PanelWidth, 150, line).Named(name);
    }

    private static Image Row()
    {
        var row = Ui.Chip(PanelWidth, 150,
            Ui.Shape(Plates.Rounded(12), 26, 110, Color.White).As(out var stripe),
            Ui.Picture(null, 120, 80).As(out var flag),
            Ui.Text("", 76).Within(PanelWidth - 520).Doing(label => label.RichText = false).As(out var name),
            Ui.Icon(Icons.Check, 100).As(out var status)).InRow(40).Named("Opponent");
        row.Owner.Add(new RaceOpponentSlotUI
        {
            Name = name,
            Flag = flag,
            Tinted = [stripe],
            StatusICO = status,
            StatusSprites = [Icons.Check, Icons.Skull],
        });
        return row;
    }
}
