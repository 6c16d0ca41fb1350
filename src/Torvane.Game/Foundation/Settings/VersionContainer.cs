namespace Torvane.Game.Foundation.Settings;

/// <summary>The build code that the settings window shows.</summary>
public sealed record VersionContainer(string BuildCode);
