using System;
using System.Numerics;
using Torvane.Engine.Graphics;
using Torvane.Engine.Maths;
using Torvane.Game.Cars.Catalogue;

namespace Torvane.Content.Cars.Catalogue;

/// <summary>
/// A paint pattern, drawn for a car 6 long, 2.5 wide and 1.5 from sill to roof; other cars stretch it.
/// </summary>
/// <param name="Top">Whether the second colour covers a place seen from above: along, and out from the middle.</param>
/// <param name="Side">The same from the side: along, and up from the sill.</param>
internal sealed record Livery(string Name, Func<float, float, bool>? Top = null, Func<float, float, bool>? Side = null)
{
    private const int TextureSize = 512; // pixels
    private const int IconSize = 128;
    private const float Length = 6f;
    private const float HalfWidth = 1.25f;
    private const float Height = 1.5f;

    private static readonly (Color First, Color Second) SwatchColors = (Color.Hex(0xE8353F), Color.Hex(0xFFF1DC));

    /// <summary>Set for a pattern that comes in its own two colours.</summary>
    public (Color First, Color Second)? Colors { get; init; }

    public Livery In(uint first, uint second) => this with { Colors = (Color.Hex(first), Color.Hex(second)) };

    public CarSkin_Pattern ToPattern(bool vip = false, bool bonus = false)
    {
        var (first, second) = Colors ?? SwatchColors;
        var texture = Top is null && Side is null ? null : Texture.Paint(Name, TextureSize, TextureSize, Cover);
        return new CarSkin_Pattern
        {
            isVIP = vip,
            isBonus = bonus,
            NoPrimaryColor = Colors is not null,
            NoSecondaryColor = Colors is not null,
            Material = new Material
            {
                Name = Name,
                Shading = Shading.Paint,
                Color = first,
                Color2 = second,
                Texture = texture,
            },
            PatternICO = Texture.Paint(Name, IconSize, IconSize, place => Swatch(place, first, second)),
        };
    }

    private Color Cover(Vector2 place)
    {
        var along = (place.X - 0.5f) * Length;
        var covered = place.Y < 0.5f
            ? Top?.Invoke(along, MathF.Abs(place.Y * 4f - 1f) * HalfWidth)
            : Side?.Invoke(along, (1f - place.Y) * 2f * Height);
        return covered == true ? Color.White : Color.Clear;
    }

    // A rounded tile of the bonnet, nose up; or of the flank if the top is bare.
    private Color Swatch(Vector2 place, Color first, Color second)
    {
        const float Corner = 0.18f;
        var covered = Top?.Invoke(float.Lerp(3f, 0.6f, place.Y), MathF.Abs(place.X * 2f - 1f) * HalfWidth)
            ?? Side?.Invoke(float.Lerp(-0.5f, 1f, place.X), 1f - place.Y);
        var outside = Vector2.Max(Vector2.Abs(place - new Vector2(0.5f)) - new Vector2(0.5f - Corner), Vector2.Zero);
        return (covered == true ? second : first).Shade(1f - place.Y * 0.22f)
            .WithAlpha(Scalar.Clamp01((Corner - outside.Length()) * IconSize));
    }
}
