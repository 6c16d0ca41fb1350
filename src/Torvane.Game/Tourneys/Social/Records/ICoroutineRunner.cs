using System.Collections.Generic;
using Torvane.Engine.Routines;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>A component on which the record services run their frame-stepped work.</summary>
public interface ICoroutineRunner
{
    Routine StartCoroutine(IEnumerable<Wait> routine);

    void StopCoroutine(Routine handle);
}
