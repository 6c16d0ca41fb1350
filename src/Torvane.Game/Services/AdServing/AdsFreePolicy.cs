namespace Torvane.Game.Services.AdServing;

/// <summary>Decides whether the player is still in a new player's ad-free time.</summary>
public abstract class AdsFreePolicy
{
    public static AdsFreePolicy Instance { get; private set; } = new NullableAdsFree();

    public abstract bool AdsFree { get; }

    public static void EnableFreeTime() => Instance = new AdsFreeTimer();

    public abstract void AddTime(float seconds);
}
