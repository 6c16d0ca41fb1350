/*
 * Compares the vertices that the UI painter emits, and the rectangles behind them, with areas
 * worked out by hand. Most checks go through Painted, which runs a frame, paints the screen and
 * wraps the vertices in a Painting. That record derives the bounding area, colours, brightness and
 * coverage from them. Since Painted moves time on, the order of the calls matters in tests of
 * animation and particles.
 */
namespace Torvane.Tests;

/// <summary>What the UI paints: rectangles and their anchors, fills and masks, button states, and particles.</summary>
public class PaintingTests
{
    [Fact]
    public void Rectangles_follow_their_anchors_pivots_turns_and_scales() => Play.Engine(_ =>
    {
        // The parent is 1000 x 500 with its centre at (100, 200): its top right corner is at (600, 450).
        (string Case, UiRect Rect, UiArea Expected)[] cases =
        [
            ("corner", Ui.Box(200, 100).At(Anchor.TopRight, -10, -20), Area(390, 330, 590, 430)),
            ("pivot off the corner", Ui.Box(200, 100).At(Anchor.TopRight).Pivoted(Anchor.Center),
                Area(500, 400, 700, 500)),
            ("stretched with margins", Ui.Box(0, 0).Stretched(50, 25), Area(-350, -25, 550, 425)),
            ("stretched along the bottom", Ui.Box(0, 80).Doing(rect =>
                (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom)),
                Area(-400, -50, 600, 30)),
            ("scaled and turned", Ui.Box(100, 50).At(0, 100).Scaled(2).Turned(90), Area(50, 200, 150, 400)),
        ];
        var parent = Ui.Box(1000, 500, cases.Select(c => c.Rect)).At(100, 200);
        Ui.Canvas("Canvas", 0, parent).Owner.Spawn();
        // For the corner case the right edge is 600 - 10 = 590 and the top 450 - 20 = 430. The
        // turned box is 200 x 100 after scaling, so a quarter turn makes it 100 wide and 200 high
        // around (100, 300).
        foreach (var (name, rect, expected) in cases)
            Assert.True(Near(expected, rect.CanvasArea), $"{name}: {rect.CanvasArea}");

        var moved = cases[0].Rect;
        moved.CanvasPoint = new Vector2(-300, -100);
        // Local points count from the parent's centre at (100, 200), so (-300, -100) becomes
        // (-400, -300).
        Assert.Equal(new Vector2(-400, -300), moved.LocalPoint);
        parent.Width = 600;
        parent.Rebuild();
        // Narrowing the parent from 1000 to 600 about its centre brings its right edge in by 200,
        // and a child anchored there moves with it.
        Assert.Equal(new Vector2(-300, -100) - new Vector2(200, 0), moved.CanvasPoint);
    });

    [Fact]
    public void Fills_masks_and_groups_shape_what_is_painted() => Play.Engine(game =>
    {
        var image = Ui.Shape(null, 400, 200, Color.White);
        var bar = Ui.Shape(Plates.Rounded(40), 400, 100, Color.White);
        var holder = Ui.Box(400, 200, image, bar).Grouped(out var group);
        Ui.Canvas("Canvas", 0, holder).Owner.Spawn();
        (string Case, Image Image, FillMode Mode, float Fill, UiArea Expected)[] cases =
        [
            ("from the left", image, FillMode.FromLeft, 0.25f, Area(-200, -100, -100, 100)),
            ("from the right", image, FillMode.FromRight, 0.25f, Area(100, -100, 200, 100)),
            ("from the bottom", image, FillMode.FromBottom, 0.5f, Area(-200, -100, 200, 0)),
            ("from the top", image, FillMode.FromTop, 0.25f, Area(-200, 50, 200, 100)),
            ("clockwise, a quarter", image, FillMode.Clockwise, 0.25f, Area(0, 0, 200, 100)),
            ("clockwise, three quarters", image, FillMode.Clockwise, 0.75f, Area(-200, -100, 200, 100)),
            ("a sliced bar shrinks", bar, FillMode.FromLeft, 0.5f, Area(-200, -50, 0, 50)),
        ];
        // One of the two images is enabled at a time, so the painted bounds belong to the case at
        // hand.
        foreach (var (name, shown, mode, fill, expected) in cases)
        {
            (image.Enabled, bar.Enabled) = (shown == image, shown == bar);
            (shown.FillMode, shown.Fill) = (mode, fill);
            Assert.True(Near(expected, Painted(game).Area), $"{name}: {Painted(game).Area}");
        }

        // Three quarters clockwise leave the quarter from nine to twelve o'clock empty.
        (image.FillMode, image.Fill, image.Enabled, bar.Enabled) = (FillMode.Clockwise, 0.75f, true, false);
        // The bounds of three quarters equal those of the full image, so a point in a filled
        // quarter and one in the empty quarter tell them apart.
        Assert.True(Painted(game).Covers(new Vector2(100, 50)) && !Painted(game).Covers(new Vector2(-100, 50)));

        (image.Fill, group.Alpha) = (1, 0.5f);
        image.Rect.Sized(800, 800);
        holder.Masked();
        // The image is now 800 x 800, but the mask cuts it to the holder's 400 x 200.
        Assert.True(Near(Area(-200, -100, 200, 100), Painted(game).Area));
        // White at half alpha comes out as 0.5 in all four channels, so the colour is multiplied
        // by the alpha. Single also fails if vertices differ in colour.
        Assert.Equal(new Vector4(0.5f), Painted(game).Colors.Single());
    });

    [Fact]
    public void A_button_swells_under_the_pointer_sinks_when_pressed_and_greys_when_not_interactable() =>
        Play.Engine(game =>
        {
            var button = Ui.Button("GO", ButtonStyle.Buy);
            Ui.Canvas("Canvas", 0, button).Owner.Spawn();
            var resting = Painted(game);
            Controls.QueuePointer(Playtest.PointerPositionOf(button));
            // Gives the swelling time to play out before it is measured.
            game.Frames(20);
            var hovered = Painted(game);
            game.Hold(Key.PointerButton);
            game.Frames(20);
            var pressed = Painted(game);
            game.Release(Key.PointerButton);
            // Moves the pointer off the button, so that hovering has no part in the greyed look.
            Controls.QueuePointer(Vector2.One);
            button.Interactable = false;
            game.Frames(20);
            var greyed = Painted(game);

            Assert.True(hovered.Area.Size.X > resting.Area.Size.X + 10);
            Assert.True(pressed.Area.Size.X < resting.Area.Size.X - 10);
            Assert.True(pressed.Brightest < resting.Brightest * 0.9f);
            Assert.True(greyed.Brightest < resting.Brightest * 0.8f);
            Assert.Equal(Plates.Button(ButtonStyle.Disabled), button.Image.OverrideSprite);
        });

    [Fact]
    public void Particles_burst_stream_and_fade_away_in_real_time() => Play.Engine(game =>
    {
        var sparks = new SceneObject("Sparks").With(new UiRect())
            .Add(new UiParticles { Burst = 10, Rate = 30, Lifetime = 1, Velocity = new Vector2(0, 100) });
        Ui.Canvas("Canvas", 0, sparks.Rect).Owner.Spawn();
        GameTime.Scale = 0;
        game.Frames();
        var risen = Painted(game).Area.Center.Y;
        // A particle is two triangles, six vertices. The burst gives 10, and the stream may add a
        // few in the frames run so far.
        Assert.InRange(Painted(game).Vertices.Length / 6, 10, 12);
        game.Seconds(0.5f);
        Assert.True(Painted(game).Area.Center.Y > risen + 30);
        sparks.Stop();
        // Longer than the lifetime of 1 s, so the last particle emitted before the stop has gone
        // too.
        game.Seconds(1.1f);
        Assert.Empty(Painted(game).Vertices);
        sparks.Play();
        game.Seconds(0.5f);
        // Playing again repeats the burst: 10 and half a second at 30 a second make about 25.
        Assert.InRange(Painted(game).Vertices.Length / 6, 20, 27);
    });

    private static UiArea Area(float left, float bottom, float right, float top) =>
        new(new Vector2(left, bottom), new Vector2(right, top));

    private static bool Near(UiArea expected, UiArea actual) =>
        Vector2.Distance(expected.Min, actual.Min) < 0.5f && Vector2.Distance(expected.Max, actual.Max) < 0.5f;

    private static Painting Painted(Playtest game)
    {
        // Changes made since the last frame need one to take effect before they are painted.
        game.Frames();
        // The array keeps the vertices of this moment, so a test can compare them after later
        // paints.
        return new Painting(new UiPainter().PaintScreen(960).Vertices.ToArray());
    }

    private sealed record Painting(UiVertex[] Vertices)
    {
        /// <summary>
        /// Folds from the extreme values inwards. With no vertices Min stays above Max, so check
        /// for emptiness through Vertices.
        /// </summary>
        public UiArea Area => new(
            Vertices.Aggregate(new Vector2(float.MaxValue), (low, vertex) => Vector2.Min(low, vertex.Position)),
            Vertices.Aggregate(new Vector2(float.MinValue), (high, vertex) => Vector2.Max(high, vertex.Position)));

        public IEnumerable<Vector4> Colors => Vertices.Select(vertex => vertex.Color).Distinct();

        /// <summary>
        /// Sums the red, green and blue of a vertex, leaving alpha out. It throws when nothing was
        /// painted.
        /// </summary>
        public float Brightest => Vertices.Max(vertex => vertex.Color.X + vertex.Color.Y + vertex.Color.Z);

        /// <summary>
        /// Takes the vertices as a plain list of triangles, three in a row to each.
        /// </summary>
        public bool Covers(Vector2 point) => Vertices.Chunk(3).Any(triangle => Inside(triangle, point));

        private static bool Inside(UiVertex[] triangle, Vector2 point)
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            var sides = new[] { Cross(a, b, point), Cross(b, c, point), Cross(c, a, point) };
            // A point is inside when it lies on the same side of all three edges. Accepting both
            // signs allows either winding, and zero counts points on an edge as inside.
            return sides.All(side => side >= 0) || sides.All(side => side <= 0);
        }

        /// <summary>
        /// Positive when the point is to the left of the line: from (0, 0) to (1, 0), the point (0,
        /// 1) gives 1.
        /// </summary>
        private static float Cross(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }
}
