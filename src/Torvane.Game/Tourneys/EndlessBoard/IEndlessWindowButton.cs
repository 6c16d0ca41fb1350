using Torvane.Engine.Ui.Widgets;

namespace Torvane.Game.Tourneys.EndlessBoard;

/// <summary>The lobby's endless button, whose window button the board's component answers.</summary>
public interface IEndlessWindowButton
{
    Button ShowWindowButton { get; }
}
