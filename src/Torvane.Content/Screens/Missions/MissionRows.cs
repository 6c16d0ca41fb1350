/*
 * Makes the rows of the mission lists, and the progress bar that the big reward also uses. All
 * four templates go through Row, which differs only by whether an ad pays and whether the row
 * slides in a frame. Row builds the visuals, names the clips that MissionAnimator and
 * MissionRenderer play, and gathers the pieces into a MissionRowParts for the renderer. List makes
 * the scrolling column and gives its renderer the two templates without a frame.
 */
using Torvane.Content.Screens.Classic;
using Torvane.Content.Screens.Lobby;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Flights;
using Torvane.Game.Missions.Screens;

namespace Torvane.Content.Screens.Missions;

/// <summary>
/// The rows of the missions lists: an ordinary mission's, and that of a mission paid by an ad; each also in a frame
/// that it slides into, for a list that brings its rows in one after another.
/// </summary>
internal static class MissionRows
{
    public const float Width = Ui.ContentWidth - 40;
    public const float Height = 300;

    private const string ShowClip = "MissionSlot_Show";
    private const string HideClip = "MissionSlot_Hide";
    /// <summary>
    /// The name and the progress bar share this left edge, clear of the star, which is 130 wide
    /// from 44 and so ends at 174.
    /// </summary>
    private const float TextLeft = 200;
    private const float ButtonWidth = 340;
    private const float ButtonHeight = 190;
    private const float BarHeight = 58;

    public static Template<MissionRenderer> Ordinary { get; } = new("MissionRow", () => Row(isAd: false));

    public static Template<MissionRenderer> Ad { get; } = new("AdMissionRow", () => Row(isAd: true));

    /// <summary>
    /// Has the same object name as the ordinary template, so the two cannot be told apart by name,
    /// only by the property used.
    /// </summary>
    public static Template<MissionRenderer> SlidingOrdinary { get; } =
        new("MissionRow", () => Row(isAd: false, slides: true));

    public static Template<MissionRenderer> SlidingAd { get; } =
        new("AdMissionRow", () => Row(isAd: true, slides: true));

    /// <summary>A scrolling column of mission rows, as tall as given.</summary>
    public static MissionListDetailedRenderer List(float height, out ScrollView scroll)
    {
        // The column is aligned to the top, so a list with few rows fills from the top of the
        // scroll area.
        var list = Ui.Column(26).Named("MissionList").Aligned(Anchor.Top);
        scroll = Ui.Scroll(Ui.ContentWidth, height, list);
        return list.Owner.Add(new MissionListDetailedRenderer
        {
            MissionPrefab = Ordinary,
            AdsMissionPrefab = Ad,
            ScrollRect = scroll,
        });
    }

    private static MissionRenderer Row(bool isAd, bool slides = false)
    {
        // An ordinary mission's button changes from the quiet plate to the buy plate. An ad
        // mission's has the same plate for both states, so it looks the same in either.
        var (idle, ready) = isAd
            ? (Plates.Button(ButtonStyle.Ad), Plates.Button(ButtonStyle.Ad))
            : (Plates.Button(ButtonStyle.Quiet), Plates.Button(ButtonStyle.Buy));
        var reward = Ui.Row(14,
                Ui.Icon(isAd ? Icons.Ad : Icons.Gem, 84).Named("GemIcon").As(out var gem),
                Ui.Text("0", 72).Within(170).As(out var amount))
            .Named("Reward").Untouchable();
        reward.Clips(new Clip("Reward_Idle", 1.6f) { Loops = true }.Scale(reward.Owner, 1f, 1.07f, Ease.ThereAndBack));
        // The player found here is the one that Clips has just put on the reward's object, so this
        // line must follow it. The pulse then starts whenever the row is enabled.
        reward.Owner.Require<ClipPlayer>().PlayOnEnable = true;
        var collect = Ui.Clickable(Ui.Picture(idle, ButtonWidth, ButtonHeight).Named("Collect").With(reward))
            .At(Anchor.Right, -26);
        var bar = ProgressBar(out var fill, out var barText).At(Anchor.BottomLeft, TextLeft, 42);
        var star = Ui.Icon(Icons.Star, 130).At(Anchor.Left, 44);
        // The name wraps at 800, the same width as the bar below it, and its font may shrink from
        // 62 down to 44 for a long one.
        var name = Ui.Text("", 62).Wrapped(800).Aligned(Anchor.Left).At(Anchor.TopLeft, TextLeft, -12)
            .Doing(label => label.MinFontSize = 44);
        var card = Ui.Clickable(Ui.Card(Width, Height, star, name, bar, collect).Named("Body"));
        // The host carries the clips, the animator and the renderer. For a sliding row it is the
        // frame around the card, otherwise the card itself. The clips target the card in both
        // cases, so the frame can slide without the two movements fighting over one object.
        Component host = slides ? RescueParts.Slides(card, ElementAppearance.AppearanceSide.Left) : card;
        host.Clips(
            UiClips.New(ShowClip, UiClips.ShowSeconds).Arrive(card, 260, 0),
            UiClips.New(HideClip, 0.36f).Scale(card.Owner, 1f, 0.85f, Ease.InQuad).FadeGroup(card, 1, 0),
            UiClips.Shake(MissionRenderer.InactiveClip, collect));
        // The animator is given clip names, not clips, so they must match those added to the host
        // just above; hence the shared constants.
        host.Owner.Add(new MissionAnimator
        {
            Particle = TopBar.FlyingCurrency,
            ShowAnimationName = ShowClip,
            HideAnimationName = HideClip,
        });

        // The sprite pairs are ordered: idle plate before ready plate, plain star before gold
        // star.
        var parts = new MissionRowParts(star, collect.Image, [idle, ready], [Icons.Star, Icons.GoldStar], name, collect,
            barText, fill, reward.Owner, TopBar.FlyingCurrency, amount, gem.Rect);
        // An ad row needs its own renderer type. It is also a MissionRenderer, so both kinds fit
        // the same template type.
        var row = isAd ? new AdsMissionRender { Parts = parts } : new MissionRenderer { Parts = parts };
        return host.Owner.Add(row);
    }

    /// <summary>A well with a fill from its left end, and the count written over both.</summary>
    public static Image ProgressBar(
        out ProgressBarRect fill, out ProgressRendererText text, float width = 800, float height = BarHeight)
    {
        // The border is a seventh of the height. At the default 800 by 58 it is about 8.3, which
        // leaves a track of about 783 by 41; at 620 by 76 it is about 10.9, leaving about 598 by
        // 54.
        var inset = height / 7;
        var track = Ui.Box(width - inset * 2, height - inset * 2).Named("Track");
        // Starts with no width and is held at the left, so widening it makes the bar grow to the
        // right. The track is passed along as the full length to measure against.
        var band = Ui.Shape(Plates.Rounded(height / 2), 0, track.Height, Color.White).Named("Fill")
            .Tinted(Palette.AmberFade).At(Anchor.Left);
        var count = Ui.Text("0/0", height * 0.62f).Outlined(5, Palette.Shadow).Within(width - 40);
        var well = Ui.Well(width, height, track.With(band), count).Named("Progress");
        fill = well.Owner.Add(new ProgressBarRect { Main = track, ProgressRect = band.Rect });
        text = count.Owner.Add(new ProgressRendererText { Progress = count });
        return well;
    }
}
