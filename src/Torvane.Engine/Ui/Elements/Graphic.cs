using Torvane.Engine.Graphics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Painting;

namespace Torvane.Engine.Ui.Elements;

/// <summary>Something visible that fills an element's rectangle.</summary>
public abstract class Graphic : Component, IFadeable, ITintable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Multiplies <see cref="Color"/> from top to bottom.</summary>
    public UiGradient Gradient { get; set; } = UiGradient.None;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Whether the pointer stops here, even where the colour is clear.</summary>
    public bool BlocksPointer { get; set; }

    public abstract void Paint(UiPainter painter);

    /// <summary>An outline or a shadow fades with the graphic.</summary>
    protected UiGradient Faded(Color color) => UiGradient.Flat(color with { A = color.A * Color.A });
}
