using Torvane.Engine.Maths;

namespace Torvane.Game.Modes.Rivals;

/// <summary>The player as a participant of a race.</summary>
public sealed record PlayerInfo(string Name, Color RivalColor) : IPlayerInfo;
