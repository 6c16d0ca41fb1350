namespace Torvane.Tests;

public class KitPictureTests
{
    [Theory]
    [InlineData(960)]
    [InlineData(1920)]
    public void A_screen_from_the_kit_is_drawn_whole(int height) => Play.Engine(game =>
    {
        var window = Ui.Window("WELCOME BACK",
            Ui.Tabs(Ui.ContentWidth, "DAILY", "WEEKLY", "VIP"),
            Ui.Body("مرحبًا بك في Torvane! اربح 250 جوهرة كل يوم.\n" +
                "<b>Rich</b> <color=#5CDCFF><u>text</u></color> स्वागत ยินดี 欢迎"),
            Ui.Card(Ui.ContentWidth, 200, Ui.Spread(1280, 200, Ui.Text("Sound"), Ui.Toggle("Sound", true)), Ui.Badge()),
            Ui.Spread(1300, 110, Ui.Caption("Level reward", 76), Ui.Amount(Icons.Gem, "300", out _)),
            Ui.Row(40, Ui.Bar(640, 70, Palette.AmberFade, out var bar),
                Ui.SegmentBar(640, 70, 12, Palette.Cyan, out var segments)),
            Ui.Row(40,
                Ui.Button("650", ButtonStyle.Buy, icon: Icons.Gem).Sized(480, 180),
                Ui.Button("MAX", ButtonStyle.Buy).Sized(400, 180).Doing(button => button.Interactable = false),
                Ui.Tag("NEW", ButtonStyle.Premium, out _),
                Ui.Icon(Plates.Ring, 150, Palette.Green)
                    .Doing(ring => (ring.FillMode, ring.Fill) = (FillMode.Clockwise, 0.7f))),
            Ui.Button("DOUBLE IT", ButtonStyle.Ad, icon: Icons.Ad),
            Ui.Button("NEXT", ButtonStyle.Primary));
        (bar.Fill, segments.Fill) = (0.6f, 0.5f);
        Ui.Canvas("Canvas", 0, Ui.Background(), window.ClosedBy(() => { }), Ui.Confetti(),
            Ui.Headline("COMPLETE").At(Anchor.Top, 0, -230),
            Ui.Counter(Icons.Gem, out _).At(Anchor.TopLeft, Ui.Margin, -Ui.Margin),
            Ui.IconButton("Settings", Icons.Gear).At(Anchor.TopRight, -Ui.Margin, -Ui.Margin)).Owner.Spawn();
        game.Seconds(1);
        game.CheckScreen($"kit-{height}");
    }, new PlayOptions { WindowHeight = height });

    [Fact]
    public void Every_icon_can_be_drawn() => Play.Engine(game =>
    {
        var icons = typeof(Icons).GetFields().Concat(typeof(BoosterIcons).GetFields()).Select(field =>
            Ui.Column(0, Ui.Icon((Sprite)field.GetValue(null)!, 190), Ui.Caption(field.Name, 36).Within(200)));
        Ui.Canvas("Canvas", 0, Ui.Background(), Ui.Grid(8, 20, icons)).Owner.Spawn();
        game.CheckScreen("kit-icons");
    }, PlayOptions.InWindow);
}
