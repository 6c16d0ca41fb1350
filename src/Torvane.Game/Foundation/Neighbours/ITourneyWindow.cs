
namespace Torvane.Game.Foundation.Neighbours;

/// <summary>The tourney's window, as the start-up queue uses it.</summary>
public interface ITourneyWindow
{
    bool IsSignedIn { get; }

    bool IsOpen { get; }

    void ShowPlayerLeague();

    void ShowLeagueOrReward(int league);

    /// <summary>The league whose reward is this skin of this car, or -1.</summary>
    int CheckSkinInRewards(int carID, int skinID);
}
