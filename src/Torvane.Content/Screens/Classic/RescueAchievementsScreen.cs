/*
 * Builds the window that shows the gem balance, the mission list and a button to go on. Build
 * makes the sliding frames with RescueParts, puts a list renderer on an empty column, and gives
 * all of them to AchievementsWindow, which is returned as the template's component.
 */
using Torvane.Content.Screens.Missions;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Screens;
using Torvane.Game.RaceUi.EndWindows.Rescue;

namespace Torvane.Content.Screens.Classic;

/// <summary>The last window at a rescue job's end: the gems held, and the missions with rewards to take.</summary>
internal static class RescueAchievementsScreen
{
    private const float ListHeight = 1000; // the three rows that are open at once

    public static Template<AchievementsWindow> Template { get; } = new("AchievementsWindow", Build);

    private static AchievementsWindow Build()
    {
        // The window needs both results: the frame, to slide the counter in, and the balance
        // label, to write the amount.
        var gems = RescueParts.Slides(Ui.Counter(Icons.Gem, out var balance, 640, 180).Named("Gems"),
            ElementAppearance.AppearanceSide.Up);
        var rows = Ui.Column(26).Named("Missions").Aligned(Anchor.Top);
        var list = rows.Owner.Add(new ShortMissionListRederer
        {
            MissionPrefab = MissionRows.SlidingOrdinary,
            AdsMissionPrefab = MissionRows.SlidingAd,
        });
        // The box keeps the panel's height fixed however many missions the column holds, and the
        // rows hang from its top.
        var panel = Ui.Panel(Ui.WindowWidth, 30,
            Ui.Title("MISSIONS", 124), Ui.Box(Ui.ContentWidth, ListHeight, rows.At(Anchor.Top))).At(0, 120);
        // This moves the frame, not the button, whose own position belongs to the easer.
        var next = RescueParts.NextButton(out var button).At(Anchor.Bottom, 0, 420);
        var root = Ui.Screen("AchievementsWindow",
            Ui.Backdrop(RescueParts.BackdropAlpha), gems.At(Anchor.Top, 0, -260), panel, next);
        return root.Owner.Add(new AchievementsWindow
        {
            NextButton = button,
            NextElementAppearance = next,
            _currentMoney = gems,
            _currentMoneyCount = balance,
            _missionListRenderer = list,
        });
    }
}
