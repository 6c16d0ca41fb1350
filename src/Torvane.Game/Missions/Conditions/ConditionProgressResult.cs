using Torvane.Engine.Maths;

namespace Torvane.Game.Missions.Conditions;

/// <summary>One progress line of a mission goal, as it stood when the line was made.</summary>
public sealed class ConditionProgressResult(
    ComplitionCondition condition, int current, int target, bool isReached, string description)
{
    private static readonly Color _reachedColor = new(0f, 1f, 0.04f, 1f);
    private static readonly Color _openColor = new(1f, 1f, 0.741f, 1f);

    public ComplitionCondition ConditionContext { get; } = condition;

    public int Current { get; set; } = current;

    public int Target { get; set; } = target;

    public string Description { get; set; } = description;

    /// <summary>The rich-text tag that opens a reached or an unreached line.</summary>
    public static string GetColor(bool reached, string reachedColor = "00ff0b", string openColor = "ffffbd") =>
        $"<color=#{(reached ? reachedColor : openColor)}>";

    public Color GetColor() => isReached ? _reachedColor : _openColor;
}
