using Torvane.Engine.Maths;

namespace Torvane.Game.Runs.Levels;

/// <summary>A colour grade: a curve for each channel, and a saturation.</summary>
public sealed class ColorCorrectionSetting : PostEffectSetting
{
    private static readonly Curve Straight = new((0f, 0f), (1f, 1f));

    public float saturation { get; init; } = 1f;

    public Curve redChannel { get; init; } = Straight;

    public Curve greenChannel { get; init; } = Straight;

    public Curve blueChannel { get; init; } = Straight;

    public override void Accept(IPostEffectSettingVisitor visitor) => visitor.Visit(this);
}
