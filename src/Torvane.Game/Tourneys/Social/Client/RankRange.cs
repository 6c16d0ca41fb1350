namespace Torvane.Game.Tourneys.Social.Client;

/// <summary>A window of places on a leaderboard: the first place and how many follow.</summary>
public readonly record struct RankRange(int from, int count);
