
namespace Torvane.Game;

/// <summary>A goal of the classic run.</summary>
public abstract class GameGoal
{
    public virtual string Name => "<NO_NAME>";

    public virtual string Price => "<NO_PRICE>";

    public virtual void Start()
    {
    }

    public virtual void Cancel()
    {
    }
}
