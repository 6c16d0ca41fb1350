/*
 * Covers the rules around a rescue job: what a zone saves and loads, how the level list scrolls,
 * and which text, time, colour and order the result windows show. Most of it calls static helpers
 * of FinalWindows and ResultWindow with hand-made patients and zones. The status text depends on
 * which patients were saved, on whether a patient's reward opens another job and is still to be
 * had, and on how the run ended.
 */
namespace Torvane.Tests;

/// <summary>Zones of the short-runs map, and the texts with which a rescue job ends.</summary>
public sealed class RescueJobTests
{
    /// <summary>
    /// Shared by the status tests; a zone records rewards under this ID together with the patient's
    /// index.
    /// </summary>
    private static readonly Accident Level = new() { ID = 4 };

    [Fact]
    public void A_zone_keeps_its_record_in_its_own_file_and_opens_its_first_level_on_loading() => Play.Engine(game =>
    {
        var zone = new Zone { Name = "Harbour", FirstOpenId = 1 };
        // The first call opens the level and returns true; the repeat returns false and adds no
        // second entry, so the saved list holds 0 once.
        Assert.Equal((true, false), (zone.OpenID(0), zone.OpenID(0)));
        zone.OpenID(3);
        zone.CompliteLevel(new Accident { ID = 0 });
        zone.ReciveReward(new Accident { ID = 0 }, 1);
        zone.Open();
        zone.Save();

        var saved = File.ReadAllText(Path.Combine(HomeFolder.Saves, "ZoneData_Harbour.json"));
        // The saved text is compared whole, so renaming or reordering a saved field, odd spellings
        // included, fails here.
        Assert.Equal("""{"_progress":2,"_isOpen":true,"_ids":[0,3],"_idsComplited":[0],"_idsPerfect":[],"""
            + "\"_patientReduced\":[{\"ID\":0,\"Index\":1}]}", saved);

        var again = new Zone { Name = "Harbour", FirstOpenId = 1 };
        again.Load();
        // FirstOpenId 1 is not among the saved 0 and 3, so loading adds it at the end.
        Assert.Equal([0, 3, 1], again.OpenedIDs);
        Assert.True(again.IsOpen && again.IsComplited(new Accident { ID = 0 }));
        // Only the reward of patient 1 was taken, so patient 0 of the same level can still give
        // one.
        Assert.Equal((false, true), (again.CanReciveReward(new Accident { ID = 0 }, 1),
            again.CanReciveReward(new Accident { ID = 0 }, 0)));

        // No record was saved under this name: loading then opens the first level but leaves the
        // zone itself closed.
        var fresh = new Zone { Name = "Nowhere", FirstOpenId = 2 };
        fresh.Load();
        Assert.Equal([2], fresh.OpenedIDs);
        Assert.False(fresh.IsOpen);
    });

    [Fact]
    public void A_level_list_scrolls_the_button_of_the_progress_to_the_middle_of_the_view_two_levels_up()
    {
        var view = Ui.Box(800, 1000).Owner;
        var mask = new SceneObject("Mask");
        // The mask stands between view and list because the setter takes the view's height from
        // two parents up; without it another object would be measured.
        mask.SetParent(view);
        var list = new SceneObject("List");
        list.SetParent(mask);
        var content = Ui.Box(800, 3000);
        var buttons = new[] { -500f, 200f }.Select(y => new SceneObject("Level") { LocalPosition = new(0f, y, 0f) });
        var setter = list.Add(new LevelListPositionSetter { content = content });

        setter.Set(1, [.. buttons]);
        // Button 1 sits at 200 and half of the 1000 high view is 500, so the content moves to −200
        // − 500 = −700.
        Assert.Equal(new Vector3(0f, -700f, 0f), content.Owner.LocalPosition);
    }

    /// <summary>
    /// The call to another accident appears when the unlocking patient has just been saved or had
    /// its reward taken before; otherwise the text counts who still needs help. A finished run gets
    /// a different wording from an unfinished one.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false,
        "There is another accident! We need you! Rescue 2 patients and go there, quick!")]
    [InlineData(true, true, false, true, "Good job, but no time to rest. There is another accident! We need you!")]
    [InlineData(false, true, true, false, "3 patient awaits your help")]
    [InlineData(false, true, true, true, "Great, another rescued life! There are still 3 patients need your help")]
    public void A_job_with_a_patient_who_opens_another_job_points_there(
        bool unlockerSaved, bool canGet, bool firstSaved, bool isFinish, string status)
    {
        var (first, unlocker) = (Patient(), new JobConditions(new Patient(100), [new RewardNewJob(7)]));
        var zone = new Zone { Name = "Z" };
        // Index 1 is the unlocker's place in the list passed below, so taking that reward here
        // means the other job is already open.
        if (!canGet)
            zone.ReciveReward(Level, 1);
        List<JobConditions> met = [.. firstSaved ? [first] : Array.Empty<JobConditions>(),
            .. unlockerSaved ? [unlocker] : Array.Empty<JobConditions>()];
        Assert.Equal(status, FinalWindows.GetResultStatus([first, unlocker], met, zone, Level, isFinish, false));
    }

    /// <summary>
    /// The last row is a contradiction, a perfect run that was not finished: it logs its state and
    /// returns "ERROR" rather than throwing.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, "All you had to do was make no harm to patients…")]
    [InlineData(0, true, false, "Please deal no harm to patients on the way. We don’t want lawyer problems")]
    [InlineData(0, true, true, "Work is done. This is last crash reports alert in the area.")]
    [InlineData(1, false, false, "The patient awaits your help")]
    [InlineData(1, true, false, "Great, another rescued life! And another patient needs your help")]
    [InlineData(0, false, true, "ERROR")]
    public void Without_such_a_patient_the_text_follows_what_is_left_to_do(
        int conditions, bool isFinish, bool isPerfect, string status) => Play.Engine(game =>
    {
        // Registered before the call that logs it, and only for the row that does.
        if (status == "ERROR")
            game.ExpectError("isFinish=False isPerfect=True unsavedPatient=0 savedPatientNow=0");
        var all = Enumerable.Range(0, conditions).Select(_ => Patient()).ToList();
        var shown = FinalWindows.GetResultStatus(all, [], new Zone { Name = "Z" }, Level, isFinish, isPerfect);
        Assert.Equal(status, shown);
    });

    /// <summary>
    /// Fractions are dropped, not rounded, so 61.9 reads 1:01. Minutes take no leading zero, and
    /// seconds are padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(125f, "2:05")]
    [InlineData(59f, "0:59")]
    [InlineData(600f, "10:00")]
    [InlineData(61.9f, "1:01")]
    public void Times_are_minutes_and_two_digit_seconds(float time, string text) =>
        Assert.Equal(text, ResultWindow.GetFormatedTime(time));

    [Fact]
    public void Results_are_coloured_by_success_and_patients_counted_in_words()
    {
        Assert.Equal("<color=#4CE633>1:00</color>", ResultWindow.ColorText("1:00", true));
        Assert.Equal("<color=#E6334C>-:--</color>", ResultWindow.ColorText("-:--", false));
        // Nought takes the singular form, as one does.
        Assert.Equal(("patient", "patient", "patients"),
            (FinalWindows.GetCorrectPatientForm(0), FinalWindows.GetCorrectPatientForm(1),
                FinalWindows.GetCorrectPatientForm(2)));
    }

    /// <summary>
    /// The progress and a slash go in after the last space, so the line break in the third row
    /// stays untouched. A text without a space gets them at its front.
    /// </summary>
    [Theory]
    [InlineData("Reach 1000M", 250, "Reach 250/1000M")]
    [InlineData("Reach", 3, "3/Reach")]
    [InlineData("Finish with\nfull health", 0, "Finish with\nfull 0/health")]
    public void An_unreached_condition_shows_its_progress_before_its_last_word(
        string text, int progress, string shown) =>
        Assert.Equal(shown, ConditionRenderer.AddProgressToDestription(text, progress));

    [Fact]
    public void Reached_conditions_sort_before_unreached_ones()
    {
        // A condition without a target already counts as reached; giving one of them a target of
        // 10 makes it unreached, since no distance has been covered.
        var (reached, unreached) = (new ReachDistanceComplitionCondition(), new ReachDistanceComplitionCondition());
        unreached.SetDefaultTargetValue(10);
        // The same unreached condition stands twice, so the sort also meets a pair that must
        // compare as equal.
        List<ComplitionCondition> list = [unreached, reached, unreached];
        list.Sort(new ConditionReachedComparer());
        Assert.Same(reached, list[0]);
        Assert.Equal(0, new ConditionReachedComparer().Compare(unreached, unreached));
    }

    /// <summary>
    /// Its reward is money only, so this patient never leads to another job.
    /// </summary>
    private static JobConditions Patient() => new(new Patient(100), [new RewardMoney(50)]);
}
