/*
 * Builds the window that lists a rescue job's rewards and offers to double them. The single lines
 * come ready from RescueParts.Line, while the column of rewards starts empty and is paired with
 * RescueParts.Cell as the prefab for its lines. RewardWindow receives the lines, the frames and
 * both buttons.
 */
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.RaceUi.EndWindows.Rescue;
using Torvane.Game.RaceUi.Widgets.Motion;

namespace Torvane.Content.Screens.Classic;

/// <summary>The second window at a rescue job's end: the reward's lines, the total, the offer to double.</summary>
internal static class RescueRewardScreen
{
    /// <summary>
    /// The cells' frames add 14 on each side, so two cards stand 14 + 4 + 14 = 32 apart.
    /// </summary>
    private const float RowGap = 4;
    private const float TitleHeight = 230;

    public static Template<RewardWindow> Template { get; } = new("RewardWindow", Build);

    private static RewardWindow Build()
    {
        var title = RescueParts.Slides(Ui.Headline("REWARD", 190), ElementAppearance.AppearanceSide.Up,
            new Vector2(RescueParts.Width, TitleHeight));
        var rows = Ui.Column(RowGap).Named("Rewards").Aligned(Anchor.Top);
        var list = rows.Owner.Add(new ConsistentElementRenderer { Delay = 0.25f });
        // Line returns the cell on the sliding frame, so the name replaces the frame's default
        // "LineFrame".
        var alive = RescueParts.Line(ElementAppearance.AppearanceSide.Left).Named("Alive");
        var total = RescueParts.Line(ElementAppearance.AppearanceSide.Left).Named("Total");
        var rep = RescueParts.Line(ElementAppearance.AppearanceSide.Right).Named("Rep");
        // The alive line waits over the lines, to come over the first one.
        var field = Ui.Column(0, rows, alive.At(0, 0)).Named("Field");
        var panel = Ui.Panel(Ui.WindowWidth, 24, title, field, Ui.Divider(RescueParts.Width - 100), total, rep)
            .At(0, 300);
        // Sized has to come before Slides, which measures the button to make its frame: 1000 by
        // 220 gives 1028 by 248.
        var doubling = RescueParts.Slides(
            Ui.Button("DOUBLE", ButtonStyle.Ad, icon: Icons.Ad).Sized(1000, 220).As(out var doubleButton),
            ElementAppearance.AppearanceSide.Right);
        var next = RescueParts.NextButton(out var button);
        // Both buttons share one column, so next is placed by it and gets no position of its own,
        // unlike in the other two windows.
        var buttons = Ui.Column(30, doubling, next).At(Anchor.Bottom, 0, 220);
        var root = Ui.Screen("RewardWindow", Ui.Backdrop(RescueParts.BackdropAlpha), panel, buttons);
        return root.Owner.Add(new RewardWindow
        {
            NextButton = button,
            NextElementAppearance = next,
            _doubleButton = doubleButton,
            _doubleElementAppearance = doubling,
            _cellPrefab = RescueParts.Cell,
            _regularCurrency = Icons.Gem,
            _repCurrecy = Icons.GoldStar,
            _alivePatientSprite = Icons.Heart,
            _winNameElementAppearance = title,
            _listRewards = list,
            _total = total,
            _rep = rep,
            _alivePatientInfo = alive,
        });
    }
}
