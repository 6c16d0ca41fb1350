using System.Linq;
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Animation;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Widgets;
using Torvane.Game.Missions.Screens;
using Torvane.Game.RaceUi.Classic;
using Torvane.Game.RaceUi.Hud.Guides;
using Torvane.Game.RaceUi.Loading;

namespace Torvane.Content.Screens.Race.Hud;

/// <summary>The missions as a run shows them.</summary>
internal static class MissionWidgets
{
    private const int Rows = 3;
    private const float RowWidth = 1560;
    private const float StartListTop = 1040; // canvas units down from the top, below the police radar's corner
    private const float Offscreen = 750; // the toast's start and end, left and right of its place
    private const float ToastWidth = 720;

    public static TtackedMissionInGamePlayUI Banner()
    {
        var text = Ui.Text("", 54).Wrapped(380).Tall(140).Aligned(Anchor.Left).At(Anchor.Left, 124);
        var star = Ui.Icon(Icons.GoldStar, 150).CenteredAt(Anchor.Left, 68).Hidden();
        var chip = Ui.Chip(520, 170, Ui.Icon(Icons.Star, 84, Palette.Dim).CenteredAt(Anchor.Left, 68), star, text);
        var root = Ui.Box(520, 170, chip.Untouchable().Grouped(out var group)).Named("TackedMissionInfo")
            .At(Anchor.TopLeft, Ui.Margin, -370).Pivoted(Anchor.Left);
        group.Alpha = 0;
        return root.Owner.Add(new TtackedMissionInGamePlayUI
        {
            Name = text,
            GetItStar = star.Owner,
            Animation = root.Clips(
                UiClips.SlideIn("TrackedMissionInfo_Show", chip, -500, 0).SetActive(star.Owner, false),
                UiClips.New("TrackedMissionInfo_Hide", 0.05f).FadeGroup(chip, 0, 0),
                UiClips.Bump("TrackedMissionInfo_Add", text, 1.05f),
                UiClips.New("TrackedMissionInfo_GetIt", 2).FadeGroup(chip, 1, 1).Between(0, 0.5f).Pop(star, 2.5f)
                    .Between(1.7f, 2).Slide(chip, Vector2.Zero, new Vector2(-500, 0), Ease.InQuad)
                    .FadeGroup(chip, 1, 0)),
        });
    }

    /// <summary>
    /// The toast that counts a tracked mission's progress up during a run. It slides in from the left to count and
    /// out to the right, through a slot just wide enough for it, so that it is out of sight at any screen width.
    /// </summary>
    public static MissionProgressShower ProgressToast()
    {
        var name = Ui.Text("", 60).Within(640).At(0, 34);
        var count = Ui.Text("", 66).At(0, -42);
        var toast = Ui.Chip(ToastWidth, 190, name, count).Untouchable().Named("MissionProgressToast").At(-Offscreen, 0);
        var strip = Ui.Box(2 * Offscreen - ToastWidth, 190, toast).Masked().Named("MissionProgress")
            .CenteredAt(Anchor.Top, 0, -855);
        return strip.Untouchable().Owner.Add(new MissionProgressShower
        {
            InfoObject = toast.Owner.Add(new TimedMover()),
            Name = name,
            Progress = count.Owner.Add(new ProgressRendererText { Progress = count }),
        });
    }

    /// <summary>
    /// The popup of a mission goal's progress, resting above the bottom edge, eased away under it. Its easing moves
    /// its local position, so it hangs from a point on the bottom edge: there the hidden height lies off screen.
    /// </summary>
    public static UIConditionProgressShower ConditionPopup()
    {
        var description = Ui.Text("", 58).Within(900).At(0, 40);
        var readout = Ui.Text("", 54).At(0, -44);
        var popup = Ui.Chip(1000, 200, description, readout).Untouchable().Named("ConditionProgress")
            .At(Anchor.Bottom, 0, 260);
        var slot = Ui.Box(0, 0, popup).Untouchable().Named("ConditionProgressSlot").At(Anchor.Bottom);
        return slot.Owner.Add(new UIConditionProgressShower
        {
            Description = description,
            Progress = readout.Owner.Add(new StageBarProgressRenderer { Text = readout }),
            Lerp = popup.Owner.Add(new UIPositionLerp()),
        });
    }

    /// <summary>The list that a run starts with.</summary>
    public static LoadingScreenMissions StartList()
    {
        var list = Column(out var rows).At(Anchor.Top, 0, -StartListTop).Untouchable();
        var clips = list.Clips(UiClips.FadeOut("GamePlaye_MissionsList_hide", list, 0.4f));
        return list.Owner.Add(new LoadingScreenMissions { MissionInfo = rows, Clips = clips });
    }

    /// <summary>The list on a loading screen.</summary>
    public static LoadingScreenMissions LoadingList() =>
        Column(out var rows).Owner.Add(new LoadingScreenMissions { MissionInfo = rows });

    private static UiRect Column(out MissionInfoCompact[] rows)
    {
        rows = [.. Enumerable.Range(0, Rows).Select(_ => Row())];
        return Ui.Column(18, rows).Named("Missions");
    }

    private static MissionInfoCompact Row() => Ui.Chip(RowWidth, 136,
            Ui.Icon(Icons.GoldStar, 84).At(Anchor.Left, 30),
            Ui.Text("", 64).Sized(1040, 110).Aligned(Anchor.Left).At(Anchor.Left, 140).As(out var name),
            Ui.Text("", 62, Palette.Amber).Within(320).At(Anchor.Right, -44).As(out var progress))
        .Hidden().Owner.Add(new MissionInfoCompact { Name = name, Progress = progress });
}
