namespace Torvane.Content.Screens.Missions;

/// <summary>The lobby's missions window: the big reward's star bar over the list of missions.</summary>
internal static class MissionsWindow
{
    private const float ListHeight = 990; // three rows, which is as many as are open at once
    private const float BigHeight = 390;

    public static MissionMenuWindow Build(Action close)
    {
        var list = Ui.Column(26).Named("MissionList").Aligned(Anchor.Top);
        var scroll = Ui.Scroll(Ui.ContentWidth, ListHeight, list);
        var renderer = list.Owner.Add(new MissionListDetailedRenderer
        {
            MissionPrefab = MissionRows.Ordinary,
            AdsMissionPrefab = MissionRows.Ad,
            ScrollRect = scroll,
        });
        var big = BigReward();
        var window = Ui.Window("MISSIONS", big, Ui.Box(Ui.ContentWidth, ListHeight, scroll))
            .Hidden().ClosedBy(close);
        var clips = window.Animated(MissionMenuWindow.ShowClip, MissionMenuWindow.HideClip);
        var menu = window.Owner.Add(new MissionsMenu
        {
            MissionScrollView = scroll.Owner.Add<UIPositionLerp>(),
            MissionList = renderer,
        });
        return Ui.Screen("Missions", window).Owner.Add(new MissionMenuWindow
        {
            OpenIfNewComplited = true,
            MissionsMenu = menu,
            MissionsVisual = clips,
            BigMissionRenderer = big,
        });
    }

    private static BigMissionRenderer BigReward()
    {
        var star = Ui.Box(250, 250,
            Ui.Icon(Icons.GoldStar, 230, Palette.NavyLight),
            Ui.Icon(Icons.GoldStar, 230).Doing(image => (image.FillMode, image.Fill) = (FillMode.FromBottom, 0f))
                .As(out var filler)).At(Anchor.Left, 40);
        var starClips = star.Clips(UiClips.Bump(BigMissionRenderer.AddProgressClip, star, 1.3f));
        var bar = MissionRows.ProgressBar(out var fill, out var text, 620, 76);
        var middle = Ui.Column(22, Ui.Caption("BIG REWARD", 58), bar).Aligned(Anchor.Left).At(Anchor.Left, 320);
        var amount = Ui.Amount(Icons.Gem, "0", out var reward, 88).Named("BigRewardAmount");
        var collect = Ui.Button("COLLECT", ButtonStyle.Buy).Sized(340, 140).Named("CollectBigReward");
        var right = Ui.Column(18, amount, collect).At(Anchor.Right, -36);
        var card = Ui.Card(Ui.ContentWidth, BigHeight, star, middle, right).Named("BigReward");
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
