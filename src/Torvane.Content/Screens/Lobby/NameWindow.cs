/*
 * Builds the nickname window and ties it to a PlayerSetting_Panel. Build lays out the widgets
 * first and catches the ones the panel works with through As(out ...), then adds the panel to the
 * window's own object. Closing, clips and the save button come last, because their callbacks call
 * that panel.
 */
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Menus.Settings;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The window in which the player types a nickname.</summary>
internal static class NameWindow
{
    private const float FieldWidth = 1300;
    private const float FieldHeight = 180;

    public static PlayerSetting_Panel Build()
    {
        // The window starts hidden, and the panel's show clip brings it up. The input field is
        // capped at PlayerStats.LongestNickName.
        var window = Ui.Window("YOUR NAME",
            Ui.Body("Letters, digits and the underscore."),
            Ui.Box(FieldWidth, FieldHeight,
                Ui.Shape(Plates.Halo, 0, 0, Palette.Red.WithAlpha(0.55f)).Stretched().Pulsing(0.03f).As(out var glow),
                Ui.Input("NameField", "Type a name", FieldWidth, PlayerStats.LongestNickName).As(out var field),
                Ui.Shape(Plates.Outline(40, 8), 0, 0, Color.White).Stretched().As(out var edge),
                Ui.Text("", 62).CenteredAt(Anchor.Bottom, 0, -56).As(out var validity)),
            Ui.Space(36),
            Ui.Button("SAVE", ButtonStyle.Primary).As(out var save)).Named("NameWindow").Hidden();
        var panel = window.Owner.Add(new PlayerSetting_Panel
        {
            NickNameField = field,
            NickField_Glow = glow.Owner,
            InputFieldBackground = edge,
            ValidityText = validity,
        });
        // Dismissing the window closes the panel without saving; the SAVE button is the path that
        // passes save: true. EventAfterClose runs when the hide clip has finished.
        window.ClosedBy(() => panel.ClosePanel(save: false)).Clips(
            UiClips.Show(PlayerSetting_Panel.ShowClip, window, window.Panel),
            UiClips.Hide(PlayerSetting_Panel.HideClip, window, window.Panel).AtEnd(panel.EventAfterClose));
        save.Does(() => panel.ClosePanel(save: true));
        return panel;
    }
}
