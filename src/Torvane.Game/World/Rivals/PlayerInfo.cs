using Torvane.Engine.Maths;

namespace Torvane.Game.World.Rivals;

/// <summary>The player as a participant of a race.</summary>
public sealed record PlayerInfo(string Name, Color RivalColor) : IPlayerInfo;
