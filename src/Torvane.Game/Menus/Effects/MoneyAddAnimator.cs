using Torvane.Engine.Scenes;

namespace Torvane.Game.Menus.Effects;

/// <summary>Marks the money shown beside a car statistic's bar; it does nothing of its own.</summary>
public sealed class MoneyAddAnimator : Component;
