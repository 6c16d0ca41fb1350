namespace Torvane.Game.Tourneys;

/// <summary>The daily tourney of the main menu, to whose points a won race adds. It signs in when it starts.</summary>
public sealed class Tourney : Component
{
    /// <summary>Raised when the main menu's tourney is created: the opponents play on.</summary>
    public static event Action? Awaked;

    private static Action? _opened;
    private static Action? _switched;

    /// <summary>Raised just before the player's own board is loaded for his window: the opponents play on.</summary>
    public static event Action? Opened
    {
        add => _opened += value;
        remove => _opened -= value;
    }

    /// <summary>Raised when the next day's tourney begins: the rivals take new names.</summary>
    public static event Action? Switched
    {
        add => _switched += value;
        remove => _switched -= value;
    }

    /// <summary>Adds to the player's points in the current tourney; the profile keeps them at its next save.</summary>
    public static void AddScore(int amount) => PlayerStats.Instance.AddScore(amount);

    protected override void OnCreated() => Awaked?.Invoke();

    protected override void OnStart()
    {
        if (!SocialService.Instance.IsAuthenticated)
            SocialService.Instance.Authenticate(onSuccess: null, noCallback: false);
    }
}
