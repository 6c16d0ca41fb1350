/*
 * Builds the tourney window and returns its TourneyWindow component. Build makes the sections from
 * top to bottom, adds the components that run them, and passes these to the window component,
 * which is created last. Click handlers of the tabs and the close button reach the window through
 * a local variable, so they work only after that assignment. The league pictures start with the
 * first set, gold, and the window holds the sets for the other leagues too.
 */
using System;
using System.Linq;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Tourneys.Ui;

namespace Torvane.Content.Screens.Tourney;

/// <summary>
/// The tourney window: league tabs, the top prize with the time left and the tickets, the board of the player's
/// group (or a panel that says what a league takes), the reward steps, and a race and a knockout for a ticket.
/// </summary>
internal static class TourneyScreen
{
    private const float ListWidth = TourneyScoresScroll.ContentWidth;
    /// <summary>
    /// Exactly VisibleRows rows fill the list, with no part of a row left over.
    /// </summary>
    private const float ListHeight = TourneyScoresScroll.RowHeight * TourneyScoresScroll.VisibleRows;

    public static TourneyWindow Build()
    {
        TourneyWindow window = null!;
        var band = Ui.Shape(TourneyArt.WindowPlates[0][0], 1300, 190, Color.White).At(Anchor.Top, 0, -90)
            .With(Ui.Title("TOURNEY", 130).Outlined(8, Palette.Ink).Within(1100));
        var close = Ui.IconButton("Close", Icons.Close, () => window.ClosePanel(), ButtonStyle.Danger, 150).Cancels()
            .CenteredAt(Anchor.TopRight, -Ui.Margin - 75, -185);

        var groupLabel = Ui.Text("League", 56, Palette.Amber).Within(520).Named("Group");
        // The tabs run from BRONZE to GOLD, the other way round from the league types.
        LeagueType[] order = [LeagueType.BRONZE, LeagueType.SILVER, LeagueType.GOLD];
        // The handler is given the tab's place on the screen and not the league's value: BRONZE
        // sends 0, SILVER 1 and GOLD 2.
        Button[] tabButtons = [.. order.Select((type, tab) => Tab(type, () => window.LeagueButtons(tab)))];
        var tabs = Ui.Row(40, tabButtons).At(Anchor.Top, 0, -330);
        // The one group label starts under the BRONZE tab's mark. The mark is found by name, so
        // Tab must create it before this line.
        tabButtons[0].Owner.FindChild(TourneyWindow.TabMarkName)!.WithChildren(groupLabel.Owner);

        var badge = Badge(out var ico);
        var timer = Ui.Column(4, Ui.Caption("ENDS IN", 56),
            Ui.Text("00:00:00", 96).As(out var time)).Named("Timer");
        var tickets = Ui.Counter(Icons.Ticket, out var ticketCount, 400, 140);
        var ticketsPlane = Ui.Box(400, 140, tickets.At(0, 0)).Named("TicketsPlane");
        // The clip belongs to the plane but shakes the counter inside it, so the plane keeps its
        // place in the column.
        ticketsPlane.Clips(UiClips.Shake(TourneyWindow.NoTicketsClip, tickets));
        var info = Ui.Column(30, timer, ticketsPlane).Named("Info");
        var header = Ui.Row(80, badge, info).At(Anchor.Top, 0, -640);

        // The margins leave 45 at each side of the list and 130 above and below, which is where
        // the board's two arrows go.
        var frame = Ui.Shape(TourneyArt.WindowPlates[0][1], ListWidth + 90, ListHeight + 260, Color.White)
            .Named("BoardFrame").At(Anchor.Top, 0, -1010);
        var list = Board(out var scroll);
        var panel = InfoPanel(out var infoPanel);
        // The board and the info panel are both centred in the frame, one over the other. The
        // panel starts hidden.
        frame.With(list.At(0, 0), panel.Owner.Rect.At(0, 0));

        TourneyRewardSlot[] steps = [.. Enum.GetValues<TourneyRewardSlot.TourneyRewardStep>()
            .Select(step => TourneyParts.Step(step))];
        var stepRow = Ui.Row(20, steps).At(Anchor.Top, 0, -2060);

        // Both buttons come from one helper, but each gets a component of its own, with the plate
        // for its style first and the disabled plate second.
        var race = RaceButton("RACE", ButtonStyle.Primary, out var raceParts);
        var knockout = RaceButton("KNOCKOUT", ButtonStyle.Danger, out var knockoutParts);
        var buttons = Ui.Row(40, race, knockout).At(Anchor.Bottom, 0, 200);

        var body = Ui.Screen("Body", band, tabs, header, frame, stepRow, buttons, close);
        var root = Ui.Screen(nameof(TourneyWindow), Ui.Background(), body).Grouped(out _).Hidden();
        var raceButton = race.Owner.Add(new TourneyWindowRaceButton
        {
            Text = raceParts.Caption,
            TicketObj = raceParts.Ticket,
            Sprites = [Plates.Button(ButtonStyle.Primary), Plates.Button(ButtonStyle.Disabled)],
        });
        var knockoutButton = knockout.Owner.Add(new TourneyWindowKnockoutButton
        {
            Text = knockoutParts.Caption,
            TicketObj = knockoutParts.Ticket,
            Sprites = [Plates.Button(ButtonStyle.Danger), Plates.Button(ButtonStyle.Disabled)],
        });
        race.Does(raceButton.ButtonClick);
        knockout.Does(knockoutButton.ButtonClick);
        // LeagueButtonTabs lists the tabs backwards, GOLD, SILVER, BRONZE, to match the order of
        // the sprite sets, while the tabs on the screen run the other way. The time renderer goes
        // on the label that it writes to.
        window = root.Owner.Add(new TourneyWindow
        {
            GoldLigueSprites = TourneyArt.WindowPlates[0],
            SilverLigueSprites = TourneyArt.WindowPlates[1],
            BronzeLigueSprites = TourneyArt.WindowPlates[2],
            LiguePanelImages = [band, frame],
            LeagueNumber = groupLabel,
            RewardSteps = steps,
            TourneyScoresScroll = scroll,
            TourneyAnotherLeagueInfoPanel = infoPanel,
            LeagueButtonTabs = [tabButtons[2].Owner, tabButtons[1].Owner, tabButtons[0].Owner],
            TicketsCountText = ticketCount,
            RaceButton = raceButton,
            KnockoutButton = knockoutButton,
            TourneyWindowICO = ico,
            TourneyTimeRenderer = time.Owner.Add(new TourneyTimeRenderer { Timer = time }),
        });
        // This must follow the assignment above, because window.ShowGarage needs the finished
        // object.
        root.Clips(TourneyParts.WindowClips(root, body, window.ShowGarage));
        return window;
    }

    private static Button Tab(LeagueType type, Action onClick)
    {
        // The league's numeric value picks its cup, so TourneyArt.Cups must stay in the order of
        // the LeagueType values. The value's name is the caption.
        var tab = Ui.Button($"{type}", ButtonStyle.Quiet, onClick, TourneyArt.Cups[(int)type]).Sized(520, 170);
        // An empty box below the tab serves only as a named place to hang things on.
        return tab.With(Ui.Box(520, 70).Named(TourneyWindow.TabMarkName).At(Anchor.Bottom, 0, -80));
    }

    private static Image Badge(out TourneyWindowICO ico)
    {
        // The cup stands on the left. The prize picture and the gems line share the right side,
        // the picture starting empty and the gems hidden.
        var badge = Ui.Card(860, 300,
            Ui.Glow(420, Palette.Amber.WithAlpha(0.35f)).At(Anchor.Left, -40, 0),
            Ui.Picture(TourneyArt.Cups[0], 230, 230).At(Anchor.Left, 30, 0).As(out var cup),
            Ui.Picture(null, 420, 240).At(Anchor.Right, -50, 10).As(out var prize),
            Ui.Shape(TourneyArt.SkinLabel, 200, 100, Color.White).CenteredAt(Anchor.BottomRight, -260, 40)
                .As(out var label),
            Ui.Row(14, Ui.Icon(Icons.Gems, 190), Ui.Text("GEMS", 90)).At(Anchor.Right, -60, 0).Named("GemsReward")
                .Hidden().As(out var gems)).Named("TopPrize");
        // Sprites goes by position: all the cups, then the skin label, then the special car label.
        // A new cup would shift both labels.
        ico = badge.Owner.Add(new TourneyWindowICO
        {
            ImageICO = prize,
            CupICO = cup,
            Label = label,
            Sprites = [.. TourneyArt.Cups, TourneyArt.SkinLabel, TourneyArt.SpecialCarLabel],
            Colors = TourneyArt.LeagueColors,
            GemsReward = gems.Owner,
            Pictures = TourneyArt.PictureOf,
        });
        return badge;
    }

    /// <summary>Six rows over a scroll view whose content is as tall as the board, with arrows above and below.
    /// </summary>
    private static UiRect Board(out TourneyScoresScroll board)
    {
        // The content starts as tall as the view, so there is nothing to scroll until it is made
        // taller.
        var content = Ui.Box(ListWidth, ListHeight).Named("Content");
        var view = Ui.Scroll(ListWidth, ListHeight, content);
        var slots = Ui.Box(ListWidth, ListHeight,
            [.. Enumerable.Range(0, TourneyScoresScroll.VisibleRows).Select(Row)]).Named("Slots").At(0, 0);
        var loading = Ui.Column(20, Ui.Icon(TourneyArt.Spinner, 150).Having(new IdleMotion { Spin = -240 }),
            Ui.Caption("LOADING", 60)).Named("Loading").At(0, 0).Hidden();
        // The rows are children of the view and not of its content, so scrolling does not carry
        // them away. The same few rows can then show any part of a long board.
        view.Owner.WithChildren(slots.Owner, loading.Owner);
        var up = Ui.Icon(Icons.ArrowUp, 90).At(Anchor.Top, 0, 110);
        var down = Ui.Icon(Icons.ArrowDown, 90).At(Anchor.Bottom, 0, -110);
        var root = Ui.Box(ListWidth, ListHeight, view.Rect.At(0, 0), up, down).Named("Board");
        board = root.Owner.Add(new TourneyScoresScroll
        {
            SlotsField = slots.Owner,
            ScrollRect = view,
            Loading = loading.Owner,
            Colors = [Palette.White, Palette.Dim.WithAlpha(0.4f)],
            Arows = [up, down],
        });
        // Each child of Slots must have a Button, which Row provides through Ui.Clickable. All
        // rows share one handler, which is told nothing here about which row was pressed.
        foreach (var row in slots.Owner.Children)
            row.Require<Button>().OnClick = board.Click;
        return root;
    }

    private static Image Row(int index)
    {
        var background = Ui.Shape(TourneyArt.RowsByParity[0], 0, 0, Color.White).Named("Background").Stretched(9);
        var rank = Ui.Text("", 62).Within(170).At(Anchor.Left, 40, 0);
        // Rich text is off, so tags typed into a player's name show as plain characters.
        var name = Ui.Text("", 60).Within(1000).Doing(label => (label.RichText, label.Alignment) = (false, Anchor.Left))
            .At(Anchor.Left, 240, 0);
        var score = Ui.Text("", 62, Palette.Amber).Within(300).At(Anchor.Right, -50, 0);
        // A row is 12 shorter than its share of the list and starts 6 below the share's top. That
        // leaves a gap of 12 between neighbours and 6 at both ends of the list.
        var row = Ui.Shape(Plates.Rounded(34), ListWidth - 40, TourneyScoresScroll.RowHeight - 12, Color.White)
            .Named($"Row{index}").At(Anchor.Top, 0, -index * TourneyScoresScroll.RowHeight - 6)
            .With(background, rank, name, score);
        // This gives the row the Button that Board looks for.
        Ui.Clickable(row);
        row.Owner.Add(new TourneyPlayerSlot
        {
            Type = TourneyPlayerSlot.SlotType.Tourney,
            PlayerPlace = score,
            PlayerName = name,
            PlayerPoints = rank,
            Colors = TourneyArt.RowTints,
            SlotImage = background,
            CurrentPlayerSlotSprite = TourneyArt.PlayerRows,
            SlotSpriteDefault = TourneyArt.RowsByParity,
        });
        return row;
    }

    private static Image InfoPanel(out TourneyAnotherLeagueInfoPanel panel)
    {
        // A lambda cannot capture an out parameter, so the retry button calls the panel through
        // this local, which is assigned together with the out parameter below.
        TourneyAnotherLeagueInfoPanel info = null!;
        var arrow = Ui.Icon(TourneyArt.BigArrow, 240);
        // The box around the arrow is what the panel receives as ArowAngle, so it can be turned
        // apart from the arrow image, whose sprite can change.
        var turn = Ui.Box(240, 240, arrow.At(0, 0)).Named("ArrowTurn");
        var text = Ui.Body("", 1300, 80)
            .Doing(label => (label.Color, label.Alignment) = (Palette.White, Anchor.Center));
        var retry = Ui.Button("TRY AGAIN", ButtonStyle.Ad, () => info.TryAgain(), Icons.Restart).Sized(760, 200);
        var card = Ui.Card(ListWidth, ListHeight + 120,
                Ui.Column(50, turn, text, retry).At(0, 0)).Named("InfoPanel").Hidden();
        // Only the arrow's box pops; the card around it just fades in.
        card.Clips(UiClips.New(TourneyAnotherLeagueInfoPanel.ShowClip, 0.3f).Pop(turn, 0.3f)
            .FadeGroup(card, 0, 1));
        panel = info = card.Owner.Add(new TourneyAnotherLeagueInfoPanel
        {
            Txt = text,
            Arow = arrow,
            ArowAngle = turn.Owner,
            Sprites = [TourneyArt.BigArrow, TourneyArt.Join],
            TryAgainButton = retry.Owner,
        });
        return card;
    }

    private static Button RaceButton(string caption, ButtonStyle style, out (Label Caption, SceneObject Ticket) parts)
    {
        var button = Ui.Button(caption, style).Sized(780, 230);
        var ticket = Ui.Icon(Icons.Ticket, 100).CenteredAt(Anchor.TopRight, -20, -20);
        button.With(ticket);
        // The caption is found by the name that Ui.Button gives it, so it must not be renamed
        // before this. The caller hands both parts to the button's component.
        parts = (button.Owner.RequireChild(Ui.CaptionName).Require<Label>(), ticket.Owner);
        return button;
    }
}
