/*
 * Checks where layouts put their children, how markup turns into plain text, what the screen check
 * reports and how little a changing number costs to paint. The tests build a canvas from Ui
 * factories and spawn it. Where they change a layout they run a frame before reading it, since
 * that is when the new arrangement is expected.
 */
namespace Torvane.Tests;

/// <summary>
/// Layouts, rich text, the screen check for overflow and stray controls, and batching of running numbers.
/// </summary>
public class LayoutTests
{
    [Fact]
    public void Layouts_follow_order_and_active_state_and_leave_offsets_alone() => Play.Engine(game =>
    {
        UiRect[] cells = [Ui.Box(100, 100), Ui.Box(100, 200), Ui.Box(100, 100)];
        var column = Ui.Column(50, cells).At(Anchor.TopLeft, 10, -10);
        Ui.Canvas("Canvas", 0, column).Owner.Spawn();
        // Heights 100 + 200 + 100 and two gaps of 50 make 500.
        Assert.Equal(new Vector2(100, 500), column.Size);
        Assert.Equal(new Vector2(-840, 1140), cells[2].CanvasPoint);

        cells[2].Owner.LocalPosition += new Vector3(30, 0, 0);
        cells[2].Owner.SiblingIndex = 0;
        cells[1].Owner.SetActive(false);
        game.Frames();
        Assert.Equal(250, column.Height);
        // The cell is now first, so its centre is 50 below the column's top at 1590. Its own
        // offset of 30 across survives the new arrangement.
        Assert.Equal(new Vector2(-810, 1540), cells[2].CanvasPoint);

        var grid = Ui.Grid(2, 10, Ui.Box(100, 50), Ui.Box(100, 50), Ui.Box(100, 50).As(out var last));
        column.With(grid);
        game.Frames();
        // Two columns are 100 + 10 + 100 wide and two rows 50 + 10 + 50 high. The third box is
        // alone in its row and centred there, 25 + 5 below the middle.
        Assert.Equal((new Vector2(210, 110), new Vector2(0, -30)), (grid.Size, last.LocalPoint));
    });

    [Fact]
    public void Rich_text_nests_and_a_malformed_tag_stays_text() => Play.Engine(_ =>
    {
        (string Markup, string Plain)[] cases =
        [
            ("<color=#FF0000>a<b>b<size=33>c</size></b></color>", "abc"),
            ("<color=FFFFFF>a</color><color=#11223344>b</color>", "ab"),
            ("<color=#XYZ>a</color>", "<color=#XYZ>a</color>"),
            ("1 < 2   <> <size=big>", "1 < 2   <> <size=big>"),
        ];
        foreach (var (markup, plain) in cases)
            Assert.Equal(plain, Ui.Text(markup).PlainText);
        // Runs of spaces keep their width and are not collapsed into one.
        Assert.True(Ui.Text("a   b").ContentSize.X > Ui.Text("a b").ContentSize.X);
        Assert.Equal(Ui.Text("M", 40).ContentSize, Ui.Text("<size=40>M</size>", 200).ContentSize);
    });

    [Fact]
    public void The_screen_check_finds_overflow_and_stray_controls() => Play.Engine(game =>
    {
        const string sentence = "A sentence that is far too long for its box";
        Ui.Canvas("Canvas", 0,
            Ui.Text(sentence).Sized(700, 90).Named("Shrinks"),
            Ui.Body(sentence, 500).Named("Wraps"),
            Ui.Text(sentence).Sized(100, 90).Named("Spills"),
            Ui.Button("STRAY", ButtonStyle.Quiet).At(Anchor.Right, 100)).Owner.Spawn();
        game.Frames();
        // Each problem starts with the control's path, so the part before the first space names
        // it. Shrinks and Wraps must be absent.
        Assert.Equal(["Canvas/Spills", "Canvas/STRAY"], game.ScreenProblems().Select(problem => problem.Split(' ')[0]));
    });

    [Fact]
    public void A_running_number_draws_no_new_glyphs_and_a_screen_is_one_batch() => Play.Engine(game =>
    {
        var window = Ui.Window("TITLE", Ui.Text("0123456789").As(out var number), Ui.Button("GO", ButtonStyle.Buy));
        Ui.Canvas("Canvas", 0, window).Owner.Spawn();
        var painter = new UiPainter();
        painter.PaintScreen(960);
        // Takes the rows that the first paint filled with glyphs, digits included, so the count at
        // the end covers just the loop.
        UiAtlas.Pages[0].TakeChangedRows();
        for (var i = 0; i < 50; i++)
        {
            // Multiplying by 7919 changes the digits and the length of the number, from 0 up to
            // 388031.
            number.Text = $"{i * 7919}";
            game.Frames();
            Assert.Equal(1, painter.PaintScreen(960).Batches.Length);
        }

        Assert.Equal(0, UiAtlas.Pages[0].TakeChangedRows().Count);
    });
}
