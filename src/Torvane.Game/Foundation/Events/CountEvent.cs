
namespace Torvane.Game.Foundation.Events;

/// <summary>A gameplay fact that carries one whole number.</summary>
public abstract record CountEvent(int Value);
