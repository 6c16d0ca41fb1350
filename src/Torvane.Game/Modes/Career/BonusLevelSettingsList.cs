namespace Torvane.Game.Modes.Career;

/// <summary>The remote record of bonus level rewards.</summary>
public sealed class BonusLevelSettingsList : JsonFirebaseParameter;
