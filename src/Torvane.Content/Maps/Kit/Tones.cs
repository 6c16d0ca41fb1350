using System;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Kit;

/// <summary>Writes a set of colours briefly.</summary>
internal static class Tones
{
    public static Color[] Of(params uint[] rgb) => Array.ConvertAll(rgb, one => Color.Hex(one));
}
