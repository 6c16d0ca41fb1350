/*
 * Picks the sentence that sums up a rescue job for the result window. GetResultStatus looks for a
 * condition that rewards a new job and lets WithUnlock or WithoutUnlock choose, depending on
 * whether there is one. Both test their cases in order and the first match wins, so moving a case
 * changes the text. They share Awaiting and Harmed for the common lines, and return null when no
 * case fits, which GetResultStatus logs and turns into "ERROR".
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.Runs;

namespace Torvane.Game.RaceUi.EndWindows.Rescue;

/// <summary>The line that the result window of a rescue job opens with.</summary>
public sealed partial class FinalWindows : Component
{
    /// <summary>
    /// Zero takes the singular too: 0 and 1 give "patient", 2 gives "patients".
    /// </summary>
    public static string GetCorrectPatientForm(int count) => count < 2 ? "patient" : "patients";

    /// <param name="all">Every condition of the job, in its order.</param>
    /// <param name="met">The conditions met in this run.</param>
    public static string GetResultStatus(IReadOnlyList<JobConditions> all, IReadOnlyList<JobConditions> met,
        Zone zone, Accident level, bool isFinish, bool isPerfect)
    {
        var saved = met.Count;
        var open = saved + all.Index().Count(pair => zone.CanReciveReward(level, pair.Index));
        // Only the first such condition in the job's order is used. With none, the default pair
        // has a null Item, which the next statement tests.
        var unlocking = all.Index().FirstOrDefault(pair => OpensAJob(pair.Item));
        var text = unlocking.Item is null
            ? WithoutUnlock(open, isFinish, isPerfect)
            : WithUnlock(unlocking.Index, met.Count(OpensAJob), zone.CanReciveReward(level, unlocking.Index),
                open, isFinish, isPerfect);
        if (text is not null)
            return text;

        Log.Error($"isFinish={isFinish} isPerfect={isPerfect} unsavedPatient={open} savedPatientNow={saved}");
        return "ERROR";
    }

    private static bool OpensAJob(JobConditions condition) => condition.Rewards.Any(reward => reward is RewardNewJob);

    private static string? WithUnlock(int index, int unlockMet, bool canGet, int open, bool isFinish, bool isPerfect)
    {
        // The index counts from 0, so a condition at index 2 reads "Rescue 3 patients".
        if (unlockMet == 0 && !canGet)
            return $"There is another accident! We need you! Rescue {index + 1} {GetCorrectPatientForm(index + 1)} " +
                "and go there, quick!";
        if (unlockMet > 0 && isFinish)
            return "Good job, but no time to rest. There is another accident! We need you!";
        if (open > 0 && canGet)
            return Awaiting(open, isFinish);
        if (open == 0 && canGet && !isPerfect)
            return Harmed(isFinish);
        return isFinish && isPerfect ? "Patients rescued and happy. Your work is done here. Get a bonus." : null;
    }

    private static string? WithoutUnlock(int open, bool isFinish, bool isPerfect)
    {
        // Waiting patients outrank harm done: the harm line appears only when open is 0.
        if (open > 0)
            return Awaiting(open, isFinish);
        if (!isPerfect)
            return Harmed(isFinish);
        return isFinish ? "Work is done. This is last crash reports alert in the area." : null;
    }

    /// <summary>
    /// Callers pass only counts above 0. One patient has its own wording; (true, 3) gives "There
    /// are still 3 patients need your help".
    /// </summary>
    private static string Awaiting(int open, bool isFinish) => (isFinish, open) switch
    {
        (false, 1) => "The patient awaits your help",
        (false, _) => $"{open} patient awaits your help",
        (true, 1) => "Great, another rescued life! And another patient needs your help",
        (true, _) => $"Great, another rescued life! There are still {open} patients need your help",
    };

    /// <summary>
    /// Both callers reach this only when isPerfect is false; isFinish merely chooses the tone.
    /// </summary>
    private static string Harmed(bool isFinish) => isFinish
        ? "Please deal no harm to patients on the way. We don’t want lawyer problems"
        : "All you had to do was make no harm to patients…";
}
