using System.Numerics;

namespace Torvane.Engine.Ui;

/// <summary>An upright rectangle given by its bottom left and top right corners.</summary>
public readonly record struct UiArea(Vector2 Min, Vector2 Max)
{
    public static readonly UiArea Everything = new(new Vector2(-1e9f), new Vector2(1e9f));

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static UiArea Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a fraction of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(UiArea other) => Contains(other.Min) && Contains(other.Max);

    public UiArea Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public UiArea Scaled(float factor) => new(Min * factor, Max * factor);

    public UiArea Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public UiArea Intersect(UiArea other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright area that holds this one after the transform.</summary>
    public UiArea Transformed(in Matrix3x2 transform)
    {
        var reach = Vector2.Abs(new Vector2(transform.M11, transform.M12) * Size.X)
            + Vector2.Abs(new Vector2(transform.M21, transform.M22) * Size.Y);
        return Around(Vector2.Transform(Center, transform), reach);
    }
}
