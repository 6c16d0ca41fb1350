namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>The base of the windows at the end of a run.</summary>
public abstract class EndGameWindow : Component
{
    public event Action? SecondChance;

    /// <summary>The revives of this run, however they were paid for.</summary>
    public virtual int SecondChanceUsedCount { get; protected set; }

    protected void GrantSecondChance() => SecondChance?.Invoke();
}
