namespace Torvane.Engine.Maths;

/// <summary>A function drawn through keys in rising order, straight between them and flat beyond them.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    /// <summary>Where the last key lies.</summary>
    public float End => keys[^1].At;

    public float Evaluate(float at)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (at < to.At)
                return Scalar.Lerp(from.Value, to.Value, Scalar.InverseLerp(from.At, to.At, at));
        }

        return keys[^1].Value;
    }
}
