/*
 * Draws a random road for a race and keeps two preferences: the number of races started and
 * whether the mode is unlocked. The road count is static and is taken from the list when the
 * component is created, so GetLevel needs OnCreated to have run before it can draw from the whole
 * list.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Modes.Levels;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Racing;

/// <summary>Chooses the road of a race or a knockout.</summary>
public sealed class RaceManager : LevelManager
{
    public const string ProgressKey = ModeProgress.RaceKey;

    private const string EnabledKey = "RaceEnabled";

    public static int TotalLevels { get; private set; } = 1;

    /// <summary>Whether the race being started is a knockout.</summary>
    public static bool IsKnockout { get => ModeState.IsKnockout; set => ModeState.IsKnockout = value; }

    /// <summary>The number of races started.</summary>
    public static int Progress => ModeProgress.Race;

    /// <summary>Whether the player has unlocked the mode.</summary>
    public static new bool Enabled => Base.Int2Bool(Preferences.GetInt(EnabledKey));

    public required LevelList RaceLevels { get; init; }

    protected override bool Race => true;

    /// <summary>
    /// The count stops at SavedRange.MostRuns: once there, the same number is written again.
    /// </summary>
    public static void AddProgress() => Preferences.SetInt(ProgressKey, Math.Min(Progress + 1, SavedRange.MostRuns));

    public static void EnableRaceMode(bool enable) => Preferences.SetInt(EnabledKey, Base.Bool2Int(enable));

    public override Accident GetLevel()
    {
        LastPlayed = GameType.Race;
        // Progress plays no part in the draw, so the same road may come up twice running.
        var index = Rng.Range(0, TotalLevels);
        Log.Info($"race: level index {index}");
        return RaceLevels.Levels[index];
    }

    protected override void OnCreated() => TotalLevels = RaceLevels.Levels.Count;
}
