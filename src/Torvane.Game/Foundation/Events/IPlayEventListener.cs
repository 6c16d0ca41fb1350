namespace Torvane.Game.Foundation.Events;

/// <summary>Hears what <see cref="PlayEvents"/> is told.</summary>
public interface IPlayEventListener
{
    void Happened<T>(T gameEvent);

    void Failed<T>(T gameEvent);

    void CanReach<T>(T gameEvent);

    void RunStarted();

    void SaveProgress();
}
