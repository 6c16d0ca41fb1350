using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Routines;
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
            yield return Wait.For(_deathMenu.Run(true));
        }
        else
        {
            window.TargetPositionX(HiddenX);
        }

        yield return Wait.Frame;
    }
}
