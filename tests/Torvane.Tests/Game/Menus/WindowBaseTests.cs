/*
 * Exercises the shared bases of dialogs, menus, end windows and notices on objects built by hand,
 * without loading the game. A list of calls records which callbacks ran and in what order, and the
 * two small classes at the end fill in the abstract members so that the bases can be created. The
 * notice is checked by timing: it is shown twice and looked at between the moments when either
 * showing could end.
 */
namespace Torvane.Tests;

/// <summary>The bases of menus and windows, and a notice shown again while it stays.</summary>
public sealed class WindowBaseTests
{
    [Fact]
    public void The_menu_and_window_bases_run_what_they_are_given_in_order() => Play.Engine(game =>
    {
        var calls = new List<string>();
        var dialog = new SceneObject("Dialog").Spawn().Add(new UIDialogMenu { Text = Ui.Text("") });
        dialog.Configurate("Reset Progress?", () => calls.Add("confirm"), () => calls.Add("back")).MenuToggle(true);
        dialog.Confirm();
        // Configuring again replaces both callbacks, and null is accepted for them: the list must
        // still hold the two earlier calls and no more.
        dialog.Configurate("", null, null).Confirm();
        Assert.Equal(["confirm", "back"], calls);
        Assert.False(dialog.MenuEnabled);

        var menu = new SceneObject("Menu").Spawn().Add(new CountingMenu());
        menu.MenuToggle(true);
        // Opening a menu that is already open runs Open again instead of being ignored.
        menu.MenuToggle(true);
        Assert.Equal(2, menu.Openings);

        var element = Ui.Box(100, 100).Owner.Add(new UIPositionLerp());
        var frame = Ui.Box(300, 300, element.Rect).Owner.Spawn()
            .Add(new ElementAppearance { Side = ElementAppearance.AppearanceSide.Down, Element = element });
        var next = Ui.Button("NEXT", ButtonStyle.Primary);
        var window = new SceneObject("Window").Spawn()
            .Add(new EndWindow { NextButton = next, NextElementAppearance = frame });
        window.SetButtonAction(() => calls.Add("first"));
        window.SetButtonAction(() => calls.Add("second"));
        next.Invoke();
        // The last entry is compared, so the action set latest must be the one that ran last.
        Assert.Equal("second", calls[^1]);

        window.PlayWhooshSound(1f);
        Assert.Contains("Play Whoosh", game.LogLines);
    });

    [Fact]
    public void A_notice_shown_again_while_it_stays_is_seen_in_full_once_more() => Play.Engine(game =>
    {
        var plate = Ui.Box(600, 200).Grouped(out var group);
        var notice = new SceneObject("Notice").Spawn()
            .Add(new SidePanel { CanvasGroup = group, Notice = plate.Clips(), AnimationName = "Slide" });
        // The clip's name has to match the panel's AnimationName.
        plate.Owner.Require<ClipPlayer>().Add(UiClips.New("Slide", 0.2f));
        notice.Show();
        game.Seconds(1.2f);
        Assert.Equal(1f, group.Alpha);

        notice.Show();
        // This is 2.6 seconds after the first showing but 1.4 after the second. If the first one's
        // timer were still running it could hide the notice here; it must be gone only by 2.9
        // seconds after the second.
        game.Seconds(1.4f);
        Assert.True(plate.Owner.ActiveSelf && group.Alpha >= 1f);
        game.Seconds(1.5f);
        Assert.False(plate.Owner.ActiveSelf);
    });

    private sealed class CountingMenu : UIMenu
    {
        public int Openings { get; private set; }

        protected override void Open() => Openings++;

        protected override void Close() { }
    }

    private sealed class EndWindow : FinalWindow
    {
        protected override WindowType WindowType => WindowType.ResultWindow;

        /// <summary>
        /// With no elements to bring in, the window has nothing to wait for.
        /// </summary>
        protected override IEnumerable<Wait> ElementsVisibility(bool state) => [];
    }
}
