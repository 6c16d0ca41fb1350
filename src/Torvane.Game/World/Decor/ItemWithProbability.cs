using System.Collections.Generic;
using Torvane.Game.Runs.Decor;

namespace Torvane.Game.World.Decor;

/// <summary>Items that are placed together, and the weight with which they are drawn.</summary>
public sealed record ItemWithProbability(IReadOnlyList<DecorItem> Items, float Probability = 0.5f);
