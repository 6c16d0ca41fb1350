namespace Torvane.Content.Screens.Race.Hud;

/// <summary>The missions as a run shows them.</summary>
internal static class MissionWidgets
{
    private const int Rows = 3;
    private const float RowWidth = 1560;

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

    /// <summary>The list that a run starts with.</summary>
    public static LoadingScreenMissions StartList()
    {
        var list = Column(out var rows).At(Anchor.Top, 0, -560).Untouchable();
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
