using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Missions.Conditions;
using Torvane.Game.Missions.Events;
using Torvane.Game.Missions.Progress;
using Torvane.Game.Missions.Tracking;
using Torvane.Game.Modes.Boosters;
using Torvane.Game.Modes.Runs;
using Torvane.Game.RaceUi.Hud;

namespace Torvane.Game.RaceUi.Loading;

/// <summary>Lists the missions that the coming run can advance: while it loads, and for its first moments.</summary>
public sealed class LoadingScreenMissions : Component
{
    private const float ShowSeconds = 3;
    private const float SecondsBeforeShop = 1;

    private readonly MissionFilter _missionFilter = new();

    public required IReadOnlyList<MissionInfoCompact> MissionInfo { get; init; }

    /// <summary>Only the list on the HUD has clips; it fills itself and then leaves.</summary>
    public ClipPlayer? Clips { get; init; }

    public static bool CanShow => !GameModeRallyGate.IsZeroLevel;

    /// <summary>Whether the list on the HUD shows now.</summary>
    public bool IsShown =>
        Clips is not null && Owner.ActiveInHierarchy && (Owner.Get<CanvasGroup>()?.Alpha ?? 1f) > 0f;

    /// <summary>Takes the list on the HUD off the screen at once, for what needs its room more.</summary>
    public void GiveWay()
    {
        if (Clips is not null)
            Owner.SetActive(false);
    }

    public void Startup()
    {
        ConditionsProgress.ResetResetable();
        if (!Owner.ActiveInHierarchy)
            return;
        foreach (var row in MissionInfo)
            row.Owner.SetActive(false);
        var missions = (MissionManager.MissionListStatic?.TrackingMissions ?? []).Where(IsOpen).ToList();
        foreach (var (row, mission) in MissionInfo.Zip(missions))
        {
            // Brings the missions that count the wallet up to date.
            ConditionsProgress.MissionProcessEvent(new CollectMoneyEvent());
            row.Startup(mission);
        }

        if (missions.Count == 0)
            Owner.Destroy();
    }

    protected override void OnStart()
    {
        if (Clips is null)
            return;
        if (!CanShow)
        {
            Owner.Destroy();
            return;
        }

        Startup();
        StartRoutine(LeaveWhenDue(Clips));
    }

    // The booster shop opens before the list's time is up: seen through the shop as it fades in, the rows would look
    // drawn over it, so they fade out with its coming.
    private static IEnumerable<Wait> LeaveWhenDue(ClipPlayer clips)
    {
        var due = GameTime.RealTime + (BoosterShop.CanShow ? SecondsBeforeShop : ShowSeconds);
        var shop = GamePlay_UI.InScene().BoosterShop;
        yield return Wait.Until(() => GameTime.RealTime >= due || shop is { IsOpen: true });
        clips.Play("GamePlaye_MissionsList_hide");
    }

    private bool IsOpen(ITrackedMission mission) =>
        !MissionFilter.MissionIsOver(mission) && _missionFilter.MayShow(mission);
}
