namespace Torvane.Game.Modes.Classic;

/// <summary>The classic run's own money.</summary>
public static class GameMoney
{
    public static int money_current { get; set; }
}
