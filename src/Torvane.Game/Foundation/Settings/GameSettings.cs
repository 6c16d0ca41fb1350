namespace Torvane.Game.Foundation.Settings;

/// <summary>The stored graphics, sound and haptics settings.</summary>
public partial class GameSettings : Component;
