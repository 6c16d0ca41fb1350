using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;

namespace Torvane.Content.Theme;

public static partial class Ui
{
    /// <summary>A square picture that keeps its proportions and lets the pointer through.</summary>
    public static Image Icon(Sprite? sprite, float size = 120, Color? color = null) =>
        Picture(sprite, size, size).Named("Icon").Tinted(color ?? Color.White);

    /// <summary>A picture that keeps its proportions and lets the pointer through.</summary>
    public static Image Picture(Sprite? sprite, float width, float height) =>
        Shape(sprite, width, height, Color.White).Named("Picture").Doing(image => image.KeepAspect = true);

    /// <summary>A stretched, tinted sprite, or with none a plain rectangle. It lets the pointer through.</summary>
    public static Image Shape(Sprite? sprite, float width, float height, Color color) =>
        Part("Shape", new Image { Sprite = sprite, Color = color, BlocksPointer = false }).Sized(width, height);

    /// <summary>A navy plate whose children are placed by hand.</summary>
    public static Image Plate(float width, float height, params IEnumerable<Component> children) =>
        Surface("Plate", Plates.Panel, width, height, children);

    /// <summary>A navy plate that stacks its children and is as tall as they need.</summary>
    public static Image Panel(float width, float gap, params IEnumerable<Component> children) =>
        Plate(width, 0, children).Named("Panel").InColumn(gap, padding: 80).Doing(plate => plate.Rect.FitHeight = true);

    /// <summary>A lighter plate for a row or a tile.</summary>
    public static Image Card(float width, float height, params IEnumerable<Component> children) =>
        Surface("Card", Plates.Card, width, height, children);

    /// <summary>A small plate for showing something over the 3D view.</summary>
    public static Image Chip(float width, float height, params IEnumerable<Component> children) =>
        Surface("Chip", Plates.Chip, width, height, children);

    /// <summary>A dark hollow.</summary>
    public static Image Well(float width, float height, params IEnumerable<Component> children) =>
        Surface("Well", Plates.Well, width, height, children);

    public static Image Divider(float width) => Shape(Plates.Rounded(8), width, 6, Palette.NavyLight).Named("Divider");

    /// <summary>Dims all that lies behind and takes the pointer from it.</summary>
    public static Image Backdrop(float alpha = 0.82f) => Cover(new UiGradient(
        Color.Hex(0x1B1442, alpha * 0.92f), Palette.Night.WithAlpha(Math.Min(alpha * 1.12f, 1)))).Named("Backdrop");

    /// <summary>The opaque ground of a whole screen.</summary>
    public static Image Background() => Cover(new UiGradient(Color.Hex(0x232259), Palette.Night)).Named("Background")
        .With(Glow(2000, Color.Hex(0xB0409A, 0.4f)).At(0, 420));

    /// <summary>Fills the parent with colour and takes the pointer from what lies behind.</summary>
    public static Image Cover(UiGradient colors) => Part("Cover", new Image { Gradient = colors }).Stretched();

    public static Image Glow(float size, Color color) => Icon(Plates.Glow, size, color).Named("Glow");

    /// <summary>A slowly turning sunburst to put behind a reward.</summary>
    public static Image Rays(float size, Color color) =>
        Icon(Plates.Rays, size, color).Named("Rays").Having(new IdleMotion { Spin = 14 });

    /// <summary>A small coloured pill with a word or a number, such as "NEW".</summary>
    public static Image Tag(string text, ButtonStyle style, out Label label, float height = 84) =>
        Shape(Plates.Rounded(height / 2), height, height, Color.White).Named("Tag").Tinted(style.Colors)
            .InRow(0, padding: height / 2.8f).Doing(pill => pill.Rect.FitWidth = true)
            .With(InkCaption(Text(text, height * 0.62f), style).As(out label));

    /// <summary>The red dot on the corner of a control behind which something is waiting.</summary>
    public static Image Badge(string text = "!", float size = 84) =>
        Icon(Plates.Disc, size).Named("Badge").Tinted(Palette.RedFade).Outlined(6, Palette.White)
            .With(Text(text, size * 0.7f).Within(size * 0.8f)).CenteredAt(Anchor.TopRight, -size / 5, -size / 5)
            .Pulsing(0.14f);

    /// <summary>Paper that rains over the parent for as long as it is active.</summary>
    public static UiParticles Confetti() => Part("Confetti", new UiParticles
    {
        Sprite = Sketch.Picture(46, 26, s => s.Fill(Sketch.Slab(2, 2, 42, 22, 4), Color.White)),
        Colors = [Palette.Amber, Palette.Cyan, Palette.Pink, Palette.Green, Palette.White],
        Burst = 90,
        Rate = 16,
        Lifetime = 4.5f,
        ParticleSize = new Vector2(46, 26),
        Velocity = new Vector2(0, -650),
        Scatter = 1100,
        Gravity = new Vector2(0, -620),
        Drag = 1.5f,
        Spin = 7,
    }).Sized(1800, 40).At(Anchor.Top, 0, 60);

    /// <summary>Small stars that twinkle over an area.</summary>
    public static UiParticles Sparkles(float width, float height, Color color) => Part("Sparkles", new UiParticles
    {
        Sprite = Icons.Sparkle,
        Colors = [color, Palette.White],
        Rate = 7,
        Lifetime = 1.1f,
        ParticleSize = new Vector2(56),
        Velocity = new Vector2(0, 50),
        Scatter = 40,
        Additive = true,
    }).Sized(width, height);

    private static Image Surface(string name, Sprite plate, float width, float height,
        IEnumerable<Component> children) =>
        Part(name, new Image { Sprite = plate }).Sized(width, height).With(children);
}
