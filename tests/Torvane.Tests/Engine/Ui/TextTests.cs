/*
 * Checks how labels lay out text, by building them on a canvas, running frames and measuring the
 * result. Each test spawns its canvas and lets the engine run before it reads any size, because
 * the label's box and text area are compared as laid out. The link test turns text areas into
 * canvas coordinates before it probes them, and the last test compares a label fed from a
 * character span with one given a string.
 */
namespace Torvane.Tests;

/// <summary>Text layout: alignment, wrapping, shrinking and spacing, and right-to-left text with its links.</summary>
public class TextTests
{
    [Fact]
    public void Text_aligns_wraps_shrinks_and_spaces_its_lines() => Play.Engine(game =>
    {
        // The box is far larger than the two letters, so each alignment puts the text in a clearly
        // different place.
        Label Boxed(Vector2 alignment) => Ui.Text("AB").Sized(1000, 400).Aligned(alignment);
        (Vector2 Alignment, Label Label)[] aligned =
            [.. new[] { Anchor.TopLeft, Anchor.Center, Anchor.BottomRight }.Select(at => (at, Boxed(at)))];
        var wrapped = Ui.Body("one two three four five six seven eight", 400);
        var shrunk = Ui.Text("FAR TOO WIDE FOR ITS BOX").Sized(300, 90);
        // A minimum font size of 60 stops the shrinking before the text fits 300, so this label
        // stays too wide and reports it.
        var stubborn = Ui.Text("FAR TOO WIDE FOR ITS BOX").Sized(300, 90).Doing(label => label.MinFontSize = 60);
        // Overflow is permitted here, so the text also stays wider than 300, but Overflows remains
        // false.
        var spilling = Ui.Text("FAR TOO WIDE FOR ITS BOX").Sized(300, 90).Doing(label => label.AllowOverflow = true);
        var single = Ui.Body("a\nb", 400).Doing(label => label.LineSpacing = 1);
        var doubled = Ui.Body("a\nb", 400).Doing(label => label.LineSpacing = 2);
        Ui.Canvas("Canvas", 0, [.. aligned.Select(a => a.Label), wrapped, shrunk, stubborn, spilling, single, doubled])
            .Owner.Spawn();
        game.Frames();

        foreach (var (alignment, label) in aligned)
        {
            var (box, text) = (label.Rect.Area, label.TextArea);
            // The anchor point of the text must coincide with the same point of the box, for
            // example centre on centre.
            Assert.Equal(box.At(alignment), text.At(alignment));
            Assert.True(text.Size.X is > 50 and < 200, $"{text}");
        }

        Assert.True(wrapped.ContentSize.X <= 400 && wrapped.ContentSize.Y > 3 * wrapped.FontSize);
        Assert.Equal((true, false), (shrunk.ContentSize.X <= 300, shrunk.Overflows));
        Assert.Equal((true, true), (stubborn.ContentSize.X > 300, stubborn.Overflows));
        Assert.Equal((true, false), (spilling.ContentSize.X > 300, spilling.Overflows));
        // Two lines have one gap between them, so raising the spacing from 1 to 2 adds one line
        // pitch, 1.2 times the font size.
        Assert.Equal(1.2f * single.FontSize, doubled.ContentSize.Y - single.ContentSize.Y, 0.01f);
    });

    [Fact]
    public void Right_to_left_text_reads_from_the_right_and_its_links_are_hit_there() => Play.Engine(game =>
    {
        (string Markup, string AtLeft, string AtRight)[] cases =
        [
            ("<link=first>Hello</link> and <link=last>goodbye</link>", "first", "last"),
            ("<link=first>مرحبا</link> بك في <link=last>Torvane</link>", "last", "first"),
            ("<link=first>مرحبا</link> <link=number>250</link> <link=last>جوهرة</link>", "last", "first"),
        ];
        var labels = cases.Select(c => Ui.Text(c.Markup, 90)).ToArray();
        Ui.Canvas("Canvas", 0, Ui.Column(40, labels)).Owner.Spawn();
        game.Frames();
        foreach (var (label, (markup, atLeft, atRight)) in labels.Zip(cases))
        {
            // LinkAt takes canvas points, while TextArea is in the label's own space.
            var area = label.TextArea.Transformed(label.Rect.ToCanvas);
            Assert.Equal(atLeft, label.LinkAt(area.At(new Vector2(0.02f, 0.5f))));
            Assert.Equal(atRight, label.LinkAt(area.At(new Vector2(0.98f, 0.5f))));
            // Heights within the text run from 0 to 1, so 1.6 lies outside it and must hit no
            // link.
            Assert.Null(label.LinkAt(area.At(new Vector2(0.5f, 1.6f))));
        }

        Assert.Equal("number", labels[2].LinkAt(labels[2].TextArea.Transformed(labels[2].Rect.ToCanvas).Center));
    });

    [Fact]
    public void A_counter_written_into_its_label_shows_and_lays_out_as_its_text_would_and_makes_no_string() =>
        Play.Engine(game =>
        {
            var (written, set) = (Ui.Text("", 90), Ui.Text("", 90));
            Ui.Canvas("Canvas", 0, Ui.Column(40, written, set)).Owner.Spawn();
            game.Frames();
            // The typefaces and the shaper ready themselves once, at the first text.
            written.Write("000 000 123456789<size=33> m</size>");
            Assert.True(written.ContentSize.X > 0);
            Span<char> text = stackalloc char[32];
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            // The range crosses from 000 990 to 001 010, so both digit groups change, and it ends
            // on the text given to the other label below.
            for (var metres = 990; metres <= 1010; metres++)
            {
                Assert.True(text.TryWrite($"{metres:000 000}<size=33> m</size>", out var length));
                written.Write(text[..length]);
                // The size is read with no frame in between, so laying out the new text falls
                // within the allocation count.
                Assert.True(written.ContentSize.X > 0);
            }

            // The count is closed before the string assignment and the formatted messages below,
            // which allocate themselves.
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            set.Text = "001 010<size=33> m</size>";
            Assert.Equal(
                (set.ContentSize, set.Text, "001 010 m"), (written.ContentSize, written.Text, written.PlainText));
            var width = written.ContentSize.X;
            written.Write("7");
            Assert.True(written.ContentSize.X < width / 3, $"{written.ContentSize.X} of {width}");
            Assert.Equal(0, bytes);
        });
}
