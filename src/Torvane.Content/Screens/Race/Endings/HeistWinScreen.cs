/*
 * Builds the window shown after a won heist stage, as a template that makes it when needed. The
 * title stands over a panel of gems, tickets and piggy bank, with a column of buttons at the
 * bottom. Buttons for an early stage and for the last one are all built together and given to
 * WinWindowHeist by separate properties, so the choice between them is left to that component. The
 * button actions are its methods and are wired after it is added.
 */
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.RaceUi.EndWindows;

namespace Torvane.Content.Screens.Race.Endings;

/// <summary>The window of a won heist stage: the way on after an early stage, the haul after the last.</summary>
internal static class HeistWinScreen
{
    private const float PanelWidth = 1460;
    private const float CaptionHeight = 132;

    /// <summary>
    /// Typed by the base window, so a caller can treat this like other end windows; Build still
    /// returns the exact type.
    /// </summary>
    public static Template<EndGameWindow> Template { get; } = new("WinWindowHeist", Build);

    private static WinWindowHeist Build()
    {
        // Lines come back in order: the small line first, then the large headline. WinLabel
        // receives them that way, and the small one shows tags as plain text.
        var title = EndingParts.Title(Ui.Headline("", 236), out var lines).At(0, 960);
        var panel = Ui.Panel(PanelWidth, 26,
            Ui.Row(24, Ui.Icon(Icons.Safe, 110), Ui.Caption("IN THE SAFE", 70)),
            Counter(Icons.Gem, 200, Palette.Cyan).Named("Gems").As(out var gems),
            Ui.Divider(PanelWidth - 200),
            Line(Ui.Caption("Tickets", 76), Icons.Ticket).As(out var tickets),
            Line(Ui.Row(20, Ui.Caption("Piggy bank", 76), Ui.Text("", 76, Palette.Pink).As(out var percent)),
                Icons.Piggy).As(out var piggy)).At(0, 170);
        // None of the five is hidden here. With all of them showing, the column would be far
        // taller than either kind of stage needs.
        var buttons = Ui.Column(44,
            EndingParts.AdButton("DOUBLE", ButtonStyle.Ad).As(out var doubling),
            Ui.Button("NEXT STAGE", ButtonStyle.Primary, icon: Icons.ArrowRight).As(out var next),
            Ui.Button("COLLECT", ButtonStyle.Primary).As(out var collect),
            Ui.Button("REPLAY STAGE", ButtonStyle.Quiet, icon: Icons.Restart).Sized(820, 190).As(out var restart),
            Ui.Button("NEW HEIST", ButtonStyle.Quiet, icon: Icons.Restart).Sized(820, 190).As(out var newHeist))
            .At(Anchor.Bottom, 0, 220);
        // Limits the height of the caption on the ad button, so that a longer text cannot outgrow
        // it.
        doubling.Caption.MaxHeight = CaptionHeight;
        // NEW HEIST is a plain button, so it is given the shake that AdButton adds by itself. The
        // clip's name must stay the same as there.
        newHeist.Clips(UiClips.Shake("ContinueBtn_noAds", newHeist));
        var root = Ui.Screen("WinWindowHeist",
            Ui.Backdrop(0.78f), Ui.Rays(2300, Palette.Amber.WithAlpha(0.3f)).At(0, 900), Ui.Confetti(),
            title, panel, buttons);
        // Sets the show clip to play whenever the root is enabled: 0.8 seconds in all, with the
        // title first, then the panel, and the buttons last.
        EndingParts.ShowsWin(root, title, panel, buttons);

        var window = root.Owner.Add(new WinWindowHeist
        {
            Reward = gems,
            Tickets = tickets,
            PiggyBankCounter = piggy,
            DoubleButton = doubling,
            CollectButton = collect,
            RestartButton = restart,
            NextStageButton = next,
            RestartButtonLastStage = newHeist,
            WinLabel = lines,
            PiggyMultTxt = percent,
        });
        doubling.Does(window.ShowDoubleRewardAds);
        next.Does(window.NextStage);
        collect.Does(window.Collect);
        restart.Does(window.RestartStage);
        newHeist.Does(window.RestartLastStage);
        return window;
    }

    /// <summary>
    /// The large gem amount. Its row is 30 taller than the number and the sparkles 40 taller, so at
    /// 200 they are 230 and 240. The number is held within 950 so that a big haul stays inside the
    /// panel.
    /// </summary>
    private static CurrencyRenderer Counter(Sprite icon, float size, Color color)
    {
        var amount = Ui.Amount(icon, "0", out var number, size).Tall(size + 30);
        amount.With(Ui.Sparkles(800, size + 40, color).At(0, 0));
        return amount.Owner.Add(new CurrencyRenderer { CurrencyText = number.Within(950) });
    }

    /// <summary>
    /// The width of 1260 equals that of the divider above, so the lines end flush with it.
    /// </summary>
    private static CurrencyRenderer Line(Component name, Sprite icon) =>
        EndingParts.CountedLine(PanelWidth - 200, name, icon);
}
