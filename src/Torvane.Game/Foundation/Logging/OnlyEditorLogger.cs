namespace Torvane.Game.Foundation.Logging;

/// <summary>Stands before a logger that is meant for editing only: the running game discards every message.</summary>
public sealed class OnlyEditorLogger(ICustomLogger logger) : ICustomLogger
{
    public ICustomLogger Logger => logger;

    public void Log(string message) { }

    public void LogWarning(string message) { }

    public void LogError(string message) { }
}
