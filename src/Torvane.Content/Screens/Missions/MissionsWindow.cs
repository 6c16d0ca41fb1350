/*
 * Builds the lobby's missions screen: a window with the big reward above the scrolling list, and a
 * hidden details card laid over it. Control is split between two components. MissionsMenu sits on
 * the window and holds the list and its scrolling, while MissionMenuWindow sits on the whole
 * screen and holds the menu, the window's clips and the big reward. The window starts hidden, and
 * its closing is left to the action passed to Build.
 */
using System;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Screens;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Content.Screens.Missions;

/// <summary>The lobby's missions window: the big reward's star bar over the list of missions.</summary>
internal static class MissionsWindow
{
    /// <summary>
    /// Three rows of 300 with two gaps of 26 take 952, so 38 units are left over. A change to the
    /// row height or the gap has to be matched here.
    /// </summary>
    private const float ListHeight = 990; // three rows, which is as many as are open at once
    private const float BigHeight = 390;

    public static MissionMenuWindow Build(Action close)
    {
        // The scroll view comes out separately because the menu needs it as well as the renderer:
        // a UIPositionLerp is added to its object.
        var renderer = MissionRows.List(ListHeight, out var scroll);
        var big = BigReward();
        var window = Ui.Window("MISSIONS", big, Ui.Box(Ui.ContentWidth, ListHeight, scroll))
            .Hidden().ClosedBy(close);
        var clips = window.Animated(MissionMenuWindow.ShowClip, MissionMenuWindow.HideClip);
        var menu = window.Owner.Add(new MissionsMenu
        {
            MissionScrollView = scroll.Owner.Add<UIPositionLerp>(),
            MissionList = renderer,
        });
        return Ui.Screen("Missions", window, Info()).Owner.Add(new MissionMenuWindow
        {
            OpenIfNewComplited = true,
            MissionsMenu = menu,
            MissionsVisual = clips,
            BigMissionRenderer = big,
        });
    }

    /// <summary>
    /// The details of one mission, ready for a screen to fill and show: the missions list keeps its taps on a row for
    /// locking its scrolling, so nothing here opens it.
    /// </summary>
    private static UIMissionInfo Info()
    {
        // Description, progress and amount are made empty, and are filled through the components
        // that receive them below.
        var description = Ui.Body("", Ui.ContentWidth - 160, 64);
        var progress = Ui.Text("", 84, Palette.Amber);
        var background = Ui.Icon(Icons.Gems, 220);
        var amount = Ui.Text("", 88);
        var back = Ui.Button("BACK", ButtonStyle.Quiet, icon: Icons.ArrowLeft).Sized(560, 170);
        var card = Ui.Card(Ui.ContentWidth, 900,
            Ui.Column(40, description, progress, Ui.Row(24, background, amount), back));
        var root = Ui.Screen("MissionInfo", Ui.Backdrop(0.7f), card);
        // The three backgrounds are sprites to choose from; the reward's image starts with the
        // first of them, the gems.
        var info = root.Owner.Add(new UIMissionInfo
        {
            MoneyBackground = Icons.Gems,
            GoldBackground = Icons.Ticket,
            MapBackground = Icons.Road,
            Description = description,
            Progress = progress,
            Reward = card.Owner.Add(new RewardRenderer { Background = background, Description = amount }),
        });
        // Back is a method of the component, so the button can only be wired once the component
        // has been added.
        back.Does(info.Back);
        root.Hidden();
        return info;
    }

    private static BigMissionRenderer BigReward()
    {
        // Two stars of one size lie on each other: a dark one as the empty shape, and a gold one
        // filled from the bottom. At a fill of 0 only the dark star shows; at 0.5 the lower half
        // is gold.
        var star = Ui.Box(250, 250,
            Ui.Icon(Icons.GoldStar, 230, Palette.NavyLight),
            Ui.Icon(Icons.GoldStar, 230).Doing(image => (image.FillMode, image.Fill) = (FillMode.FromBottom, 0f))
                .As(out var filler)).At(Anchor.Left, 40);
        var starClips = star.Clips(UiClips.Bump(BigMissionRenderer.AddProgressClip, star, 1.3f));
        var bar = MissionRows.ProgressBar(out var fill, out var text, 620, 76);
        // The star ends at 290 and this column starts at 320. Its bar is 620 wide and so reaches
        // 940, which is the room to keep free of the amount and button at the right.
        var middle = Ui.Column(22, Ui.Caption("BIG REWARD", 58), bar).Aligned(Anchor.Left).At(Anchor.Left, 320);
        var amount = Ui.Amount(Icons.Gem, "0", out var reward, 88).Named("BigRewardAmount");
        var collect = Ui.Button("COLLECT", ButtonStyle.Buy).Sized(340, 140).Named("CollectBigReward");
        var right = Ui.Column(18, amount, collect).At(Anchor.Right, -36);
        var card = Ui.Card(Ui.ContentWidth, BigHeight, star, middle, right).Named("BigReward");
        // The amount, star and bar are shown through this component, and the button is passed as
        // an object so that it can be switched on and off as a whole.
        var renderer = card.Owner.Add(new BigMissionRenderer
        {
            RewardTXT = reward,
            StarFiller = filler,
            ProgressBarRect = fill,
            ProgressRendererText = text,
            ComleteButton = collect.Owner,
            Star = starClips,
        });
        collect.Does(renderer.CollectReward);
        return renderer;
    }
}
