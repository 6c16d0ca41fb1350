/*
 * Builds the confirm window for the classic menus, hidden and with an empty question, and leaves
 * both the text and the answers to UIDialogMenu.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Scenes;
using Torvane.Game.Menus.Windows;

namespace Torvane.Content.Screens.Classic;

/// <summary>The classic menus' question with a confirm and a back button.</summary>
public static class ClassicDialogMenu
{
    public static Template Template { get; } = new("UI_Dialog_Menu", Build);

    private static SceneObject Build()
    {
        // Blank here; the dialog holds this label and can set its wording.
        var question = Ui.Text("", 96).Within(Ui.ContentWidth);
        var confirm = Ui.Button("YES", ButtonStyle.Danger).Sized(600, 220);
        var back = Ui.Button("NO", ButtonStyle.Quiet).Sized(600, 220);
        var window = Ui.Window("CONFIRM", question, Ui.Row(60, confirm, back).Named("Answers"));
        var dialog = window.Owner.Add(new UIDialogMenu { Text = question });
        // Closing the window counts as the answer NO: both run Back, so neither can confirm by
        // accident.
        window.ClosedBy(dialog.Back);
        confirm.Does(dialog.Confirm);
        back.Does(dialog.Back);
        return window.Hidden().Owner;
    }
}
