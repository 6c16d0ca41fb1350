/*
 * Builds small widget trees by hand inside Play.Engine, drives the progress displays with chosen
 * values, and checks the widths, texts, visibility and log lines that result. Several renderers
 * share one label or root, so an assertion has to read the element right after the call that wrote
 * it. The tables of cases run in sequence on the same widgets, so a case also proves that what the
 * previous one left behind is overwritten.
 */
namespace Torvane.Tests;

/// <summary>The progress bars and reward cells of the menus.</summary>
public sealed class ProgressWidgetTests
{
    [Fact]
    public void The_bar_hides_a_fill_of_35_or_less_and_stops_at_its_end() => Play.Engine(_ =>
    {
        var fill = Ui.Box(0, 10).At(Anchor.Left);
        var main = Ui.Box(100, 10, fill);
        var bar = main.Owner.Spawn().Add(new ProgressBarRect { Main = main, ProgressRect = fill });
        (int Current, int Target, float Width)[] cases =
            [(1, 3, 33.33f), (1, 4, 25), (2, 5, 40), (5, 4, 100), (3, 0, 0)];
        // The width is current / target of Main's 100: 2 of 5 gives 40, and 5 of 4 stops at 100. A
        // target of 0 must give an empty bar, not the result of a division by zero. At 1 of 4 the
        // width is still set to 25 although the fill is hidden.
        foreach (var (current, target, width) in cases)
        {
            bar.Show(current, target);
            Assert.Equal(width, fill.Width, 0.01f);
            Assert.Equal(width > 35, fill.Owner.ActiveSelf);
        }

        // Given a ready ratio, the bar does not cap it: 1.2 of 100 gives 120.
        bar.Show(1.2f);
        Assert.Equal(120, fill.Width, 0.01f);
    });

    [Fact]
    public void The_texts_cap_the_current_value_and_cut_decimals_down() => Play.Engine(_ =>
    {
        var label = Ui.Text("");
        var text = label.Owner.Spawn().Add(new ProgressRendererText { Progress = label });
        var percent = label.Owner.Add(new ProgressRendererPercent { Progress = label });
        var strip = label.Owner.Add(new StageBarProgressRenderer { Text = label });
        (Action Show, string Shown)[] cases =
        [
            (() => text.Show(12, 10), "10/10"),
            (() => text.Show(7.96f, 30f), "7.9/30"),
            (() => text.Show(3.25f, 2.5f), "2.5/2.5"),
            (() => percent.Show(50, 100), "50%"),
            (() => percent.Show(1, 4), "25%"),
            (() => percent.Show(9, 4), "100%"),
            (() => strip.Show(3, 10), Blocks(3, "96FFAA") + Blocks(7, "E5AB91")),
            (() => strip.Show(29, 10), Blocks(10, "96FFAA")),
            (() => strip.Show(6, 10, 2), Blocks(4, "96FFAA") + Blocks(2, "FFF900") + Blocks(4, "E5AB91")),
        ];
        // 7.96 is cut to 7.9 where rounding would give 8, and 3.25 of 2.5 is capped before it is
        // written. The strip's third argument recolours the last of the filled blocks: 6 of 10
        // with 2 gives 4 + 2 + 4.
        foreach (var (show, shown) in cases)
        {
            show();
            Assert.Equal(shown, label.Text);
        }
    });

    [Fact]
    public void A_reward_cell_without_an_icon_hides_the_icon_and_its_value() => Play.Engine(_ =>
    {
        var (description, clear, forIcon, icon) = (Ui.Text(""), Ui.Text(""), Ui.Text(""), Ui.Icon(Icons.Gem));
        var cell = Ui.Box(600, 200, description, clear, forIcon, icon).Owner.Spawn().Add(new RewardWindowCell
        {
            Description = description,
            ClearValue = clear,
            ValueForIcon = forIcon,
            Icon = icon,
        });
        cell.Show("Overtakes", "145", Icons.Gem).Show("Level", "7", null);
        Assert.Equal((false, false, true), (icon.Owner.ActiveSelf, forIcon.Owner.ActiveSelf, clear.Owner.ActiveSelf));
        // The value of a call without an icon goes to the clear label, while CurrentValue keeps
        // the 145 of the earlier call with one.
        Assert.Equal(("Level", "7", "145"), (description.Text, clear.Text, cell.CurrentValue));
    });

    [Fact]
    public void The_bars_fill_write_and_log_their_value_and_the_outlines_grow_with_theirs() => Play.Engine(game =>
    {
        var fill = Ui.Box(0, 30).At(Anchor.Left);
        var (image, label) = (Ui.Icon(Icons.Gem), Ui.Text(""));
        var root = Ui.Box(400, 30, fill, image, label).Owner.Spawn();
        var width = root.Add(new ProgressBar { Fill = fill.Rect });
        root.Add(new FillBar { Image = image }).Display(0.25f);
        root.Add(new TextBar { Text = label }).Display(0.25f);
        width.Display(0.25f);
        // The width bar scales by its parent's 400, so 0.25 gives 100.
        Assert.Equal((0.25f, "0.25", 100f), (image.Fill, label.Text, fill.Width));
        Assert.Contains("Loading: Displaying in progress bar 0.25", game.LogLines);
        Assert.Contains("Loading: mySize 400", game.LogLines);

        var (outline, outer) = (Ui.Icon(Icons.Gem), Ui.Icon(Icons.Gem));
        var filling = root.Add(new ImageFilling { Outline = outline, Outline2 = outer });
        filling.Value = 0.5f;
        // The outlines are read after a frame has run, not straight after the value is set; the
        // outer one ends up twice as wide as the inner.
        game.Frames();
        Assert.Equal((5.5f, 11f), (outline.OutlineWidth, outer.OutlineWidth));
    });

    /// <summary>
    /// The space after the square belongs to every block, the last included, and a count of 0 gives
    /// an empty string.
    /// </summary>
    private static string Blocks(int count, string color) =>
        string.Concat(Enumerable.Repeat($"<color=#{color}>█ </color>", count));
}
