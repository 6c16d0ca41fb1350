using Torvane.Engine.Maths;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Modes.Racing;
using Torvane.Game.Modes.Rivals;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.Loading.Modes;

/// <summary>Picks the opponents that a search pretends to find.</summary>
public static class RivalDraw
{
    private const int AnonymousPercent = 10;

    /// <summary>How hard the next race should be, by the player's recent results.</summary>
    public static float Difficulty =>
        new RivalDifficult(FirebaseParameters.RaceDifficultCycle, FirebaseParameters.RaceDifficultStep).GetDifficult();

    /// <summary>A profile that is not in this race yet, as long as the list holds one.</summary>
    public static RaceModeEnemy GetRandomRival(RaceMode_EnemyList profiles)
    {
        profiles.enemy.AddRange(TourneyRivals.Kept?.Invoke().enemy ?? []);
        var fresh = profiles.enemy.FindAll(profile => !ObjectsPool.RivalsList.Contains(profile));
        var rival = Rng.Pick(fresh.Count > 0 ? fresh : profiles.enemy);
        if (Rng.Range(0, 100) < AnonymousPercent)
            rival.SetName($"Player{Rng.Range(1000, 1_000_001)}");
        return rival;
    }

    /// <summary>Draws a rival into the coming race, in the colour of its slot.</summary>
    public static RaceModeEnemy Enter(RaceMode_EnemyList profiles, int slot, float skill)
    {
        var rival = GetRandomRival(profiles);
        rival.SetColor(slot);
        rival.SetSkill(skill);

        // Profiles come back race after race: a finish of an earlier race must not keep this one in the race.
        rival.RaceWinner = false;
        ObjectsPool.RivalsList.Add(rival);
        return rival;
    }
}
