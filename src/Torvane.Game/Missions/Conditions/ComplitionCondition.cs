namespace Torvane.Game.Missions.Conditions;

/// <summary>The goal of a mission: it counts one kind of gameplay event toward a target.</summary>
public abstract class ComplitionCondition
{
    /// <summary>The amount gained in the current run.</summary>
    public int Progress { get; set; }

    /// <summary>Whether a pass-or-fail goal is out of reach in this run.</summary>
    public bool Failed { get; set; }

    public abstract bool IsReached { get; }

    public abstract string Desription { get; }

    public abstract int CurrentValue { get; }

    public abstract int TargetValue { get; }

    public void ResetProgress() => Progress = 0;

    public abstract ConditionProgressResult GetConditionProgress();

    public abstract void Reset();

    public abstract void SetDefaultTargetValue(int value);

    public abstract void Load(int value);
}
