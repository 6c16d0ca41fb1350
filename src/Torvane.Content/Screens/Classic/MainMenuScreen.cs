/*
 * Builds the classic main menu's object tree and connects it to UIMainMenu. The title and the
 * buttons each go through ClassicParts.Slot, which puts them in a clipped window and returns an
 * easer; Build then positions the window, so the element inside stays free to slide. The easers
 * have to exist before UIMainMenu is filled, and the click handlers come after it because they
 * call it. The garage and map buttons are made by BottomButton, whose colour swappers reach the
 * menu through MainMenuButtons.
 */
using System.Linq;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Classic;
using Torvane.Game.Runs.Levels;

namespace Torvane.Content.Screens.Classic;

/// <summary>The classic main menu: the title and four buttons, each sliding in from out of sight.</summary>
public static class ClassicMainMenu
{
    private const float ButtonWidth = 1240;
    private const float ButtonHeight = 280;
    private const float SlotHeight = 330;
    private const float TitleY = 760;
    private const float FirstButtonY = 40;
    /// <summary>
    /// Must stay above SlotHeight, or neighbouring windows overlap: 400 - 330 leaves 70 units
    /// between them. The three buttons land at y = 40, -360 and -760.
    /// </summary>
    private const float ButtonStep = 400;
    private const float MissionsSize = 260;
    private const float HomeSize = 190; // its window, a little larger than the button
    /// <summary>
    /// Each bottom window is 260 + 40 = 300 wide, so the missions' reaches 150 from the middle and
    /// these start at 420 - 150 = 270, a gap of 120.
    /// </summary>
    private const float BottomButtonX = 420; // the garage's and the map's, left and right of the missions

    public static Template Template { get; } = new("UI_Main_Menu", Build);

    private static SceneObject Build()
    {
        var title = Ui.Column(10,
            Ui.Caption("CLASSIC", 90).Tinted(Palette.Cyan),
            ClassicParts.Heading("TORVANE", 230)).Named("Title");
        var shortRuns = Ui.Button("SHORT RUNS", ButtonStyle.Primary, icon: Icons.Flag).Named("Button_ShortRuns");
        var endurance = Ui.Button("ENDURANCE", ButtonStyle.Primary, icon: Icons.Road).Named("Button_Endurance");
        var options = Ui.Button("OPTIONS", ButtonStyle.Quiet, icon: Icons.Gear).Named("Button_Options");
        var missions = Ui.IconButton("Button_Missions", Icons.List, style: ButtonStyle.Quiet, size: MissionsSize)
            .With(Ui.Caption("MISSIONS", 46).At(Anchor.Bottom, 0, -62));
        var home = Ui.IconButton("Button_Home", Icons.Home, size: 170).Cancels();
        var homeLerp = ClassicParts.Slot(home, HomeSize, HomeSize, out var homeSlot);
        // Half the window's size is added to the margin because this places the centre; the
        // window's edges then lie one margin from the corner. The reset button mirrors it at the
        // left.
        homeSlot.CenteredAt(Anchor.TopRight, -Ui.Margin - HomeSize / 2, -Ui.Margin - HomeSize / 2);
        var reset = Ui.IconButton("Button_ResetProgress", Icons.Restart, style: ButtonStyle.Danger, size: 170);
        var resetLerp = ClassicParts.Slot(reset, HomeSize, HomeSize, out var resetSlot);
        resetSlot.CenteredAt(Anchor.TopLeft, Ui.Margin + HomeSize / 2, -Ui.Margin - HomeSize / 2);
        var garage = BottomButton("Button_Garage", "GARAGE", Icons.Wrench, out var garageColors);
        var map = BottomButton("Button_Map", "MAP", Icons.Pin, out var mapColors);

        var titleLerp = ClassicParts.Slot(title, 1700, 560, out var titleSlot);
        var menu = Ui.Screen("UI_Main_Menu", titleSlot.At(0, TitleY), homeSlot, resetSlot);
        // The order here fixes the meaning of lerps[0], [1] and [2] below as well as the positions
        // from the top. The projection also adds each window to the menu, and ToArray runs it
        // exactly once per button.
        var lerps = new[] { shortRuns, endurance, options }.Select((button, index) =>
        {
            var lerp = ClassicParts.Slot(
                button.Sized(ButtonWidth, ButtonHeight), ButtonWidth + 40, SlotHeight, out var slot);
            menu.With(slot.At(0, FirstButtonY - index * ButtonStep));
            return lerp;
        }).ToArray();
        var missionsLerp = ClassicParts.Slot(missions, MissionsSize + 40, MissionsSize + 160, out var missionsSlot);
        menu.With(missionsSlot.At(Anchor.Bottom, 0, Ui.Margin + 60));
        foreach (var (button, x) in new[] { (garage, -BottomButtonX), (map, BottomButtonX) })
        {
            // The easer is not kept: UIMainMenu has these two only through their colour swappers.
            ClassicParts.Slot(button, MissionsSize + 40, MissionsSize + 160, out var slot);
            menu.With(slot.At(Anchor.Bottom, x, Ui.Margin + 60));
        }

        var bottomButtons = menu.Owner.Add(new MainMenuButtons { _garage = garageColors, _map = mapColors });

        var mainMenu = menu.Owner.Add(new UIMainMenu
        {
            ui_Endurance_menu_prefab = ClassicLevelsMenu.Template,
            ui_pause_menu_prefab = ClassicPauseMenu.Template,
            ui_ShortRuns_menu_prefab = ClassicShortRunsMenu.Template,
            ui_ShortRuns_block_level_prefab = ClassicLevelBlocks.Template,
            ui_Missions_menu_prefab = ClassicMissionsMenu.Template,
            ui_Dialog_menu_prefab = ClassicDialogMenu.Template,
            ui_buttonShortRuns = lerps[0],
            ui_buttonEndurance = lerps[1],
            ui_button_options = lerps[2],
            ui_buttonMissions = missionsLerp,
            ui_title = titleLerp,
            ui_button_home = homeLerp,
            ui_button_reset = resetLerp,
            ui_menu_buttons = bottomButtons,
        });
        // The null check comes before MenuToggle, so that a click without a level block leaves the
        // menu as it is.
        shortRuns.Does(() =>
        {
            if (mainMenu.ui_ShortRuns_block_level is null)
                return;
            mainMenu.MenuToggle(false);
            mainMenu.OpenLevelBlocks();
        });
        endurance.Does(() =>
        {
            mainMenu.MenuToggle(false);
            mainMenu.OpenEndurance();
        });
        options.Does(() => mainMenu.MenuToggle(false));
        missions.Does(mainMenu.OpenMissionMenu);
        garage.Does(mainMenu.OpenGarageFromMenu);
        map.Does(mainMenu.OpenMap);
        // The parent is looked up at the click, not during Build, when the menu is not yet
        // attached to one. Without a parent or a MainMenu on it, the click does nothing.
        reset.Does(() => menu.Owner.Parent?.Get<MainMenu>()?.ResetProgress());
        home.Does(() => SceneLoader.LoadInBackground(LevelNames.MenuScene));
        return menu.Owner;
    }

    // A square button with its caption under it, as the missions button is; it stands out while its screen is open.
    private static Button BottomButton(string name, string caption, Sprite icon, out ButtonColorSwaper colors)
    {
        var label = Ui.Caption(caption, 46).At(Anchor.Bottom, 0, -62);
        var button = Ui.IconButton(name, icon, style: ButtonStyle.Quiet, size: MissionsSize).With(label);
        // Takes the last direct child that carries an Image, skipping children without one; Last
        // throws if there is none. A further image child added to the icon button would change
        // which one gets recoloured.
        var sign = button.Owner.Children.Select(child => child.Get<Image>()).OfType<Image>().Last();
        // The packs list text, background and outline in that order. Normal copies the colours the
        // button was built with, so it must be read before anything recolours them; the background
        // is the same in all three states.
        colors = button.Owner.Add(new ButtonColorSwaper
        {
            Text = label,
            Background = button.Image,
            Outline = sign,
            Normal = new ColorPack(label.Color, button.Image.Color, sign.Color),
            Highlighted = new ColorPack(Palette.Amber, button.Image.Color, Palette.Amber),
            Pressed = new ColorPack(Palette.Amber, button.Image.Color, Palette.Amber),
        });
        return button;
    }
}
