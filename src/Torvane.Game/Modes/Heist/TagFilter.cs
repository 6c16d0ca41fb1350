using System.Collections.Generic;
using System.Linq;

namespace Torvane.Game.Modes.Heist;

/// <summary>The tags that an impact receiver ignores.</summary>
public sealed record TagFilter(IReadOnlyList<string> IgnorTags)
{
    public bool Fit(string tag) => !IgnorTags.Contains(tag);
}
