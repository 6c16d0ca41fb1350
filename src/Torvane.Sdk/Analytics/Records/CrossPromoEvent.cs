namespace Torvane.Sdk.Analytics.Records;

/// <summary>Something that happened to a promotion of another of the studio's games.</summary>
public abstract class CrossPromoEvent : EventBase
{
    protected CrossPromoEvent(string eventType, string gameId, string gameName, string creative) : base(eventType)
    {
        AppendData("game_id", gameId);
        AppendData("game_name", gameName);
        AppendData("creative", creative);
    }
}
