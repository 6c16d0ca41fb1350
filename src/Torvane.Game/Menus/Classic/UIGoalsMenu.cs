using Torvane.Engine.Scenes;

namespace Torvane.Game.Menus.Classic;

/// <summary>The classic goals' menu, which shows nothing yet: the classic HUD's goals tab opens no screen.</summary>
public sealed class UIGoalsMenu : Component;
