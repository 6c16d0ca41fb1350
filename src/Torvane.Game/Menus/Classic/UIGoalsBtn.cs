using Torvane.Engine.Scenes;

namespace Torvane.Game.Menus.Classic;

/// <summary>A button of the classic goals, which have no screen of their own yet.</summary>
public sealed class UIGoalsBtn : Component;
