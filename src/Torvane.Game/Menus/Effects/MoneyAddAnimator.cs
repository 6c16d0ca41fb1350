namespace Torvane.Game.Menus.Effects;

/// <summary>Marks the money of a specification bar; it does nothing of its own.</summary>
public sealed class MoneyAddAnimator : Component;
