/*
 * Builds the HUD's gauges: the run's progress bar, the endless run's bar and distance readout,
 * health, gems, tickets and car damage. Each public builder lays out its elements, attaches the
 * game component that will drive them and returns it, or for the distance readout returns the chip
 * and hands the component out. No values are updated here. Mileage has to run before EndlessBar,
 * which takes its readout. Counter, ScoreMarker and Marker build the parts that several gauges
 * share.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Traffic;
using Torvane.Engine.Animation;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.Ghosts;
using Torvane.Game.RaceUi.Hud.Counters;
using Torvane.Game.RaceUi.Hud.Guides;
using Torvane.Game.RaceUi.Widgets.Motion;

namespace Torvane.Content.Screens.Race.Hud;

/// <summary>The bars and numbers along the edges of the HUD.</summary>
internal static class HudGauges
{
    // The bar and its plate sit in the middle, and a little left of it while the counters of gems and tickets show at
    // the right edge, as in a heist or a gem run, so that it keeps clear of both them and the pause button.
    private const float TrackWidth = 760;
    private const float TrackShift = 50; // canvas units left of the middle
    private const float TrackHeight = 56;
    /// <summary>
    /// The bar gets this many rival markers up front, so it is also the number of rivals it can
    /// show with them.
    /// </summary>
    private const int RivalMarkers = 3;
    private const float CounterHeight = 160;
    /// <summary>
    /// Added on both sides, so the plate measures 760 + 2 * 24 = 808 by 180 + 2 * 24 = 228 units.
    /// </summary>
    private const float PlateMargin = 24;
    private const float EndlessWidth = 1500;

    private static readonly Template GateMark =
        new("Gate", () => Ui.Shape(Plates.Rounded(8), 14, 104, Palette.Red).Owner);

    /// <summary>
    /// A gem that plays one 0.4 second hop as soon as it is enabled and then raises its own Destroy
    /// event, so whoever spawns it need not clean it up. The clip moves, turns and shrinks the
    /// child stone and leaves the root alone, so the root can be placed freely. The events
    /// component must exist before the clip, whose end calls it.
    /// </summary>
    private static readonly Template HoppingGem = new("GemToUI", () =>
    {
        var gem = new SceneObject("GemToUI");
        var stone = gem.AddChild("Stone").With(new MeshRenderer { Mesh = RoadGem.Stone });
        var events = gem.Add<AnimationEvents>();
        var hop = new Clip("Hop", 0.4f).Move(stone, Vector3.Zero, Vector3.Up * 6)
            .Turn(stone, Vector3.Zero, Vector3.Up * 360)
            .Scale(stone, 2.2f, 0, Ease.InCubic).AtEnd(() => events.AnimEvent(AnimationEvents.Destroy));
        return gem.With(new ClipPlayer(hop) { PlayOnEnable = true });
    });

    public static LevelProgressBar Progress(params IReadOnlyList<SceneObject> counters)
    {
        var track = Ui.Bar(TrackWidth, TrackHeight, Palette.AmberFade, out var fill).CenteredAt(Anchor.Bottom, 0, 44);
        // The rivals go into the track before the player's marker, which is also larger (76
        // against 60), so the player stays visible when they meet.
        ProgressMarker[] rivals = [.. Enumerable.Range(0, RivalMarkers).Select(_ => Marker(Palette.Red, 60))];
        track.With([.. rivals, Marker(Palette.White, 76).As(out var player)]);
        fill.Fill = 0;
        // A plate of its own keeps the title legible over the signs of the gantries that the road passes under.
        var root = Ui.Box(TrackWidth, 180,
            Ui.Chip(TrackWidth + 2 * PlateMargin, 180 + 2 * PlateMargin).Named("Plate").As(out var plate),
            Ui.Text("", 80).Outlined(4, Palette.Shadow).Within(TrackWidth - 200).At(Anchor.Top, 0, 6)
                .Having(new RunTitle()),
            track,
            Ui.Icon(Icons.Flag, 84).Outlined(4, Palette.Shadow).At(Anchor.BottomRight, -4, 68));
        // The bar gets the counters and the shift together: CounterRoom is how far it moves left
        // when they show, and Plate lets it work with the plate's bounds.
        return root.Named("LevelProgressBar").At(Anchor.Top, 0, -Ui.Margin).Owner.Add(new LevelProgressBar
        {
            PlayerMarker = player,
            RivalMarkers = rivals,
            ProgressFiller = fill,
            RivalSprite = Plates.Disc,
            KnockoutSprite = Icons.Car,
            GatePrefub = GateMark,
            Counters = counters,
            CounterRoom = TrackShift,
            Plate = plate.Rect,
        });
    }

    /// <summary>The endless run's distance readout, which the run's bar writes.</summary>
    public static Image Mileage(out GameScoreMileageUI readout) =>
        Ui.Chip(520, 160,
                Ui.Text(GameScoreMileageUI.TextOf(0), 88).Within(450).Having(readout = new GameScoreMileageUI()))
            .Named("Mileage").At(Anchor.Top, 0, -Ui.Margin).Untouchable();

    /// <summary>The endless run's bar under the distance readout, with the records and the next gate on it.</summary>
    public static EndlessProgressBar EndlessBar(TtackedMissionInGamePlayUI banner, GameScoreMileageUI readout)
    {
        var track = Ui.Bar(EndlessWidth, 30, Palette.AmberFade, out var fill).At(Anchor.Bottom, 0, 110);
        fill.Fill = 0;
        var gate = Ui.Shape(Plates.Rounded(8), 22, 96, Palette.Green).Outlined(4, Palette.Shadow).Named("Gate");
        // The gate pops in, and on leaving swells to 1.6 times its size while it fades out.
        var gateClips = gate.Clips(UiClips.New("EndlessBar_showGate", 0.3f).Pop(gate),
            UiClips.New("EndlessBar_hideGate", 0.3f).Scale(gate.Owner, 1, 1.6f, Ease.OutQuad).FadeGroup(gate, 1, 0));
        var user = Ui.Box(120, 120, Ui.Icon(Plates.Disc, 76, Palette.White).Outlined(7),
            Ui.Icon(Icons.Car, 50, Palette.Ink),
            Ui.Text("0", 50).Outlined(5, Palette.Shadow).At(Anchor.Bottom, 0, -50).As(out var driven)).Named("User");
        var best = ScoreMarker("Best", Icons.Person, GhostStyle.Player.Color, out var bestScore, out var bestClips);
        var leader = ScoreMarker("Leader", Icons.Crown, GhostStyle.Leader.Color, out var leaderScore,
            out var leaderClips);
        // The user's marker is added last, so it lies over the gate and the record flags when they
        // share a spot.
        track.With(gate, best, leader, user);
        // The box starts 150 units below the top margin, where the 160 unit distance chip is about
        // to end. The track sits 110 above the box's bottom, so its top edge is 240 - 110 - 30 =
        // 100 units further down and clears the chip.
        var root = Ui.Box(EndlessWidth, 240, track).Named("EndlessProgressBar").At(Anchor.Top, 0, -Ui.Margin - 150)
            .Untouchable();
        // Score goes by position: the driven distance, then the player's best, then the leader's.
        // Keep that order when adding a label.
        return root.Owner.Add(new EndlessProgressBar
        {
            ProgressBar = track.Rect,
            User = user,
            Best = best,
            Leader = leader,
            BestAnimation = bestClips,
            LeaderAnimation = leaderClips,
            Gate = gate,
            GateAnimation = gateClips,
            Score = [driven, bestScore, leaderScore],
            Readout = readout,
            TrackedMission = banner,
            BannerRoom = 200,
            GemsColor = Palette.Cyan,
            TimeColor = Palette.Green,
        });
    }

    public static HealthBar Health()
    {
        var segments = Ui.SegmentBar(900, 76, BarSlider.Segments, Palette.Green, out var fill);
        // Uses the fill's own sprite and stretches over the segments, so that both bars have the
        // same outline. Adding it puts it in front, hence the fill is brought forward again: the
        // white shows only where the fill has drawn back.
        var lost = Ui.Shape(fill.Sprite, 0, 0, Palette.White).Stretched().Named("Lost");
        segments.With(lost);
        fill.Owner.BringToFront();
        var chip = Ui.Chip(1130, 150, Ui.Icon(Icons.Heart, 104).As(out var heart), segments).InRow(26)
            .Named("HealthBar")
            .CenteredAt(Anchor.Bottom, 0, 170).Untouchable();
        var slider = new BarSlider
        {
            NameOfBar = BarSlider.HealthBarName,
            colors = (Palette.Green, Palette.Amber, Palette.Red),
            HP_fill = fill,
            dmgHP_fill = lost,
            Clips = chip.Clips(UiClips.Shake("HpBar_Dmg", chip).Scale(heart.Owner, 1, 1.5f, Ease.ThereAndBack)),
        };
        // The inner Add runs first, so the slider is already on the chip when the HealthBar that
        // refers to it is attached.
        return chip.Owner.Add(new HealthBar { Bar = chip.Owner.Add(slider) });
    }

    public static GemCnt_Renderer Gems()
    {
        // The badge starts hidden. The multiplier clip turns it on and hides it at its end, and
        // the plain add clip turns it off at once, so a gain without a multiplier cannot leave an
        // old badge standing.
        var badge = Ui.Text("", 96, Palette.Amber).Outlined(6).At(Anchor.Left, -320).Hidden();
        var chip = Counter(Icons.Gem, -Ui.Margin - 10, out var icon, out var text).With(badge).Named("GemTakePanel");
        return chip.Owner.Add(new GemCnt_Renderer
        {
            Text = text,
            Multiplier = badge,
            gemToUI_prefub = HoppingGem,
            Clips = chip.Clips(
                UiClips.Bump("GemUI_Add", icon, 1.4f).SetActive(badge.Owner, false),
                UiClips.New("GemUI_Multipler", 1.6f).SetActive(badge.Owner, true).HideAtEnd(badge.Owner)
                    .Between(0, 0.35f).Pop(badge).Scale(icon.Owner, 1.6f, 1)),
        });
    }

    public static TicketCountRenderer Tickets() =>
        Counter(Icons.Ticket, -256, out _, out var text).Named("TicketTakePanel").Owner
            .Add(new TicketCountRenderer { Text = text });

    /// <summary>The car from above, whose engine and wheels take the colour of their damage.</summary>
    public static CarDamageRenderer Damage()
    {
        // The order is top left, top right, bottom left, bottom right, and the engine stands at
        // the top. The wheels come before the body in the chip, so it covers their inner edges: a
        // wheel spans 82 - 22 = 60 to 104 from the centre, and the body reaches 70.
        Image[] wheels = [Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1)];
        var chip = Ui.Chip(270, 400, [
            .. wheels,
            Ui.Shape(Plates.Rounded(48), 140, 330, Palette.NavyLight),
            Ui.Shape(Plates.Rounded(24), 104, 130, Palette.NavyDark).At(0, -44),
            Ui.Shape(Plates.Rounded(20), 92, 88, Palette.Green).At(0, 92).As(out var engine)]);
        // The outer box holds the place in the corner, while the chip inside carries the
        // UIPositionLerp, so the chip can move without losing that place.
        var root = Ui.Box(270, 400, chip).Named("CarDamage").At(Anchor.BottomRight, -Ui.Margin, 330).Untouchable();
        return root.Owner.Add(new CarDamageRenderer
        {
            Engine = engine,
            Wheels = wheels,
            DamageColors = [Palette.Green, Palette.Amber, Palette.Orange, Palette.Red, Palette.Dim, Palette.White],
            PositionLerp = chip.Owner.Add<UIPositionLerp>(),
        });

        // Side and axle are signs, -1 or 1, that mirror one offset into four corners: Wheel(-1, 1)
        // lands at (-82, 96).
        static Image Wheel(int side, int axle) =>
            Ui.Shape(Plates.Rounded(12), 44, 84, Palette.Green).At(side * 82, axle * 96);
    }

    private static Image Counter(Sprite sprite, float y, out Image icon, out Label text)
    {
        // The width of 0 is only a start, as FitWidth below sizes the chip to its content. The
        // label has a fixed width of 165, so the chip does not change size as digits are added.
        var chip =
            Ui.Chip(0, CounterHeight, Ui.Icon(sprite, 100).Offset(12, 0).As(out icon),
                Ui.Text("0", 88).Wide(165).As(out text));
        chip.Rect.FitWidth = true;
        return chip.InRow(-36, padding: 12).At(Anchor.TopRight, -Ui.Margin, y).Untouchable().Hidden();
    }

    /// <summary>A record's flag: it stands on the bar at its left edge, so that the bar keeps room for it.</summary>
    private static UiRect ScoreMarker(string name, Sprite icon, Color color, out Label score, out ClipPlayer clips)
    {
        var flag = Ui.Chip(175, 76, Ui.Icon(icon, 52, color).At(Anchor.Left, 8),
            Ui.Text("0", 44).Within(110).At(Anchor.Right, -8).As(out score)).At(Anchor.Left);
        var pole = Ui.Shape(Plates.Rounded(4), 8, 60, color).At(Anchor.BottomLeft, 0, -50);
        var marker = Ui.Box(175, 76, flag, pole).Named(name).Pivoted(Anchor.Left);
        // Only the flag swells; the pole keeps its size and goes on marking the exact spot on the
        // bar.
        clips = marker.Clips(UiClips.New("EndlessBar_getScore", 0.35f).Scale(flag.Owner, 1, 1.35f, Ease.ThereAndBack));
        return marker;
    }

    private static ProgressMarker Marker(Color color, float size)
    {
        var dot = Ui.Icon(Plates.Disc, size, color).Outlined(7).At(LevelProgressBar.MarkerLag / 2, 0);
        // The car shares the dot's place but has no sprite and is disabled, so the marker begins
        // as a dot until the bar changes it.
        var car = Ui.Icon(null, 64).Outlined(5).At(LevelProgressBar.MarkerLag / 2, 0)
            .Doing(image => image.Enabled = false);
        // The marker starts at -760 / 2 = -380 from the track's middle, which is its left end.
        return Ui.Box(size, size, dot, car).Named("Marker").At(-TrackWidth / 2, 0).Owner
            .Add(new ProgressMarker { Dot = dot, Plane = car });
    }
}
