namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>The remote traffic schedule that endless runs repeat.</summary>
public sealed class EndlessTrafficSettings : JsonFirebaseParameter;
