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

namespace Torvane.Content.Screens.Classic;

/// <summary>
/// The classic pause menu: a column of commands and options that slide in from the sides. In the classic main menu
/// it is the options column, without the commands of a run.
/// </summary>
public static class ClassicPauseMenu
{
    private const float ButtonWidth = 1000;
    private const float ButtonHeight = 190;
    private const float ButtonStep = 220;
    private const float LowestButtonY = 130; // each slides out by at least its width
    private const float ColumnHeight = 2200;
    private const float TitleY = 1150;

    // In a run the HUD's side panels and speed mission lie where the options column has its title: the run's title
    // goes above them, beside the pause button, and its word on leaving goes between them and the column.
    private const float PausedY = 1450;
    private const float LeaveNoteY = 960;
    private const string LeaveNote = "MAIN MENU ENDS THE RUN: WHAT IT EARNED IS NOT PAID";

    /// <summary>From the top: the name each button carries, whether it shows ON or OFF, and its look.</summary>
    private static readonly (string Name, bool Toggleable, ButtonStyle Style)[] Buttons =
    [
        ("BACK", false, ButtonStyle.Primary),
        ("MAIN MENU", false, ButtonStyle.Quiet),
        ("SOUND", true, ButtonStyle.Quiet),
        ("MUSIC", true, ButtonStyle.Quiet),
        ("POSTPROCESS", true, ButtonStyle.Quiet),
        ("SHADOWS", true, ButtonStyle.Quiet),
        ("VIEW DISTANCE", false, ButtonStyle.Quiet),
        ("RESOLUTION", false, ButtonStyle.Quiet),
        ("RESET PROGRESS", false, ButtonStyle.Danger),
    ];

    public static Template Template { get; } = new("UI_Pause_Menu", Build);

    private static SceneObject Build()
    {
        var titleLerp = ClassicParts.Slot(ClassicParts.Heading("PAUSED"), 1700, 500, out var titleSlot);
        var optionsLerp = ClassicParts.Slot(ClassicParts.Heading("OPTIONS"), 1700, 500, out var optionsSlot);
        var column = Ui.Box(0, 0, Buttons.Reverse().Select(Button)).Named("Buttons")
            .At(Anchor.Bottom, 0, 0);
        var back = Ui.IconButton("Button_Back", Icons.ArrowLeft, size: 170).Cancels()
            .CenteredAt(Anchor.TopLeft, Ui.Margin + 85, -Ui.Margin - 85);
        back.Owner.Add(new UIPositionLerp());
        var backdrop = Ui.Backdrop(0.6f).Untouchable().Hidden();
        var leaveNote = Ui.Text(LeaveNote, 50, Palette.Amber).Within(1500).Named("Leave_Note").Untouchable()
            .Hidden();
        var root = Ui.Screen("UI_Pause_Menu",
            backdrop,
            titleSlot.At(0, PausedY),
            leaveNote.At(0, LeaveNoteY),
            optionsSlot.At(0, TitleY),
            Ui.Box(ButtonWidth + 40, ColumnHeight, column).Named("Column").Masked().At(0, -120),
            back).Grouped(out var group);
        group.Alpha = 0f;
        var menu = root.Owner.Add(new UIPauseMenu
        {
            menu_title = titleLerp,
            options_title = optionsLerp,
            backdrop = backdrop.Owner,
            leave_note = leaveNote.Owner,
            ui_dialog_menu_prefab = ClassicDialogMenu.Template,
        });
        back.Does(menu.Back);
        return root.Owner;
    }

    private static Button Button((string Name, bool Toggleable, ButtonStyle Style) row, int fromBottom)
    {
        var button = Ui.Button(row.Name, row.Style).Named(row.Name).Sized(ButtonWidth, ButtonHeight)
            .At(0, LowestButtonY + fromBottom * ButtonStep);
        var caption = button.Owner.RequireChild(Ui.CaptionName).Require<Label>();
        return button.Having(new UIPauseMenuBtn
        {
            button_name = row.Name,
            toggleable = row.Toggleable,
            Lerp = button.Owner.Add(new UIPositionLerp()),
            btn_name_T = caption,
        });
    }
}
