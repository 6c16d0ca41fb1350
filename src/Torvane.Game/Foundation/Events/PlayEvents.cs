namespace Torvane.Game.Foundation.Events;

/// <summary>
/// Where the cars, the world and the modes report what happened in play. They know nothing of who counts it: the
/// missions listen once their list is loaded, and until then a report goes nowhere, as it always has.
/// </summary>
public static class PlayEvents
{
    /// <summary>Who hears the reports; none until the missions are loaded.</summary>
    public static IPlayEventListener? Listener { get; set; }

    /// <summary>Something happened that a goal may count.</summary>
    public static void Happened<T>(T gameEvent) => Listener?.Happened(gameEvent);

    /// <summary>Something happened that breaks a goal that must be met in one go.</summary>
    public static void Failed<T>(T gameEvent) => Listener?.Failed(gameEvent);

    /// <summary>Something happened after which a goal may no longer be reachable in this run.</summary>
    public static void CanReach<T>(T gameEvent) => Listener?.CanReach(gameEvent);

    /// <summary>A run starts: what the goals gained in the last run no longer counts.</summary>
    public static void RunStarted() => Listener?.RunStarted();

    /// <summary>A run has ended or paid: the goals' progress is worth keeping.</summary>
    public static void SaveProgress() => Listener?.SaveProgress();
}
