using Torvane.Engine.Scenes;

namespace Torvane.Game.Runs.Levels;

/// <summary>A traffic car and the weight with which it is drawn.</summary>
public sealed record CarWithProbability(Template Car, float Probability);
