using System.Collections.Generic;
using System.Linq;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.World.Rivals;

/// <summary>The results of the races since the rivals' skill was last weighed, oldest first.</summary>
public sealed class RivalHistory : ISaveData
{
    public List<bool> _results = [];

    public int Played => _results.Count;

    public float WinRate => (float)_results.Count(won => won) / Played;
}
