namespace Torvane.Game.RaceUi.Hud;

/// <summary>The HUD of a run.</summary>
public sealed class GamePlay_UI : Component
{
    public required BoosterShop BoosterShop { get; init; }
    public required NearMissReward_renderer NM_renderer { get; init; }
    public required KnockoutInfoPanel KnockoutInfoPanel { get; init; }
    public required EndGameWindow LoseWindow { get; set; }
    public required SceneObject RaceModeRespawnPanel { get; init; }
    public CanvasGroup? CyberTimerCanvasGroup { get; set; }

    public bool TimerRegistered { get; private set; }

    public void RegisterTimer() => TimerRegistered = true;

    public void SetupUIAfterContinue() => LoseWindow.Owner.SetActive(false);

    public void EndKnockoutRace() => KnockoutInfoPanel.Owner.SetActive(false);

    /// <summary>Tells the player how many more times this race will put the car back.</summary>
    public void ShowRespawnPanel(int respawnsLeft)
    {
        foreach (var label in RaceModeRespawnPanel.GetAllInChildren<Label>(includeInactive: true))
        {
            if (label.Owner.Name.StartsWith("RespawnCounter", StringComparison.Ordinal))
                label.Text = $"{respawnsLeft}";
        }

        RaceModeRespawnPanel.SetActive(true);
    }

    public void HideRespawnPanel() => RaceModeRespawnPanel.SetActive(false);

    public CyberTimerRenderer bombTimerRenderer { get; set; } = null!;

    public CyberTimerRenderer cyberTimerRenderer { get; set; } = null!;

    public void Construct() { }

    public void BuildRadar() { }

    public void RegisterSafe(Safe safe) { }

    public void DrawTryNewCarPane(CarProps car) { }
}
