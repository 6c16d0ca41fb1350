using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Conditions;

namespace Torvane.Game.RaceUi.Classic;

/// <summary>A popup that shows a mission goal's progress for a while; later results wait on a stack.</summary>
public sealed class UIConditionProgressShower : Component
{
    private const float HiddenY = -400f; // canvas units

    private readonly List<ConditionProgressResult> _conditionProgressResults = [];
    private float _showTime;

    public required Label Description { get; init; }

    /// <summary>Its object also carries the readout's text, which takes the result's colour.</summary>
    public required ProgressRenderer Progress { get; init; }

    public required UIPositionLerp Lerp { get; init; }

    public ConditionProgressResult? Showing { get; private set; }

    public IReadOnlyList<ConditionProgressResult> Pending => _conditionProgressResults;

    public float MaxShowTime { get; private set; } = 2f; // seconds

    /// <summary>A result of the goal on screen replaces it at once; the others wait.</summary>
    public void Add(IEnumerable<ConditionProgressResult> results)
    {
        foreach (var result in results)
        {
            if (Showing is not null && ReferenceEquals(Showing.ConditionContext, result.ConditionContext))
                Show(result);
            else
                _conditionProgressResults.Add(result);
        }
    }

    public void Show(ConditionProgressResult result)
    {
        Showing = result;
        _showTime = MaxShowTime;
        Description.Text = result.Description;
        Progress.Show(result.Current, result.Target);
        Description.Color = result.GetColor();
        Progress.Owner.Get<Label>()?.Color = result.GetColor();
        MenuToggle(true);
    }

    public void MenuToggle(bool state)
    {
        if (state)
            Lerp.ResetTargetPosition();
        else
            Lerp.TargetPositionY(HiddenY);
    }

    public void Close()
    {
        MenuToggle(false);
        Showing = null;
    }

    public void TestUsage() => MaxShowTime = 5f;

    protected override void OnStart() => MenuToggle(false);

    // The most recent result goes first.
    protected override void OnFrame()
    {
        _showTime -= GameTime.Delta;
        if (_showTime >= 0f)
            return;

        if (_conditionProgressResults.Count > 0)
        {
            var latest = _conditionProgressResults[^1];
            _conditionProgressResults.RemoveAt(_conditionProgressResults.Count - 1);
            Show(latest);
            return;
        }

        MenuToggle(false);
        Showing = null;
    }
}
