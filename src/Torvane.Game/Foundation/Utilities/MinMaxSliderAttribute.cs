using System;

namespace Torvane.Game.Foundation.Utilities;

/// <summary>Marks a pair of floats as a range that must lie between two bounds.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinMaxSliderAttribute(float min = 0f, float max = 1f) : Attribute
{
    public float Min => min;

    public float Max => max;
}
