/*
 * Keeps a column of patient rows and fills them from a list of patients. Show drives it: it asks
 * IsNeedCreateRenderers whether to rebuild the rows, then passes the patients to ShowPatient, and
 * subclasses change the behaviour by overriding these steps. The base rebuilds on each call and
 * adds rescue marks and rewards, ConsistentPatientListRenderer reveals the rows over time in a
 * routine, and InGamePatientListRenderer keeps its first rows and follows the timer. Rows and
 * patients are matched by index in the shared _patientsRenderers.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.RaceUi.EndWindows.Rescue;

/// <summary>A list of patient rows, made anew for each list of patients.</summary>
public class PatientListRenderer : Component
{
    protected readonly List<PatientRenderer> _patientsRenderers = [];

    public required Template<PatientRenderer> _patientPrefab { get; init; }

    public virtual void Show(IReadOnlyList<Patient> patients)
    {
        if (IsNeedCreateRenderers(_patientsRenderers))
        {
            DestroyRenderers();
            CreateRenderers(patients.Count);
        }

        ShowPatient(patients);
    }

    /// <summary>Rescued patients are marked; a detailed row of another tells what saving them pays.</summary>
    public virtual void ShowPatient(IReadOnlyList<Patient> patients)
    {
        var conditions = JobManager.GetAllConditions();
        // Bounded by the rows as well, because a subclass may keep rows made for a list of another
        // length.
        for (var i = 0; i < patients.Count && i < _patientsRenderers.Count; i++)
        {
            var row = _patientsRenderers[i];
            row.Show(patients[i]);
            if (JobManager.IsPatientRescued(patients[i]))
                row.SetAsRescued();
            else if (row is DetailedPatientRenderer detailed && i < conditions.Count)
                detailed.SetReward(conditions[i].Rewards.OfType<RewardMoney>().Sum(reward => reward.Amount));
        }
    }

    protected virtual bool IsNeedCreateRenderers(IReadOnlyList<PatientRenderer> renderers) => true;

    protected PatientRenderer GetRenderer() => _patientPrefab.Instantiate(Owner);

    private void DestroyRenderers()
    {
        // Destroys whatever sits under Owner, not just the rows, so Owner should hold nothing
        // else. The array is a snapshot, so the loop does not depend on the child list while
        // children are being destroyed.
        foreach (var child in Owner.Children.ToArray())
            child.Destroy();
        _patientsRenderers.Clear();
    }

    private void CreateRenderers(int count)
    {
        for (var i = 0; i < count; i++)
            _patientsRenderers.Add(GetRenderer());
    }
}

/// <summary>Shows the rows one after another; in win mode a living patient is marked as rescued first.</summary>
public sealed class ConsistentPatientListRenderer : PatientListRenderer
{
    public event Action? PatientShowed;

    public float _delay { get; init; } = 0.2f;

    public bool WinMode { get; set; }

    /// <summary>
    /// Returns before the rows are all filled; listen to PatientShowed to follow each one.
    /// </summary>
    public override void ShowPatient(IReadOnlyList<Patient> patients) => StartRoutine(ConsistentShowPatient(patients));

    private IEnumerable<Wait> ConsistentShowPatient(IReadOnlyList<Patient> patients)
    {
        // Both counts are read again after each wait, as another Show may rebuild the rows
        // meanwhile. At 0.2 s a row, the fifth patient appears after 0.8 s.
        for (var i = 0; i < patients.Count && i < _patientsRenderers.Count; i++)
        {
            var row = _patientsRenderers[i];
            // WinMode is read as each row comes up, so it should be set before Show.
            if (WinMode && patients[i].IsAlive)
                row.SetAsRescued();
            row.Show(patients[i]);
            PatientShowed?.Invoke();
            yield return Wait.Seconds(_delay);
        }
    }
}

/// <summary>The patients over the road in a run: the rows are made once, and the list keeps beside the timer.</summary>
public sealed class InGamePatientListRenderer : PatientListRenderer
{
    private const float LeftOfTimer = 40;
    private const float BelowTimer = 200;

    /// <summary>The time the list was last shown, in game seconds.</summary>
    public float _lasShowTime { get; private set; }

    public SceneObject? TimeText { get; set; }

    public override void Show(IReadOnlyList<Patient> patients)
    {
        _lasShowTime = GameTime.Time;
        base.Show(patients);
    }

    public override void ShowPatient(IReadOnlyList<Patient> patients)
    {
        // Rows are not added later: patients beyond the first list's length are not shown, and a
        // shorter list leaves the extra rows as they were.
        for (var i = 0; i < patients.Count && i < _patientsRenderers.Count; i++)
            _patientsRenderers[i].Show(patients[i]);
    }

    /// <summary>
    /// After an empty first list the count is still 0, so the next Show tries again.
    /// </summary>
    protected override bool IsNeedCreateRenderers(IReadOnlyList<PatientRenderer> renderers) => renderers.Count == 0;

    protected override void OnPhysicsStep()
    {
        // Set on each physics step, so the list follows a timer that moves; with no timer it stays
        // where it is. The drop grows with the list's own scale: at 0.5 it is 100 instead of 200.
        if (TimeText is { } timer)
            Owner.LocalPosition = new(timer.LocalPosition.X - LeftOfTimer,
                timer.LocalPosition.Y - BelowTimer * Owner.LocalScale.Y, 0f);
    }
}
