/*
 * Builds the endurance menu and its loading screen as templates. Build filters the career maps to
 * those whose scene is in the build, stacks a card for each around the middle, and adds
 * UILevelsMenu, which receives the missions button, the lerps and the loading screen. Each card
 * carries its own UILevelsMenuBtn, which holds the scene's index and name and answers the click.
 * SceneOf supplies the scene name to both the filter and the cards, so the two must keep using it.
 */
using System.Linq;
using Torvane.Content.Screens.Race.Loading;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Classic;
using Torvane.Game.Missions.Screens;
using Torvane.Game.RaceUi.Loading;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

namespace Torvane.Content.Screens.Classic;

/// <summary>
/// The classic endurance list: a card for each career map with the best distance driven on it, locked until the map
/// before has been driven far enough; a back button and the missions button.
/// </summary>
public static class ClassicLevelsMenu
{
    private const float CardWidth = 1300;
    private const float CardHeight = 360;
    /// <summary>
    /// Centre to centre: 440 less the card height of 360 leaves 80 between cards.
    /// </summary>
    private const float CardStep = 440;
    private const float MissionsSize = 240;
    private const float NameX = 250;
    /// <summary>
    /// The name may run from 250 to 1030 of the card's 1300, which leaves the right end for the
    /// distance or the padlock.
    /// </summary>
    private const float NameWidth = 780;

    /// <summary>The career maps in their order, with the names the list shows.</summary>
    private static readonly (string Name, Map Map)[] Levels =
    [
        ("MONUMENT VALLEY", Map.MonumentValley),
        ("MERIDIAN AVENUE", Map.MeridianAvenue),
        ("CITY 2077", Map.City2077),
    ];

    /// <summary>
    /// The locked overlay takes its tint from index 0, so the dimmed colour must stay first. The
    /// array is shared by the cards, so a change to an element reaches them all.
    /// </summary>
    private static readonly Color[] NameColors = [Palette.Dim, Palette.White];
    private static readonly Color[] ShareColors = [Palette.Amber, Palette.Green];

    /// <summary>
    /// Build reads LoadingScreen, which is initialised after this property, so it must not run
    /// before the type's initialisers have finished.
    /// </summary>
    public static Template Template { get; } = new("UI_Endurance_Menu", Build);

    /// <summary>The screen behind which an endurance level loads.</summary>
    public static Template LoadingScreen { get; } = new("UI_Loading_Screen", BuildLoadingScreen);

    private static SceneObject Build()
    {
        var back = Ui.IconButton("Button_Back", Icons.ArrowLeft, size: 170).Cancels()
            .CenteredAt(Anchor.TopLeft, Ui.Margin + 85, -Ui.Margin - 85);
        var missions = MissionsButton(out var missionButton);
        var missionsLerp = ClassicParts.Slot(missions, MissionsSize + 60, MissionsSize + 60, out var missionsSlot);
        // Only the maps whose classic level scene is in the build.
        var levels = Levels.Where(level => SceneLoader.Contains(SceneOf(level.Map))).ToArray();
        // Centres the stack whatever number of maps is left: three cards sit at 440, 0 and -440,
        // two at 220 and -220, and one at 0. The index counts only the kept maps, so a missing
        // scene leaves no gap.
        var firstY = (levels.Length - 1) * CardStep / 2;
        var title = ClassicParts.TitleChip("ENDURANCE").CenteredAt(Anchor.Top, 0, -Ui.Margin - 85);
        var root = Ui.Screen("UI_Endurance_Menu",
            [title, back, missionsSlot.At(Anchor.BottomRight, -Ui.Margin, Ui.Margin + 200),
            .. levels.Select((level, index) => Card(level.Name, level.Map, firstY - index * CardStep))]);
        // Added once the buttons exist, since it takes their lerps; the click handlers below in
        // turn need this component.
        var list = root.Owner.Add(new UILevelsMenu
        {
            _missionButton = missionButton,
            _missionButtonLerp = missionsLerp,
            btn_back = back.Owner.Add(new UIPositionLerp()),
            ui_loading_screen_prefab = LoadingScreen,
        });
        back.Does(list.Back);
        missions.Does(list.OpenMissionMenu);
        return root.Owner;
    }

    private static Button Card(string name, Map map, float y)
    {
        // Worked out once, so that the index and the name given to the button refer to the same
        // scene. The filter in Build has already checked that the scene is present.
        var scene = SceneOf(map);
        // The padlock overlay comes last, so it lies over the card's other parts; it is
        // untouchable, which leaves clicks to the card.
        var card = Ui.Clickable(Ui.Card(CardWidth, CardHeight,
            Ui.Icon(Icons.Road, 150).At(Anchor.Left, 60),
            // The caption goes with the name, which a locked level does not show.
            Ui.Text(name, 96).Within(NameWidth).At(Anchor.Left, NameX, 40).As(out var label)
                .With(Ui.Caption("BEST DISTANCE", 50).At(Anchor.BottomLeft, 0, -70)),
            Ui.Text("0", 120).At(Anchor.Right, -70).As(out var share),
            Locked(name).As(out var padlock)).Named(name)).At(0, y);
        var button = card.Having(new UILevelsMenuBtn
        {
            level_index = SceneLoader.IndexOf(scene),
            level_name = scene,
            ui_lock = padlock.Owner,
            ui_text = label,
            ui_level_progress = share,
            ui_names_colors = NameColors,
            ui_level_progress_colors = ShareColors,
            Lerp = card.Owner.Add(new UIPositionLerp()),
        });
        // Having gives back the button and not the component, so the component is fetched from the
        // owner to bind its handler.
        return button.Does(button.Owner.Require<UILevelsMenuBtn>().LevelSelect);
    }

    // A locked card keeps the level's name, dimmed, with the padlock where the share would be.
    private static UiRect Locked(string name) => Ui.Box(CardWidth, CardHeight,
        Ui.Text(name, 96).Within(NameWidth).Tinted(NameColors[0]).At(Anchor.Left, NameX, 0),
        Ui.Icon(Icons.Lock, 150, Palette.Muted).At(Anchor.Right, -80)).Named("Lock").Untouchable();

    private static string SceneOf(Map map) => ClassicScenes.LevelPrefix + LevelNames.SceneOf(map);

    private static Button MissionsButton(out MissionButton missionButton)
    {
        var icon = Ui.Icon(Icons.List, MissionsSize * 0.5f);
        var button = Ui.IconButton("Button_Missions", Icons.List, style: ButtonStyle.Quiet, size: MissionsSize);
        var unread = Ui.Badge("0");
        var reached = Ui.Badge("0").Tinted(Palette.GreenFade);
        button.With(unread, reached);
        // The count labels are looked up by the child name "Text" inside each badge, so renaming
        // that child breaks the building of this button.
        missionButton = button.Owner.Add(new MissionButton
        {
            Image = icon,
            RegularIcon = Icons.List,
            ActiveIcon = Icons.Check,
            UnreadCount = unread.Owner.RequireChild("Text").Require<Label>(),
            ComplitedCount = reached.Owner.RequireChild("Text").Require<Label>(),
        });
        return button;
    }

    private static SceneObject BuildLoadingScreen()
    {
        // Built first because its parts are used twice: the root is placed on the screen, and the
        // panel, hint and bar go to UILoadingScreen.
        var footer = LoadingFooter.Build();
        var root = Ui.Screen("UI_Loading_Screen",
            Ui.Cover(UiGradient.Flat(Palette.NavyDark)),
            Ui.Glow(2400, Palette.Violet.WithAlpha(0.16f)).At(0, 200),
            ClassicParts.Heading("ENDURANCE").At(0, 400),
            footer.Root);
        root.Owner.Add(new UILoadingScreen { InfoPanel = footer.InfoPanel, HelpTXT = footer.Hint, Bar = footer.Bar });
        return root.Owner;
    }
}
