using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Routines;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.RaceUi.Classic;

namespace Torvane.Game.Menus.Classic.ShortRuns;

/// <summary>The classic window of a lost short run: the run's statistics, and a second chance.</summary>
public sealed class UIShortRunsLoseWindow : UIWindow
{
    private const float HiddenX = -1000f;
    private const float MoverDelay = 2.5f; // seconds
    private const float MoverSeconds = 2.5f;
    private static readonly Vector3 MoverTarget = new(0, 124, 0);

    /// <summary>The window's own frame, which slides in and out with everything on it.</summary>
    public required UIPositionLerp _frame { get; init; }

    public required UIDeathMenu _deathMenu { get; init; }

    /// <summary>
    /// Comes once the statistics have told what the run earned, which is paid as they begin: a second chance taken
    /// sooner would leave gems paid that no window told.
    /// </summary>
    public required Button _secondChanceButton { get; init; }
    public required TimedMover _timedMover { get; init; }

    protected override WindowType WindowType => WindowType.LoseWindow;

    public IEnumerable<Wait> Show(bool secondSchance)
    {
        yield return Wait.For(Show());
    }

    /// <summary>Set once the player has taken the second chance and the window has begun to slide away.</summary>
    public bool SecondChanceTaken { get; private set; }

    public void SecondChance()
    {
        if (SecondChanceTaken || !_secondChanceButton.Owner.ActiveInHierarchy)
            return;

        SecondChanceTaken = true;
        _deathMenu.SecondChance();
        StartRoutine(ElementsVisibility(false));
    }

    protected override IEnumerable<Wait> ElementsVisibility(bool state)
    {
        var window = _frame;
        _frame.Owner.GetOrAdd<ShownFade>().Shown = state;
        if (state)
        {
            window.ResetTargetPosition();
            _timedMover.Move(MoverTarget, MoverSeconds, MoverDelay);
            _secondChanceButton.Owner.SetActive(false);
            yield return Wait.For(_deathMenu.Run(true));
            _secondChanceButton.Owner.SetActive(true);
        }
        else
        {
            window.TargetPositionX(HiddenX);
        }

        yield return Wait.Frame;
    }
}
