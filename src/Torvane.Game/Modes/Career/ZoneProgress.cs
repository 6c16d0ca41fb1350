using System;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Career;

/// <summary>Where a zone would hear that one of its levels was completed; the zones are told otherwise.</summary>
public sealed class ZoneProgress : Component
{
    /// <exception cref="NotImplementedException">Always: nothing is done with the news yet.</exception>
    public void LevelCompliteEvent(Accident level) =>
        throw new NotImplementedException($"A zone does not take the completion of {level.Name} this way.");
}
