using Torvane.Engine.Maths;

namespace Torvane.Engine.Ui.Painting;

/// <summary>Two colours that blend from the top of an element to its bottom.</summary>
public readonly record struct UiGradient(Color Top, Color Bottom)
{
    public static readonly UiGradient None = new(Color.White, Color.White);

    public static UiGradient operator *(UiGradient gradient, Color tint) =>
        new(gradient.Top * tint, gradient.Bottom * tint);

    public static UiGradient operator *(UiGradient a, UiGradient b) => new(a.Top * b.Top, a.Bottom * b.Bottom);

    /// <summary>The same slope, carried on above and below by a share of its height.</summary>
    public UiGradient Extended(float share)
    {
        var step = (Top.ToVector() - Bottom.ToVector()) * share;
        return new UiGradient(Color.FromVector(Top.ToVector() + step), Color.FromVector(Bottom.ToVector() - step));
    }

    public static UiGradient Flat(Color color) => new(color, color);

    /// <summary>The stretch between two heights, given as fractions from the bottom.</summary>
    public UiGradient Between(float low, float high) =>
        new(Color.Lerp(Bottom, Top, high), Color.Lerp(Bottom, Top, low));
}
