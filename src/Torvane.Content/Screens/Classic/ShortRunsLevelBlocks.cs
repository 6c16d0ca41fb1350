/*
 * Builds the zone-list screen behind one template. Build lays out the top bar, a block for each
 * entry of ClassicShortRunsMenu.Zones and the missions button, then adds a UIShortRunsLevelBlocks
 * to the root and hands it the parts it works with. The click handlers for back and missions come
 * last, because they are methods of that menu object. The blocks get no handler here; the menu
 * receives them as a list in the order of Zones.
 */
using System.Linq;
using Torvane.Content.Levels;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Menus.Classic.ShortRuns;
using Torvane.Game.Menus.Widgets;
using Torvane.Game.Missions.Screens;

using static Torvane.Content.Screens.Classic.ShortRunsParts;

namespace Torvane.Content.Screens.Classic;

/// <summary>The list of the classic career's zones, one block each, that leads to the short-runs map.</summary>
public static class ClassicLevelBlocks
{
    public static Template Template { get; } = new("UI_ShortRuns_LevelBlocks", Build);

    private static SceneObject Build()
    {
        var top = TopBar(out var back);
        // ToList makes Block run once per zone. The sequence is read twice, for the column and for
        // _blocksButtons, so a lazy one would build a second set of blocks and give the menu
        // buttons that are not on the screen.
        var blocks = ClassicShortRunsMenu.Zones.Select(zone => Block(zone.Look)).ToList();
        var list = Ui.Column(60, [Ui.Caption("CHOOSE A ZONE", 70), .. blocks]).Named("BlockList");
        var missions = MissionsButton(out var missionButton);
        // The lerps of the top bar and the list go to the menu, which needs them to slide those
        // parts; the one for the missions button is dropped, as the menu has no use for it.
        var root = Ui.Screen("UI_ShortRuns_LevelBlocks",
            Dock(top, Anchor.Top, 0, -170, out var backLerp),
            Dock(list, Anchor.Center, 0, 60, out var listLerp),
            Dock(missions, Anchor.Bottom, 0, 260, out _)).Owner;
        var menu = root.Add(new UIShortRunsLevelBlocks
        {
            _backButton = backLerp,
            _blockList = listLerp,
            _missionButton = missionButton,
            _blocksButtons = blocks,
        });
        back.Does(menu.Back);
        missions.Does(menu.OpenMissionMenu);
        return root;
    }

    private static UIShortRunsBlockButton Block(ZoneLook look)
    {
        // Only the banner depends on the zone's look. The name and the count start empty, so the
        // zone's name has to reach the block through the UIShortRunsBlockButton, not from here.
        var name = Ui.Title("", 100).Within(1000).At(Anchor.TopLeft, 70, -60).Aligned(Anchor.Left);
        var blocks = Ui.Text("", 60).Within(470);
        // The arrow goes with the progress, which a closed zone does not show.
        var progress = Ui.Box(520, 330, Ui.Chip(520, 140, blocks).At(Anchor.Bottom),
            Ui.Icon(Icons.Play, 120).At(Anchor.TopRight, -40, 0)).At(Anchor.BottomRight, -44, 44);
        var locked = Ui.Box(600, 300, Ui.Icon(Icons.Lock, 220), Ui.Text("LOCKED", 80).At(0, -170)).At(0, 10);
        var background = Ui.Shape(ShortRunsArt.Banner(look), ShortRunsArt.BannerWidth, ShortRunsArt.BannerHeight,
            Color.White).Named("Block");
        var button = Ui.Clickable(background).With(name, progress, locked);
        return button.Owner.Add(new UIShortRunsBlockButton
        {
            _name = name,
            _background = background,
            _progress = progress.Owner.Add(
                new StageBarProgressRenderer { Text = blocks, FragmentsCount = ClassicJobs.LevelsPerZone }),
            _closet = locked.Owner,
            _button = button,
        });
    }

    private static Button MissionsButton(out MissionButton missionButton)
    {
        var button = Ui.Button("MISSIONS", ButtonStyle.Quiet, icon: Icons.List).Sized(900, 210);
        var unread = Ui.Badge("0", 100);
        var reached = Ui.Badge("0", 100).Tinted(Palette.GreenFade);
        button.With(unread, reached);
        // The picture is found by the child name "Icon", so the button must be built with an icon.
        // Both states use the same icon, so switching between them leaves the picture unchanged.
        missionButton = button.Owner.Add(new MissionButton
        {
            Image = button.Owner.RequireChild("Icon").Require<Image>(),
            RegularIcon = Icons.List,
            ActiveIcon = Icons.List,
            UnreadCount = unread.Owner.GetInChildren<Label>()!,
            ComplitedCount = reached.Owner.GetInChildren<Label>()!,
        });
        return button;
    }
}
