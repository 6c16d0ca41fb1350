/*
 * Works out, once and in the constructor, the factors by which a career level's traffic and timer
 * grow. Bonus levels and the cyber, endless, heist and race modes keep factors of 1 and at most
 * log a line. Other levels go through Rate, which adds the loop's share, then the boss share, and
 * derives the timer from the sum.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

namespace Torvane.Game.World.Traffic;

/// <summary>How much thicker a career level's traffic is on later loops and on boss levels.</summary>
public sealed class LevelProgression
{
    public LevelProgression(Accident accident)
    {
        if (accident.LevelType == LevelType.Bonus)
            LogOutsideMenu("LevelProgression: id belongs to bonus levels. The default value will be returned");
        else if (LevelManager.IsCyber || LevelManager.IsEndless || LevelManager.IsHeist || LevelManager.IsRace)
            LogOutsideMenu("LevelProgression: GameMode do not controlled by level progression");
        else
            Rate(accident.ID);
    }

    public static bool IsMenu => SceneLoader.ActiveIndex == LevelNames.MenuScene;

    public float DensityCoefficient { get; private set; } = 1f;
    public bool IsBossLevel { get; private set; }
    public int BossLevelNumber { get; private set; }

    /// <summary>Scales the timer, so that thicker traffic comes with more time.</summary>
    public float TimerCoefficient { get; private set; } = 1f;

    private static void LogOutsideMenu(string message)
    {
        if (!IsMenu)
            Log.Info(message);
    }

    private void Rate(int id)
    {
        // Loop 3 at 0.1 a loop with a maximum of 0.25 adds 0.25, not 0.3.
        DensityCoefficient += MathF.Min(
            ModeProgress.CareerLoop * FirebaseParameters.LoopDensityIncrement,
            FirebaseParameters.MaxLoopDensityIncrement);
        var frequency = FirebaseParameters.PoliceLevelFrequency;
        var place = id - LevelSequenceOffsetCalculator.GetOffset() + 1;
        // With a frequency of 5, place 10 is boss level 2. Testing place >= frequency also rules
        // out 0 and negative places, whose remainder can be 0.
        IsBossLevel = FirebaseParameters.EnablePolice && frequency > 0 && place >= frequency && place % frequency == 0;
        if (IsBossLevel)
        {
            BossLevelNumber = place / frequency;
            DensityCoefficient += FirebaseParameters.ChallengeLevelDensityIncrement * BossLevelNumber;
        }

        // The floor of 1 means that a small time coefficient cannot shorten the timer.
        TimerCoefficient = MathF.Max(DensityCoefficient * FirebaseParameters.BombLevelTimeCoefficient, 1f);
    }
}
