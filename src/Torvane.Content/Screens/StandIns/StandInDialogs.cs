/*
 * Builds the store and notice dialogs. Each method makes its window, passes it to Dialog for the
 * canvas and the StandInDialog component, and then binds its buttons, because they answer through
 * that component.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Platform.Local;

namespace Torvane.Content.Screens.StandIns;

/// <summary>The cards that stand in for a phone's store sheet and share sheet.</summary>
internal static class StandInDialogs
{
    private const int Order = 950;

    public static SceneObject Store()
    {
        // The title is empty here and is handed to StandInDialog as a label, as is the price,
        // which takes the message's part.
        var window = Ui.Window("",
            Ui.Tag("TEST STORE", ButtonStyle.Ad, out _, 100),
            Ui.Headline("", 170).As(out var price),
            Ui.Body("This store stands in for a real one.\nNo money is charged."),
            Ui.Button("CONFIRM", ButtonStyle.Buy).As(out var confirm),
            Ui.TextButton("CANCEL").As(out var cancel));
        var dialog = Dialog(window, price);
        confirm.Does(() => dialog.Answer(true));
        cancel.Does(() => dialog.Answer(false));
        return dialog.Owner;
    }

    public static SceneObject Notice()
    {
        // Rich text is off so that a message containing tags is shown as written.
        var window = Ui.Window("",
            Ui.Body("").Doing(label => label.RichText = false).As(out var message),
            Ui.Button("OK", ButtonStyle.Primary).As(out var confirm));
        var dialog = Dialog(window, message);
        confirm.Does(() => dialog.Answer(true));
        return dialog.Owner;
    }

    private static StandInDialog Dialog(WindowFrame window, Label message)
    {
        var dialog = Ui.Canvas("Dialog", Order, window).Owner
            .Add(new StandInDialog { Title = window.Title, Message = message });
        // Closing the window counts as a refusal, even for a notice, where only OK answers true.
        window.ClosedBy(() => dialog.Answer(false)).Animated().PlayOnEnable = true;
        return dialog;
    }
}
