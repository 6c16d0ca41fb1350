/*
 * Builds the endless window as a hidden screen and returns its controller. Build makes the visible
 * pieces first, then the root and its clips, then the controller that holds references to them,
 * and wires the buttons last, since their handlers are the controller's own methods. Place and
 * List are its helpers: they hand labels and the scroll part back through a shared array and an
 * out parameter, and List takes its rows from Slot. No names or scores are set here; the labels
 * start as dashes or empty text.
 */
using System.Linq;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Menus.EndlessWindows;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The lobby's endless window: the podium, the player's place, the group's list and the start.</summary>
internal static class EndlessScreen
{
    private const float PanelWidth = 1720;
    private const float ListWidth = EndlessWindowScroll.ContentWidth;
    /// <summary>
    /// A whole number of rows, so no row is cut at the bottom edge. The invite and the load failure
    /// panel take the same size because they share the list's box.
    /// </summary>
    private const float ListHeight = EndlessWindowScroll.VisibleRows * EndlessWindowScroll.RowHeight;

    /// <summary>
    /// Slot passes the three stripes on as an array in the order declared here, so their positions
    /// matter as well as their colours.
    /// </summary>
    private static readonly Color Stripe = Palette.Ink.WithAlpha(0.55f);
    private static readonly Color OtherStripe = Palette.Shadow.WithAlpha(0.35f);
    private static readonly Color OwnStripe = Palette.Cyan.WithAlpha(0.45f);

    public static EndlessWindow Build()
    {
        // Two labels for each of three places. Place writes them while the row is built, and the
        // spread runs the Select at once, so all six entries are set before the window takes the
        // array.
        var top = new Label[6];
        var podium = Ui.Row(30, [.. Enumerable.Range(0, 3).Select(place => Place(place, top))]);
        var place = Ui.Row(24, Ui.Caption("YOUR PLACE", 70), Ui.Text("--", 96, Palette.Amber).As(out var placeText));
        var list = List(out var scroll);
        // Lies in one box with the list and the failure panel. Both panels start hidden, so at
        // first only the list shows.
        var invite = Ui.Box(ListWidth, ListHeight,
            Ui.Column(40, Ui.Icon(Icons.Endless, 260),
                Ui.Body("Drive the endless road once, and you take your place among the players.", 1400)))
            .Named("Invite").Hidden();
        var invalid = Ui.Box(ListWidth, ListHeight,
            Ui.Column(40, Ui.Icon(Icons.NoInternet, 220),
                Ui.Body("The players could not be loaded.", 1400),
                Ui.Button("RELOAD", ButtonStyle.Quiet, icon: Icons.Restart).Sized(760, 190).As(out var reload)))
            .Named("InvalidCollection").Hidden();
        var start = Ui.Button("Start", ButtonStyle.Primary, icon: Icons.Ticket).Sized(900, 230);
        var share = Ui.IconButton("Share", Icons.Share, style: ButtonStyle.Quiet, size: 200);
        var close = Ui.IconButton("Close", Icons.Close, style: ButtonStyle.Danger, size: 160).Cancels()
            .CenteredAt(Anchor.TopRight, -90, -90);
        var panel = Ui.Panel(PanelWidth, 36,
            Ui.Title("ENDLESS", 124), podium, place,
            Ui.Box(ListWidth, ListHeight, list, invite, invalid),
            Ui.Row(40, start, share), close);
        var root = Ui.Screen("EndlessWindow", Ui.Backdrop(), panel).Grouped(out _).Hidden();

        // The hide clip needs the window and the window needs its clips. The lambda captures this
        // variable, not its value, so it may be null now but must be assigned before the clip's
        // event fires.
        EndlessWindow? built = null;
        // The event sits at the clip's full length, so the window is deactivated only once the
        // fade has reached 0; an earlier time would cut the fade short.
        var clips = root.Clips(UiClips.Show(EndlessWindow.ShowClip, root, panel),
            UiClips.New(EndlessWindow.HideClip, UiClips.HideSeconds).FadeGroup(root, 1, 0)
                .Event(UiClips.HideSeconds, () => built!.Deactivate()));
        // Sets both names at once: built for the hide clip's event, window for the handlers below.
        // The start button's label is searched for among its children, so the button must be
        // complete by now.
        var window = built = root.Owner.Add(new EndlessWindow
        {
            ScoresScroll = scroll,
            InvitePanel = invite.Owner,
            TopUsers = top,
            PlayerPlace = placeText,
            StartButton = start,
            StartButtonStateSprites = [Plates.Button(ButtonStyle.Primary), Plates.Button(ButtonStyle.Disabled)],
            StartButtonText = start.Owner.GetInChildren<Label>()!,
            InvalidCollectionPanel = invalid.Owner,
            ReloadButton = reload,
            ShareButton = share,
            Clips = clips,
        });
        var sharing = share.Owner.Add(new EndlessWindowShareButton());
        start.Does(window.RunButton);
        share.Does(sharing.Share);
        close.Does(window.CloseButton);
        reload.Does(window.Reload);
        return window;
    }

    /// <summary>
    /// Counts from 0 and shows one more: place 0 reads "1" with an amber crown and fills top[0] and
    /// top[1], while place 2 reads "3" with a white trophy and fills top[4] and top[5].
    /// </summary>
    private static UiRect Place(int place, Label[] top)
    {
        var colour = place == 0 ? Palette.Amber : Palette.White;
        return Ui.Chip(500, 230,
            Ui.Column(6, Ui.Row(12, Ui.Icon(place == 0 ? Icons.Crown : Icons.Trophy, 70, colour),
                    Ui.Text($"{place + 1}", 70, colour)),
                Ui.Text("--", 60).Within(460).As(out top[2 * place]),
                Ui.Text("--", 54, Palette.Muted).Within(460).As(out top[2 * place + 1]))).Rect;
    }

    private static UiRect List(out EndlessWindowScroll scroll)
    {
        // There are only as many slots as visible rows, however many players there are, so a slot
        // is not tied to one player.
        var slots = Ui.Column(0, [.. Enumerable.Range(0, EndlessWindowScroll.VisibleRows).Select(_ => Slot())])
            .Named("Slots").At(Anchor.Top).Untouchable();
        var loading = Ui.Caption("LOADING...", 80).Named("Loading").Hidden();
        var up = Ui.Icon(Icons.ArrowUp, 80).CenteredAt(Anchor.TopRight, -50, -50);
        var down = Ui.Icon(Icons.ArrowDown, 80).CenteredAt(Anchor.BottomRight, -50, 50);
        var view = Ui.Scroll(ListWidth, ListHeight, Ui.Box(ListWidth, 100));
        // These hang on the view itself, not in the content box given to Ui.Scroll, so they are no
        // part of what scrolls.
        view.Owner.Rect.With(slots, loading, up, down);
        scroll = view.Owner.Add(new EndlessWindowScroll
        {
            SlotsField = slots.Owner,
            ScrollRect = view,
            Loading = loading.Owner,
            Colors = [Palette.White, Palette.Dim],
            Arows = [up, down],
        });
        return view.Rect;
    }

    private static UiRect Slot()
    {
        // The stripe is 10 units lower than its slot, which leaves a gap between rows. It is also
        // 120 narrower and set to the left, which keeps the right edge free for the arrows: 80
        // wide and centred 50 in, they need 90.
        var row = Ui.Shape(Plates.Rounded(16), ListWidth - 120, EndlessWindowScroll.RowHeight - 10,
            Stripe).At(Anchor.Left, 0, 0);
        var rank = Ui.Text("", 64, Palette.Amber).Within(150).At(Anchor.Left, 30);
        var name = Ui.Text("", 64).Within(900).Aligned(Anchor.Left).Pivoted(Anchor.Left).At(Anchor.Left, 200);
        var score = Ui.Text("", 60, Palette.Muted).Within(400).At(Anchor.Right, -40);
        var slot = Ui.Box(ListWidth, EndlessWindowScroll.RowHeight, row.With(rank, name, score));
        slot.Owner.Add(new EndlessRecordSlot
        {
            Rank = rank,
            Name = name,
            Score = score,
            Background = row,
            Backgrounds = [Stripe, OtherStripe, OwnStripe],
        });
        return slot;
    }
}
