namespace Torvane.Game.Modes.Classic;

/// <summary>A kind of classic goal that has no content yet; it keeps the base goal's texts.</summary>
public sealed class GameGoalCleanRun : GameGoal;
