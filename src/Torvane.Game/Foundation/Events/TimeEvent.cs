
namespace Torvane.Game.Foundation.Events;

/// <summary>A gameplay fact that carries a duration in seconds.</summary>
public abstract record TimeEvent(float Value);
