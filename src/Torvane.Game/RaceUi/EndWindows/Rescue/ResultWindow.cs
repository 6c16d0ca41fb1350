/*
 * Writes a rescue job's outcome into labels and then reveals them in steps. Initialize formats the
 * texts through TimeLine and ColorText, keeps the patients and the finish flag, and hides the next
 * button; ElementsVisibility later reads those two fields while it shows one element after
 * another. Initialize has to run before the window is shown, or the patient list is empty and
 * drawn as not finished. The next button comes back as the last step.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.Career;

namespace Torvane.Game.RaceUi.EndWindows.Rescue;

/// <summary>The first window at a rescue job's end: its outcome, line by line, and the patients.</summary>
public sealed class ResultWindow : FinalWindow
{
    private const string NoTime = "-:--";
    private const float NextButtonDelay = 0.5f;

    private static readonly Color SuccessColor = new(0.3f, 0.9f, 0.2f);
    private static readonly Color FailureColor = new(0.9f, 0.2f, 0.3f);

    private IReadOnlyList<Patient> _patients = [];
    private bool _isFinish;

    /// <summary>Seconds of game time between two elements.</summary>
    public float _delay { get; init; } = 0.3f;

    public required Label _status { get; init; }
    public required Label _time { get; init; }
    public required Label _distanse { get; init; }
    public required Label _aditionalInfo { get; init; }
    public required ElementAppearance _statusElementAppearance { get; init; }
    public required ElementAppearance _timeElementAppearance { get; init; }
    public required ElementAppearance _distanseElementAppearance { get; init; }
    public required ElementAppearance _lineElementAppearance { get; init; }
    public required ElementAppearance _aditionalInfoElementAppearance { get; init; }
    public required ConsistentPatientListRenderer _patientsRenderer { get; init; }

    protected override WindowType WindowType => WindowType.ResultWindow;

    /// <param name="timeLeft">The seconds left of the total; with no time limit, the seconds driven.</param>
    /// <param name="totalTime">The job's time limit in seconds; 0 when it has none.</param>
    /// <param name="isTimeFit">Not shown.</param>
    /// <param name="isPerfect">Not shown.</param>
    public void Initialize(string status, int timeLeft, int totalTime, int reachedDictance, int TotalDistance,
        IReadOnlyList<Patient> patients, string aditionalInfo, bool isFinish, bool isTimeFit, bool isPerfect)
    {
        _status.Text = status;
        _time.Text = TimeLine(timeLeft, totalTime, isFinish);
        // A finish counts as the full distance whatever was measured: with 480 reached of 500 it
        // shows 500 / 500, without a finish 480 / 500. The minimum keeps an overshoot from
        // exceeding the total.
        var distance = isFinish ? TotalDistance : Math.Min(reachedDictance, TotalDistance);
        _distanse.Text = $"{ColorText($"{distance}", isFinish)} / {TotalDistance}";
        _aditionalInfo.Text = aditionalInfo;
        (_patients, _isFinish) = (patients, isFinish);
        HideNextButton();
        // Each call adds one more handler, so Initialize is meant to run once per window; a second
        // run would play the sound twice per patient.
        _patientsRenderer.PatientShowed += () => PlayWhooshSound(0f);
    }

    /// <summary>The time left over the limit; a job without a limit has nothing to count down from.</summary>
    public static string TimeLine(int timeLeft, int totalTime, bool isFinish)
    {
        if (totalTime <= 0)
            return ColorText(GetFormatedTime(Math.Max(timeLeft, 0)), isFinish);

        // With 75 seconds left of 120, a finish gives 1:15 / 2:00 and a failure -:-- / 2:00. The
        // minimum keeps the left figure from passing the limit.
        var time = isFinish ? GetFormatedTime(Math.Min(timeLeft, totalTime)) : NoTime;
        return $"{ColorText(time, isFinish)} / {GetFormatedTime(totalTime)}";
    }

    /// <summary>Minutes and two-digit seconds of the whole seconds, such as 2:05.</summary>
    public static string GetFormatedTime(float time)
    {
        // The cast drops fractions, so 125.9 becomes 125 and reads 2:05. Minutes are not wrapped
        // into hours.
        var seconds = (int)time;
        return $"{seconds / 60}:{seconds % 60:00}";
    }

    public static string ColorText(string text, bool sucsess) =>
        $"<color=#{Hex(sucsess ? SuccessColor : FailureColor)}>{text}</color>";

    protected override IEnumerable<Wait> ElementsVisibility(bool state)
    {
        // Only showing is staged; for hiding the sequence is empty.
        if (!state)
            yield break;

        foreach (var element in (ElementAppearance[])[_statusElementAppearance, _timeElementAppearance,
            _distanseElementAppearance])
        {
            yield return Wait.Seconds(_delay);
            Appear(element);
        }

        yield return Wait.Seconds(_delay);
        // WinMode is set before Show so that the rows are built with the outcome known.
        _patientsRenderer.WinMode = _isFinish;
        _patientsRenderer.Show(_patients);
        // The double wait leaves the patient rows time to slide in. At the default delay of 0.3
        // the patients start at 1.2 seconds, the line comes at 1.8, the info at 2.1 and the next
        // button at 2.6.
        yield return Wait.Seconds(2 * _delay);
        Appear(_lineElementAppearance);
        yield return Wait.Seconds(_delay);
        Appear(_aditionalInfoElementAppearance);
        yield return Wait.Seconds(NextButtonDelay);
        ShowNextButton();
        PlayWhooshSound(0f);
    }

    /// <summary>
    /// Each channel is clamped to 0..1, scaled to 255 and written as two hex digits, so 0.2 gives
    /// 51 and then 33. Alpha is left out.
    /// </summary>
    private static string Hex(Color color) => string.Concat(new[] { color.R, color.G, color.B }
        .Select(channel => $"{Scalar.RoundToInt(Scalar.Clamp01(channel) * 255):X2}"));

    private void Appear(ElementAppearance element)
    {
        element.Show();
        PlayWhooshSound(0f);
    }
}
