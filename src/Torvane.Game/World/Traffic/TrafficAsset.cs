namespace Torvane.Game.World.Traffic;

/// <summary>A weighted mix of traffic cars.</summary>
public sealed class TrafficAsset;
