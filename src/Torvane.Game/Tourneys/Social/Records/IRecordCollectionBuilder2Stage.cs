namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>The builder before the player's row.</summary>
public interface IRecordCollectionBuilder2Stage
{
    IRecordCollectionBuilder3Stage WithUser(IUserLeaderboardRecord? userRecord);
}
