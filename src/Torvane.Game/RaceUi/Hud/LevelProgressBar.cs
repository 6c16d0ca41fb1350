namespace Torvane.Game.RaceUi.Hud;

/// <summary>Shows how far the cars have come.</summary>
public sealed class LevelProgressBar : Component
{
    public void StopDrawCar(RaceModeEnemy rival) => Owner.FindChild(rival.Name)?.SetActive(false);

    public void DrawGateOnBar(float distance) { }
}
