namespace Torvane.Testing;

/// <summary>A play test went wrong.</summary>
public sealed class PlayException(string message) : Exception(message);
