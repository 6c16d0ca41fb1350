using System.Collections.Generic;
using System.Linq;
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Modes.Finish;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;
using Torvane.Game.World.Rivals;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Racing;

/// <summary>A race against rivals: the start, the rivals' skill and the tourney points.</summary>
public class RaceGame : GameShortRunsWithoutProgress
{
    /// <summary>The metres at the start in which the cars keep their lanes.</summary>
    public const int DragRaceDistance = ModeState.DragRaceDistance;

    private const float DragLineUpSeconds = 2f;
    private const float RevvingSeconds = 1f;

    /// <summary>A drag race or a knockout.</summary>
    public enum RaceType
    {
        OneRival = 0,
        ThreeRivals = 1,
    }

    /// <summary>The skill of the race's first rival; 0 until a race has been run.</summary>
    public static float Difficult { get => ModeState.RaceDifficulty; private set => ModeState.RaceDifficulty = value; }

    public static RaceType Type { get; private set; }

    /// <summary>The tourney points of a race.</summary>
    public static int GetRaceScore(GameType type, GameResult result)
    {
        float points = FirebaseParameters.TourneyRaceScore;
        if (type is not (GameType.Race or GameType.RaceKnockout))
            return Scalar.RoundToInt(points);

        points += crazyOvertakeCount * FirebaseParameters.TourneyOvertakeScore;
        if (!IsSecondChanceUsed)
            points += points * FirebaseParameters.TourneyRespawnBonus;
        if (!IsDamaged)
            points += points * FirebaseParameters.TourneyHealthBonus;
        return Scalar.RoundToInt(type == GameType.RaceKnockout ? points * GetKnockoutResultMultiple(result) : points);
    }

    /// <summary>The share of a race's points that a knockout place earns; 0 if the remote text has none.</summary>
    public static float GetKnockoutResultMultiple(GameResult result)
    {
        var place = Array.IndexOf([GameResult.KnockThirdPlace, GameResult.KnockSecondPlace, GameResult.Win], result);
        var text = FirebaseParameters.KnockOutTourneyPointsMultiple.Split('*').ElementAtOrDefault(place);
        return int.TryParse(text, out var percent) ? percent * 0.01f : 0f;
    }

    public override void Initialize()
    {
        Type = ObjectsPool.RivalsList.Count > 1 ? RaceType.ThreeRivals : RaceType.OneRival;
        base.Initialize();
        Owner.Add<LineKeeper>().Keep(DragRaceDistance);
        RegisterDifficultService();
        RaceManager.AddProgress();
    }

    /// <summary>A race is counted when it starts.</summary>
    protected override void MakeProgress(PlayerStats.SaveScope payment)
    {
    }

    protected override IEnumerable<Wait> CarControlDelay()
    {
        if (!player_alive)
            yield break;

        control_allowed = false;
        shortRunsStartDelay = true;
        yield return Wait.FrameEnd;
        RaceStartupMinigame? minigame = null;
        if (Type == RaceType.ThreeRivals)
            Hud.KnockoutInfoPanel.Startup();
        else
        {
            yield return Wait.Seconds(DragLineUpSeconds);
            minigame = StartMinigame();
            yield return Wait.Seconds(RevvingSeconds);

            // The launch holds the brakes of every car while the player revs.
            control_allowed = true;
        }

        yield return Countdown();
        minigame?.End();
        control_allowed = true;
        shortRunsStartDelay = false;
    }

    /// <summary>Puts the launch on the screen, with the yellow window higher for a faster car.</summary>
    private RaceStartupMinigame? StartMinigame()
    {
        if (Hud.RaceStartupMinigame is not { } minigame)
            return null;

        var car = Registry.GetPlayerCarProps();
        var speed = car.base_speed + car.speedUP;
        var mass = (int)Registry.CarPlayer.Require<Body>().Mass;
        minigame.Begin(speed, mass, new ColorZoneRPMRange(0.5f + 0.005f * speed, 0.75f + 0.005f * speed));
        return minigame;
    }

    private void RegisterDifficultService()
    {
        var difficulty =
            new RivalDifficult(FirebaseParameters.RaceDifficultCycle, FirebaseParameters.RaceDifficultStep);
        RaceWon += _ => difficulty.Win();
        RaceLost += _ => difficulty.Lose();
        Difficult = ObjectsPool.RivalsList[0].Skill;
        Log.Info($"opponent skill rating {Difficult} unclamped {Difficult}");
    }
}
