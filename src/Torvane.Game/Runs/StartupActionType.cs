
namespace Torvane.Game.Runs;

/// <summary>What can be queued for the menu's next start.</summary>
public enum StartupActionType
{
    ShowMissions,
    ShowTourneyPopup,
    OpenTourney,
    KnockOutBanner,
    HeistBanner,
    CyberBanner,
    Nothing,
    PiggyBankAction,
}
