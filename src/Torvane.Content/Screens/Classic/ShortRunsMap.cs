using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Content.Levels;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Classic.ShortRuns;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.RaceUi.EndWindows.Rescue;

using static Torvane.Content.Screens.Classic.ShortRunsParts;

namespace Torvane.Content.Screens.Classic;

/// <summary>
/// The short-runs map with the classic career: each zone a land with a road of level pins up to its hospital, a
/// marker on the chosen level, and the panel that tells of the level and drives there.
/// </summary>
public static class ClassicShortRunsMenu
{
    // As wide as the view, so that a land stays in the middle and the map never slides sideways.
    private const float ContentWidth = 1800;
    private const float ContentHeight = 9400;
    private const float PinSize = 250;

    // Taller than the screen and standing on its bottom, so that a centred level rests above the panel, and low
    // enough that the hospital it is pulled towards stays below the top bar.
    private const float ViewHeight = 3800;
    private const float ZoneNameRise = 170; // above the land's bottom, clear of the panel over a centred first level
    private const float BandHeight = 330; // from the top of the screen to just under the header
    private const float FadeHeight = 170;
    private const float MarkDistance = 110; // canvas units between the marks of a path
    private const int LandmarkCount = 60;
    private const int LandmarkSeed = 7;

    // The zones from the bottom of the map up, by the names of the classic career's zones.
    internal static readonly (string Name, ZoneLook Look, float Y)[] Zones =
    [
        ("MONUMENT VALLEY", ZoneLook.Valley, -2000),
        ("MERIDIAN AVENUE", ZoneLook.Avenue, 0),
        ("CITY 2077", ZoneLook.Neon, 2000),
    ];

    // The levels of a zone along its road, from the land's centre, and the hospital at the road's end: close
    // enough that the first level and the hospital fit together between the top bar and the panel.
    private static readonly Vector2[] Stops =
        [new(-420, -560), new(260, -430), new(-330, -230), new(330, -40), new(-300, 150), new(280, 345)];

    private static readonly Vector2 HospitalStop = new(0, 550);

    public static Template Template { get; } = new(MapMenu.ObjectName, Build);

    private static SceneObject Build()
    {
        var marker = Marker();
        var renderers = new List<ZoneRenderer>();
        var content = Ui.Shape(null, ContentWidth, ContentHeight, Color.White)
            .Tinted(new UiGradient(Color.Hex(0x232259), Palette.Night)).Named("Content")
            .With(Landmarks())
            .With(Zones.Select(zone => Ground(zone.Y)))
            .With(Zones.Select(zone => Zone(zone.Name, zone.Look, zone.Y).Doing(renderers.Add)))
            .With(marker);
        var view = Ui.Shape(null, 1800, ViewHeight, Color.Clear).Named("View")
            .Doing(image => image.BlocksPointer = true).Masked().With(content);
        var scroll = view.Owner.Add(new ScrollRectEvented { Content = content.Rect });
        var top = TopBar(out var back);
        var info = RunInfo();
        var root = Ui.Screen(MapMenu.ObjectName,
            Dock(view, Anchor.Bottom, 0, ViewHeight / 2, out var background),
            TopShade(),
            Dock(top, Anchor.Top, 0, -170, out var backLerp),
            Dock(info.Owner.Require<UiRect>(), Anchor.Bottom, 0, 760, out var infoLerp)).Owner;
        root.Add(ClassicJobs.Manager());
        var map = root.Add(new MapMenu
        {
            BackButton = backLerp,
            MapBackground = background,
            RunInfo = infoLerp,
            _scrollRect = scroll,
            _contentLerp = content.Owner.Add<UIPositionLerp>(),
            _zoneRenderers = renderers,
            SelMissionObj = marker.Owner,
            _BtnsImages = [ShortRunsArt.PerfectPin, ShortRunsArt.PerfectMarker, ShortRunsArt.LevelPin,
                ShortRunsArt.PinMarker],
        });
        back.Does(map.Back);
        return root;
    }

    // The header stands on a solid band, so that the land of the next zone, which comes up under the top of the view
    // while a high level is centred, is never seen beside it; under the band the map fades in.
    private static UiRect TopShade() => Ui.Box(1800, BandHeight + FadeHeight,
            Ui.Shape(null, 1800, BandHeight, Palette.Night).At(Anchor.Top),
            Ui.Shape(null, 1800, FadeHeight, Color.White).At(Anchor.Bottom)
                .Tinted(new UiGradient(Palette.Night, Palette.Night.WithAlpha(0f))))
        .Named("TopShade").At(Anchor.Top).Untouchable();

    // Faint rings and dots across the whole map, so that its open ground reads as land seen from above.
    private static IEnumerable<Image> Landmarks()
    {
        var random = new Random(LandmarkSeed);
        for (var i = 0; i < LandmarkCount; i++)
        {
            var (x, y) = ((random.NextSingle() - 0.5f) * ContentWidth, (random.NextSingle() - 0.5f) * ContentHeight);
            var size = 120 + random.NextSingle() * 360;
            yield return Ui.Icon(i % 3 == 0 ? Plates.Disc : Plates.Ring, size, Palette.NavyLight.WithAlpha(0.25f))
                .Named("Landmark").At(x, y);
        }
    }

    private static Image Ground(float y) => Ui.Picture(ShortRunsArt.ClosedLand, ShortRunsArt.LandWidth,
        ShortRunsArt.LandHeight).Named("Ground").At(0, y)
        .With(Ui.Icon(Icons.Lock, 300, Palette.Dim), Ui.Caption("LOCKED", 90).At(0, -260));

    private static ZoneRenderer Zone(string name, ZoneLook look, float y)
    {
        var land = Ui.Picture(ShortRunsArt.Land(look, [.. Stops, HospitalStop]), ShortRunsArt.LandWidth,
            ShortRunsArt.LandHeight).Named("Land");
        var hospital = Ui.Picture(ShortRunsArt.Hospital, 360, 312).Named(MapMenu.HospitalName)
            .At(HospitalStop.X, HospitalStop.Y + 40);
        var ways = Stops.Select((stop, i) => i == 0 ? null : Way(Stops[i - 1], stop)).ToList();
        var buttons = Stops.Select((stop, i) => LevelButton(stop, ways[i]?.Owner)).ToList();
        var plate = Ui.Chip(760, 150, Ui.Text(name, 76).Within(700)).At(Anchor.Bottom, 200, ZoneNameRise)
            .Named("ZoneName");
        var zone = Ui.Box(ShortRunsArt.LandWidth, ShortRunsArt.LandHeight,
            [land, plate, hospital, .. ways.OfType<UiRect>(), .. buttons]).Named(name).At(0, y);
        zone.Owner.Add(new UIZone { Name = name, Buttons = buttons, Hospital = hospital });
        return zone.Owner.Add(new ZoneRenderer());
    }

    // The bright marks of the road from one level to the next, lit while the next one is chosen.
    private static UiRect Way(Vector2 from, Vector2 to)
    {
        var count = (int)(Vector2.Distance(from, to) / MarkDistance);
        var marks = Enumerable.Range(1, Math.Max(count - 1, 0)).Select(i =>
        {
            var at = Vector2.Lerp(from, to, i / (float)count);
            return Ui.Icon(ShortRunsArt.PathMark, 40).At(at.X, at.Y);
        });
        return Ui.Box(ShortRunsArt.LandWidth, ShortRunsArt.LandHeight, marks).Named("Way").At(0, 0).Hidden();
    }

    private static UIShortRunsButton LevelButton(Vector2 at, SceneObject? way)
    {
        var glow = Ui.Icon(ShortRunsArt.PinMarker, PinSize * 1.12f).Named(UIShortRunsButton.GlowName);
        var icon = Ui.Icon(ShortRunsArt.LevelPin, PinSize);
        var number = Ui.Text("1", PinSize * 0.42f).Within(PinSize * 0.6f);
        var button = Ui.Hotspot("Level", PinSize * 1.2f, PinSize * 1.2f).With(glow, icon, number).At(at.X, at.Y);
        button.Clips(UiClips.Bump(UIShortRunsButton.SelectedClip, icon, 1.25f),
            UiClips.New(UIShortRunsButton.DeselectedClip, 0.15f).Scale(icon.Owner, 1.1f, 1f));
        return button.Owner.Add(new UIShortRunsButton
        {
            _button = button,
            _icon = icon,
            _levelNumber = number,
            _way = way,
        });
    }

    private static Image Marker()
    {
        var glow = Ui.Icon(ShortRunsArt.PinMarker, PinSize * 1.75f).Named(MapMenu.MarkerGlowName)
            .Having(new IdleMotion { Spin = -24, Pulse = 0.08f });
        var marker = Ui.Icon(ShortRunsArt.PinMarker, PinSize * 1.4f).Named("Marker")
            .Having(new IdleMotion { Spin = 40 }).With(glow).At(0, 0).Hidden();
        marker.Clips(UiClips.New(MapMenu.SelectClip, 0.3f).Scale(marker.Owner, 0.5f, 1f, Ease.OutBack));
        return marker;
    }

    private static UIShortRunInfo RunInfo()
    {
        var name = Ui.Title("", 110).Within(1300);
        var length = Ui.Amount(Icons.Road, "0 M", out var lengthText, 80);
        var rewardIcon = Ui.Icon(Icons.Gem, 92);
        var rewardText = Ui.Text("0", 80);
        var reward = Ui.Row(20, rewardIcon, rewardText).Named("Reward");
        var patients = Ui.Row(24).Named("Patients");
        var perfect = Ui.Headline("PERFECT", 130).Hidden();
        var drive = Ui.Button("DRIVE", ButtonStyle.Primary, icon: Icons.Play).Sized(1100, 230);
        var panel = Ui.Panel(Ui.WindowWidth, 36,
            name, Ui.Row(90, length, reward), Ui.Caption("PATIENTS", 56), patients, perfect, drive);
        var renderer = reward.Owner.Add(new RewardRenderer { Background = rewardIcon, Description = rewardText });
        return panel.Owner.Add(new UIShortRunInfo
        {
            _levelName = name,
            _pacientListRenderer = patients.Owner.Add(new PatientListRenderer { _patientPrefab = PatientRow }),
            _lenght = lengthText,
            _reward = renderer,
            _run = drive,
            _perfect = perfect.Owner,
            _moneySprite = Icons.Gem,
        });
    }
}
