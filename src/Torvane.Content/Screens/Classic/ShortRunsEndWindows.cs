using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Classic.ShortRuns;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.RaceUi.Classic;

using static Torvane.Content.Screens.Classic.ShortRunsParts;

namespace Torvane.Content.Screens.Classic;

/// <summary>
/// The classic windows at a short run's end, for the canvas of a classic run, which hands them its window plate and
/// its statistics panel.
/// </summary>
public static class ClassicShortRunsWindows
{
    private const float CellWidth = 250;
    private const float CellSpacing = 30;
    private const float SecondChanceY = -605; // under the statistics, where an endurance run has its main-menu button

    public static Template<RewardRenderer> RewardItem { get; } = new("RewardItem", BuildRewardItem);

    /// <summary>The window of a won run: its earnings, its rewards with their doubling, and the way on.</summary>
    public static UIShortRunsWinWindow Win(UIBackground background, UIConditionProgressShower? popups)
    {
        var title = Ui.Headline("COMPLETE", 200);
        var earnings = Ui.Text("$0", 130, Palette.Green);
        var list = Ui.Row(CellSpacing).Named("RewardList");
        var rewards = Ui.Card(Ui.ContentWidth, 420, Ui.Caption("REWARDS", 60).At(Anchor.Top, 0, -30),
            Ui.Box(Ui.ContentWidth, 280, list.At(0, 0)).At(0, -40)).Named("RewardPanel");
        var doubling = Ui.Button("DOUBLE IT", ButtonStyle.Ad, icon: Icons.Ad).Sized(1100, 220);
        var collect = Ui.Button("COLLECT", ButtonStyle.Buy).Sized(1100, 220);
        var mainMenu = Ui.Button("MAIN MENU", ButtonStyle.Primary, icon: Icons.Home).Sized(1100, 220);
        var frame = Ui.Box(1800, 3200, Ui.Backdrop(),
            Dock(Ui.Column(30, title, Ui.Caption("EARNINGS", 64), earnings), Anchor.Center, 0, 560, out _),
            Dock(rewards, Anchor.Center, 0, 60, out _),
            Dock(doubling, Anchor.Center, 0, -330, out _),
            Dock(collect, Anchor.Center, 0, -580, out _),
            Dock(mainMenu, Anchor.Center, 0, -820, out _)).Named("Frame");
        var root = Ui.Screen("UIShortRunsWinWindow", Dock(frame, Anchor.Center, 0, 0, out var frameLerp)).Owner;
        var window = root.Add(new UIShortRunsWinWindow
        {
            Background = background,
            _frame = frameLerp,
            _timedMover = title.Owner.Add(new TimedMover()),
            _rewardRenderer = list.Owner.Add(new UIRewardListRenderer
            {
                _moneyBackground = Icons.Gem,
                _goldBackground = Icons.Ticket,
                _mapBackground = Icons.Road,
                _rewardPrefab = RewardItem,
                CellAndSpacing = new(CellWidth, CellSpacing),
            }),
            _collectButton = collect,
            _doubleButton = doubling,
            _mainMenuButton = mainMenu,
            _earnings = earnings,
            _uiConditionProgressShower = popups,
        });
        doubling.Does(window.GetDoubleReward);
        collect.Does(() =>
        {
            window.CollectReward();
            window.RetuenToMainMenu();
        });
        mainMenu.Does(window.RetuenToMainMenu);
        return window;
    }

    /// <summary>The window of a lost run: the run's statistics and a second chance.</summary>
    public static UIShortRunsLoseWindow Lose(UIBackground background, UIDeathMenu statistics)
    {
        var title = Ui.Title("RUN OVER", 170).Tinted(Palette.RedFade);
        var again = Ui.Button("SECOND CHANCE", ButtonStyle.Ad, icon: Icons.Restart).Sized(1100, 220);
        var frame = Ui.Box(1800, 3200, Ui.Backdrop(0.4f),
            Dock(title, Anchor.Top, 0, -420, out _),
            Dock(again, Anchor.Center, 0, SecondChanceY, out _)).Named("Frame");
        var root = Ui.Screen("UIShortRunsLoseWindow", Dock(frame, Anchor.Center, 0, 0, out var frameLerp)).Owner;
        var window = root.Add(new UIShortRunsLoseWindow
        {
            Background = background,
            _frame = frameLerp,
            _deathMenu = statistics,
            _secondChanceButton = again,
            _timedMover = title.Owner.Add(new TimedMover()),
        });
        again.Does(window.SecondChance);
        return window;
    }

    private static RewardRenderer BuildRewardItem()
    {
        var icon = Ui.Icon(Icons.Gem, 130);
        // The slot gives the text room by the digits of the amount; a level's name spills over it at full size.
        var amount = Ui.Text("0", 60).Doing(label => (label.MinFontSize, label.AllowOverflow) = (60, true));
        var cell = Ui.Well(CellWidth, 250, Ui.Column(10, icon, amount));
        return cell.Owner.Add(new RewardRenderer { Background = icon, Description = amount });
    }
}
