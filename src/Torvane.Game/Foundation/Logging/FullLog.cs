using Torvane.Engine.Hosting;

namespace Torvane.Game.Foundation.Logging;

/// <summary>Writes every message to the engine's log.</summary>
public sealed class FullLog : ICustomLogger
{
    void ICustomLogger.Log(string message) => Log.Info(message);

    public void LogWarning(string message) => Log.Warning(message);

    public void LogError(string message) => Log.Error(message);
}
