/*
 * Bakes three colour curves into a texture 256 texels wide and one high, so that a shader can look
 * up a graded level instead of evaluating curves.
 */
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Maths;

namespace Torvane.Desktop.Rendering.Passes;

/// <summary>A camera's colour curves as a strip of texels, painted again only when the curves are others.</summary>
internal sealed class CurveTable
{
    private const int Levels = 256;

    private (Curve? Red, Curve? Green, Curve? Blue) _curves;
    private Texture? _table;

    public Texture For(ColorCorrectionCurves grading)
    {
        var curves = (grading.RedChannel, grading.GreenChannel, grading.BlueChannel);
        if (_table is null || curves != _curves)
        {
            // Stored before painting, because `Graded` reads the curves from this field.
            _curves = curves;
            _table = Texture.Paint("Colour curves", Levels, 1, place => Graded(place.X));
        }
        return _table;
    }

    /// <summary>
    /// A channel without a curve keeps its level: 0.5 stays 0.5.
    /// </summary>
    private Color Graded(float level) => new(
        _curves.Red?.Evaluate(level) ?? level,
        _curves.Green?.Evaluate(level) ?? level,
        _curves.Blue?.Evaluate(level) ?? level);
}
