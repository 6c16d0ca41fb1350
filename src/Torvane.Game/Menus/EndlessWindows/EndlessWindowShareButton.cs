using Torvane.Engine.Scenes;
using Torvane.Game.RaceUi.EndWindows;
using Torvane.Game.Tourneys.EndlessBoard;

namespace Torvane.Game.Menus.EndlessWindows;

/// <summary>Shares the player's place in the endless group with a picture of the window.</summary>
public sealed class EndlessWindowShareButton : ShareButton
{
    public void Share() => ShareResult($"My place in Endless mode: {Find.Require<Endless>().Player?.Rank}");
}
