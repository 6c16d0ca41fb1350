using System;

namespace Torvane.Game.Tourneys;

/// <summary>The steps of the move to the on-device leaderboards that have run on this installation.</summary>
[Flags]
public enum MigrationStage
{
    None = 0,
    RecordMigrated = 1,
    NameMigrated = 2,
    WipeTourney = 4,
}
