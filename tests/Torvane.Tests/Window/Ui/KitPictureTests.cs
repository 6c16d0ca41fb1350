/*
 * Builds a reward screen, a window and a sheet of icons out of the Ui factories and passes each to
 * CheckScreen under its own name. Every test runs inside Play.Engine, composes a tree under
 * Ui.Canvas and spawns the canvas's Owner before the check. Handles returned through out
 * parameters let a test set texts and fills once the tree exists. The first two tests run at two
 * window heights, which also become part of the picture's name.
 */
namespace Torvane.Tests;

/// <summary>Pictures of the widget kit's screens, windows and icons.</summary>
public class KitPictureTests
{
    [Theory]
    [InlineData(960)]
    [InlineData(1920)]
    public void A_reward_screen_from_the_kit_is_drawn_whole(int height) => Play.Engine(game =>
    {
        UiRect Line(string caption, string amount) =>
            Ui.Spread(1240, 120, Ui.Caption(caption, 78), Ui.Row(20, Ui.Text(amount, 80), Ui.Icon(Icons.Gem, 84)));
        // The lines add up to the amount below the divider: 300 + 145 + 40 = 485. The Arabic texts
        // put right-to-left script through the same layout, mixed with a Latin word and digits.
        var rewards = Ui.Panel(1400, 30,
            Line("Level reward", "300"),
            Line("Overtakes", "145"),
            Line("مكافأة المستوى", "40"),
            Ui.Divider(1240),
            Ui.Amount(Icons.Gem, "485", out _, 170),
            Ui.Body("مرحبًا بك في Torvane! اربح 250 جوهرة كل يوم.", 1240, 60).Aligned(Anchor.Center));
        Ui.Canvas("Canvas", 0,
            Ui.Background(),
            Ui.Confetti(),
            Ui.Row(30, Ui.Counter(Icons.Gem, out var gems), Ui.Counter(Icons.Ticket, out var tickets, 360))
                .At(Anchor.TopLeft, Ui.Margin, -Ui.Margin),
            Ui.IconButton("Settings", Icons.Gear).At(Anchor.TopRight, -Ui.Margin, -Ui.Margin),
            Ui.Column(0, Ui.Title("LEVEL 7", 130), Ui.Headline("COMPLETE", 300)).At(Anchor.Top, 0, -430),
            rewards.At(0, 40),
            Ui.Column(70,
                    Ui.Button("DOUBLE IT", ButtonStyle.Ad, icon: Icons.Play),
                    Ui.Button("NEXT", ButtonStyle.Primary))
                .At(Anchor.Bottom, 0, 330)).Owner.Spawn();
        (gems.Text, tickets.Text) = ("2 350", "10");
        // Game time has to pass between spawning and the check, so the picture shows the screen a
        // second into its life.
        game.Seconds(1);
        game.CheckScreen($"kit-reward-{height}");
    }, new PlayOptions { WindowHeight = height });

    [Theory]
    [InlineData(960)]
    [InlineData(1920)]
    public void A_window_from_the_kit_is_drawn_whole(int height) => Play.Engine(game =>
    {
        // The query is lazy, so cards are created when the column enumerates it, and a second
        // enumeration would create another set. Eight cards of 150 take 1200 before any gaps, more
        // than the 480 given to the scroll below, so the list overflows it.
        var rows = Enumerable.Range(1, 8).Select(i => Ui.Card(1240, 150,
            Ui.Text($"Mission {i}", 64).At(Anchor.Left, 50),
            Ui.Button("GO", ButtonStyle.Buy).Sized(220, 110).At(Anchor.Right, -30)));
        var window = Ui.Window("WELCOME BACK",
            Ui.Tabs(Ui.ContentWidth, "DAILY", "WEEKLY", "VIP"),
            Ui.Body("مرحبًا بك في Torvane! اربح 250 جوهرة كل يوم.\n" +
                "<b>Rich</b> <color=#5CDCFF><u>text</u></color>, <size=90>sizes</size>, स्वागत and ยินดี",
                Ui.ContentWidth),
            Ui.Card(Ui.ContentWidth, 200, Ui.Spread(1280, 200, Ui.Text("Sound"), Ui.Toggle("Sound", true)), Ui.Badge()),
            Ui.Input("Nick", "Your name"),
            Ui.Row(40, Ui.Bar(640, 70, Palette.AmberFade, out var bar),
                Ui.SegmentBar(640, 70, 12, Palette.Cyan, out var segments)),
            Ui.Scroll(1300, 480, Ui.Column(20, rows)),
            Ui.Row(40,
                Ui.Button("650", ButtonStyle.Buy, icon: Icons.Gem).Sized(480, 180),
                Ui.Button("MAX", ButtonStyle.Buy).Sized(400, 180).Doing(button => button.Interactable = false),
                Ui.Tag("NEW", ButtonStyle.Premium, out _),
                Ui.Icon(Plates.Ring, 150, Palette.Green)
                    .Doing(ring => (ring.FillMode, ring.Fill) = (FillMode.Clockwise, 0.7f))),
            Ui.Button("CLAIM", ButtonStyle.Primary));
        (bar.Fill, segments.Fill) = (0.6f, 0.5f);
        // The window gets an empty close handler because nothing here closes it.
        Ui.Canvas("Canvas", 0, Ui.Background(), window.ClosedBy(() => { })).Owner.Spawn();
        game.Seconds(1);
        game.CheckScreen($"kit-window-{height}");
    }, new PlayOptions { WindowHeight = height });

    [Fact]
    public void Every_icon_can_be_drawn() => Play.Engine(game =>
    {
        // Reflection picks up the public fields of both classes, so a new icon joins the sheet
        // without a change here. Each field must be static and hold a Sprite, or GetValue or the
        // cast throws.
        var icons = typeof(Icons).GetFields().Concat(typeof(BoosterIcons).GetFields()).Select(field =>
            Ui.Column(0, Ui.Icon((Sprite)field.GetValue(null)!, 190), Ui.Caption(field.Name, 36).Within(200)));
        Ui.Canvas("Canvas", 0, Ui.Background(), Ui.Grid(8, 20, icons)).Owner.Spawn();
        game.CheckScreen("kit-icons");
    }, PlayOptions.InWindow);
}
