namespace Torvane.Game.Foundation.Neighbours;

/// <summary>The message that offers to take the ads away, as a rewarded offer asks it before it plays.</summary>
public interface IAdMessage
{
    /// <summary>Whether the offer may play now; the message may show itself first.</summary>
    bool CanShow();
}
