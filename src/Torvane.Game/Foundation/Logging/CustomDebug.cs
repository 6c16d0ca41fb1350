/*
 * Passes each message unchanged to the logger given at construction; the shared instance is built
 * with the one that writes to the engine's log.
 */
namespace Torvane.Game.Foundation.Logging;

/// <summary>A log whose destination can be chosen.</summary>
public sealed class CustomDebug(ICustomLogger logger)
{
    public static CustomDebug Instance { get; } = new(new FullLog());

    public void Log(string message) => logger.Log(message);

    public void LogWarning(string message) => logger.LogWarning(message);

    public void LogError(string message) => logger.LogError(message);
}
