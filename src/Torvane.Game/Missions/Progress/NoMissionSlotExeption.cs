using System;

namespace Torvane.Game.Missions.Progress;

/// <summary>No screen row can be given to a mission, and the rows have to be dealt out afresh.</summary>
public sealed class NoMissionSlotExeption : ApplicationException;
