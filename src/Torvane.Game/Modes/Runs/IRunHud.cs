using System;
using Torvane.Engine.Ui;
using Torvane.Game.Modes.Boosters;
using Torvane.Game.Modes.NearMisses;
using Torvane.Game.Modes.Racing;

namespace Torvane.Game.Modes.Runs;

/// <summary>What a run asks of the HUD that shows it; the HUD implements it, the runs know no more of it.</summary>
public interface IRunHud
{
    BoosterShop BoosterShop { get; }

    KnockoutInfoPanel KnockoutInfoPanel { get; }

    NearMissReward_renderer NM_renderer { get; }

    /// <summary>The launch of a drag race; a HUD without it starts drag races as knockouts start.</summary>
    RaceStartupMinigame? RaceStartupMinigame { get; }

    /// <summary>Whether a countdown of the endless road is on the HUD yet.</summary>
    bool TimerRegistered { get; }

    /// <summary>The group of the countdown that a planted bomb follows; none while no countdown is shown.</summary>
    CanvasGroup? CyberTimerCanvasGroup { get; }

    /// <summary>Raised when the player takes the lose window's offer to go on.</summary>
    event Action? SecondChance;

    /// <summary>Wires the HUD to the run, once the player's car exists.</summary>
    void Construct();

    /// <summary>Puts up the radar that a run with several police cars shows.</summary>
    void BuildRadar();

    void RegisterTimer();

    void ShowRespawnPanel(int respawnsLeft);

    void HideRespawnPanel();

    void EndKnockoutRace();
}
