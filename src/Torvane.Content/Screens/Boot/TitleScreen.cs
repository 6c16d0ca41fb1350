/*
 * Draws the title screen from vector paths and returns it with its loading bar. Two static
 * pictures are prepared, the scenery and the car; Scenery runs the sky, land and road methods in
 * turn, from back to front, and then darkens the foot of the picture. Build stretches the scenery
 * over the canvas, sets the car, the texts and the bar on it, and hands the bar out through
 * progress so that the caller can move it.
 */
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using Torvane.Game.Menus.Widgets;
using Torvane.Game.RaceUi.Hud.Counters;

using static Torvane.Content.Theme.Art.Sketch;

namespace Torvane.Content.Screens.Boot;

/// <summary>The title over a road that runs into the sunset, with the loading bar.</summary>
internal static class TitleScreen
{
    // The picture is 180 x 320, y down, with the horizon at 190.
    private const string FarMesas = "M0 190V172h9l3-7h15l4 9h8l5 10h9l4 6ZM118 190l5-8h9l3-9h12l3-8h17l3 6h10v19Z";
    private const string NearMesas =
        "M0 198V132l8-3h13l4 19l6 3l3 21l9 8l7 12ZM180 200V121l-9 2l-9 4l-3 24l-7 3l-4 20l-10 9l-6 9Z";

    /// <summary>
    /// Static fields are initialised in text order, so Dusk and Gold must stay above Scenery and
    /// Car, whose drawing reads them.
    /// </summary>
    private static readonly Color Dusk = Color.Hex(0x2A1B4E);
    private static readonly Color Gold = Color.Hex(0xFFD27A);

    private static readonly Sprite Scenery = Picture(180, 320, s =>
    {
        // Each layer paints over the one before: the land hides the lower part of the sun's glow,
        // and the road lies on the land.
        DrawSky(s);
        DrawLand(s);
        DrawRoad(s);
        // The fade runs from clear at 225 to full Night at 286, and the solid block begins at 285,
        // so the overlap of one unit leaves no seam.
        s.Fill("M0 225H180V286H0Z", new UiGradient(Palette.Night.WithAlpha(0f), Palette.Night))
            .Fill("M0 285H180V320H0Z", Palette.Night);
    });

    // A car from behind.
    private static readonly Sprite Car = Picture(120, 84, s => s
        .Blur(Oval(60, 73, 52, 5), Palette.Night, 3)
        .Fill(Slab(13, 52, 19, 23, 4) + Slab(88, 52, 19, 23, 4), Color.Hex(0x15121F))
        .Fill("M37 11H83L97 33H23Z", new UiGradient(Color.Hex(0xFF7A66), Color.Hex(0xD92F44)), 2)
        .Fill("M39 14H81L90 30H30Z", new UiGradient(Color.Hex(0x6A4A7E), Color.Hex(0x1C1A3C)), 1)
        .Fill(Slab(11, 25, 11, 6, 2) + Slab(98, 25, 11, 6, 2), Color.Hex(0xB3253D))
        .Fill("M20 33H100L109 42L108 63H12L11 42Z", new UiGradient(Color.Hex(0xFF5555), Color.Hex(0x9C1C3A)), 2)
        .Fill("M54 9H66L66.5 13H53.5ZM52 31H68L69 43H51Z", Color.Hex(0xFFEFD8))
        .Fill(Slab(12, 32, 96, 4, 2) + Slab(15, 43, 90, 10, 3) + Slab(26, 60, 68, 7, 2), Color.Hex(0x221A30))
        .Blur(Slab(17, 44, 28, 8, 3) + Slab(75, 44, 28, 8, 3), Palette.Red, 3)
        .Fill(Slab(19, 45.5f, 24, 5, 2) + Slab(77, 45.5f, 24, 5, 2), new UiGradient(Gold, Color.Hex(0xFF5A3C)))
        .Fill(Slab(51, 54, 18, 5, 1), Color.Hex(0xF1E6DA))
        .Line(Circle(34, 63.5f, 2.2f) + Circle(86, 63.5f, 2.2f), 1.2f, Palette.Muted));

    public static SceneObject Build(out Bar progress)
    {
        var screen = Ui.Canvas("Title", 0,
            Ui.Shape(Scenery, 0, 0, Color.White).Stretched(),
            Ui.Picture(Car, 720, 504).At(330, -760).Having(new IdleMotion { Sway = new(0, 3), Period = 0.3f }),
            Ui.Headline("TORVANE", 320).At(0, 1000),
            Ui.Text("HOLD.  OVERTAKE.  LET GO.", 76).At(0, 760),
            Ui.Column(36,
                    Ui.Caption("LOADING", 66),
                    Ui.Bar(1300, 64, Palette.AmberFade, out var fill)
                        .With(Ui.Shape(Plates.Outline(32, 5), 0, 0, Palette.NavyLight).Stretched()))
                .At(Anchor.Bottom, 0, 160));
        // The bar component sits on the fill image's own object and drives that image.
        progress = fill.Owner.Add(new FillBar { Image = fill });
        return screen.Owner;
    }

    /// <summary>
    /// The two gradients meet at 110 in the same colour and overlap by one unit, so the sky reads
    /// as one sweep from blue through pink to orange.
    /// </summary>
    private static void DrawSky(Sketch sketch) => sketch
        .Fill("M0 0H180V111H0Z", new UiGradient(Color.Hex(0x25246E), Color.Hex(0xC9528C)))
        .Fill("M0 110H180V191H0Z", new UiGradient(Color.Hex(0xC9528C), Color.Hex(0xFFB86E)))
        .Radiate(Circle(90, 168, 100), new Vector2(90, 168), 100, Gold.WithAlpha(0.85f))
        .Fill(Circle(90, 166, 27), new UiGradient(Color.Hex(0xFFF9DC), Gold));

    private static void DrawLand(Sketch sketch) => sketch
        .Fill(FarMesas, new UiGradient(Color.Hex(0xDE7473), Color.Hex(0xF29A6E)))
        .Fill("M0 190H180V320H0Z", new UiGradient(Color.Hex(0xEE9460), Color.Hex(0x5B2A55)))
        .Fill(NearMesas, new UiGradient(Color.Hex(0x7C3563), Color.Hex(0xB85560)));

    private static void DrawRoad(Sketch sketch)
    {
        // The road is 5 wide at the horizon and 250 wide at the bottom, so it runs off both sides
        // of the 180-wide picture.
        sketch.Fill("M87.5 190h5L215 320H-35Z", new UiGradient(Color.Hex(0x8A5570), Dusk))
            .Fill("M88 190L-24 320h7ZM92 190L204 320h-7Z", Color.Hex(0xFFEFD8));
        // Dashes are evenly spaced in depth, 0.42 long in steps of 0.9, and shrink towards the
        // horizon only through the division below. Depth must start above zero.
        for (var depth = 1f; depth < 40f; depth += 0.9f)
        {
            // Perspective scale is one over depth. The first dash has near = 1 and far = 1 / 1.42,
            // about 0.704, so it spans y 320 up to about 281.5 and narrows from 6 to about 4.2
            // wide.
            var (near, far) = (1 / depth, 1 / (depth + 0.42f));
            sketch.Fill(
                $"M{90 - 3 * near} {190 + 130 * near}h{6 * near}L{90 + 3 * far} {190 + 130 * far}h{-6 * far}Z",
                Palette.Amber);
        }

        // Roadside poles, far to near, so that a nearer one is drawn over those behind it.
        foreach (var scale in (float[])[0.07f, 0.12f, 0.22f, 0.45f])
        {
            // Uses the road's own scale, so the feet stand on its ground plane: at 0.45 the foot
            // is at x 15.75, y 248.5, and the pole is 94.5 tall.
            var (x, foot) = (90 - 165 * scale, 190 + 130 * scale);
            // The second stroke is the crossbar, a little below the top and reaching equally far
            // to both sides.
            sketch.Line($"M{x} {foot}v{-210 * scale}m{-20 * scale} {18 * scale}h{40 * scale}", 5 * scale, Dusk);
        }
    }
}
