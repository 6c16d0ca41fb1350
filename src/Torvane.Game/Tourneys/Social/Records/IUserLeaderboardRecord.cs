namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>The player's own row.</summary>
public interface IUserLeaderboardRecord : ILeaderboardRecord;
