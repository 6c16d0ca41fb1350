namespace Torvane.Game.Modes.Rivals;

/// <summary>Where the HUD marks the rivals and the gates on the track; a knocked-out rival is taken off.</summary>
public interface IRivalMarkers
{
    void StopDrawCar(RaceModeEnemy rival);

    /// <param name="zPos">The gate's distance from the finish.</param>
    void DrawGateOnBar(float zPos);
}
