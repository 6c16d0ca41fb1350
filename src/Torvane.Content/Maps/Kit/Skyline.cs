/*
 * Builds one mesh of distant shapes that surrounds the origin. Row, Clouds, Stars and Beams each
 * add faces and return the same object, so calls can be chained, with Build last. Toward turns a
 * bearing and a height into a point, and faces look inward to the centre. The Tract held here
 * serves only as seeded dice, so the order of calls decides what each one draws.
 */
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Kit;

/// <summary>
/// Paints what lies beyond the fog, all round the horizon. Places are bearings and heights in degrees.
/// </summary>
internal sealed class Skyline(int seed)
{
    /// <summary>
    /// The distance of each corner from the origin, so nearness cannot tell which of two
    /// overlapping shapes is in front.
    /// </summary>
    private const float Radius = 600f;

    private readonly MeshBuilder _mesh = new();
    private readonly Tract _dice = new(seed);

    /// <summary>A row of flat-topped shapes: mesas with sloping feet, or towers with none.</summary>
    /// <param name="slope">Degrees of foot on each side for each degree of height.</param>
    public Skyline Row(Color foot, Color top, Spread width, Spread height, Spread gap, float slope)
    {
        // Width and gap must add up to more than 0, or the loop does not end. The last shape may
        // pass 180 and overlap the first.
        for (var from = -180f; from < 180f;)
        {
            var (to, tall) = (from + _dice.Range(width.Min, width.Max), _dice.Range(height.Min, height.Max));
            // With a slope of 1.5 and a height of 4, the foot reaches 6 degrees out on each side,
            // the waist is at 1.8 and the top draws in by 0.6.
            var (waist, middle, lean) = (tall * 0.45f, Color.Lerp(foot, top, 0.6f), slope * tall * 0.1f);
            // The base lies half a degree below the horizon, which leaves no slit under the shape.
            // Without a slope the foot is skipped and the wall itself starts there.
            if (slope > 0f)
                Band((from - slope * tall, to + slope * tall, -0.5f, foot), (from, to, waist, middle));
            Band(slope > 0f ? (from, to, waist, middle) : (from, to, -0.5f, foot), (from + lean, to - lean, tall, top));
            from = to + _dice.Range(gap.Min, gap.Max);
        }
        return this;
    }

    /// <summary>Long thin clouds, lit from below.</summary>
    public Skyline Clouds(int count, Color under, Color over, Spread height, float thickness)
    {
        for (var i = 0; i < count; i++)
        {
            // Half of them go where the driver looks.
            var bearing = i % 2 == 0 ? (i * 50f / count) - 25f : _dice.Range(-180f, 180f);
            var (up, reach) = (_dice.Range(height.Min, height.Max), _dice.Range(3f, 8f));
            Cloud(bearing, up, reach, thickness, under, over);
            // A smaller companion, a little higher and about half as long, breaks up the outline.
            Cloud(bearing + _dice.Range(-3f, 3f), up + thickness * 0.6f, reach * 0.55f, thickness, under, over);
        }
        return this;
    }

    public Skyline Stars(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Even stars fall within 25 degrees of straight ahead, odd ones anywhere round the
            // horizon.
            var (bearing, up) = (_dice.Range(-1f, 1f) * (i % 2 == 0 ? 25f : 180f), _dice.Range(7f, 32f));
            var (size, color) = (_dice.Range(0.07f, 0.13f), Color.White.WithAlpha(_dice.Range(0.3f, 0.9f)));
            Band((bearing, bearing + size, up, color), (bearing, bearing + size, up + size, color));
        }
        return this;
    }

    /// <summary>Searchlights that fade as they rise.</summary>
    public Skyline Beams(Color color, params float[] bearings)
    {
        foreach (var bearing in bearings)
        {
            var top = bearing + _dice.Range(-9f, 9f);
            // From 0.2 degrees wide at the foot to 2.6 at the top, where the alpha is 0.
            Band((bearing, bearing + 0.2f, 0f, color), (top - 1.3f, top + 1.3f, 26f, color.WithAlpha(0f)));
        }
        return this;
    }

    public Mesh Build() => _mesh.Build("Skyline");

    /// <summary>A flat base under a lumpy top, thinning to nothing at both ends.</summary>
    private void Cloud(float bearing, float up, float reach, float thickness, Color under, Color over)
    {
        const int Lumps = 6;
        var (from, fromTop, fromAlpha) = (bearing - reach, up, 0f);
        for (var i = 1; i <= Lumps; i++)
        {
            // One curve drives both height and opacity: 0.5 at the first step, 1 at the third, 0
            // at the last, so the top meets the base as the cloud fades out.
            var swell = float.SinPi(i / (float)Lumps);
            var (to, toTop) = (from + reach * 2f / Lumps, up + thickness * swell * _dice.Range(0.55f, 1.1f));
            // Colours follow the corners: base from, base to, top to, top from. The left pair
            // repeats the last step's right pair, so no seam shows.
            _mesh.Face(
                [Faded(under, fromAlpha), Faded(under, swell), Faded(over, swell), Faded(over, fromAlpha)],
                -Toward(from, 0f),
                [Toward(from, up), Toward(to, up), Toward(to, toTop), Toward(from, fromTop)]);
            (from, fromTop, fromAlpha) = (to, toTop, swell);
        }

        static Color Faded(Color color, float share) => color.WithAlpha(color.A * share);
    }

    /// <summary>
    /// Bearing 0 is straight along +z, and the height is negated because a negative pitch raises
    /// the point.
    /// </summary>
    private static Vector3 Toward(float bearing, float height) =>
        Quaternion.Euler(-height, bearing, 0f) * Vector3.UnitZ * Radius;

    private void Band(
        (float From, float To, float Up, Color Color) low, (float From, float To, float Up, Color Color) high) =>
        _mesh.Face(
            [low.Color, low.Color, high.Color, high.Color],
            -Toward(low.From, 0f),
            [Toward(low.From, low.Up), Toward(low.To, low.Up), Toward(high.To, high.Up), Toward(high.From, high.Up)]);
}
