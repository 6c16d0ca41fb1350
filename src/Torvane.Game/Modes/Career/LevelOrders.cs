namespace Torvane.Game.Modes.Career;

/// <summary>The remote order of the career's levels.</summary>
public sealed class LevelOrders : JsonFirebaseParameter;
