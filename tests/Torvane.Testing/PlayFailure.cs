namespace Torvane.Testing;

/// <summary>A play test went wrong.</summary>
public sealed class PlayFailure(string message) : Exception(message);
