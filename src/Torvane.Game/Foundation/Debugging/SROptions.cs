namespace Torvane.Game.Foundation.Debugging;

/// <summary>The options of the debug panel.</summary>
public sealed class SROptions
{
    public static event Action<bool>? CustomLevelValueChanged;

    public static SROptions Current { get; } = new();

    /// <summary>Whether the menu shows a field in which the next level's number can be typed.</summary>
    public bool IsAllowLoadCustomLevel
    {
        get;
        set
        {
            field = value;
            CustomLevelValueChanged?.Invoke(value);
        }
    }
}
