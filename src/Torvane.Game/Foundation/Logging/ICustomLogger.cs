namespace Torvane.Game.Foundation.Logging;

/// <summary>Somewhere to write messages of three levels.</summary>
public interface ICustomLogger
{
    void Log(string message);

    void LogWarning(string message);

    void LogError(string message);
}
