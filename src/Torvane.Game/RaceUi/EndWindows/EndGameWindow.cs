namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>The base of the windows at the end of a run.</summary>
public abstract class EndGameWindow : Component
{
    public event Action? SecondChance;

    protected void GrantSecondChance() => SecondChance?.Invoke();
}
