namespace Torvane.Engine.Graphics;

/// <summary>How a material is drawn.</summary>
public enum Shading
{
    /// <summary>Solid and lit. The material's colour and texture multiply every surface.</summary>
    Lit,

    /// <summary>Solid and lit. The material's colours and pattern go only on surfaces that have a coat.</summary>
    Paint,

    /// <summary>
    /// Solid and lit, with a window in each whole cell of the texture coordinates. Panes are in the second colour,
    /// and its alpha is the share of them that are lit.
    /// </summary>
    Facade,

    /// <summary>A pale see-through ghost of the object.</summary>
    Blink,

    /// <summary>Unlit, two-sided and blended by alpha: smoke, decals, text.</summary>
    Transparent,

    /// <summary>Unlit, two-sided and added to what is behind: flames, sparks, glows.</summary>
    Additive,

    /// <summary>Unlit scenery at infinity, centred on the camera and painted in the order of its faces.</summary>
    Backdrop,
}
