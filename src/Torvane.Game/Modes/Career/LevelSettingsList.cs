namespace Torvane.Game.Modes.Career;

/// <summary>The remote record of level lengths and lane speeds.</summary>
public sealed class LevelSettingsList : JsonFirebaseParameter;
