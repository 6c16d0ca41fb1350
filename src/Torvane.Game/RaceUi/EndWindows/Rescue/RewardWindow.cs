/*
 * Lists what a rescue job earned and lets the player double it. Initialize fills the cells, builds
 * one row per earning and hides both buttons; ElementsVisibility then reveals the rows, lets the
 * count of living patients raise the first row, and shows the total, the reputation, the double
 * button and at last the next button. The double button opens an ad whose callback, DoubleReward,
 * sets IsDouble and runs DoubleValues. The doubling here changes the flag and the texts on show,
 * and pays nothing itself.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.RaceUi.Widgets.Motion;
using Torvane.Game.Services.AdServing;

namespace Torvane.Game.RaceUi.EndWindows.Rescue;

/// <summary>The second window at a rescue job's end: what it earned, row by row, and the offer to double it.</summary>
public sealed class RewardWindow : FinalWindow
{
    private const float RowsShownPause = 0.5f; // seconds
    private const float AliveShownSeconds = 0.75f;
    private const float ShakeSeconds = 0.1f;
    private const float ShakeAmplitude = 12.1f; // canvas units
    private const float AfterShakeSeconds = 0.25f;
    private const float AfterAliveSeconds = 0.1f;
    private const float CueDelay = 0.1f;
    private const float BeforeNextSeconds = 1.35f;

    /// <summary>
    /// The rows in the order they appear. The distance row has to stay at index 0, because
    /// MultiplyByAlivePatients rewrites the value of that one.
    /// </summary>
    private readonly List<ElementAppearance> _rewardsElement = [];
    private bool _isFinished;
    private bool _isPerfect;
    /// <summary>
    /// What the distance row reads once the living patients have multiplied it; until then the row
    /// shows the plain distance reward.
    /// </summary>
    private int _unconditiontalReward;
    private int _alivePatient;
    private int _perfectReward;

    public required Button _doubleButton { get; init; }
    public required ElementAppearance _doubleElementAppearance { get; init; }

    /// <summary>Seconds of game time between two elements.</summary>
    public float _delay { get; init; } = 0.3f;

    /// <summary>One reward row, which slides in within its own frame.</summary>
    public required Template<RewardWindowCell> _cellPrefab { get; init; }

    public required Sprite _regularCurrency { get; init; }
    public required Sprite _repCurrecy { get; init; }
    public required Sprite _alivePatientSprite { get; init; }
    public required ElementAppearance _winNameElementAppearance { get; init; }
    public required ConsistentElementRenderer _listRewards { get; init; }
    public required RewardWindowCell _total { get; init; }
    public required RewardWindowCell _rep { get; init; }
    public required RewardWindowCell _alivePatientInfo { get; init; }

    /// <summary>Whether the player doubled the reward; the chain then pays double.</summary>
    public bool IsDouble { get; private set; }

    protected override WindowType WindowType => WindowType.RewardWindow;

    /// <param name="totalPatient">Not shown.</param>
    /// <param name="conditions">The conditions met in the run; each with gems gets a row.</param>
    public void Initialize(int distanceReward, int alivePatient, int totalPatient, int unconditiontalReward,
        int perfectReward, IEnumerable<JobConditions> conditions, int total, int rep, bool isFinished, bool isPerfect)
    {
        (_unconditiontalReward, _alivePatient, _isFinished, _isPerfect, _perfectReward) =
            (unconditiontalReward, alivePatient, isFinished, isPerfect, perfectReward);
        // Comes after the fields are assigned, since it reads the finish and perfect flags and the
        // perfect reward from them.
        CreateRewardsElement(distanceReward, conditions);
        _alivePatientInfo.Show("Alive", $"X{alivePatient}", _alivePatientSprite);
        _total.Show("Total", $"{total}", _regularCurrency);
        _rep.Show("Rep", $"{rep}", _repCurrecy);
        HideNextButton();
        HideDoubleButton();
        // Each press creates a new ad serving, with DoubleReward as the action it is given.
        SetDoubleAction(() => new AdServingInstant(DoubleReward).Show());
        _listRewards.ElementShowed += () => PlayWhooshSound(0f);
    }

    public RewardWindowCell GetCell(SceneObject parent) => _cellPrefab.Instantiate(parent);

    /// <summary>
    /// A null icon makes the cell use its plain value label, here with empty text.
    /// </summary>
    public RewardWindowCell GetEmptyCell(SceneObject parent) => GetCell(parent).Show("", "", null);

    public void SetDoubleAction(Action doubleAction)
    {
        // Clearing first leaves the button with one action, so setting it again replaces the old
        // one and a press cannot run both.
        _doubleButton.RemoveAllListeners();
        _doubleButton.AddListener(doubleAction);
    }

    public void HideDoubleButton() => _doubleElementAppearance.Owner.SetActive(false);

    public void ShowDoubleButton()
    {
        // HideDoubleButton switched the whole object off, so it has to be active again before its
        // appearance can play.
        _doubleElementAppearance.Owner.SetActive(true);
        _doubleElementAppearance.Show();
    }

    public void DoubleReward()
    {
        // The flag is set before the animation starts, so the doubling counts even if the window
        // is left while the figures are still changing.
        IsDouble = true;
        HideDoubleButton();
        StartRoutine(DoubleValues());
    }

    /// <exception cref="FormatException">A row's value is not a whole number.</exception>
    public IEnumerable<Wait> DoubleValues()
    {
        yield return Wait.Seconds(_delay);
        // The rows are copied to a list first, because the loop waits between them and the
        // children could change meanwhile. OfType drops children that have no cell.
        foreach (var row in _listRewards.Owner.Children.Select(child => child.Get<RewardWindowCell>())
            .OfType<RewardWindowCell>().ToList())
        {
            DoubleValue(row);
            PlayAppearedSound(0f);
            yield return Wait.Seconds(_delay);
        }

        DoubleValue(_total);
        PlayAppearedSound(0f);
        yield return Wait.Seconds(_delay);
        DoubleValue(_rep);
    }

    protected override IEnumerable<Wait> ElementsVisibility(bool state)
    {
        if (!state)
            yield break;

        _winNameElementAppearance.Show();
        PlayWhooshSound(0f);
        yield return Wait.Seconds(_delay);
        // Waits for the list's own routine to end, so nothing below starts while rows are still
        // sliding in.
        yield return Wait.For(_listRewards.ShowCorutine(_rewardsElement));
        yield return Wait.Seconds(RowsShownPause);
        // The same condition under which RescueJobReward multiplies the distance. With a distance
        // reward of 200 and 3 alive after a finish, the first row goes from 200 to 600; with one
        // alive it already shows its final value.
        if (_alivePatient > 1 && _isFinished)
        {
            foreach (var wait in MultiplyByAlivePatients())
                yield return wait;
        }

        Slide(_total).Show();
        PlayAppearedSound(CueDelay);
        yield return Wait.Seconds(_delay);
        Slide(_rep).Show();
        PlayWhooshSound(0f);
        yield return Wait.Seconds(RowsShownPause);
        // Offered after the first row has its final value, so a doubling starts from the
        // multiplied figure. The next button follows 1.35 seconds later, which leaves the offer
        // alone on the window for that time.
        ShowDoubleButton();
        PlayWhooshSound(0f);
        yield return Wait.Seconds(BeforeNextSeconds);
        ShowNextButton();
        PlayWhooshSound(0f);
    }

    private static ElementAppearance Slide(RewardWindowCell cell) => cell.Owner.Require<ElementAppearance>();

    /// <summary>
    /// The text on show is the number that is doubled: "120" is parsed and written back as "240".
    /// It needs a cell that was shown with an icon, as CurrentValue reads that label.
    /// </summary>
    private static void DoubleValue(RewardWindowCell cell) =>
        cell.UpdateValue($"{int.Parse(cell.CurrentValue, System.Globalization.CultureInfo.InvariantCulture) * 2}");

    private void CreateRewardsElement(int distanceReward, IEnumerable<JobConditions> conditions)
    {
        _rewardsElement.Clear();
        AddRow("Distance", distanceReward);
        if (_isPerfect && _isFinished)
            AddRow("Patients not injured", _perfectReward);
        foreach (var condition in conditions)
        {
            // Compares the exact type, so a reward class derived from RewardMoney would not be
            // counted in the row.
            var money = condition.Rewards.Where(reward => reward.GetType() == typeof(RewardMoney))
                .Sum(reward => reward.Amount);
            // A condition without gems adds no row, though it still counts among the conditions
            // met.
            if (money >= 1)
                AddRow("Rescued Patient", money);
        }
    }

    /// <summary>
    /// Creates the cell under the list, fills it, and stores its ElementAppearance, which the
    /// prefab must carry on the same object as the cell.
    /// </summary>
    private void AddRow(string description, int value) =>
        _rewardsElement.Add(Slide(GetCell(_listRewards.Owner).Show(description, $"{value}", _regularCurrency)));

    // The alive row comes over the distance row, shakes, and leaves the distance row worth the patients' bonus.
    private IEnumerable<Wait> MultiplyByAlivePatients()
    {
        var alive = Slide(_alivePatientInfo);
        var firstRow = _rewardsElement[0];
        // The row's Y is relative to the list, so the list's own Y is added to place the alive
        // cell level with it. X is kept.
        alive.Owner.LocalPosition = alive.Owner.LocalPosition with
        {
            Y = _listRewards.Owner.LocalPosition.Y + firstRow.Owner.LocalPosition.Y,
        };
        alive.Show();
        yield return Wait.Seconds(AliveShownSeconds);
        // Shakes the appearance's inner Element, while the position above was set on the cell's
        // own object.
        alive.Element.Owner.GetOrAdd<ElementShaker>().Shake(ShakeSeconds, ShakeAmplitude);
        yield return Wait.Seconds(AfterShakeSeconds);
        alive.Hide();
        yield return Wait.Seconds(AfterAliveSeconds);
        // Changed after the alive cell has been told to hide, so the new figure is seen as it
        // lands.
        firstRow.Owner.Require<RewardWindowCell>().UpdateValue($"{_unconditiontalReward}");
        PlayAppearedSound(CueDelay);
        yield return Wait.Seconds(RowsShownPause);
    }
}
